/*
 * Opens the settings screen, resets the sound and ends a session, either by the player's logout or
 * after a sign-in on another device. Both endings go through LeaveSession, which empties the
 * player's data and loads the start scene.
 */
namespace LumenCat.Game;

public sealed partial class UIManager
{
    public SceneObject uiSetting = null!;
    public SceneObject otherUserLogin = null!;

    public void OpenUISetting() => OpenFromMenu("UISetting", uiSetting, showsMoney: false);

    /// <summary>Tells the player that the account is now signed in on another device.</summary>
    public void LoginReset() => otherUserLogin.SetActive(true);

    /// <summary>
    /// Unlike SettingLogout, this keeps the stored Apple user id, so the next start check can sign
    /// that player in again by itself.
    /// </summary>
    public void ClickLoginReset()
    {
        otherUserLogin.SetActive(false);
        LeaveSession();
        HidenLoading();
    }

    /// <summary>The guest id stays: it is the only way back into a guest's account.</summary>
    public void SettingLogout()
    {
        // Left in place, this id would make the next start check begin an Apple sign-in by itself.
        App.Settings.Delete(MainGamePlay.AppleUserIdKey);
        Session._friendId.Clear();
        App.Settings.Set(MainGamePlay.SentFriendsKey, "");
        (Server.isFacebookLogin, Server.isAppleLogin) = (false, false);
        LeaveSession();
        App.Settings.Save();
    }

    public void SettingReset()
    {
        var sound = SoundManager.instance;
        sound.changeEffectVolume(SoundManager.DefaultVolume);
        sound.changeSongVolume(SoundManager.DefaultVolume);
        sound.MusicVolume?.Value = SoundManager.DefaultVolume;
        sound.effectVolume?.Value = SoundManager.DefaultVolume;
    }

    public void OpenContactUs()
    {
        if (!App.OpenWebAddress(GameConfig.Current.ContactPage))
        {
            Notify("Notification", "Settings_ContactNoBrowser");
        }
    }

    /// <summary>
    /// Facebook is signed out before the start scene loads, because the start check signs in by
    /// itself when it finds an open Facebook session.
    /// </summary>
    private void LeaveSession()
    {
        ShowLoading();
        FBLOGOUT();
        Player.catList.Clear();
        Player.itemlist.Clear();
        Player.playerCash = Player.playerCoin = 0;
        Player.playerName = Player.playerUUID = Player.playerEmail = "";
        App.LoadScene(GameScenes.Start);
    }
}
