/*
 * Opens the feed, play and gift bags and rebuilds the cells of the food sub-menu. Each bag goes
 * through OpenBag for the steps they share, then holds back the main game in its own way; the
 * lists are refilled through MainShopControl. The sub-menus share RebuildCells, which works over
 * several frames and so must be started as a routine.
 */
namespace LumenCat.Game;

public sealed partial class UIManager
{
    private const int FoodSubMenuCells = 10, SnackSubMenuCells = 5;

    public SceneObject uiFeed = null!;
    public SceneObject uiPlay = null!;
    public SceneObject uiMainUIGift = null!;
    public SceneObject uiGift = null!;
    public SceneObject subMenuFoodAndSnack_panel = null!;
    public Template subMenuFoodAndSnack_temp = null!;
    public List<SceneObject> subMenuFoodAndSnackChild = [];

    public void OpenUIFeed()
    {
        // Refreshes the tab used last instead of going back to the first.
        MainShopControl.instance.subFoodMenu.UpdateSetUpFoodChild();
        OpenBag("UIFeed", uiFeed);
        FadeOut(uiMainGame);
        RoomCat.Touch.isStopAll = true;
    }

    public void OpenUIPlay()
    {
        OpenBag("UIPlay", uiPlay);
        FadeOut(uiMainGame);
        FreezeRoomCat(true);
        MainShopControl.instance.subPlayMenu.UpdateSetUpPlayChild();
    }

    public void OpenUIGift()
    {
        OpenBag("UIGift", uiMainUIGift);
        // The gift bag and the gift shop share uiMainUIGift, so opening one has to hide the other;
        // OpenUIGiftShop does the reverse.
        uiGift.SetActive(true);
        uiGiftShop.SetActive(false);
        (uiMainGame.Alpha, uiMainGame.TakesInput) = (0, false);
        MainShopControl.instance.subGiftMenu.Start();
        uiMainMenu.SetActive(false);
    }

    /// <summary>
    /// Gives the main game back the visibility and input that OpenUIGift took away.
    /// </summary>
    public void HidenShop()
    {
        uiMainUIGift.SetActive(false);
        (uiMainGame.Alpha, uiMainGame.TakesInput) = (1, true);
    }

    public void OpenSubMenuFood()
    {
        uiCoinAndCash.SetActive(false);
        StartRoutine(InstantiateFeedPanel(FoodSubMenuCells));
    }

    public void OpenSubMenuSnack() => StartRoutine(InstantiateFeedPanel(SnackSubMenuCells));

    public void OpenSubFood() => OpenSubMenuSnack();

    public void OpenBuyFood() { }

    public IEnumerator InstantiateFeedPanel(int _count) => RebuildCells(_count, subMenuFoodAndSnack_panel, subMenuFoodAndSnackChild);

    public IEnumerator InstantiateItemListForBuy(string _typeButton, List<AllItemInGame> _itemList, SceneObject panel, List<SceneObject> cells) =>
        RebuildCells(_itemList.Count, panel, cells);

    public IEnumerator InstantiateBuyItemList(string _category, string _type, SceneObject _submenu, SceneObject _iconPanel)
    {
        yield return null;
    }

    private void OpenBag(string screenName, SceneObject bag)
    {
        Analytics.Screen(screenName);
        uiCoinAndCash.SetActive(false);
        bag.SetActive(true);
    }

    /// <summary>
    /// The panel stays hidden until the new cells exist, so a half-built list is never shown. Four
    /// old cells take four waits, one for each destroyed child.
    /// </summary>
    private IEnumerator RebuildCells(int count, SceneObject panel, List<SceneObject> cells)
    {
        panel.SetActive(false);
        while (panel.Children.Count > 0)
        {
            panel.Children[0].Destroy();
            yield return null;
        }

        cells.Clear();
        // AddRange runs the query at once, so each cell is created exactly once. A count of 0
        // leaves the panel shown but empty.
        cells.AddRange(Enumerable.Range(0, count).Select(_ => subMenuFoodAndSnack_temp.Create(panel)));
        panel.SetActive(true);
    }
}
