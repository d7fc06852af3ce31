namespace LumenCat.Game;

/// <summary>The notice frame, the notice box and the panels that speak for the program itself.</summary>
public static class Notices
{
    /// <summary>The notices that show a picture, by their heading's key.</summary>
    private static readonly (string HeadKey, string Picture)[] Pictures = [("Main_4", "UI/WellFed")];

    public static void Build(MainStage stage)
    {
        var ui = stage.Ui;
        ui.uiNotificationPopUp = stage.Notices.Child("Notice frame", Box.Screen).Hidden();
        ui.uiNotificationPopUp_sub_panel_1 = ui.uiNotificationPopUp.Child("Sub panel 1", Box.Screen).Hidden();

        var box = new Dialog(ui.uiNotificationPopUp_sub_panel_1, "Notice box");
        (ui.uiNotificationPopUp_notibox_panel, ui.uiNotificationPopUp_notibox_text_head) = (box.Root, box.Title());
        ui.uiNotificationPopUp_notibox_text_detail = box.Message(lines: 4);
        box.Buttons(new Choice("Common_OK", Tone.Primary, ui.HiddenAllNotification));

        var pictured = stage.Notice("Pictured notice box", ui.uiNotificationPopUp_sub_panel_1);
        (ui.uiNotificationPopUp_pictured_panel, ui.uiNotificationPopUp_pictured_picture) = (pictured.Root, pictured.Picture(null));
        (ui.uiNotificationPopUp_pictured_text_head, ui.uiNotificationPopUp_pictured_text_detail) = (pictured.Title(), pictured.Message());
        pictured.Buttons(new Choice("Common_OK", Tone.Primary, ui.HiddenAllNotification));
        ui.noticePictures = Pictures.ToDictionary(notice => notice.HeadKey, notice => App.Resources.Texture(notice.Picture));

        var simple = new Dialog(stage.System, "Notification");
        (ui.uiNotification, ui.uiNotification_head_text, ui.uiNotification_text) = (simple.Root, simple.Title(), simple.Message());
        simple.Buttons(new Choice("Common_Close", Tone.Quiet, simple.Hide));

        var offline = Illustrated(stage, "Offline", "Start/LoadFail");
        offline.Buttons(new Choice("Common_OK", Tone.Primary, offline.Hide));
        stage.AddManager<CheckConnection>().showNoti = offline.Root;

        // What was asked when the line broke may or may not have happened, so going on starts again from the server's state.
        var reconnecting = Illustrated(stage, "Reconnecting", "Start/LoadFail");
        reconnecting.Buttons(
            new Choice("Common_Close", Tone.Quiet, reconnecting.Hide),
            new Choice("Reconnecting_Retry", Tone.Primary, () => App.LoadScene(GameScenes.Start)));
        ui.reconnectingPanel = reconnecting.Root;

        var exit = Illustrated(stage, "Exit", "Start/Closed");
        exit.Buttons(new Choice("Exit_Stay", Tone.Quiet, exit.Hide), new Choice("Exit_Leave", Tone.Primary, ui.ExitApp));
        ui.uiExitAppPanel = exit.Root;
    }

    /// <summary>A dialog above everything, whose texts are NAME_Title and NAME_Text. The caller adds its buttons.</summary>
    public static Dialog Illustrated(MainStage stage, string name, string picture)
    {
        var dialog = new Dialog(stage.System, name);
        dialog.Picture(picture);
        dialog.Title($"{name}_Title");
        dialog.Message($"{name}_Text", lines: 2);
        return dialog;
    }
}
