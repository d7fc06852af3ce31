using LumenCat.Server;

namespace LumenCat.Desktop;

/// <summary>The local server, started in the background so that the window opens meanwhile. Its faults go to the game's log.</summary>
internal sealed class BuiltInServer(string folder, bool isDeveloper, Action<LogLevel, string> log) : IDisposable
{
    private readonly Task<LocalServer> starting = Task.Run(() => LocalServer.Start(new ServerOptions
    {
        DataDir = folder,
        Settings = new ServerSettings { IsDeveloper = isDeveloper },
        ReportFault = fault => log(LogLevel.Error, fault),
    }));

    public (Uri Address, string Certificate) WaitUntilReady() => Started() is { } server
        ? (new Uri(server.Address), server.CertificatePem)
        : throw new LaunchException($"The built-in server could not start. {starting.Exception!.InnerException!.Message}");

    public void Dispose() => Started()?.Dispose();

    private LocalServer? Started()
    {
        Task.WaitAny(starting);
        return starting.IsCompletedSuccessfully ? starting.Result : null;
    }
}
