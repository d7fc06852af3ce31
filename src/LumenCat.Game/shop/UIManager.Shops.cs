/*
 * Opens the shops and the cash pop-up. Each shop opener gives OpenFromMenu its screen name, its
 * panel and whether money is shown, then adds what its shop needs, such as a Start call that
 * returns it to its first tab. The pop-up is switched on first and then filled by
 * CashPopUpControl.
 */
namespace LumenCat.Game;

public sealed partial class UIManager
{
    public SceneObject uiCostumeShop = null!;
    public SceneObject uiFurnitureShopPanel = null!;
    public SceneObject uiFoodShopPanel = null!;
    public SceneObject uiCatToyShop = null!;
    public SceneObject uiGiftShop = null!;
    public SceneObject uiCashPopUp = null!;

    private static MainShopControl Shops => MainShopControl.instance;

    public void OpenUICostumeShop()
    {
        OpenFromMenu("UICostumeShop", uiCostumeShop, showsMoney: true);
        uiMainMenu.SetActive(false);
        FreezeRoomCat(true);
        Shops.subDressingShopMenu.Start();
    }

    public void OpenUIFurniture()
    {
        OpenFromMenu("UIFurniture", uiFurnitureShopPanel, showsMoney: true);
        uiMainMenu.SetActive(false);
        Shops.subFurnitureShopMenu.Start();
    }

    /// <summary>
    /// Makes no Start call of its own: the shop's OnStart opens the first tab the first time, and
    /// nothing here resets the tab later.
    /// </summary>
    public void OpenUICatFood() => OpenFromMenu("UICatFood", uiFoodShopPanel, showsMoney: true);

    public void OpenUIToyShop()
    {
        OpenFromMenu("UIToyShop", uiCatToyShop, showsMoney: true);
        Shops.subToyShopMenu.Start();
    }

    public void OpenUIGiftShop()
    {
        OpenFromMenu("UIGiftShop", uiMainUIGift, showsMoney: false);
        // Swaps the two contents of the shared gift panel, the opposite of OpenUIGift.
        uiGiftShop.SetActive(true);
        uiGift.SetActive(false);
        Shops.subGiftShopMenu.Start();
        uiMainGame.TakesInput = false;
    }

    public void OpenUICashPopUp(string _currentID)
    {
        uiCashPopUp.SetActive(true);
        CashPopUpControl.instance.InitData(_currentID);
    }

    /// <summary>
    /// The name comes as a function, not as text, so the pop-up can ask for it again. The price and
    /// type are passed in by the caller.
    /// </summary>
    public void OpenUIExclusiveCashPopUp(string _currentID, Func<string> itemName, string itemType, int PriceSet, string week)
    {
        uiCashPopUp.SetActive(true);
        CashPopUpControl.instance.InitExclusiveData(_currentID, itemName, itemType, PriceSet, week);
    }

    public void HidenUICashPopUp() => uiCashPopUp.SetActive(false);
}
