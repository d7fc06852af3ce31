namespace LumenCat.Game;

// From a scanned code to a new cat.
public sealed partial class MainGamePlay
{
    private const float RevealSeconds = 3.5f, RefusalPauseSeconds = 10;
    private const int PressesToScan = 3, LongestMadeUpCode = 5;
    private const string MadeUpAlphabet = "abcdefghijklmnopqrstuvwxyz0123456789";

    public QrDecoder? qrCodeController;
    public SceneObject qrCodeCamera = null!;

    /// <summary>True while no adoption is running.</summary>
    public bool isCatProcess = true;

    /// <summary>The code of the last attempt that brought no cat, kept for a retry.</summary>
    public string saveGetCat = "";
    public int countClick;

    private static bool CanAdopt => Player.emptyRoom >= 1 && Player.energyPoint >= 1;

    public void StartScanQRCode()
    {
        if (qrCodeController is not null)
        {
            qrCodeCamera.SetActive(true);
            qrCodeController.StartWork();
            qrCodeController.Reset();
        }
    }

    public void StopScanQRCode()
    {
        if (qrCodeController is not null)
        {
            qrCodeController.StopWork();
            qrCodeCamera.SetActive(false);
        }
    }

    public void QRReset() => qrCodeController?.Reset();

    public void StartScan_Click()
    {
        if (++countClick >= PressesToScan)
        {
            StartScanQRCode();
            countClick = 0;
        }
    }

    public void getResult(string resultStr)
    {
        // A code may well hold a password.
        Log.Info($"getResult: {resultStr.Length} characters");
        if (Player.tutorial)
        {
            GetCat(resultStr);
            return;
        }

        // Hidden first, because an adoption that cannot begin brings the panel back at once.
        TutorialControl.instance.tutorialPanel[TutorialControl.ScanPanel].SetActive(false);
        StartRoutine(GetCatProcessTutorial(resultStr));
    }

    public void GetCat(string _getcat) => StartRoutine(GetCatProcess(_getcat));

    public void GetCatPush() { }

    /// <summary>Tries the kept code again, without waiting out the pause that followed its refusal.</summary>
    public void SaveGetCat()
    {
        if (saveGetCat.Length == 0)
        {
            return;
        }

        if (IsCallPending(nameof(EndAdoption)))
        {
            CancelCalls(nameof(EndAdoption));
            isCatProcess = true;
        }

        GetCat(saveGetCat);
    }

    public IEnumerator GetCatProcess(string _string)
    {
        if (!BeginAdoption(keptCode: _string))
        {
            yield break;
        }

        var rooms = new RequestRunner(this, Server.getCountRoom());
        yield return rooms.handle;
        if (!rooms.Succeeded)
        {
            EndAdoption();
            yield break;
        }

        if (!CanAdopt)
        {
            RefuseAdoption();
            yield break;
        }

        var adoption = new RequestRunner(this, AskForCat(_string));
        yield return adoption.handle;
        StopScanQRCode();
        if (adoption.Succeeded)
        {
            Ui.OpenNewCat();
            saveGetCat = "";
        }
        else
        {
            Ui.OpenUIMainGame();
        }

        EndAdoption();
    }

    public IEnumerator GetCatProcessTutorial(string _string)
    {
        if (!BeginAdoption(keptCode: ""))
        {
            yield break;
        }

        var adoption = CanAdopt ? new RequestRunner(this, AskForCat(_string)) : null;
        if (adoption is not null)
        {
            yield return adoption.handle;
        }

        if (adoption is { Succeeded: true })
        {
            isCatProcess = true;
            Ui.OpenNewCatTutorial();
            yield break;
        }

        // A scan whose reply was lost may still have spent energy on a cat that the server keeps; unheard of, it would have
        // every later scan refused.
        Ui.CloseNewCat();
        yield return Server.getAllCatData();
        yield return Server.getPlayerEnergy();
        isCatProcess = true;
        if (Player.catList.Count > 0)
        {
            StopScanQRCode();
            yield return Ui.BringCatsHome();
            yield break;
        }

        TutorialControl.instance.OpenScanCat();
    }

    private static string MakeUpCode() => App.Random.GetString(MadeUpAlphabet, App.Random.Next(1, LongestMadeUpCode + 1));

    private void ListenToScanner()
    {
        qrCodeController?.ScanFinished += getResult;
        qrCodeCamera.SetActive(false);
    }

    /// <summary>False while another adoption runs, which goes on undisturbed.</summary>
    private bool BeginAdoption(string keptCode)
    {
        if (!isCatProcess)
        {
            return false;
        }

        (saveGetCat, isCatProcess) = (keptCode, false);
        Player.newCat = new Cat();
        return true;
    }

    /// <summary>Sends the code behind the waiting pop-up, and holds a success back until the suspense has lasted.</summary>
    private IEnumerator AskForCat(string code)
    {
        Ui.OpenWaitNewCat();
        var revealAt = App.Time.Real + RevealSeconds;
        var scan = new RequestRunner(this, Server.scanQRCodeAndUpdate(code.Length > 0 ? code : MakeUpCode()));
        yield return scan.handle;
        if (scan.Succeeded && App.Time.Real < revealAt)
        {
            yield return Wait.Seconds(revealAt - App.Time.Real);
        }

        yield return scan.Succeeded;
    }

    private void RefuseAdoption()
    {
        Log.Info("Buy EmptyRoom or EnergyPoint");
        if (Player.emptyRoom <= 0)
        {
            Ui.OpenNotificationBuyRoom();
        }

        if (Player.energyPoint <= 0)
        {
            Ui.Notify("Notification", "LumenCatcher_2");
        }

        CallLater(nameof(EndAdoption), RefusalPauseSeconds);
    }

    private void EndAdoption()
    {
        isCatProcess = true;
        QRReset();
    }
}
