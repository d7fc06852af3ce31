using System.Collections.Concurrent;
using System.Diagnostics;
using LumenCat.Desktop;

namespace LumenCat.Workbench;

/// <summary>The real program in a real window, in real time. Input arrives as the X server's own mouse and key events.</summary>
internal sealed class WindowPilot : Pilot<WindowPilot>, IDisposable
{
    public const string FailureScreenshot = "failure.png";

    private const int PatienceFrames = 60;

    private readonly GameHost host;
    private readonly string screenshots;
    private readonly string window;
    /// <summary>Error lines of the game's log; the built-in server logs from its own threads.</summary>
    private readonly ConcurrentQueue<string> errors = new();

    /// <param name="screenshots">Where <see cref="Screenshot"/> writes; the game's own photos go into the data folder.</param>
    public WindowPilot(string dataFolder, string screenshots)
    {
        this.screenshots = Directory.CreateDirectory(screenshots).FullName;
        PicturesFolder = Path.Combine(dataFolder, "pictures");
        host = new GameHost(new LaunchOptions { DataDir = dataFolder, PicturesDir = PicturesFolder }, (level, line) =>
        {
            if (level == LogLevel.Error)
            {
                errors.Enqueue(line);
            }
        });
        Loop = host.Loop;
        Step(3);
        window = Run("xdotool", "search", "--sync", "--onlyvisible", "--name", "^LumenCat$").Trim();
        Run("xdotool", "windowfocus", window);
    }

    /// <summary>The folder that the game takes for the player's pictures.</summary>
    public string PicturesFolder { get; }

    /// <summary>Whether the game has asked to close its window.</summary>
    public bool IsClosed => host.Window.IsClosed;

    public override WindowPilot Step(int frames = 1)
    {
        for (var until = Loop.Time.Frame + frames; Loop.Time.Frame < until;)
        {
            host.Advance();
        }

        ThrowOnErrors();
        return this;
    }

    /// <exception cref="JourneyException">The game has logged an error.</exception>
    public void ThrowOnErrors()
    {
        if (!errors.IsEmpty)
        {
            throw new JourneyException($"The game logged an error:\n{string.Join('\n', errors)}");
        }
    }

    /// <summary>Waits until a control of this name can be clicked, for what takes longer than a click's patience.</summary>
    public WindowPilot WaitToReach(string name, float seconds = 15) => WaitUntil(() => Controls().Exists(control => control.Name == name), seconds);

    public WindowPilot Screenshot(string name)
    {
        Wait(0.4f);
        Run("import", "-silent", "-window", window, Path.Combine(screenshots, $"{name}.png"));
        Console.WriteLine($"played: {name}");
        return this;
    }

    /// <summary>Leaves a screenshot of the window as it is when the journey fails, if the window is still there.</summary>
    public string? ScreenshotOfFailure()
    {
        var path = Path.Combine(screenshots, FailureScreenshot);
        try
        {
            Run("import", "-silent", "-window", window, path);
            return path;
        }
        catch (JourneyException)
        {
            return null;
        }
    }

    public void Dispose() => host.Dispose();

    protected override void Deliver(InputEvent happened)
    {
        switch (happened)
        {
            case InputEvent.PointerMoved moved:
                Xdotool(Move(moved.Position));
                break;
            case InputEvent.PointerButton button:
                Xdotool([.. Move(button.Position), button.IsDown ? "mousedown" : "mouseup", "1"]);
                for (var frame = 0; frame < PatienceFrames && Loop.Input.IsDown != button.IsDown; frame++)
                {
                    Step();
                }

                break;
            case InputEvent.WheelTurned wheel:
                Xdotool("click", "--repeat", $"{(int)Math.Abs(wheel.Notches)}", "--delay", "1", wheel.Notches > 0 ? "4" : "5");
                break;
            case InputEvent.TextTyped typed:
                Xdotool("type", "--", typed.Text);
                Step(3);
                break;
            case InputEvent.KeyPressed pressed:
                Xdotool("key", pressed.Key switch { Engine.Key.Enter => "Return", Engine.Key.Backspace => "BackSpace", Engine.Key.SelectAll => "ctrl+a", var key => $"{key}" });
                Step(3);
                break;
        }
    }

    private static void Xdotool(params string[] arguments) => Run("xdotool", arguments);

    private static string Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? output : throw new JourneyException($"{program} {string.Join(' ', arguments)} failed.");
    }

    private string[] Move(Vector2 units)
    {
        var point = host.Window.View.ToPoints(Box.Around(units, Vector2.Zero));
        return ["mousemove", "--window", window, $"{(int)point.X}", $"{(int)point.Y}"];
    }
}
