namespace LumenCat.Game;

// Reading replies whose failure to hold their list is worth a line of its own, and reading a reply whole before it is applied.
public sealed partial class ManagerData
{
    /// <summary>Reads the records of the key's list; a reply that is no object holding the key is told to <paramref name="otherwise"/> and fails.</summary>
    private static Func<string, object?> ListOr(string key, Func<IReadOnlyList<ReplyRecord>, object?> read, Action<string> otherwise) => reply =>
    {
        if (ReplyRecord.Parse(reply) is { } root && root.Has(key))
        {
            return read(root.Records(key));
        }

        otherwise(reply);
        return false;
    };

    /// <inheritdoc cref="ListOr(string, Func{IReadOnlyList{ReplyRecord}, object?}, Action{string})"/>
    private static Func<string, object?> ListOr(string key, Func<IReadOnlyList<ReplyRecord>, object?> read, string missingLine) =>
        ListOr(key, read, _ => Log.Info(missingLine));

    /// <summary>The changes, each read now, made in order as one.</summary>
    private static Action All(IEnumerable<Action> changes)
    {
        var made = changes.ToList();
        return () => made.ForEach(change => change());
    }

    /// <summary>Reads every record into its change, then makes the changes in order. An empty list is a success.</summary>
    private static Func<IReadOnlyList<ReplyRecord>, object?> Each(Func<ReplyRecord, Action> read) => records => ReplyRecord.ReadThenApply(records, read);
}
