using System.Text;

namespace LumenCat.Engine;

/// <summary>An HTTP client whose transfers run in the background and are polled from the frame loop.</summary>
public interface IHttp
{
    /// <summary>Adds a PEM certificate as one extra trusted root. An empty text adds nothing.</summary>
    void Trust(string certificatePem);

    /// <summary>Posts the fields, URL-encoded and in the order given.</summary>
    Transfer Post(string address, IReadOnlyList<(string Name, string Value)> fields);

    Transfer Get(string address);
}

/// <summary>
/// What came back. <paramref name="Error"/> is set for a transport failure and for a status of 400 or more; <paramref name="IsGivenUp"/>
/// when the request was sent and its time was up before the whole reply came, so that the server may have done what it asked.
/// </summary>
public sealed record HttpReply(int Status, byte[] Body, string? Error = null, bool IsGivenUp = false)
{
    public const string TimeUp = "The request timed out.";

    public static HttpReply Ok(string text) => new(200, Encoding.UTF8.GetBytes(text));

    public static HttpReply Failed(string error) => new(0, [], error);

    public static HttpReply GivenUp() => new(0, [], TimeUp, IsGivenUp: true);
}

/// <summary>How much of a reply's body has arrived. The transfer's own thread reports it and the frame loop reads it.</summary>
public sealed class TransferProgress
{
    private double fraction;

    /// <summary>From 0 to 1; 0 while the length of the body is not known.</summary>
    public double Fraction => Volatile.Read(ref fraction);

    public void Report(long received, long? length) =>
        Volatile.Write(ref fraction, length > 0 ? Math.Clamp((double)received / length.Value, 0, 1) : 0);
}

/// <summary>One request in flight. Its task never faults: a failure is a reply with an error text.</summary>
public sealed class Transfer(Task<HttpReply> reply, Action? cancel = null, TransferProgress? progress = null) : IDisposable
{
    private readonly long sentInFrame = App.Time.Frame;

    /// <summary>Never true in the frame that sent the request, so callers see the same order of events however fast the server is.</summary>
    public bool IsDone => reply.IsCompleted && App.Time.Frame > sentInFrame;

    /// <summary>From 0 to 1: how much of the reply has arrived, and 1 once it has all arrived.</summary>
    public double Progress => IsDone && Error is null ? 1 : progress?.Fraction ?? 0;

    public string? Error => reply.Result.Error;

    public bool IsGivenUp => reply.Result.IsGivenUp;

    public byte[] Bytes => reply.Result.Body;

    public string Text => Encoding.UTF8.GetString(Bytes);

    /// <summary>Blocks the calling thread until the reply is there.</summary>
    public HttpReply WaitForReply() => reply.Result;

    public void Dispose() => cancel?.Invoke();
}
