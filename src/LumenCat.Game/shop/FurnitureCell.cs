/*
 * Fills a furniture cell and hands its item to a room editor on a click. Subclasses supply the
 * list that is searched for the count and the action that places the piece. Both ways of filling
 * end in one shared step, which stores the id that a later click acts on.
 */
using System.Globalization;

namespace LumenCat.Game;

/// <summary>A cell that shows a piece of furniture with its full count, and places it when clicked.</summary>
public abstract class FurnitureCell : Component
{
    public Picture imageSubMenu = null!;
    public Button? buttonSubMenu;
    public Label? itemName;
    public Label? itemPriceText;
    public Label? itemNumberText;
    public string itemID = "";
    public IconItemChild._button typeButton = IconItemChild._button.use;

    protected abstract List<item> Stock { get; }

    public void InitSubMenu(string _itemID)
    {
        Log.Info("InitSubMenu");
        var found = ItemManager.instance.Find(_itemID);
        Log.Info($"itemID :{_itemID}");
        Log.Info($"_thisItem.itemID :{found?.itemID}");
        if (found is { } row)
        {
            itemPriceText?.Text = row.itemPrice.Grouped();
            // An item missing from the stock still shows, with a count of 0; only an id that the
            // catalogue lacks leaves the cell untouched.
            Show(_itemID, () => ItemNames.Of(row), Held(_itemID)?.number ?? 0);
        }
    }

    public void InitSubMenuByPlayerBag(string _itemID, string _showType)
    {
        if (Held(_itemID) is { } held)
        {
            // "Play" gives the bare name, and other show types append the count, so three held
            // give "Name x3".
            Show(_itemID, () => _showType == "Play" ? ItemNames.Of(held) : $"{ItemNames.Of(held)} x{Digits(held.number)}", held.number);
        }
    }

    protected abstract void Place();

    /// <summary>
    /// The type is read once, at start, so set it before then; a type other than use adds no
    /// handler.
    /// </summary>
    protected override void OnStart() => buttonSubMenu?.Clicked += typeButton == IconItemChild._button.use ? Place : null;

    private static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);

    private item? Held(string id) => Stock.Find(held => held.itemID == id);

    private void Show(string id, Func<string> name, int count)
    {
        itemID = id;
        itemName?.Follow(name);
        itemNumberText?.Text = Digits(count);
        imageSubMenu.Texture = ItemManager.instance.IconOf(id);
    }
}
