using System.Globalization;
using ICU4N.Text;

namespace LumenCat.Engine;

/// <summary>
/// Where a line of text may end: after spaces and word marks, and inside a word too wide for a line, between Thai words found in
/// a dictionary and else between Thai syllables.
/// </summary>
public sealed class LineBreaks
{
    private const char FirstThai = '\u0E01', LastThai = '\u0E5B';
    private const char Thanthakhat = '\u0E4C';

    // A few Thai words, whose breaking loads what the breaker reads only at the first Thai text it meets.
    private const string ThaiSample = "ภาษาไทย";

    // Loading the Thai dictionary takes a few hundred milliseconds; each thread then keeps a copy of the loaded breaker.
    private static readonly Lazy<BreakIterator> Loaded = new(() => BreakIterator.GetLineInstance(CultureInfo.InvariantCulture));
    private static readonly Lock CloneGate = new();
    private static readonly ThreadLocal<BreakIterator> Breaker = new(() =>
    {
        lock (CloneGate)
        {
            return (BreakIterator)Loaded.Value.Clone();
        }
    });

    private static readonly Lazy<Task> Warming = new(() => Task.Run(() =>
    {
        ThaiSyllables.Load();
        ThaiWords(ThaiSample);
    }));

    // A label that shrinks its text to fit lays the same text out several times.
    [ThreadStatic]
    private static LineBreaks? last;

    private readonly string text;

    private LineBreaks(string text)
    {
        this.text = text;
        var gaps = new List<int>();
        for (var i = 0; i < text.Length - 1; i++)
        {
            if (text[i] is ' ' or Label.WordMark)
            {
                // Marks typed after a space stay on its line, as a cut keeps them; a space after them gives the place itself.
                var gap = i + 1;
                while (gap < text.Length && StartsNoLine(text[gap]))
                {
                    gap++;
                }

                if (gap == i + 1 || (gap < text.Length && text[gap] is not (' ' or Label.WordMark)))
                {
                    gaps.Add(gap);
                }
            }
        }

        Gaps = gaps;
        if (!text.Any(IsThai))
        {
            return;
        }

        // The dictionary splits a name that it does not know into pieces whose edges may fall inside a syllable.
        var dictionary = ThaiWords(text);
        var wordEnds = dictionary.ToHashSet();
        var inside = new HashSet<int>();
        var syllables = new List<int>();
        for (var start = 0; start < text.Length; start++)
        {
            if (IsThai(text[start]))
            {
                var end = start;
                while (end < text.Length && IsThai(text[end]))
                {
                    end++;
                }

                var (edges, within) = ThaiSyllables.Split(text, start, end, wordEnds);
                syllables.AddRange(edges);
                inside.UnionWith(Enumerable.Range(0, within.Length).Where(i => within[i]).Select(i => start + i));
                start = end;
            }
        }

        Words = dictionary.FindAll(place => !inside.Contains(place));
        Syllables = syllables.FindAll(place => !wordEnds.Contains(place));
    }

    /// <summary>Places after a space or a word mark, where a line best starts.</summary>
    internal IReadOnlyList<int> Gaps { get; }

    /// <summary>Places between Thai words of the dictionary, where a line starts inside a word too wide for a line.</summary>
    internal IReadOnlyList<int> Words { get; } = [];

    /// <summary>Other places between Thai syllables, where a line starts inside a word when no place between words fits.</summary>
    internal IReadOnlyList<int> Syllables { get; } = [];

    internal static LineBreaks Of(string text) => last is { } known && known.text == text ? known : last = new LineBreaks(text);

    /// <summary>Loads the dictionary and the syllables on another thread, once for the process, so that no frame waits for them.</summary>
    public static void WarmUp() => _ = Warming.Value;

    /// <summary>
    /// Whether a line may start at this index even inside a word: never inside a Thai letter's cluster, that is after a leading
    /// vowel (เ แ โ ใ ไ, written before the consonant that it follows in speech), after ั or ื, or the ็ of a leading vowel (เพ็ชร),
    /// which are always followed by a consonant of their syllable, before a following vowel or a mark, or before the letters that
    /// ์ silences or the consonant that ends their syllable before them (เพชร์, บรรณ์, ศาสตร์); nor before an ellipsis, which
    /// belongs to what it ends.
    /// </summary>
    internal static bool MayBreakAt(string text, int index) =>
        index <= 0 || index >= text.Length
        || !(text[index - 1] is >= '\u0E40' and <= '\u0E44'
            || NeedsConsonant(text, index - 1)
            || StartsNoLine(text[index])
            || IsSilenced(text, index)
            || (IsConsonant(text[index]) && IsSilenced(text, index + 1))
            || char.IsLowSurrogate(text[index]));

    // A following vowel, a mark or an ellipsis, which belongs to the letters before it.
    private static bool StartsNoLine(char letter) =>
        letter is '\u0E30' or '\u0E32' or '\u0E33' or '\u0E45' or '\u0E46' or '\u2026'
        || CharUnicodeInfo.GetUnicodeCategory(letter) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;

    // ั and ื, with any tone mark on them, and ็ on a consonant after a leading vowel; ก็ alone is a word.
    private static bool NeedsConsonant(string text, int index) =>
        text[index] is '\u0E31' or '\u0E37'
        || (text[index] is >= '\u0E48' and <= '\u0E4B' && index > 0 && text[index - 1] is '\u0E31' or '\u0E37')
        || (text[index] == '\u0E47' && index > 1 && text[index - 2] is >= '\u0E40' and <= '\u0E44');

    // A letter that ์ silences: the consonant that carries it, on its own or over ิ or ุ (ศักดิ์, พันธุ์), and ท or ต before a ร
    // that carries it (จันทร์, ศาสตร์).
    private static bool IsSilenced(string text, int index) =>
        index + 1 < text.Length && IsConsonant(text[index])
        && (text[index + 1] == Thanthakhat
            || (index + 2 < text.Length && text[index + 1] is '\u0E34' or '\u0E38' && text[index + 2] == Thanthakhat)
            || (text[index] is '\u0E17' or '\u0E15' && text[index + 1] == '\u0E23' && IsSilenced(text, index + 1)));

    private static bool IsConsonant(char letter) => letter is >= FirstThai and <= '\u0E2E';

    private static bool IsThai(char letter) => letter is >= FirstThai and <= LastThai;

    private static List<int> ThaiWords(string text)
    {
        var breaker = Breaker.Value!;
        breaker.SetText(text);
        var words = new List<int>();
        for (var place = breaker.Next(); place != BreakIterator.Done && place < text.Length; place = breaker.Next())
        {
            if (IsThai(text[place - 1]) && IsThai(text[place]) && MayBreakAt(text, place))
            {
                words.Add(place);
            }
        }

        return words;
    }
}
