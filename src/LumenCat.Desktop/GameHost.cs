/*
 * Builds the game from its devices in the constructor, plays it through Run and closes it through
 * Dispose. The constructor pushes the parts it opens onto one stack, starts the server and the
 * reading of the settings on other threads, and opens the window and the sound meanwhile. It waits
 * for both results just before it creates the loop, which is built from them. Run then calls
 * Advance over and over: the pacer says how many logic frames are due, input and camera pictures
 * come in, the loop steps, and sound and picture go out.
 */
using LumenCat.Server;

namespace LumenCat.Desktop;

/// <summary>The game on real devices: its data folder, its server, its window and its sound.</summary>
public sealed class GameHost : IDisposable
{
    private const string FirstPicture = "Start/LogoCompany", Icon = "Start/Icon";

    private readonly Stack<IDisposable> owned = new();
    /// <summary>
    /// Must bear calls from other threads: OpenSettings logs from a pool thread, and the built-in
    /// server is handed it too.
    /// </summary>
    private readonly Action<LogLevel, string> log;
    private readonly AudioOutput? audio;
    private readonly Webcams cameras = new();
    private readonly FramePacer pacer = new(TimeProvider.System);
    private Scene? drawn;
    private Task<byte[]>? icon;

    /// <exception cref="LaunchException">Something that the game cannot do without is missing or unusable.</exception>
    public GameHost(LaunchOptions options, Action<LogLevel, string>? listener = null)
    {
        // Adding delegates calls both in turn, and a null listener adds nothing. The level limits
        // the console alone, so a listener also gets the lines that the console leaves out.
        log = ConsoleLog.From(options.IsVerbose ? LogLevel.Info : LogLevel.Warning) + listener;
        try
        {
            Own(LibraryMessages.Route(log, options.IsVerbose));
            var folder = Own(DataFolder.Claim(options.DataDir));

            // The server takes longest to start, and is waited for last.
            var server = options.Server is null ? Own(new BuiltInServer(folder.ServerFolder, options.IsDeveloper, log)) : null;
            WarmUpArt();
            Label.WarmUp();

            // Read while the window opens.
            var reading = Task.Run(() => OpenSettings(folder.SettingsFile));
            Window = Own(new GameWindow(log));
            audio = Own(AudioOutput.Open(log));

            // GetResult throws the task's own exception, not an AggregateException around it, so a
            // LaunchException from OpenSettings reaches the caller as it is.
            var settings = reading.GetAwaiter().GetResult();
            // The server is null only when options.Server is set, so the fallback address cannot
            // be null here.
            var (address, certificate) = server?.WaitUntilReady() ?? (options.Server!, options.Certificate);
            var config = new GameConfig
            {
                ServerAddress = address.GetLeftPart(UriPartial.Authority),
                Certificate = certificate,
                SetAsideSettingsFile = settings.SetAsideAs,
                IsDeveloper = options.IsDeveloper,
            };
            log(LogLevel.Info, $"Playing on {config.ServerAddress}.");
            // The transport is owned while this argument is being built, so it lies below the loop
            // on the stack and is closed after it.
            Loop = Own(GameScenes.CreateLoop(new Devices
            {
                Clock = TimeProvider.System,
                Random = new Random(),
                Http = Own(new HttpTransport()),
                Shell = new DesktopShell(Window, isServerLocal: address.IsLoopback),
                Settings = settings,
                Cameras = cameras,
                Gallery = new Gallery(options.PicturesDir),
                DataFolder = folder.FullPath,
                Log = log,
                Services = [config, new LogAnalytics()],
            }));

            // The window shows its icon once the picture is made, rather than open later for it.
            if (Loop.Resources.Texture(Icon) is { } art)
            {
                icon = Task.Run(() => art.ReadPixels(GameWindow.IconSide, GameWindow.IconSide));
            }
        }
        catch
        {
            // A constructor that throws gives its caller no object to dispose, so the parts opened
            // so far, the folder's lock among them, must be closed here.
            Dispose();
            throw;
        }
    }

    public GameWindow Window { get; }

    public GameLoop Loop { get; }

    /// <summary>Plays in real time until the window is closed or the token is cancelled.</summary>
    public void Run(CancellationToken stop)
    {
        while (!Window.IsClosed && !stop.IsCancellationRequested)
        {
            Advance();
        }
    }

    /// <summary>Runs and draws the frames that are due, or sleeps until the next one is.</summary>
    public void Advance()
    {
        var frames = pacer.TakeDueFrames();
        if (frames == 0)
        {
            // UntilNextFrame is never below zero, so the cast to an unsigned number cannot wrap
            // into an endless sleep.
            SDL_DelayNS((ulong)pacer.UntilNextFrame.TotalNanoseconds);
            return;
        }

        ShowIcon();
        // Input is handed to the loop before it steps, so that the frames run below can already
        // answer it.
        Window.PollEvents(Loop);
        cameras.TakeFrames();
        // Frames that have piled up are all stepped but drawn once: with three due, the loop steps
        // three times and the window shows the third.
        for (; frames > 0; frames--)
        {
            Loop.Step();
        }

        audio?.TopUp(Loop.Mixer);
        // Out of sight, only the drawing is left out; the steps and the sound above go on.
        if (Window.IsInSight)
        {
            Window.Draw(Loop);
            Window.Present();
            if (drawn != Loop.Scene)
            {
                drawn = Loop.Scene;
                log(LogLevel.Info, $"Scene {drawn.Index} is drawn.");
            }
        }
    }

    /// <summary>Closes everything in the reverse order of its opening: the game first, the lock on the data folder last.</summary>
    public void Dispose()
    {
        while (owned.TryPop(out var part))
        {
            part.Dispose();
        }
    }

    private static void WarmUpArt()
    {
        try
        {
            if (Resources.FileOf(FirstPicture) is not null)
            {
                Resources.WarmUp(FirstPicture);
            }
        }
        catch (DirectoryNotFoundException error)
        {
            throw new LaunchException(error.Message);
        }
    }

    private void ShowIcon()
    {
        // Asked before each batch of frames, so it must not wait: it returns while the picture is
        // unfinished, and also once the field has been cleared below.
        if (icon is not { IsCompleted: true } made)
        {
            return;
        }

        icon = null;
        if (made.IsCompletedSuccessfully)
        {
            Window.SetIcon(made.Result);
        }
        else
        {
            log(LogLevel.Warning, $"The window has no icon: {made.Exception!.InnerException!.Message}");
        }
    }

    private SettingsFile OpenSettings(string path)
    {
        try
        {
            var settings = new SettingsFile(path, OwnerAccess.OpenToRead);
            settings.SaveFailed += message => log(LogLevel.Warning, message);
            if (settings.SetAsideAs is { } aside)
            {
                log(LogLevel.Warning, $"The settings file could not be read and was set aside as {aside}.");
            }

            return settings;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"The settings file {path} cannot be used: {error.Message}");
        }
    }

    /// <summary>
    /// Wrap a part in this where it is made, so that a failure in any later step still closes it.
    /// Null passes through without being pushed, as for a server that is not built in.
    /// </summary>
    private T Own<T>(T part)
        where T : IDisposable?
    {
        if (part is not null)
        {
            owned.Push(part);
        }

        return part;
    }
}
