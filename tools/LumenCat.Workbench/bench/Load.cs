using System.Diagnostics;
using System.Security.Cryptography.X509Certificates;
using LumenCat.Server;

namespace LumenCat.Workbench;

/// <summary>Clients that ask a server as fast as it answers, each on a connection of its own.</summary>
internal sealed class Load : IDisposable
{
    private const string ScriptPath = "/cat/cat.php";

    private readonly string address;
    private readonly X509Certificate2 root;
    private readonly HttpClient[] clients;

    public Load(LocalServer server, int clients)
    {
        address = server.Address;
        root = X509Certificate2.CreateFromPem(server.CertificatePem);
        this.clients = [.. Enumerable.Range(0, clients).Select(_ => Client())];
    }

    /// <summary>Requests answered a second by all clients together, and the 99th percentile of their times.</summary>
    public (double PerSecond, double P99Milliseconds) Throughput(TimeSpan warmUp, TimeSpan measured, Func<int, Func<HttpClient, Task<string>>> ask)
    {
        Run(warmUp, ask);
        var clock = Stopwatch.StartNew();
        var times = Run(measured, ask);
        return (times.Count / clock.Elapsed.TotalSeconds, Bench.Percentile(times, 0.99));
    }

    public Func<HttpClient, Task<string>> Get(string path) => client => client.GetStringAsync(address + path);

    /// <summary>Asks for an action; a reply that is a failure code stops the run.</summary>
    public Func<HttpClient, Task<string>> Post((string Name, string Value)[] form) => async client =>
    {
        using var content = new FormUrlEncodedContent(form.Select(field => KeyValuePair.Create(field.Name, field.Value)));
        using var response = await client.PostAsync(address + ScriptPath, content);
        var text = await response.Content.ReadAsStringAsync();
        return response.IsSuccessStatusCode && !text.StartsWith('-') ? text : throw new InvalidOperationException($"The server answered {text}.");
    };

    public void Dispose()
    {
        Array.ForEach(clients, client => client.Dispose());
        root.Dispose();
    }

    /// <summary>Each client asks again as soon as it has its answer, until the time is up; gives the times of all answers.</summary>
    public List<double> Run(TimeSpan length, Func<int, Func<HttpClient, Task<string>>> ask)
    {
        var end = Stopwatch.GetTimestamp() + (long)(length.TotalSeconds * Stopwatch.Frequency);
        var loops = clients.Select((client, index) => Task.Run(async () =>
        {
            var send = ask(index);
            var times = new List<double>();
            while (Stopwatch.GetTimestamp() < end)
            {
                var start = Stopwatch.GetTimestamp();
                await send(client);
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }

            return times;
        }));
        return [.. Task.WhenAll(loops).GetAwaiter().GetResult().SelectMany(times => times)];
    }

    /// <summary>The first clients each ask a number of times, one after another, all at once; gives the times of all answers.</summary>
    public List<double> Run(int count, int rounds, Func<int, int, Func<HttpClient, Task<string>>> ask, Action<int, string> read)
    {
        var loops = clients.Take(count).Select((client, index) => Task.Run(async () =>
        {
            var times = new List<double>();
            for (var round = 0; round < rounds; round++)
            {
                var start = Stopwatch.GetTimestamp();
                var reply = await ask(index, round)(client);
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                read(index, reply);
            }

            return times;
        }));
        return [.. Task.WhenAll(loops).GetAwaiter().GetResult().SelectMany(times => times)];
    }

    private HttpClient Client()
    {
        var handler = new SocketsHttpHandler { UseProxy = false, UseCookies = false, MaxConnectionsPerServer = 1 };
        handler.SslOptions.CertificateChainPolicy = new X509ChainPolicy
        {
            TrustMode = X509ChainTrustMode.CustomRootTrust,
            CustomTrustStore = { root },
            RevocationMode = X509RevocationMode.NoCheck,
        };
        return new HttpClient(handler);
    }
}
