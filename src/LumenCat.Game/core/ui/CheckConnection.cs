/*
 * Polls the network from the fixed step against a real-time deadline, and passes the result to a
 * status label and a notice, either of which may be absent.
 */
namespace LumenCat.Game;

/// <summary>Looks at the device's network twice a minute, and says so while there is none.</summary>
public sealed class CheckConnection : Component
{
    private const float CheckSeconds = 30;
    private const int MostNoticesInARow = 10;

    public Label? showInternetConnection;
    public SceneObject? showNoti;
    public float timeforCheckInternet;
    public int countShow;

    protected override void OnFixedStep()
    {
        if (timeforCheckInternet >= App.Time.Real)
        {
            return;
        }

        timeforCheckInternet = App.Time.Real + CheckSeconds;
        var isOnline = App.Shell.IsOnline;
        showInternetConnection?.Text = isOnline ? "Online" : "Error. Check internet connection!";
        if (isOnline)
        {
            // Being online once ends the run, so the next outage can again raise up to ten
            // notices.
            countShow = 0;
        }
        else if (showNoti is not null && countShow < MostNoticesInARow)
        {
            showNoti.SetActive(true);
            countShow++;
        }
    }
}
