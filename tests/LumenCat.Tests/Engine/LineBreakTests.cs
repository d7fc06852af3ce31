/*
 * Lays out Thai, English and mixed text in labels and checks where lines end and where text that
 * does not fit is cut. Most tests set a label's Frame, which lays the text out anew, and then read
 * Layout, whose lines are ranges of the shown text, together with ShownText and Overflows. Those
 * that sweep many widths collect their faults in a list and assert once that it is empty, so one
 * failure shows each bad width with its lines. Several set SmallestShare to 1, so that the label
 * cannot shrink its text instead of breaking or cutting it.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace LumenCat.Tests;

public sealed class LineBreakTests : IDisposable
{
    private readonly TestGame game = TestGame.Bare();

    public void Dispose() => game.Dispose();

    // "|" shows where a line may end; "^" is a word mark that the label is given; both are taken out of the text shown.
    [Theory]
    [InlineData("วัน|นี้|เป็น|วัน|แรก|ที่|ฉัน|ได้|มา|เที่ยว|ที่|นี่|และ|รู้สึก|ว่า|โลก|นี้|สวยงาม|เหลือ|เกิน|เลย", 180)]
    [InlineData("ขอ|ต้อนรับ|สู่|โลก|ของ|แมว |วันนี้|มี|ของขวัญ|พิเศษ|รอ|คุณ|อยู่|ที่|กล่อง|จดหมาย|นะ", 420)]
    [InlineData("แมว^ได้รับ^ละอองดาว^แล้ว", 190)]
    [InlineData("Loves |naps |in |the |sun |and |tuna |on |Sundays", 160)]
    public void LinesEndOnlyBetweenWordsAndTheTextKeepsItsSize(string words, float width)
    {
        var label = game.Scene.Ui.Label((0, 0, width, 400), 28, Align.Start);
        label.Text = words.Replace("|", "").Replace('^', Label.WordMark);
        var wordEnds = new HashSet<int>();
        var shown = 0;
        // Counts places in the text as the label holds it. A bar is not part of that text and adds
        // nothing, while a word mark is a letter there and adds one, so a line may end just after
        // it. In "Loves |naps" the bar gives 6, after the space.
        foreach (var letter in words)
        {
            shown += letter == '|' ? 0 : 1;
            if (letter is '|' or '^')
            {
                wordEnds.Add(shown);
            }
        }

        // The last line ends with the text itself, which says nothing about breaking.
        var lineEnds = label.Layout.Lines.SkipLast(1).Select(line => line.End).ToList();

        // A text that fitted on one line would pass the check below without testing anything.
        Assert.NotEmpty(lineEnds);
        // The label must break the text at its full size and not shrink it to fit.
        Assert.Equal(label.Size, label.Layout.Size);
        Assert.Subset(wordEnds, lineEnds.ToHashSet());
    }

    [Fact]
    public void AWordTooWideForItsLineKeepsLeadingVowelsWithTheirConsonantsAndMarksWithTheirLetters()
    {
        // Narrower than one letter's size, so that words have to be split.
        var label = game.Scene.Ui.Label((0, 0, 24, 900), 28, Align.Start);
        label.Text = string.Concat(Enumerable.Repeat("เกี้ยแก่โก๋ใจไม้", 3));

        var lines = label.Layout.Lines.Select(line => label.Text[line.Start..line.End]).ToList();

        Assert.True(label.Layout.SplitsWord && lines.Count > 3);
        // The first range holds vowels and marks that follow or sit on a consonant, so no line may
        // begin with one. The second holds the vowels written before their consonant, so no line
        // may end with one.
        Assert.All(lines, line => Assert.DoesNotMatch(@"^[\u0E30-\u0E3A\u0E45-\u0E4E]|[\u0E40-\u0E44]$", line));
    }

    // Every width from a few letters to nearly the whole name, on one line and on two.
    [Theory]
    [InlineData("คุณหญิงวิลเฮลมินา บาร์โธโลมิว แห่งทุ่งหญ้าสายลมและขุนเขาหมอกหนา ผู้ดูแลแมวทุกตัวในหมู่บ้านริมน้ำนะ🐈", 40)]
    [InlineData("เจ้าเหมียวใจดีแสนซนผู้ชอบกินปลาทูและนอนใต้โต๊ะไม้สักเก่าแก่ของคุณยาย", 80)]
    [InlineData("Wilhelmina Bartholomew-Featherstonehaugh of the Windswept Moors", 40)]
    public void ACutEndsBetweenSyllablesAndItsEllipsisNeverStandsAlone(string name, float height)
    {
        var label = game.Scene.Ui.Label((0, 0, 60, height), 28, Align.Start);
        label.Text = name;
        var faults = new List<string>();
        for (var width = 60; width < 700; width += 9)
        {
            label.Object.Frame = (0, 0, width, height);
            var kept = label.ShownText.TrimEnd('\u2026');
            // The spaces at the cut are dropped with the rest, so the check looks at the first
            // letter after them.
            var dropped = name[kept.Length..].TrimStart(' ');
            var lines = label.Layout.Lines.Select(line => label.ShownText[line.Start..line.End]).ToList();
            // A cut name is at fault if it is not a true beginning of the name, if it ends in a
            // leading vowel, if what was dropped begins with a vowel or mark of the last letter
            // kept, or if the ellipsis has the last line to itself.
            if (label.Overflows && (!name.StartsWith(kept, StringComparison.Ordinal) || Regex.IsMatch(kept, "[\u0E40-\u0E44]$")
                || Regex.IsMatch(dropped, "^[\u0E30-\u0E3A\u0E45-\u0E4E]") || lines[^1].Trim() == "\u2026"))
            {
                faults.Add($"{width}: {string.Join(" / ", lines)}");
            }
        }

        Assert.Empty(faults);
    }

    [Fact]
    public void AThaiNameIsCutAtTheEndOfAWordWhereOneFits()
    {
        var label = game.Scene.Ui.Label((0, 0, 400, 40), 28, Align.Start);
        (label.SmallestShare, label.Text) = (1, "คุณยายที่รักแมว");
        // Eight units too narrow for the whole name on its one line, so something must go. The
        // last word goes whole, and the ellipsis follows the word before it.
        label.Object.Frame = (0, 0, label.PreferredWidth - 8, 40);

        Assert.Equal("คุณยายที่รัก\u2026", label.ShownText);
    }

    [Fact]
    public void AWordCutOverTwoLinesKeepsItsEllipsisOnItsLastLine()
    {
        // Seventy letters with no place to break, in a label that may shrink to three quarters, 20
        // to 15, and is high enough for two lines.
        var label = game.Scene.Ui.Label((0, 0, 300, 54), 20, Align.Start);
        (label.SmallestShare, label.Reach, label.Text) = (0.75f, 0, new string('W', 70));

        Assert.True(label.Overflows);
        // The last line must hold more than the single character of the ellipsis.
        Assert.True(label.Layout.Lines[^1].End - label.Layout.Lines[^1].Start > 1, string.Join(" / ", label.Layout.Lines.Select(line => label.ShownText[line.Start..line.End])) + $" {label.ShownSize}");
    }
    // Given and family names as Thai people write them; "|" marks the places between their syllables.
    public static TheoryData<string> ThaiNames =>
    [
        "รุ่ง|โรจน์ ศาสตร์|สุ|วรรณ",
        "เยาว|ลักษณ์ พรหม|ก|สิ|กร",
        "พัช|รา|กร ภัค|ธร|ส|กุล",
        "สิ|ริน|ลักษณ์ กรม|ธรรม|มา",
        "บุญ|คง สุ|วรรณ|วงศ์",
        "ภา|นุ|วัตร จัน|ทรา|ภรณ์",
    ];

    [Theory]
    [InlineData("สรวงชนก จันทราภรณ์ รัมณียา พรประเสริฐ วรดร", 300)]
    [InlineData("ภานุวัตร พรหมกสิกร บุญคง สุวรรณวงศ์ Lady Marmalade", 260)]
    [InlineData("เยาวลักษณ์ ศาสตร์สุวรรณ ส้มจี๊ด", 200)]
    public void ALineOfNamesEndsAtASpaceWhereTheNameAfterItFitsALine(string names, float width)
    {
        var label = game.Scene.Ui.Label((0, 0, width, 600), 28, Align.Start);
        label.Text = names;

        var lines = label.Layout.Lines.Select(line => names[line.Start..line.End]).ToList();

        Assert.True(lines.Count > 1);
        // A line's range takes in the space that it breaks at, so a line that ends inside a name
        // fails here.
        Assert.All(lines.SkipLast(1), line => Assert.EndsWith(" ", line));
        // Breaking at the spaces is enough, so the label has no cause to shrink.
        Assert.Equal(label.Size, label.ShownSize);
    }

    // Every width from the widest syllable up, on one line and on two, at two sizes: a line ends and a cut falls between syllables.
    [Theory]
    [MemberData(nameof(ThaiNames))]
    public void ANameBreaksAndIsCutOnlyBetweenItsSyllables(string syllables)
    {
        var name = syllables.Replace("|", "");
        var edges = new HashSet<int>();
        foreach (var (i, letter) in syllables.Index())
        {
            if (letter == '|')
            {
                // The index counts the bars passed so far, which the name does not hold, and the
                // set's size is their number. In "สิ|ริน|" the bars stand at 2 and 6, and give the
                // edges 2 and 5.
                edges.Add(i - edges.Count);
            }
        }

        var label = game.Scene.Ui.Label((0, 0, 60, 40), 24, Align.Start);
        var faults = new List<string>();
        foreach (var size in new[] { 20f, 28f })
        {
            // Puts each syllable on a line of its own, all but the last with an ellipsis, so that
            // the preferred width is that of the widest syllable together with its ellipsis. In
            // less room than that, no rule could keep the syllables whole.
            label.Text = string.Join("\u2026\n", syllables.Split('|', ' '));
            (label.Size, label.SmallestShare) = (size, 1);
            var widest = label.PreferredWidth;
            label.Text = name;
            foreach (var lines in new[] { 1, 2 })
            {
                // Runs a little past the width of the whole name, so the case where nothing is cut
                // is tried too.
                for (var width = widest + 1; width < label.PreferredWidth + 20; width += 6)
                {
                    // The height leaves room for the wanted number of lines, at 1.6 times the
                    // letter size for each.
                    label.Object.Frame = (0, 0, width, size * 1.6f * lines);
                    var shown = label.ShownText;
                    var ends = label.Layout.Lines.SkipLast(1).Select(line => line.End).ToList();
                    if (label.Overflows)
                    {
                        // A cut is judged like a line end, at the last letter kept before the
                        // ellipsis.
                        ends.Add(shown.TrimEnd('\u2026', ' ').Length);
                    }

                    // An end is good at the end of the name, at a syllable's edge or beside a
                    // space, whether the space went to the line before or was left behind.
                    if (ends.Exists(end => end < name.Length && !edges.Contains(end) && name[end - 1] != ' ' && name[end] != ' '))
                    {
                        faults.Add($"{size} px, {width:0} wide: {string.Join(" / ", label.Layout.Lines.Select(line => shown[line.Start..line.End]))}");
                    }
                }
            }
        }

        Assert.Empty(faults);
    }

    // "|" is the place asked about.
    [Theory]
    [InlineData("กา|ร", true)]
    [InlineData("รุ่งโรจ|น์", false)]
    [InlineData("ศัก|ดิ์", false)]
    [InlineData("พัน|ธุ์", false)]
    [InlineData("ตั|ว", false)]
    [InlineData("ตั้|ง", false)]
    [InlineData("ชื่|อ", false)]
    [InlineData("เ|ก", false)]
    [InlineData("ก|ำ", false)]
    [InlineData("จันทร์|เพ็ญ", true)]
    [InlineData("เพ|ชร์", false)]
    [InlineData("บร|รณ์", false)]
    [InlineData("เว|ธน์", false)]
    [InlineData("วริ|นทร์", false)]
    [InlineData("ศา|สตร์", false)]
    [InlineData("เบ|อร์", false)]
    [InlineData("จิรา|ภรณ์", true)]
    [InlineData("เพ็|ชรัตน์", false)]
    [InlineData("ก็|ได้", true)]
    public void ALetterStaysWithItsVowelsAndMarksAndASilencedConsonantWithTheSyllableBeforeIt(string text, bool mayBreak) =>
        Assert.Equal(mayBreak, LineBreaks.MayBreakAt(text.Replace("|", ""), text.IndexOf('|')));
    // Real names, from a corpus of Thai given and family names, whose syllables no list holds whole: letters that ์ silences,
    // two of them at times, and a vowel that ็ shortens, each with the consonant that ends its syllable.
    [Theory]
    [InlineData("ศรีสัตบรรณ์")]
    [InlineData("พวงเพชร์")]
    [InlineData("หาญชัยเวธน์")]
    [InlineData("ชนินาถ เพ็ชร์สุวรรณ์")]
    [InlineData("เพ็ชรัตน์")]
    [InlineData("สกุลเพ็นาย")]
    [InlineData("กฤษณ์กมล")]
    [InlineData("ปิยพรณ์ ศาสตร์ศิลป์")]
    [InlineData("อัญชลินทร์ ธัชมนตร์")]
    public void ALineAndACutKeepEachThaiLetterWithItsVowelsMarksAndSilencedLetters(string name)
    {
        var label = game.Scene.Ui.Label((0, 0, 60, 40), 28, Align.Start, bold: true);
        var faults = new List<string>();
        foreach (var (size, lines) in new[] { (20f, 1), (20f, 2), (28f, 1), (28f, 2) })
        {
            (label.Size, label.SmallestShare, label.Text) = (size, 1, name);
            // Starts narrower than some syllables, so words may be split here. That is why the
            // check asks what a split parts and not whether it falls on a syllable's edge.
            for (var width = 30f; width < label.PreferredWidth + 20; width += 5)
            {
                label.Object.Frame = (0, 0, width, size * 1.6f * lines);
                var shown = label.ShownText;
                var starts = label.Layout.Lines.Skip(1).Select(line => line.Start).ToList();
                if (label.Overflows)
                {
                    // What the cut drops is treated as though it began a line, so one check serves
                    // for both.
                    starts.Add(shown.TrimEnd('\u2026', ' ').Length);
                }

                // The name is split at that place, and Parts looks at the letters on either side.
                // A start at the very end of the name parts nothing.
                if (starts.Exists(start => start < name.Length && Parts(name[..start], name[start..])))
                {
                    faults.Add($"{size} px, {width} wide: {string.Join(" / ", label.Layout.Lines.Select(line => shown[line.Start..line.End]))}");
                }
            }
        }

        Assert.Empty(faults);

        // After a leading vowel, after ั or ื or the ็ of a leading vowel; before a mark or a following vowel, or before the one or
        // two letters that ์ silences (ท or ต and ร together) and the consonant that ends their syllable.
        static bool Parts(string before, string after) =>
            Regex.IsMatch(before, "([\u0E40-\u0E44]|[\u0E31\u0E37][\u0E48-\u0E4B]?|[\u0E40-\u0E44][\u0E01-\u0E2E]\u0E47)$")
            || Regex.IsMatch(after, "^([\u0E30-\u0E3A\u0E45\u0E47-\u0E4E]|[\u0E01-\u0E2E]{1,2}[\u0E34\u0E38]?\u0E4C|[\u0E01-\u0E2E]?[\u0E17\u0E15]\u0E23\u0E4C)");
    }

    // Marks typed after a space, as a paste may bring them: they stay on the line of the space, and no line starts with one.
    [Theory]
    [InlineData("ab \u0E34\u0E48cd efgh")]
    [InlineData("แมว \u0E48ดำนอนกลางแดด ทุกวัน")]
    [InlineData("Mochi \u0301naps \u0E49\u0E49 all day")]
    public void ALineAfterASpaceStartsWithALetterAndNotWithAMarkTypedAfterIt(string text)
    {
        // High enough for many lines, so the text is broken and not cut, and ranges of the layout
        // can be taken from the text itself.
        var label = game.Scene.Ui.Label((0, 0, 60, 600), 28, Align.Start);
        (label.SmallestShare, label.Text) = (1, text);
        var faults = new List<string>();
        for (var width = 30f; width < label.PreferredWidth + 20; width += 4)
        {
            label.Object.Frame = (0, 0, width, 600);
            var lines = label.Layout.Lines.Select(line => text[line.Start..line.End]).ToList();
            // Thai vowel signs, tone marks and the combining accent all belong to this Unicode
            // category. An empty line has no first letter to ask about.
            if (lines.Exists(line => line.Length > 0 && CharUnicodeInfo.GetUnicodeCategory(line[0]) == UnicodeCategory.NonSpacingMark))
            {
                faults.Add($"{width} wide: {string.Join(" / ", lines)}");
            }
        }

        Assert.Empty(faults);
    }

    // A guest's name on a hotel tile: what English holds on two lines at the smallest size, a Thai name as wide holds too.
    [Theory]
    [InlineData("Lady Marmalade Moonbeam🐾")]
    [InlineData("สิรินลักษณ์รายา กรมธรรมมา")]
    [InlineData("เยาวลักษณ์รายา ศาสตร์สุวรรณ")]
    [InlineData("พรประเสริฐศรี จันทราภรณ์")]
    public void ANameThatTakesTwoLinesInEnglishTakesTwoInThai(string name)
    {
        // The label may shrink from 23 to 14 before it has to cut, and that smallest size decides
        // whether the name fits.
        var label = game.Scene.Ui.Label((0, 0, 172, 40), 23, Align.Centre, bold: true);
        (label.SmallestSize, label.Text) = (14, name);

        Assert.False(label.Overflows, string.Join(" / ", label.Layout.Lines.Select(line => label.ShownText[line.Start..line.End])) + $" at {label.ShownSize}");
        // Exactly two, so a name shrunk far enough to stand on one line fails as well.
        Assert.Equal(2, label.Layout.Lines.Count);
    }
}
