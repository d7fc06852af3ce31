/*
 * Builds three dialogs whose buttons and fields call methods of stage.Ui, and stores there the
 * parts those methods need. The text editor is a notice of the stage and uses a panel of stage.Ui
 * that must be set before Build runs. The potion offer and the rename dialog share one layer that
 * starts hidden, so that layer must be shown as well as the dialog wanted.
 */
namespace LumenCat.Game;

/// <summary>The dialogs about the room cat: its free text, a potion for it and its new name.</summary>
public static class CatDialogs
{
    public static void Build(MainStage stage)
    {
        TextEditor(stage);
        // Must come before PotionOffer and Rename, which build their dialogs on this layer.
        stage.Ui.uiMainPopUpPotion = stage.PopUps.Child("Potion pop-up", Box.Screen).Hidden();
        PotionOffer(stage.Ui);
        Rename(stage.Ui);
    }

    private static void TextEditor(MainStage stage)
    {
        var ui = stage.Ui;
        var dialog = stage.Notice("Cat text", ui.uiNotificationPopUp_sub_panel_1);
        dialog.Picture("UI/Edit", 96);
        dialog.Title("Comment_Title");
        var field = dialog.Card.Field(dialog.Row(190), "Comment_Hint", wraps: true);
        var count = dialog.Card.Label(dialog.Row(30), Theme.SmallSize, Align.End);
        // Only warns: a text of exactly the maximum length keeps the soft colour and one more
        // turns it, but typing is not stopped here. Length counts UTF-16 units, so many emoji
        // count as two or more.
        void Count(string text) => (count.Text, count.Color) =
            ($"{text.Length.Grouped()} / {UIManager.MaxCatTextLength}", text.Length > UIManager.MaxCatTextLength ? Theme.Warning : Theme.SoftInk);
        // Gives the counter its starting text, as Changed has not been raised yet.
        Count("");
        field.Changed += Count;
        field.Submitted += _ => ui.OpenInfomationWritePopUp_Yes();
        dialog.Buttons(
            new Choice("Common_Cancel", Tone.Quiet, ui.OpenInfomationWritePopUp_No),
            new Choice("Comment_Save", Tone.Primary, ui.OpenInfomationWritePopUp_Yes));
        (ui.uiNotificationPopUp_topic_edit_infomation, ui.uiNotificationPopUp_topic_InputField) = (dialog.Root, field);
    }

    private static void PotionOffer(UIManager ui)
    {
        var dialog = new Dialog(ui.uiMainPopUpPotion, "Potion offer");
        dialog.Title("Feed_4");
        var row = dialog.Row(220);
        dialog.Card.Patch(Box.Around(row.Centre, new Vector2(row.Height)), Theme.Lilac, row.Height);
        ui.uiPotionPicture = dialog.Card.Picture(Box.Around(row.Centre, new Vector2(170)));
        ui.uiPotionPicture.Object.Add(new Sway { RockDegrees = 6 });
        (ui.uiPotionShow, ui.uiShownPopUpPotionText) = (dialog.Root, dialog.Message());
        dialog.Buttons(new Choice("Common_Cancel", Tone.Quiet, ui.ClosePotionOffer), new Choice("Potion_Use", Tone.Primary, ui.RetuenUsePotion_Yes));
    }

    private static void Rename(UIManager ui)
    {
        var dialog = new Dialog(ui.uiMainPopUpPotion, "Rename");
        dialog.Picture("UI/CatFace", 150).Object.Add(new Sway { RockDegrees = 5 });
        dialog.Title("Rename_Title");
        (ui.uiMainSetName, ui.uiSetName_InputField) = (dialog.Root, dialog.Card.Field(dialog.Row(84), "Rename_Hint"));
        // Submitting the field calls ReSetNameDone directly, so disabling the confirm button does
        // not hold it back.
        ui.uiSetName_InputField.Submitted += _ => ui.ReSetNameDone();
        // The warning has a row of its own although it starts hidden, so nothing has to move when
        // it appears.
        var warning = dialog.Card.Text(dialog.Row(34), "Rename_Length", Theme.SmallSize);
        (ui.uiReNameWrongText, warning.Color) = (warning.Object.Hidden(), Theme.Warning);
        // Buttons returns them in the order of the choices, and this dialog has just one.
        ui.uiSetName_Ok = dialog.Buttons(new Choice("Rename_Confirm", Tone.Primary, ui.ReSetNameDone))[0];
        ui.uiSetName_GiveUp = dialog.CloseButton(ui.ClosePotionPopUp);
    }
}
