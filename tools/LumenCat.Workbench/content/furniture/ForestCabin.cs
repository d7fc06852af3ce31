/*
 * Paints the log cabin theme as three separate drawings: Wall, Ground and Rug. Wall heights run
 * from WallTop up to 0 at its foot, while the floor pattern is measured downwards from that same
 * line. Pine, Window, Masonry and Hearth build the parts of the wall, and Pine appears both behind
 * the glass and in the picture over the hearth. The hearth and its glow on the floor share x = 240
 * and must move together.
 */
using static LumenCat.Workbench.Art;
using static LumenCat.Workbench.Joinery;
using static LumenCat.Workbench.Keepsakes;
using static LumenCat.Workbench.RoomShell;
using static LumenCat.Workbench.Trimmings;

namespace LumenCat.Workbench;

/// <summary>Log walls, a stone hearth and round windows on the pines.</summary>
internal static class ForestCabin
{
    private const string Stone = "#cfc8c4", Bark = "#a9784f";

    /// <summary>
    /// Sixteen logs of 72 make 1152, the full height of the wall. The log ends use the same step
    /// from 36, the middle of a log. The grain is spread over 1130, not 1152, to stay clear of the
    /// foot.
    /// </summary>
    public static string Wall() => Repeat(16, log => Across(WallTop + (log * 72), 72, log % 2 == 0 ? "#dcab76" : "#d39f69") + Across(WallTop + (log * 72) + 54, 18, Bark, opacity: 0.35)
            + Line($"M{N(Left)} {N(WallTop + (log * 72))}h{N(Width)}", Edge, Bark))
        + Strewn(50, WallTop, 1130, _ => Line("M-40 0q40-7 80 0", 3, Bark, 0.5))
        + BothSides(Repeat(16, log => At(480, WallTop + 36 + (log * 72), Dot(0, 0, 38, Straw, Fine) + Dot(0, 0, 23, DeepStraw) + Dot(0, 0, 17, Straw) + Dot(0, 0, 6, DeepStraw))) + At(690, -420, Window(), scale: 0.85))
        + At(-150, -400, Window()) + At(240, 0, Hearth());

    /// <summary>
    /// Boards are 84 wide at the wall and 150 at the front, 736 below, which gives depth. Board 13
    /// runs from 84 to 168 above and from 150 to 300 below. The far edges at 1008 lie beyond the
    /// picture's 864.
    /// </summary>
    public static string Ground() => Flooring("#b98a62", Repeat(24, i => Shape($"M{(i - 12) * 84} 0h84L{(i - 11) * 150} 736h-150Z", i % 2 == 0 ? "#c4966c" : "#ba8b62")
        + Line($"M{(i - 12) * 84} 0L{(i - 12) * 150} 736", 4, "#9c6f4b")) + Glow(240, 20, 280, 110, Moonlight, 0.5));

    /// <summary>
    /// Sixteen leaves follow an ellipse, but each turns 50 degrees more than the last, whatever its
    /// place, so they look strewn.
    /// </summary>
    public static string Rug() => OvalRug(DeepMint, Repeat(5, ring => Oval(0, 0, 352 - (ring * 54), 92 - (ring * 16), ring % 2 == 0 ? "#e7efc8" : Mint))
        + Repeat(16, i => At(Math.Cos(i * Math.Tau / 16) * 300, Math.Sin(i * Math.Tau / 16) * 74, Shape(Figure.Leaf(new(-18, 0), new(18, 0), 18), i % 2 == 0 ? Clay : Gold), i * 50)));

    private static string Pine(string color) => Shape("M0-150L34-92H18L50-44H28L62 6H-62L-28-44H-50L-18-92H-34Z", color, 3);

    private static string Window() => Dot(0, 0, 160, Bark, Edge) + Cloth(Figure.Disc(new(0, 0), 138), "#dff3ee", Dot(50, -74, 28, Moonlight)
            + Repeat(4, i => At(-120 + (i * 80), 70 + (i % 2 * 20), Pine(Mint))) + Repeat(3, i => At(-84 + (i * 88), 146, Pine(DeepMint))))
        + Cord("M0-136V136M-136 0H136", 9, Straw) + Rect((-130, 144, 260, 22), Straw, Edge, radius: 9)
        + At(84, 120, Shape("M14-6L46-22L36 10Z", Navy, 3) + Dot(0, 0, 24, Sky, Fine) + Shape("M-22-8L-36-2L-22 3Z", Gold, 3) + Dot(-10, -7, 3.5, Ink) + Line("M0 4q10 10 17-3", 3));

    /// <summary>
    /// Five stones a row, with odd rows shifted left by 40. The added row fills the remainder: a
    /// height of 340 gives (int)7.8 = 7 rows, 35 stones. Odd rows end near 360, so a wider box
    /// would show bare ground on the right.
    /// </summary>
    private static string Masonry(Box box) => Cloth(Outline(box), "#aaa19e", Repeat((int)((box.Height / 50) + 1) * 5, i =>
        Rect((box.X - (i / 5 % 2 * 40) + (i % 5 * 80) + 3, box.Y + (i / 5 * 50) + 3, 74, 44), i % 3 == 0 ? "#e0dad4" : Stone, radius: 16)));

    /// <summary>
    /// The chimney ends at -322, overlapping the hearth's top at -330, and the mantel from -352 to
    /// -322 covers the joint. The candle stands at -364 because its dish reaches 12 below its
    /// origin.
    /// </summary>
    private static string Hearth() => Masonry((-110, WallTop - 10, 220, 840)) + Masonry((-156, -330, 312, 340)) + Cloth(Archway(96, 260), "#6b4e48", Glow(0, -90, 130, 160, Gold, 0.8)
            + Shape("M-58-30Q-90-100-44-160Q-38-126-22-124Q-24-180 12-216Q16-160 36-144Q50-150 54-172Q94-96 58-30Z", "#f9a152", Fine) + Shape("M-30-30Q-44-90 2-136Q46-86 30-30Z", Moonlight) + Cord("M-64-20L60-38M64-20L-60-38", 18, Bark))
        + Rect((-176, -352, 352, 30), Bark, Edge, radius: 10) + At(-124, -364, Taper()) + At(122, -352, Sprout(Red), scale: 0.7) + At(0, -460, Framed(130, 124, Cream, At(0, 36, Pine(DeepMint), scale: 0.5)));
}
