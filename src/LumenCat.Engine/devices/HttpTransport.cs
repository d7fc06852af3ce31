using System.Buffers;
using System.Net;
using System.Net.Security;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace LumenCat.Engine;

/// <summary>The real HTTP client. A request is sent once, and ends as a transport error when its time is up.</summary>
public sealed class HttpTransport : IHttp, IDisposable
{
    private const int MaxReplyBytes = 64 << 20, ChunkBytes = 64 << 10;
    private const string ServerAuthentication = "1.3.6.1.5.5.7.3.1";
    private const string TooLarge = "The reply is too large.";
    private static readonly TimeSpan DefaultTimeLimit = TimeSpan.FromSeconds(20);

    private readonly HttpClient client;
    private readonly TimeSpan timeLimit;

    // Replaced whole, never changed: handshakes read it on other threads.
    private volatile X509Certificate2[] extraRoots = [];

    public HttpTransport(TimeSpan? timeLimit = null)
    {
        var handler = new SocketsHttpHandler { Proxy = new ProxyExceptLoopback(), UseCookies = false };
        handler.SslOptions.RemoteCertificateValidationCallback = (_, certificate, chain, errors) => IsTrusted(certificate, chain, errors);
        // The client's own limit would end at the headers of a reply that is read as it arrives; Send keeps the time instead.
        client = new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
        this.timeLimit = timeLimit ?? DefaultTimeLimit;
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
        var (cancellation, progress) = (new CancellationTokenSource(), new TransferProgress());
        return new Transfer(Task.Run(() => Send(method, address, content, progress, cancellation.Token)), cancellation.Cancel, progress);
    }

    private static async Task<byte[]> ReadBody(HttpContent content, TransferProgress progress, CancellationToken cancellation)
    {
        var length = content.Headers.ContentLength;
        if (length > MaxReplyBytes)
        {
            throw new HttpRequestException(TooLarge);
        }

        await using var body = await content.ReadAsStreamAsync(cancellation);
        using var kept = new MemoryStream((int)(length ?? 0));
        var chunk = ArrayPool<byte>.Shared.Rent(ChunkBytes);
        try
        {
            while (await body.ReadAsync(chunk, cancellation) is > 0 and var read)
            {
                if (kept.Length + read > MaxReplyBytes)
                {
                    throw new HttpRequestException(TooLarge);
                }

                kept.Write(chunk, 0, read);
                progress.Report(kept.Length, length);
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(chunk);
        }

        // A body of the length announced fills its buffer exactly, and is handed on without a copy.
        return kept.Length == kept.Capacity ? kept.GetBuffer() : kept.ToArray();
    }

    private async Task<HttpReply> Send(HttpMethod method, string address, HttpContent? content, TransferProgress progress, CancellationToken cancellation)
    {
        using var timer = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        timer.CancelAfter(timeLimit);
        try
        {
            using var request = new HttpRequestMessage(method, address) { Content = content };
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, timer.Token);
            var status = (int)response.StatusCode;
            var error = response.StatusCode >= HttpStatusCode.BadRequest ? $"HTTP {status} {response.ReasonPhrase}" : null;
            return new HttpReply(status, await ReadBody(response.Content, progress, timer.Token), error);
        }
        catch (OperationCanceledException)
        {
            return cancellation.IsCancellationRequested ? HttpReply.Failed("The request was cancelled.") : HttpReply.GivenUp();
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
