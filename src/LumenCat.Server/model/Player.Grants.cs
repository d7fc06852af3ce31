namespace LumenCat.Server;

internal sealed partial class Player
{
    private const string GrantTally = "Granted ";

    /// <summary>How many of the item in the bag were handed out rather than bought. They may be used, never sold.</summary>
    public int Granted(string itemId) => Math.Min(Tally(GrantTally + itemId), Holds(itemId));

    /// <summary>Puts in the bag what was handed out, marked so that it can never be turned into coins.</summary>
    public void Grant(string itemId, int count)
    {
        Give(itemId, count);
        AddToTally(GrantTally + itemId, count);
    }

    // What leaves the bag is taken from what was bought while any is left.
    private void KeepGrantsWithin(string itemId, int held)
    {
        if (Tally(GrantTally + itemId) - held is > 0 and var gone)
        {
            AddToTally(GrantTally + itemId, -gone);
        }
    }
}
