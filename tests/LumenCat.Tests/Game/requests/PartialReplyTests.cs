namespace LumenCat.Tests;

/// <summary>A reply whose list turns unreadable after its first record fails and leaves every field as it was.</summary>
public sealed class PartialReplyTests
{
    private static readonly Dictionary<string, Func<ManagerData, IEnumerator>> Routines = new()
    {
        ["getCashTopup"] = data => data.getCashTopup(),
        ["getRateGachaponAll"] = data => data.getRateGachaponAll(),
        ["getToken"] = data => data.getToken(),
        ["getAdventureLocationPrice"] = data => data.getAdventureLocationPrice(),
        ["GetExclusiveItemList"] = data => data.GetExclusiveItemList(),
        ["getAllData"] = data => data.getAllData(),
        ["checkTime"] = data => data.checkTime(),
        ["loginGuestV3"] = data => data.loginGuest(),
    };

    private static PlayerData Mirror => PlayerData.instance;

    [Theory]
    [InlineData("getCashTopup", """{"getCashTopup":[{"playerCash":999},{"playerCash":null}]}""")]
    [InlineData("getRateGachaponAll", """{"gachaponRate":[{"gachaponName":"lumen","common":99},{"gachaponName":"diamond","common":"much"}]}""")]
    [InlineData("getToken", """{"getToken":[{"lumenToken":9,"lumenVIP":"true"},{"diamondToken":null}]}""")]
    [InlineData("getAdventureLocationPrice", """{"adventurePrice":[{"LocationName":["Nowhere"]},{"LocationPrice":"free"}]}""")]
    [InlineData("GetExclusiveItemList", """{"GetExclusiveItemList":[{"thisWeekItemName":"Gone"},{"lastWeekItem":[{"price":null}]}]}""")]
    [InlineData("getAllData", """{"data":[{"playerCoin":12345,"itemList":[]},{"playerCash":null}]}""")]
    [InlineData("checkTime", """{"checkTime":[{"svTime":"2001-1-1-0-0-0","itemsVersion":"99"},{"newsVersion":null}]}""")]
    [InlineData("loginGuestV3", """{"loginAccount":[{"overpassClient":"another"},{"loginStatus":null}]}""")]
    public void AReplyThatTurnsUnreadablePartwayChangesNothing(string word, string reply)
    {
        using var game = TestGame.SignedIn();
        game.Run(ManagerData.instance.getRateGachaponAll());
        var before = Fields();
        game.Network.Answer(word, reply);

        Assert.Equal(false, game.Run(Routines[word](ManagerData.instance)));
        Assert.Equal(before, Fields());
    }

    private static string Fields() => string.Join(
        " | ",
        Mirror.playerCash,
        Mirror.playerCoin,
        Mirror.itemlist.Count,
        Mirror.lumenRate.common,
        Mirror.lumenToken,
        Mirror.Machines[0].OffersVip,
        string.Join(",", Mirror.LocationName),
        Mirror.ExclusiveThisWeek.setName,
        ManagerData.instance.svTime,
        ManagerData.instance.itemsVersion,
        Mirror.overpassClient);
}
