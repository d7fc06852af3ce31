namespace LumenCat.Game;

/// <summary>An older row of quantity buttons, which no screen shows.</summary>
public sealed class CashController : Component
{
    public string itemID = "";
    public SceneObject buttonBuyPanel = null!;

    public void Init(string _itemID)
    {
        itemID = _itemID;
        foreach (var (index, button) in buttonBuyPanel.Children.Index())
        {
            button.Get<BuyButtonsController>().Init(_itemID, index);
        }
    }

    public void ClickBuy() { }
}

/// <summary>One button of that row. Its third child is its price label.</summary>
public sealed class BuyButtonsController : Component
{
    public int itemPrice;
    public int itemNumber;
    public string itemID = "";

    public Label itemPriceText => Object.Children[2].Get<Label>();

    public void Init(string _itemID, int _itemNumber)
    {
        (itemID, itemNumber, itemPrice) = (_itemID, _itemNumber + 1, ItemManager.instance.Find(_itemID)?.itemPrice ?? 0);
        itemPriceText.Text = (itemPrice * itemNumber).Grouped();
    }

    protected override void OnCreate() => Get<Button>().Clicked += () => UIManager.instance.HidenUICashPopUp();
}
