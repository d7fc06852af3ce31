/*
 * Picks one entry of a list, evenly or by weight; an empty list throws.
 */
namespace LumenCat.Server;

/// <summary>Random picks from lists.</summary>
internal static class Draws
{
    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    public static T Weighted<T>(this Random random, IReadOnlyList<T> choices, Func<T, double> weightOf)
    {
        var ticket = random.NextDouble() * choices.Sum(weightOf);
        // With weights 1 and 3, a ticket of 2.5 falls to 1.5, then -1.5: the second entry.
        return choices.FirstOrDefault(choice => (ticket -= weightOf(choice)) < 0, choices[^1]);
    }
}
