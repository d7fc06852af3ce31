/*
 * Tests the sound player against a bare game without the usual scenes. The constructor listens to
 * the mixer and records the name of each clip as it starts, so tests can compare what played and
 * in which order. Most tests build a player with Sounds.Build in the logic scene; the last one
 * examines the sound files themselves.
 */
namespace LumenCat.Tests;

/// <summary>The sound player, with the game's real clips.</summary>
public sealed class SoundTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so GameLoop.Current already exists when
    /// the constructor subscribes to its mixer.
    /// </summary>
    private readonly TestGame game = TestGame.Bare();
    private readonly List<string> started = [];

    public SoundTests() => GameLoop.Current.Mixer.Started += clip => started.Add(clip.Name);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// With nothing stored the volume becomes 0.5. A stored 0 is a real choice and must not be
    /// taken for a missing value.
    /// </summary>
    [Theory]
    [InlineData(null, 0.5f)]
    [InlineData(0f, 0f)]
    public void TheSlidersShowTheStoredVolumesAndChangeThem(float? stored, float expected)
    {
        if (stored is { } volume)
        {
            App.Settings.Set("soundbgm", volume);
        }

        var sound = Sounds.Build(App.Scene.Logic);
        var (music, effects) = (sound.MusicVolume, sound.effectVolume) = (NewSlider(), NewSlider());
        // The player picks up the sliders on a step of the loop, so their values are not set
        // before it.
        GameLoop.Current.Step();
        // The fallback of -1 proves that the default was written to the settings and not merely
        // assumed.
        Assert.Equal([expected, expected, expected], [music.Value, sound.songBG.Volume, App.Settings.GetFloat("soundbgm", -1)]);
        Assert.Equal(0.5f, effects.Value);

        effects.Value = 0.8f;
        Assert.Equal([0.8f, 0.8f, 0.8f], [sound.effectSource.Volume, sound.songPickup.Volume, App.Settings.GetFloat("soundsfx")]);
        Assert.Equal(expected, sound.songBG.Volume);
    }

    [Fact]
    public void OnlyTheWalkSongRestartsWhileItPlays()
    {
        var sound = Sounds.Build(App.Scene.Logic);
        // Each song is requested twice in a row. Home and gacha start once per pair, while the
        // walk song starts twice, giving five starts from eight calls.
        foreach (var play in new[] { sound.mainSongPlay, sound.gachaSongPlay, sound.adventureSongPlay, sound.mainSongPlay })
        {
            play();
            play();
        }

        Assert.Equal(["Song_Home", "Song_Gacha", "Song_Walk", "Song_Walk", "Song_Home"], started);
        Assert.Same(sound.mainSong, Assert.Single(GameLoop.Current.Mixer.Playing));
        Assert.Same(sound.adventureSong, sound.nextSong);
    }

    [Fact]
    public void EveryEffectAndVoiceHasAClipOfItsOwn()
    {
        var sound = Sounds.Build(App.Scene.Logic);
        // Reflection finds the effect methods by prefix, so a new one is included without a change
        // here; it must take no parameters.
        foreach (var effect in typeof(SoundManager).GetMethods().Where(method => method.Name.StartsWith("playEffect", StringComparison.Ordinal)))
        {
            effect.Invoke(sound, null);
        }

        // Comparing the full sorted lists catches both a file that no method plays and a clip that
        // two methods share.
        Assert.Equal(Resources.List("Sound").Select(Path.GetFileName).Where(name => !IsSong(name!)), started.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void AButtonClicksOnlyWhereThereIsASoundPlayer()
    {
        var button = App.Scene.Ui.Child("Button").Add<Button>();
        button.Object.Add<ButtonClickAndSound>();
        GameLoop.Current.Step();
        // No player exists yet, so this click must pass silently; the one after Build accounts for
        // the single recorded effect.
        button.Click();
        Sounds.Build(App.Scene.Logic);
        button.Click();

        Assert.Equal(["Effect_Button"], started);
    }

    [Fact]
    public void NoFileClipsOrClicksAtItsEnds() => Assert.All(Resources.List("Sound"), path =>
    {
        float[] wave = [.. App.Resources.Audio(path)!.Samples.ToArray().Select(sample => (float)sample / short.MaxValue)];
        Assert.InRange(wave.Max(Math.Abs), 0.2f, 0.9f);

        // A song must carry its slope across the seam; anything else begins and ends in silence.
        var jump = IsSong(path) ? wave[0] - wave[^1] - (wave[^1] - wave[^2]) : Math.Abs(wave[0]) + Math.Abs(wave[^1]);
        Assert.InRange(jump, -0.005f, 0.005f);
    });

    /// <summary>
    /// Searching within the name lets this take a full resource path as well as a bare file name.
    /// </summary>
    private static bool IsSong(string name) => name.Contains("Song_", StringComparison.Ordinal);

    private static Slider NewSlider()
    {
        var track = App.Scene.Ui.Child("Slider", new Box(0, 0, 300, 40));
        return track.Add(new Slider { Fill = track.Child("Fill").Add<Shape>(), Knob = track.Child("Knob") });
    }
}
