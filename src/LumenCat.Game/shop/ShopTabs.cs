/*
 * Gives the shops one common flow: Start or a tab click calls OpenSelectShop, which lights the
 * tab, rewinds the cells and passes the word to SetUpChild, which filters the catalogue and fills
 * the pool. Each shop hands its words to the base constructor and overrides only the steps in
 * which it differs: which tab lights, which rows are listed, how a cell is filled and what
 * follows. Tabs and words are paired by position, so both must keep the same order.
 */
using System.Globalization;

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

        // A result of -1 is still a value and so enters the loop, where it matches no index and
        // darkens all tabs; only null skips the loop.
        if (TabOf(_text) is { } selected)
        {
            foreach (var (index, tab) in tabs.Index())
            {
                tab.Show(index == selected);
            }
        }

        content.Rewind();
        SetUpChild(_text);
    }

    /// <summary>
    /// Refills the cells without touching the tabs or rewinding, and records the word in
    /// currentShopType.
    /// </summary>
    public void SetUpChild(string _text)
    {
        currentShopType = _text;
        var rows = ItemManager.instance.allItemListInGame.Where(row => IsListed(row, _text)).ToList();
        content.Show<IconItemChild, AllItemInGame>(rows, Fill);
        Listed(_text, rows.Count);
    }

    /// <summary>The place of the tab that the word lights, -1 to light none, or none to leave the tabs as they are.</summary>
    protected virtual int? TabOf(string word) => Array.FindIndex(words, tab => tab.StartsWith(word, StringComparison.Ordinal));

    /// <summary>The place of the tab that the word names, none when it names no tab.</summary>
    protected int? Named(string word) => Array.IndexOf(words, word) is >= 0 and var place ? place : null;

    /// <summary>
    /// The word is both the tab's name and the value to look for; shops that sort by another column
    /// override this.
    /// </summary>
    protected virtual bool IsListed(AllItemInGame row, string word) => row.mainType == word;

    protected virtual void Fill(IconItemChild cell, AllItemInGame row) => cell.InitSubMenu(row.itemID);

    protected virtual void Listed(string word, int count) { }

    protected override void OnCreate()
    {
        // Zip stops at the shorter side, so a shop without tabs gets no handlers. Each handler
        // keeps its own word.
        foreach (var (tab, word) in tabs.Zip(words))
        {
            tab.OnClick(() => OpenSelectShop(word));
        }
    }

    protected override void OnStart() => Start();
}

/// <summary>
/// Uses the base rules throughout: "Hat" lights tab 6, counted from 0, and lists the rows whose
/// mainType is "Hat".
/// </summary>
public sealed class SubMainShopControlDressingShop() : ShopTabs("Back", "EarDeco", "Earring", "Forehead", "Glasses", "Hand", "Hat", "Neck", "Shirt", "TailDeco");

public sealed class SubMainShopControlFoodShop() : ShopTabs("Cat Food", "Cat Treat", "Potion")
{
    private const int PotionTab = 2;

    public void SetUpfoodShopChild(string _text) => SetUpChild(_text);

    /// <summary>
    /// Every word other than the first two lights the potion tab: "Cat Treat" gives 1, an unknown
    /// word gives 2. The rows are still filtered by the word itself.
    /// </summary>
    protected override int? TabOf(string word) => Named(word) ?? PotionTab;
}

public sealed class SubMainShopControlFurnitureShop() : ShopTabs("Cat Bed", "Decoration", "Floor", "Scratcher", "Ceiling", "Theme")
{
    public void SetUpfurnitureShopChild(string _text) => SetUpChild(_text);

    /// <summary>
    /// For a word that names no tab the result is null, so the lit tab stays while the list
    /// changes.
    /// </summary>
    protected override int? TabOf(string word) => Named(word);

    protected override void Listed(string word, int count) => Log.Info(word);
}

public sealed class SubMainShopControlGiftShop() : ShopTabs("Gift")
{
    public void SetUpfoodShopChild(string _text) => SetUpChild(_text);

    /// <summary>
    /// Goes by category, so gifts are listed whatever their mainType.
    /// </summary>
    protected override bool IsListed(AllItemInGame row, string word) => row.category == word;

    protected override void Listed(string word, int count)
    {
        Log.Info($"SetUpfoodShopChild :{word}");
        Log.Info($"catfoodShop :{count.ToString(CultureInfo.InvariantCulture)}");
    }
}

public sealed class SubMainShopControlToyShop() : ShopTabs("InGame")
{
    public void SetUpToyShopChild(string _text) => SetUpChild(_text);

    /// <summary>
    /// Lists the toys again under the shop's only word, "InGame", which is compared with subType.
    /// </summary>
    public void UpdateSetUpToyShopChild() => SetUpChild(subString[0]);

    protected override bool IsListed(AllItemInGame row, string word) => row.subType == word;

    protected override void Fill(IconItemChild cell, AllItemInGame row) => cell.InitSubMenuToysOnly(row.itemID);
}
