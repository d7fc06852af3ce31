namespace LumenCat.Tests;

public sealed class DialogTests
{
    // Tone marks above the first line and vowels below the second: the tallest two lines that Thai writes.
    private const string TallThai = "น้ำที่นี่เย็นชื่นใจจริงๆ\nคุณปู่ดูรูปสุนัขอยู่ทุกวัน";

    [Theory]
    [InlineData("en", 620, "OtherDevice_Text", null)]
    [InlineData("th", 620, "OtherDevice_Text", null)]
    [InlineData("th", 560, "Sell_LastText", null)]
    [InlineData("th", 620, null, TallThai)]
    public void ATwoLineMessageKeepsItsFullSize(string language, float width, string? key, string? text)
    {
        using var game = TestGame.Start(new TestSetup { Language = language });
        var dialog = new Dialog(game.Scene.Ui, "Question", width);
        var message = dialog.Message(key, lines: 2);
        message.Text = text ?? message.Text;
        dialog.Root.SetActive(true);
        game.Step(1);

        Assert.Equal((2, message.Size), (message.Layout.Lines.Count, message.Layout.Size));
    }
}
