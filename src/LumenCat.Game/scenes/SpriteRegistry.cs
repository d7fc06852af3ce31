/*
 * Loads the interface's pictures by name and hands them to the SpriteManagerDLC that MainScene has
 * just added. Icons are sorted by the first letter of their names, while single pictures come from
 * fixed paths.
 */
namespace LumenCat.Game;

/// <summary>Fills the registry of pictures from the built-in art.</summary>
public static class SpriteRegistry
{
    public static void Build(SpriteManagerDLC sprites)
    {
        var icons = AllIn("AllIcon");
        // An icon named with F first goes to iconCatFood; one whose first letter is not asked for
        // below lands in no list. The comparison is case-sensitive.
        List<Texture> IconsOf(char kind) => icons.FindAll(icon => icon.Name[0] == kind);
        (sprites.iconCatFood, sprites.iconCostume, sprites.iconFurniture) = (IconsOf('F'), IconsOf('A'), IconsOf('R'));
        (sprites.giftSprite, sprites.iconToy) = (IconsOf('G'), IconsOf('P'));
        sprites.catRarity = AllIn("Rarity/catRarity");
        sprites.dailygiftCoin = sprites.shopCoin = Art("Coin");
        sprites.dailygiftCash = sprites.shopCash = Art("Stardust");
        (sprites.dailygiftDiamondToken, sprites.dailygiftDiamondTokens) = Tokens("Diamond");
        (sprites.dailygiftLumenToken, sprites.dailygiftLumenTokens) = Tokens("Lumen");
        (sprites.dailygiftHeavenToken, sprites.dailygiftHeavenTokens) = Tokens("Heaven");
        (sprites.catSprite, sprites.noneSprite) = (Art("CatFace"), Art("None"));
        (sprites.hotelMale, sprites.hotelFemale) = (Art("Male"), Art("Female"));
    }

    /// <summary>
    /// The mark only quiets the compiler: a picture that is not found would be stored as null.
    /// </summary>
    private static Texture Art(string name) => App.Resources.Texture($"UI/{name}")!;

    private static (Texture One, Texture Several) Tokens(string machine) => (Art($"Tokens/{machine}Token"), Art($"Tokens/{machine}Tokens"));

    /// <summary>
    /// Unlike Art, this drops nulls, so the lists hold only loaded textures.
    /// </summary>
    private static List<Texture> AllIn(string folder) => [.. Resources.List(folder).Select(App.Resources.Texture).OfType<Texture>()];
}
