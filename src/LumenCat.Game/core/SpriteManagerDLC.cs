/*
 * Keeps the textures that screens share, reached through instance once OnCreate has claimed the
 * singleton. The lists and single pictures are read directly by their users; only the rarity
 * badges have a lookup here.
 */
namespace LumenCat.Game;

/// <summary>The pictures that screens pick by role or by name.</summary>
public sealed class SpriteManagerDLC : Component
{
    public List<Texture> iconCatFood = [];
    public List<Texture> iconCostume = [];
    public List<Texture> iconFurniture = [];
    public List<Texture> giftSprite = [];
    public List<Texture> iconToy = [];
    public List<Texture> catRarity = [];
    public Texture dailygiftCoin = null!;
    public Texture dailygiftCash = null!;
    public Texture dailygiftDiamondToken = null!;
    public Texture dailygiftLumenToken = null!;
    public Texture dailygiftHeavenToken = null!;
    public Texture dailygiftDiamondTokens = null!;
    public Texture dailygiftLumenTokens = null!;
    public Texture dailygiftHeavenTokens = null!;
    public Texture shopCoin = null!;
    public Texture shopCash = null!;
    public Texture catSprite = null!;
    public Texture noneSprite = null!;
    public Texture hotelMale = null!;
    public Texture hotelFemale = null!;

    public static SpriteManagerDLC instance => App.Scene.Singleton<SpriteManagerDLC>()!;

    /// <summary>
    /// The texture's name must equal the rarity exactly, case included: "Rare" does not find
    /// "rare". The first match in list order wins, and without one the result is null, which
    /// callers must handle.
    /// </summary>
    public Texture? RarityBadge(string? rarity) => catRarity.Find(badge => badge.Name == rarity);

    protected override void OnCreate() => ClaimSingleton();
}
