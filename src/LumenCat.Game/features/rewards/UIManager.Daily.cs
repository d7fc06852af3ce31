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

    private static bool HasGiftToday => Player.dailyGift.mainType.Length > 0;

    public void OpenDailyGift() => StartRoutine(WaitOpenDayGiftList());

    public IEnumerator WaitOpenDayGiftList()
    {
        if (Player.tutorial)
        {
            yield return Server.getDailyGiftList();
            yield return Server.getDailyGift();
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

    public void OpenDailyGiftReward()
    {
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
            foreach (var (cell, reward) in ui_DailyHappyReward_panel_content_icon.Zip(items))
            {
                cell.SetActive(true);
                cell.InitHapptReward(reward.itemID);
            }

            GetAllData();
        }

        var gift = Player.dailyGift;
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
