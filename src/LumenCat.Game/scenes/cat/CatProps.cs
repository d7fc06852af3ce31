using static LumenCat.Game.CatSheets;

namespace LumenCat.Game;

/// <summary>Builds the things that come with a cat model, all hidden: bowl, treat, ball and shadow.</summary>
public static class CatProps
{
    private const int ShadowOrder = 0, PropOrder = 94;
    private const string Dish = "Dish", Tube = "Tube";

    private static readonly Pose Served = Pose.Empty.At(Dish, 0, 0, 0).Scale(Dish, 1);
    private static readonly Pose Shoved = Served.At(Dish, 3.6f, 0);

    private static readonly ClipSet BowlClips = new([
        new AnimationClip("eat", Served).To(0.17f, Served.Scale(Dish, 1.03f, 0.96f)).Loop(0.19f),
        new AnimationClip("eating_hate_bowl", Served).Hold(0.25f).To(0.2f, Served.At(Dish, 2.6f, 0.5f, -14)).To(0.15f, Shoved.Angle(Dish, 5)).To(0.12f, Shoved),
    ]);

    private static readonly ClipSet TreatClips = new([new AnimationClip("offered", Pose.Empty.Angle(Tube, -3)).To(0.22f, Pose.Empty.Angle(Tube, 4)).Loop(0.22f)]);

    // A food's picture is its bowl, drawn lower in its square than the plain bowl is in its own: its foot is raised to the same floor.
    private const float FoodBowlLift = 23;

    private const float BowlFloor = -28;

    public static SceneObject Bowl(SceneObject model) => Animated(model, "Bowl", Dish, InWorld(0, BowlFloor), BowlClips);

    /// <summary>Puts the food's own bowl in the bowl's place, or the plain bowl when the food has no picture.</summary>
    public static void Fill(SceneObject bowl, string? foodID)
    {
        var food = foodID is null ? null : ItemManager.instance.IconOf(foodID);
        bowl.All<Sprite>().Single().Texture = food ?? App.Resources.Texture("CatProps/Bowl");
        bowl.Position = InWorld(0, BowlFloor - (food is null ? 0 : FoodBowlLift));
    }

    public static SceneObject Treat(SceneObject model) => Animated(model, "Treat", Tube, InWorld(78, -140), TreatClips);

    public static void Ball(SceneObject model, CatGamePlayMove move)
    {
        var ball = model.Child("ball_playball_left").Hidden();
        ball.Add(new BouncingBall(Draw(ball, "Ball", PropOrder), move));
    }

    public static SceneObject Shadow(SceneObject model) => Draw(model.Child("Shadow").Hidden(), "Shadow", ShadowOrder).Object;

    /// <summary>A place in art units with y down, as a place on the model.</summary>
    internal static Vector3 InWorld(float x, float y) => new(x / Units, -y / Units, 0);

    internal static Sprite Draw(SceneObject target, string art, int order)
    {
        var sprite = target.Add(new Sprite { TextureUnits = Units, Texture = App.Resources.Texture($"CatProps/{art}") });
        sprite.Materials[0].RenderQueue += order;
        return sprite;
    }

    private static SceneObject Animated(SceneObject model, string art, string joint, Vector3 at, ClipSet clips)
    {
        var prop = model.Child(art).Hidden();
        prop.Position = at;
        Draw(prop.Child(joint), art, PropOrder);
        prop.Add(new Animator(clips));
        return prop;
    }

    /// <summary>Bounces the ball on the side that the cat faces, at one size whatever its texture.</summary>
    private sealed class BouncingBall(Sprite sprite, CatGamePlayMove move) : Component
    {
        private const float Width = 90, Reach = 140, RestY = -38, Height = 22, Roll = 10, RollDegrees = 24, BounceSeconds = 0.41f;

        private float age;

        protected override void OnEnable() => Show(0);

        protected override void OnLateUpdate() => Show(age + App.Time.Delta);

        private void Show(float seconds)
        {
            age = seconds;
            var swing = MathF.Sin(MathF.PI * age / BounceSeconds);
            var side = move.isLeft ? -1 : 1;
            Object.Position = InWorld(side * (Reach + (Roll * swing)), RestY - (Height * Math.Abs(swing)));
            Object.Rotation = -side * RollDegrees * swing;
            Object.Scale = new Vector2(Width / (sprite.Texture?.Size.X ?? Width));
        }
    }
}
