/*
 * Draws one ribbon and a run of badges for each metal and saves them under assets/Rank. A metal's
 * place in the table is its tier, which sets the file number, the ribbon's stars and the emblem,
 * while the colours and the rosette come from the metal itself. Reordering the table therefore
 * pairs metals with other emblems and numbers. Badge stacks its parts from back to front, with
 * Rosette below and Emblem on top.
 */
using static LumenCat.Workbench.Art;

namespace LumenCat.Workbench;

/// <summary>The ribbons and badges of a cat's rank: four metals, each with four ever grander badges.</summary>
internal sealed class RankArt : IContentSet
{
    private const string Star = "M0 -14L4.7 -5.5L14 -3.6L7.5 3.4L8.6 13L0 9L-8.6 13L-7.5 3.4L-14 -3.6L-4.7 -5.5Z";
    private const string Cream = "#fffaf2", Gold = "#ffd265";
    private const int BadgesPerMetal = 4;

    private static readonly Metal[] Metals =
    [
        new("#f6d5b5", "#dfa273", "#8fce9f", Points: 0),
        new("#eef2f7", "#bcc8d8", "#8fc9f0", Points: 8),
        new("#ffe9b0", Gold, "#f28f98", Points: 12),
        new("#e9dcfb", "#c3a6ee", "#8fc9f0", Points: 16),
    ];

    public void Write(ContentFolder folder)
    {
        foreach (var (tier, metal) in Metals.Index())
        {
            folder.Write($"assets/Rank/Ribbon_{tier + 1}.svg", File((-120, -32, 240, 64), Ribbon(metal, tier)));
            for (var step = 0; step < BadgesPerMetal; step++)
            {
                // Numbers run on from one metal to the next, from 1: tier 2, step 1 gives 2 * 4 +
                // 1 + 1 = 10.
                folder.Write($"assets/Rank/Badge_{(tier * BadgesPerMetal) + step + 1}.svg", File((-48, -48, 96, 96), Badge(metal, tier, step)));
            }
        }
    }

    // The band is tall enough for a rank's name in Thai, with its marks above and below the line, at the size that the game writes it.
    private static string[] Ribbon(Metal metal, int tier) =>
    [
        BothSides(Shape("M88 -8H117L108 11L117 30H88Z", metal.Rim, 3.5) + Shape("M88 24H101L88 30Z", Ink, 3.5)),
        Rect((-101, -31, 202, 56), metal.Face, 3.5, radius: 9),
        Line("M-91 -26H91M-91 20H91", 2, metal.Rim),
        tier >= 2 ? BothSides(At(100, -21, Shape(Star, tier == 2 ? Cream : Gold, 4.5), 14, 0.6)) : "",
    ];

    /// <summary>
    /// Parts add up with the step: 1 brings the sash, 2 the wings, 3 the crown. They come before
    /// the rosette so that it covers their inner ends. Step 0 has nothing around the rosette and is
    /// enlarged instead. File drops the empty strings.
    /// </summary>
    private static string[] Badge(Metal metal, int tier, int step) =>
    [
        step >= 1 ? BothSides(Shape("M2 20L11 45L18 37L29 39L18 14Z", metal.Sash, 3)) : "",
        step >= 2 ? BothSides(Shape("M20 -8Q34 -10 44 -22Q48 -9 41 -3Q46 6 36 10Q37 19 22 19Z", Cream, 3) + Line("M41 -3L31 1M36 10H29", 2)) : "",
        step >= 3 ? Shape("M-14 -20L-18 -41L-8 -35L0 -45L8 -35L18 -41L14 -20Z", Gold, 3) : "",
        At(0, 2, Rosette(metal) + Dot(0, 0, 20, metal.Face, 2) + Emblem(tier), scale: step == 0 ? 1.15 : 1),
    ];

    private static string Rosette(Metal metal)
    {
        // A metal without points gets a plain disc; the angles below would divide by zero.
        if (metal.Points == 0)
        {
            return Dot(0, 0, 28, metal.Rim, 3.5);
        }

        // Place counts scallops clockwise from the top, and Points of them make a full turn. The
        // cosine is negated because y grows downwards in SVG.
        string Point(double place, double radius) =>
            $"{N(radius * Math.Sin(place * Math.Tau / metal.Points))} {N(-radius * Math.Cos(place * Math.Tau / metal.Points))}";
        // Each scallop bulges towards radius 35 and ends in a notch at radius 27, half a place
        // further on. With 8 points the path starts at place -0.5 and the last scallop ends at
        // 7.5, which is the same notch.
        var scallops = Enumerable.Range(0, metal.Points).Select(i => $"Q{Point(i, 35)} {Point(i + 0.5, 27)}");
        return Shape($"M{Point(-0.5, 27)}{string.Concat(scallops)}Z", metal.Rim, 3.5);
    }

    private static string Emblem(int tier) => tier switch
    {
        0 => Shape("M0 0Q6 0 9 7Q10 13 0 11Q-10 13 -9 7Q-6 0 0 0Z", Ink) + BothSides(Oval(4.5, -8, 3.3, 4.3, Ink) + Oval(11.5, -2, 3, 3.8, Ink)),
        1 => Shape("M-14 0Q-3 -15 7 -3L14 -8V8L7 3Q-3 15 -14 0Z", "#8fc9f0", 2.5) + Dot(-7, -1, 1.7, Ink),
        2 => Shape("M0 13C-22 -2 -8 -17 0 -6C8 -17 22 -2 0 13Z", "#f28f98", 2.5),
        _ => Shape(Star, Gold, 2.5),
    };

    private sealed record Metal(string Face, string Rim, string Sash, int Points);
}
