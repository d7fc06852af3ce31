namespace LumenCat.Game;

/// <summary>The main scene's session: it signs the player in and starts the game.</summary>
public sealed partial class MainGamePlay : Component
{
    public static MainGamePlay instance => App.Scene.Singleton<MainGamePlay>()!;

    /// <summary>The access token of the open Facebook session.</summary>
    public string? tokenFacebook { get; set; }
}
