/*
 * Builds the dressing page and hands its parts to the MainControlDressing component on the page's
 * root. Build makes the mirror with a camera view of the room cat, then the shelf, then a button
 * for each DressingSlot. The shelf has to come before the buttons, because it makes the heading
 * label that they watch. From then on ChosenSlotLight colours the buttons by comparing texts, and
 * the shelf's pool uses Cell to build a costume cell.
 */
namespace LumenCat.Game;

/// <summary>The dressing screen: the cat amid its 13 slots, above a shelf of what fits the chosen one.</summary>
public static class DressingScreen
{
    private const int Columns = 5;
    private const float SlotWidth = 116, SlotHeight = 116, Gap = 12, Rim = 18;

    private static readonly Box Mirror = (Theme.Margin, 204, 664, 668);

    /// <summary>Between the columns of slots and above their foot: small enough that the widest tail and wings, turned either way, stay clear of the slots.</summary>
    private static readonly Box CatView = (Rim + SlotWidth, 148, 396, 355);
    private static readonly Box Sheet = (Theme.Margin, 930, 664, 322);
    private static readonly Box Shelf = (8, 40, 648, 272);
    private static readonly Vector2 CellSize = new(134, 246);
    /// <summary>
    /// The order counts: itemRankSprite is filled from this list, so a frame's index there is its
    /// rarity's index here.
    /// </summary>
    private static readonly string[] Rarities = ["Common", "Uncommon", "Rare", "SuperRare", "UltraRare", "Epic", "Legendary"];

    /// <summary>Down the left side, along the foot and up the right side.</summary>
    private static readonly string[] SlotOrder =
    [
        "CHat", "CEarDeco_R", "CEarring_R", "CHand_R", "CGlasses", "CNeck", "CShirt", "CBack", "CTail", "CHand_L", "CEarring_L", "CEarDeco_L", "CForehead",
    ];

    public static void Build(MainStage stage)
    {
        var ui = stage.Ui;
        HomeScreen.Action(ui.uiMainGameRight, 3, "Dress", Theme.Paper, ui.OpenUIDress);

        var page = new Page(stage.Screens, "Dressing", "Dressing_Title", Theme.Rose);
        var dressing = page.Root.Add<MainControlDressing>();
        ui.uiDress = page.Root;
        // First throws if the scene has no MainCatMechanic, so the room must be built before this
        // page. The mirror's view below also needs this cat's catCamera.
        dressing.roomCat = stage.Scene.Logic.All<MainCatMechanic>().First().myCat;
        dressing.itemRankSprite = [.. Rarities.Select(rarity => ItemManager.FrameOf(rarity)!)];

        var mirror = page.Root.Panel(Mirror, Theme.Peach);
        dressing.openUIDressBG = mirror.Picture((142, 14, 380, 510), "UI/Dressing/Mirror").Object;
        mirror.Child("Cat", CatView).Add(new CameraView { Camera = dressing.roomCat.catCamera!.Get<Camera>() });

        BuildShelf(page.Root.Panel(Sheet), dressing);
        foreach (var slot in DressingSlot.All)
        {
            dressing.slotButtons[slot] = SlotButton(mirror, slot, dressing.currentDressingText);
        }

        page.Back("DressingRoomMenu_back");
    }

    private static void BuildShelf(SceneObject sheet, MainControlDressing dressing)
    {
        var heading = sheet.Panel((152, -32, 360, 64), Theme.Yellow, 32);
        var words = heading.Frame.Inside.Inset(20, 4);
        dressing.currentDressingText = heading.Label(words, bold: true);
        heading.Add(new StandsIn(dressing.currentDressingText, heading.Text(words, "Dressing_Wardrobe", bold: true)));

        dressing.PlayMenu_Content = sheet.Strip(Shelf).Pool(new Template("Costume", Cell), "Dressing_Choose");
        // Starts at 134 + 50 = 184 and runs 444 wide to 628, which leaves room for one cell at the
        // left of the shelf and stays inside the sheet's 664.
        var nothing = sheet.Text((CellSize.X + 50, Shelf.Y, Shelf.Width - CellSize.X - 70, Shelf.Height), "Dressing_Nothing");
        nothing.Color = Theme.SoftInk;
        dressing.nothingOwnedMessage = nothing.Object;
    }

    private static Button SlotButton(SceneObject mirror, DressingSlot slot, Label chosen)
    {
        const int Last = Columns - 1;
        var place = Array.IndexOf(SlotOrder, slot.Code);
        // Walks the slots round a U of five columns and five rows. Places 0 to 4 go down column 0,
        // 5 to 8 along row 4 through columns 1 to 4, and 9 to 12 up column 4 from row 3 to row 0.
        // A code missing from SlotOrder gives place -1 and so row -1, which lies above the mirror.
        var (column, row) = (Math.Clamp(place - Last, 0, Last), Math.Min(Last, Math.Min(place, SlotOrder.Length - 1 - place)));
        var button = mirror.Tile((Rim + (column * (SlotWidth + Gap)), Rim + (row * (SlotHeight + Gap)), SlotWidth, SlotHeight), Theme.Paper).Named(slot.Code);
        Box tile = (20, 9, 76, 76);
        button.Object.Picture(tile.Inset(6), $"UI/Dressing/{slot.MainType}");
        button.Object.Patch(tile, Theme.Mint, 18).Object.Hidden();
        button.Object.Picture(tile.Inset(3));
        var caption = button.Object.Text((7, 84, SlotWidth - 14, 26), slot.LabelKey, 17, bold: true);
        button.Object.Add(new ChosenSlotLight(caption, chosen));
        return button;
    }

    private static void Cell(SceneObject cell)
    {
        var card = ItemCells.Card(cell, CellSize, hasPill: true);
        var count = ItemCells.Count(cell);
        var takeOff = cell.Child("Take off", cell.Frame.Inside);
        // The tile and icon take their frames from the card, so a change to the card's layout
        // carries over to this look.
        takeOff.Patch(card.Tile.Object.Frame, Theme.Rose, 20);
        takeOff.Picture(card.Icon.Object.Frame, "UI/Dressing/TakeOff");
        ItemCells.Pill(takeOff, Theme.Sand).Picture((37, 4, 36, 36), "UI/Minus");
        cell.Add(new IconDressingChild
        {
            buttonSubMenu = card.Button,
            itemRankImage = card.Tile,
            imageSubMenu = card.Icon,
            itemName = card.Name,
            itemNumber = count,
            takeOffLook = takeOff,
            iconSeleatThisitem = cell.Picture((CellSize.X - 48, 4, 44, 44), "UI/Check").Object,
        });
    }

    /// <summary>Lights a slot's button while the shelf's heading names it.</summary>
    private sealed class ChosenSlotLight(Label caption, Label chosen) : Component
    {
        /// <summary>
        /// Compares the words shown, not the slots, so slots with the same caption light together.
        /// It needs a Shape on the same object.
        /// </summary>
        protected override void OnLateUpdate() => Get<Shape>().Color = caption.Text == chosen.Text ? Theme.Yellow : Theme.Paper;
    }
}
