/*
 * Maps the shapes of ear and the furred and flower tails to the texture names that the cat's coat
 * genes hold for them. A painter takes one of these records, turns its names into textures and
 * stacks them as layers, as FurredTail does with LongTail and ShortTail. The properties build a
 * new record from the genes at each access, so they follow the current catDNA and need CanPaint to
 * be true.
 */
namespace LumenCat.Game;

// Which columns of the coat genes each shape of ear and tail reads.
public sealed partial class CatMechanic
{
    /// <summary>
    /// The names are positional strings, so two swapped columns still compile and show up only as
    /// wrong textures. The order is first base, stripes, second base, patches, colour point, white,
    /// shading, tipping. The stripes column ends in _Tabby_Mask for the normal and bunny ears and
    /// in _Tabby for the other ears.
    /// </summary>
    private EarShape NormalEar => new("normal", "NormalEar", Chimera.CimeraColorNormalEar, new(
        Tabby.NormalEar_Tabby_Base1, Tabby.NormalEar_Tabby_Mask, Tabby.NormalEar_Tabby_Base2, Tortie.NormalEar_Tortie,
        Point.NormalEar_Colorpoint, Spotting.NormalEar_Whitespotted, Shaded.NormalEar_Shaded, Tipped.NormalEar_Tipped));

    private EarShape CurlEar => new("curl", "CurlEar", Chimera.CimeraColorCurlEar, new(
        Tabby.CurlEar_Tabby_Base1, Tabby.CurlEar_Tabby, Tabby.CurlEar_Tabby_Base2, Tortie.CurlEar_Tortie,
        Point.CurlEar_Colorpoint, Spotting.CurlEar_Whitespotted, Shaded.CurlEar_Shaded, Tipped.CurlEar_Tipped));

    private EarShape BunnyEar => new("bunny", "BunnyEar", Chimera.CimeraColorBunnyEar, new(
        Tabby.BunnyEar_Tabby_Base1, Tabby.BunnyEar_Tabby_Mask, Tabby.BunnyEar_Tabby_Base2, Tortie.BunnyEar_Tortie,
        Point.BunnyEar_Colorpoint, Spotting.BunnyEar_Whitespotted, Shaded.BunnyEar_Shaded, Tipped.BunnyEar_Tipped));

    private EarShape FoldEar => new("fold", "FoldEar", Chimera.CimeraColorFoldEar, new(
        Tabby.FoldEar_Tabby_Base1, Tabby.FoldEar_Tabby, Tabby.FoldEar_Tabby_Base2, Tortie.FoldEar_Tortie,
        Point.FoldEar_Colorpoint, Spotting.FoldEar_Whitespotted, Shaded.FoldEar_Shaded, Tipped.FoldEar_Tipped));

    /// <summary>
    /// The genes' columns spell it SemiFoldEar, but the mackerel word is SemifoldEar, which
    /// Mackerel turns into 002_Mask_Mackerel_SemifoldEarTabby. Evening out the two spellings would
    /// change the texture that is looked up.
    /// </summary>
    private EarShape SemifoldEar => new("semifold", "SemifoldEar", Chimera.CimeraColorSemiFoldEar, new(
        Tabby.SemiFoldEar_Tabby_Base1, Tabby.SemiFoldEar_Tabby, Tabby.SemiFoldEar_Tabby_Base2, Tortie.SemiFoldEar_Tortie,
        Point.SemiFoldEar_Colorpoint, Spotting.SemiFoldEar_Whitespotted, Shaded.SemiFoldEar_Shaded, Tipped.SemiFoldEar_Tipped));

    private EarShape TallEar => new("tall", "TallEar", Chimera.CimeraColorTallEar, new(
        Tabby.TallEar_Tabby_Base1, Tabby.TallEar_Tabby, Tabby.TallEar_Tabby_Base2, Tortie.TallEar_Tortie,
        Point.TallEar_Colorpoint, Spotting.TallEar_Whitespotted, Shaded.TallEar_Shaded, Tipped.TallEar_Tipped));

    private EarShape TigerEar => new("tiger", "TigerEar", Chimera.CimeraColorTigerEar, new(
        Tabby.TigerEar_Tabby_Base1, Tabby.TigerEar_Tabby, Tabby.TigerEar_Tabby_Base2, Tortie.TigerEar_Tortie,
        Point.TigerEar_Colorpoint, Spotting.TigerEar_Whitespotted, Shaded.TigerEar_Shaded, Tipped.TigerEar_Tipped));

    /// <summary>
    /// The tail painters pass nameof(LongTail) on to Mackerel, giving
    /// 002_Mask_Mackerel_LongTailTabby. Renaming this property therefore changes a texture name;
    /// the same goes for ShortTail.
    /// </summary>
    private Markings LongTail => new(
        Tabby.LongTail_Tabby_Base1, Tabby.LongTail_Tabby, Tabby.LongTail_Tabby_Base2, Tortie.LongTail_Tortie,
        Point.LongTail_Colorpoint, Spotting.LongTail_Whitespotted, Shaded.LongTail_Shaded, Tipped.LongTail_Tipped);

    private Markings ShortTail => new(
        Tabby.ShortTail_Tabby_Base1, Tabby.ShortTail_Tabby, Tabby.ShortTail_Tabby_Base2, Tortie.ShortTail_Tortie,
        Point.ShortTail_Colorpoint, Spotting.ShortTail_Whitespotted, Shaded.ShortTail_Shaded, Tipped.ShortTail_Tipped);

    // The two flower tails share their first stripes, their colour point and their tipping.
    private Markings FlowerTail => new(
        Tabby.FlowerBouquetTail_Tabby, Tabby.FlowerTail_Tabby, Tabby.FlowerTail_Tabby_Base2, Tortie.FlowerTail_Tortie,
        Point.BouquetTail_Colorpoint, Spotting.FlowerTail_Whitespotted, Shaded.FlowerTail_Shaded, Tipped.FlowerTail_Tipped);

    /// <summary>
    /// FlowerBouquetTail_Tabby serves here as both the first base and the stripes, while FlowerTail
    /// has a stripes column of its own. The prefix varies between FlowerBouquetTail, BouquetTail
    /// and FlowerTail, so a column cannot be inferred from the property's name.
    /// </summary>
    private Markings BouquetTail => new(
        Tabby.FlowerBouquetTail_Tabby, Tabby.FlowerBouquetTail_Tabby, Tabby.FlowerBouquetTail_Tabby_Base2, Tortie.BouquetTail_Tortie,
        Point.BouquetTail_Colorpoint, Spotting.FlowerBouquetTail_Whitespotted, Shaded.BouquetTail_Shaded, Tipped.FlowerTail_Tipped);

    /// <summary>The textures that the coat genes name for one region of the cat.</summary>
    private sealed record Markings(string Base1, string Stripes, string Base2, string Patches, string Point, string White, string Shaded, string Tipped);

    /// <summary>A shape of ear: the word in the names of its fixed textures and of its mackerel mask, and what the genes name for it.</summary>
    private sealed record EarShape(string FixedName, string MackerelName, string Chimera, Markings Markings);
}
