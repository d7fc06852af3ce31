namespace LumenCat.Game;

/// <summary>The signed-in player, as the server last reported them.</summary>
public sealed partial class PlayerData : Component
{
    public string overpassServer = "";
    public string overpassClient = "";
    public string playerUUID = "";

    public static PlayerData instance => App.Scene.Singleton<PlayerData>()!;

    protected override void OnCreate() => ClaimSingleton();
}
