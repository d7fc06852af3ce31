/*
 * Sends the requests of a cat's walk and copies the replies into Player.goAdventure and the
 * player's cash. Both ways of starting a walk build their request in Walk and read the find, a cat
 * or an item, in ReadWalk. visitCatAdventure sets a mark when it sends and clears it on a reply;
 * if the mark is still there, the next such walk that brings a find starts a cash refresh through
 * SettleMeeting. The record readers return actions joined with +, which run from left to right
 * once they are applied.
 */
namespace LumenCat.Game;

// Going on a walk, and settling what it brought.
public sealed partial class ManagerData
{
    private const string WalkRefused = "false", StrayCat = "StrayCat";

    // The server pays a meeting whose answer it never heard at the next walk, whose reply does not name the balance.
    private bool isMeetingAnswerUnheard;

    /// <summary>
    /// SettleMeeting runs only when ReadWalk returns true, so a reply without a find leaves the
    /// mark for a later walk.
    /// </summary>
    public IEnumerator startAdventure(string catUUID, string map) =>
        Walk("startAdventure", catUUID, map, tellsRefusal: true).Announces($"startAdventure : {map}").Json(root => ReadWalk(root, isPlainWalk: true) && SettleMeeting());

    /// <summary>
    /// startAdventureMapType is passed as a function, so the request decides when to read it.
    /// </summary>
    public IEnumerator startAdventureMap(string catUUID, string map) => Walk("startAdventureMap", catUUID, map, tellsRefusal: false).Field("found", () => startAdventureMapType)
        .Announces("startAdventureMap catStray").WatchesSession().Json(root => ReadWalk(root, isPlainWalk: false) && SettleMeeting());

    public IEnumerator AdventureTutorial() => Post("AdventureTutorial").WithSession().FailsOn(WalkRefused).Records("foundItem", record => ReadFoundItem(record, tellsSteps: true));

    public IEnumerator getCatAdventure(string catUUID) =>
        Post("getCatAdventure").WithSession().Field("catUUID", catUUID).Reconnects().WatchesSession().Reply(reply => ReadCatList(reply));

    public IEnumerator getCatAdventureHotel(string catUUID) => Post("getCatAdventureHotel").WithSession().Field("catUUID", catUUID).Acknowledged();

    /// <summary>
    /// The field getCash is taken twice because order matters: ShowReceiveCash runs last, when both
    /// the sum received and the new balance are stored.
    /// </summary>
    public IEnumerator visitCatAdventure(bool visit) => Post("visitCatAdventure").WithSession().Field("visit", visit).Reconnects()
        .OnSend(() => isMeetingAnswerUnheard = true).OnReply(_ => isMeetingAnswerUnheard = false).Records("visitCat", record =>
        record.SetNumber("getCash", cash => Player.getCash = cash)
        + record.SetNumber("balanceCash", cash => Player.playerCash = cash)
        + record.SetNumber("getCash", _ => App.Scene.Singleton<UIManager>()?.ShowReceiveCash()));

    /// <summary>Once a walk has paid a meeting whose answer was lost, the stardust shown is the server's again.</summary>
    private bool SettleMeeting()
    {
        // With no UIManager in the scene the mark stays set, and the refresh waits for a later
        // walk.
        if (isMeetingAnswerUnheard && App.Scene.Singleton<UIManager>() is { } ui)
        {
            // Cleared before the refresh starts, so one lost answer starts one refresh.
            isMeetingAnswerUnheard = false;
            StartRoutine(ui.WaitGetCashData());
        }

        // True in either case, so the result of the whole reading is that of ReadWalk.
        return true;
    }

    private static bool ReadWalk(ReplyRecord root, bool isPlainWalk)
    {
        // A reply with neither key is read as an item; the Has(key) at the end then gives false,
        // and the walk does not count as read.
        var (key, read) = root.Has("foundCat") ? ("foundCat", (Func<ReplyRecord, bool, Action>)ReadFoundCat) : ("foundItem", ReadFoundItem);

        // The walk that asks for a find is a developer's, and tells its reading step by step.
        ReplyRecord.ReadThenApply(root.Records(key), record =>
            read(record, !isPlainWalk) + (isPlainWalk ? record.SetText("map", map => Player.goAdventure.map = map) : ReplyRecord.NoChange));
        return root.Has(key);
    }

    private static Action ReadFoundCat(ReplyRecord record, bool tellsSteps)
    {
        Action Tell(string line) => tellsSteps ? () => Log.Info(line) : ReplyRecord.NoChange;

        var walk = Player.goAdventure;
        var found = record.Has("itemCat") ? tempcat(record) : null;
        // The order matters: the status and AdventureCat must be set before the catDNA action
        // runs, as it tests the new status and writes into that cat.
        return record.SetText("ownerCatUUID", id => walk.ownerCatUUID = id)
            + record.SetText("catUUID", id => walk.catUUID = id)
            + record.SetText("catStatus", status => walk.status = status)
            + record.SetText("catName", name => walk.catName = name)
            + record.SetText("catRarity", rarity => walk.catRarity = rarity)
            + SetVisitCash(walk, record.Number("visitCash"))
            + (found is null ? ReplyRecord.NoChange : Tell("itemCat") + (() => walk.AdventureCat = found))
            + (record.Has("catDNA") ? Tell("catDNA 1") : ReplyRecord.NoChange)
            + record.SetText("catDNA", dna =>
            {
                walk.catDNA = dna;
                Tell("catDNA 2")();
                var isStray = walk.status == StrayCat;
                Tell(isStray ? "catDNA 4" : "catDNA 3")();
                if (!isStray)
                {
                    walk.AdventureCat.slotDNA = dna;
                }
            });
    }

    // A stray's record names no reward, and then none is left from the last meeting.
    private static Action SetVisitCash(Adventure walk, int cash) => () => walk.visitCash = cash;

    private static Action ReadFoundItem(ReplyRecord record, bool tellsSteps)
    {
        var walk = Player.goAdventure;
        if (!record.Has("coin"))
        {
            return record.SetText("item", item => walk.item = item) + record.SetText("itemStatus", status => walk.status = status);
        }

        // Both values are taken while the record is read; the action below only uses them.
        var (found, text) = (record.Number("coin"), record.Text("coin"));
        return (() =>
            {
                if (tellsSteps)
                {
                    Log.Info(FormattableString.Invariant($"_tempCoin :{found}"));
                    Log.Info($"subDic {text}");
                    Log.Info(FormattableString.Invariant($"{walk.coin}"));
                }

                // Coins add up over finds: with 30 held, a find of 5 gives 35. The log lines above
                // it show the sum before the addition.
                walk.coin += found;
            })
            + record.SetText("item", item => walk.item = item) + record.SetText("itemStatus", status => walk.status = status);
    }

    /// <summary>Every failure reply refreshes the rest of the player's cats; only the plain walk tells the player that the server refused it.</summary>
    private Request Walk(string word, string catUUID, string map, bool tellsRefusal) => Post(word).WithSession().Field("catUUID", catUUID).Field("map", map)
        .Reconnects().Echoes("startAdventure ").FailsOn(WalkRefused).OnRefused(reply =>
        {
            if (tellsRefusal && reply == WalkRefused)
            {
                App.Scene.Singleton<UIManager>()?.OpenNitificationCanAdventure();
            }

            StartRoutine(getAllCatsAdventureTime());
        });
}
