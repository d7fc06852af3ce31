namespace LumenCat.Game;

/// <summary>Fills the game with the server's test cats without signing in, and hands them to the gene viewer.</summary>
public sealed class TestCatControl : Component
{
    /// <summary>The look of the cat that the gene viewer shows.</summary>
    public CatMechanic? catTest;

    public void StartDummy()
    {
        Log.Info("StartDummy");
        StartRoutine(LoadDummy(refreshFirst: false));
    }

    public void NewRandomCat() => StartRoutine(LoadDummy(refreshFirst: true));

    // The requests' results are not looked at: a failed one leaves the cat list as it was, and the rest goes on.
    private IEnumerator LoadDummy(bool refreshFirst)
    {
        var server = ManagerData.instance;
        if (refreshFirst)
        {
            yield return new RequestRunner(this, server.newRandomHundredCatDummy()).handle;
        }
        else
        {
            Log.Info("CheckFristStart");
            Log.Info("getCatsDummy");
        }

        yield return new RequestRunner(this, server.hundredCatDummy()).handle;

        var ui = UIManager.instance;
        ui.HidenUiLogin();
        ui.OpenUIMainGame();
        ui.uiCoinAndCash.SetActive(false);
        ui.uiMainGame_scanCat_button.SetActive(false);
        ui.uiMainGame_walk_button.SetActive(false);
        Log.Info("UpdateUICoinAndCash");
        yield return ui.InstantiateMyCatProfilePanel();
        yield return ui.InstantiateMyCatListProfilePanel();

        // As at a game's start, the room shows the cat of the first page.
        MainGamePlay.instance.CheckMyCatProfile();
        catTest?.SendFindObject();
    }
}
