namespace LumenCat.Game;

// The kinds of reply. Each makes a routine whose last value says whether the request succeeded.
public sealed partial class Request
{
    private const string DoneCode = "0";

    /// <summary>"0" for done.</summary>
    public IEnumerator Acknowledged(Action? then = null) => Accept(reply => reply == DoneCode, _ =>
    {
        Log.Info("Done");
        then?.Invoke();
    });

    /// <summary>Free text, never empty.</summary>
    public IEnumerator Text(Action<string> store) => Accept(reply => reply.Length > 0, store);

    /// <summary>"true" or "false"; both are a success.</summary>
    public IEnumerator Truth(Action<bool> store) => Accept(reply => reply is "true" or "false", reply => store(reply == "true"));

    /// <summary>Digits, with an optional leading "-", read by <see cref="EncryptCodeLumen.IntParseFast"/>.</summary>
    public IEnumerator Number(Action<int> store) => Accept(IsNumber, reply => store(EncryptCodeLumen.IntParseFast(reply)));

    /// <summary>A JSON object, read as a whole.</summary>
    public IEnumerator Json(Func<ReplyRecord, object?> read) => Reply(reply => ReplyRecord.Parse(reply) is { } root ? read(root) : false);

    /// <summary>A JSON object whose key holds a list of records, read as one list.</summary>
    public IEnumerator RecordList(string key, Func<IReadOnlyList<ReplyRecord>, object?> read) =>
        Json(root => root.Has(key) ? read(root.Records(key)) : false);

    /// <summary>
    /// A JSON object whose key holds a list of records. Each is read into its change, and the changes are made in order once every
    /// record has been read, so that a reply which turns unreadable partway changes nothing. An empty list is a success.
    /// </summary>
    public IEnumerator Records(string key, Func<ReplyRecord, Action> read) => RecordList(key, records => ReplyRecord.ReadThenApply(records, read));

    private static bool IsNumber(string reply)
    {
        var digits = reply.StartsWith('-') ? reply[1..] : reply;
        return digits.Length > 0 && digits.All(char.IsAsciiDigit);
    }

    private IEnumerator Accept(Func<string, bool> isValid, Action<string> store) => Reply(reply =>
    {
        if (!isValid(reply))
        {
            return Refuse(reply);
        }

        store(reply);
        return true;
    });
}
