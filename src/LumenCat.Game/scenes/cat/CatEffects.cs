/*
 * Turns tables of picture flights into hidden objects that animate themselves. Build makes one
 * child for each name in AnimationParticleControl.EffectNames, with a Mote for each of its
 * flights, and a separate heart for petting. Showing an effect enables its motes, which restart
 * their age and then work out place, turn, size and opacity from that age alone. A mote that has
 * finished stays invisible until it is enabled again.
 */
namespace LumenCat.Game;

/// <summary>Builds a cat's emotion effects and the heart of a counted pet, all hidden: little pictures that swell, drift and fade around its head.</summary>
public static class CatEffects
{
    private const int Order = 98;

    /// <summary>
    /// Needs an entry for each of AnimationParticleControl.EffectNames, as Build looks them up by
    /// key and throws on a missing one. With y down, a negative drift rises: the tears have a
    /// positive one and fall, from 96 for the first to 26 for the sixth, on alternating sides.
    /// </summary>
    private static readonly Dictionary<string, Flight[]> Flights = new()
    {
        ["Annoyed"] = [new("Anger", new(126, -320), new(14, -24), 1.4f), new("Puff", new(-150, -270), new(-50, -60), 1), new("Anger", new(-96, -370), new(-10, -24), 0.9f), new("Puff", new(164, -240), new(50, -50), 0.9f)],
        ["Happy"] = Fountain("Note", "Sparkle"),
        ["Sleeping"] = Trail("Snore", new(120, -230)),
        ["Sad"] = [.. Enumerable.Range(0, 6).Select(i => new Flight("Tear", new(Side(i) * 100, -196), new(Side(i) * (84 + (i * 8)), 96 - (i * 14)), 0.7f))],
        ["Love"] = Fountain("Heart", "Heart"),
        ["Kiss"] = [new("Kiss", new(60, -180), new(150, 10), 1.2f), .. Trail("Heart", new(140, -240))],
        ["Yawn"] = Trail("Puff", new(130, -200)),
    };

    /// <summary>One big heart that rises straight from the head when a pet has counted.</summary>
    private static readonly Flight PetHeart = new("Heart", new(0, -330), new(0, -220), 1.9f);

    public static AnimationParticleControl Build(SceneObject model)
    {
        var heart = model.Child("Pet heart").Hidden();
        var rising = heart.Child(PetHeart.Art);
        rising.Add(new Mote(CatProps.Draw(rising, PetHeart.Art, Order), PetHeart, turn: 0));

        var player = model.Child("Effects");
        foreach (var name in AnimationParticleControl.EffectNames)
        {
            var effect = player.Child(name).Hidden();
            foreach (var (index, flight) in Flights[name].Index())
            {
                var mote = effect.Child(flight.Art);
                // Spreads the turns evenly from 0 to 1: six flights get 0, 0.2, 0.4, 0.6, 0.8 and
                // 1. An effect needs at least two flights, since a single one would divide zero by
                // zero; the pet heart is given its turn directly.
                mote.Add(new Mote(CatProps.Draw(mote, flight.Art, Order), flight, turn: index / (Flights[name].Length - 1f)));
            }
        }

        var control = player.Add<AnimationParticleControl>();
        control.petHeart = heart;
        return control;
    }

    private static int Side(int index) => index % 2 == 0 ? 1 : -1;

    private static Flight[] Fountain(string large, string small) =>
    [
        new(large, new(160, -250), new(44, -120), 1.15f),
        new(small, new(-160, -220), new(-50, -90), 0.8f),
        new(large, new(-150, -300), new(-30, -110), 1.05f),
        new(small, new(160, -170), new(60, -90), 0.75f),
        new(small, new(10, -370), new(-10, -80), 0.8f),
        new(large, new(140, -300), new(20, -110), 0.9f),
    ];

    private static Flight[] Trail(string art, Vector2 from) => [new(art, from, new(90, -170), 1.15f), new(art, from, new(76, -116), 0.9f), new(art, from, new(50, -60), 0.65f)];

    /// <summary>One picture's way, in art units with y down.</summary>
    private sealed record Flight(string Art, Vector2 From, Vector2 Drift, float Size);

    /// <summary>Flies one picture. Its turn runs from 0, which starts with the effect, to 1, which ends with it.</summary>
    private sealed class Mote(Sprite sprite, Flight flight, float turn) : Component
    {
        private const float LifeSeconds = 1.2f, SwellShare = 0.25f, FadeShare = 0.3f, SwayDegrees = 12;

        private float age;

        /// <summary>
        /// A negative age is a wait. A mote with turn 1 starts LifeSeconds before the effect's end,
        /// and one with turn 0.5 halfway to that moment.
        /// </summary>
        protected override void OnEnable() => Show(-turn * (AnimationParticleControl.EffectSeconds - LifeSeconds));

        protected override void OnUpdate() => Show(age + App.Time.Delta);

        private void Show(float seconds)
        {
            age = seconds;
            var share = Math.Clamp(age / LifeSeconds, 0, 1);
            // The drift slows as it goes: halfway through its life a picture has covered 0.5 * 1.5
            // = 0.75 of its way.
            var at = flight.From + (flight.Drift * share * (2 - share));
            Object.Position = CatProps.InWorld(at.X, at.Y);
            Object.Rotation = SwayDegrees * MathF.Sin(MathF.Tau * (share + turn));
            // Grows from 0.3 of its size to the whole in the first quarter of its life, which is
            // 0.3 seconds.
            Object.Scale = new Vector2(flight.Size * float.Lerp(0.3f, 1, MathF.Sin(MathF.PI / 2 * Math.Min(1, share / SwellShare))));
            // Share is 0 throughout the wait, so the picture is hidden until its turn. Afterwards
            // the value stays at 1 or above until share 0.7, then falls: at 0.85 it is 0.5.
            sprite.Tint = Color.White.WithAlpha(share > 0 ? (1 - share) / FadeShare : 0);
        }
    }
}
