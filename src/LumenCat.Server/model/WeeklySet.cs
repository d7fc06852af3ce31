using System.Globalization;

namespace LumenCat.Server;

/// <summary>Items that are sold together, for cash, while their week lasts. The sets take turns; a week begins on Monday.</summary>
internal sealed record WeeklySet(string Id, string Name, int Price, IReadOnlyList<Item> Items)
{
    private const int DaysPerWeek = 7;

    // Day 0 was a Thursday.
    private const int WeekdayOfDayZero = 3;

    private static readonly Lazy<List<WeeklySet>> Sets = new(() => [.. DataFiles.Rows("WeeklySets.csv").Select(Read)]);

    public static WeeklySet On(int day, int weeksAhead = 0) => Sets.Value[(WeekOf(day) + weeksAhead) % Sets.Value.Count];

    /// <summary>The day on which the sets next change.</summary>
    public static int NextChange(int day) => ((WeekOf(day) + 1) * DaysPerWeek) - WeekdayOfDayZero;

    private static int WeekOf(int day) => (day + WeekdayOfDayZero) / DaysPerWeek;

    private static WeeklySet Read(string[] cells) =>
        new(cells[0], cells[1], int.Parse(cells[2], CultureInfo.InvariantCulture), [.. cells[3].Split(' ').Select(Catalogue.Get)]);
}
