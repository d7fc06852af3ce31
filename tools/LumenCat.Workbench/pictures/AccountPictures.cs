namespace LumenCat.Workbench;

/// <summary>The sign-in screen, the settings and the panels about the account.</summary>
internal sealed class AccountPictures : IPictureSet
{
    public void Take(Album album)
    {
        foreach (var setup in Album.Languages)
        {
            using (var closed = TestGame.Start(setup).ToSignIn())
            {
                album.Add("account-sign-in", closed.Wait(seconds: 1));
                closed.Server.Settings.SignInNotice = "The cats are having a bath. Please come back in an hour.";
                closed.Server.Settings.SignInNoticeThai = "น้องแมว|กำลัง|อาบน้ำ |โปรด|กลับมาใหม่|ในอีก|หนึ่งชั่วโมง";
                album.Add("account-notice", closed.Click("Login_Guest").WaitUntil(() => UIManager.instance.uiShowTextReadOnly.IsActive).Wait(seconds: 1));
            }

            using var game = TestGame.AtHome(setup: setup);
            album.Add("account-settings-guest", game.Click("Menu").Click("Menu_Settings").Wait(seconds: 1));
            game.Shell.CanOpen = false;
            album.Add("account-no-browser", game.Click("Settings_Contact"));
            game.Click("Common_OK").Click("setting_back").Click("Menu_Connect").Click(FacebookStandIn.Profiles[0].Name).Wait(seconds: 20);
            album.Add("account-menu-facebook", game.Click("Menu").Wait(seconds: 0.5f));
            album.Add("account-settings-facebook", game.Click("Menu_Settings").Wait(seconds: 1));

            var ui = UIManager.instance;
            foreach (var (name, show) in new (string, Action)[] { ("link", ui.OpenCombineFacebook), ("link-sure", ui.OpenCombineConfirmTwo), ("other-device", ui.LoginReset) })
            {
                ui.HidenNitiCombine();
                show();
                album.Add($"account-{name}", game.Wait(seconds: 1));
            }
        }
    }
}
