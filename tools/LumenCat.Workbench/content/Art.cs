namespace LumenCat.Workbench;

/// <summary>Writes SVG text. Numbers are rounded, so that the files repeat byte for byte on every machine.</summary>
internal static class Art
{
    public const string Ink = "#5b4038";

    /// <summary>A whole file whose view box is the sheet. With no content it is the blank picture, which the engine skips.</summary>
    public static string File(Box sheet, params IEnumerable<string> content)
    {
        var head = $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{N(sheet.Width)}\" height=\"{N(sheet.Height)}\" "
            + $"viewBox=\"{N(sheet.X)} {N(sheet.Y)} {N(sheet.Width)} {N(sheet.Height)}\" stroke-linecap=\"round\" stroke-linejoin=\"round\"";
        var body = string.Join('\n', content.Where(element => element.Length > 0));
        return body.Length == 0 ? $"{head}/>\n" : $"{head}>\n{body}\n</svg>\n";
    }

    public static string N(double value) => (Math.Round(value, 2) + 0.0).ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>A filled shape with an ink line of this width; 0 leaves the line out.</summary>
    public static string Shape(string path, string fill, double line = 0, double opacity = 1) => $"<path d=\"{path}\"{Style(fill, line, opacity)}/>";

    public static string Line(string path, double width, string color = Ink, double opacity = 1) =>
        $"<path d=\"{path}\" fill=\"none\" stroke=\"{color}\" stroke-width=\"{N(width)}\"{(opacity < 1 ? $" stroke-opacity=\"{N(opacity)}\"" : "")}/>";

    public static string Oval(double x, double y, double rx, double ry, string fill, double line = 0, double opacity = 1) =>
        $"<ellipse cx=\"{N(x)}\" cy=\"{N(y)}\" rx=\"{N(rx)}\" ry=\"{N(ry)}\"{Style(fill, line, opacity)}/>";

    public static string Dot(double x, double y, double r, string fill, double line = 0, double opacity = 1) => Oval(x, y, r, r, fill, line, opacity);

    public static string Rect(Box box, string fill, double line = 0, double radius = 0, double opacity = 1) =>
        $"<rect x=\"{N(box.X)}\" y=\"{N(box.Y)}\" width=\"{N(box.Width)}\" height=\"{N(box.Height)}\"{(radius > 0 ? $" rx=\"{N(radius)}\"" : "")}{Style(fill, line, opacity)}/>";

    /// <summary>An oval that fades out from <paramref name="core"/> of its radius to its edge. It stands in for a blur, which is slow.</summary>
    public static string Glow(double x, double y, double rx, double ry, string color, double opacity = 1, double core = 0.3)
    {
        var stops = $"<stop offset=\"{N(core)}\" stop-color=\"{color}\" stop-opacity=\"{N(opacity)}\"/><stop offset=\"1\" stop-color=\"{color}\" stop-opacity=\"0\"/>";
        var id = IdOf($"{stops}{x}{y}{rx}");
        return $"<radialGradient id=\"{id}\">{stops}</radialGradient>{Oval(x, y, rx, ry, $"url(#{id})")}";
    }

    public static string At(double x, double y, string content, double degrees = 0, double scale = 1) =>
        $"<g transform=\"translate({N(x)} {N(y)}){(degrees == 0 ? "" : $" rotate({N(degrees)})")}{(scale == 1 ? "" : $" scale({N(scale)})")}\">{content}</g>";

    public static string Mirrored(string content) => $"<g transform=\"scale(-1 1)\">{content}</g>";

    public static string BothSides(string content) => content + Mirrored(content);

    public static string Clipped(string path, string content) =>
        $"<clipPath id=\"{IdOf(path)}\"><path d=\"{path}\"/></clipPath><g clip-path=\"url(#{IdOf(path)})\">{content}</g>";

    /// <summary>Content drawn around a cell's joint, placed in the cell's atlas and kept inside the cell.</summary>
    public static string InCell(CatSheets.Cell cell, string content) => content.Length == 0 ? "" : At(cell.Origin.X, cell.Origin.Y,
        Clipped($"M{N(cell.Area.X)} {N(cell.Area.Y)}H{N(cell.Area.Right)}V{N(cell.Area.Bottom)}H{N(cell.Area.X)}Z", content));

    private static string Style(string fill, double line, double opacity) => $" fill=\"{fill}\""
        + (line > 0 ? $" stroke=\"{Ink}\" stroke-width=\"{N(line)}\"" : "")
        + (opacity < 1 ? $" fill-opacity=\"{N(opacity)}\"" : "");

    private static string IdOf(string text) => $"i{text.Aggregate(2166136261u, (hash, letter) => (hash ^ letter) * 16777619):x}";
}
