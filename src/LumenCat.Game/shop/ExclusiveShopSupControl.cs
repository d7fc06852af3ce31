/*
 * Fills the weekly shop for one of three weeks and dresses the mannequin in that week's set.
 * Enabling the component or clicking a tab calls OpenSelectShop, which has SetUpChild rebuild the
 * cells and then lights the tabs. Next week is only a preview, with black silhouettes and no cell
 * for the whole set. The outfit list gathers pieces while they are put on and is emptied
 * afterwards, so each dressing starts afresh. What can be bought is handed to ExclusiveShop, which
 * owns the buy button and the heading.
 */
using System.Globalization;

namespace LumenCat.Game;

/// <summary>The weekly shop's tabs, its cells and the mannequin that wears the week's set.</summary>
public sealed class ExclusiveShopSupControl : Component
{
    public const string LastWeek = "LastWeek", ThisWeek = "ThisWeek", NextWeek = "NextWeek";

    /// <summary>
    /// Tabs are paired with these by position, so subButtons must keep the same order.
    /// </summary>
    public static readonly string[] subString = [LastWeek, ThisWeek, NextWeek];

    private static readonly string[] RightPawIds = ["A2973", "A3158", "A3232", "A3245"];

    /// <summary>One for each of <see cref="subString"/>.</summary>
    public Tab[] subButtons = [];
    public string currentShopType = "";

    /// <summary>Its first child is the set's cell; the items' cells follow.</summary>
    public SceneObject icon_Content_panel = null!;
    public Template icon_Content_Child_temp = null!;
    public Button buttonAllItem = null!;
    public Label setPriceText = null!;
    public SceneObject previewNote = null!;
    public CameraView CatModel = null!;
    public int priceSet;
    public string IDSet = "";

    private readonly List<AllItemInGame> outfit = [];

    public IReadOnlyList<SceneObject> icon_Content_Child => icon_Content_panel.Children;

    /// <summary>The name of the set shown, in the player's language.</summary>
    public string NameSet => SetOf(currentShopType) is var set ? LocalizationManager.InThaiOr("WeeklySet_" + set.setID, set.setName) : "";

    public void OpenSelectShop(string? _text)
    {
        if (string.IsNullOrEmpty(_text))
        {
            return;
        }

        var selected = Array.Find(subString, week => week.StartsWith(_text, StringComparison.Ordinal));
        SetUpChild(_text);
        foreach (var (week, tab) in subString.Zip(subButtons))
        {
            // A week without items shows neither form of its tab, so it cannot be picked.
            var isStocked = SetOf(week).ItemSet.Count > 0;
            tab.Selected.SetActive(isStocked && week == selected);
            tab.Unselected.SetActive(isStocked && week != selected);
        }
    }

    public void SetUpChild(string _text)
    {
        // Set before anything else, because NameSet looks up its set through this field, and the
        // heading is given NameSet as a function.
        currentShopType = _text;
        var (set, isPreview) = (SetOf(_text), _text == NextWeek);
        (priceSet, IDSet) = (set.setPrice, set.setID);
        setPriceText.Text = priceSet.ToString(CultureInfo.InvariantCulture);
        CatModel.Color = isPreview ? Color.Black : Color.White;
        previewNote.SetActive(isPreview);
        // The set's own cell takes place 0, so 3 items need 4 children. Cells are reused from week
        // to week and never removed; the loop below hides the surplus.
        while (icon_Content_Child.Count <= set.ItemSet.Count)
        {
            icon_Content_Child_temp.Create(icon_Content_panel);
        }

        // This must come before InitSubMenu, which hides a cell that has no price, icon or
        // catalogue row. Done afterwards, it would bring such a cell back.
        foreach (var (place, cell) in icon_Content_Child.Index())
        {
            cell.SetActive(place == 0 ? !isPreview : place <= set.ItemSet.Count);
        }

        ClearPuppetDress();
        foreach (var (offer, cell) in set.ItemSet.Zip(ItemCells()))
        {
            cell.InitSubMenu(offer.itemID, offer.price);
            cell.ShowAsPreview(isPreview);
            DressUpPuppet(offer.itemID);
        }

        SetDressNull();
        // ShowWeek also withdraws whatever was on offer, so a piece picked in one week cannot be
        // bought under another.
        ExclusiveShop.instance.ShowWeek(_text, () => NameSet);
    }

    public void ClearPuppetDress()
    {
        SetDressNull();
        Mannequin.Wear(outfit);
    }

    /// <summary>Forgets the outfit without redrawing, so that the next piece is tried on alone.</summary>
    public void SetDressNull() => outfit.Clear();

    /// <summary>
    /// Adds to what is already worn and redraws the whole outfit. An id without a catalogue row is
    /// skipped.
    /// </summary>
    public void DressUpPuppet(string _itemID)
    {
        if (ItemManager.instance.Find(_itemID) is { } row)
        {
            outfit.Add(row);
            Mannequin.Wear(outfit, RightPawIds);
        }
    }

    public void showAllItem()
    {
        // Cells that are hidden, whether surplus or incomplete, are left out; they may still hold
        // the id of an earlier week's piece.
        foreach (var cell in ItemCells().Where(cell => cell.Object.IsActiveSelf))
        {
            DressUpPuppet(cell.itemID);
        }

        SetDressNull();
        // FullSet in place of an item type is what tells ExclusiveShop and the pop-up that the id
        // is a set's.
        ExclusiveShop.instance.OpenBuyButton(IDSet, () => NameSet, CashPopUpControl.FullSet, priceSet);
    }

    protected override void OnCreate()
    {
        buttonAllItem.Clicked += showAllItem;
        foreach (var (week, tab) in subString.Zip(subButtons))
        {
            tab.Selected.Clicked += () => OpenSelectShop(week);
            tab.Unselected.Clicked += () => OpenSelectShop(week);
        }
    }

    protected override void OnEnable() => OpenSelectShop(ThisWeek);

    /// <summary>
    /// An unknown week gives a new set rather than null, so callers can read its members without a
    /// check.
    /// </summary>
    private static SetItemExclusiveSell SetOf(string week) => week switch
    {
        LastWeek => PlayerData.instance.ExclusiveLastWeek,
        ThisWeek => PlayerData.instance.ExclusiveThisWeek,
        NextWeek => PlayerData.instance.ExclusiveNextWeek,
        _ => new SetItemExclusiveSell(),
    };

    /// <summary>
    /// Skips the set's cell, so that the first item of a set pairs with child 1. The children are
    /// read when the result is walked, so cells created just before are included.
    /// </summary>
    private IEnumerable<ExclusiveIconItemChild> ItemCells() => icon_Content_Child.Skip(1).Select(cell => cell.Get<ExclusiveIconItemChild>());
}
