/*
 * Pictures the start of the game in each language, with a fresh game for each outcome: an
 * undisturbed start, three starts in which Panels changes or stops the server, and one whose
 * configuration names a settings file set aside.
 */
namespace LumenCat.Workbench;

/// <summary>The logos, the three start panels and the notice about a damaged settings file.</summary>
internal sealed class StartPictures : IPictureSet
{
    private static readonly (string Name, Action<TestServer> Cause)[] Panels =
    [
        ("closed", server => server.Settings.MainVersion = 0),
        ("update", server => server.Settings.MainVersion = LoadAssetBundles.BuildNumber + 1),
        ("load-fail", server => server.Stop()),
    ];

    public void Take(Album album)
    {
        foreach (var setup in Album.Languages)
        {
            using (var game = TestGame.Start(setup))
            {
                album.Add("start-company", game);
                album.Add("start-logo", game.Wait(seconds: 0.9f));
            }

            foreach (var (name, cause) in Panels)
            {
                using var game = TestGame.Start(setup);
                // The cause strikes after the game has started but before it runs on for the 3
                // seconds in which the panel comes up.
                cause(game.Server);
                album.Add($"start-{name}", game.Wait(seconds: 3));
            }

            const string SetAside = "~/.local/share/LumenCat/settings.json.unreadable";
            // The with expressions copy the setup, so the one from Album.Languages keeps its own
            // configuration.
            using var damaged = TestGame.Start(setup with { Configure = config => config with { SetAsideSettingsFile = SetAside } });
            album.Add("start-settings", damaged.Wait(seconds: 1.3f));
        }
    }
}
