/*
 * Moves the player between the home screen, the main menu and the screens opened from it.
 * OpenUIMainGame and OpenUIMainMenu each set a whole state: which panels show, whether home takes
 * input and whether the room's cat is frozen. BackButtons closes a screen and chooses what follows
 * from the name of the button's object, so renaming such an object changes the navigation.
 */
namespace LumenCat.Game;

public sealed partial class UIManager
{
    /// <summary>Input is blocked for this long while one screen gives way to another.</summary>
    private const float SwitchSeconds = 1;

    /// <summary>
    /// Matched exactly, case included, against the object names of the back buttons.
    /// </summary>
    private static readonly HashSet<string> BacksToMainMenu =
    [
        "FriendListMenu_back", "PopularCatsMenu_back", "LikeListMenu_back", "BreedingMenu_back", "FurnitureShopMenu_back",
        "CatToyShopMenu_back", "editroom_back (MainRoom)", "gashapon_top_back", "setting_back", "CostumeShopMenu_back",
    ];

    public SceneObject cameraMainGame = null!;
    public Group uiMainGame = null!;
    public SceneObject uiMainGameRight = null!;
    public SceneObject uiMainGameScanAndWalk = null!;
    public SceneObject uiMainGameFriendBack = null!;
    public Button uiMainGame_scanCat_button = null!;
    public Button uiMainGame_walk_button = null!;
    public Group myProfile = null!;
    public SceneObject friendProfile = null!;

    public Group uiMainMenu = null!;
    public Button uiMainmenu_top_back = null!;
    public Button uiMainMenu_connectFB = null!;

    public bool isScaning;

    private static CatMechanic RoomCat => MainCatMechanic.instance.myCat;

    public void OpenUIMainGame()
    {
        isScaning = false;
        Analytics.Screen("UIMainGame");
        // OpenUIMainMenu and the tutorial's greeting both turn this off, so home's buttons would
        // stay dead if it were not turned on again here.
        uiMainGame.TakesInput = true;
        uiMainGameScanAndWalk.SetActive(true);
        uiMainGameFriendBack.SetActive(false);
        myCatProfilePanelScrollBar.startingPage = myCatProfilePanelScrollBar._currentPage;

        CloseNewCat();
        uiMainGame.SetActive(true);
        CloseWalk();

        cameraMainGame.SetActive(true);
        ShowHomeButtons();

        uiScanCat.SetActive(false);
        StartRoutine(CountTimeForScan());

        // Without a current cat card there is no cat whose walk time could be updated.
        if (Session.currentMyCatProfile is { } card)
        {
            UpdateWalkTime(card.catUUID);
        }

        uiLogin.SetActive(false);
        uiSetting.SetActive(false);
        uiMainMenu.SetActive(false);

        MainCatMechanic.instance.SetMycat();
        myProfile.SetActive(true);
        friendProfile.SetActive(false);
        SoundManager.instance.mainSongPlay();
        RefreshWalkTimesWhenDue();
        // Set outright because opening the main menu fades this group out, and an active group at
        // zero opacity would still be unseen.
        uiMainGame.Alpha = 1;
        FreezeRoomCat(false);

        CameraCatEngine.SetActive(false);
        Server.StartRoutine(Server.achievementCheckComplete());
    }

    public void OpenUIMainMenu()
    {
        NotiCheckLogIn();
        uiMainGame.TakesInput = false;
        uiMainMenu.SetActive(true);
        uiMainMenu.Alpha = 1;

        cameraMainGame.SetActive(true);
        uiMainMenu_connectFB.SetActive(!Session.isFacebookLogin && !Session.isAppleLogin);
        uiCoinAndCash.SetActive(false);
        FadeOut(uiMainGame);
        Session.StartRoutine(Session.GetFriendId());
        FreezeRoomCat(true);

        HidePhotoScreens();
        ShowLoading(SwitchSeconds);
    }

    /// <summary>Closes the screen that holds the button; the button's name says what comes next.</summary>
    public void BackButtons(SceneObject _mainpanel)
    {
        uiCoinAndCash.SetActive(false);
        ShowLoading(SwitchSeconds);
        switch (_mainpanel.Name)
        {
            case "walkmenu_top_back" or "MainMenu_top_back":
                OpenUIMainGame();
                break;
            case "MyCatListMenu_back":
                MyCatListClose();
                // Leaves early: hiding the parent, restoring the menu's opacity and the
                // achievement check below are all skipped for this button.
                return;
            case "dressing_back" or "information_back" or "GiftShopMenu_back" or "GiftMenu_back":
                RevealHome();
                break;
            case "FeedMenu_back" or "PlayMenu_top_back" or "PlayMenu_back":
                RevealHome();
                FreezeRoomCat(false);
                break;
            case "getcoin_top_back":
                // Undoes the hiding at the top of the method, which applies to every button.
                uiCoinAndCash.SetActive(true);
                break;
            case "DressingRoomMenu_back":
                uiMainGame.Alpha = 1;
                break;
        }

        // Hides the button's direct parent, so a back button must sit immediately under the root
        // of the screen it closes.
        _mainpanel.Parent!.SetActive(false);
        if (_mainpanel.Name == "scancat_top_back")
        {
            // Scanning is stopped before home is opened, and after the scan screen itself has been
            // hidden.
            Session.StopScanQRCode();
            OpenUIMainGame();
        }

        // For example, FriendListMenu_back matches no case of the switch: its screen is hidden
        // above, then the menu is shown here and the cat is kept frozen behind it.
        if (BacksToMainMenu.Contains(_mainpanel.Name))
        {
            uiMainMenu.SetActive(true);
            uiBreeding.SetActive(false);
            MainCatMechanic.instance.SetMycat();
            FreezeRoomCat(true);
        }

        // OpenFromMenu fades the menu out, so its opacity is restored whichever button was
        // pressed. This does not show the menu by itself, as that also takes SetActive.
        uiMainMenu.Alpha = 1;
        Server.StartRoutine(Server.achievementCheckComplete());
    }

    /// <summary>The common steps of opening a screen from the main menu, which fades out beneath it.</summary>
    private void OpenFromMenu(string screenName, SceneObject screen, bool showsMoney)
    {
        Analytics.Screen(screenName);
        uiCoinAndCash.SetActive(showsMoney);
        screen.SetActive(true);
        FadeOut(uiMainMenu);
    }

    private void RevealHome()
    {
        ShowHomeButtons();
        uiMainGame.Alpha = 1;
    }

    private void ShowHomeButtons()
    {
        uiMainGame_scanCat_button.SetActive(true);
        // Walking needs a cat, so a player without one does not get the button.
        uiMainGame_walk_button.SetActive(Player.catList.Count > 0);
        StartRoutine(checkMailbox());
    }

    /// <summary>
    /// Movement and touch are switched together, so the cat cannot be left half frozen.
    /// </summary>
    private static void FreezeRoomCat(bool isFrozen) => RoomCat.Move.isStopAllMove = RoomCat.Touch.isStopAll = isFrozen;
}
