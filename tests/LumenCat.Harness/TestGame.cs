using Microsoft.Extensions.Time.Testing;

namespace LumenCat.Harness;

/// <summary>The real game without a window, stepped frame by frame against the real local server. A logged error fails the step.</summary>
public sealed partial class TestGame : Pilot<TestGame>, IDisposable
{
    private readonly TestSetup setup;
    private readonly TestServer? server;
    private readonly FakeTimeProvider clock;
    private readonly Func<Devices, GameLoop> createLoop;
    private readonly List<string> errors = [];
    private List<string>? expectedErrors;

    private TestGame(TestSetup setup, TestServer? server, Func<Devices, GameLoop> createLoop)
    {
        (this.setup, this.server, this.createLoop) = (setup, server, createLoop);
        clock = server?.Clock ?? new FakeTimeProvider();
        Settings = setup.Settings ?? SettingsFile.InMemory();
        Shell = new HeadlessShell { Language = setup.Language };
        Random = new Random(setup.Seed);
        Loop = Launch();
    }

    public TestServer Server => server ?? throw new InvalidOperationException("This game was made without a server.");

    public TestNetwork Network { get; } = new();

    public Action? BeforeStep { get; set; }

    /// <summary>Runs after each frame's logic, before errors are checked; a real window draws the frame here.</summary>
    public Action? AfterStep { get; set; }

    public HeadlessShell Shell { get; }

    public ISettings Settings { get; }

    /// <summary>Every line logged, of any level.</summary>
    public List<string> Logged { get; } = [];

    private Random Random { get; }

    /// <summary>The whole game, before its first frame.</summary>
    public static TestGame Start(TestSetup? setup = null)
    {
        setup ??= new TestSetup();
        return new(setup, setup.Server ?? new TestServer(setup.Seed), GameScenes.CreateLoop);
    }

    /// <summary>An open, empty scene for the test to fill. It has a server only when the setup brings one.</summary>
    public static TestGame Bare(TestSetup? setup = null) => new(setup ?? new TestSetup(), setup?.Server, devices => new GameLoop(devices));

    public override TestGame Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            clock.Advance(TimeSpan.FromSeconds(1.0 / GameTime.FramesPerSecond));
            BeforeStep?.Invoke();
            Loop.Step();
            AfterStep?.Invoke();
            ThrowOnErrors();
        }

        return this;
    }

    /// <summary>Runs a routine to its end as a request's caller does, and gives the last value that it yielded.</summary>
    public object? Run(IEnumerator routine)
    {
        Loop.MakeCurrent();
        var owner = Scene.Logic.Child("Test routine").Add<Group>();
        var runner = new RequestRunner(owner, routine);
        WaitUntil(() => runner.handle.IsDone);
        ThrowOnErrors();
        owner.Object.Destroy();
        return runner.result;
    }

    /// <summary>Quits and starts again with the same settings and server.</summary>
    public TestGame Restart()
    {
        Loop.Dispose();
        Loop = Launch();
        return this;
    }

    /// <summary>Runs something that is meant to log errors, and gives them instead of failing.</summary>
    public IReadOnlyList<string> ErrorsOf(Action action)
    {
        expectedErrors = [];
        action();
        (var found, expectedErrors) = (expectedErrors, null);
        return found;
    }

    public void Dispose()
    {
        Loop.Dispose();
        Network.Dispose();
        DeleteFiles();
        if (setup.Server is null)
        {
            server?.Dispose();
        }

        ThrowOnErrors();
    }

    protected override void Deliver(InputEvent happened) => Loop.Input.Post(happened);

    protected override string Circumstances() => $"Last requests: {string.Join(", ", Network.Sent.TakeLast(8).Select(form => form.Word))}";

    private GameLoop Launch()
    {
        var config = new GameConfig { ServerAddress = server?.Address ?? "https://127.0.0.1:1", Certificate = server?.Local.CertificatePem ?? "" };
        return createLoop(new Devices
        {
            Clock = clock,
            Random = Random,
            Http = Network,
            Shell = Shell,
            Settings = Settings,
            Cameras = Cameras,
            Gallery = new Gallery(PicturesFolder),
            DataFolder = DataFolder,
            Background = new InlineScheduler(),
            Log = Record,
            Services = [.. setup.Services, setup.Configure(config)],
        });
    }

    private void Record(LogLevel level, string line)
    {
        Logged.Add(line);
        if (level == LogLevel.Error)
        {
            (expectedErrors ?? errors).Add(line);
        }
    }

    private void ThrowOnErrors()
    {
        while (server is not null && server.Faults.TryDequeue(out var fault))
        {
            errors.Add(fault);
        }

        if (errors.Count > 0)
        {
            var lines = string.Join('\n', errors);
            errors.Clear();
            throw new JourneyException($"The game logged an error:\n{lines}");
        }
    }
}
