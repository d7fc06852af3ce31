/*
 * Starts walks, settles what they bring and keeps the rest that follows. Both ways to start a walk
 * meet in Start, which checks the place, tires the cat and lets Walk decide the find; a stray or
 * an invitation is then settled by a later action. Rest is stored on the cat as the moment it
 * ends, RestsUntil: Tire sets it, AddStaminaPoint clears it, and the checks and replies go by
 * SecondsOfRest.
 */
namespace LumenCat.Server;

/// <summary>Walks, what they bring, and the rest that follows them.</summary>
internal static class WalkActions
{
    private const string TutorialTally = "TutorialWalk";

    /// <summary>
    /// A walk that cannot start answers with this word, where useStamina gives the general
    /// Reply.Refused for the same tired cat.
    /// </summary>
    private static readonly Reply CannotWalk = Reply.Refusal("false");

    [Action("startAdventure")]
    public static Reply StartAdventure(ActionContext context) => Start(context.SignedIn(), context.Settings.ForcedWalkFind);

    [Action("startAdventureMap")]
    public static Reply StartAdventureMap(ActionContext context)
    {
        var player = context.SignedIn();
        Refusal.Unless(context.Settings.IsDeveloper);
        // OneOf is given the names of WalkFind, so that Enum.Parse gets one it knows. The find
        // asked for takes the place of the ForcedWalkFind setting that startAdventure passes.
        return Start(player, Enum.Parse<WalkFind>(context.Form.OneOf("found", Enum.GetNames<WalkFind>())));
    }

    [Action("AdventureTutorial")]
    public static Reply AdventureTutorial(ActionContext context)
    {
        var player = context.SignedIn();
        // The tally has no period, so it does not start afresh each day. The first call brings it
        // to 1 and is paid; a second brings it to 2 and is refused.
        Refusal.Unless(player.AddToTally(TutorialTally) == 1, CannotWalk);
        player.Earn(coins: Tuning.Walks.TutorialCoins);
        return Walk.Found(WalkFind.coin, Tuning.Walks.TutorialCoins);
    }

    [Action("getCatAdventure")]
    public static Reply GetCatAdventure(ActionContext context)
    {
        var player = context.SignedIn();
        Walk.TakeStray(player, context.Form.Text("catUUID"), inHotel: false);
        return Reply.Records("catList", player.CatRecords());
    }

    [Action("getCatAdventureHotel")]
    public static Reply GetCatAdventureHotel(ActionContext context)
    {
        Walk.TakeStray(context.SignedIn(), context.Form.Text("catUUID"), inHotel: true);
        return Reply.Done;
    }

    [Action("visitCatAdventure")]
    public static Reply VisitCatAdventure(ActionContext context)
    {
        var player = context.SignedIn();
        // Null stands for an invitation turned down. It goes into the reply as it is, beside a
        // balance that has not changed.
        int? getCash = context.Form.Bool("visit") ? Tuning.Walks.VisitCash : null;
        // The invitation is used up whether the player goes or not, and before anything is earned,
        // so one invitation cannot pay twice.
        Walk.UseInvitation(player);
        if (getCash is { } reward)
        {
            player.Earn(cash: reward);
            player.Did(Deed.Visit);
        }

        return Reply.Record("visitCat", new { getCash, balanceCash = player.Cash });
    }

    [Action("cooldownTimeAdventure")]
    [OnlyReads]
    public static Reply CooldownTimeAdventure(ActionContext context) => Tuning.Walks.RestSeconds;

    [Action("getAllCatsAdventureTime")]
    [OnlyReads]
    public static Reply GetAllCatsAdventureTime(ActionContext context) =>
        Reply.Records("allCatsAdventureTime", context.Named().Cats().Where(cat => !cat.IsHidden).Select(RestRecord));

    /// <summary>
    /// A hidden cat is refused here, just as getAllCatsAdventureTime leaves it out of its list.
    /// </summary>
    [Action("getCatAdventureTime")]
    [OnlyReads]
    public static Reply GetCatAdventureTime(ActionContext context) =>
        context.Named().Cat() is { IsHidden: false } cat ? Reply.Record("catAdventureTime", RestRecord(cat)) : Reply.Refused;

    [Action("getStamina")]
    [OnlyReads]
    public static Reply GetStamina(ActionContext context)
    {
        var cat = context.SignedIn().Cat();
        return Reply.Record("adventureStamina", new { catUUID = cat.Id, staminaTimeStamp = cat.SecondsOfRest });
    }

    /// <summary>
    /// Costs the cat the same rest as a walk, but with no place, find or deed.
    /// </summary>
    [Action("useStamina")]
    public static Reply UseStamina(ActionContext context)
    {
        Tire(context.SignedIn().Cat(), Reply.Refused);
        return Reply.Done;
    }

    [Action("priceAddStamina")]
    [OnlyReads]
    public static Reply PriceAddStamina(ActionContext context) => Tuning.Walks.StaminaPrice;

    [Action("addStaminaPoint")]
    public static Reply AddStaminaPoint(ActionContext context)
    {
        var player = context.SignedIn();
        var cat = player.Cat();

        // The rest may have ended while the offer was on screen.
        player.Pay(cash: cat.SecondsOfRest > 0 ? Tuning.Walks.StaminaPrice : 0);
        // A moment long past, so no rest is left and Tire accepts the cat at once.
        cat.RestsUntil = 0;
        cat.Save();
        return Reply.Record("addStaminaPoint", new { catUUID = cat.Id, playerCash = player.Cash });
    }

    private static Reply Start(Player player, WalkFind? wanted)
    {
        var (cat, location) = (player.Cat(), Location.Get(player.Context.Form.Text("map")));
        // The place is checked before the cat is tired, so a walk refused for its place costs no
        // rest.
        Refusal.Unless(location.IsOpenTo(player), CannotWalk);
        Tire(cat, CannotWalk);
        player.Did(Deed.Walk);
        return new Walk(player, location).Take(wanted);
    }

    private static void Tire(StoredCat cat, Reply otherwise)
    {
        // The cat must be fully rested, as even one second left refuses it, and must not be in the
        // hotel.
        Refusal.Unless(cat is { SecondsOfRest: 0, InHotel: false }, otherwise);
        // An end time needs no countdown to be saved. If RestSeconds were 600, a cat tired at
        // second 1000 would rest until 1600 and have 200 seconds left at 1400.
        cat.RestsUntil = cat.Context.Seconds + Tuning.Walks.RestSeconds;
        cat.Save();
    }

    private static object RestRecord(StoredCat cat) => new { catUUID = cat.Id, adventureTime = cat.SecondsOfRest };
}
