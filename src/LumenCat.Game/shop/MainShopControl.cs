namespace LumenCat.Game;

/// <summary>The registry through which cells and pop-ups reach the bag panels and the shops.</summary>
public sealed partial class MainShopControl : Component
{
    public SubMainShopControlFood subFoodMenu = null!;
    public SubMainShopControlPlay subPlayMenu = null!;
    public SubMainShopControlGift subGiftMenu = null!;

    // TODO: hold the shops' tabs and detail panels.
    public static MainShopControl instance => App.Scene.Singleton<MainShopControl>()!;

    protected override void OnCreate() => ClaimSingleton();
}
