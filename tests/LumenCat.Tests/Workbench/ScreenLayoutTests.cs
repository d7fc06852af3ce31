using System.Globalization;
using LumenCat.Workbench;

namespace LumenCat.Tests;

public sealed class ScreenLayoutTests
{
    // A title may differ in size between the languages by a tenth, as a longer text shrinks to fit.
    private const float TitleSizeSlack = 0.1f;

    // A panel as tall as the marks of its text, which then lie over the inner half of its outline.
    private const float RimTest = 54;

    public static TheoryData<string> ScreenSets => [.. Program.SetsOf<IPictureSet>()
        .Where(type => ((IPictureSet)Activator.CreateInstance(type)!).ShowsScreens).Select(type => type.Name)];

    [Theory]
    [MemberData(nameof(ScreenSets))]
    public void EveryTextOfTheScreensKeepsItsSizeInBothLanguagesAndItsLettersInsideItsPanelAndClearOfOthers(string set)
    {
        var album = new LayoutAlbum();
        var pictures = (IPictureSet)Activator.CreateInstance(Program.SetsOf<IPictureSet>().Single(type => type.Name == set))!;
        pictures.Take(album);
        var unlike = album.Titles.Where(title => title.Value is { Count: 2 } sizes && MathF.Abs(sizes["th"] - sizes["en"]) > sizes["en"] * TitleSizeSlack)
            .Select(title => string.Create(CultureInfo.InvariantCulture, $"{title.Key} is {title.Value["en"]:0.#} px in English and {title.Value["th"]:0.#} in Thai"));
        var faults = album.Faults.Concat(unlike).ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    // Given and family names as Thai people write them, with marks stacked over and under their letters.
    [Fact]
    public void RealThaiNamesInEveryNameFieldStayInsideTheirPanelsAndClearOfOtherTexts()
    {
        var album = new LayoutAlbum
        {
            Names =
            [
                "พิสุทธิ์วิริยานันท์", "กิตติศาลโชติไพบูลย์", "ส้มจี๊ด", "ชัญญานุนาย", "รุ่งทิวา", "ฉิมพันธุ์ทวีสุทธิ์", "สิรินลักษณ์รายา",
                "กรมธรรมมา", "เยาวลักษณ์", "ภัคธรสกุล", "ปู่ปุ้ย", "จันตุ้ย",
            ],
        };

        LongTextPictures.TakeRealNames(album);

        Assert.True(album.Faults.Count == 0, string.Join('\n', album.Faults));
    }

    [Theory]
    [InlineData("label", 1)]
    [InlineData("marks near but not meeting", 0)]
    [InlineData("marks over the panel's rim", 1)]
    [InlineData("picture", 1)]
    [InlineData("swaying picture", 0)]
    [InlineData("panel", 0)]
    [InlineData("too small a frame", 1)]
    [InlineData("marks out of the panel", 1)]
    [InlineData("marks held in", 1)]
    [InlineData("tiny", 1)]
    [InlineData("", 0)]
    public void TheCheckFindsTextsThatMeetOthersOrLieUnderArtButNotWhatMovesOrIsHidden(string over, int faults)
    {
        using var game = TestGame.Bare();
        var ui = game.Scene.Ui;
        ui.Label((100, 100, 300, 40)).Text = "Marmalade ท่านหญิง";
        _ = over switch
        {
            "label" => ui.Label((100, 130, 300, 40)).Text = "ลูกแมวขี้อาย",
            "picture" => ui.Picture((180, 90, 60, 60), "UI/Heart").Object.Name,
            "swaying picture" => ui.Picture((180, 90, 60, 60), "UI/Heart").Object.Add(new Sway { RockDegrees = 5 }).Object.Name,
            "panel" => ui.Panel((0, 0, 720, 300)).Name,
            "too small a frame" => ui.Label((100, 400, 4, 4)).Text = "ท่านหญิง",
            "marks out of the panel" => ui.Panel((100, 400, 300, 40)).Label((0, 0, 300, 40)).Text = "ที่ถูกใจ",
            "marks held in" => HeldIn(ui.Label((100, 400, 300, 40))).Text = "ที่ถูกใจ",
            "tiny" => ui.Label((100, 400, 300, 40), size: 12).Text = "Mochi",
            "marks near but not meeting" => Start(ui.Label((100, 142, 300, 40))).Text = "ลูกแมวขี้อาย",
            "marks over the panel's rim" => ui.Panel((100, 400, 300, RimTest)).Label((0, 0, 300, RimTest)).Text = "ที่ถูกใจ",
            _ => "",
        };

        Assert.Equal(faults, game.Step().LayoutFaults().Count());

        // Marks that may not reach beyond a frame of one line shrink a text that fits its width.
        static Label HeldIn(Label label)
        {
            label.Reach = 0;
            return label;
        }

        // Its letters start where the first label's end, under that label's last word, whose marks stand over nothing of its own.
        static Label Start(Label label)
        {
            label.Align = Align.End;
            return label;
        }
    }

    /// <summary>Opens the pictures' screens without drawing them, and gathers what is wrong with how their texts are laid out.</summary>
    private sealed class LayoutAlbum() : Album("")
    {
        public List<string> Faults { get; } = [];

        /// <summary>Each screen's titles, by screen and label, with the size they are drawn at in each language.</summary>
        public Dictionary<string, Dictionary<string, float>> Titles { get; } = [];

        public override void Add(string name, TestGame game, float settleSeconds = 0.4f)
        {
            Settle(game, settleSeconds);
            Faults.AddRange(game.LayoutFaults().Select(fault => $"{name}-{game.Shell.Language}: {fault}"));
            foreach (var (label, size) in game.TitleSizes())
            {
                var sizes = Titles.TryGetValue($"{name} {label}", out var known) ? known : Titles[$"{name} {label}"] = [];
                sizes[game.Shell.Language] = size;
            }
        }

        public override void Add(string name, byte[] png)
        {
        }
    }
}
