/*
 * Tests the cat hotel through its screens: checking in and out, buying pages, paging through
 * guests and refused moves. WithGuests prepares a player with one cat at home and a number of
 * hotel guests, Open goes to the hotel, and SendFirstCat starts a check-in from the cat list. The
 * results are read from the hotel's controls, from the client's copy in PlayerData and from the
 * server, which have to agree.
 */
using LumenCat.Server;

namespace LumenCat.Tests;

public sealed class HotelTests
{
    private static HotelSystemControl Hotel => HotelSystemControl.instance;

    private static PlayerData Mirror => PlayerData.instance;

    /// <summary>
    /// A cell holds a guest when its first child is switched on. The cells of all pages are read,
    /// not just those of the page in view.
    /// </summary>
    private static IEnumerable<string> Guests => Hotel.hotelIconControl.Where(cell => cell.Object.Children[0].IsActiveSelf).Select(cell => cell.catNameText.Text);

    [Fact]
    public void ACatChecksInIsInspectedAndLockedAndComesHome()
    {
        using var game = WithGuests(0, player => player.WithCat("Pepper"));
        SendFirstCat(game).AssertShows("Send Mochi").Click("Common_Yes").Settle().AssertHides("Mochi");
        game.Click("MyCatListMenu_back").Settle().Wait(seconds: 1);
        // Mochi was the cat in the room; once it has checked in, the one cat left at home must
        // have taken its place.
        Assert.Equal(Mirror.catList.Single().catUUID, game.RoomCat.myCatUUID);

        game.Click("Menu_Hotel").Settle().Click("Unlock").WaitUntil(() => Hotel.hotelIconControl[0].catIsLocked);
        game.Click("Mochi").AssertShows(GeneticsCat.instance.GetCatPattern(Mirror.catHotel[0]));
        game.Click("Info_Release").AssertShows("A locked cat").Click("Common_OK");
        game.Click("Hotel_BringHome").Click("Common_Yes").Settle().AssertShows("0 / 10");
        Assert.Empty(Guests);

        game.Click("Hotel_back").Settle().Click("Menu_Cats").Settle().AssertShows("Mochi");
        // Mochi comes home behind Pepper, and the lock set in the hotel is still on.
        Assert.Equal([("Pepper", false), ("Mochi", true)], game.OnServer(player => player.Cats().ConvertAll(cat => (cat.Name, cat.IsLocked))));
    }

    [Fact]
    public void CheckingInSaysThatWhatTheCatWoreGoesToTheBagAndThatItComesHomeToTheLastRoom()
    {
        // One piece of costume and one of furniture, since both have to return to the bag.
        string[] worn = ["A1601", "R1001"];
        using var game = TestGame.AtHome(player =>
        {
            var mochi = player.WithCat();
            mochi.Wear("CHat", Catalogue.Get(worn[0]));
            mochi.Wear("RBed", Catalogue.Get(worn[1]));
            player.WithCat("Pepper");
            player.WithCat("Luna");
        });
        SendFirstCat(game).AssertShows("Its costume and furniture go back to your bag").AssertShows("your last room").Click("Common_Yes").Settle();
        Assert.All(worn, id => Assert.Equal(1, Mirror.itemlist.Find(held => held.itemID == id)?.number));

        game.Click("MyCatListMenu_back").Settle().Click("Menu_Hotel").Settle().Click("Mochi").Click("Hotel_BringHome");
        game.AssertShows("It moves into your last room").Click("Common_Yes").Settle();
        // Mochi was first before its stay and is last after it, as the notice about the last room
        // says.
        Assert.Equal(["Pepper", "Luna", "Mochi"], Mirror.catList.Select(cat => cat.catName));
    }

    [Fact]
    public void AnEmptyHotelSaysHowACatChecksInUntilOneHas()
    {
        const string Hint = "To check a cat in";
        using var game = WithGuests(0, player => player.WithCat("Pepper"));
        Open(game).AssertShows(Hint).Click("Hotel_back").Settle().Click("Menu_Cats").Settle().Click("CatList_Edit");

        game.Click(game.Controls().First(control => control.Name == "CatList_Hotel")).Click("Common_Yes").Settle();
        game.Click("MyCatListMenu_back").Settle().Click("Menu_Hotel").Settle().AssertShows("1 / 10").AssertHides(Hint);
    }

    /// <summary>
    /// A page holds ten places, and after the full pages comes one locked page for sale, up to ten
    /// pages in all. So 30 places give three open pages and a locked one at index 3, and 95 give
    /// nine and a locked one at index 9. From 100 on nothing is locked, and FindIndex returns -1.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(30, 4, 3)]
    [InlineData(95, 10, 9)]
    [InlineData(100, 10, -1)]
    [InlineData(120, 10, -1)]
    public void ThePagesFollowTheCapacity(int places, int pages, int lockedPage)
    {
        using var game = Open(WithGuests(0, player => player.HotelPlaces = places));
        Assert.Equal((pages, lockedPage), (Hotel.scrollSnapRect._pageCount, Hotel.hotellock.FindIndex(cover => cover.IsActive)));
    }

    /// <summary>
    /// The page costs 40 stardust: with exactly 40 the balance falls to 0 and the places rise from
    /// 10 to 20, while 39 buys nothing.
    /// </summary>
    [Theory]
    [InlineData(40, 0, 20, "0 / 20")]
    [InlineData(39, 39, 10, "enough stardust")]
    public void APageIsBoughtOnlyWithEnoughStardust(int cash, int cashLeft, int places, string shown)
    {
        using var game = Open(WithGuests(0, player => player.Cash = cash));
        game.Click("Next").Wait(seconds: 1).Click("Hotel_Open").AssertShows("for 40 stardust").Click("Common_Buy").Settle().AssertShows(shown);
        Assert.Equal((cashLeft, places), game.OnServer(player => (player.Cash, player.HotelPlaces)));
        // The price was asked for once, so the purchase used the one already loaded.
        Assert.Equal((cashLeft, 1, 1), (Mirror.playerCash, Hotel.scrollSnapRect._currentPage, game.Network.Count("priceHotel")));
    }

    [Fact]
    public void APriceFirstLoadedWhileBuyingReachesThePageLabels()
    {
        using var game = WithGuests(0, player => player.Cash = 100);
        // The first request for the price is answered with -1 and later ones normally, so the
        // hotel opens without a price and has to ask again when the player buys.
        game.Network.Answer("priceHotel", "-1");
        Open(game).Network.Restore("priceHotel");
        var unpriced = Hotel.hotelPrice.Select(label => label.Text).Distinct().Single();

        game.Click("Next").Wait(seconds: 1).Click("Hotel_Open").Click("Common_Buy").Settle().AssertShows("0 / 20");
        // Distinct and Single together prove that the labels on all pages carry the same text.
        Assert.Equal((2, "40"), (game.Network.Count("priceHotel"), Hotel.hotelPrice.Select(label => label.Text).Distinct().Single()));
        Assert.NotEqual("40", unpriced);
    }

    [Fact]
    public void AHundredGuestsArePagedAndThePageHoldsWhenOneLeaves()
    {
        using var game = Open(WithGuests(100));
        // Starts at 1 because the first page is already open; one drag moves on one page, which
        // ends on the last.
        for (var page = 1; page < HotelSystemControl.PageCount; page++)
        {
            game.Drag(new Vector2(560, 700), new Vector2(160, 700)).Wait(seconds: 0.6f);
        }

        game.Click("Guest 95").Click("Hotel_BringHome").Click("Common_Yes").Settle();
        game.Click("Guest 91").Click("Info_Release").Click("Delete_Continue").Click("Delete_Confirm").Settle().Click("Common_Close");
        // Guests 95 and 91 have left, so those behind them move up. Skipping the 90 cells of the
        // first nine pages leaves eight names on the last.
        Assert.Equal(["Guest 90", "Guest 92", "Guest 93", "Guest 94", "Guest 96", "Guest 97", "Guest 98", "Guest 99"], Guests.Skip(90));
        Assert.Equal(9, Hotel.scrollSnapRect._currentPage);
        game.AssertShows("98 / 100");
    }

    [Fact]
    public void NoCatMovesWhereThereIsNoPlace()
    {
        // Mochi and Pepper fill the two rooms and ten guests fill the ten places, so a move in
        // either direction must be refused. The discard only lets one expression do both steps.
        using var game = WithGuests(10, player => (_, player.Rooms) = (player.WithCat("Pepper"), 2));
        SendFirstCat(game).AssertShows("The hotel is full").Click("Common_OK").Click("MyCatListMenu_back").Settle().Wait(seconds: 1);
        game.Click("Menu_Hotel").Settle().Click("Guest 3").Click("Hotel_BringHome").AssertShows("No free room").Click("Common_OK");
        // Both moves were stopped in the game, before any request went out.
        Assert.Equal(0, game.Network.Count("setCatToHotel"));
    }

    [Fact]
    public void ARefusedMoveLeavesGuestsAndPagesAsTheyWere()
    {
        // Twenty places and twelve guests put Guest 11 on the second page, so the test can see
        // whether the refusal throws the player back to the first.
        using var game = Open(WithGuests(12, player => player.HotelPlaces = 20));
        game.Network.Answer("setCatToHotel", "false");
        game.Drag(new Vector2(560, 700), new Vector2(160, 700)).Wait(seconds: 0.6f);
        game.Click("Guest 11").Click("Hotel_BringHome").Click("Common_Yes").Settle().AssertShows("Bring home");
        game.Click("HotelGuest_back").AssertShows("12 / 20");
        Assert.Equal((12, 1), (Guests.Count(), Hotel.scrollSnapRect._currentPage));
        Assert.Equal(1, game.OnServer(player => player.Cats().Count));
    }

    [Fact]
    public void WithoutItsFirstCountTheHotelIsLaidOutForThePlacesKnownAtSignIn()
    {
        using var game = WithGuests(2, player => player.HotelPlaces = 30);
        // With -1 for the count, the layout has to rest on the 30 places known from signing in:
        // three open pages and a locked fourth.
        game.Network.Answer("getCountHotel", "-1");
        Open(game).AssertShows("2 / 30");
        Assert.Equal((4, 3, "Guest 0, Guest 1"), (Hotel.scrollSnapRect._pageCount, Hotel.hotellock.FindIndex(cover => cover.IsActive), string.Join(", ", Guests)));
    }

    [Fact]
    public void ARankOutsideTheTableHasNoNameAndNoBadge()
    {
        using var game = Open(WithGuests(1));
        // Ranks on either side of the table are tried around a valid one, so the badge has to
        // appear and then be hidden again.
        foreach (var (rank, isShown) in new[] { ("0", false), ("1", true), ("999", false) })
        {
            Mirror.catHotel[0].catRank = rank;
            game.Click("Guest 0");
            Assert.Equal((isShown, isShown), (Hotel.showRank.Text != "", Hotel.rankDisplay.ribbonAndRank.Object.IsActive));
            game.Click("HotelGuest_back");
        }
    }

    /// <summary>
    /// The cat at home is Mochi. The change runs last, so it can set places or stardust over what
    /// was prepared, and cats that it adds come after the guests.
    /// </summary>
    private static TestGame WithGuests(int count, Action<Server.Player>? change = null) => TestGame.AtHome(player =>
    {
        player.WithCat();
        for (var i = 0; i < count; i++)
        {
            player.WithCat($"Guest {i}", inHotel: true);
        }

        change?.Invoke(player);
    });

    private static TestGame Open(TestGame game) => game.Click("Menu").Settle().Click("Menu_Hotel").Settle();

    /// <summary>
    /// Stops at the question that follows the click, so the caller can confirm it or check a
    /// refusal. The first button of that name belongs to the first cat in the list.
    /// </summary>
    private static TestGame SendFirstCat(TestGame game)
    {
        game.Click("Menu").Settle().Click("Menu_Cats").Settle().Click("CatList_Edit");
        return game.Click(game.Controls().First(control => control.Name == "CatList_Hotel"));
    }
}
