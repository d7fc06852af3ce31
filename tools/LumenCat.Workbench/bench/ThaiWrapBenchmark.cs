namespace LumenCat.Workbench;

/// <summary>How long a label takes to lay out a long Thai text that carries no word marks, as players and the server write it.</summary>
internal sealed class ThaiWrapBenchmark : IBenchmark
{
    public const double Limit = 4000;

    private const int Letters = 500, WarmUps = 20, Layouts = 200;

    private const string Story =
        "วันนี้เป็นวันแรกที่ฉันได้มาเที่ยวที่นี่และรู้สึกว่าโลกนี้สวยงามเหลือเกินเลย แมวของฉันชอบนอนกลางวันและกินปลาทูทุกวัน "
        + "ถ้าเธอว่างก็แวะมาเล่นกับมันที่บ้านได้นะ มันชอบให้เกาคางและชอบไล่จับผีเสื้อในสวนหลังบ้านตอนเย็น ";

    public void Run(Bench bench)
    {
        using var game = TestGame.Bare();
        var label = game.Scene.Ui.Label((0, 0, 600, 1280), 28, Align.Start);
        var text = string.Concat(Enumerable.Repeat(Story, (Letters / Story.Length) + 1))[..Letters];

        // Each text differs in its first letter, so that the label lays it out anew.
        double LayOut(int turn) => Bench.Milliseconds(() =>
        {
            label.Text = (char)('ก' + (turn % 40)) + text[1..];
            _ = label.Overflows;
        });

        Enumerable.Range(0, WarmUps).Select(LayOut).ToList();
        bench.Check("thai_wrap_us", Bench.Median(Enumerable.Range(WarmUps, Layouts).Select(LayOut)) * 1000, Limit);
    }
}
