namespace LumenCat.Desktop;

/// <summary>Where the game's screen lies in a window: as large as fits, in the middle, starting on a whole pixel.</summary>
/// <param name="Density">Pixels to a point, the measure in which the system places windows and the pointer.</param>
public readonly record struct Letterbox(int PixelWidth, int PixelHeight, float Density = 1)
{
    /// <summary>Pixels to a screen unit.</summary>
    public float Scale => MathF.Min((float)PixelWidth / GameLoop.Width, (float)PixelHeight / GameLoop.Height);

    /// <summary>The screen's top left corner, in pixels.</summary>
    public Vector2 Origin => Vector2.Round((new Vector2(PixelWidth, PixelHeight) - (Box.Screen.Size * Scale)) / 2);

    public Vector2 ToUnits(Vector2 point) => ((point * Density) - Origin) / Scale;

    public Box ToPoints(Box units) => Box.Around(((units.Centre * Scale) + Origin) / Density, units.Size * Scale / Density);
}
