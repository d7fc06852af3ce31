using System.Buffers;
using System.Globalization;
using System.Text;

namespace LumenCat.Engine;

/// <summary>
/// Which letters a typist adds to the letter before them, one key at a time: Thai's vowels and tone marks and other combining
/// marks. Whatever else joins a cluster (a second flag letter, a joiner, a skin tone, a variation selector) belongs to the cluster
/// as a whole.
/// </summary>
internal static class Marks
{
    private const int FirstThai = 0x0E00, LastThai = 0x0E7F;

    public static bool IsLetterMark(Rune letter) =>
        letter.Value is >= FirstThai and <= LastThai
        || (Rune.GetUnicodeCategory(letter) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark && !IsVariationSelector(letter));

    /// <summary>Where the letter marks that end this cluster begin; its length when it ends in none.</summary>
    public static int TailOf(ReadOnlySpan<char> cluster)
    {
        var tail = cluster.Length;
        while (tail > 0 && Rune.DecodeLastFromUtf16(cluster[..tail], out var letter, out var length) == OperationStatus.Done && IsLetterMark(letter))
        {
            tail -= length;
        }

        return tail;
    }

    private static bool IsVariationSelector(Rune letter) => letter.Value is (>= 0xFE00 and <= 0xFE0F) or (>= 0xE0100 and <= 0xE01EF);
}
