/*
 * Renders a label to a PNG and counts pixels by colour to tell whether glyphs that the game's font
 * lacks were drawn. The text is black on a white patch, so strong colour can come from the emoji
 * alone.
 */
using SkiaSharp;

namespace LumenCat.Tests;

// The machine needs a colour emoji font, as the game's players have; the checks install one.
public sealed class FallbackFontTests : IDisposable
{
    private readonly TestGame game = TestGame.Bare();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("😺", false)]
    [InlineData("Mochi ❤️", true)]
    [InlineData("มะลิ👩‍🍳", true)]
    [InlineData("ข้าว 🇹🇭 ปั้น", false)]
    [InlineData("แมว🐈่ดำ", false)]
    public void EmojiThatTheGameFontLacksAreDrawnInColourBesideItsLetters(string name, bool isBold)
    {
        game.Scene.Ui.Patch(Box.Screen, Color.White);
        var label = game.Scene.Ui.Label((0, 0, 400, 100), 48, bold: isBold);
        label.Color = Color.Black;
        label.Text = name;

        using var picture = SKBitmap.Decode(game.Png());
        // Saturation and value run from 0 to 100, and black, white and the greys between them have
        // no saturation.
        var colours = picture.Pixels.Where(pixel => { pixel.ToHsv(out _, out var saturation, out var value); return saturation > 50 && value > 50; });

        Assert.True(colours.Count() > 200);
    }

    [Fact]
    public void AThaiMarkTypedAfterAnEmojiIsDrawnToo()
    {
        game.Scene.Ui.Patch(Box.Screen, Color.White);
        var label = game.Scene.Ui.Label((0, 0, 400, 100), 48);
        label.Color = Color.Black;
        int Dark(string name)
        {
            label.Text = name;
            using var picture = SKBitmap.Decode(game.Png());
            return picture.Pixels.Count(pixel => pixel.Red < 60 && pixel.Green < 60 && pixel.Blue < 60);
        }

        // The two names differ by the one mark, so the emoji's own dark pixels count the same on
        // both sides and the surplus is the mark's.
        Assert.True(Dark("แมว🐈่ดำ") > Dark("แมว🐈ดำ") + 20);
    }
}
