/*
 * Fills the gift cells from the player's items. Start lists the category named by giftType, and
 * each listing goes through ListGifts, which calls DropUsedUp before it reads the items.
 */
namespace LumenCat.Game;

/// <summary>The gift panel: owned gifts, to give to another player's cat.</summary>
public sealed class SubMainShopControlGift : BagPanel
{
    public Tab giftMenu = null!;
    public CellPool giftMenu_Content = null!;
    public string giftType = "Gift";
    public string currentGiftType = "";

    /// <summary>
    /// May be called repeatedly: OnStart calls it, and so does UIManager each time the gift bag
    /// opens.
    /// </summary>
    public void Start() => SetUpGiftChild(giftType);

    public void SetUpGiftChild(string _text)
    {
        Log.Info($"_text :{_text}");
        currentGiftType = _text;
        ListGifts(owned => owned.category == _text);
    }

    public void UpdateSetUpGiftChild() => ListGifts(owned => owned.mainType == currentGiftType);

    public void OpenSelectGift(string _text) => Log.Info("OpenSelectGift");

    protected override void OnCreate() => giftMenu.Selected.Clicked += () => OpenSelectGift(giftType);

    protected override void OnStart() => Start();

    private void ListGifts(Func<item, bool> isListed)
    {
        DropUsedUp();
        List(giftMenu_Content, Player.itemlist.Where(isListed), "Gift");
    }
}
