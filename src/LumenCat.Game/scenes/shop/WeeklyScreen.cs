/*
 * Builds the weekly page for two controls that share it: ExclusiveShop holds the offer, its clock
 * and the buy button, while ExclusiveShopSupControl holds the week tabs, the list and the preview
 * note. FillShowcase hands parts to both. SetCell makes the card for the whole set and PieceCell
 * the cards for single pieces, and each card watches shop.Offered to know when to light up. Both
 * controls are added to the page's root after the parts are built.
 */
namespace LumenCat.Game;

/// <summary>The weekly shop: the mannequin on a little stage, the week tabs and a shelf of the set's pieces.</summary>
public static class WeeklyScreen
{
    private static readonly Box Showcase = Page.Content with { Height = 392 };
    /// <summary>
    /// The page is a chain of boxes: this row hangs from the showcase and the shelf from this row,
    /// so a new showcase height moves both, and the shelf gives up or gains the difference.
    /// </summary>
    private static readonly Box TabRow = Page.Content with { Y = Showcase.Bottom + 20, Height = 56 };
    private static readonly Box Shelf = Page.Content with { Y = TabRow.Bottom + 18, Height = Page.Content.Bottom - TabRow.Bottom - 18 };
    /// <summary>
    /// Three of these and two gaps of 14 take 628. At 200 wide a card is not narrower than
    /// ItemCells.PageSize, so its name is set in Theme.SmallSize rather than the smaller size of
    /// narrow cards.
    /// </summary>
    private static readonly Vector2 CellSize = new(200, 254);

    public static void Build(MainStage stage)
    {
        var page = new Page(stage.Screens, "Weekly shop", "Weekly_Title", Theme.Rose);
        var (shop, control) = (new ExclusiveShop(), new ExclusiveShopSupControl());
        Overlays.MoneyBar(page.Root);
        FillShowcase(page.Root.Panel(Showcase), shop, control);
        control.subButtons = page.Root.Tabs(TabRow, [.. ExclusiveShopSupControl.subString.Select(week => $"Weekly_{week}")]);
        control.icon_Content_panel = page.Root.Panel(Shelf).List(Shelf.Inside.Inset(4), columns: 3, gap: 14);
        control.icon_Content_Child_temp = new Template("Piece", cell => PieceCell(cell, shop));
        // This card is built at once and directly in the list, whereas the pieces get only a
        // template, from which their cells can be made later.
        SetCell(control.icon_Content_panel.Child("Whole set"), shop, control);
        page.Back("ExclusiveShop_back", stage.Ui.HiddenExclusiveShop);
        page.Root.Add(shop);
        stage.Ui.uiExclusiveShop = page.Root.Add(control).Object;
        stage.OpenFromMenu("Menu_Weekly", stage.Ui.OpenExclusiveShop);
    }

    private static void FillShowcase(SceneObject panel, ExclusiveShop shop, ExclusiveShopSupControl control)
    {
        panel.Picture((16, 16, 360, 360), "UI/WeeklyStage");
        control.CatModel = panel.Child("Mannequin", (26, 36, 340, 340)).Add(new CameraView { Camera = Mannequin.Camera });
        shop.chosenName = panel.Label((390, 20, 258, 64), Theme.HeadingSize - 2, bold: true);

        var clock = panel.Patch((394, 94, 250, 100), Theme.Butter, Theme.CardRadius).Object;
        shop.timeCaption = clock.Label((10, 10, 230, 36), Theme.SmallSize);
        shop.timeForScanText = clock.Label((10, 46, 230, 44), Theme.SmallSize + 3, bold: true);

        var offer = panel.Child("Offer", (394, 204, 250, 172));
        shop.itemType = offer.Label((0, 10, 250, 56), bold: true);
        offer.Text((14, 84, 222, 74), "Weekly_Choose", Theme.SmallSize).Color = Theme.SoftInk;
        // The button spans 80 to 162 and the prompt 84 to 158, so the button takes the prompt's
        // place when it is shown.
        shop.itemButton = offer.Button((0, 80, 250, 82), "Common_Buy", Tone.Primary, shop.BuyItem).Object.Add(new PopIn()).Object;

        // Has the same frame as the whole offer, so it covers the type, the prompt and the button
        // together.
        var note = control.previewNote = panel.Patch(offer.Frame, Theme.Lilac, Theme.CardRadius).Object;
        note.Picture((93, 18, 64, 64), "UI/Lock").Object.Add(new Sway { RockDegrees = 5 });
        note.Text((12, 88, 226, 72), "Weekly_ComingSoon", Theme.SmallSize + 2, bold: true);
    }

    private static void SetCell(SceneObject cell, ExclusiveShop shop, ExclusiveShopSupControl control)
    {
        // Card comes first because it sets the size by which Price places the pill. Its button is
        // null only for cards that are not clickable, which is why the null-forgiving mark below
        // holds.
        var card = ItemCells.Card(cell, CellSize, hasPill: true);
        cell.Add(new ChosenLight(card.Face, () => shop.Offered == CashPopUpControl.FullSet));
        card.Icon.Texture = App.Resources.Texture("AllIcon/iconCostume/All_Icon");
        card.Name.Object.Add(new LocalizedText { LocalizationKey = "Weekly_FullSet" });
        var (currency, amount) = ItemCells.Price(cell);
        currency.Texture = App.Resources.Texture("UI/Stardust");
        (control.buttonAllItem, control.setPriceText) = (card.Button!, amount);
    }

    private static void PieceCell(SceneObject cell, ExclusiveShop shop)
    {
        var card = ItemCells.Card(cell, CellSize, hasPill: true);
        var (currency, amount) = ItemCells.Price(cell);
        // A layer over the whole cell with question marks at the name's place and a lock inside
        // the price pill. It goes to the piece as secretMark, so one object switches both.
        var secret = cell.Child("Secret", cell.Frame.Inside);
        secret.Label(card.Name.Object.Frame, bold: true).Text = "? ? ?";
        secret.Picture(amount.Object.Parent!.Frame.Inset(7), "UI/Lock");
        var piece = cell.Add(new ExclusiveIconItemChild
        {
            buttonSubMenu = card.Button!,
            rarityFrame = card.Tile,
            imageSubMenu = card.Icon,
            itemName = card.Name,
            itemIconCoin = currency,
            itemPriceText = amount,
            secretMark = secret,
        });
        // The piece's itemID is read at each check and not copied here, so a cell that is given
        // another item lights for the new one.
        cell.Add(new ChosenLight(card.Face, () => shop.Offered == piece.itemID));
    }

    /// <summary>Lights the card of what the buy button offers, from the frame that the card is shown in.</summary>
    private sealed class ChosenLight(Shape face, Func<bool> isChosen) : Component
    {
        /// <summary>
        /// Colours the card as soon as it is enabled; waiting for the late update alone could leave
        /// the colour of an earlier choice on it.
        /// </summary>
        protected override void OnEnable() => Light();

        protected override void OnLateUpdate() => Light();

        private void Light() => face.Color = isChosen() ? Theme.Butter : Color.White;
    }
}
