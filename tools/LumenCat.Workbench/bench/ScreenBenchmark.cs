using System.Diagnostics;
using LumenCat.Desktop;

namespace LumenCat.Workbench;

/// <summary>
/// Every screen that the home screen and the menu lead to, opened in turn on the fullest account with requests answered in the
/// background as on a real line: the longest frame while one opens and the worst 99th percentile while one is shown. It runs in
/// a process of its own, with a graphics driver cache of its own that starts empty, and lets the game draw its screens behind the
/// first start's veil before it times them: as every player's game meets them, whether the machine has run the game before or not.
/// </summary>
internal sealed class ScreenBenchmark : IRunsAlone
{
    private const int OpeningFrames = 30, ShownFrames = 180, Changes = 200, WaysBack = 6;

    // Long enough for the game to give back what the screens left unused, so that both samples of memory find it at rest.
    private const int SettlingFrames = 150;
    private const string MenuButton = "Menu", HomePrefix = "Home_", MenuPrefix = "Menu_";

    // Linking the guest to an account hands the player to a sign-in outside the game, which no screen change waits for.
    private const string SignInElsewhere = "Menu_Connect";

    public void Run(Bench bench)
    {
        using var game = AtHome();
        var times = new List<double>();
        bench.DrawEveryStep(game, times.Add, warmsScreens: true);
        PastTheVeil(game);
        game.Wait(seconds: 1);

        var screens = Screens(game);
        var (worstOpen, worstShown) = ((0.0, ""), (0.0, ""));
        foreach (var screen in screens)
        {
            times.Clear();
            Open(game, screen);
            var open = times.Max();
            times.Clear();
            game.Step(ShownFrames);
            var shown = Bench.Percentile(times, 0.99);
            Console.Error.WriteLine($"  {screen}: open {open:0.#} ms, p99 {shown:0.#} ms");
            worstOpen = open > worstOpen.Item1 ? (open, screen) : worstOpen;
            worstShown = shown > worstShown.Item1 ? (shown, screen) : worstShown;
            Close(game);
        }

        Console.Error.WriteLine($"  worst to open: {worstOpen.Item2}; worst shown: {worstShown.Item2}");
        bench.Check("worst_screen_p99_ms", worstShown.Item1, Bench.ScreenP99Limit);
        bench.Check("worst_open_ms", worstOpen.Item1, Bench.OpenLimit);
    }

    /// <summary>
    /// Gives back what was left unused so far, and starts the process's peak of resident memory afresh, where the system allows it.
    /// </summary>
    internal static void ForgetPeak(Bench bench)
    {
        const string PageFlags = "/proc/self/clear_refs", ResetPeak = "5";
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect();
        bench.GiveBackUnused();
        try
        {
            File.WriteAllText(PageFlags, ResetPeak);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Elsewhere the peak covers the whole process, which can only be higher.
        }
    }

    /// <summary>Waits at home while the game draws its screens behind the veil of a first start on this card and build.</summary>
    internal static void PastTheVeil(TestGame game)
    {
        game.Step().Settle();
        var warmUp = game.Loop.Scene.Logic.All<ScreenWarmUp>().Single();
        while (warmUp.Enabled)
        {
            game.Step();
        }
    }

    /// <summary>The fullest account at home, with requests answered in the background as on a real line.</summary>
    internal static TestGame AtHome()
    {
        var game = TestGame.AtHome(player => FullAccount.Arrange(player));
        // A transfer notes the frame that sent it, which it reads from the game of its thread.
        game.Network.Interference = ask => Task.Run(() =>
        {
            game.Loop.MakeCurrent();
            return ask();
        });
        return game;
    }

    /// <summary>The buttons of the screens that the home screen and the menu lead to, in screen order; the menu is closed again.</summary>
    internal static List<string> Screens(TestGame game)
    {
        var screens = Buttons(game, HomePrefix);
        screens.AddRange(Buttons(game.Click(MenuButton).Settle(), MenuPrefix).Where(name => name != SignInElsewhere));
        Close(game);
        return screens;
    }

    /// <summary>Opens and closes the screens in turn, for so many changes of screen.</summary>
    internal static void ChangeScreens(TestGame game, List<string> screens)
    {
        for (var change = 0; change < Changes; change += 2)
        {
            Open(game, screens[change / 2 % screens.Count]);
            Close(game);
        }
    }

    /// <summary>The buttons with this prefix that a player can press now, in screen order.</summary>
    private static List<string> Buttons(TestGame game, string prefix) =>
        [.. game.Controls().Select(node => node.Name).Where(name => name.StartsWith(prefix, StringComparison.Ordinal)).Distinct()];

    /// <summary>Goes to the screen from wherever the button is, and waits until it has settled.</summary>
    internal static void Open(TestGame game, string button)
    {
        if (button.StartsWith(MenuPrefix, StringComparison.Ordinal))
        {
            game.Click(MenuButton).Settle();
        }

        game.Click(button).Settle().Step(OpeningFrames);
    }

    /// <summary>Presses the frontmost back or close button until the home screen takes presses again.</summary>
    internal static void Close(TestGame game)
    {
        for (var i = 0; i < WaysBack; i++)
        {
            var controls = game.Controls();
            if (controls.Exists(node => node.Name == MenuButton) && !controls.Exists(node => node.Name.StartsWith(MenuPrefix, StringComparison.Ordinal)))
            {
                return;
            }

            var back = controls.FindLast(node => node.Name.Contains("_back", StringComparison.OrdinalIgnoreCase) || node.Name.EndsWith("Close", StringComparison.Ordinal))
                ?? throw game.Failure("There is no way back to the home screen.");
            game.Click(back).Settle();
        }

        throw game.Failure("The home screen is still covered.");
    }

    /// <summary>
    /// The process's resident memory and the managed heap at home, after a rest and a full collection, without the harness's
    /// records of the game or the free space that would be given back later.
    /// </summary>
    internal static (long Resident, long Heap) Memory(TestGame game)
    {
        game.Step(SettlingFrames);
        game.Logged.Clear();
        game.Network.Sent.Clear();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // Free space that the collector and the C library give back only in their own time, and so to one sample and not the other,
        // is given back now: what stays is what the game holds.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        MemoryHabits.GiveBackFree();
        using var process = Process.GetCurrentProcess();
        return (process.WorkingSet64, GC.GetTotalMemory(forceFullCollection: false));
    }
}
