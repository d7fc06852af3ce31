/*
 * Plays with buttons, lists, sliders, fields and labels in a bare game, and checks their events,
 * their measures and the pixels they draw. Input goes through the game's helpers or straight into
 * the loop's input queue, and takes effect as the game steps. The label tests set text, size,
 * frame and reach, then compare what the label reports of itself, such as ShownSize, ShownText and
 * Ink, with its frame or the picture. The last drawing test uses art that arrives on demand, to
 * see that kept images are renewed.
 */
using SkiaSharp;

namespace LumenCat.Tests;

public sealed class UiTests : IDisposable
{
    private readonly TestGame game = TestGame.Bare();
    private int clicks;

    private SceneObject Ui => game.Scene.Ui;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ABoxReadsAsItsFourNumbers() => Assert.Equal("(1.5, 2, 3, 4)", new Box(1.5f, 2, 3, 4).ToString());

    [Fact]
    public void AClickNeedsPressAndReleaseOnAnUncoveredButton()
    {
        var centre = Ui.Tile((100, 100, 200, 80), Theme.Green, () => clicks++).Object.ScreenFrame.Centre;
        // A group with an alpha of 0 cannot be seen but still takes input, so it blocks the button
        // until TakesInput is off.
        var cover = Ui.Panel(Box.Screen).Add(new Group { Alpha = 0 });

        game.ClickAt(centre);
        Assert.Equal(0, clicks);

        cover.TakesInput = false;
        // One drag presses on the button and releases elsewhere, the other does the reverse;
        // neither may count.
        game.Drag(centre, new Vector2(600, 600)).Drag(new Vector2(600, 600), centre);
        Assert.Equal(0, clicks);

        // Both events are queued before any step, so a tap shorter than a frame must still be a
        // click.
        game.Loop.Input.Post(new InputEvent.PointerButton(centre, IsDown: true));
        game.Loop.Input.Post(new InputEvent.PointerButton(centre, IsDown: false));
        game.Step(2);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AListClipsClosesUpAndScrollsByDragAndWheel()
    {
        var content = Ui.List((0, 200, 400, 300), gap: 0);
        var rows = Enumerable.Range(0, 10).Select(_ => content.Tile((0, 0, 400, 100), Theme.Paper, () => clicks++)).ToList();
        var list = content.Nearest<ScrollView>()!;
        // Nine rows of 100 remain in a window of 300, so the list can scroll 900 - 300 = 600, and
        // the second row moves up to the list's top at 200.
        rows[0].SetActive(false);
        game.Step();
        Assert.Equal((200, 600), (rows[1].Object.ScreenFrame.Y, list.MaxOffset));

        // The click at 550 is below the list's bottom edge at 500, where a clipped row must not
        // hear it. The drag moves up by 200, and the range leaves up to 60 for gliding on.
        game.ClickAt(new Vector2(200, 550)).Drag(new Vector2(200, 450), new Vector2(200, 250));
        Assert.Equal(0, clicks);
        Assert.InRange(list.Offset, 200, 260);

        // The wheel asks for far more than is left, and the list settles at its end.
        game.Wheel(new Vector2(200, 300), -20).Wait(3);
        Assert.Equal(600, list.Offset, 1f);
        // Pulling past the end springs back to 600 and clicks nothing, so the one click counted is
        // the one on the last row.
        game.Drag(new Vector2(200, 450), new Vector2(200, 210)).Wait(2).Click(rows[9]);
        Assert.Equal((600, 1), (list.Offset, clicks));
    }

    [Fact]
    public void TogglesAndSlidersTellTheirListenersWhoeverSetsThem()
    {
        var heard = new List<object>();
        var toggle = Ui.Child("Toggle", (0, 0, 100, 100)).Add<Toggle>();
        var slider = Ui.Slider((0, 200, 450, 50), Theme.Pink);
        toggle.Changed += isOn => heard.Add(isOn);
        slider.Changed += value => heard.Add(value);

        toggle.IsOn = true;
        // The value is held to 1 before listeners hear it.
        slider.Value = 2;
        // The click turns the toggle off again. On the slider 125 gives 0.25, not 125 / 450 =
        // 0.28, which fits a travel of 400 that starts 25 in: (125 - 25) / 400.
        game.Click(toggle).ClickAt(new Vector2(125, 225));

        Assert.Equal([true, 1f, false, 0.25f], heard);
    }

    [Fact]
    public void AFieldEditsThaiByWholeLettersAndPastesWithinItsLimit()
    {
        var field = Ui.Child("Field", (0, 0, 600, 80)).Add(new TextField { MaxLength = 12 });
        string? submitted = null;
        field.Submitted += text => submitted = text;

        // Text typed before the field has focus is lost. The two Lefts pass ง and then ผึ้ as one
        // letter, so the dash lands after น้ำ.
        game.Type("lost").Click(field).Type("น้ำผึ้ง").Key(Key.Left).Key(Key.Left).Type("-");
        Assert.Equal("น้ำ-ผึ้ง", field.Text);
        // Right passes the whole of ผึ้, but Backspace takes just its last mark, the tone.
        game.Key(Key.Right).Key(Key.Backspace);
        Assert.Equal("น้ำ-ผึง", field.Text);
        game.Png(0.25f);

        // The line break becomes one space, and the paste stops at 12 chars, which is exactly Sir
        // Whiskers.
        game.Shell.Clipboard = "Sir\r\nWhiskers the Third";
        game.Key(Key.SelectAll).Key(Key.Paste).Key(Key.Enter).Type("lost");
        Assert.Equal(("Sir Whiskers", "Sir Whiskers"), (field.Text, submitted));
    }

    [Fact]
    public void ALabelMeasuresWhileHiddenAndThaiMarksAndWordMarksTakeNoWidth()
    {
        var label = Ui.Label((0, 0, 100, 40));
        label.SetActive(false);
        float WidthOf(string text)
        {
            label.Text = text;
            return label.PreferredWidth;
        }

        Assert.Equal(WidthOf("ท"), WidthOf("ที่"), 0.01f);
        Assert.Equal(WidthOf("ปลาทอง"), WidthOf($"ปลา{Label.WordMark}ทอง"), 0.01f);
        // A preferred width above the frame's 100 is not yet an overflow; nine words are too much.
        Assert.True(WidthOf("Biscuit!") > 100 && !label.Overflows);
        Assert.True(WidthOf(string.Join(' ', Enumerable.Repeat("Biscuit", 9))) > 900 && label.Overflows);
    }

    [Fact]
    public void AThaiToneMarkOnAnUpperVowelStaysClearOfTheLineAbove()
    {
        Ui.Patch(Box.Screen, Color.White);
        var label = Ui.Label((0, 0, 600, 84), 27);
        label.Color = Color.Black;
        // Gives the rows that hold ink. Each line is drawn in a picture of its own, with the other
        // left blank, so the gap between them can be taken from two clean sets of rows.
        List<int> InkedRows(string text)
        {
            label.Text = text;
            using var picture = SKBitmap.Decode(game.Png());
            return [.. Enumerable.Range(0, 84).Where(row => Enumerable.Range(0, 600).Any(column => picture.GetPixel(column, row).Red < 160))];
        }

        // A mark that nearly touches the line above reads as that line's lower vowel.
        Assert.True(InkedRows("\nนี้นี้").Min() - InkedRows("แมวแมว\n").Max() >= label.Size / 10);
    }

    [Fact]
    public void AWrappingFieldShowsWholeLinesAndEveryFirstLetterWhileTyping()
    {
        Ui.Patch(Box.Screen, Color.White);
        var field = Ui.Child("Field", (100, 100, 300, 120)).Add(new TextField { Wraps = true, Color = Color.Black });
        // The field's frame less 22 at the sides and 11 above and below: 100 + 22 = 122 and 400 -
        // 22 = 378 across, 111 and 209 down.
        var window = Box.Between(new Vector2(122, 111), new Vector2(378, 209));
        game.Click(field).Type("Loves naps in the sun and long walks in the rain, with a fish for supper ");

        using var picture = SKBitmap.Decode(game.Png());
        var inked = (from x in Enumerable.Range(100, 300)
                     from y in Enumerable.Range(100, 120)
                     where picture.GetPixel(x, y).Red < 128
                     select new Vector2(x, y)).ToList();

        // Cut letters end on the clip's edge; whole ones keep their own margin inside the window.
        Assert.InRange(inked.Min(point => point.X), window.X, window.X + 6);
        Assert.InRange(inked.Min(point => point.Y), window.Y + 2, window.Y + 20);
        Assert.True(inked.Max(point => point.Y) < window.Bottom - 1);
    }

    // A frame as tall as a line of the font: Thai marks above and below reach beyond it unless the label holds them in.
    [Theory]
    [InlineData("ปู่ที่นี่ฎีกาญาติ", Align.Start, 0)]
    [InlineData("ปู่ที่นี่ฎีกาญาติ", Align.End, 0)]
    [InlineData("ปู่ที่นี่ฎีกาญาติ", Align.Centre, float.PositiveInfinity)]
    [InlineData("Jolly fig pudding", Align.Centre, 0)]
    public void ALabelKeepsItsSizeWithMarksInItsMarginOrHoldsThemInItsFrameAndSaysWhereTheyAre(string text, Align vertical, float reach)
    {
        const float Top = 100, Height = 40;
        Ui.Patch(Box.Screen, Color.White);
        var label = Ui.Label((100, Top, 400, Height), 30);
        (label.Color, label.VerticalAlign, label.Reach, label.Text) = (Color.Black, vertical, reach, text);

        using var picture = SKBitmap.Decode(game.Png());
        // Looks 50 rows above and below the frame, and the high limit of 250 counts even faint
        // letter edges as ink.
        var rows = Enumerable.Range(50, 140).Where(row => Enumerable.Range(100, 400).Any(column => picture.GetPixel(column, row).Red < 250)).ToList();

        Assert.True(rows.Min() >= Top - reach && rows.Max() < Top + Height + reach, $"The letters cover rows {rows.Min()} to {rows.Max()}.");
        // The size must be kept when marks may reach out or there is no Thai in the text, and must
        // shrink when Thai marks have to stay within the frame.
        Assert.Equal(reach > 0 || !text.Any(letter => letter > '\u0E00'), label.ShownSize == label.Size);
        // Ink is measured from the label's own top, so Top is added before it is compared with
        // rows of the picture.
        Assert.True(label.Ink is { } ink && ink.Y + Top <= rows.Min() + 1 && ink.Bottom + Top >= rows.Max(), $"{label.Ink}");
    }

    // Real names, from a corpus of Thai given names: a tall letter over ุ or ู makes their bold ink with its rim as tall as a title's
    // frame, to a float's rounding.
    [Theory]
    [InlineData("ประทุม")]
    [InlineData("ประตู")]
    [InlineData("ประยูร")]
    [InlineData("บุญปลูก")]
    [InlineData("ปยุต")]
    [InlineData("บุปผา")]
    public void ANameWhoseInkIsAsTallAsItsFrameIsPlacedWholeInsideIt(string name)
    {
        var label = Ui.Label((40, 120, 640, 70), 44, bold: true);
        // Size and frame are set again in each round, so the second reach does not start from what
        // the first left behind.
        foreach (var reach in new[] { float.PositiveInfinity, 0 })
        {
            (label.RimColor, label.Size, label.Reach, label.Text) = (Color.White, 44, reach, name);
            label.Object.Frame = (40, 120, 640, 70);

            Assert.True(label.ShownText == name && label.ShownSize == 44, $"{label.ShownText} at {label.ShownSize}, reaching {reach}");
            Assert.True(label.Ink is { } title && title.Y >= -0.01f && title.Bottom <= 70.01f, $"{label.Ink}");
        }

        // Frames a few roundings either side of the ink's own height and width, at sizes around the title's, with a rim and without,
        // holding the marks in or not: the ink is placed inside a frame as tall, and one that holds its marks in keeps its size.
        var faults = new List<string>();
        foreach (var (rim, reach) in from rim in new[] { Color.White, Color.Clear } from reach in new[] { float.PositiveInfinity, 0 } select (rim, reach))
        {
            foreach (var size in new[] { 24f, 29, 36, 40, 44, 48, 56 })
            {
                (label.RimColor, label.Size, label.Reach) = (rim, size, float.PositiveInfinity);
                // A huge frame and an endless reach put no limit on the text, so this ink is its
                // natural size at that font size; the reach under test is set after it is read.
                label.Object.Frame = (0, 0, 2000, 2000);
                var whole = label.Ink!.Value;
                label.Reach = reach;
                foreach (var step in Enumerable.Range(-3, 7))
                {
                    var (width, height) = (Near(whole.Width, step), Near(whole.Height, step));
                    // The width has 40 to spare, so height alone decides. It is a fault to have no
                    // ink, to keep the size yet stick out by more than 0.01, or to shrink with a
                    // reach of 0 in a frame at least as tall as the ink.
                    label.Object.Frame = (0, 0, label.PreferredWidth + 40, height);
                    if (label.Ink is not { } ink || (label.ShownSize == size && (ink.Y < -0.01f || ink.Bottom > height + 0.01f))
                        || (reach == 0 && step >= 0 && label.ShownSize != size))
                    {
                        faults.Add($"{size} px in {height}, reaching {reach}: {label.Ink} at {label.ShownSize}");
                    }

                    // With both sides tight the result is not judged; reading Ink must simply not
                    // throw.
                    label.Object.Frame = (0, 0, width, height);
                    _ = label.Ink;
                }
            }
        }

        Assert.Empty(faults);

        // Moves a value by whole neighbouring floats: -2 takes the second float below it, and 0
        // gives the value back.
        static float Near(float value, int steps) =>
            Enumerable.Range(0, Math.Abs(steps)).Aggregate(value, (near, _) => steps < 0 ? MathF.BitDecrement(near) : MathF.BitIncrement(near));
    }

    [Theory]
    [InlineData("Sir Whiskers of Moonlight and Stardust", 180, 44, true)]
    [InlineData("ท่านหญิงส้มโอน้อยผู้ชอบนอนกลางแดดทุกวัน", 180, 44, true)]
    [InlineData("Sleeps all day in the warmest sunbeam,\nthen sings to the moon\nat night,\nand again at dawn", 300, 60, true)]
    [InlineData("Mochi", 180, 44, false)]
    public void ALabelThatCannotHoldItsTextEndsItsLastLineInAnEllipsis(string text, float width, float height, bool isCut)
    {
        var label = Ui.Label((0, 0, width, height), 34);
        label.Text = text;

        Assert.Equal(isCut, label.Overflows);
        Assert.Equal(isCut, label.ShownText.EndsWith('\u2026'));
        // Without its ellipsis, the shown text must be an unchanged beginning of the full text,
        // line breaks included.
        Assert.StartsWith(label.ShownText.TrimEnd('\u2026'), text, StringComparison.Ordinal);
        Assert.True(label.Ink is { X: >= 0, Y: >= 0 } ink && ink.Right <= width && ink.Bottom <= height, $"{label.Ink}");
    }

    [Fact]
    public void ACutLineKeepsWhatItCanHoldOfAWordTooLongForIt()
    {
        var label = Ui.Label((0, 0, 300, 30), 24);
        label.Text = "Wilhelmina Bartholomew-Featherstonehaugh of the Misty Highlands";

        // The hyphenated name does not fit as a whole, yet its beginning must stay instead of the
        // line ending after Wilhelmina.
        Assert.StartsWith("Wilhelmina Bartholomew", label.ShownText, StringComparison.Ordinal);
        Assert.EndsWith("\u2026", label.ShownText, StringComparison.Ordinal);
        Assert.True(label.Ink is { } ink && ink.Right <= 300, $"{label.Ink}");
    }

    [Fact]
    public void WhatALayoutRemembersOfItsMeasuresKeepsEachWeightAndSizeApart()
    {
        const string Name = "Wilhelmina ท่านหญิงส้มโอ";
        (float, float, float, Box?, Box?, Box?) Measured() => (Typeface.Regular.Measure(Name, 20), Typeface.Bold.Measure(Name, 20),
            Typeface.Bold.Measure(Name, 30), Typeface.Regular.Ink(Name, 20), Typeface.Bold.Ink(Name, 20), Typeface.Bold.Ink(Name, 30));
        // Measured once outside the scope for comparison, then twice inside it, so that the second
        // round can be answered from what the first one stored.
        var apart = Measured();
        using (Typeface.Remember())
        {
            Assert.Equal(apart, Measured());
            Assert.Equal(apart, Measured());
        }

        var (regular, bold, larger, regularInk, boldInk, largerInk) = apart;
        // The three widths and the three inks must differ among themselves, or a mix-up of weights
        // or sizes would pass unseen above.
        Assert.Equal(3, new[] { regular, bold, larger }.Distinct().Count());
        Assert.Equal(3, new[] { regularInk, boldInk, largerInk }.Distinct().Count());
    }

    [Fact]
    public void KeptPanelsAndButtonsAreWholeOnceTheirLateArtIsMadeAndEachShowsItAtOnce()
    {
        var (red, blue) = (new SKColor(255, 0, 0), new SKColor(0, 0, 255));
        using var panelArt = new LateTexture(red);
        using var buttonArt = new LateTexture(blue);
        Ui.Patch(Box.Screen, Color.White);
        // The panel and the button are 240 square, so the points that Drawn reads, (160, 160) and
        // (520, 160), are their centres, where the art lies.
        var panel = Ui.Panel((40, 40, 240, 240), Color.White);
        panel.Add<Still>();
        panel.Picture(panel.Frame.Inside.Inset(20)).Texture = panelArt;
        var button = Ui.IconButton((400, 40, 240, 240), "UI/Paw");
        button.Object.All<Picture>().Single().Texture = buttonArt;
        (SKColor Panel, SKColor Button) Drawn() => Frame(game.Step(), new Vector2(160, 160), new Vector2(520, 160));

        // Long enough for both to be kept as one image while their art is still being made.
        for (var frame = 0; frame < 20; frame++)
        {
            Assert.True(Drawn() is var (left, right) && left != red && right != blue);
        }

        panelArt.Arrive();
        // Each Drawn steps the game once, so the panel must show its art in the very next frame,
        // while the button still goes without.
        Assert.True(Drawn() is var (shown, notYet) && shown == red && notYet != blue);
        buttonArt.Arrive();
        // Runs long enough for both to be kept as images again, which must now hold the art.
        for (var frame = 0; frame < 20; frame++)
        {
            Assert.Equal((red, blue), Drawn());
        }
    }

    /// <summary>
    /// The tuple is evaluated from left to right, so the address is tried before the opened ones
    /// are counted. A refusal must show both in the result and in nothing being opened.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/store", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/usr/bin/calc", false)]
    [InlineData("", false)]
    public void OnlyWebAddressesReachTheOpener(string address, bool isOpened) =>
        Assert.Equal((isOpened, isOpened), (App.OpenWebAddress(address), game.Shell.Opened.Count == 1));
    /// <summary>The colours at these points of the screen as a frame of the game draws them: with art that is not made yet left out.</summary>
    private static (SKColor, SKColor) Frame(TestGame game, Vector2 first, Vector2 second)
    {
        using var frame = new SKBitmap(GameLoop.Width, GameLoop.Height);
        // The canvas is disposed before any pixel is read, so the drawing is finished by then.
        using (var canvas = new SKCanvas(frame))
        {
            game.Loop.Draw(canvas);
        }

        return (frame.GetPixel((int)first.X, (int)first.Y), frame.GetPixel((int)second.X, (int)second.Y));
    }

    /// <summary>Art that a drawing finds still being made until it arrives.</summary>
    private sealed class LateTexture(SKColor color) : Texture("Late"), IDisposable
    {
        private readonly SKImage image = Flat(color);
        private bool hasArrived;

        public override Vector2 Size => new(8);

        public void Arrive() => hasArrived = true;

        public void Dispose() => image.Dispose();

        internal override SKImage ImageFor(Vector2 pixels) => image;

        /// <summary>
        /// Null tells the drawing that the art is not ready; afterwards the share (0, 0, 1, 1)
        /// stands for the whole image. ImageFor answers at once in either state.
        /// </summary>
        internal override (SKImage Image, Box Share)? CropFor(Vector2 pixels, GRContext? gpu) => hasArrived ? (image, (0, 0, 1, 1)) : null;

        private static SKImage Flat(SKColor color)
        {
            using var bitmap = new SKBitmap(8, 8);
            bitmap.Erase(color);
            return SKImage.FromBitmap(bitmap);
        }
    }
}
