using System.Globalization;
using ICU4N.Text;

namespace LumenCat.Engine;

/// <summary>Where a line of text may end: after spaces and word marks, and between Thai words found in a dictionary.</summary>
public sealed class LineBreaks
{
    private const char FirstThai = '\u0E01', LastThai = '\u0E5B';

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

    private static readonly Lazy<Task> Warming = new(() => Task.Run(() => ThaiWords(ThaiSample)));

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
                gaps.Add(i + 1);
            }
        }

        // Marks are the writer's own choice of words: the dictionary only splits a marked word too wide for a line.
        var words = text.Any(IsThai) ? ThaiWords(text) : [];
        Tiers = text.Contains(Label.WordMark) || words.Count == 0 ? [gaps, words] : [[.. gaps.Union(words).Order()]];
    }

    /// <summary>Places where a line may start, best first: a line ends at the last place of the first tier that fits it.</summary>
    internal IReadOnlyList<IReadOnlyList<int>> Tiers { get; }

    internal static LineBreaks Of(string text) => last is { } known && known.text == text ? known : last = new LineBreaks(text);

    /// <summary>Loads the dictionary on another thread, once for the process, so that no frame waits for it.</summary>
    public static void WarmUp() => _ = Warming.Value;

    /// <summary>
    /// Whether a line may start at this index even inside a word: never inside a letter with its marks, after a
    /// leading vowel (เ แ โ ใ ไ, written before the consonant that it follows in speech), before a following vowel, or
    /// before an ellipsis, which belongs to what it ends.
    /// </summary>
    internal static bool MayBreakAt(string text, int index) =>
        index <= 0 || index >= text.Length
        || !(text[index - 1] is >= '\u0E40' and <= '\u0E44'
            || text[index] is '\u0E30' or '\u0E32' or '\u0E33' or '\u0E45' or '\u0E46' or '\u2026'
            || char.IsLowSurrogate(text[index])
            || CharUnicodeInfo.GetUnicodeCategory(text[index]) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark);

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
