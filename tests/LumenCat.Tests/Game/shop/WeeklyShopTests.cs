/*
 * Plays through the weekly shop by clicking its controls, as a player would, and checks the
 * screen, the mirror and the server's balance. InShop opens the shop from the home screen with one
 * cat and 500 cash. The offers for last, this and next week come from the mirror; some tests edit
 * them and then click a tab so that the cells are drawn again. The cells are shared by the three
 * tabs, which is why several tests switch between weeks to look for leftovers.
 */
namespace LumenCat.Tests;

/// <summary>The weekly shop, by pointer and against the real server.</summary>
public sealed class WeeklyShopTests
{
    private const int Cash = 500;

    private static PlayerData Mirror => PlayerData.instance;

    /// <summary>
    /// Looked up on each use, so it follows the shop instance currently in place.
    /// </summary>
    private static ExclusiveShopSupControl Control => ExclusiveShop.instance.Get<ExclusiveShopSupControl>();

    [Fact]
    public void BuyingTheSetGivesAllItsPiecesAndTheWayBackLeadsToTheCat()
    {
        using var game = InShop();
        var set = Mirror.ExclusiveThisWeek;

        game.AssertHides("Buy").Click("Whole set").Click("Common_Buy").Click("Buy x1").Settle();

        Assert.NotEmpty(set.ItemSet);
        Assert.All(set.ItemSet, piece => Assert.Equal(1, Mirror.itemlist.Single(held => held.itemID == piece.itemID).number));
        // The whole set costs its own setPrice once, not the sum of its pieces.
        Assert.Equal(Cash - set.setPrice, game.OnServer(player => player.Cash));
        // Leaving takes two steps: the shop's back button returns to the menu that offers the
        // weekly set, and the menu's own leads to the room with the cat.
        game.Click("ExclusiveShop_back").AssertShows("Weekly set").Click("MainMenu_top_back").Wait(seconds: 0.5f);
        Assert.True(game.RoomCat.Object.IsActive);
    }

    [Fact]
    public void ASetIsNamedInThai()
    {
        using var game = InShop();
        // The shop is already drawn in the first language, so the tab is clicked next to have the
        // texts written again.
        LocalizationManager.Language = LocalizationManager.Thai;
        var set = Mirror.ExclusiveThisWeek;

        game.Click("Weekly_ThisWeek").AssertHides(set.setName).AssertShows(LocalizationManager.Localize("WeeklySet_" + set.setID));
        game.Click("Whole set").Click("Common_Buy").AssertHides(set.setName);
    }

    [Fact]
    public void OnlyWhatTheBuyButtonOffersIsLitAndNamedInTheHeadingFromTheFirstFrameOfATab()
    {
        using var game = InShop();
        var (cells, heading) = (Control.icon_Content_Child, ExclusiveShop.instance.chosenName);
        var piece = cells[1].Get<ExclusiveIconItemChild>();
        // Turns the first three cells into a text with a star for each lit one. Cell 0 stands for
        // the whole set and the pieces follow, so -*- means the first piece is chosen.
        string Lit() => string.Concat(cells.Take(3).Select(cell => cell.Get<Shape>().Color == Theme.Butter ? '*' : '-'));

        // The heading already names the set when nothing is chosen, but the item type stays empty
        // until the set is really picked.
        Assert.Equal(("---", Control.NameSet, ""), (Lit(), heading.Text, ExclusiveShop.instance.itemType.Text));
        game.AssertHides("Buy").AssertShows("Pick the set or a piece below");
        game.Click(cells[1]);
        Assert.Equal(("-*-", piece.itemName.Text), (Lit(), heading.Text));
        game.Click("Whole set").AssertShows("Buy");
        Assert.Equal(("*--", Control.NameSet, "Full Set"), (Lit(), heading.Text, ExclusiveShop.instance.itemType.Text));

        // A tab, or the shop opened again, begins with nothing offered, and no frame shows the last choice lit.
        foreach (var open in new Action[] { () => game.Click("Weekly_LastWeek"), () => game.Click("ExclusiveShop_back").Settle().Click("Menu_Weekly").WaitUntil(() => Control.Object.IsActive) })
        {
            // Chooses a piece first, so there is a lit cell to clear; the check after opening does
            // not settle, or a late reset would go unseen.
            game.Click(cells[1]);
            open();
            Assert.Equal("---", Lit());
            game.AssertHides("Buy");
        }
    }

    [Theory]
    [InlineData("Weekly_LastWeek", "Leaves the shop in")]
    [InlineData("Weekly_NextWeek", "On sale in")]
    [InlineData("Weekly_ThisWeek", "New set in")]
    public void TheCountdownSaysWhatItLeadsToForTheWeekShown(string tab, string caption)
    {
        using var game = InShop();
        // Visits both other weeks before the tab under test, so a caption left over from one of
        // them would be found.
        game.Click("Weekly_NextWeek").Click("Weekly_LastWeek").Click(tab).AssertShows(caption);
        // Exactly one of the three captions may be on screen.
        Assert.Single(new[] { "Leaves the shop in", "On sale in", "New set in" }, game.Shows);
    }

    [Fact]
    public void NextWeekIsASilhouetteThatCannotBeBought()
    {
        using var game = InShop();

        // The set is chosen in this week's tab first, so the switch has a choice and a Buy button
        // to take away.
        game.Click("Whole set").Click("Weekly_NextWeek").ClickAt(new Vector2(140, 800));

        game.AssertHides("Buy");
        Assert.False(Control.buttonAllItem.Object.IsActive);
        Assert.Equal(Color.Black, Control.CatModel.Color);
        // The first cell is skipped because it stands for the set, not for a piece.
        Assert.All(Control.icon_Content_Child.Skip(1), cell => Assert.Equal(Color.Black, cell.Get<ExclusiveIconItemChild>().imageSubMenu.Color));
    }

    [Fact]
    public void ACellFirstShownForNextWeekSellsLastWeeksPiece()
    {
        using var game = InShop();
        var (last, next) = (Mirror.ExclusiveLastWeek.ItemSet, Mirror.ExclusiveNextWeek.ItemSet);
        var piece = last[^1];
        // Both lists grow by one, so their last cell is first filled for next week, where nothing
        // is for sale, and then reused for last week. It must work as a normal buying cell there.
        // Repeating an existing piece keeps its id and price known.
        last.Add(piece);
        next.Add(next[0]);

        // Scrolls down until the extra cell can be reached by the pointer.
        game.Click("Weekly_NextWeek").Click("Weekly_LastWeek").Wheel(new Vector2(360, 900), -20).Wait(seconds: 1);
        game.Click(Control.icon_Content_Child[^1]).Click("Common_Buy").Click("Buy x1").Settle();

        Assert.Contains(Mirror.itemlist, held => held.itemID == piece.itemID);
        Assert.Equal(Cash - EncryptCodeLumen.IntParseFast(piece.price), game.OnServer(player => player.Cash));
    }

    [Fact]
    public void AnEmptyWeekHasNoTabAndAnUnpricedOrUnknownPieceNoCell()
    {
        using var game = InShop();
        // A week without pieces loses its tab, while the two faults below affect single pieces of
        // this week.
        Mirror.ExclusiveLastWeek.ItemSet.Clear();
        Mirror.ExclusiveThisWeek.ItemSet[0].price = "";
        Mirror.ExclusiveThisWeek.ItemSet[1].itemID = "A0000";

        game.Click("Weekly_ThisWeek").AssertHides("Last week").AssertShows("Next week");

        // Piece i sits in cell i + 1, behind the set. The two bad pieces hide cells 1 and 2, and
        // the third keeps cell 3 instead of moving up.
        Assert.Equal([true, false, false, true], Control.icon_Content_Child.Take(4).Select(cell => cell.IsActive));
    }

    /// <summary>
    /// 191,400 seconds are 2 days, 5 hours and 10 minutes, and the minutes are dropped; 5,430 are 1
    /// hour, 30 minutes and 30 seconds. Below a minute the text is 0 Minute. English adds an s
    /// above one, Thai has a single form.
    /// </summary>
    [Theory]
    [InlineData(191_400, "English", "2 Days 5 Hours")]
    [InlineData(90_060, "English", "1 Day 1 Hour")]
    [InlineData(5_430, "English", "1 Hour 30 Minutes")]
    [InlineData(45, "English", "0 Minute")]
    [InlineData(191_400, "Thai", "2 วัน 5 ชั่วโมง")]
    public void TheCountdownShowsItsTwoLargestUnitsAndStandsStill(int seconds, string language, string expected)
    {
        using var game = InShop();
        LocalizationManager.Language = language;
        ExclusiveShop.instance.energyTimeStamp = seconds;

        ExclusiveShop.instance.ShowTextCountDown();

        game.Wait(seconds: 1).AssertShows(expected);
    }

    /// <summary>
    /// Cash is fixed at 500 so that the tests can work out the exact balance after a purchase, and
    /// Settle lets the shop finish opening before the first click.
    /// </summary>
    private static TestGame InShop() => TestGame.AtHome(player =>
    {
        player.WithCat();
        player.Cash = Cash;
    }).Click("Menu").Click("Menu_Weekly").Settle();
}
