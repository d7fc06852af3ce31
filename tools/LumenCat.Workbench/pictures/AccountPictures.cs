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

            using (var lost = TestGame.Start(setup).ToSignIn())
            {
                // A guest id of an older game that the server does not know, which begins a new game once the player has read why.
                lost.Settings.Set(MainGamePlay.GuestKey, "k3x9qa1032027");
                album.Add("account-new-game", lost.Click("Login_Guest").WaitUntil(() => UIManager.instance.uiNotificationPopUp_notibox_panel.IsActive).Wait(seconds: 1));
            }

            using (var moved = TestGame.Start(setup).ToSignIn())
            {
                // A guest whose game has moved to Facebook.
                moved.Settings.Set(MainGamePlay.GuestKey, "q7m2x9k4v1c8z5n3b6h0j2w4r1032027");
                moved.Settings.Set(MainGamePlay.LinkedGuestKey, FacebookStandIn.Profiles[0].Id);
                album.Add("account-moved", moved.Click("Login_Guest").WaitUntil(() => UIManager.instance.uiLoginMoved.IsActive).Wait(seconds: 1));
            }

            // One who consented to Apple before user ids were made at random, whose game signs in by itself with the profile's own id.
            var older = SettingsFile.InMemory();
            older.Set(MainGamePlay.AppleUserIdKey, AppleStandIn.Profiles[0].Id);
            older.Set($"AppleStandIn_{AppleStandIn.Profiles[0].FirstName}", (int)AppleCredentialState.Authorized);
            using (var apple = TestGame.Start(setup with { Settings = older }))
            {
                album.Add("account-older-apple", apple.WaitUntil(() => UIManager.instance?.uiNotificationPopUp_notibox_panel.IsActive == true).Wait(seconds: 1));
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
