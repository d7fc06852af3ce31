/*
 * Draws one room as three separate strings: Wall, Ground and Rug. Wall lays paper and panelling
 * first, then windows, shelves and pictures, and ends with the moulding along the top. Ground
 * paints rows of boards that deepen towards the viewer, then the light and shadow on them. The
 * private methods draw single furnishings around a handy origin, such as the sill of a window or
 * the foot of a jar, and Wall places and scales them. Sizes of the room come from RoomShell, where
 * tops are negative y.
 */
using static LumenCat.Workbench.Art;
using static LumenCat.Workbench.Joinery;
using static LumenCat.Workbench.RoomShell;
using static LumenCat.Workbench.Trimmings;

namespace LumenCat.Workbench;

/// <summary>The room that every cat starts in: striped paper over mint panels, sunny windows and honey floorboards.</summary>
internal static class CosyHome
{
    /// <summary>How far a moulding runs past the picture, which hides the outline of its ends.</summary>
    private const float Edging = 10;

    private const string Paper = "#fdeedd", Stripe = "#fbe3cd", Panel = "#cfe8d8", DeepPanel = "#b3d8c1", Seam = "#d3a571";
    /// <summary>
    /// The glass, with its origin at the middle of the sill; the view through a window is clipped
    /// to this path.
    /// </summary>
    private const string Pane = "M-128 0V-300H128V0Z";

    /// <summary>
    /// Board 0 is also the base coat of the floor; BoardRow picks by remainder, so the list may
    /// change length.
    /// </summary>
    private static readonly string[] Boards = ["#ecc697", "#e8bf8d", "#efcca0", "#eac392", "#e6bc89"];

    /// <summary>
    /// Items on a shelf are placed relative to it, so they move along with it. The top moulding
    /// stays last because the plant strings start at WallTop and it hides their upper ends.
    /// </summary>
    public static string Wall() => Wallpaper() + Panelling()
        + At(-180, -236, Window(Dot(62, -226, 46, "#fff3c4") + Dot(62, -226, 31, "#ffdf85") + At(-52, -196, Cloud(), scale: 0.85) + At(190, 0, Garden())))
        + At(700, -236, Window(At(36, -226, Cloud()) + At(-60, -170, Cloud(), scale: 0.6) + At(-90, 0, Garden())), scale: 0.7)
        + At(300, -350, Shelf(104) + At(-88, 0, Books(Sky, Rose, Gold, Lilac)) + At(54, 0, Sprout(DeepRose), scale: 0.8))
        + At(116, -408, Framed(124, 144, "#e6dcf8", Portrait()))
        + At(258, -500, Clock(), scale: 0.92)
        + At(472, -450, Framed(88, 96, "#fde3e4", Heart(0, 0, 1, DeepRose, 3)))
        + At(-496, -500, Framed(108, 124, "#fff3c4", At(0, -2, Paw(Clay), scale: 1.2)))
        + At(-700, -520, Framed(200, 136, Daylight, At(-44, -22, Cloud(), scale: 0.5) + At(60, 62, Garden(), scale: 0.7)))
        + At(-630, -316, Shelf(170) + At(-116, 0, Sprout(Sky), scale: 0.8) + At(-46, 0, Jar(Clay)) + At(12, 0, Jar(Gold), scale: 0.8) + At(66, 0, Books(Mint, DeepRose, Sky)))
        + BothSides(At(520, WallTop, HangingPlant()))
        + At(-170, -800, Framed(130, 104, Daylight, Fish(Clay))) + At(0, -830, Framed(104, 130, "#fde3e4", At(0, 44, Sprout(Lilac), scale: 0.68)))
        + At(170, -800, Framed(130, 104, Panel, Paw(White)))
        + Rect((Left - Edging, WallTop - Edging, Width + (2 * Edging), 84), Cream, Edge) + Line($"M{N(Left)} {N(WallTop + 52)}h{N(Width)}", 4, Straw);

    /// <summary>
    /// The four light patches form two rows of two. The lower row moves 44 right over 62 down,
    /// which carries on the slant of the panes, 36 over 52, so they read as one window's light.
    /// They are see-through and must come after the boards.
    /// </summary>
    public static string Ground() => Rect((Left, GroundTop, Width, -GroundTop), Boards[0]) + Repeat(10, BoardRow)
        + At(0, GroundTop, Repeat(4, pane => At(-250 + (pane % 2 * 136) + (pane / 2 * 44), 34 + (pane / 2 * 62), Shape("M0 0h122l36 52h-122Z", "#fff6d8", opacity: 0.4))))
        + Rect((Left, GroundTop, Width, 20), Ink, opacity: 0.1) + Line($"M{N(Left)} {N(GroundTop)}h{N(Width)}", 2 * Fine);

    public static string Rug()
    {
        // Turns a fraction of a full circle into a point on an ellipse around the origin: 0 is the
        // right end and 0.25 the bottom, as y points down.
        Vector2 Round(double turn, float rx, float ry) => new((float)Math.Cos(turn * Math.Tau) * rx, (float)Math.Sin(turn * Math.Tau) * ry);
        const int Scallops = 36, Stitches = 44;
        // Each scallop ends on the inner ellipse and is pulled towards the outer one halfway
        // along, so it bulges about half of the distance between them. The last one ends at a full
        // turn, where the first began, and the hem closes without a step.
        var hem = $"M{Figure.Of(Round(0, 366, 98))}" + Repeat(Scallops, i => $"Q{Figure.Of(Round((i + 0.5) / Scallops, 398, 118))} {Figure.Of(Round((i + 1.0) / Scallops, 366, 98))}") + "Z";
        // A stitch fills the first half of its slot and leaves the rest as a gap; joining them
        // into one path lets a single stroke draw them.
        var stitches = Repeat(Stitches, i => $"M{Figure.Of(Round((double)i / Stitches, 300, 70))}L{Figure.Of(Round((i + 0.5) / Stitches, 300, 70))}");
        // The hem is used twice, first 8 lower in faint ink as a shadow.
        return At(0, -124, At(0, 8, Shape(hem, Ink, opacity: 0.12)) + Shape(hem, Rose, Edge) + Oval(0, 0, 338, 86, "#fff4e4", 3.5) + Line(stitches, 5, Rose)
            + Oval(0, 0, 220, 48, "#fde8d6") + BothSides(At(258, 0, Paw("#f9cfc6"), scale: 0.8)));
    }

    /// <summary>
    /// Eighteen stripes of 96 cover 1728 from Left, as do the twelve panels of 144 below, so a
    /// wider room needs higher counts in both. Dots on odd stripes sit 58 higher, half their
    /// spacing.
    /// </summary>
    private static string Wallpaper() => Rect((Left, WallTop, Width, -WallTop), Paper) + Repeat(18, stripe => At(Left + (stripe * 96), 0,
        Rect((24, WallTop, 48, -WallTop), Stripe) + Repeat(8, row => Dot(48, -230 - (row * 116) - (stripe % 2 * 58), 5, Cream))));

    /// <summary>
    /// Covers the lowest 160 of the wallpaper. The lighter rectangle lies 4 to 6 inside the darker
    /// one, which leaves a rim like a bevel. The rails run past both sides by Edging.
    /// </summary>
    private static string Panelling() => Rect((Left, -160, Width, 160), Panel)
        + Repeat(12, panel => Rect((Left + 16 + (panel * 144), -126, 112, 76), DeepPanel, radius: 10) + Rect((Left + 21 + (panel * 144), -120, 102, 66), "#d9eee0", radius: 7))
        + Rect((Left, -152, Width, 10), Ink, opacity: 0.08)
        + Rect((Left - Edging, -172, Width + (2 * Edging), 20), Cream, Edge) + Rect((Left - Edging, -30, Width + (2 * Edging), 40), Cream, Edge);

    /// <summary>
    /// The view may be larger than the glass, since Cloth clips it. The curtains come after the
    /// frame to hang in front, and the rod comes after the flounces to cover their top edge. The
    /// seven flounces are 56 wide and span x -196 to 196.
    /// </summary>
    private static string Window(string view) => WallShadow((-146, -318, 292, 340), 10) + Rect((-146, -318, 292, 330), Cream, Edge, radius: 10)
        + Cloth(Pane, Daylight, Rect((-128, -140, 256, 140), "#d8effc") + view + Line("M-104-96l44-44M-92-66l70-70", 9, White, 0.4), Fine)
        + Cord("M0-296V-4M-124-156H124", 8, Cream) + Rect((-166, 0, 332, 22), Cream, Edge, radius: 9) + At(-62, 0, Tulips(), scale: 0.72)
        + BothSides(Cloth("M66-332C70-240 110-160 150-120C130-70 128-10 132 34Q146 46 160 36Q176 48 194 34C196-30 190-80 182-120C198-180 194-270 192-332Z", Rose,
                Line("M104-330Q114-210 160-128M150-330Q154-210 170-128M160-108Q150-40 158 34", 5, DeepRose))
            + Rect((142, -131, 48, 20), Gold, Fine, radius: 10))
        + Repeat(7, flounce => At(-168 + (flounce * 56), -334, Shape("M-28 0V22A28 22 0 0 0 28 22V0Z", flounce % 2 == 0 ? Cream : DeepRose, Fine)))
        + Rect((-208, -346, 416, 17), Wood, Edge, radius: 8) + BothSides(Dot(212, -338, 14, Wood, Edge));

    /// <summary>
    /// The hills reach from x -400 to 320, far wider than a pane, so callers can shift the garden
    /// to show a different part in each window.
    /// </summary>
    private static string Garden() => Oval(-250, 10, 150, 96, "#bfe5bd") + Oval(130, 10, 190, 104, "#bfe5bd") + Oval(-90, 24, 190, 88, Mint)
        + Repeat(2, tree => At(-128 + (tree * 260), -52, Line("M0 0V-36", 8, Wood) + Shape(Figure.Rosette(new(0, -54), 7, 25, 33), DeepMint) + Dot(-9, -60, 4, Rose) + Dot(11, -48, 4, Rose)));

    /// <summary>
    /// The stems fan out by -28, 0 and 28 degrees from one point, and the pot follows to hide where
    /// they meet.
    /// </summary>
    private static string Tulips() => Repeat(3, stem => At(0, -40, Cord("M0 0V-50", 3, DeepMint)
        + Shape("M-14-80L-6-72L0-83L6-72L14-80Q18-48 0-48Q-18-48-14-80Z", stem == 1 ? Gold : Red, Fine), degrees: (stem - 1) * 28)) + Pot(Lilac);

    private static string Portrait() => Oval(0, 58, 30, 36, "#f6b26b", 3)
        + BothSides(Shape("M8-24L31-40L34-6Z", "#f6b26b", 3) + Shape("M19-23L27-29L28-16Z", Rose)) + Oval(0, 2, 37, 30, "#f6b26b", 3)
        + Line("M0-26v9M-10-24v6M10-24v6", 3.5, Wood) + BothSides(Line("M9 2q6-8 12 0M0 10q4 7 9 2", 3) + Oval(25, 11, 6, 4, DeepRose));

    /// <summary>
    /// The hour marks are one dot turned in steps of 30 degrees, larger at each quarter. The short
    /// hand points up left and the long one up right, near ten past ten.
    /// </summary>
    private static string Clock() => Dot(5, 9, 52, Ink, opacity: 0.1) + BothSides(Shape("M14-48L46-64L48-20Z", Mint, Edge)) + Dot(0, 0, 52, Mint, Edge) + Dot(0, 0, 39, Cream, 3)
        + Repeat(12, hour => At(0, 0, Dot(0, -31, hour % 3 == 0 ? 3 : 1.8, Wood), hour * 30)) + Line("M-14-10L0 0L19-15", Fine) + Dot(0, 0, 4.5, Red, 2);

    private static string Jar(string treats) => Rect((-25, -62, 50, 62), "#e8f5fb", Fine, radius: 12)
        + Repeat(5, treat => Dot(-12 + (treat * 6), -13 - (treat % 2 * 14), 7, treats, 2)) + Rect((-21, -74, 42, 14), Rose, Fine, radius: 5);

    /// <summary>
    /// The origin is the point it hangs from. The leaves start at y 366, below the pot's rim at
    /// 358, so the pot has to follow them to hide their bases.
    /// </summary>
    private static string HangingPlant() => Line("M0 0V250M-40 360L0 250L40 360", 3.5)
        + Repeat(5, leaf => Shape(Figure.Leaf(new(0, 366), new Vector2(0, 366) + Figure.Polar((leaf - 2) * 36, 72), 32), leaf % 2 == 0 ? Mint : DeepMint, Fine))
        + Shape("M-48 358H48Q46 412 0 412Q-46 412-48 358Z", Clay, Edge) + Line("M-30 380l12 9l12-9l12 9l12-9l12 9", 4, Cream)
        + BothSides(Line("M42 360Q66 400 54 466", 3.5) + Repeat(4, leaf => Shape(Figure.Leaf(new(56, 380 + (leaf * 26)), new(leaf % 2 == 0 ? 82 : 34, 402 + (leaf * 26)), 20), Mint, 3)));

    /// <summary>
    /// Lays one row of floor; a higher row number is nearer the viewer and deeper.
    /// </summary>
    private static string BoardRow(int row)
    {
        const int Length = 432;
        // The two formulas belong together: a row's top plus its height equals the next top. Row 2
        // starts 120 down and is 66 high, and row 3 starts at 186. Changing one alone opens gaps
        // or overlaps.
        float top = GroundTop + (row * 56) + (row * row * 2), height = 58 + (row * 4);
        // The shift staggers the joints: row 3 moves left by 501 % 432 = 69. It stays below one
        // board length, so the fifth board fills what the shift uncovers. Seams are drawn along
        // the top and left, as the next board supplies the right one.
        return Repeat(5, board => At(Left + (board * Length) - (row * 167 % Length), top,
            Rect((0, 0, Length, height), Boards[((row * 2) + (board * 3)) % Boards.Length]) + Line($"M{Length} 0H0V{N(height)}", 4, Seam)
            + Line($"M{60 + (((row * 53) + (board * 97)) % 190)} {N(height * 0.42)}q40-5 84 0m-40 14q34 4 70 0", 3, Seam, 0.4)));
    }
}
