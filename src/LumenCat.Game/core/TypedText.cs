using System.Globalization;
using System.Text;

namespace LumenCat.Game;

/// <summary>What a text that the player types may hold, as the server judges it too. Letters are judged whole, so a mark beyond the first plane is one letter.</summary>
public static class TypedText
{
    // Marks that draw nothing although their class says letter, symbol or mark: the Hangul fillers, the braille blank, the
    // grapheme joiner, the Khmer inherent vowels, the variation selectors and the tags, with the rest of the ignorable ranges.
    private static readonly (int First, int Last)[] Invisible =
    [
        (0x00AD, 0x00AD), (0x034F, 0x034F), (0x061C, 0x061C), (0x115F, 0x1160), (0x17B4, 0x17B5), (0x180B, 0x180F),
        (0x200B, 0x200F), (0x202A, 0x202E), (0x2060, 0x206F), (0x2800, 0x2800), (0x3164, 0x3164), (0xFE00, 0xFE0F),
        (0xFEFF, 0xFEFF), (0xFFA0, 0xFFA0), (0xFFF0, 0xFFF8), (0x1BCA0, 0x1BCA3), (0x1D173, 0x1D17A), (0xE0000, 0xE0FFF),
    ];

    /// <summary>Whether any letter of it would show: one that is neither a space, an invisible mark nor a mark alone.</summary>
    public static bool HasVisibleLetter(string text) => text.EnumerateRunes().Any(IsVisible);

    /// <summary>
    /// Control characters and the line and paragraph separators, which break a line as a line end does, have no place in a name, a
    /// cat's text or a report.
    /// </summary>
    public static bool HasControl(string text) => text.EnumerateRunes().Any(rune =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator);

    /// <summary>The text as it shows: without the marks that draw nothing, which would otherwise hide a word from a search for it.</summary>
    public static string AsShown(string text) =>
        string.Concat(text.EnumerateRunes().Where(rune => !IsInvisible(rune) && Rune.GetUnicodeCategory(rune) != UnicodeCategory.Format));

    private static bool IsInvisible(Rune rune) => Array.Exists(Invisible, range => rune.Value >= range.First && rune.Value <= range.Last);

    private static bool IsVisible(Rune rune)
    {
        if (IsInvisible(rune))
        {
            return false;
        }

        return Rune.GetUnicodeCategory(rune) switch
        {
            >= UnicodeCategory.UppercaseLetter and <= UnicodeCategory.OtherLetter => true,
            >= UnicodeCategory.DecimalDigitNumber and <= UnicodeCategory.OtherNumber => true,
            >= UnicodeCategory.ConnectorPunctuation and <= UnicodeCategory.OtherSymbol => true,
            _ => false,
        };
    }
}
