namespace LumenCat.Engine;

/// <summary>How a picture meets a frame of another shape.</summary>
public enum Fit
{
    Contain,
    Cover,
    Stretch,
}

/// <summary>Shows a texture, multiplied by the colour. With no texture it shows nothing.</summary>
public sealed class Picture : Graphic
{
    public Texture? Texture { get; set; }

    public Fit Fit { get; set; }

    /// <summary>The box within the frame that the texture covers; none without a texture.</summary>
    public Box? Shown => Texture is null ? null : Box.Around(Bounds.Centre, Fit switch
    {
        Fit.Contain => Texture.Size * MathF.Min(Bounds.Width / Texture.Size.X, Bounds.Height / Texture.Size.Y),
        Fit.Cover => Bounds.Size,
        _ => Bounds.Size,
    });

    internal override int Fingerprint => HashCode.Combine(Color, Texture, Fit);

    protected internal override void Draw(Painter painter)
    {
        if (Texture is null)
        {
            return;
        }

        var ratio = Bounds.Size / Texture.Size;
        var size = Fit switch
        {
            Fit.Contain => Texture.Size * Math.Min(ratio.X, ratio.Y),
            Fit.Cover => Texture.Size * Math.Max(ratio.X, ratio.Y),
            _ => Bounds.Size,
        };
        painter.Save();
        if (Fit == Fit.Cover)
        {
            painter.Clip(Bounds);
        }

        painter.Draw(Texture, Box.Around(Bounds.Centre, size), Color);
        painter.Restore();
    }
}
