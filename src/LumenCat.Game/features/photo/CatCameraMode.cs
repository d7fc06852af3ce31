namespace LumenCat.Game;

/// <summary>The cats of photo mode, which are dragged about freely and stepped through their poses.</summary>
public sealed class CatCameraMode : CatPlacesControl
{
    public SceneObject UI_select_cat = null!;

    public CatCameraMode() => current_position_cat = 0;

    public static CatCameraMode instance => App.Scene.Singleton<CatCameraMode>()!;

    public string[] position => Standing;

    protected override float PlacingSeconds => 0.4f;

    private StudioAnimationCat? Pose => ObjectCat_Child.ElementAtOrDefault(current_position_cat)?.Get<StudioAnimationCat>();

    public override void mainShowUIstudio()
    {
        UI_select_cat.SetActive(false);
        HideSelectIconCat();
    }

    public override void ClickSelectCat()
    {
        UI_select_cat.SetActive(true);
        iconSelectCat();
        UIManager.instance.CheckPoseCat();
        Log.Info("ClickSelectCat");
    }

    public override void InPutData(int position)
    {
        Log.Info("InPutData");
        base.InPutData(position);
        UIManager.instance.CheckPoseCat();
    }

    public void NextAnimationNext() => Pose?.NextAnimation();

    public void BackAnimationNext() => Pose?.BackAnimation();

    /// <summary>
    /// Whether a cat picked now would take the place of one already there, while another place stands free and some cat
    /// is still left to invite; with none left, the hint to add another would lead nowhere.
    /// </summary>
    public bool NeedsPlaceForNext =>
        position[current_position_cat].Length > 0 && Array.Exists(position, id => id.Length == 0) && catInStudio().Count > 0;

    public int CurrentAnimationNumber() => Pose is { } pose && position[current_position_cat].Length > 0 ? pose.current_animation : 0;

    protected override void OnCreate() => ClaimSingleton();

    protected override void OnEnable()
    {
        Log.Info("Open photo mode's cats");
        uiLoading.SetActive(false);
        InstantiateCatObject();
        setDefaultPosition();
        foreach (var (place, id) in position.Index())
        {
            contentCatIcon[place].Selection.SetActive(false);
            if (id.Length == 0)
            {
                Stand(place, null);
                continue;
            }

            ObjectCat_Child[place].SetActive(true);
            ObjectCat_Child[place].Get<StudioAnimationCat>().changeAnimation();
        }

        // The first opening shows whom there is to pick.
        UI_select_cat.SetActive(Array.TrueForAll(position, id => id.Length == 0));
        base.InPutData(current_position_cat);
    }
}
