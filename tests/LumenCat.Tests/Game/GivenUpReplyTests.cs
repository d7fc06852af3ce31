namespace LumenCat.Tests;

// The server did what was asked all the same, so every screen must show what it kept, not what the game last knew.
public sealed class GivenUpReplyTests
{
    private const string Tuna = "F0001";

    private static UIManager Ui => UIManager.instance;

    [Fact]
    public void AMealWhoseReplyTheGameGaveUpOnShowsTheServersCatAndBag()
    {
        using var game = TestGame.AtHome(player =>
        {
            player.WithCat(change: cat => cat.Satiety = 40);
            player.Give(Tuna, 2);
        }).Wait(seconds: 2);

        game.Network.GiveUp("feedCatFood");
        game.Click("Home_Feed").Click("Tuna x2").Settle().Wait(seconds: 30);
        var (satiety, tuna) = game.OnServer(player => ((int)Math.Round(player.Cats()[0].Satiety), player.Holds(Tuna)));
        Assert.Equal((satiety, tuna), (PlayerData.instance.catList[0].satiety, 1));
        Assert.True(satiety > 40);

        game.AssertShows($"Tuna x{tuna}");
        Assert.Equal(satiety / MyCatProfile.FullBar, MainGamePlay.instance.currentMyCatProfile!.satiety.FillAmount, precision: 4);
        game.Click("FeedMenu_back").Click("Menu").Click("Menu_Cats").Settle();
        Assert.Equal(satiety / MyCatProfile.FullBar, Ui.myCatListProfileChild[0].satiety.FillAmount, precision: 4);
    }

    [Fact]
    public void ACatSentToTheHotelWhoseReplyTheGameGaveUpOnLeavesTheListAndTheRoom()
    {
        using var game = TestGame.AtHome(player =>
        {
            player.WithCat();
            player.WithCat("Taro");
        }).Wait(seconds: 2);

        game.Network.GiveUp("setCatToHotel");
        game.Click("Menu").Settle().Click("Menu_Cats").Settle().Click("CatList_Edit");
        game.Click(game.Controls().First(control => control.Name == "CatList_Hotel")).Click("Common_Yes").Settle().Wait(seconds: 2);
        game.Click("Common_Close");
        Assert.Equal(["Taro"], game.OnServer(player => player.Cats().ConvertAll(cat => cat.Name)));
        game.AssertHides("Mochi").AssertShows("Taro");
        Assert.Equal("Taro", game.RoomCat.myCatName);
    }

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
        game.Click("Common_Close").Settle();
        Assert.Equal(["Mochi", "Taro"], game.OnServer(player => player.Cats().ConvertAll(cat => cat.Name)));
        game.AssertHides("Taro");
        game.Click("Hotel_back").Settle().Click("Menu_Cats").Settle().AssertShows("Taro");
    }
}
