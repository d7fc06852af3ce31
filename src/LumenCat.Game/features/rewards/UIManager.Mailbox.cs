namespace LumenCat.Game;

// The mailbox: all mail is claimed at once, then shown and credited one by one.
public sealed partial class UIManager
{
    public Button uiMainGame_mailbox_button = null!;
    public SceneObject ui_Mailbox_panel = null!;
    public Label ui_Mailbox_text_detail = null!;
    public IconItemChild ui_Mailbox_icon = null!;

    // The state read again after a claim whose reply was given up on already holds the items of the mail being shown.
    private bool mailItemsInBag;

    public IEnumerator checkMailbox()
    {
        yield return Server.getMailboxList();
        uiMainGame_mailbox_button.SetActive(Player.MailBoxList.Count > 0);
    }

    public IEnumerator checkMailboxDelay()
    {
        yield return Wait.Seconds(1);
        StartRoutine(checkMailbox());
    }

    public void OpenfisrtMailbox() => StartRoutine(reloadMailbox());

    public IEnumerator reloadMailbox()
    {
        ShowLoading();
        var claim = new RequestRunner(this, Server.receiveAllMailboxItem(), () => (Player.playerCoin, Player.playerCash, Player.itemlist.Sum(item => item.number)));
        yield return claim.handle;
        HidenLoading();
        mailItemsInBag = claim.IsDoneUnheard;
        if (claim.IsDone)
        {
            // Without a reply the mails shown are those of the last look at the mailbox, which the server has now handed over.
            OpenUIMailbox();
        }
        else
        {
            Notify("Notification", "Mail_Failed");
        }
    }

    public void OpenUIMailbox()
    {
        if (Player.MailBoxList is not [var mail, ..])
        {
            return;
        }

        Player.getItemMailBox = mail;
        switch (mail.mainType)
        {
            case "coin":
                StartRoutine(WaitGetCoinData());
                break;
            case "stardust":
                StartRoutine(WaitGetCashData());
                break;
            case "item" when !mailItemsInBag:
                ItemManager.instance.MageItemFromID(mail.subType, mail.number);
                break;
        }

        ShowAlone(ui_Mailbox_panel);
        ui_Mailbox_text_detail.Follow(() => InPlayersLanguage(mail.details));
        ui_Mailbox_icon.SetActive(true);
        ui_Mailbox_icon.InitMailBox();

        Player.MailBoxList.RemoveAt(0);
        if (Player.MailBoxList.Count == 0)
        {
            uiMainGame_mailbox_button.SetActive(false);
        }
    }

    public void nextMailbox() => OpenUIMailbox();

    // The server cannot know the player's language, so it writes a mail's text as an English line and a Thai line.
    private static string InPlayersLanguage(string details) =>
        details.Split('\n') is [var english, var thai] ? (LocalizationManager.IsThai ? thai : english) : details;
}
