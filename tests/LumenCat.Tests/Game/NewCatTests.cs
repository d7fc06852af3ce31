/*
 * Follows a new cat from scan or walk through its reveal, naming and arrival, or until it is
 * discarded. Revealed and Name bundle the common clicks, so each test starts with the cat on show
 * and types names as a player would. The screen is checked through the static UIManager, and
 * lasting effects through the server's player and the count of requests.
 */
using LumenCat.Server;

namespace LumenCat.Tests;

public sealed class NewCatTests
{
    private static UIManager Ui => UIManager.instance;

    [Fact]
    public void AScannedCatIsRevealedNamedAndPutOnTheLastHomePage()
    {
        using var game = Revealed();
        var cat = PlayerData.instance.newCat;
        var isMale = CatLooks.IsMale(cat.catDNAStructure!.gender!.Gender);
        game.AssertShows(isMale ? "Male" : "Female");
        Assert.NotEmpty(Ui.uiNewCatPopUp_infomation_text.Text);
        Assert.Equal(cat.rarity, Ui.rarityCatImage.Texture?.Name);

        game.Click("NewCat_Adopt").AssertShows(isMale ? "call him?" : "call her?");
        Assert.Equal(cat.catName, Ui.uiNewCatPopUp_name_inputField.Text);
        // One letter is under the minimum and needs no dialog closed. The next two names are long
        // enough but refused for their content, each with a notice that must be dismissed before
        // typing again.
        Name(game, "A").AssertShows("2 to 25");
        Name(game, "my saffRon").AssertShows("can't be used").Click("Common_OK");
        Name(game, "      ").AssertShows("more than spaces").Click("Common_OK");
        // Enter follows the click on Done, so the name is submitted twice, yet the count below
        // allows a single request.
        Name(game, "Biscuit").Key(Key.Enter).WaitUntil(() => !Ui.uiNewCatPopUp.IsActive).Wait(seconds: 2);

        Assert.Equal(1, game.Network.Count("setCatName"));
        Assert.Equal(["Mochi", "Biscuit"], game.OnServer(player => player.Cats().Select(kept => kept.Name).ToList()));
        // Pages count from zero, so the second cat's home page is 1.
        Assert.Equal((1, "Biscuit"), (Ui.myCatProfilePanelScrollBar._currentPage, game.RoomCat.myCatName));
    }

    // The player's cats bear every name that cats arrive with but the first, or every one of them, each written as players do.
    [Theory]
    [InlineData(false, 1)]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    [InlineData(true, 0)]
    public void ANewCatIsOfferedANameThatNoneOfThePlayersCatsBears(bool isFoundOnWalk, int namesLeft)
    {
        // Skipping one name leaves the first free; skipping none leaves no free name. The taken
        // ones rotate through three spellings: as listed, in lower case between spaces, and in
        // upper case with a zero-width space at the end, all of which must still count as the same
        // name.
        var taken = CatNames.All.Skip(namesLeft).Select((name, place) => (place % 3) switch
        {
            0 => name,
            1 => $" {name.ToLowerInvariant()} ",
            _ => name.ToUpperInvariant() + "\u200B",
        }).ToList();
        // Only the first taken name lives at home; the other cats go to the hotel, whose names
        // must be avoided too.
        using var game = TestGame.AtHome(player => taken.ForEach(name => player.WithCat(name, inHotel: name != taken[0])));
        if (isFoundOnWalk)
        {
            game.Server.Settings.ForcedWalkFind = WalkFind.StrayCat;
            game.Click("Home_Walk").Settle().Click("Lumen Town").WaitFor("Next").Click("Walk_Next").Wait(seconds: 1).Click("Walk_Yes");
        }
        else
        {
            game.Click("Home_Scan").Drop(QrPicture.Png("a present"));
        }

        game.WaitFor("A new friend!").Click("NewCat_Adopt");
        var offered = Ui.uiNewCatPopUp_name_inputField.Text;
        Assert.Equal(namesLeft > 0, offered == CatNames.All[0]);
        // The taken names are stripped of zero-width spaces and outer blanks and raised to
        // capitals, so a mere respelling of one would be caught.
        Assert.DoesNotContain(offered.ToUpperInvariant(), taken.Select(name => name.Replace("\u200B", "", StringComparison.Ordinal).Trim().ToUpperInvariant()));
        game.Click("NewCat_Done").Wait(seconds: 2);
        Assert.Contains(offered, game.OnServer(player => player.NamesOfCats()));
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Thai")]
    public void TheRarityBadgeSaysWhichRarityItIs(string language)
    {
        using var game = TestGame.AtHome(player => player.WithCat());
        LocalizationManager.Language = language;
        game.Click("Home_Scan").Drop(QrPicture.Png("a present")).WaitUntil(() => Ui.particleEffectsShowModel.IsActive).Wait(seconds: 1);
        // Localize throws on an unknown key, so a rarity without a text of its own fails here too.
        game.AssertShows(LocalizationManager.Localize($"Gacha_{PlayerData.instance.newCat.rarity}"));
    }

    [Fact]
    public void TheRevealedCatStaysInThePicture()
    {
        using var game = Revealed().Wait(seconds: 2);
        var withCat = game.Png(scale: 0.25f);
        // Hiding the cat is the only change between the pictures, so if they matched, the cat was
        // not being drawn.
        MainCatMechanic.instance.newCat.SetActive(false);

        Assert.NotEqual(withCat, game.Png(scale: 0.25f));
    }

    [Fact]
    public void DiscardingGivesBackTheRoomButNotTheEnergy()
    {
        using var game = Revealed();
        // Read after the reveal, when the new cat already occupies a room; discarding must
        // therefore raise it by one, while the energy stays at 4.
        var freeRooms = PlayerData.instance.emptyRoom;
        game.Click("NewCat_Discard").Wait(seconds: 1).AssertShows("Choose a picture");

        Assert.Equal((freeRooms + 1, 4), (PlayerData.instance.emptyRoom, PlayerData.instance.energyPoint));
        Assert.Equal(1, game.Network.Count("scanQRCodeAndUpdate"));
    }

    [Fact]
    public void ACatBoundForTheHotelEndsWithANoticeAndTurnsNoPage()
    {
        using var game = Revealed();
        Ui.OpenNewCatBreeding();
        // Set by hand after the panel opens to stand for a cat bound for the hotel; adopting must
        // clear it again, or the next cat would be treated likewise.
        Ui.isCatWalkFromHotel = true;
        game.Step().AssertHides("Let go").Click("NewCat_Adopt").Click("NewCat_Done").WaitFor("checked in at the hotel");

        Assert.Equal((0, false), (Ui.myCatProfilePanelScrollBar._currentPage, Ui.isCatWalkFromHotel));
    }

    private static TestGame Revealed() =>
        TestGame.AtHome(player => player.WithCat()).Click("Home_Scan").Drop(QrPicture.Png("a present")).WaitFor("Who could be inside?").WaitFor("A new friend!");

    private static TestGame Name(TestGame game, string name)
    {
        // Emptied first, so that the offered name or an earlier attempt does not end up in the new
        // one.
        Ui.uiNewCatPopUp_name_inputField.Text = "";
        return game.Click("NewCat_Field").Type(name).Click("NewCat_Done");
    }
}
