/*
 * Feeds each routine a reply that starts well and then breaks, and demands that nothing of the
 * good part is kept. A row names the request word, which picks the routine from Routines and tells
 * the test network which request to answer with the scripted text. The test prepares the client's
 * state, takes a snapshot with Fields, runs the routine, expects false and compares a second
 * snapshot with the first. A routine that stored values while still reading would show up as a
 * difference.
 */
namespace LumenCat.Tests;

/// <summary>A reply whose list turns unreadable after its first record, or partway through it, fails and leaves every field as it was.</summary>
public sealed class PartialReplyTests
{
    /// <summary>
    /// Keys are the request words as sent, which may differ from the method's name: loginGuest
    /// sends loginGuestV3. A row whose word is missing here fails at the lookup.
    /// </summary>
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
        ["scanQRCodeAndUpdate"] = data => data.scanQRCodeAndUpdate("code"),
        ["catBreeding"] = data => data.catBreeding("female", "male"),
        ["changeGender"] = data => data.changeGender("cat"),
        ["setSingleItemCat"] = data => data.setSingleItemCat(FirstCat, "item", "position"),
        ["getItemsCat"] = data => data.getItemsCat(FirstCat),
        ["deleteCat"] = data => data.deleteCat("cat"),
        ["setCatToHotel"] = data => data.setCatToHotel("cat"),
        ["visitFriend"] = data => data.visitFriend("friend"),
        ["getLikedAndGiftCatList"] = data => data.getLikedAndGiftCatList(),
        ["buyItem"] = data => data.buyItem("item", 1),
        ["getCatStatus"] = data => data.getCatStatus(FirstCat),
    };

    private static PlayerData Mirror => PlayerData.instance;

    /// <summary>
    /// Routines that work on a listed cat get this id. The getCatStatus row spells the same id out
    /// in its reply, so the two must change together.
    /// </summary>
    private const string FirstCat = "dressed";

    /// <summary>
    /// Throws on first use of the result if the cat is no longer listed, which also fails the test.
    /// </summary>
    private static Cat Dressed => Mirror.catList.Find(cat => cat.catUUID == FirstCat)!;

    /// <summary>
    /// The readable part carries values unlike the prepared state, so that storing them early is
    /// visible. In the getCashTopup row, for example, a routine that applied records one by one
    /// would leave playerCash at 999 before it met the null. The getCatStatus row breaks inside a
    /// single record, after friendship 77 has been read.
    /// </summary>
    [Theory]
    [InlineData("getCashTopup", """{"getCashTopup":[{"playerCash":999},{"playerCash":null}]}""")]
    [InlineData("getRateGachaponAll", """{"gachaponRate":[{"gachaponName":"lumen","common":99},{"gachaponName":"diamond","common":"much"}]}""")]
    [InlineData("getToken", """{"getToken":[{"lumenToken":9,"lumenVIP":"true"},{"diamondToken":null}]}""")]
    [InlineData("getAdventureLocationPrice", """{"adventurePrice":[{"LocationName":["Nowhere"]},{"LocationPrice":"free"}]}""")]
    [InlineData("GetExclusiveItemList", """{"GetExclusiveItemList":[{"thisWeekItemName":"Gone"},{"lastWeekItem":[{"price":null}]}]}""")]
    [InlineData("getAllData", """{"data":[{"playerCoin":12345,"itemList":[]},{"playerCash":null}]}""")]
    [InlineData("checkTime", """{"checkTime":[{"svTime":"2001-1-1-0-0-0","itemsVersion":"99"},{"newsVersion":null}]}""")]
    [InlineData("loginGuestV3", """{"loginAccount":[{"overpassClient":"another"},{"loginStatus":null}]}""")]
    [InlineData("scanQRCodeAndUpdate", """{"scanQRCodeAndUpdate":[{"countRoom":[{"emptyRoom":77}]},{"playerEnergy":[{"energyPoint":null}]}]}""")]
    [InlineData("catBreeding", """{"newCat":[{"catName":"Kit","catUUID":"kit"},{"sortCat":null}]}""")]
    [InlineData("changeGender", """{"changeGender":[{"playerCash":999},{"playerCash":null}]}""")]
    [InlineData("setSingleItemCat", """{"playerItemsAndCatItems":[{"itemList":[{"itemID":"a"},{"itemID":"b"},{"itemID":"c"}]},{"catItems":[{"itemCat":[{"itemID":null}]}]}]}""")]
    [InlineData("getItemsCat", """{"itemCat":[{"itemID":"Hat_1","position":"CHat"},{"itemID":null}]}""")]
    [InlineData("deleteCat", """{"data":[{"countRoom":[{"emptyRoom":77,"maxHotel":77}]},{"itemList":[{"itemID":null}]}]}""")]
    [InlineData("setCatToHotel", """{"data":[{"countRoom":[{"maxHotel":77}]},{"catListinHotel":"none"}]}""")]
    [InlineData("visitFriend", """{"visitFriend":[{"friendUUID":"someone"},{"catData":"none"}]}""")]
    [InlineData("getLikedAndGiftCatList", """{"getLikedAndGiftCatList":[{"GiftCats":[{"catUUID":"a,b"}]},{"likedCats":"none"}]}""")]
    [InlineData("buyItem", """{"buyCoin":[{"newItem":[{"itemID":"a","itemName":"Gone"}]},{"newItem":[{"itemName":null}]}]}""")]
    [InlineData("getCatStatus", """{"catStatus":[{"catUUID":"dressed","friendship":77,"happiness":null}]}""")]
    public void AReplyThatTurnsUnreadablePartwayChangesNothing(string word, string reply)
    {
        using var game = TestGame.SignedIn();
        // Loads real rates first, so the snapshot has something to lose. This must precede Answer,
        // which scripts the reply to this same request in one of the rows.
        game.Run(ManagerData.instance.getRateGachaponAll());
        // This cat exists only on the client, which is enough because the reply is scripted.
        Mirror.catList.Add(new Cat { catUUID = FirstCat });
        var before = Fields();
        game.Network.Answer(word, reply);

        Assert.Equal(false, game.Run(Routines[word](ManagerData.instance)));
        Assert.Equal(before, Fields());
    }

    /// <summary>
    /// Joins the watched values into one string, so a single comparison covers them and a failure
    /// shows both states. Lists of items and gift cats count by their length only. A new row proves
    /// something only if its readable part would change a value named here, so add the field along
    /// with the row.
    /// </summary>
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
        Mirror.overpassClient,
        Mirror.emptyRoom,
        Mirror.maxHotel,
        Mirror.newCat.catName,
        Mirror.newItem.itemName,
        Mirror.newFriend.friendUUID,
        Mirror.giftCatListID.Count,
        Dressed.itemList.Count,
        Dressed.costumeHat.itemID,
        Dressed.friendship);
}
