namespace LumenCat.Game;

/// <summary>One mailbox entry: coins, stardust, or the item whose id is its sub type.</summary>
public sealed class MailBox
{
    public string idMailBox = "";
    public string mainType = "";
    public string subType = "";
    public int number;
    public string date = "";
    public int mailboxTimeStamp;
    public string details = "";
}
