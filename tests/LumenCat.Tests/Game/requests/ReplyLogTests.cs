/*
 * Answers requests with valid JSON that lacks the expected list, and checks the result, the last
 * log line and that neither stardust nor the notice panel changed. The request word links the row,
 * the routine and the scripted reply.
 */
namespace LumenCat.Tests;

/// <summary>Replies that lack their list fail, and say so in the log.</summary>
public sealed class ReplyLogTests
{
    private static readonly Dictionary<string, Func<ManagerData, IEnumerator>> Routines = new()
    {
        ["getAllCatListDataOther"] = data => data.getAllCatListDataOther("someone"),
        ["visitFriend"] = data => data.visitFriend("someone"),
        ["voteCat"] = data => data.voteCat("cat", "G0001"),
        ["sendGiftToCat"] = data => data.sendGiftToCat("cat", "G0001"),
        ["useToken"] = data => data.useToken(1),
        ["VIPGachapon"] = data => data.VIPGachapon(),
        ["getGachaponPrice"] = data => data.getGachaponPrice(),
        ["getRateGachaponAll"] = data => data.getRateGachaponAll(),
    };

    /// <summary>
    /// Lines are compared exactly, including the trailing space in "null " and "Not ". The voteCat
    /// and sendGiftToCat rows expect the reply's own text back.
    /// </summary>
    [Theory]
    [InlineData("getAllCatListDataOther", """{"catList":[]}""", "null ")]
    [InlineData("visitFriend", "[]", "Not ")]
    [InlineData("voteCat", "false", "false")]
    [InlineData("sendGiftToCat", """{"stardust":5}""", """{"stardust":5}""")]
    [InlineData("useToken", "7", "error")]
    [InlineData("VIPGachapon", """{"getToken":[]}""", "error")]
    [InlineData("getGachaponPrice", "{}", "error")]
    [InlineData("getRateGachaponAll", "[]", "error")]
    public void AReplyWithoutItsListFailsWithItsLine(string word, string reply, string line)
    {
        using var game = TestGame.SignedIn();
        var (cash, notice) = (PlayerData.instance.playerCash, UIManager.instance.uiNotificationPopUp);
        game.Network.Answer(word, reply);
        // Drops what signing in logged, so the last line must come from this routine.
        game.Logged.Clear();

        Assert.Equal(false, game.Run(Routines[word](ManagerData.instance)));
        Assert.Equal(line, game.Logged[^1]);
        // The sendGiftToCat reply carries a stardust value of 5, which must not become the
        // player's balance.
        Assert.Equal((cash, false), (PlayerData.instance.playerCash, notice.IsActiveSelf));
    }
}
