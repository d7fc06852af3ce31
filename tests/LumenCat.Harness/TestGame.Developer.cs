namespace LumenCat.Harness;

public sealed partial class TestGame
{
    /// <summary>The developer scene at its sign-in panel, on a server that makes test cats.</summary>
    public static TestGame Developer(TestSetup? setup = null)
    {
        setup ??= new TestSetup();
        var server = setup.Server ?? new TestServer(setup.Seed);
        server.Settings.IsDeveloper = true;
        var game = new TestGame(setup with { Configure = config => setup.Configure(config) with { IsDeveloper = true } }, server, GameScenes.CreateLoop);
        return game.WaitUntil(() => game.Scene.Index == GameScenes.Developer && MainGamePlay.instance.IsReadyForSignIn);
    }
}
