using static LumenCat.Workbench.Art;

namespace LumenCat.Workbench;

/// <summary>The shops' figure: the plain cat's outlines as a stitched cloth doll, with button eyes and a knitted tail.</summary>
internal sealed class MannequinArt : IContentSet
{
    // The body and the ears are laid again in the colour of the last cat painted, which multiplies over them: a near-white cloth
    // shows that colour true, and the pale ink deepens with it. The tail keeps its own colours, so they suit any coat.
    private const string Cloth = "#fffcf6", PaleInk = "#98807a", InnerEar = "#f4d9d2", Wool = "#f6ead8", WoolStripe = "#dcc4ae";
    private const double StitchWidth = 3;
    private const string StitchDashes = "7 7";

    // Where the head and the torso sit on the body's sheet, and a seam down the middle of each.
    private const string HeadSeam = "M160 24V82", ChestSeam = "M432 64V168";

    // The ear's outline on its sheet, and the point about which its inner part is drawn smaller.
    private const double EarCentreX = 84, EarCentreY = -166, InnerEarScale = 0.56;

    // The tail runs from its tip to its root across its sheet; the stripes go round it along that line.
    private const double TipX = -150, TipY = -222, RootX = 12, RootY = 14;
    private const int Stripes = 9;

    public void Write(ContentFolder folder)
    {
        void Add(string name, string picture) => folder.Write($"assets/MainSprite/Pupet/{name}.svg", picture);

        Add("Body_Mask_000", Stitched(InCloth(Plain("Body_Shorthair")), Line(HeadSeam, StitchWidth, PaleInk), Line(ChestSeam, StitchWidth, PaleInk)));
        Add("Tail_000", Knitted(Plain("Tail_LongTail")));
        Add("000_PupetEar", WithInnerEars(InCloth(Plain("Ear_Normal_Plain"))));
        Add("Iris_00", File(CatSheets.Iris, Oval(0, 0, 25, 29, "#c9a68a"), Oval(0, 0, 19, 22, "#dcbfa3")));
        Add("Pupil_00", File(CatSheets.Iris, BothSides(Dot(7, -8, 3.5, Ink) + Dot(7, 8, 3.5, Ink)), Line("M-7-8L7 8M7-8L-7 8", 2.5, "#fffaf2")));
    }

    private static string Plain(string mask) => System.IO.File.ReadAllText(Resources.FileOf($"MainSprite/Mask/{mask}")!);

    private static string InCloth(string mask) => mask.Replace("\"#fff\"", $"\"{Cloth}\"").Replace(Ink, PaleInk);

    private static string Closing(string svg, string content) => svg.Replace("</svg>", $"{content}\n</svg>");

    private static string Stitched(string svg, params string[] seams) =>
        Closing(svg, string.Concat(seams.Select(seam => seam.Replace("/>", $" stroke-dasharray=\"{StitchDashes}\"/>"))));

    /// <summary>A smaller pink copy of each ear's outline inside it.</summary>
    private static string WithInnerEars(string svg)
    {
        var outline = svg[svg.IndexOf("d=\"", StringComparison.Ordinal)..];
        outline = outline[3..outline.IndexOf('"', 3)];
        var inner = $"<path d=\"{outline}\" fill=\"{InnerEar}\" transform=\"translate({N(EarCentreX)} {N(EarCentreY)}) scale({N(InnerEarScale)}) translate({N(-EarCentreX)} {N(-EarCentreY)})\"/>";
        return Closing(svg, $"{inner}<g transform=\"scale(-1 1)\">{inner}</g>");
    }

    /// <summary>The tail in wool, with stripes that go round it from the tip to the root.</summary>
    private static string Knitted(string svg)
    {
        var stops = string.Concat(Enumerable.Range(0, Stripes).Select(stripe =>
        {
            var (from, to, color) = ((double)stripe / Stripes, (double)(stripe + 1) / Stripes, stripe % 2 == 0 ? Wool : WoolStripe);
            return $"<stop offset=\"{N(from)}\" stop-color=\"{color}\"/><stop offset=\"{N(to)}\" stop-color=\"{color}\"/>";
        }));
        var knit = $"<linearGradient id=\"knit\" gradientUnits=\"userSpaceOnUse\" x1=\"{N(TipX)}\" y1=\"{N(TipY)}\" x2=\"{N(RootX)}\" y2=\"{N(RootY)}\">{stops}</linearGradient>";
        var first = svg.IndexOf("fill=\"#fff\"", StringComparison.Ordinal);
        var striped = svg[..first] + "fill=\"url(#knit)\"" + svg[(first + "fill=\"#fff\"".Length)..];
        var opening = striped.IndexOf('>') + 1;
        return InCloth(striped[..opening] + "\n" + knit + striped[opening..]).Replace($"\"{Cloth}\"", $"\"{Wool}\"");
    }
}
