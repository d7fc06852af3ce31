namespace LumenCat.Workbench;

/// <summary>A network that now and then delays, drops, cuts or replaces a reply.</summary>
internal sealed class BadLine(Random random)
{
    // One reply in ten goes wrong: at one in twenty-five, faults that need two failures close together stayed hidden.
    private const double TroubleShare = 0.1, DelayShare = 0.1;
    private const int LongestDelayFrames = 120;

    // A dropped reply is never answered; the game's transport gives up after its time limit.
    private const int TimeLimitFrames = 20 * GameTime.FramesPerSecond;

    private static readonly string[] Junk = ["-1", "-3", "", "0", "false", "12x", "[]", "{}", "<html>Bad gateway</html>", "{\"data\": 7}"];

    private readonly List<(long Due, TaskCompletionSource<HttpReply> Gate, HttpReply Reply)> delayed = [];
    private long frame;

    public bool IsBad { get; set; } = true;

    public Task<HttpReply> Exchange(Func<HttpReply> ask)
    {
        var (reply, delay) = IsBad && random.NextDouble() < TroubleShare ? Spoil(ask) : (ask(), 0);
        if (IsBad && delay == 0 && random.NextDouble() < DelayShare)
        {
            delay = random.Next(LongestDelayFrames);
        }

        if (delay == 0)
        {
            return Task.FromResult(reply);
        }

        delayed.Add((frame + delay, new TaskCompletionSource<HttpReply>(), reply));
        return delayed[^1].Gate.Task;
    }

    public void Tick()
    {
        frame++;
        delayed.RemoveAll(late => late.Due <= frame && late.Gate.TrySetResult(late.Reply));
    }

    private (HttpReply Reply, int Delay) Spoil(Func<HttpReply> ask)
    {
        // Half of the spoilt requests did reach the server.
        var body = random.Next(2) == 0 ? ask().Body : [];
        return random.Next(4) switch
        {
            0 => (HttpReply.Failed("The connection was reset."), 0),
            1 => (HttpReply.Failed("The request timed out."), TimeLimitFrames),
            2 => (new HttpReply(200, body[..random.Next(body.Length + 1)]), 0),
            _ => (HttpReply.Ok(Junk[random.Next(Junk.Length)]), 0),
        };
    }
}
