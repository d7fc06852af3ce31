using LumenCat.Workbench;

namespace LumenCat.Tests;

public sealed class LanguageSwitchTests
{
    [Theory]
    [MemberData(nameof(ScreenLayoutTests.ScreenSets), MemberType = typeof(ScreenLayoutTests))]
    public void EveryTextOfTheScreensFollowsASwitchOfLanguageAsAFreshStartInThatLanguageShowsIt(string set)
    {
        var album = new SwitchingAlbum();
        var pictures = (IPictureSet)Activator.CreateInstance(Program.SetsOf<IPictureSet>().Single(type => type.Name == set))!;
        pictures.Take(album);
        var faults = album.Switched.Where(screen => album.Fresh.ContainsKey(screen.Key))
            .SelectMany(screen => Differences(screen.Key, screen.Value, album.Fresh[screen.Key])).ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static IEnumerable<string> Differences(string screen, List<string> switched, List<string> fresh)
    {
        var left = new List<string>(fresh);
        foreach (var text in switched)
        {
            if (!left.Remove(text))
            {
                yield return $"{screen}: after a switch \"{text}\"";
            }
        }

        foreach (var text in left)
        {
            yield return $"{screen}: at a fresh start \"{text}\"";
        }
    }

    /// <summary>
    /// Opens the pictures' screens without drawing them; on each, notes its texts, then switches the language, notes them
    /// again and switches back, so that the journey goes on as it would have.
    /// </summary>
    private sealed class SwitchingAlbum() : Album("")
    {
        public Dictionary<string, List<string>> Fresh { get; } = [];

        public Dictionary<string, List<string>> Switched { get; } = [];

        public override void Add(string name, TestGame game, float settleSeconds = 0.4f)
        {
            Settle(game, settleSeconds);
            Fresh.TryAdd($"{name}-{LocalizationManager.Language}", [.. game.VisibleTexts]);
            var language = game.Scene.Logic.All<ChangeLanguage>().FirstOrDefault();
            var back = LocalizationManager.Language;
            Switch(language, LocalizationManager.IsThai ? LocalizationManager.English : LocalizationManager.Thai);
            Switched.TryAdd($"{name}-{LocalizationManager.Language}", [.. game.VisibleTexts]);
            Switch(language, back);
        }

        public override void Add(string name, byte[] png)
        {
        }

        // The language button where the scene has one, as the player would press it.
        private static void Switch(ChangeLanguage? button, string to)
        {
            if (button is null)
            {
                LocalizationManager.Language = to;
            }
            else if (LocalizationManager.Language != to)
            {
                button.SetLocalization();
            }
        }
    }
}
