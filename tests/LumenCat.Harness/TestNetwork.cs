namespace LumenCat.Harness;

/// <summary>A form that the game posted.</summary>
public sealed record SentForm(string Address, IReadOnlyList<(string Name, string Value)> Fields)
{
    public string Word => this["type"] ?? "";

    public string? this[string name] => Fields.FirstOrDefault(field => field.Name == name).Value;

    public override string ToString() => string.Join('&', Fields.Select(field => $"{field.Name}={field.Value}"));
}

/// <summary>
/// The real HTTP client, made repeatable: each request is answered before the game goes on, and shows its reply a frame later.
/// A test can replace the reply to an action word, or hold it back.
/// </summary>
public sealed class TestNetwork : IHttp, IDisposable
{
    private readonly HttpTransport real = new();
    private readonly Dictionary<string, HttpReply> scripted = [];
    private readonly Dictionary<string, TaskCompletionSource> held = [];
    private readonly Dictionary<string, SlowReply> slow = [];
    private readonly HashSet<string> givenUp = [];

    public List<SentForm> Sent { get; } = [];

    /// <summary>Takes over every exchange: it is given the way to ask the server, and decides what comes back and when.</summary>
    public Func<Func<HttpReply>, Task<HttpReply>>? Interference { get; set; }

    public int Count(string word) => Sent.Count(form => form.Word == word);

    /// <summary>From now on this text answers the word (or a GET of the address), and the server is not asked.</summary>
    public void Answer(string word, string reply) => scripted[word] = HttpReply.Ok(reply);

    /// <summary>From now on the word (or a GET of the address) meets a transport error.</summary>
    public void Fail(string word) => scripted[word] = HttpReply.Failed("Connection refused");

    /// <summary>From now on the server carries out the word, but the game hears that it gave up waiting for the reply.</summary>
    public void GiveUp(string word) => givenUp.Add(word);

    /// <summary>From now on the word never reaches the server, and the game hears that it gave up waiting for the reply.</summary>
    public void Lose(string word) => scripted[word] = HttpReply.GivenUp();

    /// <summary>From now on replies to the word are made but not delivered.</summary>
    public void Hold(string word) => held[word] = new TaskCompletionSource();

    /// <summary>From now on the word (or a GET of the address) is answered with this text, which arrives as slowly as the test lets it.</summary>
    public SlowReply Trickle(string word, string reply) => slow[word] = new SlowReply(reply);

    /// <summary>Delivers what was held, and lets the server answer the word again.</summary>
    public void Restore(string word)
    {
        scripted.Remove(word);
        slow.Remove(word);
        givenUp.Remove(word);
        held.Remove(word, out var gate);
        gate?.SetResult();
    }

    public void Trust(string certificatePem) => real.Trust(certificatePem);

    public Transfer Post(string address, IReadOnlyList<(string Name, string Value)> fields)
    {
        Sent.Add(new SentForm(address, [.. fields]));
        return Exchange(Sent[^1].Word, () => real.Post(address, fields));
    }

    public Transfer Get(string address) => Exchange(address, () => real.Get(address));

    public void Dispose() => real.Dispose();

    private Transfer Exchange(string word, Func<Transfer> send)
    {
        HttpReply Ask()
        {
            using var transfer = send();
            return transfer.WaitForReply();
        }

        if (Interference is not null)
        {
            return new Transfer(Interference(Ask));
        }

        if (slow.GetValueOrDefault(word) is { } trickle)
        {
            return new Transfer(trickle.Reply, progress: trickle.Progress);
        }

        var reply = scripted.GetValueOrDefault(word) ?? Ask();
        reply = givenUp.Contains(word) ? HttpReply.GivenUp() : reply;
        var gate = held.GetValueOrDefault(word)?.Task ?? Task.CompletedTask;
        return new Transfer(gate.ContinueWith(_ => reply, CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default));
    }
}

/// <summary>A reply whose body arrives a few bytes at a time, when the test says.</summary>
public sealed class SlowReply(string text)
{
    private readonly byte[] body = System.Text.Encoding.UTF8.GetBytes(text);
    private readonly TaskCompletionSource<HttpReply> arrived = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private int received;

    internal TransferProgress Progress { get; } = new();

    internal Task<HttpReply> Reply => arrived.Task;

    /// <summary>Lets this many more bytes arrive; the reply is done once all have.</summary>
    public void Arrive(int bytes)
    {
        received = Math.Min(body.Length, received + bytes);
        Progress.Report(received, body.Length);
        if (received == body.Length)
        {
            arrived.TrySetResult(new HttpReply(200, body));
        }
    }
}
