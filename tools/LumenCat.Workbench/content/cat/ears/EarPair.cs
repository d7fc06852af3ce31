using static LumenCat.Workbench.Art;

namespace LumenCat.Workbench;

/// <summary>Two textures that are tinted apart: a horn and its accent, a flower and its pollen, a wing or a flame and its shadow.</summary>
internal sealed record EarPair(string Name, string Main, string Accent)
{
    /// <summary>Horns and flowers are multiplied by their own picture, which darkens this line to the ink's brown.</summary>
    private const string HalfInk = "#9f877e";

    /// <summary>A shape for a picture that is multiplied by itself.</summary>
    public static string Pale(string path, string fill = "#fff", double line = 5) => Shape(path, fill) + PaleLine(path, line);

    public static string PaleLine(string path, double width = 3.5) => Line(path, width, HalfInk);
}
