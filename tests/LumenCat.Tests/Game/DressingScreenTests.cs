/*
 * Dresses a cat through the dressing screen and compares four places: the cat's data, the icons on
 * screen, the cat in the room and the requests sent. Most cases begin with Open, which stocks the
 * bag and enters the screen from home. Settle follows the presses that send a request, so that the
 * answer has been applied before anything is read. The last case walks on to the shop to compare
 * the names used there.
 */
namespace LumenCat.Tests;

public sealed class DressingScreenTests
{
    private static Cat Cat => PlayerData.instance.catList[0];

    private static IconDressingChild Cell(int place) => MainControlDressing.instance.PlayMenu_Content_Child[place].Get<IconDressingChild>();

    [Fact]
    public void AFullOutfitIsReportedOnceAndMovesWithTheCat()
    {
        // Three of each item are enough for the slots that come as a left and right pair, which
        // draw on the same stock.
        using var game = Open(3, "A1001", "A1101", "A1201", "A1301", "A1401", "A1501", "A1601", "A1602", "A1701", "A1801", "A1901");
        foreach (var slot in DressingSlot.All)
        {
            // Checked before each slot is filled, so the report may not go out while even the last
            // slot is empty.
            Assert.Equal(0, game.Network.Count("achievementCilentUpdate"));
            game.Click(slot.Code).Click(Cell(1)).Settle();
            Assert.Equal(slot.MainType, slot.Position.Get(Cat).mainType);
        }

        // The sequences are compared in order, so each slot must have sent one request, in the
        // order of CatSlot.Costume. This comes before the hat is changed below.
        Assert.Equal(CatSlot.Costume.Select(slot => slot.Code), game.Network.Sent.Where(form => form.Word == "setSingleItemCat").Select(form => form["position"]));
        // Changing the hat keeps the outfit full, and the single request below shows that this
        // does not report it again.
        game.Wait(1).Click("CHat").Click("Party Hat").Settle().Wait(1);
        Assert.Equal("19", Assert.Single(game.Network.Sent, form => form.Word == "achievementCilentUpdate")["achi_id"]);

        game.Click("DressingRoomMenu_back").Settle().AssertShows("Feed");
        var cat = game.RoomCat;
        Assert.Equal((false, false), (cat.Move.isStopAllMove, cat.Touch.isStopAll));

        Mesh[] pieces =
        [
            cat.costumeEarring_R_Fixed, cat.costumeEarring_L_Fixed, cat.costumeEarDeco_R, cat.costumeEarDeco_L, cat.costumeHand_R, cat.costumeHand_L,
            cat.costumeTail, cat.costumeBell, cat.costumeHatFront_part_1, cat.costumeHatFront_part_2, cat.costumeShirt, cat.costumeBack_cape, cat.costumeForehead,
        ];
        // Measured from the cat, so that walking about does not count as a piece moving. A piece
        // hung on a joint is measured at that joint, another at its own object.
        Vector3 Place(Mesh piece) => (piece.Quads[0].Joint ?? piece.Object).WorldPosition - cat.Object.WorldPosition;
        Assert.All(pieces, piece => Assert.True(piece.IsRunning));
        var standing = pieces.ToDictionary(piece => piece, Place);
        // The cat's own movement is stopped so that it does not disturb the sleeping pose. Each
        // piece must then have left its standing place; one that is not tied to the body would
        // stay put.
        cat.Move.isStopAllMove = true;
        cat.Animation.PlayCatSleepIdle_Animaion();
        game.Wait(1);
        Assert.All(pieces, piece => Assert.NotEqual(standing[piece], Place(piece)));
    }

    [Fact]
    public void AHoodHidesTheEarsAndAnotherHatSendsItBackToTheBag()
    {
        using var game = Open(1, "A1601", "A1603");
        // The var pattern always matches; it only names the room's cat inside the expression.
        bool ShowsEars() => game.RoomCat is var cat && new[] { cat.earNormal, cat.earCurl, cat.earSemifold, cat.earFold, cat.earTall, cat.earTiger, cat.earBunny }
            .Any(ears => ears.IsRunning);

        game.Click("CHat").Click("Frog Hood").Settle().AssertHides("Frog Hood");
        Assert.False(ShowsEars());
        game.Click("Straw Hat").Settle().AssertShows("Frog Hood").AssertHides("Straw Hat");
        // One hood was given, so holding one again means that the swap returned it.
        Assert.Equal((true, 1), (ShowsEars(), game.OnServer(player => player.Holds("A1603"))));
    }

    [Fact]
    public void TakingOffWorksAtTheFirstTryOnTheChosenSideAndNothingNeedlessIsSent()
    {
        // With 150 in stock and one on each ear, 148 are left, yet the cell shows 99, the highest
        // number it displays.
        using var game = Open(150, "A1201");
        game.Click("CEarring_R").Click("Pearl Drop").Settle().Click("Pearl Drop").Settle();
        game.Click("CEarring_L").Click("Pearl Drop").Settle().AssertShows("99").Click("Take off").Settle();
        Assert.Equal(("A1201", ""), (Cat.costumeEarring_R.itemID, Cat.costumeEarring_L.itemID));
        game.Click("Take off").Settle();
        // The second press on a worn item and the second removal from an empty slot send nothing.
        // That leaves one request for each ear and one removal.
        Assert.Equal((2, 1), (game.Network.Count("setSingleItemCat"), game.Network.Count("deleteSingleItemCat")));
    }

    [Fact]
    public void PuttingOnAHandItemAndTakingItOffAreLogged()
    {
        using var game = Open(1, "A1501");
        game.Click("CHand_L").Click("Fish Lolly").Settle();
        Assert.Contains("4", game.Logged);

        // Cleared so that the count below covers only the lines written by the removal.
        game.Logged.Clear();
        game.Click("Take off").Settle();
        Assert.Equal(2, game.Logged.Count(line => line == "_itemPart : Hand True"));
    }

    [Fact]
    public void AWornItemWithoutAPictureShowsNoneRatherThanTheOneBefore()
    {
        using var game = Open(1, "A1601");
        game.Click("CHat").Click("Straw Hat").Settle();
        var icon = MainControlDressing.instance.slotButtons[DressingSlot.All.Single(slot => slot.Code == "CHat")].Object.Children[2].Get<Picture>();
        // A real picture has to be there first, or an icon that was never refreshed would pass the
        // check below.
        Assert.Same(ItemManager.instance.IconOf("A1601"), icon.Texture);

        // Written straight into the cat's data, past the bag and the server, because the item has
        // no picture; SetUpIcon then redraws the slots.
        Cat.costumeHat = new item { itemID = "A1699", mainType = "Hat" };
        MainControlDressing.instance.SetUpIcon();
        Assert.Same(SpriteManagerDLC.instance.noneSprite, icon.Texture);
    }

    [Fact]
    public void ARefusedChangeLeavesTheCatAndTheBagAsTheyWere()
    {
        using var game = Open(1, "A1601");
        game.Network.Answer("setSingleItemCat", "-1");
        game.Click("CHat").Click("Straw Hat").Settle().AssertShows("Straw Hat");
        Assert.Equal(("", false), (Cat.costumeHat.itemID, game.RoomCat.costumeHatFront_part_1.IsRunning));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("th")]
    public void ASlotIsCalledInTheShopWhatItIsCalledHereAndNoTabReadsAsTheWayBack(string language)
    {
        using var game = TestGame.AtHome(player => player.WithCat(), new() { Language = language }).Click("Home_Dress");
        // Slots with a side are left out, since ToDictionary throws if two share a MainType. The
        // var pattern always matches, so the press and a frame come before the heading is read and
        // the empty text is never used.
        var headings = DressingSlot.All.Where(slot => slot.IsLeft is null)
            .ToDictionary(slot => slot.MainType, slot => game.Click(slot.Code).Step() is var _ ? MainControlDressing.instance.currentDressingText.Text : "");
        game.Click("DressingRoomMenu_back").Click("Menu").Click("Menu_Costumes");
        var shop = MainShopControl.instance.subDressingShopMenu;
        // A tab has two looks, of which one is active at a time, so the caption is read from the
        // one on show.
        var captions = shop.subString.Zip(shop.tabs, (type, tab) => (type, Caption: (tab.Selected.Object.IsActive ? tab.Selected : tab.Unselected).Object.All<Label>().Single().Text)).ToList();
        // The shop's caption may be shorter than the heading, but the heading must begin with it.
        Assert.All(headings, heading => Assert.StartsWith(heading.Value, captions.Single(tab => tab.type == heading.Key).Caption, StringComparison.OrdinalIgnoreCase));
        Assert.DoesNotContain(captions, tab => tab.Caption == "Back");
    }

    /// <summary>
    /// Puts the given count of each item into the bag before the game starts, then opens the
    /// dressing screen from home.
    /// </summary>
    private static TestGame Open(int count, params string[] stock) => TestGame.AtHome(player =>
    {
        player.WithCat();
        Array.ForEach(stock, id => player.Give(id, count));
    }).Click("Home_Dress");
}
