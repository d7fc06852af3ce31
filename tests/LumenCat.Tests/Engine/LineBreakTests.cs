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
        foreach (var letter in words)
        {
            shown += letter == '|' ? 0 : 1;
            if (letter is '|' or '^')
            {
                wordEnds.Add(shown);
            }
        }

        var lineEnds = label.Layout.Lines.SkipLast(1).Select(line => line.End).ToList();

        Assert.NotEmpty(lineEnds);
        Assert.Equal(label.Size, label.Layout.Size);
        Assert.Subset(wordEnds, lineEnds.ToHashSet());
    }

    [Fact]
    public void AWordTooWideForItsLineKeepsLeadingVowelsWithTheirConsonantsAndMarksWithTheirLetters()
    {
        var label = game.Scene.Ui.Label((0, 0, 24, 900), 28, Align.Start);
        label.Text = string.Concat(Enumerable.Repeat("เกี้ยแก่โก๋ใจไม้", 3));

        var lines = label.Layout.Lines.Select(line => label.Text[line.Start..line.End]).ToList();

        Assert.True(label.Layout.SplitsWord && lines.Count > 3);
        Assert.All(lines, line => Assert.DoesNotMatch(@"^[\u0E30-\u0E3A\u0E45-\u0E4E]|[\u0E40-\u0E44]$", line));
    }
}
