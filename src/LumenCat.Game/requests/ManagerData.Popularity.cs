namespace LumenCat.Game;

// Gifts, votes and the ranking. The stardust earned is only recorded: the caller credits it and lowers the gift's count.
public sealed partial class ManagerData
{
    public IEnumerator sendGiftToCat(string catUUID, string itemID) => SpendGift(
        Post("sendGiftToCat").When("false", () =>
        {
            UIManager.instance.OpenNitificationSendGift();
            return false;
        }),
        catUUID,
        itemID);

    public IEnumerator voteCat(string catUUID, string itemID) => SpendGift(Post("voteCat"), catUUID, itemID);

    public IEnumerator getCatForVote() => Post("getCatForVote").WithPlayerId().Reply(reply =>
    {
        Player.catForVote.Clear();
        if (ReplyRecord.Parse(reply) is not { } root || !root.Has("catForVote"))
        {
            Log.Warning("null ");
            return false;
        }

        Player.catForVote =
        [
            .. from record in root.Records("catForVote")
               from cat in ReadCats([record])
               select new catForVote { Owner = record.Text("Owner"), OwnerUUID = record.Text("OwnerUUID"), cat = cat },
        ];
        return true;
    });

    public IEnumerator getPopularCatList() =>
        Post("getPopularCatList").WithPlayerId().Json(root => Refill(root, "popularCats", Player.popularCatList, record => new popularCat
        {
            playerUUID = record.Text("playerUUID"),
            playerName = record.Text("playerName"),
            catUUID = record.Text("catUUID"),
            slotDNA = record.Text("slotDNA"),
            catRank = record.Text("catRank"),
            catName = record.Text("catName"),
            popularPoint = record.Number("popularity"),
        }));

    private static IEnumerator SpendGift(Request request, string catUUID, string itemID) => request
        .WithSession().Field("catUUID", catUUID).Field("itemID", itemID)
        .Records("receiveStardust", record => record.Copy("stardust", ref Player.receiveStardust));
}
