/*
 * Builds photo mode in two halves: a hidden set in the world, with its own camera, backdrops and
 * cat factory, and a hidden screen root with the controls. Set runs first, because Tools binds a
 * button to the CamView that Set makes. UIManager and CatCameraMode share the result: the first
 * gets the tools, the backdrops and the dialog, the second the places, the cat picker and the
 * cameras. The menu entry opens it all through ui.ShowCameraAndCat.
 */
namespace LumenCat.Game;

/// <summary>Photo mode: cats before a meadow, a picture or the webcam, with the places above and the tools below.</summary>
public static class PhotoScreen
{
    private const float CameraSize = 36, PoseTop = 1016;
    /// <summary>
    /// Sorting orders of the backdrops: an imported picture lies over the webcam, and the webcam
    /// over the meadow.
    /// </summary>
    private const int Meadow = -3, Webcam = -2, Imported = -1;

    /// <summary>Far from the room, and high above the floor that its cat falls to.</summary>
    private static readonly Vector3 Where = new(-3 * RoomScene.WalkX, 200, 0);
    /// <summary>Two rows of two with one between, far enough apart that no tail or wing in any pose reaches another cat's body.</summary>
    private static readonly Vector3[] Places = [new(0, -3.5f, 0), new(-8.2f, -17.5f, 0), new(8.2f, -17.5f, 0), new(-8.2f, 10.5f, 0), new(8.2f, 10.5f, 0)];

    public static void Build(MainStage stage)
    {
        var (ui, cats) = (stage.Ui, new CatCameraMode { position_Cat = Places });
        Set(stage, cats);

        // No page: presses must reach the cats and the picture.
        var root = ui.showCameraMode_Main = stage.Screens.Child("Photo", Box.Screen).Hidden();
        var controls = ui.showCatMenu_UI = cats.uiOpenUI = root.Child("Controls", Box.Screen);
        ui.catCamera_UI_Canvas = controls.Add<Group>();
        // Hangs from the root and not from Controls, so it can still be seen and pressed while the
        // controls are hidden.
        cats.uiCloseUI = root.IconButton(Page.Corner, "UI/Eye", onClick: cats.ShowAllUI).Object.Hidden();
        cats.contentCatIcon = [.. Places.Select((_, place) => StudioScreen.PlaceButton(controls, cats, place))];
        controls.IconButton(Page.Corner, "UI/Back", onClick: ui.AskBackCameraMode).Named("Photo_back");
        Tools(controls, ui);
        Picker(controls, cats);

        var hint = controls.Panel((Theme.Margin, 160, GameLoop.Width - (2 * Theme.Margin), 64), Theme.Butter, 32).Named("Place hint");
        hint.Text(hint.Frame.Inside.Inset(20, 4), "Photo_PlaceFirst", Theme.SmallSize, bold: true);
        hint.Add(new ShownWhile(() => cats.UI_select_cat.IsActiveSelf && cats.NeedsPlaceForNext));

        var remove = new Dialog(root, "Remove picture");
        remove.Title("Photo_RemoveTitle");
        remove.Message("Photo_RemoveText", lines: 2);
        remove.Buttons(new Choice("Photo_RemoveKeep", Tone.Quiet, remove.Hide), new Choice("Photo_RemoveYes", Tone.Danger, ui.BackCameraMode));
        ui.photoRemoveDialog = remove.Root;

        var saved = ui.photoSavedMessage = controls.Panel((70, 156, 580, 68), Theme.Butter, 34).Hidden();
        saved.Text(saved.Frame.Inside.Inset(20, 4), "Photo_Saved", Theme.SmallSize, bold: true);
        saved.Clickable(() => saved.SetActive(false));
        saved.Add<Group>();
        saved.Add<FadeAway>();
        // Clear, but it takes the pointer, so while it is active it catches presses across the
        // whole screen.
        cats.uiLoading = root.Child("Placing", Box.Screen).Add(new Shape { Color = Color.Clear, TakesPointer = true }).Object;
        // Starts fully transparent and takes no input, so the unseen white sheet does not block
        // presses.
        ui.transition_effect = root.Patch(Box.Screen, Color.White).Object.Add(new Group { Alpha = 0, TakesInput = false });
        stage.OpenFromMenu("Menu_Photo", ui.ShowCameraAndCat);
    }

    /// <summary>Shows its object only while the condition holds, checked every frame.</summary>
    private sealed class ShownWhile(Func<bool> condition) : Component
    {
        private readonly List<SceneObject> children = [];

        /// <summary>
        /// Takes the children once, at the start: a child added later is not switched with the
        /// rest.
        /// </summary>
        protected override void OnStart() => children.AddRange(Object.Children);

        protected override void OnLateUpdate()
        {
            var isShown = condition();
            // Only the shape and the children are switched off. The object itself stays active, so
            // this component can go on checking and show them again.
            Object.Get<Shape>().Enabled = isShown;
            children.ForEach(child => child.SetActive(isShown));
        }
    }

    private static void Set(MainStage stage, CatCameraMode cats)
    {
        var ui = stage.Ui;
        var set = ui.CameraCatEngine = stage.Scene.World.Child("Photo set").Hidden();
        set.Position = Where;
        var camera = set.Child("Photo Camera").Add(new Camera { Subject = set, Depth = 3, Size = CameraSize, Background = Theme.Peach });
        (cats.mainCameraInGame, cats.fullCameraInGame) = (ui.cameraMainGame, camera.Object);
        // A texture as tall as GameLoop.Height comes to 2 * 36 = 72 units, the full height that a
        // camera of size 36 shows.
        set.Child("Meadow").Add(new Sprite { TextureUnits = GameLoop.Height / (2 * CameraSize), SortingOrder = Meadow, Texture = App.Resources.Texture("Photo/Meadow") });

        var webcam = set.Child("Webcam").Hidden();
        ui.showCameraCat = webcam.Add(new CamView { _targetCam = camera, plane = webcam.Child("Picture").Add(new Sprite { TextureUnits = 1, SortingOrder = Webcam }) });
        // Returns a plane one unit square, whatever the picture's size: 800 by 400 is scaled by
        // 1/800 and 1/400, which matches the touch area from -0.5 to 0.5. The proportions are lost
        // here, so the caller has to set them through the plane's own scale. The picture is a
        // child so that scaling the plane changes picture and touch area together.
        ui.createPicturePlane = picture =>
        {
            var plane = set.Child("Imported picture");
            plane.Add(new TouchArea { Area = new Box(-0.5f, -0.5f, 1, 1), Priority = -1 });
            plane.Child("Picture").Add(new Sprite { TextureUnits = 1, SortingOrder = Imported, Texture = picture }).Object.Scale = Vector2.One / picture.Size;
            return plane;
        };
        cats.ObjectCat_temp = () =>
        {
            var cat = CatModel.Build(set, "Photo cat", new ControlCatForCamera { showCameraCat = camera.Object });
            cat.Object.Add(new StudioAnimationCat { isCameraCat = true });
            return cat;
        };
        // Joins the set last, once its cameras and its cat factory are in place.
        set.Add(cats);
    }

    private static void Tools(SceneObject controls, UIManager ui)
    {
        controls.IconButton((160, PoseTop, 72, 72), "UI/Previous", Tone.Accent, ui.PoseBack).Named("Photo_PoseBack");
        ui.poseCatText = controls.Panel((244, PoseTop, 232, 72), radius: 36).Label((12, 0, 208, 72), bold: true);
        controls.IconButton((488, PoseTop, 72, 72), "UI/Next", Tone.Accent, ui.PoseNext).Named("Photo_PoseNext");

        Button Tool(int place, string key, string icon, Action action, Color? color = null)
        {
            var tool = controls.Tile((95 + (place * 135), 1114, 124, 136), color ?? Theme.Paper, action, 34).Named(key);
            tool.Object.Picture((22, 12, 80, 80), icon);
            tool.Object.Text((6, 92, 112, 34), key, Theme.SmallSize - 2, bold: true);
            return tool;
        }

        ui.showImportImage_bt = Tool(0, "Photo_Import", "UI/Menu/Studio", ui.ImportImage);
        ui.showCameraImage_bt = Tool(1, "Photo_Camera", "UI/Eye", ui.TakeCamera);
        // Lies exactly over Photo_Camera, as Photo_Finish lies over Photo_Video at place 3, so
        // only one of each pair may show at a time.
        ui.showCatMenu_Switch_bt = Tool(1, "Photo_Switch", "UI/Flip", ui.showCameraCat.SwitchCamera);
        Tool(2, "Photo_Shutter", "UI/Menu/Photo", ui.ClickTakeCamera, Theme.Yellow);
        ui.showCatMenu_UseCamera = Tool(3, "Photo_Video", "Photo/Video", ui.PickVideo).Object;
        ui.showFinih_bt = Tool(3, "Photo_Finish", "UI/Check", ui.ClickFinih_bt);
    }

    private static void Picker(SceneObject controls, CatCameraMode cats)
    {
        (cats.UI_select_cat, cats.current, cats.contentPanel, var heading) =
            EditRoomScreen.PagedSheet(controls, StudioScreen.CatCell(cats.showCatById), "Photo_NoCats", cats.removeCat, "Studio_Remove");
        var sheet = cats.UI_select_cat;
        // Keeps presses on the sheet from falling through to the cats behind it.
        sheet.Get<Shape>().TakesPointer = true;
        // Hides the sheet's usual heading tab, but keeps its frame for the button that closes the
        // sheet.
        var tab = heading.Object.Parent!.Hidden();
        sheet.Button(tab.Frame, "Photo_Picked", Tone.Primary, () => sheet.SetActive(false));
    }
}
