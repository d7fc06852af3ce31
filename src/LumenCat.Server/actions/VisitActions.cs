/*
 * Shows players each other's cats and records visits and likes. The Likes table has at most one
 * row for a player and a cat: no row means never liked, 1 means liked and 0 means withdrawn.
 * ToggleLike moves between these states and changes the totals stored on the cat in the same
 * action, so the row and the totals must be changed together. The list actions read the same
 * table, or take the day's gifts from GiftActions.
 */
namespace LumenCat.Server;

/// <summary>Looking at other players' cats, and liking them.</summary>
internal static class VisitActions
{
    /// <summary>The SQL test for a cat that a visitor would find in its room.</summary>
    public const string OnShow = "NOT IsHidden AND NOT InHotel";

    /// <summary>
    /// Only the start of a tally's name: the friend's id is added to it, so each friend has a
    /// separate count, and the day is its period.
    /// </summary>
    private const string VisitedTally = "Visited";

    // A withdrawn like keeps its row, so that liking one cat over and over is one deed.
    [Schema(1)]
    private const string Tables = """
        CREATE TABLE Likes (
            PlayerId TEXT NOT NULL REFERENCES Players, CatId TEXT NOT NULL REFERENCES Cats ON DELETE CASCADE, IsLiked INTEGER NOT NULL,
            PRIMARY KEY (PlayerId, CatId));
        CREATE INDEX LikesByCat ON Likes (CatId);
        """;

    [Action("getAllCatListDataOther")]
    [OnlyReads]
    public static Reply GetOtherCats(ActionContext context)
    {
        var (visitor, host) = (context.Named(), context.Named("otherUUID"));
        // The fields are copied into a new dictionary so that isLiked can be added for this
        // visitor. Both a missing like and a withdrawn one come out as false.
        var cats = CatsOnShow(host).Select(cat =>
            new Dictionary<string, object>(cat.Fields()) { ["isLiked"] = LikeOf(visitor, cat) is true });
        return Reply.Record("catListOther", new { playerName = host.Name, playerUUID = host.Id, catList = cats });
    }

    [Action("visitFriend")]
    public static Reply VisitFriend(ActionContext context)
    {
        var (player, friend) = (context.SignedIn(), context.Named("friendUUID"));
        // Checked before the tally, so that a stranger's home neither counts as a visit nor shows
        // its cats here.
        Refusal.Unless(player.Friends().Contains(friend));

        // Coming back to the same home the same day is no new visit.
        if (player.Tally(VisitedTally + friend.Id, context.Day) == 0)
        {
            // The first visit of the day raises the tally from 0 to 1 and counts as a deed. A
            // second one finds 1 and skips both steps, but still gets the cats.
            player.AddToTally(VisitedTally + friend.Id, period: context.Day);
            player.Did(Deed.Visit);
        }

        return Reply.Record("visitFriend", new { friendUUID = friend.Id, catData = CatsOnShow(friend).Select(cat => cat.Record()) });
    }

    [Action("checkLikeCat")]
    [OnlyReads]
    public static Reply CheckLike(ActionContext context) => LikeOf(context.Named(), context.PublicCat(context.Form.Text("catUUID"))) is true;

    [Action("addLikeCat")]
    public static Reply ToggleLike(ActionContext context)
    {
        var (player, cat) = (context.SignedIn(), context.PublicCat(context.Form.Text("catUUID")));
        // Players cannot raise the popularity of their own cats.
        Refusal.Unless(cat.OwnerId != player.Id);
        // Read before the row is replaced, because the old state decides both the deed and the
        // direction. Null is a first like, which earns the deed; false is a like given again,
        // which does not; true is one about to be withdrawn.
        var before = LikeOf(player, cat);
        if (before is null)
        {
            player.Did(Deed.Like);
        }

        var isLiked = before is not true;
        // Replacing deletes the old row and inserts a new one with a higher rowid. A cat that is
        // liked again therefore moves to the top of LikedCats, which sorts by rowid from the
        // newest.
        context.Execute("INSERT OR REPLACE INTO Likes VALUES (@Id, @cat, @isLiked)", new { player.Id, cat = cat.Id, isLiked });
        // A first like and a renewed one both add 1 like, and a withdrawal takes 1 away.
        // Popularity moves the same way by PopularityPerLike, so liking and withdrawing cancel
        // out.
        var change = isLiked ? 1 : -1;
        cat.Likes += change;
        cat.Popularity += change * Tuning.Social.PopularityPerLike;
        cat.Save();
        return Reply.Done;
    }

    [Action("getShowLikedCatList")]
    [OnlyReads]
    public static Reply GetLikedCats(ActionContext context) => Reply.Records("likedCats", LikedCats(context.Named()).Select(RowRecord));

    [Action("getLikedCatList")]
    [OnlyReads]
    public static Reply GetLikedIds(ActionContext context) => Reply.Records("getLikedCatList", IdEntries(LikedCats(context.Named())));

    [Action("getGiftCatList")]
    [OnlyReads]
    public static Reply GetGiftedIds(ActionContext context) => Reply.Records("getGiftCatsList", IdEntries(GiftActions.GiftedToday(context.Named())));

    /// <summary>
    /// Joins the answers of getLikedCatList and getGiftCatList in one reply, with both lists read
    /// for the same player.
    /// </summary>
    [Action("getLikedAndGiftCatList")]
    [OnlyReads]
    public static Reply GetLikedAndGiftedIds(ActionContext context)
    {
        var player = context.Named();
        return Reply.Record("getLikedAndGiftCatList", new { GiftCats = IdEntries(GiftActions.GiftedToday(player)), likedCats = IdEntries(LikedCats(player)) });
    }

    /// <summary>A cat and its owner, as a row of a public list.</summary>
    public static object RowRecord(StoredCat cat) => new
    {
        playerUUID = cat.OwnerId,
        playerName = cat.Owner.Name,
        catUUID = cat.Id,
        catName = cat.Name,
        catRank = cat.Rank,
        slotDNA = cat.DnaText,
        popularity = cat.Popularity,
    };

    private static IEnumerable<StoredCat> CatsOnShow(Player host) => host.Cats().Where(cat => !cat.IsHidden);

    private static bool? LikeOf(Player player, StoredCat cat) =>
        player.Context.Find<bool?>("SELECT IsLiked FROM Likes WHERE PlayerId = @Id AND CatId = @cat", new { player.Id, cat = cat.Id });

    /// <summary>
    /// A liked cat that is now hidden or in the hotel drops out of the list while its like stays,
    /// so it returns once it is on show again. OnShow is a constant, so no player's text gets into
    /// the SQL; the id goes in as a parameter.
    /// </summary>
    private static List<StoredCat> LikedCats(Player player) => player.Context.Rows<StoredCat>(
        $"SELECT Cats.* FROM Likes JOIN Cats ON Id = CatId WHERE PlayerId = @Id AND IsLiked AND {OnShow} ORDER BY Likes.rowid DESC", new { player.Id });

    private static IEnumerable<object> IdEntries(List<StoredCat> cats) => cats.Select(cat => new { catUUID = cat.Id });
}
