namespace LumenCat.Engine;

/// <summary>The running game's surroundings, as its logic reaches them.</summary>
public static class App
{
    public static GameTime Time => GameLoop.Current.Time;

    public static Input Input => GameLoop.Current.Input;

    public static Resources Resources => GameLoop.Current.Resources;

    public static Scene Scene => GameLoop.Current.Scene;

    public static Random Random => GameLoop.Current.Devices.Random;

    public static IHttp Http => GameLoop.Current.Devices.Http;

    public static IShell Shell => GameLoop.Current.Devices.Shell;

    public static ISettings Settings => GameLoop.Current.Devices.Settings;

    public static ICameras Cameras => GameLoop.Current.Devices.Cameras;

    public static Gallery Gallery => GameLoop.Current.Devices.Gallery;

    /// <summary>The folder that holds the game's settings, or none where there is no such folder.</summary>
    public static string? DataFolder => GameLoop.Current.Devices.DataFolder;

    /// <summary>The screen as it would be drawn now, one pixel a unit.</summary>
    public static Texture CaptureScreen() => new BitmapTexture("Screen", GameLoop.Current.Capture());

    /// <summary>The graphics card that draws the game, card and driver; none until the first frame is drawn, or on the CPU.</summary>
    public static string? GraphicsCard => GameLoop.Current.GraphicsCard;

    /// <summary>Whether what <see cref="WarmUp"/> was given is still to be drawn, and how much of it has been.</summary>
    public static (bool IsWarming, float Share) Warming => (GameLoop.Current.IsWarming, GameLoop.Current.WarmingShare);

    /// <summary>Has the next frame wait for all its art; see <see cref="GameLoop.DrawNextWhole"/>.</summary>
    public static void DrawNextWhole() => GameLoop.Current.DrawNextWhole();

    /// <summary>Has these objects drawn once out of sight, shown or not, so that the card has its programs for them; see <see cref="GameLoop.WarmUp"/>.</summary>
    public static void WarmUp(IEnumerable<SceneObject> roots) => GameLoop.Current.WarmUp(roots);

    /// <summary>Starts work that is too slow for a frame. It runs on another thread, so it must touch nothing of the game.</summary>
    public static Task<T> InBackground<T>(Func<T> work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.None, GameLoop.Current.Devices.Background);

    /// <summary>The service of this type that the host handed in, or none.</summary>
    public static T? Service<T>()
        where T : class => GameLoop.Current.Devices.Services.OfType<T>().FirstOrDefault();

    /// <summary>The game's one object of this type, which outlives scene loads. It stands where a static field would.</summary>
    public static T State<T>()
        where T : class, new() => GameLoop.Current.State<T>();

    /// <summary>Replaces the scene at the end of this frame.</summary>
    public static void LoadScene(int index) => GameLoop.Current.LoadScene(index);

    /// <summary>Opens an http(s) address in the browser, and gives whether it opened. Anything else could start a program, and is refused.</summary>
    public static bool OpenWebAddress(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            Log.Warning("Refused to open an address that is not http(s).");
            return false;
        }

        return Shell.Open(uri);
    }
}
