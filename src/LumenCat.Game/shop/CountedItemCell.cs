using System.Globalization;

namespace LumenCat.Game;

/// <summary>A cell that shows an item with a count of two digits at most, on the tile of its rarity.</summary>
public abstract class CountedItemCell : Component
{
    private const int MostShown = 99;

    public Picture imageSubMenu = null!;
    public Picture itemRankImage = null!;
    public Button? buttonSubMenu;
    public Label? itemName;
    public Label? itemPriceText;
    public Label? itemNumber;
    public string itemID = "";

    protected void Show(Func<string> name, int count, Texture? frame)
    {
        itemName?.Follow(name);
        imageSubMenu.Texture = ItemManager.instance.IconOf(itemID);
        itemNumber?.Text = Math.Min(count, MostShown).ToString(CultureInfo.InvariantCulture);
        itemRankImage.Texture = frame;
    }

    protected void ShowPrice(AllItemInGame row) => itemPriceText?.Text = row.itemPrice.Grouped();

    /// <summary>An item without a sell price is not listed.</summary>
    protected void ShowIfSellable(string id, int count)
    {
        itemID = id;
        var row = ItemManager.instance.Find(id);
        SetActive(row is { sellPrice: > 0 });
        if (row is { sellPrice: > 0 })
        {
            ShowPrice(row);
            Show(() => ItemNames.Of(row), count, ItemManager.FrameOf(row.rarity));
        }
    }
}
