namespace LumenCat.Game;

/// <summary>The studio: its camera and places in the room, the five place buttons above, and the furnishing or the picker below.</summary>
public static class StudioScreen
{
    /// <summary>Smaller than in the room, so that five cats with their widest tails and wings fit the picture and keep them off each other's faces.</summary>
    private const float CameraSize = 29, Pixels = GameLoop.Height / (2 * CameraSize), IconSide = 104, CatScale = 0.62f;

    /// <summary>A little left of the room's middle, so that a cat in the toy box keeps its wings in the picture.</summary>
    private static readonly Vector3 Lens = RoomLayout.Camera with { X = -1.5f };

    /// <summary>
    /// Three in front and two behind, higher up; side by side they stand as far apart as the widest wings reach, and each row sees over
    /// the wings of the one before it. The front row stands clear above the panel at the bottom, paws and rug too.
    /// </summary>
    private static readonly Vector3[] Places = [new(-10.6f, 20.6f, 0), new(-1.4f, 20, 0), new(7.8f, 20.6f, 0), new(-6, 26.6f, 0), new(3.3f, 26.6f, 0)];

    public static void Build(MainStage stage)
    {
        var ui = stage.Ui;
        var root = ui.studioMenu = new Page(stage.Screens, "Studio", null, null).Root;
        var studio = new StudioSystemControl { mainCameraInGame = ui.cameraMainGame, position_Cat = Places };
        Set(stage, studio);

        var taps = TapAreas(root, studio);
        var controls = studio.uiOpenUI = root.Child("Controls", Box.Screen);
        studio.uiCloseUI = root.IconButton(Page.Corner, "UI/Eye", onClick: studio.ShowAllUI).Object.Hidden();
        studio.contentCatIcon = [.. taps.Select((tap, place) => PlaceButton(controls, studio, place, tap, () => studio.backEditRoomPanel.SetActive(false)))];
        BoxButton(studio);

        Button Back(string name, Action action) => controls.IconButton(Page.Corner, "UI/Back", onClick: action).Named(name);
        studio.button_back_to_main = Back("Studio_back", () =>
        {
            studio.BackButton();
            ui.HiddenStudioMenu();
        }).Object;
        studio.Button_back_select_cat = Back("StudioPicker_back", studio.mainShowUIstudio).Object;
        studio.backEditRoomPanel = Back("StudioItems_back", studio.mainShowUIstudio).Object;

        (studio.UI_select_cat, studio.current, studio.contentPanel, var heading) =
            EditRoomScreen.PagedSheet(controls, CatCell(studio.showCatById), "Studio_NoCats", studio.removeCat, "Studio_Remove");
        heading.Object.Parent!.Text(heading.Object.Frame, "Menu_Cats", bold: true);
        var furnishing = Furnishing(controls, studio);
        studio.uiLoading = root.Child("Placing", Box.Screen).Add(new Shape { Color = Color.Clear, TakesPointer = true }).Object;

        root.Add(studio);
        root.Add(furnishing);
        stage.OpenFromMenu("Menu_Studio", ui.OpenStudioMenu);
    }

    public static Template CatCell(Action<string> pick) => new("Cat", cell =>
    {
        var card = ItemCells.Card(cell, EditRoomScreen.CellSize, hasPill: false);
        card.Tile.Texture = ItemManager.FrameOf("Common");
        var icon = cell.CatIcon(card.Icon.Object.Frame);
        var control = cell.Add(new StudioCatIconControl { Pick = pick, icon = icon, catNameText = card.Name, catGenderImage = cell.Picture((112, 12, 32, 32)) });
        card.Button!.Clicked += control.ClickThisButton;
    });

    public static StudioPlaceIcon PlaceButton(SceneObject controls, CatPlacesControl studio, int place, SceneObject? tapArea = null, Action? alsoOnClick = null)
    {
        Box frame = (Theme.Margin + (place * (IconSide + 10)), 24, IconSide, IconSide);
        var selection = controls.Child("Selection", Box.Screen);
        selection.Patch(frame.Inset(-7) with { Height = IconSide + 20 }, Theme.Yellow, Theme.CardRadius + 7);
        var button = controls.Tile(frame, Theme.Paper, () =>
        {
            alsoOnClick?.Invoke();
            studio.InPutData(place);
            studio.ClickSelectCat();
        }).Named($"Place {place + 1}").Object;
        button.Add<Still>();
        return new StudioPlaceIcon(button.Picture(frame.Inside.Inset(28), "UI/Plus").Object, button.CatIcon(frame.Inside.Inset(8)), selection, tapArea);
    }

    private static void Set(MainStage stage, StudioSystemControl studio)
    {
        var ui = stage.Ui;
        var room = ui.cameraMainGame.Parent!;
        var set = ui.studioScene = room.Child("Studio").Hidden();
        ui.studioCat = stage.Manager<MainCatMechanic>().mainMyCatObject;
        studio.fullCameraInGame = set.Child("Studio Camera").Add(new Camera { Subject = room, Depth = 2, Size = CameraSize, Background = Theme.Peach }).Object;
        studio.fullCameraInGame.Position = Lens;
        studio.position_Cat_Box = new Vector3(RoomLayout.Box.Foot.X, RoomLayout.Floor + 0.5f, 0);
        studio.ObjectCat_temp = () =>
        {
            var cat = CatModel.Build(set, "Studio cat");
            cat.Object.Add<StudioAnimationCat>();
            cat.Object.Scale = new Vector2(CatScale);

            // Some places lie in front of the line on which the room's cat walks.
            cat.Touch.catPositionfloor = cat.Move.catPositionfloor = 0;
            cat.Move.isStopAllMove = cat.Move.catStopAllMove = cat.Touch.isStopAll = true;
            return cat;
        };
    }

    private static SceneObject[] TapAreas(SceneObject root, StudioSystemControl studio)
    {
        var areas = new SceneObject[Places.Length];
        foreach (var (place, paws) in Places.Index().OrderBy(entry => CatPlacesControl.QueueOffsets[entry.Index]))
        {
            var middle = Box.Screen.Centre + (new Vector2(paws.X - Lens.X, Lens.Y - paws.Y - (5.5f * CatScale)) * Pixels);
            areas[place] = root.Child($"Studio cat {place + 1}", Box.Around(middle, new Vector2(7.5f, 11) * CatScale * Pixels));
            areas[place].Clickable(() => studio.ObjectCat_Child[place].Get<StudioAnimationCat>().Tap());
        }

        return areas;
    }

    /// <summary>It belongs to the first place's selection mark, and shows there only while a cat stands at that place and the set has a box.</summary>
    private static void BoxButton(StudioSystemControl studio)
    {
        var holder = studio.boxButton = studio.contentCatIcon[0].Selection.Child("Box", Box.Screen);
        SceneObject Look(string key) => holder.Button((Theme.Margin, 156, 400, 68), key, Tone.Accent, studio.changePositionBox).Object;
        (studio.inBoxMark, studio.outOfBoxMark) = (Look("Studio_OutOfBox"), Look("Studio_IntoBox"));
    }

    private static EditRoomStudioControl Furnishing(SceneObject controls, StudioSystemControl studio)
    {
        var control = new EditRoomStudioControl
        {
            UIselectcat = studio.UI_select_cat,
            backEditRoomPanel = studio.backEditRoomPanel,
            mainBackEditRoomPanel = studio.button_back_to_main,
        };
        (control.buttonPanel_2, control.current, control.contentPanel, var heading) = EditRoomScreen.PagedSheet(controls, new Template("Item", cell =>
        {
            var card = ItemCells.Card(cell, EditRoomScreen.CellSize, hasPill: false);
            card.Tile.Texture = ItemManager.FrameOf("Common");
            cell.Add(new IconEditRoomChildStudio { buttonSubMenu = card.Button, imageSubMenu = card.Icon, itemName = card.Name });
        }), "EditRoom_Empty", control.RemoveButton);
        studio.UI_furniture_item = control.buttonPanel_2;
        studio.UI_furniture = control.buttonPanel_1 = EditRoomScreen.CategorySheet(controls, "Menu_Studio", heading, control.InPutData);
        studio.UI_furniture.Button((400, -34, 268, 64), "Studio_Hide", Tone.Primary, studio.HideAllUI);
        studio.UI_furniture.Add<Still>();
        return control;
    }
}
