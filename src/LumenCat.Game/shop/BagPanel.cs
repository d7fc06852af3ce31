namespace LumenCat.Game;

/// <summary>A panel that lists owned items so that they can be used on a cat.</summary>
public abstract class BagPanel : Component
{
    protected static PlayerData Player => PlayerData.instance;

    protected static void DropUsedUp() => Player.itemlist = Player.itemlist.FindAll(owned => owned.number > 0);

    protected static void List(CellPool cells, IEnumerable<item> entries, string showType) =>
        cells.Show(entries, (IconItemChild cell, item owned) => cell.InitSubMenuByPlayerBag(owned.itemID, showType));
}
