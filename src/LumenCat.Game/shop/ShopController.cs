/*
 * Browses the catalogue in two levels. InitSubMenu builds a type button for each type of a group
 * and clicks the first; a clicked SubMenuPanel marks itself as selected and has InitIcon list the
 * rows of its type as ShopIconController buttons. Clicking one of those stores its item ID in
 * currentID, which the buy button hands to the cash pop-up. Both kinds of button reach the
 * controller through its singleton, so it must exist before they are clicked.
 */
namespace LumenCat.Game;

/// <summary>A browser of the catalogue by category and type, which no screen opens.</summary>
public sealed class ShopController : Component
{
    public string currentID = "";
    public SceneObject shopPanelSubMenu = null!;
    public SceneObject shopPanelContent = null!;
    public Template tempShopPanelSubMenu = null!;
    public Template tempShopPanelIcon = null!;
    public Button butButton = null!;
    public Label topShopPanel = null!;
    public string[] costumeTypeList = ["TailDeco", "Shirt", "Neck", "Hat", "Hand", "Glasses", "Forehead", "Earring", "Ear", "Bell", "Back"];
    public string[] foodAndTreatTypeList = ["Food", "Treat"];

    public static ShopController instance => App.Scene.Singleton<ShopController>()!;

    /// <summary>
    /// Has to run as a routine: it destroys one old button, waits for the next step and looks
    /// again, and creates the new buttons only once the panel is empty. A word outside the three
    /// groups changes the title but yields no buttons.
    /// </summary>
    public IEnumerator InitSubMenu(string _text)
    {
        topShopPanel.Text = $"{_text} Shop";
        while (shopPanelSubMenu.Children.Count > 0)
        {
            shopPanelSubMenu.Children[0].Destroy();
            yield return null;
        }

        foreach (var word in _text switch { "Costume" => costumeTypeList, "FoodAndTreat" => foodAndTreatTypeList, "Toy" => ["Toy"], _ => [] })
        {
            tempShopPanelSubMenu.Create(shopPanelSubMenu).Get<SubMenuPanel>().InitSubMenu(word);
        }

        // The click also fills the icon list. Without any button nothing is clicked, and the icons
        // stay as they were.
        shopPanelSubMenu.All<SubMenuPanel>().FirstOrDefault()?.ClickButton();
    }

    public void InitIcon(string _MainType)
    {
        foreach (var old in shopPanelContent.Children)
        {
            old.Destroy();
        }

        // The type must match mainType exactly, including case; a type without rows leaves the
        // list empty.
        foreach (var row in ItemManager.instance.allItemListInGame.Where(row => row.mainType == _MainType))
        {
            tempShopPanelIcon.Create(shopPanelContent).Get<ShopIconController>().InitIcon(ItemNames.Of(row), row.itemID);
        }
    }

    public void ClickBuy() => UIManager.instance.OpenUICashPopUp(currentID);

    protected override void OnCreate()
    {
        ClaimSingleton();
        butButton.Clicked += ClickBuy;
    }
}

/// <summary>A type button of the browser. Its first two children are its selected and unselected looks, each with a label as first child.</summary>
public sealed class SubMenuPanel : Component
{
    public string mainType = "";
    public string menuName = "";

    public SceneObject buttonActive => Object.Children[0];

    public SceneObject buttonNotActive => Object.Children[1];

    /// <summary>
    /// The one word serves both as the label and as the mainType that ClickButton later filters by.
    /// </summary>
    public void InitSubMenu(string _name)
    {
        menuName = mainType = _name;
        StartRoutine(ShowText());
    }

    public IEnumerator ShowText()
    {
        // Both looks get the same text, so the label stays the same when the selection switches
        // between them.
        buttonActive.Children[0].Get<Label>().Text = buttonNotActive.Children[0].Get<Label>().Text = menuName;
        yield return null;
    }

    /// <summary>
    /// Clears every button under the same parent, this one included, and only then selects this
    /// one; in the reverse order none would remain selected.
    /// </summary>
    public void ClickButton()
    {
        Object.Parent!.All<SubMenuPanel>().ToList().ForEach(other => other.ButtonNotActice());
        ButtonActive();
        ShopController.instance.InitIcon(mainType);
    }

    public void ButtonActive() => Show(isSelected: true);

    public void ButtonNotActice() => Show(isSelected: false);

    protected override void OnCreate() => Get<Button>().Clicked += ClickButton;

    private void Show(bool isSelected)
    {
        buttonActive.SetActive(isSelected);
        buttonNotActive.SetActive(!isSelected);
    }
}

/// <summary>A name button of the browser. Its first child is its label and its third the selection mark.</summary>
public sealed class ShopIconController : Component
{
    public string itemID = "";

    public Label iconName => Object.Children[0].Get<Label>();

    public SceneObject selectButton => Object.Children[2];

    public void InitIcon(string _name, string _id) => (iconName.Text, itemID) = (_name, _id);

    /// <summary>
    /// One pass over the siblings sets each mark to whether its button is the clicked one, so the
    /// old mark goes out as the new one lights.
    /// </summary>
    public void OnClick()
    {
        ShopController.instance.currentID = itemID;
        Object.Parent!.All<ShopIconController>().ToList().ForEach(button => button.selectButton.SetActive(button == this));
    }

    protected override void OnCreate()
    {
        // No icon starts out marked; the mark appears only through OnClick.
        selectButton.SetActive(false);
        Get<Button>().Clicked += OnClick;
    }
}
