/*
 * Lists webcams, opens them and keeps their pictures current through SDL. Names and Open both ask
 * Connected for a fresh list, so an index holds only as long as no camera is plugged in or out.
 * Open adds each feed to a list, which TakeFrames goes through from the frame loop.
 */
namespace LumenCat.Desktop;

/// <summary>The real cameras. The system is not asked for them until the game wants one.</summary>
internal sealed unsafe class Webcams : ICameras
{
    /// <summary>
    /// The first answer is kept: if the camera system fails to start, it is not tried again and the
    /// list of cameras stays empty.
    /// </summary>
    private readonly Lazy<bool> hasDriver = new(() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_CAMERA));
    private readonly List<WebcamFeed> feeds = [];

    public IReadOnlyList<string> Names => [.. Connected().Select(id => SDL_GetCameraName(id) ?? "")];

    public ICameraFeed? Open(int index, int width, int height, int framesPerSecond)
    {
        // An index outside the list gives 0, which SDL uses for no camera.
        var id = Connected().ElementAtOrDefault(index);
        if (id == 0)
        {
            return null;
        }

        var format = new SDL_CameraSpec
        {
            format = SDL_PIXELFORMAT_RGBA32,
            colorspace = SDL_Colorspace.SDL_COLORSPACE_SRGB,
            framerate_numerator = framesPerSecond,
            framerate_denominator = 1,
        };
        (format.width, format.height) = NearestSize(id, width, height);
        var camera = SDL_OpenCamera(id, &format);
        if (camera is null)
        {
            Log.Warning($"The camera could not be opened: {SDL_GetError()}");
            return null;
        }

        feeds.Add(new WebcamFeed(camera, () => Connected().Contains(id)));
        return feeds[^1];
    }

    /// <summary>Brings the picture of every open camera up to date.</summary>
    public void TakeFrames()
    {
        // Closed feeds must go first, since fetching a frame would use a camera that SDL has
        // already closed.
        feeds.RemoveAll(feed => feed.IsClosed);
        feeds.ForEach(feed => feed.TakeFrame());
    }

    // A size that the camera does not have would be made by stretching the picture.
    private static (int Width, int Height) NearestSize(SDL_CameraID id, int width, int height)
    {
        int count;
        var formats = SDL_GetCameraSupportedFormats(id, &count);
        var sizes = new List<(int Width, int Height)>();
        for (var i = 0; formats is not null && i < count; i++)
        {
            sizes.Add((formats[i]->width, formats[i]->height));
        }

        SDL_free(formats);
        // Compares areas, not shapes. For 640x480 (307200 pixels), 640x360 is 76800 away and
        // 800x600 is 172800 away, so 640x360 wins. Of equals the first listed is taken, and
        // without a list the wanted size itself.
        return sizes.DefaultIfEmpty((Width: width, Height: height)).MinBy(size => Math.Abs((size.Width * size.Height) - (width * height)));
    }

    private SDL_CameraID[] Connected()
    {
        var count = 0;
        var ids = hasDriver.Value ? SDL_GetCameras(&count) : null;
        // Without a driver the pointer is null and the count still 0, which gives an empty array.
        // The ids are copied because SDL's list is freed next.
        var found = new ReadOnlySpan<SDL_CameraID>(ids, count).ToArray();
        SDL_free(ids);
        return found;
    }
}
