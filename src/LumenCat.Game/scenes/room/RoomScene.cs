/*
 * Builds the world under one "Set" object: the room's picture layers, the named markers where cats
 * stand, three cats, the toy and two cameras. Most of it is stored in the fields of
 * MainCatMechanic, the pictures in those of MainRoomControl. The room lies around x = 0 and the
 * walk around WalkX, so each camera sees only its own place although both film the same set. The
 * player's cat must exist before the toy is built, since the toy follows its movement component.
 */
namespace LumenCat.Game;

/// <summary>The world that the two main cameras film: the room with its markers and cats, and far beside it the place for walks.</summary>
public static class RoomScene
{
    /// <summary>
    /// The room camera shows at most x -27 to 27, so nothing placed here can get into its picture.
    /// </summary>
    public const float WalkX = 300;

    /// <summary>Sorting orders; a cat is at 0.</summary>
    private const int Backdrop = -4, BackWall = -3, Furniture = -2, Toys = -1;

    public static void Build(MainStage stage)
    {
        var set = stage.Scene.World.Child("Set");
        var staging = stage.AddManager<MainCatMechanic>();
        Furnish(stage.AddManager<MainRoomControl>(), set.Child("Room"));

        // Markers are empty objects that only carry a name and a position; without a height they
        // stand on the floor.
        SceneObject Marker(string name, float x, float y = RoomLayout.Floor)
        {
            var marker = set.Child(name);
            marker.Position = new Vector3(x, y, 0);
            return marker;
        }

        foreach (var (index, x) in RoomLayout.WayPoints.Index())
        {
            // Names count from 1 while the index counts from 0: Position_1 lies at -9.5 and
            // Position_5 at 8.
            Marker($"Position_{index + 1}", x);
        }

        // Half a unit above the floor, at the box's own x of -9.5.
        Marker("Position_Box", RoomLayout.Box.Foot.X, RoomLayout.Floor + 0.5f);
        // Left of the scratcher's post, at 12 - 3.6 = 8.4.
        Marker("Position_5_scratch", RoomLayout.Scratcher.Foot.X - 3.6f);
        (staging.centerPosition, staging.myCatPosition_walk) = (Marker("Centre", 0), Marker("Walker", WalkX - 7));
        (staging.myCatPosition, staging.otherCatPosition_walk) = (Marker("Guest", -7.3f), Marker("Host", 6.3f));

        // Builds a cat in the given holder and sets its flags while it is switched off. The
        // holder's visibility is separate from the cat's, so a cat that is active here stays
        // unseen while its holder is hidden.
        CatMechanic Cat(SceneObject holder, string name, float x, bool isOtherCat)
        {
            var cat = CatModel.Build(holder, name);
            cat.Object.Position = new Vector3(x, RoomLayout.Floor, 0);

            // The behaviour reads its flags when it is enabled.
            cat.SetActive(false);
            (cat.Move.isOtherCat, cat.Move.isNewCat, cat.Move.isLeft) = (isOtherCat, false, true);
            cat.SetActive(true);
            return cat;
        }

        // The holder is created and stored in the same expression, before the cat is built in it.
        staging.myCat = Cat(staging.mainMyCatObject = set.Child("My cat's holder"), "My cat", 0, isOtherCat: false);
        staging.friendCat = Cat(staging.mainOtherCatObject = set.Child("Other cat's holder").Hidden(), "Other cat", 0, isOtherCat: true);
        // This field takes the cat's scene object, while the two above take its CatMechanic.
        staging.masterWalkCatObject = Cat(staging.mainWalkCatObject = set.Child("Met cat's holder").Hidden(), "Met cat", 0, isOtherCat: true).Object;
        staging.walkScene = Marker("Walk", WalkX, 0).Hidden();
        staging.myCat.Touch.checkAchievementCilentUpdate = true;
        ToyPointer.Build(stage, set, staging.myCat.Move);

        // The cameras share the height from RoomLayout and differ in x, depth and size.
        SceneObject Film(string name, float x, int depth, float size)
        {
            var holder = set.Child(name);
            holder.Position = RoomLayout.Camera with { X = x };
            return holder.Add(new Camera { Subject = set, Depth = depth, Size = size, Background = Theme.Peach }).Object;
        }

        staging.mainCameraWalk = Film("Walk Camera", WalkX, depth: 0, size: 28.4f);
        // The UI manager and the staging share this one camera object, so a change through either
        // field affects both.
        var main = stage.Ui.cameraMainGame = staging.mainCameraMainScene = Film("Main Camera", 0, depth: 1, RoomLayout.CameraSize);
        main.Add(new CameraUpdateSize { sizeScale = 0.33f, isCanZoom = true });
        main.Add(new UpdateCameraFollowCat { cat = staging.masterMyCatObject });
    }

    private static void Furnish(MainRoomControl control, SceneObject room)
    {
        // The pivot is the middle of the lower edge, because a Spot's Foot gives that point; a
        // picture of another height still stands on the same spot. No texture is set here, only
        // the place, scale and order.
        Sprite Layer(RoomLayout.Spot spot, int order)
        {
            var layer = room.Child("Layer");
            layer.Position = new Vector3(spot.Foot, 0);
            return layer.Add(new Sprite { TextureUnits = CatSheets.Units, Pivot = new Vector2(0.5f, 1), SortingOrder = order });
        }

        (control.roomThemeA, control.roomThemeB) = (Layer(RoomLayout.Wall, Backdrop), Layer(RoomLayout.Ground, Backdrop));
        (control.roomThemeC, control.roomCeiling) = (Layer(RoomLayout.Rug, BackWall), Layer(RoomLayout.Ceiling, BackWall));
        (control.roomDecoration, control.roomBed) = (Layer(RoomLayout.Decoration, Furniture), Layer(RoomLayout.Bed, Furniture));
        // Furniture sorts behind the toys, and both behind a cat at 0.
        control.roomScratcher = Layer(RoomLayout.Scratcher, Furniture);
        (control.roomToysBoxB, control.roomToysBoxA) = (Layer(RoomLayout.Box, Toys), Layer(RoomLayout.Box, Toys));
        (control.roomToysBallA, control.roomToysBallB) = (Layer(RoomLayout.Ball, Toys), Layer(RoomLayout.Ball, Toys));
    }
}
