namespace LumenCat.Game;

// Going on a walk, and settling what it brought.
public sealed partial class ManagerData
{
    private const string WalkRefused = "false";

    public IEnumerator startAdventure(string catUUID, string map) =>
        Walk("startAdventure", catUUID, map).Announces($"startAdventure : {map}").Json(root => ReadWalk(root, readsMap: true));

    public IEnumerator startAdventureMap(string catUUID, string map) => Walk("startAdventureMap", catUUID, map).Field("found", () => startAdventureMapType)
        .Announces("startAdventureMap catStray").WatchesSession().Json(root => ReadWalk(root, readsMap: false));

    public IEnumerator AdventureTutorial() => Post("AdventureTutorial").WithSession().FailsOn(WalkRefused).Records("foundItem", ReadFoundItem);

    public IEnumerator getCatAdventure(string catUUID) =>
        Post("getCatAdventure").WithSession().Field("catUUID", catUUID).Reconnects().WatchesSession().Reply(reply => ReadCatList(reply));

    public IEnumerator getCatAdventureHotel(string catUUID) => Post("getCatAdventureHotel").WithSession().Field("catUUID", catUUID).Acknowledged();

    public IEnumerator visitCatAdventure(bool visit) => Post("visitCatAdventure").WithSession().Field("visit", visit).Reconnects().Records("visitCat", record =>
        record.SetNumber("getCash", cash => Player.getCash = cash)
        + record.SetNumber("balanceCash", cash => Player.playerCash = cash)
        + record.SetNumber("getCash", _ => App.Scene.Singleton<UIManager>()?.ShowReceiveCash()));

    private static bool ReadWalk(ReplyRecord root, bool readsMap)
    {
        var (key, read) = root.Has("foundCat") ? ("foundCat", (Func<ReplyRecord, Action>)ReadFoundCat) : ("foundItem", ReadFoundItem);
        ReplyRecord.ReadThenApply(root.Records(key), record =>
            read(record) + (readsMap ? record.SetText("map", map => Player.goAdventure.map = map) : ReplyRecord.NoChange));
        return root.Has(key);
    }

    private static Action ReadFoundCat(ReplyRecord record)
    {
        var walk = Player.goAdventure;
        var found = record.Has("itemCat") ? tempcat(record) : null;
        return record.SetText("ownerCatUUID", id => walk.ownerCatUUID = id)
            + record.SetText("catUUID", id => walk.catUUID = id)
            + record.SetText("catStatus", status => walk.status = status)
            + record.SetText("catName", name => walk.catName = name)
            + record.SetText("catRarity", rarity => walk.catRarity = rarity)
            + (() => walk.AdventureCat = found ?? walk.AdventureCat)
            + record.SetText("catDNA", dna =>
            {
                walk.catDNA = dna;
                if (walk.status != "StrayCat")
                {
                    walk.AdventureCat.slotDNA = dna;
                }
            });
    }

    private static Action ReadFoundItem(ReplyRecord record)
    {
        var (walk, coins) = (Player.goAdventure, record.Number("coin"));
        return (() => walk.coin += coins) + record.SetText("item", item => walk.item = item) + record.SetText("itemStatus", status => walk.status = status);
    }

    private Request Walk(string word, string catUUID, string map) => Post(word).WithSession().Field("catUUID", catUUID).Field("map", map)
        .Reconnects().Echoes("startAdventure ").FailsOn(WalkRefused).OnRefused(reply =>
        {
            if (reply == WalkRefused)
            {
                App.Scene.Singleton<UIManager>()?.OpenNitificationCanAdventure();
            }

            StartRoutine(getAllCatsAdventureTime());
        });
}
