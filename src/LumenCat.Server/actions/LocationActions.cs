/*
 * Shows the walk map and sells its locations. Names, prices and backgrounds go out as parallel
 * lists, matched only by position, so all of them must follow the order of Location.All. MapOf
 * splits the names into open and locked for one player, and serves both the plain query and the
 * answer to a purchase.
 */
namespace LumenCat.Server;

/// <summary>The walk map: its locations, their prices and their backgrounds.</summary>
internal static class LocationActions
{
    [Action("getAdventureLocationPrice")]
    [OnlyReads]
    public static Reply GetAdventureLocationPrice(ActionContext context) => Reply.Record("adventurePrice", new
    {
        LocationName = Location.All.Select(location => location.Name),
        LocationPrice = Location.All.Select(location => location.Price),
    });

    [Action("getAdventureLocation")]
    [OnlyReads]
    public static Reply GetAdventureLocation(ActionContext context) => MapOf(context.Named());

    [Action("buyAdventureLocation")]
    public static Reply BuyAdventureLocation(ActionContext context)
    {
        var player = context.SignedIn();
        var location = Location.Get(context.Form.Text("buy"));
        // The event's location is not for sale, and one that is already open cannot be bought
        // twice.
        Refusal.Unless(location != Location.OfEvent && !location.IsOpenTo(player));
        player.Pay(cash: location.Price);
        location.Unlock(player);
        player.Did(Deed.UnlockLocation);
        // Built after Unlock, so the new location is already among the open ones.
        return MapOf(player, useCash: [new { useCash = location.Price, balanceCash = player.Cash }]);
    }

    /// <summary>
    /// The event's location leaves an empty entry instead of dropping out, which keeps later ones
    /// in place: backgrounds a, event, b give "a,,b".
    /// </summary>
    [Action("getSpriteWalkBG")]
    [OnlyReads]
    public static Reply GetSpriteWalkBg(ActionContext context) =>
        string.Join(',', Location.All.Select(location => location == Location.OfEvent ? "" : location.Background));

    [Action("getSpriteWalkBGEvent")]
    [OnlyReads]
    public static Reply GetSpriteWalkBgEvent(ActionContext context) => string.Join(',', Location.All.Select(location => location.Background));

    private static Reply MapOf(Player player, object[]? useCash = null)
    {
        // A lookup gives an empty sequence for a missing key, so a map with everything open still
        // has its empty list of locked names.
        var names = Location.All.ToLookup(location => location.IsOpenTo(player), location => location.Name);
        return Reply.Record("adventureLocation", new { adventureUnLock = names[true], adventureLock = names[false], useCash });
    }
}
