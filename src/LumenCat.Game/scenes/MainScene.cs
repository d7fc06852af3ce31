namespace LumenCat.Game;

/// <summary>The scene in which the whole game is played.</summary>
public static class MainScene
{
    public static void Build(Scene scene)
    {
        scene.Background = Theme.Peach;
        Sounds.Build(scene.Logic);

        // The start scene asks too, but its end cuts a slow download short.
        scene.Logic.Add<LocalizeOnline>();

        // TODO: the screen controller starts the song, and the sign-in panel takes the logo's place.
        scene.Logic.Add<OpeningSong>();
        scene.Ui.Picture(Box.Screen, "Start/Background", Fit.Cover);
        scene.Ui.Picture((50, 300, 620, 560), "Start/LogoGame").Object.Add(new Sway { Rise = 8 });
        SettingsNotice.Build(scene.Ui);
    }

    private sealed class OpeningSong : Component
    {
        protected override void OnStart() => SoundManager.instance.mainSongPlay();
    }
}
