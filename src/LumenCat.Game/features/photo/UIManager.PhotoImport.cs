/*
 * Lets the player bring a picture or a video into photo mode. PickImage and PickVideo both go
 * through ChooseThen, which opens the system's chooser, waits for its answer frame by frame and
 * hands the path on. LoadPicture decodes a picture in the background and puts it on a plane before
 * the cat camera, while PlayVideo passes a video to the system's opener. texture2 and quad2
 * describe the picture on show and are set and cleared together.
 */
namespace LumenCat.Game;

public sealed partial class UIManager
{
    private const int LargestImport = 2048;
    private const float ImportedWidth = 40, ImportedDistance = 20;

    /// <summary>The system's opener would as readily start a program, so it is given nothing else.</summary>
    private static readonly HashSet<string> VideoExtensions =
        new([".mp4", ".m4v", ".mov", ".mkv", ".webm", ".avi", ".ogv", ".wmv", ".mpg", ".mpeg", ".3gp"], StringComparer.OrdinalIgnoreCase);

    public Texture? texture2;
    public SceneObject? quad2;

    /// <summary>Makes the unit square that shows an imported picture.</summary>
    public Func<Texture, SceneObject> createPicturePlane = null!;

    private Task<FileChoice>? photoChooser;

    public void ImportImage()
    {
        SwitchPhotoView(ImportView);
        PickImage(LargestImport);
    }

    /// <summary>The picture on show stays until another is loaded: a chooser cancelled loses nothing.</summary>
    public void PickImage(int maxSize) =>
        Import(ChooseThen("Photo_ChoosePicture", FileKind.Picture, path => Import(LoadPicture(path, maxSize))));

    public void PickVideo() => Import(ChooseThen("Photo_ChooseVideo", FileKind.Video, PlayVideo));

    /// <summary>
    /// Without an imported picture quad2 is null and nothing happens; ResumeMoveImage keeps the
    /// same rule.
    /// </summary>
    public void StopMoveImage() => quad2?.Get<ImportImageMove>().Enabled = false;

    public void ResumeMoveImage() => quad2?.Get<ImportImageMove>().Enabled = true;

    /// <summary>Runs on photo mode's own object, so that a late answer is dropped once the player has left.</summary>
    private static void Import(IEnumerator steps) => CatCameraMode.instance.StartRoutine(steps);

    private IEnumerator ChooseThen(string titleKey, FileKind kind, Action<string> use)
    {
        // Pictures and videos share photoChooser, so a second request made while either chooser is
        // open ends here.
        if (photoChooser is { IsCompleted: false })
        {
            yield break;
        }

        // The local keeps this run's own task, since a new request may replace the field once the
        // chooser has closed.
        var choice = photoChooser = App.Shell.ChooseFile(LocalizationManager.Localize(titleKey), kind);
        while (!choice.IsCompleted)
        {
            yield return null;
        }

        if (choice.Result.Path is { } path)
        {
            use(path);
        }
        else if (!choice.Result.CouldOpen)
        {
            Notify("Notification", "Photo_NoChooser");
        }
    }

    private IEnumerator LoadPicture(string path, int maxSize)
    {
        Log.Info($"Image path: {path}");
        var loading = App.InBackground(() => PictureFile.Load(path, maxSize));
        while (!loading.IsCompleted)
        {
            yield return null;
        }

        if (loading.Result is not { } picture)
        {
            Log.Warning($"Couldn't load texture from {path}");
            Notify("Notification", "Scan_NotAPicture");
            yield break;
        }

        // Reached only with a decoded picture, so a failed load leaves the old one up.
        RemoveImportedPicture();
        SwitchPhotoView(ImportView);
        (texture2, quad2) = (picture, createPicturePlane(picture));
        quad2.WorldPosition = showCameraCat._targetCam.Object.WorldPosition + new Vector3(0, 0, ImportedDistance);
        // The width is fixed and the height keeps the proportions: a 2000 by 1000 picture becomes
        // 40 by 20.
        quad2.Scale = new Vector2(ImportedWidth, ImportedWidth * picture.Size.Y / picture.Size.X);
        quad2.Add(new ImportImageMove { maincameraForCatCamera = showCameraCat._targetCam });
    }

    private void PlayVideo(string path)
    {
        Log.Info($"Video path: {path}");
        // Case doesn't matter, so clip.MP4 passes; a web address ending in .mp4 does not, because
        // IsFile is false for it.
        if (VideoExtensions.Contains(Path.GetExtension(path)) && Uri.TryCreate(path, UriKind.Absolute, out var address) && address.IsFile)
        {
            if (!App.Shell.Open(address))
            {
                Notify("Notification", "Photo_NoPlayer");
            }
        }
        else
        {
            Notify("Notification", "Photo_NotAVideo");
        }
    }

    private void RemoveImportedPicture()
    {
        quad2?.Destroy();
        (texture2, quad2) = (null, null);
    }
}
