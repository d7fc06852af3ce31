namespace LumenCat.Game;

// The mailbox. The server has granted what its mail holds; the screen credits it.
public sealed partial class ManagerData
{
    public IEnumerator getMailboxList() => LoadMail("getMailboxList");

    /// <summary>Claims every mail and leaves the claimed ones in the mailbox list, to be shown.</summary>
    public IEnumerator receiveAllMailboxItem() => LoadMail("receiveAllMailboxItem");

    private IEnumerator LoadMail(string word) => Post(word).WithSession().Json(root => Refill(root, "getMailbox", Player.MailBoxList, record => new MailBox
    {
        idMailBox = record.Text("idMailBox"),
        mainType = record.Text("typeGift"),
        subType = record.Text("subTypeGift"),
        number = record.Number("value"),
        date = record.Text("date"),
        mailboxTimeStamp = record.Number("mailboxTimeStamp"),
        details = record.Text("details"),
    }));
}
