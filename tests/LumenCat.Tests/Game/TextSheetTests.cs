using System.Text.RegularExpressions;

namespace LumenCat.Tests;

/// <summary>Checks the built-in sheets against each other and against the code that uses them.</summary>
public sealed partial class TextSheetTests
{
    private static readonly string[] Sheets = [.. Resources.List(LocalizationManager.BuiltInFolder).Select(path => File.ReadAllText(Resources.FileOf(path)!))];
    private static readonly string[] Rows = [.. Sheets.SelectMany(sheet => sheet.Split('\n', StringSplitOptions.RemoveEmptyEntries).Skip(1))];
    private static readonly string[] Keys = [.. Rows.Select(row => row.Split(',')[0])];

    [Fact]
    public void EveryRowHoldsAKeyAndExactlyOneTextForEachLanguage()
    {
        Assert.NotEmpty(Rows);
        Assert.All(Sheets, sheet => Assert.Matches("^[^,]*,English,Thai\n", sheet));
        Assert.All(Rows, row => Assert.Matches(SoundRow(), row));
    }

    [Fact]
    public void NoKeyIsWrittenTwice() => Assert.DoesNotContain(Keys.CountBy(key => key), key => key.Value > 1);

    [Fact]
    public void EveryKeyThatTheCodeLooksUpExists()
    {
        var source = Path.Combine(Resources.FindFolder(), "..", "src");
        var used = Directory.EnumerateFiles(source, "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => LiteralKey().Matches(File.ReadAllText(file)))
            .Select(match => match.Groups["key"].Value);
        Assert.Empty(used.Except(Keys));
    }

    // The game is played with a mouse. The items' own lines speak of the world (a water tap, a pat), not of the controls.
    [Fact]
    public void NoTextTellsThePlayerToTouchTheScreen()
    {
        var achievements = File.ReadAllLines(Path.Combine(Resources.FindFolder(), "..", "data", "Achievements.csv"));
        var told = Rows.Where(row => !row.StartsWith("Item_", StringComparison.Ordinal) && !row.StartsWith("Dev_", StringComparison.Ordinal)).Concat(achievements);
        Assert.DoesNotContain(told, row => TouchWord().IsMatch(row));
    }

    [GeneratedRegex(@"\b(tap|taps|tapping|swipe|touch)\b|แตะ|จิ้ม|ปัด", RegexOptions.IgnoreCase)]
    private static partial Regex TouchWord();

    [GeneratedRegex("""^[^,"\r]+(,("[^"\r]+"|[^,"\r]+)){2}$""")]
    private static partial Regex SoundRow();

    // A direct look-up, or a key handed to a dialog's title, message or button.
    [GeneratedRegex("""\b(Localize|Title|Message|Choice)\(\s*"(?<key>[^"]+)"\s*[,)]|"(?<key>\w+_\w+)", Tone\.""")]
    private static partial Regex LiteralKey();
}
