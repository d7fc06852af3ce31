namespace LumenCat.Game;

// Going on a walk, and settling what it brought.
public sealed partial class ManagerData
{
    private const string WalkRefused = "false", StrayCat = "StrayCat";

    public IEnumerator startAdventure(string catUUID, string map) =>
        Walk("startAdventure", catUUID, map, tellsRefusal: true).Announces($"startAdventure : {map}").Json(root => ReadWalk(root, isPlainWalk: true));

    public IEnumerator startAdventureMap(string catUUID, string map) => Walk("startAdventureMap", catUUID, map, tellsRefusal: false).Field("found", () => startAdventureMapType)
        .Announces("startAdventureMap catStray").WatchesSession().Json(root => ReadWalk(root, isPlainWalk: false));

    public IEnumerator AdventureTutorial() => Post("AdventureTutorial").WithSession().FailsOn(WalkRefused).Records("foundItem", record => ReadFoundItem(record, tellsSteps: true));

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

    private static bool ReadWalk(ReplyRecord root, bool isPlainWalk)
    {
        var (key, read) = root.Has("foundCat") ? ("foundCat", (Action<ReplyRecord, bool>)ReadFoundCat) : ("foundItem", ReadFoundItem);
        foreach (var record in root.Records(key))
        {
            // The walk that asks for a find is a developer's, and tells its reading step by step.
            read(record, !isPlainWalk);
            if (isPlainWalk)
            {
                record.Copy("map", ref Player.goAdventure.map);
            }
        }

        return root.Has(key);
    }

    private static void ReadFoundCat(ReplyRecord record, bool tellsSteps)
    {
        void Tell(string line)
        {
            if (tellsSteps)
            {
                Log.Info(line);
            }
        }

        var walk = Player.goAdventure;
        record.Copy("ownerCatUUID", ref walk.ownerCatUUID);
        record.Copy("catUUID", ref walk.catUUID);
        record.Copy("catStatus", ref walk.status);
        record.Copy("catName", ref walk.catName);
        record.Copy("catRarity", ref walk.catRarity);
        if (record.Has("itemCat"))
        {
            Tell("itemCat");
            walk.AdventureCat = tempcat(record);
        }

        if (record.Has("catDNA"))
        {
            Tell("catDNA 1");
            walk.catDNA = record.Text("catDNA");
            Tell("catDNA 2");
            var isStray = walk.status == StrayCat;
            Tell(isStray ? "catDNA 4" : "catDNA 3");
            if (!isStray)
            {
                walk.AdventureCat.slotDNA = walk.catDNA;
            }
        }
    }

    private static void ReadFoundItem(ReplyRecord record, bool tellsSteps)
    {
        var walk = Player.goAdventure;
        if (record.Has("coin"))
        {
            var found = record.Number("coin");
            if (tellsSteps)
            {
                Log.Info(FormattableString.Invariant($"_tempCoin :{found}"));
                Log.Info($"subDic {record.Text("coin")}");
                Log.Info(FormattableString.Invariant($"{walk.coin}"));
            }

            walk.coin += found;
        }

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
