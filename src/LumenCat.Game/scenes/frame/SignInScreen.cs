namespace LumenCat.Game;

/// <summary>The panel shown until the player is signed in.</summary>
public static class SignInScreen
{
    public static void Build(MainStage stage)
    {
        var ui = stage.Ui;
        var page = new Page(stage.Screens, "Sign in", null, Theme.Peach);
        (ui.uiLogin, ui.dnaVersion) = (page.Root, page.Root.Label((40, 1220, 200, 40), Theme.SmallSize));
        page.Root.Button((160, 900, 400, Theme.ButtonHeight), "Login_Guest", Tone.Primary, ui.OpenGuestLogin);
        ui.uiLoginIosManager = new Dialog(page.Root, "Account").Root;
    }
}
