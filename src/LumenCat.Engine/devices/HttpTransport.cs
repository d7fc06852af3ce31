using System.Net;
using System.Net.Security;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace LumenCat.Engine;

/// <summary>The real HTTP client. A request is sent once, and ends as a transport error when its time is up.</summary>
public sealed class HttpTransport : IHttp, IDisposable
{
    private const int MaxReplyBytes = 64 << 20;
    private const string ServerAuthentication = "1.3.6.1.5.5.7.3.1";
    private static readonly TimeSpan DefaultTimeLimit = TimeSpan.FromSeconds(20);

    private readonly HttpClient client;

    // Replaced whole, never changed: handshakes read it on other threads.
    private volatile X509Certificate2[] extraRoots = [];

    public HttpTransport(TimeSpan? timeLimit = null)
    {
        var handler = new SocketsHttpHandler { Proxy = new ProxyExceptLoopback(), UseCookies = false };
        handler.SslOptions.RemoteCertificateValidationCallback = (_, certificate, chain, errors) => IsTrusted(certificate, chain, errors);
        client = new HttpClient(handler) { Timeout = timeLimit ?? DefaultTimeLimit, MaxResponseContentBufferSize = MaxReplyBytes };
    }

    /// <exception cref="CryptographicException">The text is not a PEM certificate.</exception>
    public void Trust(string certificatePem)
    {
        if (string.IsNullOrWhiteSpace(certificatePem))
        {
            return;
        }

        var root = X509Certificate2.CreateFromPem(certificatePem);
        if (extraRoots.Any(known => known.RawDataMemory.Span.SequenceEqual(root.RawDataMemory.Span)))
        {
            root.Dispose();
            return;
        }

        extraRoots = [.. extraRoots, root];
    }

    public Transfer Post(string address, IReadOnlyList<(string Name, string Value)> fields) =>
        Begin(HttpMethod.Post, address, new FormUrlEncodedContent(fields.Select(field => KeyValuePair.Create(field.Name, field.Value))));

    public Transfer Get(string address) => Begin(HttpMethod.Get, address, content: null);

    public void Dispose() => client.Dispose();

    private Transfer Begin(HttpMethod method, string address, HttpContent? content)
    {
        // It has no timer, so it needs no disposing, and a transfer may be released at any time.
        var cancellation = new CancellationTokenSource();
        return new Transfer(Task.Run(() => Send(method, address, content, cancellation.Token)), cancellation.Cancel);
    }

    private async Task<HttpReply> Send(HttpMethod method, string address, HttpContent? content, CancellationToken cancellation)
    {
        try
        {
            using var request = new HttpRequestMessage(method, address) { Content = content };
            using var response = await client.SendAsync(request, cancellation);
            var status = (int)response.StatusCode;
            var error = response.StatusCode >= HttpStatusCode.BadRequest ? $"HTTP {status} {response.ReasonPhrase}" : null;
            return new HttpReply(status, await response.Content.ReadAsByteArrayAsync(cancellation), error);
        }
        catch (OperationCanceledException error)
        {
            return HttpReply.Failed(error.InnerException is TimeoutException ? "The request timed out." : "The request was cancelled.");
        }
        catch (Exception error)
        {
            return HttpReply.Failed(error.GetBaseException().Message);
        }
    }

    private bool IsTrusted(X509Certificate? certificate, X509Chain? offered, SslPolicyErrors errors)
    {
        // An extra root can vouch for an unknown issuer, but never for a wrong host name.
        if (errors != SslPolicyErrors.RemoteCertificateChainErrors || certificate is not X509Certificate2 leaf)
        {
            return errors == SslPolicyErrors.None;
        }

        using var chain = new X509Chain();
        chain.ChainPolicy.TrustMode = X509ChainTrustMode.CustomRootTrust;
        chain.ChainPolicy.CustomTrustStore.AddRange(extraRoots);
        chain.ChainPolicy.ExtraStore.AddRange(offered?.ChainPolicy.ExtraStore ?? []);
        chain.ChainPolicy.ApplicationPolicy.Add(new Oid(ServerAuthentication));
        chain.ChainPolicy.RevocationMode = X509RevocationMode.NoCheck;
        return chain.Build(leaf);
    }

    /// <summary>The system's proxy, which could never reach a server on this computer.</summary>
    private sealed class ProxyExceptLoopback : IWebProxy
    {
        public ICredentials? Credentials
        {
            get => HttpClient.DefaultProxy.Credentials;
            set => throw new NotSupportedException();
        }

        public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
    }
}
