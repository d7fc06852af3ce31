/*
 * Draws a body's mask from four choices: cheeks, forelock, fur and girth. Mask defines three
 * gradients, then draws each part around its own joint and places it in its atlas cell. The
 * outlines are SVG paths, many of them traced by Contour, with Locks passed for the furry
 * stretches. Inked fills, shades and outlines a closed path, while the arms and the chest tuft use
 * the gradients to fade in at the top.
 */
using static LumenCat.Workbench.Art;

namespace LumenCat.Workbench;

/// <summary>
/// Shapes the head from below the temples to the chin. Classic is the fallback in Head, so a new
/// value without a case there looks like Classic.
/// </summary>
internal enum Cheeks
{
    Classic,
    Round,
    Chubby,
    Slim,
    Flick,
    Fluffy,
    Shaggy,
    Mane,
    Curly,
    Woolly,
}

/// <summary>
/// What Hair draws on the forehead or above the crown. A value without a case there draws nothing,
/// as None does.
/// </summary>
internal enum Forelock
{
    None,
    Tuft,
    Cowlick,
    Fringe,
    Parting,
    Ringlet,
    Wrinkles,
    Topknot,
    Mop,
}

/// <summary>
/// One choice that sets the torso's edge and marks, the toes, the cuffs and the chest tuft
/// together. Bodies also picks the wash by it.
/// </summary>
internal enum Fur
{
    Short,
    Bib,
    Long,
    Ruff,
    Curly,
    Wool,
    Bare,
}

/// <summary>One build of cat, and its mask: the white, inked and shaded head, torso, legs and chest tuft in the body's atlas.</summary>
/// <param name="Girth">Half the torso's width.</param>
internal sealed record BodyShape(string Name, Rarity Rarity, Cheeks Cheeks, Forelock Forelock, Fur Fur, float Girth = 88)
{
    private const string White = "#fff", Shade = "#c9b4aa", Crease = "#b99c92";
    private const double Outline = 5, Inner = 3.5;

    /// <summary>
    /// An open path down one side, around the foot and up the other. It is kept apart from LegTop
    /// so that an arm can be inked without a line across its top.
    /// </summary>
    private const string LegSides = "M-22 4C-22 24-25 40-25 54C-25 70-14 75 0 75C14 75 25 70 25 54C25 40 22 24 22 4";
    /// <summary>
    /// Only works appended to LegSides: it goes on from that path's end at (22, 4) and arches back
    /// to its start.
    /// </summary>
    private const string LegTop = "C22-28-22-28-22 4Z";

    public string Mask() => File(
        CatSheets.Body,
        FadeIn("limb", White, -16, 14),
        FadeIn("limbInk", Ink, 2, 16),
        FadeIn("tuft", White, 14, 44),
        InCell(CatSheets.Head, Head()),
        InCell(CatSheets.Torso, Torso()),
        InCell(CatSheets.ArmR, Arm()),
        InCell(CatSheets.ArmL, Mirrored(Arm())),
        InCell(CatSheets.LegR, Leg()),
        InCell(CatSheets.LegL, Mirrored(Leg())),
        InCell(CatSheets.Chest, Chest()));

    /// <summary>
    /// Clear at y = from and full at y = to. The values are in the coordinates of the shape that
    /// uses the gradient, so they count from that part's joint. The ids are repeated in the url
    /// references of Arm and Chest and have to match them.
    /// </summary>
    private static string FadeIn(string id, string color, double from, double to) =>
        $"<linearGradient id=\"{id}\" gradientUnits=\"userSpaceOnUse\" x1=\"0\" y1=\"{N(from)}\" x2=\"0\" y2=\"{N(to)}\">"
        + $"<stop stop-color=\"{color}\" stop-opacity=\"0\"/><stop offset=\"1\" stop-color=\"{color}\"/></linearGradient>";

    /// <summary>
    /// The line comes last, because the shading reaches to the path itself and would tint the inner
    /// half of the line.
    /// </summary>
    private static string Inked(string path, string shading) => Shape(path, White) + Clipped(path, shading) + Line(path, Outline);

    private string Head()
    {
        // The crown ends at (128, -72) whatever the cheeks, so each case below goes on from that
        // point and ends on the middle line, at x 0.
        var crown = new Contour(0, -192).Curve(76, -192, 128, -150, 128, -72, Cheeks == Cheeks.Woolly ? new Locks(6, 8, true) : null);
        var outline = Cheeks switch
        {
            Cheeks.Round => crown.Curve(128, -64, 130, -58, 130, -48).Curve(130, 4, 66, 24, 0, 24),
            Cheeks.Chubby => crown.Curve(136, -64, 146, -50, 145, -32).Curve(142, 14, 70, 25, 0, 25),
            Cheeks.Slim => crown.Curve(128, -12, 58, 24, 0, 24),
            Cheeks.Flick => crown.Curve(129, -58, 138, -52, 150, -50).Curve(134, 4, 70, 24, 0, 24),
            Cheeks.Fluffy => crown.Curve(138, -54, 134, -24, 112, -4, new(3, 13)).Curve(88, 16, 46, 24, 0, 24),
            Cheeks.Shaggy => crown.Curve(142, -40, 126, 0, 76, 15, new(4, 13)).Curve(54, 22, 28, 24, 0, 24),
            Cheeks.Mane => crown.Curve(150, -36, 128, 12, 44, 22, new(5, 15)).Curve(30, 30, 14, 34, 0, 36),
            Cheeks.Curly => crown.Curve(140, -44, 132, -10, 96, 7, new(3, 8, true)).Curve(72, 19, 38, 24, 0, 24),
            Cheeks.Woolly => crown.Curve(142, -14, 100, 21, 0, 21, new(5, 9, true)),
            _ => crown.Curve(128, -58, 134, -50, 142, -42).Curve(136, -40, 132, -39, 128, -39).Curve(131, -32, 135, -27, 139, -24).Curve(116, 12, 62, 24, 0, 24),
        };
        // The shade's upper edge dips from y -44 at the sides to 13 in the middle, which leaves a
        // band along the jaw that is deepest at the cheeks. It is wider than the head and relies
        // on the clip in Inked. Hair is added outside that clip, as a tuft rises above the crown.
        return Inked(outline.Path, Shape("M-160-44C-110 6-60 13 0 13S110 6 160-44V48H-160Z", Shade, opacity: 0.2)) + Hair();
    }

    private string Hair()
    {
        // The white patch runs down to y -184, inside the head, to hide the crown's ink under the
        // tuft. Only the tuft's own edge is then inked, so the two join without a seam.
        static string Sprig(string path) => Shape(path + "V-184H-20Z", White) + Line(path, Outline);

        return Forelock switch
        {
            Forelock.Tuft => Sprig("M-26-190Q-22-194-22-201Q-13-199-8-194Q-4-200 3-202Q7-198 8-193Q15-198 23-198Q22-194 26-190"),
            Forelock.Cowlick => Sprig("M-24-190Q-8-206 20-201Q11-198 9-194Q21-198 32-194Q27-192 26-190") + Line("M-6-180q8-4 15-2", Inner, Crease),
            Forelock.Fringe => Line("M-46-170q0 18 10 28q8-6 12-16q6 18 20 26q10-10 13-24q8 10 20 14q10-12 12-28", Inner),
            Forelock.Parting => BothSides(Line("M0-178C6-156 24-144 46-144q-6-6-8-13q12 5 24 2", Inner)),
            Forelock.Ringlet => Line("M10-190C-22-180-26-148-3-145C14-143 19-163 5-166q-8-1-9 6", Inner),
            Forelock.Wrinkles => Line("M-30-164q30-12 60 0M-40-148q40-14 80 0M-26-132q26-9 52 0", Inner, Crease)
                + BothSides(Line("M112-60q5 8 4 16", 3, Crease)),
            Forelock.Topknot => Line(new Contour(74, -174).Curve(70, -140, 36, -134, 0, -134, new(3, 9, true)).Path, Inner),
            Forelock.Mop => Line(new Contour(120, -118).Curve(90, -132, 50, -134, 0, -130, new(4, 10, true)).Path, Inner) + Wisps(46, -164),
            _ => "",
        };
    }

    /// <summary>
    /// A small curl and its mirror image. The curve is relative to its start, so x and y move it
    /// without changing its form.
    /// </summary>
    private static string Wisps(double x, double y) => BothSides(Line($"M{N(x)} {N(y)}c-2 10 14 12 14 1q-1-5-6-4", 3, Crease));

    private string Torso()
    {
        // Wool roughens the shoulder as well as the flank; the other furs leave the shoulder
        // smooth.
        var (shoulder, flank) = Fur switch
        {
            Fur.Long => (Locks.Smooth, new Locks(2, 7)),
            Fur.Ruff => (Locks.Smooth, new Locks(3, 9)),
            Fur.Curly => (Locks.Smooth, new Locks(4, 5, true)),
            Fur.Wool => (new Locks(2, 7, true), new Locks(3, 9, true)),
            _ => (Locks.Smooth, Locks.Smooth),
        };
        // The default girth of 88 gives a neck of about 54.6, from which the side widens to the
        // full 88 at y 32.
        var neck = Girth * 0.62f;
        var outline = new Contour(0, -85)
            .Curve(neck * 0.5f, -85, neck - 12, -80, neck, -63, shoulder)
            .Curve(neck + 20, -36, Girth, 0, Girth, 32, flank)
            .Curve(Girth, 64, Girth - 24, 76, 0, 76, Fur == Fur.Wool ? new Locks(4, 5, true) : null).Path;
        var marks = Fur switch
        {
            Fur.Bare => Line("M-30-40q30 12 60 0M-22-26q22 9 44 0", 3, Crease) + BothSides(Line($"M{N(Girth - 20)} 14q8 4 12 12M{N(Girth - 22)} 28q8 4 11 11", 3, Crease)),
            Fur.Curly or Fur.Wool => Wisps(Girth - 28, 22) + Wisps(Girth - 44, -26),
            _ => "",
        };
        // The shade line is 22 wide and centred on the outline, so after the clip 11 units remain
        // inside it, as a soft rim under the ink.
        return Inked(outline, Line(outline, 22, Shade, 0.2) + marks);
    }

    /// <summary>
    /// One line splits a wool foot in two, and two lines split the others in three. The paw colours
    /// in Bodies are placed to fit, so move them together.
    /// </summary>
    private string Toes() => Fur == Fur.Wool ? Line("M0 62v12", Inner) : Line("M-8 64v10M8 64v10", Inner);

    private string Cuff() => Fur switch
    {
        Fur.Wool => Line("M-24 42q8 12 16 2q8 12 16 0q8 10 16-2", Inner),
        Fur.Bare => Line("M-11 42q11 5 22 0", 3, Crease),
        _ => "",
    };

    /// <summary>
    /// Fill and ink both fade in from the top, and the top itself is not inked, so the arm has no
    /// hard edge at the shoulder.
    /// </summary>
    private string Arm() => Shape(LegSides + LegTop, "url(#limb)") + Line(LegSides, Outline, "url(#limbInk)") + Toes() + Cuff();

    /// <summary>
    /// Unlike an arm, a leg is opaque and inked all round.
    /// </summary>
    private string Leg() => Inked(LegSides + LegTop, Glow(0, 4, 50, 56, Shade, 0.45)) + Toes() + Cuff();

    private string Chest()
    {
        // Short and Bare have no tuft and give null.
        var edge = Fur switch
        {
            Fur.Bib => new Contour(32, 34).Curve(30, 44, 22, 50, 14, 52, new(1, 8)).Curve(12, 58, 6, 63, 0, 66),
            Fur.Long => new Contour(46, 24).Curve(46, 42, 32, 54, 15, 59, new(2, 8)).Curve(13, 66, 7, 71, 0, 75),
            Fur.Ruff => new Contour(60, 16).Curve(64, 44, 42, 62, 16, 68, new(3, 9)).Curve(14, 76, 7, 82, 0, 86),
            Fur.Curly => new Contour(44, 28).Curve(42, 50, 22, 60, 0, 60, new(3, 6, true)),
            Fur.Wool => new Contour(62, 18).Curve(64, 54, 34, 68, 0, 68, new(4, 8, true)),
            _ => null,
        };
        // Without a tuft, a faint crease marks the chest. With one, the fill is closed along y 0,
        // but its gradient is still clear down to y 14, so that straight top does not show and
        // only the lower edge is inked.
        var tuft = edge is null
            ? Line("M-13 50q2 6 6 9q3-2 4-5q2 5 5 7q6-4 10-11", 3, Crease, 0.6)
            : Shape(edge.Path + "V0H-50Z", "url(#tuft)") + Line(edge.Path, Inner);
        // Comes last so that it shades the tuft too.
        return tuft + Glow(0, 22, 54, 20, Crease, 0.35, 0.5);
    }
}
