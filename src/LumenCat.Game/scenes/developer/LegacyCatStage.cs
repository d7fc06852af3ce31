namespace LumenCat.Game;

/// <summary>
/// A patch of room far from the others where the older cat controller lives, hidden until shown. Showing <see cref="Root"/>
/// puts its camera on the screen above the room's, where it takes the pointer; hiding it gives the screen back.
/// </summary>
public sealed record LegacyCatStage(SceneObject Root, CatManager Cat, Camera Camera)
{
    /// <summary>Where the floor of the stage lies in the world, away from the room, the walk, the portrait and the photo set.</summary>
    public static readonly Vector3 Place = new(-4 * RoomScene.WalkX, 0, 0);

    private const float CatSpeed = 5, CatDropSpeed = 20;

    /// <summary>The room camera's usual zoom.</summary>
    private const float RoomZoomClose = 0.33f;

    /// <summary>Above the room's two cameras.</summary>
    private const int CameraDepth = 2;

    /// <summary>Sorting orders; the cat is at 0.</summary>
    private const int Backdrop = -4, Rug = -3;

    public static LegacyCatStage Build(Scene scene)
    {
        var root = scene.World.Child("Legacy cat stage").Hidden();
        root.Position = Place;
        Furnish(root);

        var film = root.Child("Legacy cat camera");
        film.Position = RoomLayout.Camera with { Y = RoomLayout.Camera.Y - RoomLayout.Floor };
        var camera = film.Add(new Camera
        {
            Subject = root,
            Depth = CameraDepth,
            Background = Theme.Peach,
            Size = RoomZoomClose * RoomLayout.CameraSize / Camera.Aspect,
        });

        var points = RoomLayout.WayPoints.Select((x, index) =>
        {
            var point = root.Child($"Way point {index + 1}");
            point.Position = new Vector3(x, 0, 0);
            return point;
        }).ToList();

        return new(root, BuildCat(root, points, camera), camera);
    }

    private static CatManager BuildCat(SceneObject root, List<SceneObject> points, Camera camera)
    {
        // Built apart from the scene, so that no component is created before the rest of the model is there.
        var model = new SceneObject("Legacy cat");
        var puppet = new CatPuppet(model);
        var animator = model.Add(new Animator(CatClips.LegacySet) { Rig = puppet.Skeleton.Space });
        var look = model.Add(new CatMechanic(model, puppet.Mounts));
        model.Add(new TouchArea { Area = CatModel.Body });
        var cat = model.Add(new CatManager { catAnimation = animator, allTarget = points, catSpeed = CatSpeed, catDropSpeed = CatDropSpeed, mainCamera = camera });
        model.Add<CatController>();
        model.Add(new Dresser(look, Shadow(root)));
        model.SetParent(root);
        return cat;
    }

    private static SceneObject Shadow(SceneObject root)
    {
        var shadow = CatProps.Shadow(root);
        shadow.SetActive(true);
        return shadow;
    }

    /// <summary>The default room theme: its wall, its floor and its rug, lowered so that the cat's floor is at 0.</summary>
    private static void Furnish(SceneObject root)
    {
        void Layer(RoomLayout.Spot spot, string part, int order)
        {
            var layer = root.Child("Theme " + part);
            layer.Position = new Vector3(spot.Foot.X, spot.Foot.Y - RoomLayout.Floor, 0);
            layer.Add(new Sprite
            {
                Texture = App.Resources.Texture($"spriteFurniture/{MainRoomControl.DefaultTheme}{part}"),
                TextureUnits = CatSheets.Units,
                Pivot = new Vector2(0.5f, 1),
                SortingOrder = order,
            });
        }

        Layer(RoomLayout.Wall, "_1", Backdrop);
        Layer(RoomLayout.Ground, "_2", Backdrop);
        Layer(RoomLayout.Rug, "_3", Rug);
    }

    /// <summary>
    /// Paints the cat with the test genes once the gene tables are there, which may be after the stage is built;
    /// turns it the way that it goes, and keeps its shadow on the floor beneath it.
    /// </summary>
    private sealed class Dresser(CatMechanic look, SceneObject shadow) : Component
    {
        /// <summary>Less sideways motion than this in a frame leaves the cat facing as it was.</summary>
        private const float Turning = 0.01f;

        private bool isPainted;
        private float lastX;

        protected override void OnEnable() => lastX = Object.Position.X;

        protected override void OnUpdate()
        {
            if (!isPainted && App.Scene.Singleton<GeneticsCat>() is { bodyColorPalette.Count: > 0 } genes)
            {
                isPainted = true;
                look.LoadDNA(genes.TryDecode(new Cat { catUUID = Object.Name, catName = Object.Name, slotDNA = GeneticsCat.TestDNA }));
            }
        }

        protected override void OnLateUpdate()
        {
            var moved = Object.Position.X - lastX;
            if (Math.Abs(moved) > Turning)
            {
                Object.Scale = Object.Scale with { X = Math.Sign(moved) };
            }

            lastX = Object.Position.X;
            shadow.Position = Object.Position with { Y = 0 };
        }
    }
}
