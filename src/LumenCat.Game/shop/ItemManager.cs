namespace LumenCat.Game;

/// <summary>The item catalogue.</summary>
public sealed partial class ItemManager : Component
{
    // TODO: fill this from the server's catalogue.
    public List<AllItemInGame> allItemListCostume = [];

    public static ItemManager instance => App.Scene.Singleton<ItemManager>()!;

    protected override void OnCreate() => ClaimSingleton();
}
