using System.Collections.Concurrent;
using LumenCat.Server;
using Microsoft.Extensions.Time.Testing;

namespace LumenCat.Harness;

/// <summary>The real local server in a folder of its own, on a clock that the games playing on it advance.</summary>
public sealed partial class TestServer : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("lumencat-");
    private readonly int? seed;

    /// <param name="seed">None draws as a server in use does, on readers too, and so never the same twice.</param>
    public TestServer(int? seed = 1)
    {
        this.seed = seed;
        Local = Start("https://127.0.0.1:0");
        Address = Local.Address;
    }

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2027, 3, 10, 9, 0, 0, TimeSpan.Zero));

    /// <summary>The event and the news are off, or their pop-ups would stand in the way of every journey.</summary>
    public ServerSettings Settings { get; } = new() { IsEventOn = false, IsNewsOn = false };

    public LocalServer Local { get; private set; }

    public string Address { get; }

    public string DataDir => folder.FullName;

    /// <summary>Errors in the server's own code; like the game's, they fail a test.</summary>
    public ConcurrentQueue<string> Faults { get; } = new();

    public void Stop() => Local.Dispose();

    /// <summary>Stops the server and starts it again at the same address, on what it saved.</summary>
    public void Restart()
    {
        Stop();
        Local = Start(Address);
    }

    public void Dispose()
    {
        Stop();
        folder.Delete(recursive: true);
    }

    private LocalServer Start(string urls) => LocalServer.Start(new ServerOptions
    {
        DataDir = folder.FullName,
        Urls = urls,
        Clock = Clock,
        Seed = seed,
        Settings = Settings,
        ReportFault = fault => Faults.Enqueue($"{fault}"),
    });
}
