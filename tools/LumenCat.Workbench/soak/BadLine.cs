namespace LumenCat.Workbench;

/// <summary>A network that now and then delays, drops, cuts or replaces a reply.</summary>
internal sealed class BadLine(Random random)
{
    private const double TroubleShare = 0.04, DelayShare = 0.1;
    private const int LongestDelayFrames = 120;

    private static readonly string[] Junk = ["-1", "-3", "", "0", "false", "12x", "[]", "{}", "<html>Bad gateway</html>", "{\"data\": 7}"];

    private readonly List<(long Due, TaskCompletionSource<HttpReply> Gate, HttpReply Reply)> delayed = [];
    private long frame;

    public bool IsBad { get; set; } = true;

    public Task<HttpReply> Exchange(Func<HttpReply> ask)
    {
        var reply = IsBad && random.NextDouble() < TroubleShare ? Spoil(ask) : ask();
        if (!IsBad || random.NextDouble() >= DelayShare)
        {
            return Task.FromResult(reply);
        }

        delayed.Add((frame + random.Next(LongestDelayFrames), new TaskCompletionSource<HttpReply>(), reply));
        return delayed[^1].Gate.Task;
    }

    public void Tick()
    {
        frame++;
        delayed.RemoveAll(late => late.Due <= frame && late.Gate.TrySetResult(late.Reply));
    }

    private HttpReply Spoil(Func<HttpReply> ask)
    {
        // Half of the spoilt requests did reach the server.
        var body = random.Next(2) == 0 ? ask().Body : [];
        return random.Next(3) switch
        {
            0 => HttpReply.Failed("The connection was reset."),
            1 => new HttpReply(200, body[..random.Next(body.Length + 1)]),
            _ => HttpReply.Ok(Junk[random.Next(Junk.Length)]),
        };
    }
}
