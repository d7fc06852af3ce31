namespace LumenCat.Desktop;

/// <summary>The default speakers. They are fed from the frame loop, so the mixer never meets a second thread.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    // Long enough to bridge a few slow frames, short enough that a click's sound still belongs to the click.
    private const int QueuedMilliseconds = 120;

    private readonly float[] samples = new float[Mixer.SampleRate * QueuedMilliseconds / 1000];
    private readonly SDL_AudioStream* stream;

    private AudioOutput(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>None when there is no device; the game then plays in silence.</summary>
    public static AudioOutput? Open(Action<LogLevel, string> log)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is null)
        {
            log(LogLevel.Warning, $"Playing without sound: {SDL_GetError()}");
            return null;
        }

        SDL_ResumeAudioStreamDevice(stream);
        log(LogLevel.Info, $"Sound goes to {SDL_GetCurrentAudioDriver()}.");
        return new AudioOutput(stream);
    }

    /// <summary>Mixes as much as the device has played since the last call.</summary>
    public void TopUp(Mixer mixer)
    {
        var missing = Math.Clamp(samples.Length - (SDL_GetAudioStreamQueued(stream) / sizeof(float)), 0, samples.Length);
        mixer.Fill(samples.AsSpan(0, missing));
        fixed (float* first = samples)
        {
            SDL_PutAudioStreamData(stream, (nint)first, missing * sizeof(float));
        }
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }
}
