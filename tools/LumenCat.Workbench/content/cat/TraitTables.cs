/*
 * Writes four gene tables that need no art. Three are plain lists built by Even, while Birthdates
 * makes a row for each day of a leap year and works out its sign from the Zodiac array.
 */
using System.Globalization;

namespace LumenCat.Workbench;

/// <summary>The gene tables of what cannot be seen: birth date, gender, habit and taste.</summary>
internal sealed class TraitTables : IContentSet
{
    /// <summary>
    /// A leap year is used so that 29 February gets a row; the year itself doesn't appear in the
    /// row's name.
    /// </summary>
    private const int LeapYear = 2000, DaysInLeapYear = 366;

    /// <summary>For each month, the sign that it opens in, and that sign's last day.</summary>
    private static readonly (string Sign, int LastDay)[] Zodiac =
    [
        ("Capricorn", 19), ("Aquarius", 18), ("Pisces", 20), ("Aries", 19), ("Taurus", 20), ("Gemini", 20),
        ("Cancer", 22), ("Leo", 22), ("Virgo", 22), ("Libra", 22), ("Scorpio", 21), ("Sagittarius", 21),
    ];

    public void Write(ContentFolder folder)
    {
        Birthdates().Write(folder);
        Even("Gender", "Male", "Female").Write(folder);
        Even("Characteristic", "Joyful", "Sassy", "Calm", "Derp").Write(folder);
        Even("Favoritefood", "Tuna", "Salmon", "Chicken", "Beef", "Shrimp", "Milk", "Cheese", "Egg").Write(folder);
    }

    /// <summary>
    /// Rows get the same rarity and no weight of their own, so none is favoured over another.
    /// </summary>
    private static GeneTable Even(string name, params string[] rows)
    {
        var table = new GeneTable(name);
        foreach (var row in rows)
        {
            table.Add(row, Rarity.Common);
        }

        return table;
    }

    private static GeneTable Birthdates()
    {
        var table = new GeneTable("Birthdate", "Zodiac");
        // Adds 0 to 365 days to 1 January, which ends on 31 December. The count and the year must
        // agree, or the last row would be missing or a day repeated.
        foreach (var date in Enumerable.Range(0, DaysInLeapYear).Select(new DateOnly(LeapYear, 1, 1).AddDays))
        {
            var opening = Zodiac[date.Month - 1];
            // Up to and including the last day the month's opening sign holds, then the next
            // month's: 19 January is Capricorn and 20 January Aquarius. The remainder wraps
            // December, 12 % 12 = 0, so 22 December becomes Capricorn.
            var sign = date.Day <= opening.LastDay ? opening.Sign : Zodiac[date.Month % Zodiac.Length].Sign;
            // The invariant culture keeps month names English, as in "29 February", whatever the
            // machine's language.
            table.Add(date.ToString("d MMMM", CultureInfo.InvariantCulture), Rarity.Common, new Dictionary<string, string> { ["Zodiac"] = sign });
        }

        return table;
    }
}
