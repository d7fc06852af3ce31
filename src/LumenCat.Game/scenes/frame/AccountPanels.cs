/*
 * Builds the dialogs for linking or losing an account and stores their roots and texts in the UI
 * manager, whose methods answer the buttons. Linking from the menu has three pages in one panel:
 * an offer, a note and a last question, and only the last calls AppleCombineFB. The account panel
 * has a sign-in page and a question that ends in the same call.
 */
namespace LumenCat.Game;

/// <summary>The ways of joining an account to Facebook, and the panel for an account that was taken to another device.</summary>
public static class AccountPanels
{
    public static void Build(MainStage stage)
    {
        var ui = stage.Ui;
        ui.uiMainMenu_connectFB = stage.OpenFromMenu("Menu_Connect", ui.MergeGuestID);
        BuildLinkPages(ui, stage.PopUps.Child("Link Facebook", Box.Screen).Hidden());
        BuildAccountPanel(ui, stage.PopUps.Child("Account", Box.Screen).Hidden());

        var otherDevice = Notices.Illustrated(stage, "OtherDevice", "Account/OtherDevice");
        otherDevice.Buttons(new Choice("OtherDevice_Restart", Tone.Primary, ui.ClickLoginReset));
        ui.otherUserLogin = otherDevice.Root;
    }

    private static void BuildLinkPages(UIManager ui, SceneObject panel)
    {
        // The three pages share this hidden parent, so a page is seen only while the panel is
        // active too.
        ui.uiFriendLoginFB_noti_panel = panel;
        (ui.uiFriendLoginFB_noti, _) = Question(panel, "Link_Title", "Link_Offer", ui.CheckCombineFB, ui.HidenNitiCombine);
        (ui.uiFriendLoginFB_noti_confirm, ui.uiFriendLoginFB_noti_confirm_text) = Question(panel, "Link_NoteTitle", null, ui.OpenCombineConfirmTwo, ui.HidenNitiCombine);
        (ui.uiFriendLoginFB_noti_confirm_Two, _) = Question(panel, "Link_SureTitle", "Link_Sure", ui.AppleCombineFB, ui.HidenNitiCombine);
    }

    private static void BuildAccountPanel(UIManager ui, SceneObject panel)
    {
        var signIn = new Dialog(panel, "Account sign-in");
        signIn.Title("Login_Welcome");
        signIn.Buttons(new Choice("Login_Guest", Tone.Accent, ui.OpenGuestLogin));
        signIn.CloseButton(Close);
        (ui.uiLoginIosManager, ui.uiLoginIosManager_login) = (panel, signIn.Root);
        (ui.uiLoginIosManagerYesNo, ui.uiLoginIosManagerYesNo_Text) = Question(panel, "Link_Title", null, ui.AppleCombineFB, Close);
        // Sets the starting state, and must follow the assignments above because Close reads
        // uiLoginIosManagerYesNo.
        Close();

        // Puts the sign-in page back in front as it hides the panel, so the next opening does not
        // begin at the question.
        void Close()
        {
            panel.SetActive(false);
            signIn.Root.SetActive(true);
            ui.uiLoginIosManagerYesNo.SetActive(false);
        }
    }

    private static (SceneObject Page, Label Text) Question(SceneObject panel, string titleKey, string? textKey, Action yes, Action no)
    {
        var page = new Dialog(panel, titleKey, width: 672);
        page.Picture("Account/Link");
        page.Title(titleKey);
        // Without a key the text is written later through the returned label, so four lines are
        // kept for it instead of two.
        var text = page.Message(textKey, lines: textKey is null ? 4 : 2);
        page.Buttons(new Choice("Common_No", Tone.Quiet, no), new Choice("Common_Yes", Tone.Primary, yes));
        return (page.Root, text);
    }
}
