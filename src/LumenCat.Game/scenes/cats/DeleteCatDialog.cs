/*
 * Builds two dialogs and stores their widgets in a DeleateCatControl, whose methods answer the
 * clicks on the questions. The first dialog holds both questions in the same area, below the
 * picture of the cat, so only one of them is meant to show at a time. The farewell is a dialog of
 * its own, which the control keeps as step 3.
 */
namespace LumenCat.Game;

/// <summary>The two questions before a cat is given up, with the cat on a rainy day, and the farewell that follows.</summary>
public static class DeleteCatDialog
{
    private const float Width = 680;

    public static void Build(MainStage stage)
    {
        var control = stage.AddManager<DeleateCatControl>();
        var dialog = new Dialog(stage.PopUps, "Delete cat", Width);
        control.mainPanel = dialog.Root;

        var scenery = dialog.Row(460);
        control.catDeleteBG = dialog.Card.Picture(scenery, "Housing/RainyDay", Fit.Stretch).Object;
        control.catForDeleate = CatPortrait.Build(dialog.Card, scenery);

        // Returns the panel of one question and an empty label for the control. The label starts
        // at 66 and is top - 86 high, so it ends 20 above the buttons.
        var area = dialog.Row(340);
        (SceneObject, Label) Step(string titleKey, Choice left, Choice right)
        {
            var step = dialog.Card.Child(titleKey, area);
            var (half, top) = ((area.Width - 20) / 2, area.Height - Theme.ButtonHeight);
            step.Text((0, 0, area.Width, 56), titleKey, Theme.HeadingSize, bold: true);
            step.Button((0, top, half, Theme.ButtonHeight), left.Key, left.Tone, left.OnClick);
            step.Button((area.Width - half, top, half, Theme.ButtonHeight), right.Key, right.Tone, right.OnClick);
            return (step, step.Label((0, 66, area.Width, top - 86)));
        }

        // The buttons change sides, so that a double click on the first question keeps the cat.
        var keep = new Choice("Delete_Keep", Tone.Primary, control.CloseAll);
        (control.uiDeleateCatStep_1, control.uiDeleateCatStep_1_text) = Step("Delete_Title", keep, new("Delete_Continue", Tone.Quiet, control.DeleateCatStep_2));
        (control.uiDeleateCatStep_2, control.uiDeleateCatStep_2_text) = Step("Delete_Sure", new("Delete_Confirm", Tone.Danger, control.DoDeleteCat), keep);

        var farewell = new Dialog(stage.PopUps, "Farewell", Width);
        farewell.Picture("Housing/Farewell", 340);
        farewell.Title("Delete_Farewell");
        (control.uiDeleateCatStep_3, control.uiDeleateCatStep_3_text) = (farewell.Root, farewell.Message(lines: 4));
        // This button hides the farewell alone, whereas keeping the cat goes through CloseAll.
        farewell.Buttons(new Choice("Common_Close", Tone.Primary, farewell.Hide));
    }
}
