namespace LumenCat.Game;

/// <summary>The sell panel's cell for an item in the bag, which a click offers for sale.</summary>
public sealed class IconSellChild : CountedItemCell
{
    public void InitSubMenu(string _itemID, int _number) => ShowIfSellable(_itemID, _number);

    /// <summary>Puts the item on the cat, as a dressing cell would.</summary>
    public void UseItem()
    {
        MainControlDressing.instance.SetUnSelect();
        MainControlDressing.instance.SetUpItem(itemID);
    }

    /// <summary>Does nothing: this cell is never marked.</summary>
    public void UnSeleat() { }

    protected override void OnStart() => buttonSubMenu?.Clicked += () => MainSellControl.instance.ShowPopUpSell(itemID);
}
