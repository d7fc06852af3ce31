using static LumenCat.Workbench.Art;

namespace LumenCat.Workbench;

/// <summary>The colours and little motifs that the parts of the face share. Motifs are drawn around their centre, about 20 units across.</summary>
internal static class FaceArt
{
    public const string White = "#fff", EyeInk = "#2b1a1b", Pink = "#f78fa7", Gold = "#ffd866", Sky = "#a8dcfa", Lilac = "#c9a8f5";

    public const string Heart = "M0 9C-5 5-11 1-11-4C-11-10-3-12 0-5.5C3-12 11-10 11-4C11 1 5 5 0 9Z";
    public const string Star = "M0-11L3.5-4.3 10.8-3.1 5.6 2.3 6.7 9.6 0 6.3-6.7 9.6-5.6 2.3-10.8-3.1-3.5-4.3Z";
    public const string Sparkle = "M0-11Q1.6-1.6 9 0Q1.6 1.6 0 11Q-1.6 1.6-9 0Q-1.6-1.6 0-11Z";
    public const string Crescent = "M1-10A10 10 0 1 0 10 3A8 8 0 0 1 1-10Z";
    public const string Drop = "M0-10C3-5 7-1 7 3A7 7 0 0 1-7 3C-7-1-3-5 0-10Z";

    public static string Blossom(string petal, string middle) =>
        string.Concat(Enumerable.Range(0, 5).Select(index => At(0, 0, Oval(0, -6, 4.2, 5.2, petal), index * 72))) + Dot(0, 0, 2.8, middle);

    public static string PawPrint(string color) =>
        Shape("M0-1C4-1 8 4 7 7C6 10 2 8 0 8S-6 10-7 7C-8 4-4-1 0-1Z", color) + BothSides(Oval(3.4, -6.5, 2.7, 3.5, color) + Oval(9, -1.8, 2.4, 3.1, color));

    /// <summary>Content drawn around the centre of the eye on the viewer's right, placed on both eyes in the head's space.</summary>
    public static string OnEyes(string content) => content.Length == 0 ? "" : BothSides(At(CatSheets.EyeX, CatSheets.EyeY, content));

    /// <summary>Writes a texture of the Color or the Mask folder, and returns the name for its table cell; no content is the blank "None".</summary>
    public static string Texture(this ContentFolder folder, string kind, string family, string rowName, Box sheet, string content)
    {
        if (content.Length == 0)
        {
            return "None";
        }

        var name = $"{family}_{rowName.Replace(" ", "", StringComparison.Ordinal)}";
        folder.Write($"assets/MainSprite/{kind}/{name}.svg", File(sheet, content));
        return name;
    }
}
