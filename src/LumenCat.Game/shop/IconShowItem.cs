namespace LumenCat.Game;

/// <summary>The cell that shows one of a gacha machine's items, only to be looked at.</summary>
public sealed class IconShowItem : CountedItemCell
{
    public void InitSubMenu(string _itemID, int _number) => ShowIfSellable(_itemID, _number);
}
