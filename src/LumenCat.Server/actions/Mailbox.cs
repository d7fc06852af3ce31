/*
 * Keeps presents as rows in Mail until the player claims them. Send writes a row, and Welcome
 * calls it for each line of the welcome file. The list and the claim both read through WaitingFor
 * and answer through Listed, so they share one format. A claim grants the presents and deletes the
 * rows, which leaves no record in this table of what was claimed.
 */
using System.Globalization;

namespace LumenCat.Server;

/// <summary>Presents that wait until the player claims them.</summary>
internal static class Mailbox
{
    private const string WelcomeFile = "WelcomeMail.csv";

    /// <summary>
    /// The CHECK refuses a present of zero or less. AUTOINCREMENT keeps SQLite from giving a
    /// deleted mail's id to a new one.
    /// </summary>
    [Schema(1)]
    private const string Tables = """
        CREATE TABLE Mail (
            Id INTEGER PRIMARY KEY AUTOINCREMENT, PlayerId TEXT NOT NULL REFERENCES Players,
            Kind TEXT NOT NULL, SubType TEXT NOT NULL, Count INTEGER NOT NULL CHECK (Count > 0), Details TEXT NOT NULL, SentAt INTEGER NOT NULL);
        CREATE INDEX MailByPlayer ON Mail (PlayerId);
        """;

    // Mail never expires, so there is no time left to report.
    private const int NoExpiry = 0;

    /// <summary>Sends a new player's mail. No request tells the player's language, so each mail is written in both.</summary>
    public static void Welcome(Player player)
    {
        foreach (var cells in DataFiles.Rows(WelcomeFile))
        {
            // The message is the fourth and fifth cells, one language each, on separate lines, so
            // each row of the file needs at least five cells.
            Send(player, Present.Read(cells), $"{cells[3]}\n{cells[4]}");
        }
    }

    /// <summary>
    /// SentAt is stored in Unix seconds, which WaitingFor turns back into a time.
    /// </summary>
    public static void Send(Player player, Present present, string details) => player.Context.Execute(
        "INSERT INTO Mail (PlayerId, Kind, SubType, Count, Details, SentAt) VALUES (@Id, @Kind, @SubType, @Count, @details, @Seconds)",
        new { player.Id, present.Kind, present.SubType, present.Count, details, player.Context.Seconds });

    [Action("getMailboxList")]
    [OnlyReads]
    public static Reply GetMailboxList(ActionContext context) => Listed(WaitingFor(context.SignedIn()));

    /// <summary>Answers with the mail just claimed, which the client then shows one by one.</summary>
    [Action("receiveAllMailboxItem")]
    public static Reply ReceiveAllMailboxItem(ActionContext context)
    {
        var player = context.SignedIn();
        // Read into a list before anything is deleted, because the reply is built from it after
        // the rows are gone.
        var claimed = WaitingFor(player);
        claimed.ForEach(mail => mail.Present.GrantTo(player));
        // Deletes by player and not by the ids just read, so nothing may send this player mail
        // between the read and this line.
        context.Execute("DELETE FROM Mail WHERE PlayerId = @Id", new { player.Id });
        return Listed(claimed);
    }

    /// <summary>
    /// Ids grow with each mail, so this order is the order of sending.
    /// </summary>
    private static List<Mail> WaitingFor(Player player) => player.Context
        .All<(long Id, string Kind, string SubType, int Count, string Details, long SentAt)>(
            "SELECT Id, Kind, SubType, Count, Details, SentAt FROM Mail WHERE PlayerId = @Id ORDER BY Id", new { player.Id })
        .ConvertAll(row => new Mail(row.Id, new Present(row.Kind, row.SubType, row.Count), row.Details, DateTimeOffset.FromUnixTimeSeconds(row.SentAt)));

    /// <summary>
    /// The date is the UTC day of sending: second 86399 and second 86400 fall on different days.
    /// </summary>
    private static Reply Listed(List<Mail> mails) => Reply.Records("getMailbox", mails.Select(mail => new
    {
        idMailBox = mail.Id,
        typeGift = mail.Present.Kind,
        subTypeGift = mail.Present.SubType,
        value = mail.Present.Count,
        date = mail.Sent.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture),
        mailboxTimeStamp = NoExpiry,
        details = mail.Details,
    }));

    private sealed record Mail(long Id, Present Present, string Details, DateTimeOffset Sent);
}
