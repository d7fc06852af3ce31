/*
 * Builds the home screen's mail button and the dialog for one mail, and hands their parts to the
 * UI manager, which opens the dialog and moves on to the next mail.
 */
namespace LumenCat.Game;

/// <summary>The home screen's mail button and the pop-up that shows one mail.</summary>
public static class MailPanel
{
    public static void Build(MainStage stage)
    {
        var ui = stage.Ui;
        var button = ui.uiMainGame_mailbox_button = ui.uiMainGameRight.IconButton(Page.Corner with { X = Page.Corner.X - 96 }, "UI/Mail", Tone.Accent, ui.OpenfisrtMailbox);
        // It is the button that is hidden, not just the badge; the badge is its child and appears
        // with it.
        button.Object.Hidden().Patch((58, -4, 26, 26), Theme.Warning, 13);

        var mail = stage.Notice("Mail", ui.uiNotificationPopUp_sub_panel_1);
        ui.ui_Mailbox_panel = mail.Root;
        mail.Picture("UI/Mail", 96).Object.Add(new Sway { RockDegrees = 5 });
        mail.Title("Mail_Title");
        var place = Box.Around(mail.Row(ItemCells.PageSize.Y).Centre, ItemCells.PageSize);
        mail.Card.Sparkles(place.Inset(-150, 0), count: 8);
        ui.ui_Mailbox_icon = ItemCells.Reward().Create(mail.Card.Child("Present", place)).Get<IconItemChild>();
        ui.ui_Mailbox_text_detail = mail.Message();
        mail.Buttons(new Choice("Mail_Take", Tone.Primary, () =>
        {
            // Hiding comes first, so that it cannot close what the next mail opens.
            ui.HiddenAllNotification();
            ui.nextMailbox();
        }));
    }
}
