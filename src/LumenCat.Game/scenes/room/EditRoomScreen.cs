/*
 * Builds the room editor from two low sheets in the same place: one with the categories, one with
 * pages of a category's items. Choosing a category writes its name into the second sheet's heading
 * and passes it to the control, which receives the pager and the pool of pages. CategorySheet and
 * PagedSheet are public and take their page, texts and actions as arguments, so other screens can
 * be built from them. Browser adds a separate page for the furniture controller, made from the
 * same sheets and tiles.
 */
namespace LumenCat.Game;

/// <summary>The room editor: a low sheet of categories, or of one category's furniture, that leaves the room in sight.</summary>
public static class EditRoomScreen
{
    /// <summary>
    /// Negative, so that the tabs stand out 34 above the sheet and reach 30 down into it.
    /// </summary>
    private const float TabTop = -34, TabHeight = 64, Gap = 12;

    /// <summary>
    /// Four cells fill a page: 4 * 153, three gaps and two paddings of 12 make 672, the shelf's
    /// width. The height of 210 and two paddings make 234 of its 238.
    /// </summary>
    public static readonly Vector2 CellSize = new(153, 210);

    private static readonly Box Sheet = (16, 984, 688, 278);
    /// <summary>
    /// In the sheet's coordinates: it starts at 32, just below the tabs, and leaves 8 at the sides
    /// and the bottom.
    /// </summary>
    private static readonly Box Shelf = (8, 32, 672, 238);

    /// <summary>The item that stands for each category, and the category's colour.</summary>
    private static readonly (string Item, Color Color)[] Looks =
    [
        ("R1001", Theme.Rose), ("R2001", Theme.Butter), ("R5101", Theme.Mint), ("R3001", Theme.Lilac), ("R4001", Theme.Sky), ("R0001", Theme.Peach),
    ];

    public static void Build(MainStage stage)
    {
        var (page, control) = (new Page(stage.Screens, "Edit room", null, null), new EditRoomControl());
        (control.buttonPanel_2, control.current, control.contentPanel, var heading) =
            PagedSheet(page.Root, new Template("Item", Cell), "EditRoom_Empty", control.RemoveEditRoomButton);
        // Comes after the paged sheet, because choosing a category writes into that sheet's
        // heading.
        control.buttonPanel_1 = CategorySheet(page.Root, "Menu_EditRoom", heading, control.InPutData);

        // A player who would drag a piece across the room learns here that it has its own place.
        var note = control.buttonPanel_1.Panel((268, TabTop + 4, 420, TabHeight - 8), Theme.Paper, (TabHeight - 8) / 2);
        note.Text(note.Frame.Inside.Inset(16, 2), "EditRoom_Places", Theme.SmallSize - 5);
        // The page has two back buttons, kept in separate fields: this one is given no action
        // here, while the next one calls the control's MainPanel.
        control.mainBackEditRoomPanel = page.Back("editroom_back (MainRoom)").Object;
        control.backEditRoomPanel = page.Back("editroom_back", control.MainPanel).Object;
        stage.Ui.uiEditRoom = page.Root.Add(control).Object;
        stage.OpenFromMenu("Menu_EditRoom", stage.Ui.OpenUIEditRoom);
        Browser(stage.Screens);
    }

    /// <summary>The six categories; choosing one also writes its name into the heading of its list.</summary>
    public static SceneObject CategorySheet(SceneObject page, string titleKey, Label listHeading, Action<string> open)
    {
        var sheet = LowSheet(page);
        Heading(sheet).Text((16, 0, 208, TabHeight), titleKey, bold: true);
        // Buttons and categories are paired by position, so both must keep the order of subString.
        foreach (var (button, category) in Categories(sheet, Looks.Length).Zip(EditRoomControl.subString))
        {
            button.Clicked += () =>
            {
                // The heading is given a function, not a finished string, so the name is looked up
                // again each time the function is called.
                listHeading.Follow(() => LocalizationManager.Localize($"Type_{category}"));
                open(category);
            };
        }

        return sheet;
    }

    /// <summary>A sheet with pages of four cells, and a button that empties the place being filled.</summary>
    public static (SceneObject Sheet, ScrollSnapRectGasha Pager, CellPool Pages, Label Heading) PagedSheet(SceneObject page, Template cell, string emptyKey, Action remove, string removeKey = "EditRoom_Remove")
    {
        var sheet = LowSheet(page);
        var pager = sheet.Pager(Shelf, arrows: false);
        // Pools are nested: the outer one makes pages, and each page has an inner pool for its
        // cells. To fill the sheet, take a page first and then cells from that page's pool.
        var pages = pager._container.Pool(
            new Template("Page", cells =>
            {
                cells.Frame = Shelf.Inside;
                cells.Add(new Grid { Columns = EditRoomControl.CellsPerPage, Gap = new Vector2(Gap), Padding = Gap });
                cells.Add(new CellPool { Cell = cell });
            }),
            emptyKey);

        // The row of tabs fits the sheet's 688: the heading ends at 260, this button spans 274 to
        // 510, and the arrows 528 to 592 and 604 to 668.
        sheet.Button((274, TabTop, 236, TabHeight), removeKey, Tone.Danger, remove);
        // The pager is built without arrows of its own, so these two are assigned to it.
        pager.prevButton = sheet.IconButton((528, TabTop, TabHeight, TabHeight), "UI/Previous", Tone.Accent);
        pager.nextButton = sheet.IconButton((604, TabTop, TabHeight, TabHeight), "UI/Next", Tone.Accent);
        return (sheet, pager, pages, Heading(sheet).Label((16, 0, 208, TabHeight), bold: true));
    }

    private static SceneObject LowSheet(SceneObject page) => page.Panel(Sheet).Add(new PopIn { From = 0.92f }).Object;

    private static SceneObject Heading(SceneObject sheet) => sheet.Panel((20, TabTop, 240, TabHeight), Theme.Yellow, TabHeight);

    /// <summary>
    /// Three columns of 208 with gaps and padding fill the shelf's 672; two rows of 99 take 234 of
    /// its 238.
    /// </summary>
    private static List<Button> Categories(SceneObject sheet, int count)
    {
        var grid = sheet.Child("Categories", Shelf).Add(new Grid { Columns = 3, Gap = new Vector2(Gap), Padding = Gap }).Object;
        // Zip and Take are lazy, so tiles beyond the count are never created. Zip also stops at
        // the shorter list, so a category without an entry in Looks would get no tile and no
        // error.
        return [.. EditRoomControl.subString.Zip(Looks, (category, look) =>
        {
            var button = grid.Tile((0, 0, 208, 99), look.Color).Named($"Type_{category}");
            button.Object.Picture((10, 17, 64, 64), $"AllIcon/{look.Item}_Icon");
            button.Object.Text((80, 6, 122, 87), $"Type_{category}", Theme.SmallSize, bold: true);
            return button;
        }).Take(count)];
    }

    private static void Cell(SceneObject cell)
    {
        var card = ItemCells.Card(cell, CellSize, hasPill: false);
        card.Tile.Texture = ItemManager.FrameOf("Common");
        // The badge sits in the card's upper right corner, 6 from both edges.
        var badge = cell.Child("Count", (CellSize.X - 58, 6, 52, 38));
        badge.Add(new Shape { Color = Theme.Butter, Radius = badge.Frame.Height, OutlineColor = Theme.Ink, OutlineWidth = 3 });
        var count = badge.Label(badge.Frame.Inside.Inset(6, 0), Theme.SmallSize, bold: true);
        cell.Add(new IconEditRoomChild { buttonSubMenu = card.Button, imageSubMenu = card.Icon, itemName = card.Name, itemNumberText = count });
    }

    private static void Browser(SceneObject parent)
    {
        var page = new Page(parent, "Furniture browser", null, null);
        // Both sheets lie in the same place, so they are meant to be shown in turn by the
        // controller.
        var (menu, icons) = (LowSheet(page.Root), LowSheet(page.Root));
        // The controller gets only the first category tile, so Types must have at least one entry,
        // or the index fails.
        page.Root.Add(new EditFurnitureController
        {
            editFurnitureMenuPanel = menu,
            editFurnitureButtonPanel = Categories(menu, EditFurnitureController.Types.Count)[0].Object,
            editFurnitureIconPanel = icons,
            editFurnitureContent = icons.Strip(Shelf),
            editFurniture_back = icons.IconButton((20, TabTop, TabHeight, TabHeight), "UI/Back"),
            tempEditFurnitureIcon = new Template("Item", icon => ItemCells.Card(icon, CellSize, hasPill: false, isClickable: false)),
        });
        page.Back("EditFurnitureMenu_back");
    }
}
