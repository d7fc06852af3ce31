/*
 * Builds the purchase dialog once and stores its parts in a CashPopUpControl, which is attached to
 * the dialog's root at the end. The quantity buttons get no click action here; each goes into
 * quantityButtons with its currency picture and price label, in the order of
 * CashPopUpControl.Quantities.
 */
namespace LumenCat.Game;

/// <summary>The pop-up that asks how many to buy.</summary>
public static class BuyPopUp
{
    private const float Gap = 18, Height = 92;

    public static void Build(MainStage stage)
    {
        var dialog = new Dialog(stage.PopUps, "Buy");
        var control = new CashPopUpControl { itemName = dialog.Title() };
        var stand = dialog.Row(240);
        dialog.Card.Patch(stand, Theme.Butter, Theme.CardRadius);
        control.itemePic = dialog.Card.Picture(stand.Inset(20));
        dialog.Message("Shop_HowMany", lines: 1);

        // Two rows of buttons and the gap between them, 2 * 92 + 18 = 202, which gives the two
        // columns room for four quantities.
        var choices = dialog.Card.Child("Quantities", dialog.Row((2 * Height) + Gap));
        choices.Add(new Grid { Columns = 2, Gap = new Vector2(Gap) });
        var width = (choices.Frame.Width - Gap) / 2;
        foreach (var quantity in CashPopUpControl.Quantities)
        {
            var button = choices.Tile((0, 0, width, Height), Theme.Green, radius: Height).Named($"Buy x{quantity}");
            button.Object.Label((18, 0, 76, Height), Theme.HeadingSize - 4, bold: true).Text = $"x{quantity}";
            // Starts right of the quantity and stops 16 short of the button's edge, since 98 +
            // width - 114 = width - 16.
            var tag = button.Object.Patch((98, 18, width - 114, Height - 36), Theme.Paper, Height).Object;
            control.quantityButtons.Add((button, tag.Picture((8, 8, 40, 40)), tag.Label((50, 0, tag.Frame.Width - 64, tag.Frame.Height), Theme.SmallSize + 3, Align.End, bold: true)));
        }

        dialog.CloseButton(stage.Ui.HidenUICashPopUp).Named("Buy_Close");
        stage.Ui.uiCashPopUp = dialog.Root.Add(control).Object;
    }
}
