/*
 * Runs the daily sign-in sequence and the crediting steps that belong to it. WaitOpenDayGiftList
 * asks the server for the gift, then opens the calendar, or goes straight to OpenDailyGiftReward
 * when there is no gift. The later pop-ups are OpenDailyHappyReward, which passes on to
 * OpenDailyAmityReward when it has no items, and that one closes the notifications when it has no
 * reward. giftInBalances, set at the start, decides whether OpenDailyHappyReward still adds the
 * gift to the balances.
 */
namespace LumenCat.Game;

// The pop-ups of a day's first sign-in. The server has already granted what they show; the balances only mirror it.
public sealed partial class UIManager
{
    public SceneObject dailyGiftPanel = null!;
    public Button dailyNext_button = null!;
    public SceneObject ui_DailyGift_panel = null!;
    public IconItemChild ui_DailyGift_icon = null!;
    public SceneObject ui_DailyHappyReward_panel = null!;
    public List<IconItemChild> ui_DailyHappyReward_panel_content_icon = [];
    public SceneObject ui_DailyAmityReward_panel = null!;
    public IconItemChild ui_DailyAmityReward_icon = null!;
    public bool isClickGetAllDataAndCoin;

    // Today's gift was learnt from the balances read again, which already hold it.
    private bool giftInBalances;

    private static bool HasGiftToday => Player.dailyGift.mainType.Length > 0;

    public void OpenDailyGift() => StartRoutine(WaitOpenDayGiftList());

    public IEnumerator WaitOpenDayGiftList()
    {
        if (Player.tutorial)
        {
            yield return Server.getDailyGiftList();
            // Taken before the request, since a lost reply is judged by what these balances and
            // the bag have gained.
            var (coins, cash) = (Player.playerCoin, Player.playerCash);
            var bag = Bag().ToDictionary(owned => owned.itemID, owned => owned.number);
            // The third value, the bag's total count, changes with an item gift that leaves both
            // currencies alone.
            var gift = new RequestRunner(this, Server.getDailyGift(), () => (Player.playerCoin, Player.playerCash, Bag().Sum(owned => owned.number)));
            yield return gift.handle;
            // The state is searched only if the claim went through without its reply being heard;
            // a heard reply leaves the flag false, so the gift is credited later.
            giftInBalances = gift.IsDoneUnheard && TakeGiftFromState(Player.playerCoin - coins, Player.playerCash - cash, bag);
            yield return Server.getMailboxList();
            if (Player.MailBoxList.Count == 0)
            {
                uiMainGame_mailbox_button.SetActive(false);
            }

            // The calendar goes on to the gift by itself.
            dailyGiftPanel.SetActive(HasGiftToday);
            eventPanel.SetActive(false);
            if (!HasGiftToday)
            {
                OpenDailyGiftReward();
            }
        }

        OpenEvent();
        OpenNews();
    }

    private static IEnumerable<item> Bag() => Player.itemlist.Concat(Player.itempotion);

    /// <summary>Today's gift is the day of the calendar whose present the state read again shows gained.</summary>
    private static bool TakeGiftFromState(int coinsGained, int cashGained, Dictionary<string, int> bagBefore)
    {
        // An item that was not in the bag before counts from 0; going from 2 to 5 gives 3.
        int Gained(string itemID) => (ItemManager.Owned(itemID)?.number ?? 0) - bagBefore.GetValueOrDefault(itemID);
        // Find takes the first day whose type and amount fit: with coins up from 500 to 600, a
        // coin day of 100 matches. A type not listed here, such as token, doesn't match.
        var today = Player.dailyGiftList.Find(day => day.mainType switch
        {
            "coin" => coinsGained == day.number,
            "stardust" => cashGained == day.number,
            "item" => Gained(day.subType) == day.number,
            _ => false,
        });
        if (today is null)
        {
            return false;
        }

        (Player.dailyGift.day, Player.dailyGift.mainType, Player.dailyGift.subType, Player.dailyGift.number) = (today.day, today.mainType, today.subType, today.number);
        return true;
    }

    public void OpenDailyGiftReward()
    {
        // Without a gift the step is skipped and the sequence goes on to the next pop-up.
        if (!HasGiftToday && Player.tutorial)
        {
            uiNotificationPopUp.SetActive(false);
            ui_DailyGift_panel.SetActive(false);
            OpenDailyHappyReward();
            return;
        }

        ShowAlone(ui_DailyGift_panel);
        ui_DailyGift_icon.InitDailyGift();
    }

    public void OpenDailyHappyReward()
    {
        var items = Player.dailyReward.itemList;
        if (items.Count == 0)
        {
            OpenDailyAmityReward();
        }
        else
        {
            ShowAlone(ui_DailyHappyReward_panel);
            ui_DailyHappyReward_panel_content_icon.ForEach(cell => cell.SetActive(false));
            // Zip stops at the shorter list, so rewards beyond the number of cells are not drawn.
            foreach (var (cell, reward) in ui_DailyHappyReward_panel_content_icon.Zip(items))
            {
                cell.SetActive(true);
                cell.InitHapptReward(reward.itemID);
            }

            GetAllData();
        }

        var gift = Player.dailyGift;
        if (giftInBalances)
        {
            return;
        }

        // Reached whether or not there were reward items. Each call adds the gift again, so this
        // method must run once per gift; item gifts add nothing here.
        Player.playerCoin += gift.mainType == "coin" ? gift.number : 0;
        Player.playerCash += gift.mainType == "stardust" ? gift.number : 0;
    }

    public void OpenDailyAmityReward()
    {
        if (Player.dailyReward is { cash: <= 0, coin: <= 0 })
        {
            HiddenAllNotification();
            return;
        }

        ShowAlone(ui_DailyAmityReward_panel);
        ui_DailyAmityReward_icon.InitAmityReward();
    }

    public void GetCoinAndCashAmityReward()
    {
        if (Player.dailyReward.coin > 0)
        {
            Player.playerCoin += Player.dailyReward.coin;
        }
        else if (Player.dailyReward.cash > 0)
        {
            Player.playerCash += Player.dailyReward.cash;
        }
    }

    public void GetAllData() => StartRoutine(Server.getAllItems());

    public void GetAllDataAndCoin()
    {
        if (!isClickGetAllDataAndCoin)
        {
            // Held until the three requests are through, so repeated taps start one run.
            isClickGetAllDataAndCoin = true;
            StartRoutine(WaitGetAllDataAndCoin());
        }
    }

    public IEnumerator WaitGetAllDataAndCoin()
    {
        yield return Server.getAllItems();
        yield return Server.getCoin();
        yield return Server.getCash();
        isClickGetAllDataAndCoin = false;
    }
}
