/*
 * Fills the header with name, picture and id when it is enabled, and again when the language
 * changes while it is, since a guest's name is a localized word.
 */
namespace LumenCat.Game;

/// <summary>The settings screen's header, which shows how the player is signed in.</summary>
public sealed class SettingMenu : Component
{
    public Label playerName = null!;
    public Picture playerImgae = null!;
    public SceneObject catImage = null!;
    public SceneObject appleImage = null!;
    public Label openID = null!;

    protected override void OnEnable()
    {
        LocalizationManager.LocalizationChanged += Fill;
        Fill();
    }

    protected override void OnDisable() => LocalizationManager.LocalizationChanged -= Fill;

    private void Fill()
    {
        var (server, session, player) = (ManagerData.instance, MainGamePlay.instance, PlayerData.instance);
        playerName.Text = server.isFacebookLogin ? session.faceBookName
            : server.isAppleLogin ? player.playerName_apple
            : LocalizationManager.Localize("Settings_Guest");

        // Without a picture, a guest gets the cat and an Apple player the Apple image. A Facebook
        // player whose picture is still null gets neither, and the header keeps the texture it
        // had.
        var needsStandIn = session.fbPlayerImage is null && !server.isFacebookLogin;
        catImage.SetActive(needsStandIn && !server.isAppleLogin);
        appleImage.SetActive(needsStandIn && server.isAppleLogin);
        playerImgae.Texture = session.fbPlayerImage ?? playerImgae.Texture;
        openID.Text = $"OpenID:{player.playerRef_ID}";
    }
}
