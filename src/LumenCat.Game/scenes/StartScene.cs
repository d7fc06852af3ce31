/*
 * Lays out the start screen and wires its parts to the components that run it. Build adds the
 * language, splash and loader components first, because the footer and panels hand them labels,
 * objects and click handlers. What is built later lies on top, so the order is footer, logos,
 * failure panels and finally the settings notice.
 */
namespace LumenCat.Game;

/// <summary>The first scene: two logos over the version check, and a panel for each way in which the check can fail.</summary>
public static class StartScene
{
    public const float SplashSeconds = 1.2f;

    public static void Build(Scene scene)
    {
        // Comes first to give the other thread the longest lead; nothing here waits for it.
        MainScene.WarmUp();
        var ui = scene.Ui;
        var language = scene.Logic.Add<ChangeLanguage>();
        var splash = scene.Logic.Add(new Splashscreen { splashscreenTime = SplashSeconds });
        var loader = scene.Logic.Add(new LoadAssetBundles { splashscreen = splash });

        scene.Background = Theme.Peach;
        ui.Picture(Box.Screen, "Start/Background", Fit.Cover);
        BuildFooter(ui, loader, scene.Logic.Add<LocalizeOnline>());

        splash.logoGame = ui.Picture((50, 300, 620, 560), "Start/LogoGame").Object.Add<Group>().Object;
        splash.logoGame.Add(new Sway { Rise = 8 });
        // Covers the whole screen, and so hides the game's logo and the footer built before it.
        splash.logoCompany = ui.Patch(Box.Screen, Theme.Paper).Object.Add<Group>().Object;
        splash.logoCompany.Picture((120, 400, 480, 420), "Start/LogoCompany");

        loader.serverClose = Panel("Closed", new("Start_Retry", Tone.Primary, loader.UserClickLoad));
        loader.openStoreUI = Panel("Update", new("Start_Update", Tone.Primary, loader.OpenAppStore));
        // Loads the whole scene anew, whereas the retry on the Closed panel calls the loader that
        // is already there.
        loader.openLoadFailUI = Panel("LoadFail", new("Start_Retry", Tone.Primary, () => App.LoadScene(GameScenes.Start)));
        SettingsNotice.Build(ui);

        // The name selects both the picture and the text keys: "Update" reads Start/Update,
        // Start_UpdateTitle and Start_UpdateText. Each panel also offers quitting and a change of
        // language, since it may be as far as the player gets.
        SceneObject Panel(string name, Choice action)
        {
            var dialog = new Dialog(ui, name);
            dialog.Picture($"Start/{name}", 260);
            dialog.Title($"Start_{name}Title");
            dialog.Message($"Start_{name}Text", lines: 2);
            dialog.Row(0);
            dialog.Buttons(new("Start_Quit", Tone.Quiet, App.Shell.Quit), action);
            dialog.Root.Button((522, Theme.Margin, 170, 64), "Start_Language", Tone.Plain, language.SetLocalization);
            return dialog.Root;
        }
    }

    private static void BuildFooter(SceneObject ui, LoadAssetBundles loader, LocalizeOnline onlineTexts)
    {
        const float SmallPrint = 20;
        var tip = ui.Panel((Theme.Margin, 1112, 664, 76), radius: 38);
        tip.Text(tip.Frame.Inside.Inset(26, 6), "Start_Tip", Theme.SmallSize + 2);

        // The four labels share 664 units without overlapping: they start at 20, 270, 440 and 554,
        // and the last ends at 644. Widening one means moving those after it.
        var status = ui.Patch((Theme.Margin, 1212, 664, 44), Theme.Paper.WithAlpha(0.85f), 22).Object;
        // One line: a number squeezed into too narrow a frame wraps into two that nobody can read.
        loader.showInternetConnection = status.Label((20, 0, 250, 44), SmallPrint, Align.Start);
        loader.progressText = status.Label((270, 0, 170, 44), SmallPrint);
        onlineTexts.localizeVersion = status.Label((440, 0, 110, 44), SmallPrint, Align.End);
        var version = status.Label((554, 0, 90, 44), SmallPrint, Align.End);
        version.Text = $"{LoadAssetBundles.BuildNumber}";
        version.Object.Add<UpdateVersionText>();
        onlineTexts.localizeVersion.Color = Theme.SoftInk;
    }
}
