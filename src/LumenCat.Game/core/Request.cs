using System.Globalization;
using System.Text.Json;

namespace LumenCat.Game;

/// <summary>One action of the game server: its form, in the order written, then a reply kind that makes the routine.</summary>
public sealed partial class Request(string address, string word)
{
    private const string SessionLostCode = "-3";

    private readonly List<(string Name, Func<string> Value)> fields = [("type", () => word)];
    private readonly Dictionary<string, Func<object?>> specialReplies = [];
    private Action? onSend;
    private Action<string>? onTransportError;
    private Action<string>? onTransportNotice;
    private Action<string>? onDone;
    private Action<string>? onReply;
    private Action<string>? onRefused;
    private Func<IEnumerator>? rereads;
    private bool carriesSession;
    private bool testsForFailure = true;
    private bool logsTransportError = true;

    public static bool IsFailure(string reply) => reply is "" or "-1" or "-2" or SessionLostCode;

    /// <summary>A field whose value is read when the routine first runs.</summary>
    public Request Field(string name, Func<string> value)
    {
        fields.Add((name, value));
        return this;
    }

    public Request Field(string name, string value) => Field(name, () => value);

    public Request Field(string name, int value) => Field(name, value.ToString(CultureInfo.InvariantCulture));

    public Request Field(string name, float value) => Field(name, Decimal(value));

    public Request Field(string name, bool value) => Field(name, value ? bool.TrueString : bool.FalseString);

    public Request Field(string name, IEnumerable<string> values) => Field(name, () => JsonSerializer.Serialize(values));

    public Request WithToken()
    {
        carriesSession = true;
        return Field("overpassClient", () => PlayerData.instance.overpassClient);
    }

    public Request WithPlayerId() => Field("playerUUID", () => PlayerData.instance.playerUUID);

    public Request WithSession() => WithToken().WithPlayerId();

    /// <summary>The secret of the Facebook session, which binds a sign-in or a link to this computer's player.</summary>
    public Request WithFacebookSecret() => Field("fbToken", () => MainGamePlay.instance.tokenFacebook ?? "");

    public Request WithServerWord() => Field("overpassServer", () => PlayerData.instance.overpassServer);

    /// <summary>Runs at the routine's first step, before the form is made.</summary>
    public Request OnSend(Action handle)
    {
        onSend += handle;
        return this;
    }

    /// <summary>
    /// For a request of a signed-in player whose reply the game gave up waiting for: the routine that reads the whole state again, run
    /// before anyone hears of the failure, since the server may have done what was asked all the same.
    /// </summary>
    public Request RereadsAfterGivingUp(Func<IEnumerator> wholeState)
    {
        rereads = wholeState;
        return this;
    }

    /// <summary>Leaves a transport error out of the log.</summary>
    public Request WithoutErrorLog()
    {
        logsTransportError = false;
        return this;
    }

    public Request OnTransportError(Action<string> handle)
    {
        onTransportError += handle;
        return this;
    }

    public Request OnTransportError(Action handle) => OnTransportError(_ => handle());

    /// <summary>
    /// A panel that tells the player of a transport error. After a reply given up on, a caller that measures what the request changes
    /// keeps it back when the state read again shows the request done.
    /// </summary>
    public Request OnTransportNotice(Action handle)
    {
        onTransportNotice += _ => handle();
        return this;
    }

    /// <summary>Hears of the reply's text however the request ended, a transport error included, before anything else.</summary>
    public Request OnDone(Action<string> handle)
    {
        onDone += handle;
        return this;
    }

    /// <summary>Hears of every reply, before it is classed.</summary>
    public Request OnReply(Action<string> handle)
    {
        onReply += handle;
        return this;
    }

    /// <summary>Hears of a failure reply, after it has been logged.</summary>
    public Request OnRefused(Action<string> handle)
    {
        onRefused += handle;
        return this;
    }

    public Request OnSessionLost(Action handle) => OnRefused(reply =>
    {
        if (reply == SessionLostCode)
        {
            handle();
        }
    });

    /// <summary>Gives exactly this reply a result of its own, ahead of every other test.</summary>
    public Request When(string reply, Func<object?> result)
    {
        specialReplies[reply] = result;
        return this;
    }

    /// <summary>Logs the line when the routine first runs.</summary>
    public Request Announces(string line) => OnSend(() => Log.Info(line));

    /// <summary>Logs a reply that reaches the reply kind. Never for one that holds a secret.</summary>
    public Request Echoes(string prefix = "") => OnReply(reply =>
    {
        if (!IsFailure(reply) && !specialReplies.ContainsKey(reply))
        {
            Log.Info(prefix + reply);
        }
    });

    /// <summary>Counts one more reply among the failure replies.</summary>
    public Request FailsOn(string reply) => When(reply, () => Refuse(reply));

    /// <summary>Lets failure codes and the empty reply through to the reply kind.</summary>
    public Request WithoutFailureTest()
    {
        testsForFailure = false;
        return this;
    }

    /// <summary>
    /// The routine: it posts the form when it first runs, yields false while it waits, then yields what
    /// <paramref name="read"/> makes of a reply that is no failure. A null from there ends it with no final value.
    /// </summary>
    public IEnumerator Reply(Func<string, object?> read)
    {
        onSend?.Invoke();
        using var transfer = App.Http.Post(address, [.. fields.Select(field => (field.Name, field.Value()))]);
        while (!transfer.IsDone)
        {
            yield return false;
        }

        var reread = transfer.IsGivenUp && carriesSession ? rereads?.Invoke() : null;
        if (reread is not null)
        {
            using (reread as IDisposable)
            {
                while (reread.MoveNext())
                {
                    yield return false;
                }
            }
        }

        if (Classify(transfer, read, reread is not null) is { } result)
        {
            yield return result;
        }
    }

    /// <summary>Decimal digits in full: to the server a number with an exponent, such as "1E+10", is no number.</summary>
    private static string Decimal(float value) =>
        !float.IsFinite(value) ? value.ToString(CultureInfo.InvariantCulture)
        : value % 1 == 0 ? value.ToString("F0", CultureInfo.InvariantCulture)
        : ((decimal)value).ToString(CultureInfo.InvariantCulture);

    private object? Classify(Transfer transfer, Func<string, object?> read, bool reread)
    {
        onDone?.Invoke(transfer.Text);
        if (transfer.Error is { Length: > 0 } error)
        {
            if (logsTransportError)
            {
                Log.Warning($"{word} failed: {error}");
            }

            onTransportError?.Invoke(error);
            if (onTransportNotice is { } notice)
            {
                if (reread)
                {
                    RequestRunner.Notice(() => notice(error));
                }
                else
                {
                    notice(error);
                }
            }

            return false;
        }

        var reply = transfer.Text;
        onReply?.Invoke(reply);
        if (specialReplies.TryGetValue(reply, out var special))
        {
            return special();
        }

        try
        {
            return testsForFailure && IsFailure(reply) ? Refuse(reply) : read(reply);
        }
        catch (MalformedReplyException malformed)
        {
            Log.Warning($"{word}: {malformed.Message}");
            return false;
        }
    }

    private bool Refuse(string reply)
    {
        Log.Warning($"Something wrong : {reply}");
        onRefused?.Invoke(reply);
        return false;
    }
}
