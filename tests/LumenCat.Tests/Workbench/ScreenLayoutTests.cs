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
