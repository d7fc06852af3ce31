namespace LumenCat.Workbench;

/// <summary>The home screen's countdowns, the main menu, the panels that belong to no feature, and the veil of a first start on a graphics card.</summary>
internal sealed class FramePictures : IPictureSet
{
    public void Take(Album album)
    {
        foreach (var setup in Album.Languages)
        {
            using var game = TestGame.AtHome(player => player.WithCat(), setup);
            var ui = UIManager.instance;
            (ui.energyTimeStamp, ui.walkTimeStamp) = (296, 1646);
            album.Add("home-clocks", game.Step());
            album.Add("menu", game.Click("Menu").Settle());
            album.Add("exit", game.Key(Key.Escape));
            game.Click("Exit_Stay");
            ui.LostConnections();
            album.Add("reconnecting", game);
            game.Click("Common_Close");
            ui.Notify("Notification", "WarningWindow_11");
            album.Add("notice", game);
            game.Click("Common_OK");
            ui.ShowLoading();
            album.Add("loading", game, settleSeconds: 2);
            ui.HidenLoading();
            game.Wait(seconds: 0.5f).Click("MainMenu_top_back").Settle().Loop.GraphicsCard = "Card";
            album.Add("getting-ready", game.Step(), settleSeconds: 1);
        }
    }
}
