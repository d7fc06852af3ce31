/*
 * Makes one server request fail while the game is played through its screens, then checks that the
 * screens and PlayerData agree with what the server holds. A test opens a TestGame at home with a
 * prepared player, names the request by its word, clicks through to the action and compares the
 * client's copy with values read through OnServer. GiveUp stands for a request that the server
 * carried out though the game got no reply, Lose for one that changed nothing there. The failure
 * must be set before the click that sends the request, and starting balances must be read before
 * it too.
 */
using LumenCat.Server;

namespace LumenCat.Tests;

// The server did what was asked all the same, so every screen must show what it kept, not what the game last knew.
public sealed class GivenUpReplyTests
{
    /// <summary>
    /// Item ids, used to give and count items on the server; the clicks go by the captions on
    /// screen, such as "Tuna x2".
    /// </summary>
    private const string Tuna = "F0001", Laser = "P0002";

    /// <summary>
    /// Read anew at each use, so no test holds on to the UIManager of an earlier game.
    /// </summary>
    private static UIManager Ui => UIManager.instance;

    [Fact]
    public void AMealWhoseReplyTheGameGaveUpOnShowsTheServersCatAndBag()
    {
        using var game = TestGame.AtHome(player =>
        {
            // A satiety of 40 leaves the meal room to raise it, which the check for more than 40
            // relies on.
            player.WithCat(change: cat => cat.Satiety = 40);
            player.Give(Tuna, 2);
        }).Wait(seconds: 2);

        game.Network.GiveUp("feedCatFood");
        game.Click("Home_Feed").Click("Tuna x2").Settle().Wait(seconds: 1.5f);
        // The bowl still standing after a second and a half shows that the meal goes on as if the
        // reply had come.
        Assert.True(game.RoomCat.Animation.bowlObject!.IsActive);
        game.AssertHides(LocalizationManager.Localize("Feed_Failed")).Wait(seconds: 30);
        // The server's satiety is rounded because the client's copy and the bars are compared with
        // it in whole points.
        var (satiety, tuna) = game.OnServer(player => ((int)Math.Round(player.Cats()[0].Satiety), player.Holds(Tuna)));
        // One tuna is left of two: the meal was paid for once, and asking the server again must
        // not take the second.
        Assert.Equal((satiety, tuna), (PlayerData.instance.catList[0].satiety, 1));
        Assert.True(satiety > 40);

        game.Click("Home_Feed").AssertShows($"Tuna x{tuna}");
        // The expected fill comes from the server's number, so a bar still drawn from the old
        // satiety of 40 would fail here.
        Assert.Equal(satiety / MyCatProfile.FullBar, MainGamePlay.instance.currentMyCatProfile!.satiety.FillAmount, precision: 4);
        game.Click("FeedMenu_back").Click("Menu").Click("Menu_Cats").Settle();
        // The cat list draws its own bar, so it is checked apart from the one at home.
        Assert.Equal(satiety / MyCatProfile.FullBar, Ui.myCatListProfileChild[0].satiety.FillAmount, precision: 4);
    }

    // Nothing changed on the server, so the player hears that it did not go through and keeps what was offered.
    [Theory]
    [InlineData("feedCatFood", "Home_Feed", "Tuna x2", "Feed_Failed")]
    [InlineData("playCatWithToy", "Home_Play", "Red Laser Pointer", "Toy_Failed")]
    public void CareThatNeverReachedTheServerSaysSoAndKeepsTheItem(string word, string opens, string item, string failedKey)
    {
        // Both items are given in both rows, so one comparison also shows that the item not
        // offered was left alone.
        using var game = TestGame.AtHome(player =>
        {
            player.WithCat(change: cat => cat.Satiety = 40);
            player.Give(Tuna, 2);
            player.Give(Laser, 2);
        }).Wait(seconds: 2);

        game.Network.Lose(word);
        game.Click(opens).Click(item).Settle().AssertShows(LocalizationManager.Localize(failedKey)).Click("Common_OK").Wait(seconds: 2);
        Assert.False(game.RoomCat.Animation.bowlObject!.IsActive);
        // Two tuna, two lasers and satiety 40 are the starting values: the lost request neither
        // spent an item nor fed the cat.
        Assert.Equal((2, 2, 40), game.OnServer(player => (player.Holds(Tuna), player.Holds(Laser), (int)Math.Round(player.Cats()[0].Satiety))));
        game.AssertShows(item);
    }

    /// <summary>
    /// Happiness is read from the bar before the toy is offered and must be higher afterwards, with
    /// neither the toy's caption nor the failure notice left on screen.
    /// </summary>
    [Fact]
    public void PlayWhoseReplyTheGameGaveUpOnGoesOnWithTheToy()
    {
        using var game = TestGame.AtHome(player =>
        {
            player.WithCat();
            player.Give(Laser, 2);
        }).Wait(seconds: 2);
        var happiness = MainGamePlay.instance.currentMyCatProfile!.happiness.FillAmount;

        game.Network.GiveUp("playCatWithToy");
        game.Click("Home_Play").Click("Red Laser Pointer").Settle().AssertHides("Red Laser Pointer").AssertHides(LocalizationManager.Localize("Toy_Failed"));
        Assert.True(MainGamePlay.instance.currentMyCatProfile!.happiness.FillAmount > happiness);
    }

    [Fact]
    public void ACatReleasedWhoseReplyTheGameGaveUpOnIsSeenOff()
    {
        using var game = TestGame.AtHome(player =>
        {
            // Biscuit is added first so that it heads the cat list; the unnamed cat after it is
            // called Mochi.
            player.WithCat("Biscuit");
            player.WithCat();
        }).Wait(seconds: 2);

        game.Network.GiveUp("deleteCat");
        game.Click("Menu").Click("Menu_Cats").Settle().Click("CatList_Edit");
        // Each cat in the list can have a button of this name, so the first one is taken, which is
        // Biscuit's.
        game.Click(game.Controls().First(control => control.Name == "Info_Release")).Click("Delete_Continue").Click("Delete_Confirm");
        game.Settle().WaitFor("Biscuit has set off").AssertHides(LocalizationManager.Localize("Common_NoAnswer"));
        Assert.Equal(["Mochi"], game.OnServer(player => player.Cats().ConvertAll(cat => cat.Name)));
    }

    /// <summary>
    /// The server's Cats() leaves out hotel guests, so Taro appearing there proves the move was
    /// made. The game must then drop Taro from the hotel screen and show it in the cat list.
    /// </summary>
    [Fact]
    public void AGuestBroughtHomeWhoseReplyTheGameGaveUpOnLeavesTheHotel()
    {
        using var game = TestGame.AtHome(player =>
        {
            player.WithCat();
            player.WithCat("Taro", inHotel: true);
        }).Wait(seconds: 2);

        game.Network.GiveUp("setCatToHotel");
        game.Click("Menu").Settle().Click("Menu_Hotel").Settle().Click("Taro").Click("Hotel_BringHome").Click("Common_Yes").Settle().Wait(seconds: 2);
        game.AssertHides(LocalizationManager.Localize("Reconnecting_Text"));
        Assert.Equal(["Mochi", "Taro"], game.OnServer(player => player.Cats().ConvertAll(cat => cat.Name)));
        game.AssertHides("Taro");
        game.Click("Hotel_back").Settle().Click("Menu_Cats").Settle().AssertShows("Taro");
    }

    // With nothing done on the server the player still hears that it is not answering, and keeps the cat where it was.
    [Theory]
    [InlineData("deleteCat", "Menu Menu_Cats CatList_Edit Info_Release Delete_Continue Delete_Confirm", "Common_NoAnswer")]
    [InlineData("setCatToHotel", "Menu Menu_Hotel Taro Hotel_BringHome Common_Yes", "Reconnecting_Text")]
    public void AMoveThatNeverReachedTheServerSaysSo(string word, string clicks, string noticeKey)
    {
        using var game = TestGame.AtHome(player =>
        {
            player.WithCat();
            player.WithCat("Biscuit");
            player.WithCat("Taro", inHotel: true);
        }).Wait(seconds: 2);

        game.Network.Lose(word);
        // The steps are split at spaces, so a step can't contain one. A step that is a control's
        // name clicks the first such control, which settles which of several cats is meant; any
        // other step is handed to Click as it is.
        foreach (var button in clicks.Split(' '))
        {
            (game.Controls().FirstOrDefault(control => control.Name == button) is { } first ? game.Click(first) : game.Click(button)).Settle();
        }

        game.WaitFor(LocalizationManager.Localize(noticeKey));
        // Sorted before comparing, since only who is at home matters here. Taro is missing because
        // it is still in the hotel.
        Assert.Equal(["Biscuit", "Mochi"], game.OnServer(player => player.Cats().ConvertAll(cat => cat.Name)).Order());
    }

    // Mail that the server handed over is shown and credited once; mail that never left it says so and waits behind its button.
    [Theory]
    [InlineData(true, 300, 3)]
    [InlineData(false, 0, 0)]
    public void AMailClaimWhoseReplyTheGameGaveUpOnShowsWhatTheServerDid(bool reaches, int coinsGained, int gifts)
    {
        using var game = TestGame.AtHome(player => player.WithCat()).Wait(seconds: 2);
        var coins = PlayerData.instance.playerCoin;

        // The same steps run in both rows; only the kind of failure differs, and it must be in
        // place before the mail is opened.
        Action<string> fail = reaches ? game.Network.GiveUp : game.Network.Lose;
        fail("receiveAllMailboxItem");
        game.Click("Mail").Settle().Wait(seconds: 1);
        if (reaches)
        {
            game.AssertShows("pocket money");
            // Takes one gift after another until the panel closes, so the loop needs no count of
            // what the mail holds.
            while (Ui.ui_Mailbox_panel.IsActive)
            {
                game.Click("Mail_Take").Settle();
            }
        }
        else
        {
            game.AssertShows(LocalizationManager.Localize("Mail_Failed")).Click("Common_OK").Settle();
        }

        // An item that the player doesn't own has no entry, which counts as 0 and fits the row in
        // which nothing was handed over.
        Assert.Equal((coins + coinsGained, gifts), (PlayerData.instance.playerCoin, ItemManager.Owned("G0001")?.number ?? 0));
        Assert.Equal((coins + coinsGained, gifts), game.OnServer(player => (player.Coins, player.Holds("G0001"))));
        // The mail button stays only while mail is waiting: hidden when the claim reached the
        // server, shown when it was lost.
        Assert.Equal(!reaches, Ui.uiMainGame_mailbox_button.Object.IsActive);
    }

    [Fact]
    public void ADailyGiftWhoseReplyTheGameGaveUpOnIsShownAndCreditedOnce()
    {
        // Four gifts collected earlier make the next day's the fifth, whose coins the test expects
        // to be 350.
        using var game = TestGame.AtHome(player => player.Did(Deed.CollectDailyGift, times: 4));
        game.Network.GiveUp("getDailyGift");
        game.NextDay().WaitFor("Daily stamps").Click("Daily_Next");
        game.WaitFor("Today's gift").Wait(seconds: 0.5f).AssertShows("350").Click("Daily_GiftTake").Click("Daily_HappyTake").Click("Daily_AmityTake");
        var coins = game.OnServer(player => player.Coins);
        // The pairs are crossed on purpose: the first halves check that the server added 350 once,
        // the second that the client shows the server's total. A gift credited twice would give
        // 700.
        Assert.Equal((Tuning.NewPlayer.Coins + 350, coins), (coins, PlayerData.instance.playerCoin));
    }

    // A walk that the server began rests the cat: the player hears where its find went, not that the server is silent.
    [Theory]
    [InlineData(true, "Walk_Unheard", "Reconnecting_Text")]
    [InlineData(false, "Reconnecting_Text", "Walk_Unheard")]
    public void AWalkWhoseReplyTheGameGaveUpOnSaysWhatBecameOfIt(bool reaches, string shownKey, string hiddenKey)
    {
        using var game = TestGame.AtHome(player => player.WithCat()).Wait(seconds: 2);

        Action<string> fail = reaches ? game.Network.GiveUp : game.Network.Lose;
        fail("startAdventure");
        game.Click("Home_Walk").Settle().Click("Lumen Town").Settle().Wait(seconds: 1);
        game.AssertShows(LocalizationManager.Localize(shownKey, "Mochi")).AssertHides(LocalizationManager.Localize(hiddenKey, "Mochi"));
        // RestsUntil is measured against the server's own clock, and lies ahead of it only if the
        // walk began.
        Assert.Equal(reaches, game.OnServer(player => player.Cats()[0].RestsUntil > player.Context.Seconds));
    }

    /// <summary>
    /// The size of the reward isn't fixed by the test. It is worked out as the server's stardust
    /// after the gift less the client's before it, and that difference must appear in the notice.
    /// </summary>
    [Fact]
    public void AGiftWhoseReplyTheGameGaveUpOnShowsTheStardustThatItBrought()
    {
        using var game = TestGame.AtHome(player =>
        {
            player.WithCat();
            player.Give("G0001", 1);
        }).Click("Menu").Click("Menu_Popular").Settle();
        var cash = PlayerData.instance.playerCash;
        game.Click(PlayerData.instance.popularCatList[0].catName).Settle().Wait(seconds: 1);

        game.Network.GiveUp("sendGiftToCat");
        game.Click("Home_Gift").Click("Daisy Bouquet x1").Settle();
        var (held, paid) = game.OnServer(player => (player.Holds("G0001"), player.Cash));
        Assert.True(paid > cash);
        game.AssertShows(LocalizationManager.Localize("WarningWindow_19", paid - cash));
        // The only bouquet is spent, and the client's stardust equals the server's total.
        Assert.Equal((0, paid), (held, PlayerData.instance.playerCash));
    }

    // Asking again would have the player pay twice.
    [Theory]
    [InlineData("addRoom", "Menu Menu_Cats CatList_BuyRoom Common_Buy", "Add a room for 25 stardust")]
    [InlineData("addHotel", "Menu Menu_Hotel Next Hotel_Open Common_Buy", "0 / 20")]
    [InlineData("addStaminaPoint", "Home_Walk Common_Buy", "Lumen Town")]
    public void APurchaseWhoseReplyTheGameGaveUpOnGoesOnAsBought(string word, string clicks, string shown)
    {
        using var game = TestGame.AtHome(player =>
        {
            // A cat that rests for ten more minutes can't just set out, so Home_Walk leads to the
            // purchase that the addStaminaPoint row needs.
            player.WithCat(change: cat => cat.RestsUntil = player.Context.Seconds + 600);
            player.Cash = 500;
        }).Wait(seconds: 2);

        game.Network.GiveUp(word);
        Array.ForEach(clicks.Split(' '), button => game.Click(button).Settle().Wait(seconds: 1));
        game.WaitFor(shown);
        Assert.Equal(game.OnServer(player => player.Cash), PlayerData.instance.playerCash);
        // Equal balances alone would also pass if nothing had been charged, so the stardust must
        // have fallen below 500 as well.
        Assert.True(PlayerData.instance.playerCash < 500);
    }

    [Fact]
    public void ATrophyWhoseReplyTheGameGaveUpOnIsShownClaimedAndPaidOnce()
    {
        using var game = TestGame.AtHome(player => player.WithCat());
        // The deed is recorded straight on the server, so the game learns of the trophy only
        // later; the trip to the menu and back comes before the banner.
        game.Wait(seconds: 4).OnServer(player => player.Did(Deed.Adopt));
        game.Click("Menu").Click("MainMenu_top_back").WaitFor("You won a trophy!").Wait(seconds: 4);
        var cash = PlayerData.instance.playerCash;

        game.Network.GiveUp("achievementRecive");
        game.Click("Menu").Click("Menu_Achievements").WaitFor("Adopt a cat  (1/1)").Click("Achievement_Claim").Settle().Wait(seconds: 1);
        game.AssertHides("First Paw").Click("Claimed").AssertShows("First Paw");
        // The trophy pays 5 stardust. A claim paid twice would leave 10 more than before on one
        // side or the other.
        Assert.Equal((cash + 5, cash + 5), (PlayerData.instance.playerCash, game.OnServer(player => player.Cash)));
    }

    // Saying that it failed would have the player spend a second one.
    [Theory]
    [InlineData("F2003", "Potion_4")]
    [InlineData("F2004", "Rename_Title")]
    public void APotionWhoseReplyTheGameGaveUpOnIsShownUsed(string potion, string shownKey)
    {
        using var game = TestGame.AtHome(player =>
        {
            player.WithCat(change: cat => cat.Happiness = 40);
            player.Give(potion, 1);
        }).Wait(seconds: 2);

        game.Network.GiveUp("usePotionItem");
        // The caption is built from the item's own name and count, so the same line serves both
        // potions.
        game.Click("Home_Feed").Wait(seconds: 0.5f).Click("Potions").Step(5).Click($"{ItemManager.instance.Find(potion)!.itemName} x1").Step(2);
        game.Click("Potion_Use").Settle();
        game.AssertShows(LocalizationManager.Localize(shownKey, "Mochi")).AssertHides(LocalizationManager.Localize("Potion_Failed"));
        var (happiness, held) = game.OnServer(player => ((int)Math.Round(player.Cats()[0].Happiness), player.Holds(potion)));
        // The potion is gone, and the client's happiness must match the server's whatever the
        // potion did to it, which lets one check cover the rename potion too.
        Assert.Equal((0, happiness), (held, PlayerData.instance.catList[0].happiness));
        Assert.Equal(happiness / MyCatProfile.FullBar, MainGamePlay.instance.currentMyCatProfile!.happiness.FillAmount, precision: 4);
    }

    /// <summary>
    /// Renaming takes two requests, first using the potion and then sending the name. Either may go
    /// unanswered, and the new name must still reach both the screen and the server.
    /// </summary>
    [Theory]
    [InlineData("usePotionItem")]
    [InlineData("setCatName")]
    public void ARenamePotionWhoseReplyTheGameGaveUpOnStillNamesTheCat(string givenUp)
    {
        using var game = TestGame.AtHome(player =>
        {
            player.WithCat();
            player.Give("F2004", 1);
        }).Wait(seconds: 2);

        game.Network.GiveUp(givenUp);
        game.Click("Home_Feed").Wait(seconds: 0.5f).Click("Potions").Step(5).Click("Rename Potion x1").Step(2).Click("Potion_Use").WaitFor("Choose a new name");
        // The field is given the focus before anything is typed, so that the letters go into the
        // name.
        Ui.uiSetName_InputField.Focus();
        game.Type("Bo").Click("Rename_Confirm").Settle().AssertShows("Bo").AssertHides(LocalizationManager.Localize("Rename_Failed"));
        Assert.Equal("Bo", game.OnServer(player => player.Cats()[0].Name));
    }
}
