namespace LumenCat.Game;

// Reading replies whose failure to hold their list is worth a line of its own.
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

    /// <summary>Applies each record in order. An empty list is a success.</summary>
    private static Func<IReadOnlyList<ReplyRecord>, object?> Each(Action<ReplyRecord> apply) => records =>
    {
        foreach (var record in records)
        {
            apply(record);
        }

        return true;
    };
}
