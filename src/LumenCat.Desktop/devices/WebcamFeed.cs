namespace LumenCat.Desktop;

/// <summary>An open webcam, whose frames are fetched from the frame loop.</summary>
internal sealed unsafe class WebcamFeed(SDL_Camera* camera, Func<bool> isConnected) : ICameraFeed
{
    private readonly LiveTexture live = new("Webcam");

    public Texture? Picture { get; private set; }

    // A refusal is the one state below zero.
    public bool IsLost => IsClosed || (int)SDL_GetCameraPermissionState(camera) < 0 || !isConnected();

    public bool IsClosed { get; private set; }

    /// <summary>Shows the newest of the frames that wait, so that the picture never lags behind.</summary>
    public void TakeFrame()
    {
        SDL_Surface* newest = null;
        ulong takenAt;
        for (SDL_Surface* frame; (frame = SDL_AcquireCameraFrame(camera, &takenAt)) is not null; newest = frame)
        {
            SDL_ReleaseCameraFrame(camera, newest);
        }

        if (newest is not null)
        {
            live.Show(new ReadOnlySpan<byte>((void*)newest->pixels, newest->pitch * newest->h), newest->w, newest->h, newest->pitch);
            Picture = live;
            SDL_ReleaseCameraFrame(camera, newest);
        }
    }

    public void Dispose()
    {
        if (!IsClosed)
        {
            (IsClosed, Picture) = (true, null);
            live.Clear();
            SDL_CloseCamera(camera);
        }
    }
}
