/*
 * Layers a garden view and the veranda in front of it into the strings that ThemePieces turns into
 * room R0002. Wall works from far to near: sky, peak, pond, bridge, trees and falling petals, then
 * railing, screens and beams. Moving a term therefore changes what hides what. The methods share
 * no state and do not call each other.
 */
using static LumenCat.Workbench.Art;
using static LumenCat.Workbench.Joinery;
using static LumenCat.Workbench.Keepsakes;
using static LumenCat.Workbench.RoomShell;
using static LumenCat.Workbench.Trimmings;

namespace LumenCat.Workbench;

/// <summary>A veranda whose paper screens stand open on cherry trees, a red bridge and a snowy peak.</summary>
internal static class SakuraGarden
{
    /// <summary>
    /// The bridge posts follow the arch through the squared term: the middle one starts at -216 and
    /// the outer two at -172. The screens come after the railing and cover its ends.
    /// </summary>
    public static string Wall() => Across(WallTop, -WallTop, "#dff0fb") + Glow(0, -200, 900, 380, "#fde6ec") + Dot(170, -440, 54, "#fbc4b8")
        + Cloth("M-300-170Q-110-290-40-440H40Q110-290 300-170Z", "#b9c4ea", Shape("M-120-450H120V-350L60-330L30-366L0-326L-30-366L-60-330L-120-350Z", White), Fine)
        + At(-170, -440, Cloud()) + Oval(-340, -100, 460, 130, "#cbe8bf") + Oval(380, -90, 460, 130, "#b9dfb2") + Oval(0, -70, 330, 70, Daylight)
        + Repeat(5, post => Cord($"M{(post - 2) * 66} {-216 + ((post - 2) * (post - 2) * 11)}v50", 8, Red)) + Cord("M-150-104Q0-214 150-104M-146-152Q0-256 146-152", 12, Red)
        + BothSides(Cord("M340-420Q270-440 220-540", 18, DeepWood) + Cord("M350-110C320-260 380-340 330-520", 42, DeepWood) + BlossomCloud(340, -680, 150) + BlossomCloud(130, -700, 110) + BlossomCloud(350, -500, 104) + BlossomCloud(206, -580, 84))
        + Strewn(70, -900, 800, i => Bloom(0, 0, 0.35 + (i % 3 * 0.1), Pink, 0)) + Repeat(15, post => Rect((-498 + (post * 70), -80, 16, 80), Wood, Fine)) + Across(-94, 18, Wood, Edge)
        + BothSides(Rect((440, -900, 440, 900), Cream, Edge) + Repeat(5, bar => Line($"M{530 + (bar * 84)}-900V0", 7, Wood)) + Repeat(8, bar => Line($"M440 {-160 - (bar * 100)}h440", 7, Wood))
            + Rect((440, -160, 440, 160), Blush, Edge) + Repeat(4, i => Bloom(520 + (i * 100), -90, 1.3, White)) + Rect((410, -900, 36, 910), DeepWood, Edge))
        + Across(WallTop - 10, 270, Straw, Edge) + Repeat(12, i => Bloom(Left + 72 + (i * 144), -1030, 1.8)) + Across(-920, 44, DeepWood, Edge) + Across(-22, 32, DeepWood, Edge);

    /// <summary>
    /// Five mats to a row, odd rows shifted left by half a mat. Because five is odd, the colours
    /// alternate down the columns as well as along the rows. A mat draws just its top and left
    /// border; its neighbours supply the rest.
    /// </summary>
    public static string Ground() => Flooring("#dfe3ac", Repeat(25, mat => At(Left - (mat / 5 % 2 * 216) + (mat % 5 * 432), mat / 5 * 150,
            Rect((0, 0, 432, 150), mat % 2 == 0 ? "#e6e8b8" : "#d9dfa4") + Line(Repeat(7, i => $"M0 {19 + (i * 19)}h432"), 2.5, "#c5cd8c") + Line("M0 150V0H432", 11, "#93b58a")))
        + Strewn(30, 30, 700, _ => Bloom(0, 0, 0.5, Pink, 0)));

    /// <summary>
    /// Fourteen blossoms stand at equal angles on an ellipse of 296 by 62, inside the pale oval of
    /// 346 by 86.
    /// </summary>
    public static string Rug() => OvalRug(Pink, Oval(0, 0, 346, 86, "#fff0f3") + Repeat(14, i => Bloom(Math.Cos(i * Math.Tau / 14) * 296, Math.Sin(i * Math.Tau / 14) * 62, 0.75, Pink, 0)) + Oval(0, 0, 210, 36, Blush));
}
