/*
 * Runs photo mode, which has a start view, a view for an imported picture and one for the webcam.
 * ImportOrTake holds the current view and is set by SwitchPhotoView, which also sets the buttons
 * and the webcam. ShowCameraAndCat enters at the start view, and BackCameraMode returns there from
 * the other two or leaves for the main menu. ClickTakeCamera saves the screen without the controls
 * and then plays a flash. FollowPhotoInput handles clicks that revive the webcam and files dropped
 * on the window.
 */
namespace LumenCat.Game;

public sealed partial class UIManager
{
    /// <summary>
    /// StartView has to stay the lowest, because BackCameraMode takes any greater value as a view
    /// to step back from.
    /// </summary>
    private const int StartView = 0, ImportView = 1, WebcamView = 2;
    private const float PhotoOpeningSeconds = 0.1f, ShutterSeconds = 0.5f, FlashSeconds = 0.8f;
    private const string PhotoAlbum = "LumenCat", PhotoFile = "LumenCat.png";

    public SceneObject showCameraMode_Main = null!;

    /// <summary>Asks whether Back may take away the picture placed.</summary>
    public SceneObject photoRemoveDialog = null!;
    public SceneObject CameraCatEngine = null!;
    public SceneObject showCatMenu_UI = null!;
    public SceneObject showCatMenu_UseCamera = null!;
    public Button showCatMenu_Switch_bt = null!;
    public Button showImportImage_bt = null!, showCameraImage_bt = null!, showFinih_bt = null!;
    public CamView showCameraCat = null!;
    public Label poseCatText = null!;
    public Group catCamera_UI_Canvas = null!;
    public Group transition_effect = null!;

    /// <summary>Tells for a few seconds after a save where the photo went.</summary>
    public SceneObject photoSavedMessage = null!;

    public int ImportOrTake;
    public bool isClickCamera;

    /// <summary>Opens photo mode, or returns to its start view.</summary>
    public void ShowCameraAndCat()
    {
        transition_effect.Alpha = 0;
        showCameraMode_Main.SetActive(true);
        // Covers the change until ShowCameraAndCat_Wait has hidden the main menu and the cat's
        // room, a tenth of a second later.
        uiLoading.SetActive(true);
        StartRoutine(ShowCameraAndCat_Wait());

        // The wheel would zoom the room behind the photo.
        cameraMainGame.SetActive(false);
        CameraCatEngine.SetActive(true);
        showCatMenu_UI.SetActive(true);
        SwitchPhotoView(StartView);
        CheckPoseCat();
    }

    public void TakeCamera()
    {
        if (App.Cameras.Names.Count == 0)
        {
            showCameraCat.NotifyNoCamera();
            return;
        }

        SwitchPhotoView(WebcamView);
    }

    public void ClickFinih_bt()
    {
        // Changes only the buttons. ImportOrTake keeps its view, so the picture or webcam stays
        // visible and Back still goes to the start view first.
        ShowPhotoButtons(StartView);
        SoundManager.instance.playEffect_Camera();
        isClickCamera = false;
    }

    public void ClickTakeCamera()
    {
        SoundManager.instance.playEffect_Camera();
        StartRoutine(TakeScreenshotAndSave());
    }

    /// <summary>Asks before Back takes away a picture that the player placed.</summary>
    public void AskBackCameraMode()
    {
        if (quad2 is not null)
        {
            photoRemoveDialog.SetActive(true);
            return;
        }

        BackCameraMode();
    }

    public void BackCameraMode()
    {
        photoRemoveDialog.SetActive(false);
        RemoveImportedPicture();
        isClickCamera = false;
        // ShowCameraAndCat sets the view back to StartView, so the next Back gets past this test
        // and leaves photo mode.
        if (ImportOrTake > StartView)
        {
            ShowCameraAndCat();
            return;
        }

        CameraCatEngine.SetActive(false);
        studioCat.SetActive(true);
        OpenUIMainMenu();
    }

    public void PoseNext()
    {
        Animation();
        CheckPoseCat();
    }

    public void PoseBack()
    {
        CatCameraMode.instance.BackAnimationNext();
        CheckPoseCat();
    }

    public void Animation() => CatCameraMode.instance.NextAnimationNext();

    /// <summary>
    /// The number is 0 when no cat stands in the current place, and the label is then empty.
    /// </summary>
    public void CheckPoseCat() =>
        poseCatText.Follow(() => CatCameraMode.instance.CurrentAnimationNumber() is not 0 and var pose ? LocalizationManager.Localize("Photo_Pose", pose) : "");

    private IEnumerator ShowCameraAndCat_Wait()
    {
        yield return Wait.Seconds(PhotoOpeningSeconds);
        uiMainMenu.SetActive(false);
        studioCat.SetActive(false);
        uiLoading.SetActive(false);
    }

    private IEnumerator TakeScreenshotAndSave()
    {
        (catCamera_UI_Canvas.Alpha, catCamera_UI_Canvas.TakesInput, transition_effect.Alpha) = (0, false, 0);
        photoSavedMessage.SetActive(false);
        // The hidden controls and message leave the screen only with the next drawn frame, so the
        // picture is taken at its end.
        yield return Wait.EndOfFrame;
        var saving = App.Gallery.SaveScreen(PhotoAlbum, PhotoFile);
        yield return Wait.Seconds(ShutterSeconds);
        // The controls stay hidden for at least ShutterSeconds, and longer if saving takes longer.
        // Waiting frame by frame keeps the game running until the result can be read.
        while (!saving.IsCompleted)
        {
            yield return null;
        }

        (catCamera_UI_Canvas.Alpha, catCamera_UI_Canvas.TakesInput) = (1, true);
        if (saving.Result is { } path)
        {
            Log.Info($"Saved a photo as {path}");
            photoSavedMessage.SetActive(true);
            StartRoutine(show_effect());
        }
        else
        {
            Notify("Notification", "Camera_Notify_1");
        }
    }

    private IEnumerator show_effect()
    {
        transition_effect.Alpha = 1;
        for (var began = App.Time.Real; transition_effect.Alpha > 0;)
        {
            yield return null;
            // Falls evenly with real time: 0.4 of the 0.8 seconds leaves 0.5. Taking the smaller
            // value lets other code end the flash by setting the alpha to 0, as a new photo or a
            // return to the start view does.
            transition_effect.Alpha = Math.Min(transition_effect.Alpha, 1 - ((App.Time.Real - began) / FlashSeconds));
        }
    }

    /// <summary>The webcam films only in its own view.</summary>
    private void SwitchPhotoView(int view)
    {
        (ImportOrTake, isClickCamera) = (view, view == WebcamView);
        photoSavedMessage.SetActive(false);
        ShowPhotoButtons(view);
        // Turned off first even for the webcam view, because CamView opens its webcam when it is
        // enabled; without this, an object already active would not start again.
        showCameraCat.SetActive(false);
        showCameraCat.SetActive(view == WebcamView);
        if (view == WebcamView)
        {
            RemoveImportedPicture();
        }
    }

    /// <summary>
    /// The start view offers import and webcam, the webcam view offers switching and finishing, and
    /// the import view keeps the import button beside finish, so that another picture can be
    /// chosen.
    /// </summary>
    private void ShowPhotoButtons(int view)
    {
        showImportImage_bt.SetActive(view != WebcamView);
        showCameraImage_bt.SetActive(view == StartView);
        showCatMenu_UseCamera.SetActive(view == StartView);
        showCatMenu_Switch_bt.SetActive(view == WebcamView);
        showFinih_bt.SetActive(view != StartView);
    }

    private void FollowPhotoInput()
    {
        // Each click in the webcam view tries to take up a lost webcam; StartWork does nothing
        // while one is open.
        if (isClickCamera && App.Input.WentDown)
        {
            showCameraCat.StartWork();
        }

        // Files dropped outside photo mode are not imported.
        if (showCameraMode_Main.IsActive && App.Input.DroppedFile is { } path)
        {
            Import(LoadPicture(path, LargestImport));
        }
    }

    private void HidePhotoScreens()
    {
        // Deactivating this object also closes the webcam, through CamView's OnDisable.
        showCameraCat.SetActive(false);
        photoSavedMessage.SetActive(false);
        showCatMenu_UI.SetActive(false);
        showCameraMode_Main.SetActive(false);
    }
}
