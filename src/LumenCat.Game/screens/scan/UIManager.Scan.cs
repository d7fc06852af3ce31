/*
 * Opens the scan screen if the player has energy, and otherwise goes back to the main screen with
 * an offer to buy some. The countdown and the stars hang on energyTimeStamp: while it is above
 * zero ShowTextCountDownQRcode shows the timer, and once it has run out CountTimeForScan asks the
 * server again and redraws the stars. WaitBuyEnergy zeroes the same stamp when a purchase fills
 * the energy up.
 */
namespace LumenCat.Game;

// The scan screen and the energy that scanning costs.
public sealed partial class UIManager
{
    public const int MaxEnergy = 5, EnergyPrice = 10;

    public SceneObject uiScanCat = null!;
    public List<Picture> scan_top_startimer_child = [];
    public Texture? starFull, starHalf, starNull;
    public Label timeCountDown = null!;
    public SceneObject ui_buyEnergy_panel = null!;

    public void OpenUIScanCat()
    {
        Analytics.Screen("UIScanCat");
        if (Player.energyPoint <= 0)
        {
            OpenUIMainGame();
            OpenNotificationBuyEnergy();
            return;
        }

        Analytics.Screen("ScaningCat");
        StartRoutine(CountTimeForScan());
        uiMainGame.Alpha = 0;
        uiCoinAndCash.SetActive(false);
        Session.StartScanQRCode();
        uiScanCat.SetActive(true);
        cameraMainGame.SetActive(false);
        uiMainGame.TakesInput = false;
        isScaning = true;
    }

    /// <summary>Shows the energy, after asking the server for it when a point may have come back.</summary>
    public IEnumerator CountTimeForScan()
    {
        // At full energy nothing is being refilled, so the server is asked only below MaxEnergy
        // and with no countdown running. The stamp is copied after the wait, so that it comes from
        // the reply.
        if (energyTimeStamp <= 0 && Player.energyPoint != MaxEnergy)
        {
            yield return Server.getPlayerEnergy();
            energyTimeStamp = Player.energyTimeStamp;
        }

        timeForScanPanel.SetActive(false);
        ShowStarInMainQRCode(Player.energyPoint);
    }

    /// <summary>The half star marks the point that is being refilled.</summary>
    public void ShowStarInMainQRCode(int _star)
    {
        if (_star is < 0 or > MaxEnergy)
        {
            return;
        }

        foreach (var (place, star) in scan_top_startimer_child.Index())
        {
            // With 3 points, places 0 to 2 are full, place 3 is half and place 4 is empty. With 5,
            // no place among five stars equals the count, so none is half.
            star.Texture = place < _star ? starFull : place == _star ? starHalf : starNull;
        }
    }

    public void ShowTextCountDownQRcode(string _tempString)
    {
        timeCountDown.Text = _tempString;
        ShowEnergyCountdown(energyTimeStamp > 0);
        if (energyTimeStamp <= 0)
        {
            StartRoutine(CountTimeForScan());
        }
    }

    public void OpenNotificationBuyEnergy() => ShowAlone(ui_buyEnergy_panel);

    public void BuyEnergy()
    {
        if (Player.playerCash < EnergyPrice)
        {
            Notify("Notification", "WarningWindow_11");
            return;
        }

        HiddenAllNotification();
        StartRoutine(WaitBuyEnergy());
    }

    public IEnumerator WaitBuyEnergy()
    {
        ShowLoading();
        yield return Server.addEnergyPoint();
        HidenLoading();

        // Left running, the old countdown would promise a sixth point and mistime the next real one.
        if (Player.energyPoint == MaxEnergy)
        {
            energyTimeStamp = 0;
            ShowEnergyCountdown(false);
        }
    }

    private void ShowEnergyCountdown(bool isShown)
    {
        timeCountDown.Object.Parent!.SetActive(isShown);
        timeForScanPanel.SetActive(isShown);
    }
}
