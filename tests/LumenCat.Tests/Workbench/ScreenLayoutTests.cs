using LumenCat.Workbench;

namespace LumenCat.Tests;

public sealed class ScreenLayoutTests
{
    public static TheoryData<string> ScreenSets => [.. Program.SetsOf<IPictureSet>()
        .Where(type => ((IPictureSet)Activator.CreateInstance(type)!).ShowsScreens).Select(type => type.Name)];

    [Theory]
    [MemberData(nameof(ScreenSets))]
    public void EveryTextOfTheScreensKeepsItsLettersAndMarksInsideItsFrameAndClearOfOthers(string set)
    {
        var album = new LayoutAlbum();
        var pictures = (IPictureSet)Activator.CreateInstance(Program.SetsOf<IPictureSet>().Single(type => type.Name == set))!;
        pictures.Take(album);
        Assert.True(album.Faults.Count == 0, string.Join('\n', album.Faults));
    }

    [Theory]
    [InlineData("label", 1)]
    [InlineData("picture", 1)]
    [InlineData("swaying picture", 0)]
    [InlineData("panel", 0)]
    [InlineData("too small a frame", 1)]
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
            _ => "",
        };

        Assert.Equal(faults, game.Step().LayoutFaults().Count());
    }

    /// <summary>Opens the pictures' screens without drawing them, and gathers what is wrong with how their texts are laid out.</summary>
    private sealed class LayoutAlbum() : Album("")
    {
        public List<string> Faults { get; } = [];

        public override void Add(string name, TestGame game, float settleSeconds = 0.4f)
        {
            Settle(game, settleSeconds);
            Faults.AddRange(game.LayoutFaults().Select(fault => $"{name}-{game.Shell.Language}: {fault}"));
        }

        public override void Add(string name, byte[] png)
        {
        }
    }
}
