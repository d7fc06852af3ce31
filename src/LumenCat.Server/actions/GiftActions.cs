/*
 * Lets players give items to other players' cats and turns those gifts into the popularity
 * ranking. SendGift and Vote both end in Give; SendGift first checks and records the day's gift in
 * LastGifts. Give takes the item, pays the giver its stardust as cash and passes the same amount
 * to Receive, which raises the cat's Popularity, the number that GetRanking sorts by.
 */
namespace LumenCat.Server;

/// <summary>Gifts and votes for other players' cats, and the ranking that they feed.</summary>
internal static class GiftActions
{
    /// <summary>
    /// One row for each player and cat holds only the day of the latest gift. The index on CatId
    /// serves the cascade when a cat is deleted, since the primary key leads with PlayerId.
    /// </summary>
    [Schema(1)]
    private const string Tables = """
        CREATE TABLE LastGifts (
            PlayerId TEXT NOT NULL REFERENCES Players, CatId TEXT NOT NULL REFERENCES Cats ON DELETE CASCADE, Day INTEGER NOT NULL,
            PRIMARY KEY (PlayerId, CatId));
        CREATE INDEX LastGiftsByCat ON LastGifts (CatId);
        """;

    private static readonly Reply AlreadyGifted = Reply.Refusal("false");

    /// <summary>A cat takes one gift a day from each visitor.</summary>
    [Action("sendGiftToCat")]
    public static Reply SendGift(ActionContext context)
    {
        var (player, cat) = (context.SignedIn(), context.PublicCat(context.Form.Text("catUUID")));
        Refusal.Unless(!GiftedToday(player).Contains(cat), AlreadyGifted);
        // REPLACE overwrites the row from an earlier day, which a plain INSERT would collide with.
        context.Execute("INSERT OR REPLACE INTO LastGifts VALUES (@Id, @cat, @Day)", new { player.Id, cat = cat.Id, context.Day });
        return Give(player, cat, Deed.GiveGift);
    }

    /// <summary>
    /// Has no daily limit of its own; what bounds it is the item that Give takes for each vote.
    /// </summary>
    [Action("voteCat")]
    public static Reply Vote(ActionContext context) => Give(context.SignedIn(), context.PublicCat(context.Form.Text("catUUID")), Deed.Vote);

    [Action("getCatForVote")]
    [OnlyReads]
    public static Reply GetCandidates(ActionContext context)
    {
        var asker = context.Named();
        var cats = CatDraw.OnShow.Some(context, context.Draws, Tuning.Social.VoteCandidates, "@Id", new { asker.Id });
        // Answers with a full set of candidates or refuses, so a shorter list is not sent.
        Refusal.Unless(cats.Count >= Tuning.Social.VoteCandidates);
        return Reply.Records("catForVote", cats.Select(cat =>
            new Dictionary<string, object>(cat.Fields()) { ["Owner"] = cat.Owner.Name, ["OwnerUUID"] = cat.OwnerId }));
    }

    [Action("getPopularCatList")]
    [OnlyReads]
    public static Reply GetRanking(ActionContext context)
    {
        context.Named();
        // Id breaks ties, so cats of equal popularity keep a fixed order.
        var cats = context.Rows<StoredCat>(
            $"SELECT * FROM Cats WHERE {VisitActions.OnShow} ORDER BY Popularity DESC, Id LIMIT @size", new { size = Tuning.Social.RankingSize });
        return Reply.Records("popularCats", cats.Select(VisitActions.RowRecord));
    }

    public static List<StoredCat> GiftedToday(Player player) => player.Context.Rows<StoredCat>(
        "SELECT Cats.* FROM LastGifts JOIN Cats ON Id = CatId WHERE PlayerId = @Id AND Day = @Day AND NOT IsHidden ORDER BY Id", new { player.Id, player.Context.Day });

    private static Reply Give(Player player, StoredCat cat, Deed deed)
    {
        var gift = Catalogue.Get(player.Context.Form.Text("itemID"));
        // Checked before Take, so a wrong item or a vote for one's own cat uses nothing up.
        Refusal.Unless(gift.MainType == "Gift" && cat.OwnerId != player.Id);
        var stardust = Tuning.Social.StardustFor(gift.Rarity);
        player.Take(gift.Id);
        player.Earn(cash: stardust);
        player.Did(deed);
        Receive(cat, stardust);

        // Residents return the favour; on a server of one's own, nobody else would ever raise a cat's rank.
        if (cat.Owner.IsResident && player.Cats().FindAll(own => !own.IsHidden) is [_, ..] cats)
        {
            // The list pattern has ruled out an empty list, so there is a cat to pick. The return
            // gift raises only that cat's numbers; the player earns no second stardust.
            Receive(player.Context.Random.Pick(cats), stardust);
        }

        return Reply.Record("receiveStardust", new { stardust });
    }

    /// <summary>
    /// Gifts rises by one whatever the item's rarity, while Popularity grows with the stardust: at
    /// 2 points per stardust, a gift of 5 adds 10. It saves the cat itself, so callers need not.
    /// </summary>
    private static void Receive(StoredCat cat, int stardust)
    {
        cat.Gifts++;
        cat.Popularity += stardust * Tuning.Social.PopularityPerStardust;
        cat.Save();
    }
}
