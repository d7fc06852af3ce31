namespace LumenCat.Game;

/// <summary>The panel above a shop's cells: the chosen item, its description and the buy button.</summary>
public sealed class Shop_TopContent : Component
{
    public Picture itemImage = null!;
    public Label itemName = null!;
    public Label itemInfor = null!;
    public SceneObject itemButton = null!;
    public string itemID = "";
    public bool isShowCostume;

    public void InitContent(string _itemID)
    {
        itemID = _itemID;
        var row = ItemManager.instance.Find(_itemID);
        itemImage.Texture = row is null ? null : ItemManager.instance.IconOf(_itemID);
        itemButton.SetActive(row is not null);
        if (row is null)
        {
            return;
        }

        itemName.Text = ItemNames.Of(row);
        itemInfor.ShowWrapped(LocalizationManager.Localize(row.detail), (int)itemInfor.Object.Frame.Width);
        if (isShowCostume)
        {
            Log.Info($"isShowCostume :{isShowCostume}");
            Mannequin.Wear([row]);
        }
    }

    public void BuyItem() => UIManager.instance.OpenUICashPopUp(itemID);

    protected override void OnEnable()
    {
        itemButton.SetActive(false);
        (itemName.Text, itemInfor.Text, itemImage.Texture) = ("", "", null);
        if (isShowCostume)
        {
            Log.Info($"isShowCostume :{isShowCostume}");
            Mannequin.Wear([]);
        }
    }
}
