namespace LumenCat.Engine;

/// <summary>A rounded rectangle with an optional outline and a hard shadow beneath.</summary>
public sealed class Shape : Graphic
{
    public float Radius { get; set; }

    public Color OutlineColor { get; set; }

    public float OutlineWidth { get; set; }

    public Color ShadowColor { get; set; }

    public float ShadowDrop { get; set; }

    /// <summary>The share of the width that is drawn, from the left: this is how a bar fills.</summary>
    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    internal override int Fingerprint => HashCode.Combine(Color, FillAmount, OutlineColor, OutlineWidth, Radius, ShadowColor, ShadowDrop);

    protected internal override void Draw(Painter painter)
    {
        if (FillAmount <= 0 || (Color.A == 0 && OutlineWidth <= 0 && ShadowDrop <= 0))
        {
            return;
        }

        // A short bar shrinks into its track's round end instead of poking out of it.
        var width = Bounds.Width * FillAmount;
        var box = (Bounds with { Width = width }).Inset(0, FillAmount < 1 ? Math.Max(0, Bounds.Height - width) / 3 : 0);
        if (ShadowDrop > 0)
        {
            // The shape itself hides all of its shadow but the lower edge.
            var height = Color.A == 255 ? Math.Min(box.Height, (2 * Radius) + ShadowDrop) : box.Height;
            painter.Fill(box with { Y = box.Bottom + ShadowDrop - height, Height = height }, ShadowColor, Radius);
        }

        painter.Fill(box, Color, Radius);
        if (OutlineWidth > 0)
        {
            painter.Outline(box, OutlineColor, OutlineWidth, Radius);
        }
    }
}
