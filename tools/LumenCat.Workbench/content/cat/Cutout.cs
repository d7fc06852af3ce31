namespace LumenCat.Workbench;

/// <summary>Which of a part's tints a cutout takes.</summary>
internal enum Zone
{
    Main,
    MainShade,
    Accent,
    AccentShade,
}

/// <summary>One outlined shape of a tail, wing or fire. A drawing is a list of them, back to front, and is split by zone into textures.</summary>
internal sealed record Cutout(string Path, Zone Zone = Zone.Main, string Color = Cutout.White)
{
    public const string White = "#fff";
    public const float Thin = 3.5f;

    private const string Everywhere = "M-400-400H400V400H-400Z";

    public float Line { get; init; } = 5;

    /// <summary>The path of the ink lines inside the shape.</summary>
    public string Creases { get; init; } = "";

    /// <summary>The path of the shaded area inside the shape.</summary>
    public string Shade { get; init; } = "";

    /// <summary>The whole drawing with its ink and shading.</summary>
    public static string Inked(IEnumerable<Cutout> drawing) => string.Join('\n', drawing.Select(cutout => cutout.Inked()));

    /// <summary>What shows of some zones, with the ink of whatever lies over them.</summary>
    public static string Inked(IEnumerable<Cutout> drawing, params Zone[] zones) =>
        Showing(drawing, zones, cutout => cutout.Inked(), cover => Art.Shape(cover.Path, "none", cover.Line));

    /// <summary>What shows of one zone, in plain white.</summary>
    public static string Stencil(IEnumerable<Cutout> drawing, Zone zone) => Showing(drawing, [zone], cutout => cutout.Blank(), _ => "");

    public Cutout Moved(Vector2 to, float degrees = 0, float scale = 1) => this with
    {
        Path = Figure.Moved(Path, to, degrees, scale),
        Creases = Figure.Moved(Creases, to, degrees, scale),
        Shade = Figure.Moved(Shade, to, degrees, scale),
    };

    private static string Showing(IEnumerable<Cutout> drawing, Zone[] zones, Func<Cutout, string> draw, Func<Cutout, string> drawCover)
    {
        var content = "";
        foreach (var (index, cutout) in drawing.Index())
        {
            if (zones.Contains(cutout.Zone))
            {
                content += draw(cutout) + "\n";
            }
            else if (content.Length > 0)
            {
                content = $"<clipPath id=\"c{index}\"><path clip-rule=\"evenodd\" d=\"{Everywhere}{cutout.Path}\"/></clipPath>\n"
                    + $"<g clip-path=\"url(#c{index})\">{content}</g>{drawCover(cutout)}";
            }
        }

        return content.TrimEnd();
    }

    private string Blank() => $"<path d=\"{Path}\" fill=\"{White}\" stroke=\"{White}\" stroke-width=\"{Art.N(Line)}\"/>";

    private string Inked()
    {
        var inside = (Shade.Length > 0 ? Art.Shape(Shade, Art.Ink, opacity: 0.11) : "") + (Creases.Length > 0 ? Art.Line(Creases, Thin, opacity: 0.7) : "");
        return inside.Length == 0 ? Art.Shape(Path, Color, Line) : Art.Shape(Path, Color) + Art.Clipped(Path, inside) + Art.Shape(Path, "none", Line);
    }
}
