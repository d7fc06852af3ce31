/*
 * Sends gifts and votes for cats, and loads the cats to vote on and the popularity ranking. A gift
 * and a vote both go through SpendGift, which writes the stardust of the reply to
 * Player.receiveStardust. They differ when the stardust is missing: both log the reply, but the
 * gift also passes a handler that may open a notice.
 */
namespace LumenCat.Game;

// Gifts, votes and the ranking. The stardust earned is only recorded: the caller credits it and lowers the gift's count.
public sealed partial class ManagerData
{
    private const string GiftRefusedCode = "false";

    public IEnumerator sendGiftToCat(string catUUID, string itemID) => SpendGift("sendGiftToCat", catUUID, itemID, reply =>
    {
        // The handler gets any reply without the stardust list, so the exact text is tested before
        // the notice opens.
        if (reply == GiftRefusedCode)
        {
            UIManager.instance.OpenNitificationSendGift();
        }
    });

    public IEnumerator voteCat(string catUUID, string itemID) => SpendGift("voteCat", catUUID, itemID);

    public IEnumerator getCatForVote() => Post("getCatForVote").WithPlayerId().Reply(reply =>
    {
        // Cleared before the reply is examined, so a bad reply leaves no cats to vote on instead
        // of the earlier ones.
        Player.catForVote.Clear();
        if (ReplyRecord.Parse(reply) is not { } root || !root.Has("catForVote"))
        {
            Log.Warning("null ");
            return false;
        }

        // ReadCats is given one record at a time so that each cat stays paired with the owner
        // named in its own record. A record that yields no cat adds no entry.
        Player.catForVote =
        [
            .. from record in root.Records("catForVote")
               from cat in ReadCats([record])
               select new catForVote { Owner = record.Text("Owner"), OwnerUUID = record.Text("OwnerUUID"), cat = cat },
        ];
        return true;
    });

    public IEnumerator getPopularCatList() =>
        Post("getPopularCatList").WithPlayerId().Echoes().Json(root => Refill(root, "popularCats", Player.popularCatList, record => new popularCat
        {
            playerUUID = record.Text("playerUUID"),
            playerName = record.Text("playerName"),
            catUUID = record.Text("catUUID"),
            slotDNA = record.Text("slotDNA"),
            catRank = record.Text("catRank"),
            catName = record.Text("catName"),
            popularPoint = record.Number("popularity"),
        }));

    /// <summary>A reply without the stardust is logged as it came.</summary>
    private IEnumerator SpendGift(string word, string catUUID, string itemID, Action<string>? refused = null) =>
        Post(word).WithSession().Field("catUUID", catUUID).Field("itemID", itemID).Reply(ListOr(
            "receiveStardust",
            Each(record => record.SetNumber("stardust", stardust => Player.receiveStardust = stardust)),
            reply =>
            {
                Log.Info(reply);
                refused?.Invoke(reply);
            }));
}
