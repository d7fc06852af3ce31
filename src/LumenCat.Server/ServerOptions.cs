namespace LumenCat.Server;

/// <summary>What a server is started with.</summary>
public sealed class ServerOptions
{
    public const string AnyFreePort = "https://127.0.0.1:0";

    /// <summary>The folder of the database and the certificate; made when missing.</summary>
    public required string DataDir { get; init; }

    /// <summary>The HTTPS loopback address to listen on. Port 0 takes a free one.</summary>
    public string Urls { get; init; } = AnyFreePort;

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Makes every draw of the game's rules repeatable.</summary>
    public int? Seed { get; init; }

    public ServerSettings Settings { get; init; } = new();

    /// <summary>Told of each action that failed through no fault of its request.</summary>
    public Action<string> ReportFault { get; init; } = Console.Error.WriteLine;
}
