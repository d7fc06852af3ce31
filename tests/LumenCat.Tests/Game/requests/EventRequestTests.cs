/*
 * Tests the announcements, the files served for them and the reward request. Client routines copy
 * event and news data into ManagerData and PlayerData, and Get then fetches the picture addresses
 * from the same server to prove that they can be decoded. Switching the settings off is tested
 * after a first fetch, so that there is old news to clear.
 */
namespace LumenCat.Tests;

public sealed class EventRequestTests
{
    [Fact]
    public void TheEventAndTheNewsComeWithPicturesThatLoad()
    {
        using var game = TestGame.SignedIn().WithAnnouncements();
        game.Succeeds(data => data.getEventData(), "type=getEventData", Opens.Reconnecting);
        game.Succeeds(data => data.getEventSprite(), "type=getEventSprite");
        game.Succeeds(data => data.getNewsSprite(), "type=getNewsSprite");
        game.Succeeds(data => data.getNewsVersion(), "type=getNewsVersion");

        var (manager, sprites, news) = (ManagerData.instance, PlayerData.instance.Event_Sprite, Assert.Single(PlayerData.instance.news_Sprite));
        Assert.Equal(("1", "Lantern Festival", 1), (manager.eventVersion_data, manager.eventName_data, manager.newsVersion));
        // English text must be printable ASCII ending in a full stop, and Thai text may hold only
        // Thai characters, spaces, "|" and "!".
        Assert.All([manager.text_en_data, news.text_en], text => Assert.Matches(@"^[ -~]+\.$", text));
        Assert.All([manager.text_th_data, news.text_th], text => Assert.Matches(@"^[\p{IsThai}|! ]+$", text));
        // The event sprites are paths into the local resources, while the addresses below are
        // downloaded from the server.
        Assert.All([sprites.sprite_popup, sprites.sprite_banner], path => Assert.NotNull(App.Resources.Texture(path)));
        Assert.All(
            [manager.image_popup_data!, manager.image_menu_data!, news.sprite_popup, news.sprite_banner],
            address => Assert.NotNull(Texture.Decode(Get(game, address).Body)));

        Assert.True(game.Run(manager.getEventImage()) is true);
        Assert.Equal("type=getEventImage", game.Network.Sent[^1].ToString());
    }

    [Fact]
    public void WhatIsSwitchedOffIsGone()
    {
        using var game = TestGame.SignedIn().WithAnnouncements();
        var data = ManagerData.instance;
        // News is loaded before the switch so that the zeros below prove it was removed. The
        // requests still succeed when there is nothing to announce.
        game.Run(data.getNewsSprite());
        game.Run(data.getNewsVersion());
        (game.Server.Settings.IsEventOn, game.Server.Settings.IsNewsOn) = (false, false);

        Assert.All([data.getEventData(), data.getNewsSprite(), data.getNewsVersion()], routine => Assert.True(game.Run(routine) is true));
        Assert.Equal((null, 0, 0), (data.eventName_data, data.newsVersion, PlayerData.instance.news_Sprite.Count));
    }

    [Fact]
    public void NoOtherFileIsHandedOut()
    {
        using var game = TestGame.SignedIn();
        // The cases are a file outside the picture folder, the folder itself, an unknown picture,
        // and a step up to the parent folder with its slash written as %2F. Each must end in 404.
        Assert.All(
            ["Locations.csv", "pictures/", "pictures/Other.png", "pictures/..%2FLocations.csv"],
            path => Assert.Equal(404, Get(game, $"{game.Server.Address}/{path}").Status));
    }

    [Fact]
    public void TheRewardRequestBringsTheWholeState()
    {
        using var game = TestGame.SignedIn(player => player.WithCat("Taro"));
        game.Succeeds(data => data.getRewardsFormCat(), "type=getRewardsFormCat&{session}");
        // The test never asks for the cat list itself, so the cat and the coins come with this
        // reply or the sign-in before it.
        Assert.Equal((game.OnServer(player => player.Coins), "Taro"), (PlayerData.instance.playerCoin, Assert.Single(PlayerData.instance.catList).catName));
    }

    /// <summary>
    /// The transfer is closed on return, so callers work only with the finished reply.
    /// </summary>
    private static HttpReply Get(TestGame game, string address)
    {
        using var transfer = game.Network.Get(address);
        return transfer.WaitForReply();
    }
}
