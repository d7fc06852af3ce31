/*
 * Sends a gift from the bag to the cat being visited or voted for, and flips the like on a
 * friend's card. Both kinds of gift go through GiveGift, which checks the target and the bag, runs
 * the request, settles the bag count and cash, and then calls the optional follow-up; a vote uses
 * that to reopen the voting page. PlayerData.receiveStardust carries the reward from the request
 * to the notice.
 */
namespace LumenCat.Game;

// Gifts and likes for other players' cats.
public sealed partial class MainGamePlay
{
    private const string VotingAchievement = "25";

    private static string VotedCatId => App.Scene.Singleton<VoteSystemControl>()?.currentCatID ?? "";

    private string VisitedCatId => currentCatOtherProfile?.catUUID ?? "";

    public void SendGift(string _gift_ID) => StartRoutine(SendGiftWait(_gift_ID));

    public IEnumerator SendGiftWait(string _gift_ID)
    {
        Log.Info($"currentCatOtherProfile.catUUID :{VisitedCatId} _gift_ID :{_gift_ID}");
        yield return GiveGift(ManagerData.instance.sendGiftToCat, VisitedCatId, _gift_ID);
        // The shop closes whatever came of the gift, even when GiveGift stopped early for want of
        // a cat or an item.
        UIManager.instance.HidenShop();
    }

    public void SendGiftVote(string _gift_ID) => StartRoutine(SendGiftWaitVote(_gift_ID));

    public IEnumerator SendGiftWaitVote(string _gift_ID) => GiveGift(ManagerData.instance.voteCat, VotedCatId, _gift_ID, () =>
    {
        var vote = VoteSystemControl.instance;
        vote.OpenVote();
        vote.isOpenShop = true;
        vote.CloseBlockClick();
        StartRoutine(ManagerData.instance.achievementCilentUpdate(VotingAchievement));
        Log.Info("voteCat");
    });

    public void AddLiked(string _catUUID)
    {
        // The page may have been turned while the like was on its way.
        if (Ui.friendlistChild.FirstOrDefault(card => card.catUUID == _catUUID) is not { } profile)
        {
            return;
        }

        profile.isLiked = !profile.isLiked;
        // The friend's cat list holds its own like flag, so it is set to the card's new value and
        // not flipped separately.
        PlayerData.instance.otherFriend.catList.FindAll(cat => cat.catUUID == _catUUID).ForEach(cat => cat.isLiked = profile.isLiked);
        Ui.CheckUILike(currentCatOtherProfile is { isLiked: true });
    }

    private IEnumerator GiveGift(Func<string, string, IEnumerator> request, string catUUID, string giftID, Action? given = null)
    {
        var (ui, player) = (UIManager.instance, PlayerData.instance);
        // Cleared before anything else, so that the reward of an earlier gift is not added to the
        // cash again.
        player.receiveStardust = 0;
        if (catUUID == "" || InBag(giftID) is null)
        {
            yield break;
        }

        ui.ShowLoading();
        // Kept for the case where no reply came and the reward must be worked out from the
        // balance.
        var cash = player.playerCash;
        var giving = new RequestRunner(this, request(catUUID, giftID), () => InBag(giftID)?.number ?? 0);
        yield return giving.handle;
        if (giving.IsDone)
        {
            // A bag and balance read again already hold what the gift took and brought.
            if (giving.Succeeded)
            {
                InBag(giftID)?.number -= 1;
                player.playerCash += player.receiveStardust;
            }
            else
            {
                // With 100 cash before and 130 when read again, the reward shown is 30, and the
                // cash itself is left alone.
                player.receiveStardust = player.playerCash - cash;
            }

            ui.UpdateUICoinAndCash();
            ui.Notify("Recieve", "WarningWindow_19", player.receiveStardust);
            given?.Invoke();
        }

        ui.HidenLoading();
    }
}
