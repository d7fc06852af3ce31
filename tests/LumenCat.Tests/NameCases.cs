using System.Globalization;

namespace LumenCat.Tests;

/// <summary>Names that the game and the server must judge alike: whether each holds a letter that shows and no control character.</summary>
public static class NameCases
{
    public static readonly IReadOnlyList<(string Text, bool IsName)> All =
    [
        ("Mochi", true),
        ("แมว", true),
        ("ก่", true),
        (" Bo ", true),
        ("😺", true),
        ("A\uFE0F", true),
        ("Mo\u200Dchi", true),
        ("..", true),
        ("  ", false),
        ("\u00A0\u3000", false),
        ("\u200B\u2060", false),
        ("\u3164\u3164", false),
        ("\uFFA0\uFFA0", false),
        ("\u115F\u1160", false),
        ("\u2800\u2800", false),
        ("\u034F\u034F", false),
        ("\uFE0F\uFE0F", false),
        ("\u17B4\u17B5", false),
        ("\u0301\u0301", false),
        ("\U000E0020\U000E0020", false),
        ("\U000E0100", false),
        ("\u180E\u061C", false),
        ("Mo\u0001", false),
        ("Mo\u001B", false),
        ("Mo\u007F", false),
        ("Mo\u0085", false),
        ("Mo\u009F", false),
        ("Mo\nchi", false),
        ("\tMo", false),
        ("Mo\u2028chi", false),
        ("Mo\u2029", false),
    ];

    /// <summary>
    /// Cat names that must be refused because they show a word that no cat's name may hold, with marks that draw nothing within it,
    /// and near ones that show something else and pass.
    /// </summary>
    public static readonly IReadOnlyList<(string Text, bool IsName)> CatNames =
    [
        ("SAFF\u200BRON", false),
        ("saf\u00ADfron", false),
        ("S\u034FAFFRON", false),
        ("Saff\u2060ron", false),
        ("SAFF\U000E0020RON", false),
        ("SAFFR\uFE0FON", false),
        ("SAF\u3164FRON", false),
        ("\u200B/\u200B", false),
        ("Saff ron", true),
        ("Saffro\u0301n", true),
        ("Saffy", true),
    ];

    /// <summary>The rows that hold a control character or a line or paragraph separator, which every text that the server keeps refuses.</summary>
    public static IEnumerable<string> WithControls => All.Select(row => row.Text).Where(text =>
        text.Any(letter => char.IsControl(letter) || char.GetUnicodeCategory(letter) is UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator));

    /// <summary>"text → expected" for each row that <paramref name="judge"/> gets wrong.</summary>
    public static List<string> Misjudged(Func<string, bool> judge) => Misjudged(All, judge);

    public static List<string> Misjudged(IEnumerable<(string Text, bool IsName)> rows, Func<string, bool> judge) =>
        [.. rows.Where(row => judge(row.Text) != row.IsName).Select(row => $"{Escaped(row.Text)} → {row.IsName}")];

    private static string Escaped(string text) => string.Concat(text.EnumerateRunes().Select(rune => rune.Value is >= 0x20 and < 0x7F ? rune.ToString() : $"U+{rune.Value:X4}"));
}
