/*
 * Makes the tabbies whose pattern is one figure repeated over the cat. Scattered draws the figures
 * around the origin, and Strewn hands them to OnTorso, OnLeg and OnTail, which set copies at fixed
 * places with varied tilt and size. The striped tabbies borrow these three placing methods for
 * their own spots and ticks.
 */
using static LumenCat.Workbench.Art;
using static LumenCat.Workbench.Brush;

namespace LumenCat.Workbench;

/// <summary>The tabbies that repeat one small figure, about 26 units across.</summary>
internal sealed partial class Tabbies
{
    /// <summary>The places along a long tail.</summary>
    private static readonly (double X, double Y)[] TailSpine = [(-38, -6), (-72, -28), (-92, -64), (-95, -104), (-94, -144), (-108, -182)];

    private static IEnumerable<Marking> Scattered()
    {
        var rosette = Each(3, arc => At(0, 0, Stripe(-10, -7, 9, -8, 5, -4), arc * 120)) + Dot(0, 0, 10, White, opacity: 0.4);
        var star = Patch("M0 -13L4 -5L12 -4L6 3L8 11L0 7L-8 11L-6 3L-12 -4L-4 -5Z");
        var sparkle = Patch("M0 -13Q2 -2 11 0Q2 2 0 13Q-2 2 -11 0Q-2 -2 0 -13Z");
        // Only the right half's two toes are drawn; mirroring across x = 0 makes four.
        var pawPrint = Patch("M0 0C6 0 13 11 5 11Q0 9 -5 11C-13 11 -6 0 0 0Z") + BothSides(Oval(4.5, -8, 3.6, 4.8, White) + Oval(12, -1, 3.2, 4.2, White));
        var moon = Patch("M3 -12A12 12 0 1 0 12 5A10.5 10.5 0 0 1 3 -12Z");
        return
        [
            Strewn("Rosetted", Rarity.Rare, rosette) with { Tail = Rings(40, 15) },
            Strewn("Dappled", Rarity.Uncommon, Dot(-4, 2, 8, White) + Dot(9, -7, 4.5, White) + Dot(10, 8, 3, White)),
            Strewn("Polka Dot", Rarity.Rare, Dot(0, 0, 11, White)),
            Strewn("Cinnamon Roll", Rarity.SuperRare, Swirl(0, 0, 15, 5, 1.8)),
            Strewn("Sweetheart", Rarity.SuperRare, Patch("M0 11C-22 -3 -9 -18 0 -6C9 -18 22 -3 0 11Z")),
            Strewn("Starry", Rarity.SuperRare, star),
            Strewn("Blossom", Rarity.UltraRare, Each(5, petal => At(0, 0, Shape("M0 -2C-9 -7 -6 -15 -2 -15L0 -12L2 -15C6 -15 9 -7 0 -2Z", White), petal * 72))),
            Strewn("Pawprint", Rarity.UltraRare, pawPrint),
            Strewn("Clover", Rarity.UltraRare, Each(4, leaf => At(0, 0, Shape("M0 -1C-13 -9 -5 -18 0 -11C5 -18 13 -9 0 -1Z", White), 45 + (leaf * 90)))),
            Strewn("Minnow", Rarity.Epic, Patch("M-14 0Q-4 -13 7 -1L14 -7V7L7 1Q-4 13 -14 0Z")),
            Strewn("Snowflake", Rarity.Epic, Each(6, arm => At(0, 0, Line("M0 0V-14M-4 -11L0 -7L4 -11", 2.4, White), arm * 60))),
            Strewn("Thunderbolt", Rarity.Epic, Patch("M4 -14L-8 2H-1L-4 14L8 -3H1Z")),
            Strewn("Moonlit", Rarity.Legendary, sparkle, moon),
        ];
    }

    /// <summary>
    /// The forehead shows the emblem if there is one, as for Moonlit, and otherwise the figure
    /// itself, enlarged 1.75 times.
    /// </summary>
    private static Marking Strewn(string name, Rarity rarity, string figure, string? emblem = null) => new(name, rarity)
    {
        Head = At(0, -148, emblem ?? figure, 0, 1.75)
            + BothSides(At(50, -162, figure, 16, 0.9) + At(86, -136, figure, 28, 0.85) + At(110, -98, figure, -12, 0.8) + At(116, -64, figure, 14, 0.6)),
        Torso = OnTorso(figure),
        Arm = OnLeg(figure),
        Leg = OnLeg(figure),
        Ear = TippedEar,
        Tail = reach => OnTail(reach, figure),
    };

    /// <summary>
    /// One figure in the middle and five mirrored ones make eleven.
    /// </summary>
    private static string OnTorso(string figure) => At(0, 46, figure)
        + BothSides(At(54, -30, figure, 18, 0.85) + At(68, 4, figure, -14) + At(70, 40, figure, 20, 0.95) + At(36, 62, figure, -10, 0.8) + At(24, 16, figure, 10, 0.75));

    private static string OnLeg(string figure) => At(7, 20, figure, 14, 0.75) + At(-7, 44, figure, -16, 0.62);

    /// <summary>Figures along the spine, and to both sides of it for the wider tails.</summary>
    private static string OnTail(double reach, string figure) => Each(TailSpine.Length, index =>
    {
        var (x, y) = TailSpine[index];
        var (radius, angle) = (double.Hypot(x, y), Math.Atan2(y, x));
        // Places more than 10 beyond the tip are skipped. A short tail with reach 108 keeps the
        // first three, at radii of about 38, 77 and 112, while the long one keeps all six.
        return radius > reach + 10 ? "" : Each(5, lane =>
        {
            // Dividing by the radius turns 40 units of arc into an angle, so lanes stay equally
            // far apart near the root and near the tip. Odd lanes sit 16 further out, which
            // staggers them. A spine place must not be the root itself, where the radius is 0.
            var place = Polar(0, 0, radius + (lane % 2 * 16), angle + ((lane - 2) * 40 / radius));
            return At(place.X, place.Y, figure, (index % 2 * 36) - 18, 0.9);
        });
    });
}
