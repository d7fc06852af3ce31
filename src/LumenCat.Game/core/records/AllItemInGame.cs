/*
 * Plain mutable data without logic: whoever fills a row sets the fields it knows, and the others
 * stay an empty string, 0 or null.
 */
namespace LumenCat.Game;

/// <summary>One row of the item catalogue.</summary>
public sealed class AllItemInGame
{
    public string itemID = "";
    public string itemName = "";
    public string category = "";
    public string mainType = "";
    public string subType = "";
    public string currency = "";
    public string rarity = "";
    public int itemNumber;
    public int itemCoin;
    public int itemCash;
    public int sellPrice;

    /// <summary>The price that the buy pop-up last showed.</summary>
    public int itemPrice;

    public string detail = "";
    public int specialPrice;
    /// <summary>
    /// The seven textures start as null, so a reader must allow for a picture not yet set.
    /// </summary>
    public Texture? itemSpriteInGame_A;
    public Texture? itemSpriteInGame_B;
    public Texture? itemSpriteInGame_C;
    public Texture? itemSpriteIcon;
    public Texture? itemTexture2DInGame_A;
    public Texture? itemTexture2DInGame_B;
    public Texture? itemTexture2DInGame_C;
}
