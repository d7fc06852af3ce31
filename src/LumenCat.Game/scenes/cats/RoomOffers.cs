/*
 * Builds the dialogs that offer another room from three places and hands their parts to the UI
 * manager. Each offer is made whole first, then its root, heading and detail text are stored in
 * three fields of stage.Ui, through which other code can reach them. The stardust panel needs only
 * its root stored, because its texts are fixed keys and it closes itself.
 */
namespace LumenCat.Game;

/// <summary>The three offers of one more room, and the panel that tells how stardust is earned.</summary>
public static class RoomOffers
{
    private const string Picture = "Housing/NewRoom";

    private static readonly (string Icon, string Key)[] StardustSources =
        [("UI/Gift", "Stardust_Daily"), ("UI/Menu/Achievements", "Stardust_Achievements"), ("UI/Walk", "Stardust_Walks")];

    public static void Build(MainStage stage)
    {
        var ui = stage.Ui;
        var notice = new Offer(stage.Notice("Room offer"), Picture, ui.DoBuyRoom, ui.CancelBuyRoom);
        (ui.uiNotificationPopUp_sub_panel_2, ui.uiNotificationPopUp_buyRoom_text_head, ui.uiNotificationPopUp_buyRoom_text_detail) =
            (notice.Root, notice.Head, notice.Detail);

        var scan = new Offer(stage.Notice("Scan's room offer", stage.PopUps), Picture, ui.DoBuyRoom, ui.CancelBuyRoom);
        (ui.ui_buyRoomInCatScan, ui.ui_buyRoomInCatScan_text_head, ui.ui_buyRoomInCatScan_text_detail) = (scan.Root, scan.Head, scan.Detail);

        // Unlike the two above, this offer has a buy handler of its own and passes no cancel
        // handler.
        var list = new Offer(new Dialog(stage.PopUps, "List's room offer"), Picture, ui.DoBuyRoomMyCatlist);
        (ui.uiMyCatList_buyRoom_panel, ui.uiMyCatList_buyRoom_text_head, ui.uiMyCatList_buyRoom_text_detail) = (list.Root, list.Head, list.Detail);

        ui.getCashUI = StardustHelp(stage.PopUps);
    }

    private static SceneObject StardustHelp(SceneObject parent)
    {
        var dialog = new Dialog(parent, "Stardust help");
        dialog.Picture("UI/Stardust", 130).Object.Add(new Sway { RockDegrees = 8, Pulse = 0.04f });
        dialog.Title("Stardust_Title");
        foreach (var (icon, key) in StardustSources)
        {
            // A row of 104 holds the icon of 76 with 14 above and below; the text begins 20 after
            // the icon and stops 16 short of the row's right edge.
            var row = dialog.Card.Patch(dialog.Row(104), Theme.Lilac, Theme.CardRadius).Object;
            row.Picture((18, 14, 76, 76), icon);
            row.Text((114, 8, row.Frame.Width - 130, 88), key, align: Align.Start);
        }

        dialog.Buttons(new Choice("Common_Close", Tone.Quiet, dialog.Hide));
        return dialog.Root;
    }
}
