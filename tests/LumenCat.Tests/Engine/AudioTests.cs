/*
 * Plays a steady clip through an AudioSource and pulls the mixed samples out of the loop's Mixer
 * by hand, as an audio device would. Since the clip is one unchanging level, a gap shows as a dip,
 * a click as a jump between neighbours, and sounds together as a sum.
 */
namespace LumenCat.Tests;

/// <summary>The mixer and its sources, heard through the samples that they give.</summary>
public sealed class AudioTests : IDisposable
{
    private const int Tenth = Mixer.SampleRate / 10;

    /// <summary>
    /// A quarter of full scale for three tenths of a second.
    /// </summary>
    private static readonly AudioClip Level = new("Level", [.. Enumerable.Repeat((short)(short.MaxValue / 4), 3 * Tenth)]);

    private readonly TestGame game = TestGame.Bare();
    /// <summary>
    /// Field initialisers run from the top, so the game must stay above this line, which needs its
    /// scene.
    /// </summary>
    private readonly AudioSource source = App.Scene.Logic.Child("Source").Add(new AudioSource { Clip = Level });

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(2, 0.5f, 0.25f)]
    [InlineData(20, 1, 1)]
    [InlineData(1, float.NaN, 0)]
    public void OneShotsAddUpWithinFullScaleAndEnd(int count, float volume, float heard)
    {
        source.Loop = true;
        source.Volume = volume;
        for (var i = 0; i < count; i++)
        {
            source.PlayOneShot(Level);
        }

        // Two shots at half volume give 2 × 0.25 × 0.5 = 0.25. Twenty would give 5 and are held to
        // 1, and a volume that is not a number counts as silence. Loop does not apply to
        // one-shots, so the next tenth is empty.
        Assert.Equal(heard, Hear(3 * Tenth).Max(), 0.001f);
        Assert.Equal(0, Hear(Tenth).Max());
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("mute")]
    [InlineData("destroy")]
    public void ALoopRunsWithoutAGapAndFallsSilentWithoutAClick(string how)
    {
        source.Loop = true;
        source.Play();
        // Seven tenths cross the clip's end twice, at three and at six.
        var playing = Hear(7 * Tenth);
        Action silence = how switch { "stop" => source.Stop, "mute" => () => source.Mute = true, _ => source.Object.Destroy };
        silence();
        GameLoop.Current.Step();
        float[] heard = [0, .. playing, .. Hear(Tenth)];

        // The first tenth is left out because the sound fades in there.
        Assert.Equal(0.25f, playing[Tenth..].Min(), 0.001f);
        Assert.Equal(0, heard[^1]);
        // A change of at most 0.001 a sample spreads the rise to 0.25, and the fall from it, over
        // some 250 samples. The zero put in front makes the first sample count as a step too.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.001f);
    }

    [Fact]
    public void SoundsStillEndWithNoAudioDevice()
    {
        source.Play();
        source.PlayOneShot(Level);
        // Nothing calls Fill here, so the frames alone must carry the sounds to their end.
        for (var frame = 0; frame < GameTime.FramesPerSecond; frame++)
        {
            GameLoop.Current.Step();
        }

        Assert.False(source.IsPlaying);
        Assert.Empty(GameLoop.Current.Mixer.Playing);
    }

    [Fact]
    public void AFileCutShortOrInAnotherFormatIsRefused()
    {
        const int ChannelCountAt = 22;
        var wav = Level.Encode();
        Assert.Equal(Level.Samples, AudioClip.Decode(wav, "Whole").Samples);
        Assert.Throws<InvalidDataException>(() => AudioClip.Decode(wav.AsSpan(0, wav.Length / 2), "Half"));
        // A WAV header holds its channel count at this offset.
        wav[ChannelCountAt] = 2;
        Assert.Throws<InvalidDataException>(() => AudioClip.Decode(wav, "Stereo"));
    }

    private static float[] Hear(int count)
    {
        var samples = new float[count];
        GameLoop.Current.Mixer.Fill(samples);
        return samples;
    }
}
