namespace LumenCat.Game;

/// <summary>A shop: it lists the catalogue rows of its current tab. Openers call <see cref="Start"/> again, so that is repeatable.</summary>
public abstract class ShopTabs(params string[] words) : Component
{
    /// <summary>One for each word, or none for a shop with a single list.</summary>
    public Tab[] tabs = [];
    public CellPool content = null!;
    public string currentShopType = "";

    public IReadOnlyList<string> subString => words;

    public void Start() => OpenSelectShop(words[0]);

    public void OpenSelectShop(string _text)
    {
        if (string.IsNullOrEmpty(_text))
        {
            return;
        }

        var selected = Array.FindIndex(words, word => word.StartsWith(_text, StringComparison.Ordinal));
        foreach (var (index, tab) in tabs.Index())
        {
            tab.Show(index == selected);
        }

        content.Rewind();
        SetUpChild(_text);
    }

    public void SetUpChild(string _text)
    {
        currentShopType = _text;
        content.Show<IconItemChild, AllItemInGame>(ItemManager.instance.allItemListInGame.Where(row => IsListed(row, _text)), Fill);
    }

    protected virtual bool IsListed(AllItemInGame row, string word) => row.mainType == word;

    protected virtual void Fill(IconItemChild cell, AllItemInGame row) => cell.InitSubMenu(row.itemID);

    protected override void OnCreate()
    {
        foreach (var (tab, word) in tabs.Zip(words))
        {
            tab.OnClick(() => OpenSelectShop(word));
        }
    }

    protected override void OnStart() => Start();
}

public sealed class SubMainShopControlDressingShop() : ShopTabs("Back", "EarDeco", "Earring", "Forehead", "Glasses", "Hand", "Hat", "Neck", "Shirt", "TailDeco");

public sealed class SubMainShopControlFoodShop() : ShopTabs("Cat Food", "Cat Treat", "Potion");

public sealed class SubMainShopControlFurnitureShop() : ShopTabs("Cat Bed", "Decoration", "Floor", "Scratcher", "Ceiling", "Theme");

public sealed class SubMainShopControlGiftShop() : ShopTabs("Gift")
{
    protected override bool IsListed(AllItemInGame row, string word) => row.category == word;
}

public sealed class SubMainShopControlToyShop() : ShopTabs("InGame")
{
    public void UpdateSetUpToyShopChild() => SetUpChild(subString[0]);

    protected override bool IsListed(AllItemInGame row, string word) => row.subType == word;

    protected override void Fill(IconItemChild cell, AllItemInGame row) => cell.InitSubMenuToysOnly(row.itemID);
}
