namespace LumenCat.Server;

/// <summary>What a walk can bring. The members are named as on the wire.</summary>
public enum WalkFind
{
    StrayCat,
    RandomCat,
    FriendCat,
    item,
    coin,
    stardust,
}

/// <summary>One walk. A thing is credited at once; a meeting waits for the player's answer until their next walk or sign-in.</summary>
internal sealed class Walk(Player player, Location location)
{
    [Schema(1)]
    private const string Tables = """
        CREATE TABLE Strays (PlayerId TEXT PRIMARY KEY REFERENCES Players, CatId TEXT NOT NULL, Name TEXT NOT NULL, DnaText TEXT NOT NULL);
        CREATE TABLE Invitations (PlayerId TEXT PRIMARY KEY REFERENCES Players);
        """;

    // A cat met on a walk is out in the world, and not yet another's to take in: one that CatDraw.Outdoors numbers.
    private const string Met = "NOT (IsHidden OR InHotel OR IsOnOffer)";

    private ActionContext Context => player.Context;

    public static Reply Found(WalkFind kind, int? coin = null, string? item = null) =>
        Reply.Record("foundItem", new { itemStatus = kind.ToString(), coin, item });

    /// <summary>Takes in the stray that the player last met, under the id that it was shown with. It counts as adopted once it is named, as a scanned cat does.</summary>
    public static void TakeStray(Player player, string catId, bool inHotel)
    {
        var (name, dnaText) = player.Context.One<(string, string)>(
            "DELETE FROM Strays WHERE PlayerId = @Id AND CatId = @catId RETURNING Name, DnaText", new { player.Id, catId });
        var cat = player.AddCat(Dna.Parse(dnaText), name, inHotel, catId);
        cat.IsOnOffer = true;
        cat.Save();
    }

    /// <summary>
    /// Pays a meeting with another player's cat that was never settled, as a visit would have: the line may have dropped as the player
    /// answered, and the walk's rest is spent all the same.
    /// </summary>
    public static void PayOpenMeeting(Player player)
    {
        if (player.Context.Execute("DELETE FROM Invitations WHERE PlayerId = @Id", new { player.Id }) > 0)
        {
            player.Earn(cash: Tuning.Walks.VisitCash);
        }
    }

    /// <summary>Refuses the action unless the last walk met another player's cat and that meeting is still open.</summary>
    public static void UseInvitation(Player player) => player.Context.Change("DELETE FROM Invitations WHERE PlayerId = @Id", new { player.Id });

    public Reply Take(WalkFind? wanted)
    {
        PayOpenMeeting(player);
        Context.Execute("DELETE FROM Strays WHERE PlayerId = @Id", new { player.Id });
        return (wanted ?? Context.Random.Weighted(Tuning.Walks.Odds, odds => odds.Weight).Find) switch
        {
            WalkFind.StrayCat => MeetStray(),
            WalkFind.RandomCat => MeetCat(ofFriend: false) ?? MeetCat(ofFriend: true) ?? MeetStray(),
            WalkFind.FriendCat => MeetCat(ofFriend: true) ?? MeetCat(ofFriend: false) ?? MeetStray(),
            WalkFind.item => FindItem() ?? FindCoins(),
            WalkFind.stardust => FindCash(),
            _ => FindCoins(),
        };
    }

    private Reply MeetStray()
    {
        var (catUUID, catName, dna) = (Context.NewId('C'), CatNames.FreshFor(player, Context.Random), Dna.Draw(Context.Random));
        Context.Execute("INSERT INTO Strays VALUES (@Id, @catUUID, @catName, @Text)", new { player.Id, catUUID, catName, dna.Text });
        return Reply.Record("foundCat", new { catUUID, catStatus = nameof(WalkFind.StrayCat), catName, catRarity = dna.Rarity, catDNA = dna.Text });
    }

    private Reply? MeetCat(bool ofFriend)
    {
        var cat = ofFriend
            ? Context.All<string>(
                $"SELECT Cats.Id FROM Friends JOIN Cats ON OwnerId = FriendId WHERE PlayerId = @Id AND {Met} ORDER BY Cats.Id", new { player.Id }) switch
            {
                [] => null,
                var about => Context.PublicCat(Context.Random.Pick(about)),
            }
            : CatDraw.Outdoors.One(Context, Context.Random, "SELECT @Id UNION ALL SELECT FriendId FROM Friends WHERE PlayerId = @Id", new { player.Id });
        if (cat is null)
        {
            return null;
        }

        Context.Execute("INSERT INTO Invitations VALUES (@Id)", new { player.Id });
        return Reply.Record("foundCat", new Dictionary<string, object>(cat.Fields())
        {
            ["ownerCatUUID"] = cat.OwnerId,
            ["catStatus"] = ofFriend ? nameof(WalkFind.FriendCat) : nameof(WalkFind.RandomCat),
            ["catDNA"] = cat.DnaText,
            ["visitCash"] = Tuning.Walks.VisitCash,
        });
    }

    private Reply? FindItem()
    {
        var about = Catalogue.All
            .Where(item => item.Category == location.ItemCategory && item.Coins > 0 && player.Holds(item.Id) < Tuning.Shop.MaxHeld).ToList();
        if (about.Count == 0)
        {
            return null;
        }

        // The dearer a thing is, the more seldom it is dropped.
        var found = Context.Random.Weighted(about, item => 1.0 / item.Coins);
        player.Give(found.Id);
        return Found(WalkFind.item, item: found.Id);
    }

    private Reply FindCoins()
    {
        var coins = Around(location.Coins);
        player.Earn(coins: coins);
        return Found(WalkFind.coin, coins);
    }

    private Reply FindCash()
    {
        var cash = Around(location.Cash);
        player.Earn(cash: cash);
        return Found(WalkFind.stardust, cash);
    }

    private int Around(int usual)
    {
        var spread = (int)Math.Ceiling(usual * Tuning.Walks.Spread);
        return Context.Random.Next(usual - spread, usual + spread + 1);
    }
}
