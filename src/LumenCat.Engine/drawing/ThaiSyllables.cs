namespace LumenCat.Engine;

/// <summary>
/// Splits Thai words into written syllables from a list of them, so that a word that no dictionary knows, a name most often,
/// is broken and cut between its syllables rather than inside one.
/// </summary>
internal static class ThaiSyllables
{
    // A syllable costs far less than a stretch that no syllable matches, so that the fewest and longest syllables that cover
    // most of a word win; one that lies across a place where the dictionary ends a word costs a little more.
    private const int SyllableCost = 10, AcrossWordCost = 3, UnmatchedCost = 1000;

    private static readonly Lazy<(HashSet<string>.AlternateLookup<ReadOnlySpan<char>> Lookup, int Longest)> Known = new(Read);

    /// <summary>Reads the list, once for the process.</summary>
    public static void Load() => _ = Known.Value;

    /// <summary>
    /// The places between the syllables of a run of Thai letters, from its start to its end (both left out), and whether each
    /// place lies inside a syllable. A stretch that no syllable matches has places at its two ends only.
    /// </summary>
    public static (List<int> Edges, bool[] InsideSyllable) Split(string text, int start, int end, IReadOnlySet<int> wordEnds)
    {
        var (lookup, longest) = Known.Value;
        var length = end - start;
        var cost = new int[length + 1];
        var from = new int[length + 1];
        var matched = new bool[length + 1];
        // Where a syllable may end, and how many of the dictionary's word ends come before each place.
        var mayEnd = new bool[length + 1];
        var wordsBefore = new int[length + 1];
        for (var place = 1; place <= length; place++)
        {
            mayEnd[place] = place == length || LineBreaks.MayBreakAt(text, start + place);
            wordsBefore[place] = wordsBefore[place - 1] + (wordEnds.Contains(start + place - 1) && place > 1 ? 1 : 0);
        }

        Array.Fill(cost, int.MaxValue);
        (cost[0], mayEnd[0]) = (0, true);
        for (var i = 0; i < length; i++)
        {
            if (cost[i] == int.MaxValue || !mayEnd[i])
            {
                continue;
            }

            var letter = i + 1;
            for (var next = i + 1; next <= Math.Min(i + longest, length); next++)
            {
                if (mayEnd[next] && lookup.Contains(text.AsSpan(start + i, next - i)))
                {
                    var across = wordsBefore[next] - wordsBefore[i + 1] > 0;
                    Step(i, next, SyllableCost + (across ? AcrossWordCost : 0), true);
                }
            }

            while (letter < length && !mayEnd[letter])
            {
                letter++;
            }

            Step(i, letter, UnmatchedCost, false);
        }

        var edges = new List<int>();
        var inside = new bool[length + 1];
        for (var place = length; place > 0; place = from[place])
        {
            var previous = from[place];
            if (matched[place])
            {
                for (var within = previous + 1; within < place; within++)
                {
                    inside[within] = true;
                }
            }

            // A place between two unmatched letters is no syllable's edge.
            if (previous > 0 && (matched[place] || matched[previous]))
            {
                edges.Add(start + previous);
            }
        }

        edges.Reverse();
        return (edges, inside);

        void Step(int at, int next, int price, bool isSyllable)
        {
            if (cost[at] + price < cost[next])
            {
                (cost[next], from[next], matched[next]) = (cost[at] + price, at, isSyllable);
            }
        }
    }

    private static (HashSet<string>.AlternateLookup<ReadOnlySpan<char>>, int) Read()
    {
        var file = Resources.FileOf("Language/ThaiSyllables");
        var syllables = new HashSet<string>(file is null ? [] : File.ReadLines(file).Where(line => line.Length > 0), StringComparer.Ordinal);
        return (syllables.GetAlternateLookup<ReadOnlySpan<char>>(), syllables.Count == 0 ? 0 : syllables.Max(syllable => syllable.Length));
    }
}
