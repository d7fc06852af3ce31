namespace LumenCat.Game;

/// <summary>Shows the company's logo, then the game's, and says when both are gone.</summary>
public sealed class Splashscreen : Component
{
    private const float FadeSpeed = 5;

    public Label? detailVersion;
    public SceneObject logoCompany = null!;
    public SceneObject? logoHalcyon;
    public SceneObject logoGame = null!;
    public bool isSplashScreenEnd;
    public string urlTick = "";
    public float splashscreenTime;

    public static Splashscreen Instance => App.Scene.Singleton<Splashscreen>()!;

    /// <summary>How long the logos show and fade, in all, when each is set to show for this long.</summary>
    public static float SetSeconds(float splashscreenTime) => splashscreenTime + (splashscreenTime / 2) + (2 / FadeSpeed);

    public IEnumerator SpalshScreen()
    {
        ShowLogos(true);
        yield return Wait.Seconds(splashscreenTime);
        yield return FadeOut(logoCompany.Get<Group>());
        yield return Wait.Seconds(splashscreenTime / 2);
        yield return FadeOut(logoGame.Get<Group>());
        ShowLogos(false);
        isSplashScreenEnd = true;
    }

    protected override void OnCreate()
    {
        ClaimSingleton();
        urlTick = $"?p={App.Time.LocalNow.Ticks}";
        isSplashScreenEnd = false;
    }

    protected override void OnStart() => StartRoutine(SpalshScreen());

    private static IEnumerator FadeOut(Group logo)
    {
        while (logo.Alpha > 0)
        {
            logo.Alpha -= FadeSpeed * App.Time.Delta;
            yield return null;
        }
    }

    private void ShowLogos(bool shown)
    {
        logoGame.SetActive(shown);
        logoCompany.SetActive(shown);
    }
}
