namespace LumenCat.Harness;

/// <summary>Cameras that film whatever picture a test holds up. There is none until one is plugged in.</summary>
public sealed class FakeCameras : ICameras
{
    private readonly List<string> names = [];
    private readonly List<Feed> feeds = [];
    private Texture? view;

    public IReadOnlyList<string> Names => names;

    /// <summary>The numbers of the cameras that are filming now.</summary>
    public IEnumerable<int> Filming => feeds.Select(feed => feed.Index);

    public void PlugIn() => names.Add($"Camera {names.Count + 1}");

    public void Unplug() => names.Clear();

    /// <summary>Holds a picture in front of the cameras, and plugs one in if there is none.</summary>
    public void Show(byte[] png)
    {
        view = Texture.Decode(png);
        if (names.Count == 0)
        {
            PlugIn();
        }
    }

    public ICameraFeed? Open(int index, int width, int height, int framesPerSecond)
    {
        if (index >= names.Count)
        {
            return null;
        }

        feeds.Add(new Feed(this, index));
        return feeds[^1];
    }

    private sealed class Feed(FakeCameras cameras, int index) : ICameraFeed
    {
        public int Index => index;

        public Texture? Picture => cameras.view;

        public bool IsLost => index >= cameras.names.Count;

        public void Dispose() => cameras.feeds.Remove(this);
    }
}
