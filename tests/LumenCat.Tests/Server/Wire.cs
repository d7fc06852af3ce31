using System.Net.Security;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using LumenCat.Server;

namespace LumenCat.Tests;

/// <summary>Talks to a server with none of the game's own code, and sees the reply's bytes as they are.</summary>
internal static class Wire
{
    public const string FormType = "application/x-www-form-urlencoded";

    public static async Task<(int Status, string Body)> Post(
        this LocalServer server, string form, string path = "/cat/cat.php", string contentType = FormType, string? host = null,
        CancellationToken cancellation = default)
    {
        using var client = server.Client(host);
        return await client.Post(server, form, path, contentType, cancellation);
    }

    /// <summary>A client that keeps its connection, for many requests in a row.</summary>
    public static HttpClient Client(this LocalServer server, string? host = null)
    {
        var root = X509Certificate2.CreateFromPem(server.CertificatePem);
        var handler = new SocketsHttpHandler { UseProxy = false };
        handler.SslOptions.CertificateChainPolicy = new X509ChainPolicy
        {
            TrustMode = X509ChainTrustMode.CustomRootTrust,
            CustomTrustStore = { root },
            RevocationMode = X509RevocationMode.NoCheck,
        };
        if (host is not null)
        {
            // The certificate does not name the host that the request claims; only that is let through.
            handler.SslOptions.RemoteCertificateValidationCallback = (_, _, _, errors) => errors is SslPolicyErrors.None or SslPolicyErrors.RemoteCertificateNameMismatch;
        }

        var client = new HttpClient(handler);
        client.DefaultRequestHeaders.Host = host;
        return client;
    }

    public static async Task<(int Status, string Body)> Post(
        this HttpClient client, LocalServer server, string form, string path = "/cat/cat.php", string contentType = FormType,
        CancellationToken cancellation = default)
    {
        using var content = new ByteArrayContent(Encoding.UTF8.GetBytes(form));
        content.Headers.TryAddWithoutValidation("Content-Type", contentType);
        using var response = await client.PostAsync(server.Address + path, content, cancellation);
        return ((int)response.StatusCode, Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync()));
    }
}
