/*
 * Runs HttpTransport against two kinds of server: a LocalServer with its own certificate for trust
 * and form posts, and a bare TcpListener for replies that are late, partial, too large or cut off.
 * The listener accepts nothing by itself, so each test decides what the client gets to hear and
 * when. Failures come back as a reply with an Error, and with a Status of 0 where there was no
 * usable answer. A GameLoop over the same transport lives as long as each test.
 */
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using LumenCat.Server;

namespace LumenCat.Tests;

/// <summary>The HTTP client against the real server and against servers that misbehave.</summary>
public sealed class HttpTransportTests : IDisposable
{
    private readonly ScratchFolder folder = new();
    private readonly HttpTransport http = new();
    /// <summary>
    /// Port 0 lets the system choose a free one, so tests can run side by side.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly GameLoop loop;

    public HttpTransportTests()
    {
        listener.Start();
        loop = new GameLoop(new Devices
        {
            Clock = TimeProvider.System,
            Random = new Random(1),
            Http = http,
            Shell = new HeadlessShell(),
            Settings = SettingsFile.InMemory(),
            Log = (_, _) => { },
        });
    }

    /// <summary>
    /// The port is known once the listener has started, so the address is worked out when asked
    /// for.
    /// </summary>
    private string ListenerAddress => $"http://{listener.LocalEndpoint}/";

    public void Dispose()
    {
        loop.Dispose();
        listener.Dispose();
        http.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void OnlyTheSuppliedCertificateIsTrusted()
    {
        using var server = Start("one");
        using var stranger = Start("two");
        // The same client is told first to trust nothing and then the one certificate, so a change
        // of trust must take effect on a client already in use. The second server keeps its data
        // in another folder and so has a certificate of its own.
        http.Trust("");
        Assert.Equal(0, Post(server, ("type", "mainAssetVersion")).Status);
        http.Trust(server.CertificatePem);
        Assert.Null(Post(server, ("type", "mainAssetVersion")).Error);
        Assert.Equal(0, Post(stranger, ("type", "mainAssetVersion")).Status);
    }

    [Fact]
    public void ATrustedCertificateForAnotherHostIsRefused()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        using var elsewhere = new CertificateRequest("CN=elsewhere.example", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddYears(1));
        // The file must be there before the server starts, for it to take up this certificate and
        // not its own. The client then trusts that very certificate, which leaves the host name as
        // the reason for the refusal.
        File.WriteAllLines(folder["server.key"], [elsewhere.ExportCertificatePem(), key.ExportPkcs8PrivateKeyPem()]);
        using var server = Start("");
        http.Trust(server.CertificatePem);
        Assert.Equal(0, Post(server, ("type", "mainAssetVersion")).Status);
    }

    [Fact]
    public void LongValuesTravelAndABadStatusIsAnError()
    {
        using var server = Start("");
        http.Trust(server.CertificatePem);
        // Each Thai letter takes nine characters once escaped, so the form is some 900,000 long.
        // The tail looks like a second type field and would be read as one if the ampersand were
        // not escaped.
        Assert.Null(Post(server, ("type", "mainAssetVersion"), ("text", new string('ก', 100_000) + "&type=other")).Error);
        Assert.Contains("400", Post(server, ("type", "nothing")).Error);
    }

    [Theory]
    [InlineData("")]
    [InlineData("not an address")]
    [InlineData("file:///etc/passwd")]
    public void ABadAddressIsATransportError(string address) => Assert.NotNull(http.Get(address).WaitForReply().Error);

    [Fact]
    public void ASilentServerEndsInATimeOutOrACancellation()
    {
        using var impatient = new HttpTransport(TimeSpan.FromMilliseconds(50));
        // The system completes the connection though nobody accepts it, so the request is sent and
        // then simply waits.
        var late = impatient.Get(ListenerAddress).WaitForReply();
        Assert.Contains("timed out", late.Error);
        Assert.True(late.IsGivenUp);
        var transfer = http.Get(ListenerAddress);
        transfer.Dispose();
        Assert.Contains("cancelled", transfer.WaitForReply().Error);
        // Given up means that the client ran out of time. A transfer that its caller cancelled
        // also has an error, but is not marked so.
        Assert.False(transfer.IsGivenUp);
    }

    [Fact]
    public void ADownloadTellsHowMuchHasArrivedAndOneThatStallsStillEndsInTime()
    {
        var transfer = http.Get(ListenerAddress);
        using (var connection = listener.AcceptTcpClient())
        {
            connection.GetStream().Write("HTTP/1.1 200 OK\r\nContent-Length: 10\r\n\r\n0123"u8);
            // The bytes arrive in their own time, so the test waits until some are counted. Four
            // of the ten declared give 0.4.
            Assert.True(SpinWait.SpinUntil(() => transfer.Progress > 0, TimeSpan.FromSeconds(10)));
            Assert.Equal(0.4, transfer.Progress);
            connection.GetStream().Write("456789"u8);
            // Reading Text waits for the reply, so the last six bytes need no wait of their own.
            Assert.Equal("0123456789", transfer.Text);
            loop.Step();
            Assert.Equal(1, transfer.Progress);
        }

        // The headers and part of the body come at once here, so the time limit must cover the
        // whole reply and not just its beginning.
        using var impatient = new HttpTransport(TimeSpan.FromSeconds(2));
        var stalled = impatient.Get(ListenerAddress);
        using var silent = listener.AcceptTcpClient();
        silent.GetStream().Write("HTTP/1.1 200 OK\r\nContent-Length: 10\r\n\r\n0123"u8);
        Assert.Contains("timed out", stalled.WaitForReply().Error);
        Assert.Equal(0.4, stalled.Progress);
    }

    [Fact]
    public void AReplyOverTheLimitIsAnError()
    {
        var transfer = http.Get(ListenerAddress);
        using var connection = listener.AcceptTcpClient();
        // Four bytes are sent and the connection stays open, so the refusal has to come from the
        // declared length. The status is 0 although the server said 200.
        connection.GetStream().Write("HTTP/1.1 200 OK\r\nContent-Length: 100000000\r\n\r\n0123"u8);
        Assert.Equal((0, "The reply is too large."), (transfer.WaitForReply().Status, transfer.Error));
    }

    [Fact]
    public void APostWhoseKeptConnectionDropsIsNotSentAgain()
    {
        var first = http.Post(ListenerAddress, [("b", "1"), ("a", "$")]);
        using var connection = listener.AcceptTcpClient();
        // Fields are sent in the order given, and the escaped dollar sign is the last thing in the
        // body.
        Assert.EndsWith("b=1&a=%24", ReadRequest());
        connection.GetStream().Write("HTTP/1.1 200 OK\r\nContent-Length: 1\r\n\r\n0"u8);
        Assert.Equal("0", first.Text);

        var second = http.Post(ListenerAddress, [("a", "$")]);
        // Read from the first connection, which shows that the client kept it for the second post.
        ReadRequest();
        connection.Close();
        Assert.NotNull(second.Error);
        // The server may already have acted on a post that it read, so a second try could do the
        // work twice. A retry would show up here as a new connection waiting.
        Assert.False(listener.Pending());

        string ReadRequest()
        {
            var text = "";
            // The escaped dollar sign marks the end of the request, so the field that holds it
            // must come last. A closed connection gives -1 and ends the loop too.
            while (!text.EndsWith("%24", StringComparison.Ordinal) && connection.GetStream().ReadByte() is >= 0 and var next)
            {
                text += (char)next;
            }

            return text;
        }
    }

    private LocalServer Start(string name) => LocalServer.Start(new ServerOptions { DataDir = folder[name] });

    private HttpReply Post(LocalServer server, params (string, string)[] fields) =>
        http.Post(server.Address + "/cat/cat.php?", fields).WaitForReply();
}
