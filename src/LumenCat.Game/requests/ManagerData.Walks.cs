namespace LumenCat.Game;

// Going on a walk, and settling what it brought.
public sealed partial class ManagerData
{
    private const string WalkRefused = "false";

    public IEnumerator startAdventure(string catUUID, string map) =>
        Walk("startAdventure", catUUID, map, tellsRefusal: true).Announces($"startAdventure : {map}").Json(root => ReadWalk(root, readsMap: true));

    public IEnumerator startAdventureMap(string catUUID, string map) => Walk("startAdventureMap", catUUID, map, tellsRefusal: false).Field("found", () => startAdventureMapType)
        .Announces("startAdventureMap catStray").WatchesSession().Json(root => ReadWalk(root, readsMap: false));

    public IEnumerator AdventureTutorial() => Post("AdventureTutorial").WithSession().FailsOn(WalkRefused).Records("foundItem", ReadFoundItem);

    public IEnumerator getCatAdventure(string catUUID) =>
        Post("getCatAdventure").WithSession().Field("catUUID", catUUID).Reconnects().WatchesSession().Reply(reply => ReadCatList(reply));

    public IEnumerator getCatAdventureHotel(string catUUID) => Post("getCatAdventureHotel").WithSession().Field("catUUID", catUUID).Acknowledged();

    public IEnumerator visitCatAdventure(bool visit) => Post("visitCatAdventure").WithSession().Field("visit", visit).Reconnects().Records("visitCat", record =>
    {
        record.Copy("getCash", ref Player.getCash);
        record.Copy("balanceCash", ref Player.playerCash);
        if (record.Has("getCash"))
        {
            App.Scene.Singleton<UIManager>()?.ShowReceiveCash();
        }
    });

    private static bool ReadWalk(ReplyRecord root, bool readsMap)
    {
        var (key, read) = root.Has("foundCat") ? ("foundCat", (Action<ReplyRecord>)ReadFoundCat) : ("foundItem", ReadFoundItem);
        foreach (var record in root.Records(key))
        {
            read(record);
            if (readsMap)
            {
                record.Copy("map", ref Player.goAdventure.map);
            }
        }

        return root.Has(key);
    }

    private static void ReadFoundCat(ReplyRecord record)
    {
        var walk = Player.goAdventure;
        record.Copy("ownerCatUUID", ref walk.ownerCatUUID);
        record.Copy("catUUID", ref walk.catUUID);
        record.Copy("catStatus", ref walk.status);
        record.Copy("catName", ref walk.catName);
        record.Copy("catRarity", ref walk.catRarity);
        if (record.Has("itemCat"))
        {
            walk.AdventureCat = tempcat(record);
        }

        record.Copy("catDNA", ref walk.catDNA);
        if (walk.status != "StrayCat")
        {
            record.Copy("catDNA", ref walk.AdventureCat.slotDNA);
        }
    }

    private static void ReadFoundItem(ReplyRecord record)
    {
        var walk = Player.goAdventure;
        walk.coin += record.Number("coin");
        record.Copy("item", ref walk.item);
        record.Copy("itemStatus", ref walk.status);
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
