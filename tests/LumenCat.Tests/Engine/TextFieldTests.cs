/*
 * Types, pastes and deletes in text fields of a bare game, then checks the text itself or the dark
 * pixels of the drawn picture. The constructor lays a white patch over the screen before any field
 * exists, so black text on it can be found by brightness. Inked collects those pixels within a
 * frame, and the tests compare their number or spread with what the text should cover. Letters
 * supplies sample text of an exact length.
 */
using SkiaSharp;

namespace LumenCat.Tests;

public sealed class TextFieldTests : IDisposable
{
    private const float Size = 30;

    // A one-line field and the cat-text editor, as the game lays them out.
    private static readonly Box OneLine = (100, 100, 440, 84), Editor = (100, 100, 560, 190);

    private const string Sample = "แมวดำชอบนอนกลางแดดทุกวัน Mochi loves naps ";

    private readonly TestGame game = TestGame.Bare();

    public TextFieldTests() => game.Scene.Ui.Patch(Box.Screen, Color.White);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// An emoji goes as a whole, but Thai marks go one by one: น้ำ is three chars, and two
    /// Backspaces leave น. The limit counts chars without splitting an emoji: แมว and two flags are
    /// 3 + 4 + 4 = 11, so a limit of 9 keeps one flag, 7 chars.
    /// </summary>
    [Theory]
    [InlineData("ข้าว🇹🇭", "Backspace", "ข้าว")]
    [InlineData("👩‍🍳🐈‍⬛", "Backspace", "👩‍🍳")]
    [InlineData("❤️👍🏽", "Backspace", "❤️")]
    [InlineData("น้ำ", "Backspace Backspace", "น")]
    [InlineData("แมว🐈่", "Backspace", "แมว🐈")]
    [InlineData("แมว🐈่", "Backspace Backspace", "แมว")]
    [InlineData("a🇹🇭b", "Left Left Backspace", "🇹🇭b")]
    [InlineData("a🇹🇭b", "Left Left - Right Right +", "a-🇹🇭b+")]
    [InlineData("a👩‍🍳b", "Left Left Delete", "ab")]
    [InlineData("a👩‍🍳b", "Shift+Left Shift+Left Cut", "a", "👩‍🍳b")]
    [InlineData("แมว🇹🇭🇹🇭", "", "แมว🇹🇭", "", 9)]
    [InlineData("แมว👩‍🍳", "", "แมว", "", 7)]
    [InlineData("น้ำ", "", "น้", "", 2)]
    public void EditingStepsOverWholeEmojiAndTakesThaiMarksOneAtATime(string typed, string keys, string left, string cut = "", int maxLength = 2000)
    {
        var field = game.Scene.Ui.Child("Field", OneLine).Add(new TextField { MaxLength = maxLength });
        game.Click(field).Type(typed);
        foreach (var step in keys.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var withShift = step.StartsWith("Shift+", StringComparison.Ordinal);
            // A step that names a Key is pressed and anything else is typed, which is how - and +
            // mark where the caret stands.
            _ = Enum.TryParse<Key>(withShift ? step[6..] : step, out var key) ? game.Key(key, withShift) : game.Type(step);
        }

        Assert.Equal((left, cut), (field.Text, game.Shell.Clipboard));
    }

    [Theory]
    [InlineData("ที่นี่ปู่")]
    [InlineData("น้ำทั้งนั้น")]
    public void TheEditorsFirstLineKeepsTheMarksThatALowerLineKeeps(string text)
    {
        // The same text is drawn on the second row and then on the first; equal pixel counts mean
        // the first row lost no part of its marks.
        var field = game.Scene.Ui.Child("Field", Editor).Add(new TextField { Wraps = true, Color = Color.Black });

        // Rows below the first have room above them, so what they draw is what the letters have.
        int InkOf(string shown)
        {
            field.Text = shown;
            return Inked(Editor).Count;
        }

        Assert.Equal(InkOf($"\n{text}"), InkOf(text));
    }

    [Theory]
    [InlineData(false, "Paste 80")]
    [InlineData(false, "Paste 80, Home")]
    [InlineData(false, "Paste 80, SelectAll, Paste แมวดำ")]
    [InlineData(false, "Paste 80, Backspace 48")]
    [InlineData(false, "Paste 80, Home, Delete 60")]
    [InlineData(true, "Paste 168")]
    [InlineData(true, "Paste 168, SelectAll, Paste 68")]
    [InlineData(true, "Paste 168, Backspace 120")]
    [InlineData(true, "Paste 168, Home, End, SelectAll, Paste แมวดำ")]
    public void AFieldThatHoldsTextShowsAsMuchOfItAsItHasRoomFor(bool wraps, string steps)
    {
        var frame = wraps ? Editor : OneLine;
        var field = game.Scene.Ui.Child("Field", frame).Add(new TextField { Wraps = wraps, Color = Color.Black });
        game.Click(field);
        foreach (var step in steps.Split(", "))
        {
            // A number after the name is a count: Delete 60 presses the key 60 times, while Paste
            // 80 pastes 80 letters once. Other words, as in Paste แมวดำ, are pasted as they stand.
            var (name, what) = step.IndexOf(' ') is var gap and > 0 ? (step[..gap], step[(gap + 1)..]) : (step, "");
            var times = int.TryParse(what, out var count) ? count : 1;
            if (name == "Paste")
            {
                game.Shell.Clipboard = times > 1 ? Letters(times) : what;
            }

            for (var i = 0; i < (name == "Paste" ? 1 : times); i++)
            {
                game.Key(Enum.Parse<Key>(name));
            }

            // The player sees a frame after each step, and the field scrolls where that frame left it.
            game.Png(0.25f);
        }

        var inked = Inked(frame);
        // The margins are 22 at each side and, when wrapping, 11 above and below: the editor's 560
        // by 190 leaves 516 by 168.
        var window = frame.Inset(22, wraps ? 11 : 0);
        if (wraps)
        {
            // Whole rows, from the first: as many as the text fills.
            var layout = new TextLayout(field.Text, Typeface.Regular, Size, window.Width);
            // Only whole rows count. Ink must start in the upper half of the first row or above
            // it, and reach at least the middle of the last row that fits.
            var rows = Math.Min(layout.Lines.Count, (int)(window.Height / layout.LineHeight));
            Assert.InRange(inked.Min(point => point.Y), frame.Y, window.Y + (layout.LineHeight / 2));
            Assert.InRange(inked.Max(point => point.Y), window.Y + ((rows - 0.5f) * layout.LineHeight), frame.Bottom);
        }
        else
        {
            // Text wider than the 396 pixel window must fill it, with ink spread over 388 to 402
            // pixels; shorter text must show nearly its full width.
            var shown = Math.Min(window.Width, Typeface.Regular.Measure(field.Text, Size));
            Assert.InRange(inked.Max(point => point.X) - inked.Min(point => point.X), shown - 8, window.Width + 6);
        }
    }

    // Narrower than its margins, or than them and its caret: a frame that a screen gives a field while it opens or shrinks.
    [Theory]
    [InlineData(false, 0)]
    [InlineData(false, 40)]
    [InlineData(false, 46)]
    [InlineData(false, 47)]
    [InlineData(true, 0)]
    [InlineData(true, 40)]
    public void AFieldWithLittleOrNoRoomStillTakesAndShowsItsText(bool wraps, float width)
    {
        // The side margins take 44 pixels, so a width of 40 leaves less than nothing, and 46 and
        // 47 leave 2 and 3.
        var field = game.Scene.Ui.Child("Field", (100, 100, width, 84)).Add(new TextField { Wraps = wraps, Color = Color.Black });
        field.Text = "แมวดำ Mochi";
        game.Png(0.25f);

        // Typing after Focus replaces the text set before, so just the typed word is left.
        field.Focus();
        game.Type("ชอบนอน").Key(Key.Home).Key(Key.End).Png(0.25f);

        Assert.Equal("ชอบนอน", field.Text);
    }

    /// <summary>
    /// Repeats the sample once more than the whole division gives, then cuts. The sample has 42
    /// chars, so 80 needs 80 / 42 + 1 = 2 copies, cut from 84.
    /// </summary>
    private static string Letters(int count) => string.Concat(Enumerable.Repeat(Sample, (count / Sample.Length) + 1))[..count];

    private List<Vector2> Inked(Box frame)
    {
        using var picture = SKBitmap.Decode(game.Png());
        return [.. from x in Enumerable.Range((int)frame.X, (int)frame.Width)
                   from y in Enumerable.Range((int)frame.Y, (int)frame.Height)
                   where picture.GetPixel(x, y).Red < 128
                   select new Vector2(x, y)];
    }
}
