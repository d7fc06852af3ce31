namespace LumenCat.Engine;

/// <summary>The computer's cameras. Having none is no error.</summary>
public interface ICameras
{
    IReadOnlyList<string> Names { get; }

    /// <summary>Starts a camera at about this size and rate. None when there is no such camera, or it cannot be used.</summary>
    ICameraFeed? Open(int index, int width, int height, int framesPerSecond);
}

/// <summary>A camera that is filming, until it is disposed.</summary>
public interface ICameraFeed : IDisposable
{
    /// <summary>Always shows the newest frame; none until the first has come.</summary>
    Texture? Picture { get; }

    /// <summary>Whether the camera was unplugged, or the player refused its use.</summary>
    bool IsLost { get; }
}

/// <summary>A computer without a camera.</summary>
internal sealed class NoCameras : ICameras
{
    public IReadOnlyList<string> Names => [];

    public ICameraFeed? Open(int index, int width, int height, int framesPerSecond) => null;
}
