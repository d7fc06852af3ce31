/*
 * Builds the sell page and its two dialogs around one MainSellControl. Build lays the type tabs in
 * rows, gives the rest of the page to the list, then stores the roots of both dialogs in the
 * control. The dialogs' choices go straight to the control's methods: Sellitem or SellAll from the
 * quantities, SayNoSellItem or SayYesSellItem from the question. The control joins the page only
 * after its tabs, list and dialogs are in place.
 */
namespace LumenCat.Game;

/// <summary>The sell panel, its pop-up of quantities and the question before the last of an item goes.</summary>
public static class SellScreen
{
    /// <summary>
    /// Sets both the tabs in a row and the cells in a row of the list, so a change moves both.
    /// </summary>
    private const int Columns = 4;
    private const float TabHeight = 54, TabGap = 12, Gap = 18, ChoiceHeight = 92;

    public static void Build(MainStage stage)
    {
        var (page, control) = (new Page(stage.Screens, "Sell", "Sell_Title", Theme.Butter), new MainSellControl());
        Overlays.MoneyBar(page.Root);
        var top = Page.Content.Y;
        foreach (var types in MainSellControl.subString.Chunk(Columns))
        {
            // Each row is appended to the ones before it, so a button's index in subButtons
            // matches its type's index in subString. The fifth type, for example, is the first tab
            // of the second row but has index 4.
            control.subButtons = [.. control.subButtons, .. page.Root.Tabs(Page.Content with { Y = top, Height = TabHeight }, [.. types.Select(type => $"Type_{type}")])];
            top += TabHeight + TabGap;
        }

        // What is added to the top is taken off the height, so the shelf's foot stays at
        // Page.Content.Bottom however many rows of tabs there are.
        var shelf = page.Root.Panel(Page.Content with { Y = top + 4, Height = Page.Content.Bottom - top - 4 });
        control.icon_Content_panel = shelf.List(shelf.Frame.Inside.Inset(4), Columns, gap: 12).Pool(new Template("Item", Cell), "Sell_Empty");
        page.Back("SellMenu_back");
        control.showPopUpSell = Quantities(stage.PopUps, control);
        control.confimeSellItem = Question(stage.PopUps, control);
        stage.Ui.uiSellPanel = page.Root.Add(control).Object;
        stage.OpenFromMenu("Menu_Sell", stage.Ui.OpenSellPanel);
    }

    /// <summary>
    /// Card has to come before Count, because Card sets the cell's size and Count places its pill
    /// by the cell's frame.
    /// </summary>
    private static void Cell(SceneObject cell)
    {
        var card = ItemCells.Card(cell, ShopScreens.CellSize, hasPill: true);
        cell.Add(new IconSellChild { buttonSubMenu = card.Button, itemRankImage = card.Tile, imageSubMenu = card.Icon, itemName = card.Name, itemNumber = ItemCells.Count(cell) });
    }

    /// <summary>
    /// The control receives the buttons for one, five and ten along with their price labels, but
    /// only the price label for selling all.
    /// </summary>
    private static SceneObject Quantities(SceneObject parent, MainSellControl control)
    {
        var dialog = new Dialog(parent, "Sell quantities");
        control.sellName = dialog.Title();
        var stand = dialog.Card.Patch(dialog.Row(240), Theme.Butter, Theme.CardRadius).Object;
        control.sellImage = stand.Picture((48, 20, 200, 200));
        stand.Text((290, 50, 220, 44), "Sell_Held");
        var held = stand.Patch((320, 104, 160, 72), Theme.Paper, 72).Object;
        control.sellNumber = held.Label(held.Frame.Inside.Inset(16, 0), Theme.HeadingSize, bold: true);
        dialog.Message("Sell_HowMany", lines: 1);

        var choices = dialog.Card.Child("Quantities", dialog.Row((2 * ChoiceHeight) + Gap));
        choices.Add(new Grid { Columns = 2, Gap = new Vector2(Gap), CentresShortRow = true });
        (control.sell_1_price, control.sell_1_price_bt) = Quantity(choices, "Sell_One", Tone.Primary, () => control.Sellitem(1));
        (control.sell_5_price, control.sell_5_price_bt) = Quantity(choices, "Sell_Five", Tone.Primary, () => control.Sellitem(5));
        (control.sell_10_price, control.sell_10_price_bt) = Quantity(choices, "Sell_Ten", Tone.Primary, () => control.Sellitem(10));
        (control.sell_all_price, _) = Quantity(choices, "Sell_All", Tone.Accent, control.SellAll);
        dialog.CloseButton(dialog.Hide).Named("Sell_Close");
        return dialog.Root;
    }

    /// <summary>Adds a quantity's button and gives the label of the coins that it earns, and the button.</summary>
    private static (Label Price, SceneObject Button) Quantity(SceneObject choices, string key, Tone tone, Action sell)
    {
        // Half of what the gap leaves, so that two buttons fill the holder's width exactly.
        var width = (choices.Frame.Width - Gap) / 2;
        var button = choices.Tile((0, 0, width, ChoiceHeight), Theme.Of(tone), sell, ChoiceHeight).Named(key).Object;
        button.Text((16, 0, 80, ChoiceHeight), key, Theme.TextSize, bold: true);
        var tag = button.Patch((98, 18, width - 114, ChoiceHeight - 36), Theme.Paper, ChoiceHeight).Object;
        tag.Picture((8, 8, 40, 40), "UI/Coin");
        return (tag.Label((50, 0, tag.Frame.Width - 64, tag.Frame.Height), Theme.SmallSize + 3, Align.End, bold: true), button);
    }

    private static SceneObject Question(SceneObject parent, MainSellControl control)
    {
        var dialog = new Dialog(parent, "Sell question", width: 560);
        dialog.Title("Sell_LastTitle");
        dialog.Picture("UI/Menu/Sell", 170).Object.Add(new Sway { RockDegrees = 3 });
        dialog.Message("Sell_LastText", lines: 2);
        dialog.Buttons(new("Common_No", Tone.Quiet, control.SayNoSellItem), new("Common_Yes", Tone.Primary, control.SayYesSellItem));
        return dialog.Root;
    }
}
