namespace LumenCat.Game;

/// <summary>The game's scenes, by the index under which they are loaded.</summary>
public static class GameScenes
{
    public const int Start = 0, Main = 1, Developer = 2;

    /// <summary>Makes the game. The devices' services must hold a <see cref="GameConfig"/>.</summary>
    public static GameLoop CreateLoop(Devices devices) => new(devices, StartScene.Build, MainScene.Build, DeveloperScene.Build);
}
