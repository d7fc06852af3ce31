/*
 * Runs the studio screen: OnEnable creates the cats, switches cameras, shows the main buttons and
 * stands the cats in their places. The places are the base class's Standing array, read here as
 * catPosion, with one cat id per place and "" for an empty one. When no place is empty,
 * CheckCatPosionFull reports an achievement through ManagerData.
 */
namespace LumenCat.Game;

/// <summary>The photo studio, where the cats pose in the furnished room and the first can sit in the toy box.</summary>
public sealed class StudioSystemControl : CatPlacesControl
{
    private const string FullKey = "achievementCilent_PositionFull", FullAchievement = "26";
    private const float ReportPauseSeconds = 5;

    public SceneObject button_back_to_main = null!, UI_furniture = null!, UI_furniture_item = null!, UI_select_cat = null!;
    public SceneObject Button_back_select_cat = null!, backEditRoomPanel = null!;
    /// <summary>
    /// Becomes true when a report succeeds, and then stops further ones.
    /// </summary>
    public bool achievementCilent_PosionFull;
    /// <summary>
    /// The next report has to start later than this moment: one sent at 40 seconds blocks others up
    /// to 45.
    /// </summary>
    public float timeCheckPosition;

    public static StudioSystemControl instance => App.Scene.Singleton<StudioSystemControl>()!;

    public string[] catPosion => Standing;

    protected override float PlacingSeconds => 0.3f;

    protected override bool HasBox => App.Scene.Singleton<EditRoomStudioControl>()?.HasBox ?? false;

    public override void mainShowUIstudio()
    {
        ShowPicker(false);
        backEditRoomPanel.SetActive(false);
        HideSelectIconCat();
    }

    public override void ClickSelectCat()
    {
        ShowPicker(true);
        iconSelectCat();
    }

    /// <summary>Stands the cats in their places again, and empties the places of those that have left their rooms.</summary>
    public void checkCatHotel()
    {
        for (var place = 0; place < Places; place++)
        {
            var cat = RoomCats.Find(cat => cat.catUUID == catPosion[place]);
            // The id is rewritten before CheckCatPosionFull reads the array, so a cat that has
            // gone cannot count towards a full stage.
            catPosion[place] = cat?.catUUID ?? "";
            Stand(place, cat);
        }

        CheckCatPosionFull();
    }

    public void CheckCatPosionFull()
    {
        Log.Info("CheckCatPosionFull");
        if (!achievementCilent_PosionFull && timeCheckPosition < App.Time.Real && !catPosion.Contains(""))
        {
            // Set before the request starts, so that calls made while it is under way do not send
            // it twice within the pause.
            timeCheckPosition = App.Time.Real + ReportPauseSeconds;
            // ManagerData owns the routine, so it does not hang on this component staying enabled.
            ManagerData.instance.StartRoutine(WaitCheckUpdatePosionFull());
        }
    }

    public IEnumerator WaitCheckUpdatePosionFull()
    {
        var server = ManagerData.instance;
        var report = new RequestRunner(server, server.achievementCilentUpdate(FullAchievement));
        yield return report.handle;
        // A failure leaves this false, and a later check may try again.
        achievementCilent_PosionFull = report.Succeeded;
        Log.Info(report.Succeeded ? "WaitCheckUpdatePosionFull" : "WaitCheckUpdatePosionFull False");
        if (report.Succeeded)
        {
            App.Settings.Set(FullKey, 1);
            server.StartRoutine(server.achievementCheckComplete());
            App.Settings.Save();
        }
    }

    protected override void OnCreate() => ClaimSingleton();

    protected override void OnEnable()
    {
        Log.Info("Open the studio");
        uiLoading.SetActive(false);
        // The cats are created before checkCatHotel stands them, and the box position comes last,
        // as it adjusts a place already filled.
        InstantiateCatObject();
        mainCameraInGame.SetActive(false);
        fullCameraInGame.SetActive(true);
        mainShowUIstudio();
        checkCatHotel();
        toPositionBox(CatinBox ? 1 : 0);
    }

    private void ShowPicker(bool isShown)
    {
        UI_furniture.SetActive(!isShown);
        button_back_to_main.SetActive(!isShown);
        // The list of pieces is closed both ways, whichever panel comes up.
        UI_furniture_item.SetActive(false);
        UI_select_cat.SetActive(isShown);
        Button_back_select_cat.SetActive(isShown);
    }
}
