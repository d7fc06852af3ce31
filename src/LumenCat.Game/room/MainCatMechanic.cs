namespace LumenCat.Game;

/// <summary>Stages the main scene's cats: at home, on a visit, on a walk, while the room is edited, and as the shops' mannequin.</summary>
public sealed class MainCatMechanic : Component
{
    /// <summary>Two cats share the visit's screen, so each is drawn smaller than at home, where it is alone; the widest tail and wings then stay on the screen.</summary>
    public const float VisitScale = 0.8f;

    public CatMechanic myCat = null!;
    public CatMechanic friendCat = null!;
    public CatMechanic newCat = null!;

    /// <summary>Each "main" object holds the model, the "master" object, of the same name.</summary>
    public SceneObject mainMyCatObject = null!, mainOtherCatObject = null!, mainWalkCatObject = null!, masterWalkCatObject = null!;
    public SceneObject centerPosition = null!, myCatPosition = null!, myCatPosition_walk = null!, otherCatPosition_walk = null!;
    public SceneObject mainCameraWalk = null!, mainCameraMainScene = null!, walkScene = null!;

    public static MainCatMechanic instance => App.Scene.Singleton<MainCatMechanic>()!;

    public SceneObject masterMyCatObject => myCat.Object;

    public SceneObject masterOtherCatObject => friendCat.Object;

    public CameraUpdateSize mainSceneCamera => mainCameraMainScene.Get<CameraUpdateSize>();

    public void SetMycat()
    {
        mainMyCatObject.SetActive(true);
        Log.Info("SetMyCat");
        masterMyCatObject.SetActive(false);
        mainOtherCatObject.SetActive(false);
        masterMyCatObject.WorldPosition = centerPosition.WorldPosition;
        SetVisiting(false);
        walkScene.SetActive(false);
        mainCameraWalk.SetActive(true);
        mainCameraMainScene.SetActive(true);
        masterMyCatObject.SetActive(true);
        mainSceneCamera.NormalScene();
        myCat.Move.UpdateShadow();
        myCat.SetUpRoom();
    }

    /// <summary>The caller has painted the visited cat.</summary>
    public void SetOtherFriend()
    {
        // The mannequin is the same model, and left its behaviour switched off.
        friendCat.Move.isNewCat = false;
        Restart(mainMyCatObject);
        Restart(mainOtherCatObject);
        masterMyCatObject.WorldPosition = myCatPosition.WorldPosition;
        masterOtherCatObject.WorldPosition = otherCatPosition_walk.WorldPosition;
        SetVisiting(true);
        (friendCat.Move.isLeft, myCat.Move.isLeft) = (true, false);
        mainSceneCamera.FriendScene();
        friendCat.SetUpRoom();
        myCat.Move.UpdateShadow();
        friendCat.Move.UpdateShadow();
    }

    public void OpenCatScene(bool _isOtherCat)
    {
        UIManager.instance.ShowLoading();
        if (_isOtherCat)
        {
            Restart(mainWalkCatObject);
            var (walk, genetics, found) = (PlayerData.instance.goAdventure, GeneticsCat.instance, masterWalkCatObject.Get<CatMechanic>());
            walk.AdventureCat.catDNAStructure = genetics.BuildCatRealDNAStructure(walk.catUUID, "", genetics.ReadDNAToNumber(walk.catDNA));
            found.LoadDNAWalkCat();
            found.Move.isLeft = true;
            found.Animation.Idle_Animation();
            found.Move.UpdateShadow();
        }

        walkScene.SetActive(true);
        myCat.Move.isStopAllMove = true;
        myCat.Move.StopAllAnimation();
        StartWalking();
        walkScene.Send(nameof(WalkStageControl.WalkSceneStartAnimation));
        myCat.Move.UpdateShadow();
        UIManager.instance.HidenLoading();
    }

    public void MainCatStopWalk() => myCat.Animation.Idle_Animation();

    public void EditRoom()
    {
        mainOtherCatObject.SetActive(false);
        Restart(masterMyCatObject);
        mainMyCatObject.SetActive(true);
        myCat.Touch.isStopAll = myCat.Move.isStopAllMove = true;
        mainSceneCamera.EditRoom();
        masterMyCatObject.WorldPosition = centerPosition.WorldPosition;
        myCat.Move.UpdateShadow();
    }

    /// <summary>The caller has put the items to show into the second cat's costume slots.</summary>
    public void SetUpCostume()
    {
        mainMyCatObject.SetActive(false);
        mainOtherCatObject.SetActive(true);
        masterOtherCatObject.WorldPosition = otherCatPosition_walk.WorldPosition;
        friendCat.Move.isNewCat = friendCat.Move.isStopAllMove = friendCat.Move.catStopAllMove = friendCat.Touch.isStopAll = true;
        friendCat.Move.isLeft = false;
        friendCat.Object.Scale = Vector2.One;
        friendCat.Puppet();
        myCat.catCamera?.SetActive(false);
        friendCat.catCamera?.SetActive(true);
        friendCat.Animation.PlayCatStandby_Animation();
    }

    public void StopMoveCat() => myCat.Touch.isStopAll = true;

    public void SetWalkScene()
    {
        Restart(walkScene);
        Restart(mainMyCatObject);
        StartWalking();
        myCat.Touch.isStopAllNotMove = true;
    }

    public void HiddenCatScene() => mainWalkCatObject.SetActive(false);

    public void ShowFriendCat() => mainOtherCatObject.SetActive(true);

    public void HidenFriendCat() => mainOtherCatObject.SetActive(false);

    protected override void OnCreate() => ClaimSingleton();

    private static void Restart(SceneObject target)
    {
        target.SetActive(false);
        target.SetActive(true);
    }

    /// <summary>On a visit both cats stay in place and only answer taps, and the room is the other cat's.</summary>
    private void SetVisiting(bool isVisiting)
    {
        foreach (var cat in new[] { friendCat, myCat })
        {
            cat.Move.isStopAllMove = cat.Move.catStopAllMove = cat.Touch.isStopAll = cat.Touch.isStopAllNotMove = isVisiting;
            cat.Object.Scale = new Vector2(isVisiting ? VisitScale : 1);
        }

        (myCat.thisCatRoom, friendCat.thisCatRoom) = (!isVisiting, isVisiting);
        mainCameraMainScene.Get<UpdateCameraFollowCat>().isCameraCanMove = !isVisiting;
    }

    private void StartWalking()
    {
        mainCameraWalk.SetActive(true);
        mainCameraMainScene.SetActive(false);
        (myCat.Touch.isStopAll, myCat.Move.isLeft) = (true, false);
        myCat.Animation.Walk_Animation();
        masterMyCatObject.WorldPosition = myCatPosition_walk.WorldPosition;
    }
}
