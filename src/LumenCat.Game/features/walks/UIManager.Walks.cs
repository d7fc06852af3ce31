/*
 * Takes a cat from the home screen to a walk and back. OpenUIWalk shows the map, or the offer to
 * buy off the rest while walkTimeStamp is above 0. OpenWalkScene then asks the server to start the
 * walk, and StageWalk shows what Player.goAdventure brought and starts the new rest.
 * OpenUIMainGameFromGetWalkCat and the walk buttons lead home. What OpenUIWalk switches off on the
 * home screen has to be switched on again there.
 */
namespace LumenCat.Game;

// Setting out on a walk, buying off the rest that follows one, and coming home.
public sealed partial class UIManager
{
    /// <summary>In this version of the event, the server may send a walk to a place of its own choosing.</summary>
    private const int RoamingEventVersion = 11;

    public SceneObject uiWalk = null!, mainWalk = null!, cameraWalk = null!, uiWalkPopUpControl = null!;
    public SceneObject uiBuyStamina_panel = null!;
    public Label uiBuyStamina_text = null!;

    public SceneObject uiWalk_popUp => uiWalkPopUpControl;

    /// <summary>The walk map's place buttons, in the order shown.</summary>
    public SceneObject uiWalk_button_panel = null!;
    public readonly List<SceneObject> uiWalk_button_child_list = [];

    public void InitWalkButton()
    {
        // Cleared first, so that a second call does not list the buttons twice.
        uiWalk_button_child_list.Clear();
        uiWalk_button_child_list.AddRange(uiWalk_button_panel.Children);
    }

    public void OpenUIWalk()
    {
        if (walkTimeStamp > 0)
        {
            // Not waited for, so the panel opens at once with the price known so far.
            Server.StartRoutine(Server.priceAddStamina());
            ShowStaminaPrice();
            ShowAlone(uiBuyStamina_panel);
            return;
        }

        // Input stops before the fade, so the buttons cannot be tapped while they vanish.
        uiMainGame.TakesInput = false;
        uiCoinAndCash.SetActive(false);
        FadeOut(uiMainGame);
        uiWalk.SetActive(true);
        mainWalk.SetActive(true);
        // The scene is switched on above before its controller is asked to load.
        WalkStageControl.instance.StartRoutine(WalkStageControl.instance.StartLoadWalk());
        Analytics.Screen("UIWalk");
        FreezeRoomCat(true);
    }

    public void ShowStaminaPrice()
    {
        // Passed as a function, so wording and price are read when the label evaluates it.
        uiBuyStamina_text.FollowWrapped(() => LocalizationManager.Localize("Adventure_17", Server.priceStamina), 500);
        uiBuyStamina_panel.Get<PriceTag>().Show(Server.priceStamina);
    }

    public void BuyStamina()
    {
        if (Player.playerCash < Server.priceStamina)
        {
            Notify("MyCats_12", "WarningWindow_11");
        }
        else
        {
            StartRoutine(WaitBuyStamina());
        }
    }

    public IEnumerator WaitBuyStamina()
    {
        ShowLoading();
        var purchase = new RequestRunner(this, Server.addStaminaPoint(currentCatUUID_walk), () => Player.playerCash);
        yield return purchase.handle;
        HidenLoading();
        HiddenAllNotification();
        if (purchase.IsDone)
        {
            // Has to be zero before OpenUIWalk, which would otherwise show the offer again instead
            // of the map.
            walkTimeStamp = 0;
            UpdateUICoinAndCash();
            OpenUIWalk();
        }
    }

    public void OpenWalkScene(string mapName)
    {
        uiWalk.SetActive(false);
        // Without a profile cat the id is "", and the server's answer decides what follows.
        StartRoutine(OpenWalkScene(ProfileCatId ?? "", mapName));
    }

    public IEnumerator OpenWalkScene(string catUUID, string mapName)
    {
        Analytics.Screen($"WalkScene: {mapName}");
        ShowLoading();
        // An empty walk replaces the last one, so an old result cannot be staged or claimed again.
        Player.goAdventure = new Adventure();
        // The state read again holds no walk, only the rest that it began for the cat.
        var start = new RequestRunner(this, Server.startAdventure(catUUID, mapName), () => OwnCat(catUUID)?.staminaTimeStamp ?? 0);
        yield return start.handle;
        // The rest has begun but there is no walk to stage, so the player goes home with a message
        // naming the cat. The rest times are read again to match.
        if (start.IsDoneUnheard)
        {
            Server.StartRoutine(Server.getAllCatsAdventureTime());
            OpenUIMainGame();
            Notify("Notification", "Walk_Unheard", OwnCat(catUUID)?.catName ?? "");
            HidenLoading();
            yield break;
        }

        // The result has three values: true stages the walk, false reads the rest times again and
        // goes home, and null goes back to OpenUIWalk.
        switch (start.result)
        {
            case true:
                uiWalkPopUpControl.SetActive(true);
                if (OwnCat(catUUID) is { } cat)
                {
                    StageWalk(cat, Player.goAdventure);
                }

                break;
            case false:
                Server.StartRoutine(Server.getAllCatsAdventureTime());
                OpenUIMainGame();
                break;
            default:
                Log.Info("false");
                OpenUIWalk();
                break;
        }

        HidenLoading();
    }

    public void WalkButtonOk() => OpenUIMainGame();

    public void WalkButtonCancel()
    {
        Log.Info("WalkButtonCancel");
        // The main camera is put back before the home screen opens.
        FilmWalk(false);
        OpenUIMainGame();
        HiddenAllNotification();
    }

    public void WalkButtonOkAndNewCat()
    {
        WalkButtonOk();
        Session.CheckMyCatProfile();
        // Turns to the last cat in the list, where the new one is expected: 5 cats give page 4,
        // and an empty list gives page 0.
        TurnHomePagesTo(Math.Max(0, Player.catList.Count - 1));
    }

    public void WalkButtonGetCat() => FilmWalk(true);

    /// <summary>A return home that leaves the cats where they stand.</summary>
    public void OpenUIMainGameFromGetWalkCat()
    {
        Log.Info("OpenUIMainGameFromGetWalkCat");
        isScaning = false;
        Analytics.Screen("UIMainGame");
        // Input, the alpha and the cat's freeze, both set further down, undo what OpenUIWalk did.
        // Leaving one out would keep the home screen dead, faded or with a frozen cat.
        uiMainGame.TakesInput = true;
        uiMainGameScanAndWalk.SetActive(true);
        uiMainGameFriendBack.SetActive(false);
        CloseNewCat();
        CloseWalk();
        mainWalk.SetActive(false);
        FilmWalk(false);
        ShowHomeButtons();
        StartRoutine(CountTimeForScan());
        uiScanCat.SetActive(false);
        // The rest time belongs to a cat, so with no profile cat there is nothing to update.
        if (ProfileCatId is { } catId)
        {
            UpdateWalkTime(catId);
        }

        uiCoinAndCash.SetActive(false);
        SoundManager.instance.mainSongPlay();
        RefreshWalkTimesWhenDue();
        uiMainGame.Alpha = 1;
        FreezeRoomCat(false);
    }

    public void OpenNitificationCanAdventure() => Notify("Notification", "Adventure_3");

    private void StageWalk(Cat cat, Adventure walk)
    {
        var stage = WalkStageControl.instance;
        Analytics.Event("WalkScene", walk.status, cat.catUUID);
        // The same cooldown goes to the screen and to the cat, so OpenUIWalk and the cat's own
        // record agree on the rest.
        walkTimeStamp = cat.staminaTimeStamp = Player.cooldownAdventure;
        // A status that is neither a meeting nor a find opens no cat scene, but the pop-up below
        // still receives it.
        if (Adventure.IsMeeting(walk.status))
        {
            MainCatMechanic.instance.OpenCatScene(true);
            stage.WalkFoundCat();
        }
        else if (Adventure.IsFind(walk.status))
        {
            MainCatMechanic.instance.OpenCatScene(false);
            stage.WalkFoundItem();
        }

        // An item found changes the player's stock, so the items are fetched again in the
        // background.
        if (walk.status == Adventure.Item)
        {
            Server.StartRoutine(Server.getAllItems());
        }

        // OpenWalkScene has switched the pop-up on before this is sent to it.
        uiWalkPopUpControl.Send(nameof(WalkPopUpControl.StartPopUp), walk.status);
        SoundManager.instance.adventureSongPlay();
        if (Server.eventVersion == RoamingEventVersion && walk.map != "")
        {
            // The server's place takes the first background entry, which has to be written before
            // SetUpSceneWalk is called with index 0.
            stage.spriteWalkBG[0] = walk.map;
            stage.SetUpSceneWalk(0);
        }
    }

    private void FilmWalk(bool isWalking)
    {
        // The two cameras are switched as a pair, so that one of them films at a time.
        cameraMainGame.SetActive(!isWalking);
        cameraWalk.SetActive(isWalking);
    }

    private void CloseWalk()
    {
        uiWalk.SetActive(false);
        uiWalk_popUp.SetActive(false);
    }
}
