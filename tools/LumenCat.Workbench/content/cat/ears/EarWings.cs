/*
 * Composes wing and flame pictures as EarPairs of a white main picture and an accent. A Blade
 * describes one wing by its paths; Two and Six choose how blades are turned and scaled, and Wings
 * draws them on the right and mirrors them. Flames skip that route: they stay around their own
 * origin, unmirrored, and Ears puts them on a sheet of their own.
 */
using static LumenCat.Workbench.Art;

namespace LumenCat.Workbench;

/// <summary>The wings beside the ears, as a back and a front pair of textures, and the flames that hover over them.</summary>
internal static class EarWings
{
    /// <summary>
    /// The blades must stay above the pairs built from them. Static fields are set in the order
    /// they are written, so a pair placed earlier would be handed a null blade.
    /// </summary>
    private static readonly Blade Feather = new("M-14 0C0-40 52-62 116-62C124-50 114-38 98-34C112-24 100-8 80-10C88 4 70 14 54 8C52 24 26 26-14 18Z",
        "M98-34Q80-30 66-32M80-10Q64-8 54-13M54 8Q44 6 38 0", "M-20 6Q60-8 124-54V30H-20Z");

    private static readonly Blade Bat = new("M-14 0Q20-44 58-64Q96-58 122-28Q96-34 90-4Q66-18 54 14Q30-2-14 20Z",
        "M58-62Q80-38 90-4M58-62Q58-24 54 14", "M0 4L58-48L130-22V30H0Z");

    private static readonly Blade Petal = new("M-14 4C10-50 84-80 110-54C126-34 98-12 66-8C96 6 80 36 52 32Q20 28-14 14Z",
        "M66-8Q40-4 10 4", "M72-42a13 11 0 1 0 26-6a13 11 0 1 0-26 6M48 14a9 8 0 1 0 18 2a9 8 0 1 0-18-2");

    private static readonly Blade Down = new("M-14 0C-4-24 24-38 54-38Q64-24 46-18Q54-2 34-2Q32 16-14 14Z", "", "M-20 6Q30-6 60-30V20H-20Z");
    private static readonly Blade Claw = new("M-14 0Q20-44 54-63L58-78L66-62Q28-30-6 12Z", "", "M-20 12L64-66V20Z");

    public static readonly EarPair[] Angel = Two("Angel", Feather, Down);
    public static readonly EarPair[] Demon = Two("Demon", Bat, Claw);
    public static readonly EarPair[] Fairy = [Wings("FairyBack", (Petal, -6, 1)), Wings("FairyFront", (Petal, -6, 0.5))];
    public static readonly EarPair[] Seraph = Six("Seraph", Feather);
    public static readonly EarPair[] Fiend = Six("Fiend", Bat);

    public static readonly EarPair Foxfire = Flame("Foxfire", "M0 28C-34 28-36-8-20-28Q-18-16-11-14C-16-40 0-52 8-70C12-46 30-34 30-4C30 16 18 28 0 28Z", "M0 20C-20 20-18-4 2-24C6-8 18-6 16 8Q13 20 0 20Z");
    public static readonly EarPair Starfire = Flame("Starfire", "M0 28C-32 28-36-4-26-36L-14-24Q-10-48 0-64Q10-48 14-24L26-36C36-4 32 28 0 28Z", EarOrnaments.Star(5, 18, 9));
    public static readonly EarPair Heartfire = Flame("Heartfire", "M0 28C-36 28-36-14-14-32Q2-46-8-64C20-54 30-30 30-4C30 16 18 28 0 28Z", EarOrnaments.Heart);

    private static EarPair Flame(string name, string outline, string core) => new(name, Shape(outline, "#fff", 4), Shape(core, "#fff"));

    private static EarPair[] Two(string name, Blade back, Blade front) => [Wings($"{name}Back", (back, 0, 1)), Wings($"{name}Front", (front, 0, 1))];

    /// <summary>
    /// Three blades a side, mirrored to six: an upper and a lower one in the back picture and one
    /// between them in the front.
    /// </summary>
    private static EarPair[] Six(string name, Blade blade) => [Wings($"{name}Back", (blade, -36, 1.05), (blade, 58, 0.8)), Wings($"{name}Front", (blade, 12, 0.95))];

    private static EarPair Wings(string name, params (Blade Blade, double Degrees, double Scale)[] fan)
    {
        // The outline's width is divided by the scale because At scales the line too: at 0.5 a
        // width of 9 ends up as 4.5. Half the angle is added to the height, so blades turned
        // upwards also sit higher, such as -146 for -36 degrees.
        string Draw(Func<Blade, string> fill) => BothSides(string.Concat(fan.Select(wing => At(126, -128 + (wing.Degrees * 0.5),
            fill(wing.Blade) + Line(wing.Blade.Outline, 4.5 / wing.Scale) + Line(wing.Blade.Outline + wing.Blade.Veins, 3), wing.Degrees, wing.Scale))));

        // Both pictures carry the same lines in the same places, and the shadow is clipped so that
        // it can't spill over the blade's edge.
        return new(name, Draw(blade => Shape(blade.Outline, "#fff")), Draw(blade => Clipped(blade.Outline, Shape(blade.Shadow, "#fff"))));
    }

    /// <summary>
    /// Veins are appended to Outline as one path, so they must be empty or begin with their own M.
    /// </summary>
    private sealed record Blade(string Outline, string Veins, string Shadow);
}
