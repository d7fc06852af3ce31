/*
 * Plays the gacha machines from the menu to the last opened ball, against a server whose player
 * starts with a known purse. AtMachines opens the screen on the first machine, Swipe turns to the
 * next page, and Confirm accepts a roll and waits until its balls can be clicked. Results are read
 * from GashaControl for the screen, PlayerData for the client's copy of the player, and OnServer
 * for the server's own numbers. Where a draw must have a known outcome, the getGachapon reply is
 * scripted instead.
 */
namespace LumenCat.Tests;

public sealed class GachaTests
{
    /// <summary>
    /// The stardust a player starts with unless a test arranges otherwise; expected balances are
    /// worked out from it.
    /// </summary>
    private const int Purse = 500;

    private static GashaControl Gacha => GashaControl.instance;

    private static PlayerData Mirror => PlayerData.instance;

    [Fact]
    public void IndicatorPricesOddsPrizesAndPaidClassFollowThePage()
    {
        using var game = AtMachines();
        (string Name, string Prices, string Legendary, string Class)[] pages =
        [
            ("Lumen", "3 30 20", "0.5%", "1"), ("Diamond", "6 60 40", "1%", "2"), ("Heaven", "10 100 70", "2.5%", "3"),
            ("Opaline", "8 80 60", "1.5%", "5"), ("Travel", "5 50 30", "1%", "6"), ("Event", "7 70 50", "1.5%", "4"),
        ];
        foreach (var (index, page) in pages.Index())
        {
            // Single also fails when two dots are lit or none is, so a dot left lit on the
            // previous page is caught.
            Assert.Equal(index, Gacha.mainPanel.Children.Single(dot => dot.Get<Picture>().Texture == Gacha.selectSprite).SiblingIndex);
            Assert.Equal(page.Prices, Prices());
            game.Click("Gacha_Odds").Settle().AssertShows($"Legendary : {page.Legendary}").Click("Common_Close");
            game.Click("Info").Settle().AssertShows(page.Legendary);
            // Cells that are not running are left out, so the comparison covers just the prizes
            // displayed for this machine, in order.
            Assert.Equal(Mirror.FindMachine(page.Name.ToLowerInvariant())!.ItemIds, Gacha.mainChildIcon.Object.All<IconShowItem>().Where(cell => cell.IsRunning).Select(cell => cell.itemID));
            game.Click("Close").Click("Gacha_One").AssertShows($"{page.Name} Gacha?");
            Confirm(game).Click("Ball").Click("Gacha_End");
            Assert.Equal(page.Class, game.Network.Sent.Last(form => form.Word == "getGachapon")["gachaClass"]);
            Swipe(game);
        }

        game.Click("gashapon_top_back").Settle();
        Assert.True(game.RoomCat.IsRunning);
        // Reopening must start at the first machine again, wherever the last swipe led.
        game.Click("Menu_Gacha").Settle();
        Assert.Equal(pages[0].Prices, Prices());
    }

    [Theory]
    [InlineData("en", "Lantern Festival", "stardust on the Lantern Festival Gacha?")]
    [InlineData("th", "เทศกาลโคมไฟ", "เพื่อหมุนตู้เทศกาลโคมไฟไหม")]
    public void TheEventMachineIsAskedAboutByTheNameOnItsPage(string language, string eventName, string question)
    {
        using var game = TestGame.AtHome(player => player.Cash = Purse, new() { Language = language }).WithAnnouncements().SignInAgain();
        game.Click("Event_Close").Click("News_Close").Click("Menu").Click("Menu_Gacha").Wait(1).Settle();
        // One swipe fewer than there are pages ends on the last one, the event's.
        GachaPage.All.SkipLast(1).ToList().ForEach(_ => Swipe(game));
        game.AssertShows(eventName).Click("Gacha_One").AssertShows(question);
    }

    [Theory]
    [InlineData("en", "Common : ", "\nSuperRare : ", "\nUltraRare : ", "\nLegendary : 0.5%")]
    [InlineData("th", "ธรรมดา : ", "\nหายากมาก : ", "\nหายากสุด ๆ : ", "\nตำนาน : 0.5%")]
    public void TheOddsPopUpNamesTheRaritiesInThePlayersLanguage(string language, string first, params string[] lines)
    {
        using var game = AtMachines(setup: new TestSetup { Language = language });
        game.Click("Gacha_Odds").Settle();
        Assert.StartsWith(first, Gacha.gashaponRate_Text.Text);
        // The leading line breaks pin each rarity to a line of its own. Legendary alone has its
        // number checked; the other percentages are left open.
        Assert.All(lines, line => Assert.Contains(line, Gacha.gashaponRate_Text.Text));
    }

    [Fact]
    public void EveryOddsRowReadsNoneUntilTheOddsAreShown()
    {
        using var game = AtMachines();
        // Checked before Gacha_Odds is clicked, so these are the labels' starting texts.
        Assert.All(Gacha.rarityInfo, label => Assert.Equal("0%", label.Text));
    }

    [Fact]
    public void TenBallsOpenOneByOneAndArePaidForOnce()
    {
        using var game = AtMachines();
        Confirm(game.Click("Gacha_Ten"));
        // Copied to a list of its own, so the expected prizes stay fixed while the balls are
        // opened.
        var prizes = Mirror.gachaponItemlist.ToList();
        // While the balls are out, nothing but balls may be clickable; a button left active behind
        // them would fail here.
        Assert.DoesNotContain(game.Controls(), control => !control.Name.StartsWith("Ball", StringComparison.Ordinal));
        foreach (var (place, prize) in prizes.Index())
        {
            // Ball 1 is clicked again after each ball. Being open already, it must not replace the
            // detail of the prize just opened.
            game.AssertShows("Click each ball").AssertHides("Lovely!").Click($"Ball {place + 1}").Click("Ball 1").Wait(0.3f).AssertShows(prize.itemName);
            Assert.Equal(prize.rarity, Gacha.detailSprite.Texture?.Name);
        }

        // Ten balls on the Lumen machine cost 30, so 500 becomes 470, charged once for the draw
        // and not per ball.
        game.AssertHides("Click each ball").Click("Gacha_End").Wait(1).AssertShows("470");
        Assert.Equal((10, Purse - 30), (prizes.Count, game.OnServer(player => player.Cash)));
        // The client's count must equal the server's for each prize. Single demands that the item
        // sits in one of the two lists, once, so a potion filed under both would fail.
        Assert.All(prizes, prize => Assert.Equal(
            game.OnServer(player => player.Holds(prize.itemID)), Mirror.itemlist.Concat(Mirror.itempotion).Single(held => held.itemID == prize.itemID).number));
    }

    [Fact]
    public void TheFreeBallShowsTheTokenOfTheMachineOnShow()
    {
        string[] machines = ["Lumen", "Diamond", "Heaven"];
        using var game = AtMachines(player => Array.ForEach(machines, machine => player.GiveTokens(machine.ToLowerInvariant(), 1)));
        foreach (var machine in machines)
        {
            game.AssertShows("Free ball");
            Assert.Same(App.Resources.Texture($"UI/Tokens/{machine}Token"), Gacha.gashaponFreeButton_Token.Texture);
            Swipe(game);
        }
    }

    [Fact]
    public void ATokenRollsForFreeAndTheVipRollIsCoveredAfterItsTurn()
    {
        using var game = AtMachines(player => player.GiveTokens("diamond", 1));
        // The arguments run first: the Lumen page is checked for having no free ball, then the
        // swipe reaches Diamond, whose token was given.
        Swipe(game.AssertHides("Free ball")).Click("Gacha_Free").AssertShows("free token on the Diamond");
        Confirm(game).AssertShows("Click the ball").Click("Ball").AssertHides("Click the ball").Click("Gacha_End").AssertHides("Free ball");
        // The free roll uses up the token and leaves the purse at 500.
        Assert.Equal((0, Purse), game.OnServer(player => (player.Tokens("diamond"), player.Cash)));

        // 40 is Diamond's VIP price, and the roll gives ten balls to open.
        Confirm(game.AssertHides("tomorrow").Click("Gacha_Vip").AssertShows("Spend 40"));
        Enumerable.Range(1, 10).ToList().ForEach(ball => game.Click($"Ball {ball}"));
        game.Click("Gacha_End").AssertShows("back tomorrow");
        Assert.Equal(Purse - 40, Mirror.playerCash);
    }

    [Fact]
    public void AShortDrawEndsAfterItsLastBallAndAWonPotionIsUsableAtOnce()
    {
        using var game = AtMachines(player => player.WithCat());
        // Ten balls are asked for but the reply holds one prize, so the stage has to go by the
        // reply's length and finish after Ball 1.
        game.Network.Answer("getGachapon", """
            {"getGachapon":[{"itemList":[{"itemID":"F2001","itemName":"Stamina Potion","mainType":"Potion","subType":"Stamina","rarity":"Rare","number":1}]}]}
            """);
        Confirm(game.Click("Gacha_Ten")).Click("Ball 1").AssertHides("Click each ball").Click("Gacha_End").Click("gashapon_top_back").Click("MainMenu_top_back");
        // The potion must be listed with its count, and be ready to use, without signing in again.
        game.Click("Home_Feed").Wait(0.5f).Click("Potions").Step(5).Click("Stamina Potion x1").Wait(0.5f).AssertShows(LocalizationManager.Localize("Potion_Use"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(10)]
    public void TheBallsOfADrawAreCentredAndFillTheRoomAboveTheDetail(int prizes)
    {
        // WordsBottom is where the room for the balls begins, below the instructions. Most is used
        // as a lower bound: the balls must fill at least this share of the room in one direction.
        const float WordsBottom = 204, Most = 0.5f;
        using var game = AtMachines();
        var prize = """{"itemID":"F2001","itemName":"Stamina Potion","mainType":"Potion","subType":"Stamina","rarity":"Rare","number":1}""";
        game.Network.Answer("getGachapon", $$"""{"getGachapon":[{"itemList":[{{string.Join(',', Enumerable.Repeat(prize, prizes))}}]}]}""");
        Confirm(game.Click("Gacha_Ten"));
        var balls = Gacha.buttonBall.Where(ball => ball.Object.IsActive).Select(ball => ball.Object.ScreenFrame).ToList();
        var room = Box.Between(new(0, WordsBottom), new(Box.Screen.Width, Gacha.itemDetailPanel.ScreenFrame.Y));
        var all = balls.Aggregate((a, b) => a.Joined(b));

        Assert.Equal(prizes, balls.Count);
        // The larger of the two shares counts, since a single ball or a flat row cannot fill both
        // the width and the height.
        Assert.True(Math.Max(all.Width / room.Width, all.Height / room.Height) >= Most, $"{all} in {room}");
        Assert.InRange(all.Centre.X - room.Centre.X, -1, 1);
        Assert.InRange(all.Centre.Y - room.Centre.Y, -room.Height / 10, room.Height / 10);
        Assert.True(all.Y >= room.Y && all.Bottom <= room.Bottom, $"{all} in {room}");
        // Skipping past the ball's own index compares each pair once and no ball with itself.
        Assert.DoesNotContain(balls.Index(), each => balls.Skip(each.Index + 1).Any(other => other.Overlaps(each.Item)));
    }

    /// <summary>
    /// Lumen costs 3, so with 2 stardust the roll is turned down before a request is sent. With 3
    /// the request goes out, and either a refusal or an empty prize list comes back; the empty list
    /// brings no notice to close.
    /// </summary>
    [Theory]
    [InlineData(2, "-1", "enough stardust", 0)]
    [InlineData(3, "-1", "didn't answer", 1)]
    [InlineData(3, """{"getGachapon":[{"itemList":[]}]}""", null, 1)]
    public void ARollThatWinsNothingShowsNoStageAndFreesTheScreen(int cash, string reply, string? notice, int sent)
    {
        using var game = AtMachines(player => player.Cash = cash);
        game.Network.Answer("getGachapon", reply);
        Confirm(game.Click("Gacha_One"));
        Assert.Equal((sent, false), (game.Network.Count("getGachapon"), Gacha.gashaponSlot.IsActive));
        if (notice is not null)
        {
            game.AssertShows(notice).Click("OK");
        }

        // The screen is free again if a second roll can be confirmed, which closes the question.
        game.Click("Gacha_One").Click("Gacha_Roll");
        Assert.False(Gacha.showConfirmGacha.IsActive);
    }

    [Fact]
    public void PricesThatArriveLateAreThoseOfThePageShown()
    {
        using var game = TestGame.AtHome();
        // With the mirrored price cleared and the reply held, the page turns to Diamond before
        // prices arrive. They must then be written for Diamond, 6 60 40, and not for the page that
        // was open when they were requested.
        Mirror.lumenPrice = 0;
        game.Network.Hold("getGachaponPrice");
        game.Click("Menu").Click("Menu_Gacha").Wait(2).Settle();
        Swipe(game).Network.Restore("getGachaponPrice");
        game.Wait(1);
        Assert.Equal("6 60 40", Prices());
    }

    [Fact]
    public void AStageLeftHalfwayDoesNotJamTheNextBall()
    {
        using var game = AtMachines();
        Confirm(game.Click("Gacha_One")).Click("Ball");
        // Closes the screen with the ball opened but Gacha_End not clicked, so whatever the stage
        // had begun is cut off. The next roll must start with its closing words hidden.
        Gacha.SetActive(false);
        UIManager.instance.OpenUIGasha();
        Confirm(game.Settle().Click("Gacha_One")).AssertHides("Lovely!").Click("Ball").AssertShows("Lovely!");
    }

    private static TestGame AtMachines(Action<Server.Player>? arrange = null, TestSetup? setup = null) => TestGame.AtHome(
        player =>
        {
            player.Cash = Purse;
            // Runs after the purse is filled, so a test can replace the amount as well as add to
            // the player.
            arrange?.Invoke(player);
        },
        setup).Click("Menu").Click("Menu_Gacha").Wait(1).Settle();

    /// <summary>
    /// Drags 400 units to the left and waits for the page to finish turning.
    /// </summary>
    private static TestGame Swipe(TestGame game) => game.Drag(new(560, 500), new(160, 500)).Wait(1);

    /// <summary>
    /// The three seconds let the machine's animation reach the point where balls accept clicks.
    /// </summary>
    private static TestGame Confirm(TestGame game) => game.Click("Gacha_Roll").Settle().Wait(3);

    private static string Prices() => $"{Gacha.tokenPriceOne.Text} {Gacha.tokenPriceTen.Text} {Gacha.gashaponVipPrice_Text.Text}";
}
