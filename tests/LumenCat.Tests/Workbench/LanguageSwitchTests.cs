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
            .SelectMany(screen => screen.Value.Kept.Except(album.Fresh[screen.Key].Before).Select(text => $"{screen.Key}: \"{text}\"")).ToList();
        Assert.True(faults.Count == 0, "Kept through a switch, and not shown by a fresh start in that language:\n" + string.Join('\n', faults));
    }

    /// <summary>
    /// Opens the pictures' screens without drawing them; on each, notes its texts, then switches the language, notes those
    /// that stayed as they were in the next frame that a player would see, and switches back, so that the journey goes on as it would have. What players wrote is left out.
    /// </summary>
    private sealed class SwitchingAlbum() : Album("")
    {
        public Dictionary<string, (HashSet<string> Before, HashSet<string> Kept)> Fresh { get; } = [];

        public Dictionary<string, (HashSet<string> Before, HashSet<string> Kept)> Switched { get; } = [];

        public override void Add(string name, TestGame game, float settleSeconds = 0.4f)
        {
            Settle(game, settleSeconds);
            var before = Texts(game);
            Fresh.TryAdd($"{name}-{LocalizationManager.Language}", (before, []));
            var language = game.Scene.Logic.All<ChangeLanguage>().FirstOrDefault();
            var back = LocalizationManager.Language;
            Switch(language, LocalizationManager.IsThai ? LocalizationManager.English : LocalizationManager.Thai);
            Switched.TryAdd($"{name}-{LocalizationManager.Language}", (before, [.. Texts(game.Step()).Intersect(before)]));
            Switch(language, back);
            game.Step();
        }

        private static HashSet<string> Texts(TestGame game) =>
            [.. game.VisibleTexts.Where(text => !LongTextPictures.Written.Any(text.Contains))];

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
