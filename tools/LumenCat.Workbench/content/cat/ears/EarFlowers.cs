/*
 * Builds the flower pictures that dryad rows wear in place of an ear. Each field draws its petals
 * around the origin and hands them to Flower, which adds the pollen and has Placed move and turn
 * the result. The outcome is an EarPair whose main picture holds petals and pollen and whose
 * accent holds the pollen alone.
 */
using static LumenCat.Workbench.Art;
using static LumenCat.Workbench.EarOrnaments;
using static LumenCat.Workbench.EarPair;

namespace LumenCat.Workbench;

/// <summary>The flowers that a dryad has for ears, with their pollen.</summary>
internal static class EarFlowers
{
    private const string Deep = "#f6eeee";

    public static readonly EarPair Sakura = Flower("Sakura", Around(5, Pale("M0 0C-32-20-28-48-10-58L0-49L10-58C28-48 32-20 0 0Z", line: 4.5) + PaleLine("M0-20V-32", 2.5)), 13);
    public static readonly EarPair Daisy = Flower("Daisy", Around(10, Pale("M0 0C-18-28-16-58 0-58C16-58 18-28 0 0Z", line: 4)), 19);
    public static readonly EarPair Camellia = Flower("Camellia", Pale(Puff(6, 44, 70), Deep) + At(0, 0, Pale(Puff(6, 28, 48), line: 3.5), 30) + Pale(Puff(5, 16, 30), Deep, 3), 10);

    public static readonly EarPair Lotus = Flower("Lotus",
        Around(6, Pale("M0 0C-26-22-20-44 0-62C20-44 26-22 0 0Z", Deep, 4.5), 30) + Around(6, Pale("M0 0C-22-18-16-36 0-50C16-36 22-18 0 0Z", line: 3.5)), 13);

    public static readonly EarPair Dandelion = Flower("Dandelion",
        Pale(Puff(16, 48, 63), line: 4.5) + At(0, 0, Pale(Puff(12, 31, 44), "#fdfaf3", 3), 12) + Pale(Puff(8, 14, 24), "#faf3e6", 3), 0);

    private static EarPair Flower(string name, string petals, double heart)
    {
        // The petals' picture holds the heart too, or their lines would show through the pollen.
        var pollen = heart == 0 ? "" : Pale(Puff(8, heart, heart * 1.3), line: 3) + Around(3, Dot(0, heart * 0.45, 2, "#ecdccc"));
        // A heart of 0 means no pollen and an empty accent, as for Dandelion. Otherwise both
        // pictures go through Placed, so the accent lies exactly over the same pollen in the main
        // picture.
        return new(name, Placed(petals + pollen), heart == 0 ? "" : Placed(pollen));
    }

    private static string Placed(string flower) => At(26, -22, flower, 14);
}
