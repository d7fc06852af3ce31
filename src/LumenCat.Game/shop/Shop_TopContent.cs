namespace LumenCat.Game;

/// <summary>The panel above a shop's cells: the chosen item, its description and the buy button.</summary>
public sealed class Shop_TopContent : Component
{
    /// <summary>
    /// Thai widths to re-wrap at, tried in turn while a word is still too long, as parts of the widest, which is the label's own.
    /// A gift's words are short, so its first try is narrow.
    /// </summary>
    private static readonly int[] GiftWidths = [500, 600, 800], OtherWidths = [700, 750, 800];

    private const float WidestWidth = 800;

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

        itemName.Follow(() => ItemNames.Of(row));
        ShowDescription(row);
        if (isShowCostume)
        {
            Log.Info($"isShowCostume :{isShowCostume}");
            Mannequin.Wear([row]);
        }
    }

    /// <summary>The description, re-wrapped in Thai at widening steps until each of its words fits a line.</summary>
    public void ShowDescription(AllItemInGame row) => itemInfor.Follow(() => Description(row));

    private string Description(AllItemInGame row)
    {
        var text = LocalizationManager.Localize(row.detail);
        if (!LocalizationManager.IsThai)
        {
            return text;
        }

        var wrapped = text;
        foreach (var width in row.category is "Gift" or "gift" ? GiftWidths : OtherWidths)
        {
            wrapped = HelperLumen.ProcessText(itemInfor, text, (int)(width * itemInfor.Object.Frame.Width / WidestWidth), out var isTooLong);
            if (!isTooLong)
            {
                break;
            }
        }

        return wrapped;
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
