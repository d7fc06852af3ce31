/*
 * Gathers the bag panels, the shops and the panels above the shops' cells in one scene component,
 * so that other code needs no references of its own. OnCreate claims the singleton and the static
 * instance looks it up in the scene, so nothing may go through instance before this component has
 * been created.
 */
namespace LumenCat.Game;

/// <summary>The registry through which cells and pop-ups reach the bag panels and the shops.</summary>
public sealed partial class MainShopControl : Component
{
    public SubMainShopControlFood subFoodMenu = null!;
    public SubMainShopControlPlay subPlayMenu = null!;
    public SubMainShopControlGift subGiftMenu = null!;

    public SubMainShopControlDressingShop subDressingShopMenu = null!;
    public SubMainShopControlFoodShop subFoodShopMenu = null!;
    public SubMainShopControlFurnitureShop subFurnitureShopMenu = null!;
    public SubMainShopControlGiftShop subGiftShopMenu = null!;
    public SubMainShopControlToyShop subToyShopMenu = null!;

    public Shop_TopContent custume_shop_content = null!;
    public Shop_TopContent food_shop_content = null!, furntiture_shop_content = null!, toy_shop_content = null!, gift_shop_content = null!;
    public Shop_TopContent gift_shop_content_vote = null!;

    public static MainShopControl instance => App.Scene.Singleton<MainShopControl>()!;

    protected override void OnCreate() => ClaimSingleton();
}
