using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace LumenCat.Server;

/// <summary>The game server, listening for HTTPS on loopback until it is disposed.</summary>
public sealed class LocalServer : IDisposable
{
    private const int MaxRequestBytes = 4 << 20;
    private static readonly TimeSpan StopLimit = TimeSpan.FromSeconds(2);

    private readonly X509Certificate2 certificate;
    private readonly Database database;
    private readonly Endpoint endpoint;
    private readonly WebApplication host;
    private bool isDisposed;

    private LocalServer(X509Certificate2 certificate, Database database, Endpoint endpoint, WebApplication host, ServerSettings settings)
    {
        this.certificate = certificate;
        this.database = database;
        this.endpoint = endpoint;
        this.host = host;
        Address = host.Urls.Single();
        endpoint.Address = Address;
        CertificatePem = certificate.ExportCertificatePem();
        Settings = settings;
    }

    /// <summary>Scheme, host and port, with no slash at the end.</summary>
    public string Address { get; }

    /// <summary>The public certificate, which a client must trust.</summary>
    public string CertificatePem { get; }

    public ServerSettings Settings { get; }

    /// <summary>The text of every statement that the server has run.</summary>
    internal IEnumerable<string> Statements => database.Statements;

    /// <exception cref="ServerStartException">The address, the data folder or the database cannot be used.</exception>
    public static LocalServer Start(ServerOptions options) => Start(options, ActionTable.All, Schema.All);

    internal static LocalServer Start(ServerOptions options, ActionTable actions, Schema schema)
    {
        var endPoint = ParseAddress(options.Urls);
        var (folder, certificate) = PrepareFolder(options.DataDir);
        Database? database = null;
        try
        {
            var path = Path.Combine(folder, Database.FileName);
            DatabaseFiles.Restrict(path);
            database = Database.Open(path, schema);
            DatabaseFiles.CheckWritable(path);
            var endpoint = new Endpoint(actions, database, options);
            return new LocalServer(certificate, database, endpoint, Listen(endPoint, certificate, endpoint), options.Settings);
        }
        catch
        {
            database?.Dispose();
            certificate.Dispose();
            throw;
        }
    }

    /// <summary>Works on the stored state from outside any request.</summary>
    internal void Run(Action<ActionContext> work) => endpoint.Run(Form.Empty, context =>
    {
        work(context);
        return Reply.Done;
    });

    public void Dispose()
    {
        if (isDisposed)
        {
            return;
        }

        isDisposed = true;
        Finish(() => host.StopAsync(StopLimit));
        ((IDisposable)host).Dispose();
        database.Dispose();
        certificate.Dispose();
    }

    private static IPEndPoint ParseAddress(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri)
            && uri is { Scheme: "https", Host: "127.0.0.1" or "localhost" or "[::1]", PathAndQuery: "/" })
        {
            return new IPEndPoint(uri.HostNameType == UriHostNameType.IPv6 ? IPAddress.IPv6Loopback : IPAddress.Loopback, uri.Port);
        }

        throw new ServerStartException($"Cannot listen on \"{address}\": give one loopback address such as https://127.0.0.1:8443.");
    }

    /// <summary>What the server keeps in its data folder, with the drafts that replace its files.</summary>
    private static readonly string[] OwnNames =
    [
        .. new[] { "", "-wal", "-shm", "-journal" }.Select(ending => Database.FileName + ending),
        .. new[] { ServerCertificate.PublicFileName, ServerCertificate.KeyFileName }.SelectMany(name => new[] { name, name + ".tmp" }),
    ];

    /// <summary>Makes or claims the data folder, and gives it as reached by no link, with the certificate kept there.</summary>
    private static (string Folder, X509Certificate2 Certificate) PrepareFolder(string given)
    {
        var folder = given;
        try
        {
            // It holds players' e-mail addresses and sign-in ids, which are nobody else's business.
            if (OperatingSystem.IsWindows())
            {
                Directory.CreateDirectory(folder);
            }
            else
            {
                // An existing folder keeps its mode: others' access to it is taken away only when it is the server's alone.
                var existed = Directory.Exists(folder);
                var made = OwnerAccess.OwnFolder(Directory.CreateDirectory(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute));
                if (existed && !OwnerAccess.TryClaimFolder(made, OwnNames.Contains))
                {
                    throw new ServerStartException(
                        $"The data folder \"{made.FullName}\" holds others' files and other users may write in it, so they could replace the server's. "
                        + "Give the server a folder of its own.");
                }

                folder = made.FullName;
            }

            return (folder, ServerCertificate.LoadOrCreate(folder));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new ServerStartException($"Cannot use the data folder \"{given}\": {error.Message}", error);
        }
    }

    private static WebApplication Listen(IPEndPoint endPoint, X509Certificate2 certificate, Endpoint endpoint)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.AddSingleton<IHostLifetime, EmbeddedLifetime>();
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = MaxRequestBytes;
            kestrel.Listen(endPoint, listener => listener.UseHttps(certificate));
        });

        var host = builder.Build();
        host.Run(endpoint.Answer);
        try
        {
            Finish(() => host.StartAsync());
            return host;
        }
        catch (Exception error) when (error is IOException or SocketException)
        {
            ((IDisposable)host).Dispose();
            throw new ServerStartException($"Cannot listen on {endPoint}: {error.GetBaseException().Message}", error);
        }
    }

    // On the thread pool, so that a caller's synchronisation context cannot deadlock the wait.
    private static void Finish(Func<Task> work) => Task.Run(work).GetAwaiter().GetResult();

    /// <summary>Leaves the process's signals to whoever owns the process.</summary>
    private sealed class EmbeddedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
