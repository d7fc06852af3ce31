/*
 * Builds the sign-in page and two dialogs on the system layer, and leaves in stage.Ui the parts
 * that other code fills, shows or hides later. Clicks go straight to methods of stage.Ui or hide a
 * dialog. After the build, two small components keep the page current by reading state in
 * OnLateUpdate: one dims the sign-in buttons until the game is ready, the other keeps the version
 * caption beside its value.
 */
namespace LumenCat.Game;

/// <summary>The panel shown until the player is signed in, and the server's sign-in notice.</summary>
public static class SignInScreen
{
    /// <summary>
    /// ButtonPitch runs from top to top, so buttons 92 high stand 20 apart. The three rows start at
    /// 104, 216 and 328, and the last ends at 420 in a card 464 high.
    /// </summary>
    private const float ButtonHeight = 92, ButtonPitch = 112;

    public static void Build(MainStage stage)
    {
        var ui = stage.Ui;
        var root = ui.uiLogin = new Page(stage.Screens, "Sign in", null, null).Root;
        root.Picture(Box.Screen, "Start/Background", Fit.Cover);
        root.Picture((50, 130, 620, 560), "Start/LogoGame").Object.Add(new Sway { Rise = 8 });
        root.Button((522, Theme.Margin, 170, 64), "Start_Language", Tone.Plain, stage.Language.SetLocalization);

        var card = root.Panel((60, 730, 600, 464));
        card.Add<PopIn>();
        card.Text((30, 24, 540, 60), "Login_Welcome", Theme.HeadingSize - 2, bold: true);
        ui.uiLoginGuest = Road(0, "Guest", Theme.Yellow, ui.OpenGuestLogin);
        ui.uiLoginFacebook = Road(1, "Facebook", Theme.Blue, ui.OpenFaceBookLogin);
        ui.uiLoginApple = Road(2, "Apple", Theme.Rose, ui.OpenAppleLogin);

        ui.dnaVersion = root.Label((532, 1220, 160, 40), Theme.SmallSize - 3, Align.End);
        ui.dnaVersion.RimColor = Theme.Paper;
        var caption = root.Text((332, 1220, 196, 40), "Login_DataVersion", Theme.SmallSize - 3, Align.End);
        caption.RimColor = Theme.Paper;
        // The component sits on the value and not on the caption, since it switches the caption
        // off and must go on running to switch it on again.
        ui.dnaVersion.Object.Add(new CaptionOf(ui.dnaVersion, caption));

        var notice = new Dialog(stage.System, "Sign-in notice");
        notice.Picture("Start/Closed");
        notice.Title("Notification");
        (ui.uiShowTextReadOnly, ui.uiShowTextReadOnly_Text) = (notice.Root, notice.Message(lines: 4));
        notice.Buttons(new Choice("Common_OK", Tone.Primary, notice.Hide));

        var moved = new Dialog(stage.System, "Sign-in moved");
        moved.Picture("Account/Link");
        moved.Title("Login_Moved_Title");
        (ui.uiLoginMoved, ui.uiLoginMoved_Text) = (moved.Root, moved.Message(lines: 3));
        moved.Buttons(new Choice("Common_Close", Tone.Quiet, moved.Hide), new Choice("Login_Moved_Go", Tone.Primary, ui.GoWhereSignInMoved));

        // The name also forms the keys: "Guest" needs the text "Login_Guest" and the picture
        // "Account/Guest".
        Button Road(int row, string name, Color color, Action signIn)
        {
            var button = card.Tile((36, 104 + (row * ButtonPitch), 528, ButtonHeight), color, signIn, ButtonHeight).Named($"Login_{name}");
            button.Object.Patch((12, 11, 70, 70), Theme.Paper, 35).Object.Picture((5, 5, 60, 60), $"Account/{name}");
            button.Object.Text((92, 6, 400, ButtonHeight - 12), $"Login_{name}", bold: true);
            button.Object.Add<DimUntilReady>();
            return button;
        }
    }

    /// <summary>Keeps a caption just before a value, and shows it only while there is a value to name.</summary>
    private sealed class CaptionOf(Label value, Label caption) : Component
    {
        private const float Gap = 8;

        protected override void OnLateUpdate()
        {
            caption.Object.SetActive(value.Text.Length > 0);
            // The value is aligned to its right edge, so its text begins at that edge less its own
            // width, or less the frame's width if the text is wider. With a right edge of 692 and
            // text 100 wide, the caption ends at 584 and starts at 388.
            var end = value.Object.Frame.Right - Math.Min(value.PreferredWidth, value.Object.Frame.Width) - Gap;
            caption.Object.Frame = caption.Object.Frame with { X = end - caption.Object.Frame.Width };
        }
    }

    private sealed class DimUntilReady : Component
    {
        /// <summary>
        /// Read again on each update, so the button also goes dim again if readiness is lost.
        /// </summary>
        protected override void OnLateUpdate() => Get<Button>().Interactable = MainGamePlay.instance.IsReadyForSignIn;
    }
}
