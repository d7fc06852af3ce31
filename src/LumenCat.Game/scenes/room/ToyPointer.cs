namespace LumenCat.Game;

/// <summary>Builds the toy that the player waves in the room: a laser's dot, and four lures that swing from a rod.</summary>
public static class ToyPointer
{
    /// <summary>In front of the cat.</summary>
    private const int Order = 1;

    /// <summary>From the rod's tip to the middle of the lure, in art units.</summary>
    private const float Cord = 190;

    public static void Build(MainStage stage, SceneObject set, CatGamePlayMove cat)
    {
        var toy = stage.Session.objectToy = cat.targetPlayMove = set.Child("Position_Toy_object").Hidden();
        Teaser(toy, "Puff");
        var laser = toy.Child("Laser").Hidden();
        Draw(laser.Child("Glow"), "LaserGlow", new(0.5f)).Add(new Sway { Seconds = 0.5f, Pulse = 0.16f });
        Draw(laser.Child("Glint"), "LaserGlint", new(0.5f)).Add(new Sway { Seconds = 0.8f, Pulse = 0.25f, TurnsPerCycle = 0.2f });
        Teaser(toy, "Shide");
        Teaser(toy, "Sakura");
        Teaser(toy, "Jasmine");
        toy.Add(new MoveObjectFollowClick { playerCat = cat });
    }

    private static void Teaser(SceneObject toy, string name)
    {
        var tip = toy.Child(name).Hidden();
        tip.Position = CatProps.InWorld(0, -Cord);
        tip.Add(new PopIn { From = 0.4f });
        Draw(tip.Child("Lure"), name, new(0.5f, 0)).Add<Pendulum>();
        Draw(tip.Child("Rod"), $"{name}Rod", new(0.05f, 0.92f)).Add(new Sway { Seconds = 1.5f, RockDegrees = 3 });
    }

    private static SceneObject Draw(SceneObject target, string art, Vector2 pivot) => target.Add(new Sprite
    {
        Texture = App.Resources.Texture($"Toys/{art}"),
        TextureUnits = CatSheets.Units,
        Pivot = pivot,
        SortingOrder = Order,
    }).Object;

    /// <summary>Trails behind the rod as that moves, and never quite comes to rest.</summary>
    private sealed class Pendulum : Component
    {
        private const float Stiffness = 60, Damping = 4, DegreesPerUnit = 7, MaxDegrees = 50, RestDegrees = 4, RestSeconds = 1.5f;

        private float lastX, speed;

        protected override void OnEnable() => (lastX, speed) = (Object.WorldPosition.X, 0);

        protected override void OnLateUpdate()
        {
            var x = Object.WorldPosition.X;
            var angle = Object.Rotation - ((x - lastX) * DegreesPerUnit);
            var rest = RestDegrees * MathF.Sin(MathF.Tau * App.Time.Now / RestSeconds);
            speed += (((rest - angle) * Stiffness) - (speed * Damping)) * App.Time.Delta;
            (Object.Rotation, lastX) = (Math.Clamp(angle + (speed * App.Time.Delta), -MaxDegrees, MaxDegrees), x);
        }
    }
}
