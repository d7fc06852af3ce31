/*
 * Adds a cat through WithCat, switching its DNA to the other gender only when it differs from
 * isMale.
 */
using LumenCat.Server;

namespace LumenCat.Harness;

/// <summary>Arranges cats of a wanted gender.</summary>
internal static class Parents
{
    public static void WithParent(this Player player, string name, bool isMale) =>
        player.WithCat(name, change: cat => cat.DnaText = (cat.Dna.IsMale == isMale ? cat.Dna : cat.Dna.WithOtherGender()).Text);
}
