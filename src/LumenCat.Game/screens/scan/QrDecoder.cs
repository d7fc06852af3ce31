namespace LumenCat.Game;

/// <summary>Reads a QR code from the webcam, a picture or a typed text, and then reports no other until it is reset.</summary>
public sealed class QrDecoder : Component
{
    private const int CameraWidth = 1280, CameraHeight = 720, LargestSide = 2048;
    private const int FramesBetweenLooks = 8;

    // A blurred frame, or the dark ones of a camera that is waking, must not count as the code being taken away.
    private const int LooksToForget = 8;

    private ICameraFeed? feed;
    private Task<string?>? look;
    private Task<FileChoice>? choice;
    private Task<(string? Text, string Failure)>? search;
    private long nextLook;
    private bool hasReported;

    // The code that the camera reported last. It outlasts a reset and a restart, until the camera has seen it gone.
    private string? heldCode;
    private int looksWithoutIt;

    public event Action<string>? ScanFinished;

    /// <summary>Gives the text key of the reason why a picture brought no code.</summary>
    public event Action<string>? Failed;

    public bool IsWorking { get; private set; }

    public bool HasCamera => IsWorking ? feed is { IsLost: false } : App.Cameras.Names.Count > 0;

    /// <summary>The webcam's live picture; none until its first frame.</summary>
    public Texture? Preview => feed is { IsLost: false } ? feed.Picture : null;

    private bool IsListening => IsWorking && !hasReported;

    /// <summary>Called again while working, it picks up a camera that was plugged in meanwhile.</summary>
    public void StartWork()
    {
        IsWorking = true;
        if (!HasCamera)
        {
            feed?.Dispose();
            feed = App.Cameras.Open(index: 0, CameraWidth, CameraHeight, GameTime.FramesPerSecond);
        }
    }

    public void StopWork()
    {
        feed?.Dispose();
        (IsWorking, feed, look, choice, search) = (false, null, null, null, null);
    }

    public void Reset() => hasReported = false;

    /// <summary>Reads a picture file as a chosen or dropped one is read: the code's text, or the text key of why there is none.</summary>
    public static (string? Text, string Failure) ReadPicture(string path) => PictureFile.Load(path, LargestSide) is { } picture
        ? (QrReader.Search(picture), "Scan_NoCode")
        : (null, "Scan_NotAPicture");

    public void ChoosePicture()
    {
        if (IsWorking)
        {
            choice ??= App.Shell.ChooseFile(LocalizationManager.Localize("Scan_ChooserTitle"), FileKind.Picture);
        }
    }

    /// <summary>Takes a text as a code, without the white space that pasting brings along.</summary>
    public void Submit(string typedText)
    {
        if (typedText.Trim() is { Length: > 0 } text)
        {
            Report(text);
        }
    }

    protected override void OnUpdate()
    {
        FollowPictures();
        FollowCamera();
    }

    protected override void OnDestroy() => StopWork();

    /// <summary>Gives the task, and forgets it, once it has ended.</summary>
    private static Task<T>? TakeEnded<T>(ref Task<T>? task) => task is { IsCompleted: true } ? Interlocked.Exchange(ref task, null) : null;

    private void FollowPictures()
    {
        var chosen = TakeEnded(ref choice)?.Result;
        if (chosen is { CouldOpen: false })
        {
            Failed?.Invoke("Scan_NoChooser");
        }

        if (IsListening && (chosen?.Path ?? App.Input.DroppedFile) is { } path)
        {
            search ??= App.InBackground(() => ReadPicture(path));
        }

        switch (TakeEnded(ref search)?.Result)
        {
            case ({ } text, _):
                Report(text);
                break;
            case (null, var failure) when IsListening:
                Failed?.Invoke(failure);
                break;
        }
    }

    private void FollowCamera()
    {
        if (TakeEnded(ref look) is { } ended)
        {
            See(ended.Result);
        }

        if (look is null && App.Time.Frame >= nextLook && Preview is { } frame)
        {
            var reader = new QrReader(frame);
            (look, nextLook) = (App.InBackground(() => reader.Read()), App.Time.Frame + FramesBetweenLooks);
        }
    }

    private void See(string? code)
    {
        looksWithoutIt = code == heldCode ? 0 : looksWithoutIt + 1;
        if (looksWithoutIt >= LooksToForget)
        {
            heldCode = null;
        }

        if (IsListening && code is not null && code != heldCode)
        {
            (heldCode, looksWithoutIt) = (code, 0);
            Report(code);
        }
    }

    private void Report(string text)
    {
        if (IsListening)
        {
            hasReported = true;
            ScanFinished?.Invoke(text);
        }
    }
}
