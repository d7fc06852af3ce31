namespace LumenCat.Game;

// What the developer scene's buttons ask of the session: test cats, a log of coat patterns, a fresh scene, a probe of the host.
public sealed partial class MainGamePlay
{
    private const float PatternLogDelaySeconds = 10;
    private const string ProbePage = "/upload.php?test=lumencat";

    /// <summary>Puts the room cat into the gene viewer's test mode, and replaces the player's cats with the server's test cats.</summary>
    public void LoadCatTestList()
    {
        MainCatMechanic.instance.myCat.isTest = true;
        Server.StartRoutine(Server.hundredCatDummy());
    }

    public void NewRadomCat() => Server.StartRoutine(Server.newRandomHundredCatDummy());

    public void NewCatRandom() => NewRadomCat();

    public IEnumerator CheckCatPattern()
    {
        yield return Wait.Seconds(PatternLogDelaySeconds);
        foreach (var cat in PlayerData.instance.catList)
        {
            Log.Info($"Name: {cat.catUUID} Pattern : {GeneticsCat.instance.GetCatPatternType(cat.catUUID, false)}");
        }
    }

    public void NewTestScene() => App.LoadScene(GameScenes.Main);

    /// <summary>Asks the game's web host for its test page, and logs what came back.</summary>
    public IEnumerator checkOverpass()
    {
        using var probe = App.Http.Get(GameConfig.Current.ServerAddress + ProbePage);
        while (!probe.IsDone)
        {
            yield return null;
        }

        Log.Info(probe.Error is { Length: > 0 } error ? $"Error : {error}" : probe.Text);
    }

    public void Coin() { }
}
