/*
 * Plays a seeded run of random actions against the game and returns an exit code. Run alternates
 * Act with a drawing by KeptImages, and at intervals calls Check, which compares the kept panels,
 * makes the line good, finds the way home and at times restarts and compares holdings with the
 * server. One Random serves both the player and the BadLine, so an added or removed draw shifts
 * the later choices of a seed.
 */
using System.Diagnostics;
using System.Globalization;
using LumenCat.Server;

namespace LumenCat.Workbench;

/// <summary>
/// A restless player on a bad line. It fails on a logged error, on a state from which the home screen cannot be reached,
/// on client and server disagreeing after a fresh sign-in, and on a panel kept as one image that differs from itself drawn afresh.
/// </summary>
internal sealed class Soak : IDisposable
{
    /// <summary>
    /// Every 250th action is followed by a check and every 1000th by one with a restart, so a run
    /// shorter than 1000 actions never compares client and server.
    /// </summary>
    private const int ActionsBetweenChecks = 250, ChecksBetweenRestarts = 4, TriesToGetHome = 400;

    /// <summary>
    /// Matched anywhere in a control's name, ignoring case: "Close" finds "Event_Close" and "back"
    /// finds "MainMenu_top_back".
    /// </summary>
    private static readonly string[] WaysOut = ["Login_Guest", "back", "Close", "Cancel", "OK", "Stay", "No", "Next", "Skip", "Take"];
    /// <summary>
    /// Among them are Thai script, a 90-letter word, a lone space, and separators, a quote and a
    /// format placeholder.
    /// </summary>
    private static readonly string[] Words = ["Biscuit", "A", "มะลิ", "hello world", new('x', 90), " ", "12,3\"|{0}"];

    private readonly Random random;
    private readonly TestGame game;
    private readonly BadLine line;
    private readonly KeptImages kept;
    private readonly Queue<string> lastActions = new();
    private readonly Dictionary<string, int> timesClicked = [];

    /// <summary>
    /// Seed 6 gives a new player in Thai, seed 7 a rich one in English. The bad line is attached
    /// only after the game has reached sign-in or home, and its clock advances with the game's
    /// steps, which is when delayed replies come due.
    /// </summary>
    private Soak(int seed)
    {
        random = new Random(seed);
        line = new BadLine(random);
        var setup = new TestSetup { Seed = seed, Language = seed % 2 == 0 ? "th" : "en" };

        // Every third player is new; the others can afford everything.
        game = seed % 3 == 0 ? TestGame.Start(setup).ToSignIn() : TestGame.AtHome(MakeRich, setup);
        (game.Network.Interference, game.BeforeStep) = (line.Exchange, line.Tick);
        kept = new KeptImages(game).Start();
    }

    /// <summary>
    /// PlayerData is read only once the Menu control exists; the tutorial flag must be true as
    /// well.
    /// </summary>
    private bool IsHome => game.Controls().Exists(control => control.Name == "Menu") && PlayerData.instance.tutorial;

    public static int Run(int seed, int actions)
    {
        var watch = Stopwatch.StartNew();
        var (done, controls, lastActions) = (0, 0, new Queue<string>());
        try
        {
            using var soak = new Soak(seed);
            // The soak's own queue, not a copy, so the catch below can still list the actions
            // after the soak is disposed.
            lastActions = soak.lastActions;
            for (; done < actions; done++)
            {
                soak.Act();
                soak.kept.Draw();
                if ((done + 1) % ActionsBetweenChecks == 0)
                {
                    soak.Check(restarts: (done + 1) % (ActionsBetweenChecks * ChecksBetweenRestarts) == 0);
                }
            }

            controls = soak.timesClicked.Count;
        }
        catch (Exception failure)
        {
            // Anything thrown is a failure, not only what the harness found wrong.
            var what = failure is JourneyException ? failure.Message : $"{failure}";
            Console.Error.WriteLine($"{what}\nLast actions:\n  {string.Join("\n  ", lastActions)}");
            // The failing action has index done, so repeating it takes one more: a failure at 249
            // is repeated with 250 actions, which includes the check after the last.
            Console.Error.WriteLine($"soak: seed {seed} FAILED at action {done} after {Seconds(watch)}. Repeat with: soak --seed {seed} --actions {done + 1}");
            return 1;
        }

        Console.WriteLine($"soak: seed {seed}, {actions} actions on {controls} controls in {Seconds(watch)}, clean");
        return 0;
    }

    public void Dispose()
    {
        game.ErrorsOf(game.Dispose);
        kept.Dispose();
    }

    private static void MakeRich(Player player)
    {
        (player.Coins, player.Cash, player.Rooms) = (50_000, 5_000, 8);
        // Six cats, of which the last two, 4 and 5, are in the hotel.
        Enumerable.Range(0, 6).ToList().ForEach(index => player.WithCat(CatNames.All[index], inHotel: index > 3));
        // Two each of every third item, and of every item that has no positions.
        Catalogue.All.Where((item, index) => index % 3 == 0 || item.Positions.Count == 0).ToList().ForEach(item => player.Give(item.Id, 2));
    }

    private static string Seconds(Stopwatch watch) => string.Create(CultureInfo.InvariantCulture, $"{watch.Elapsed.TotalSeconds:0.0} s");

    private Vector2 AnyPoint() => new(random.Next(GameLoop.Width), random.Next(GameLoop.Height));

    private void Act()
    {
        // Each bound is exclusive and begins where the previous one ends: 0 to 65 is a click, 66
        // to 73 a double click, so 66 and 8 in a hundred.
        switch (random.Next(100))
        {
            case < 66: ClickControl(isDouble: false); break;
            case < 74: ClickControl(isDouble: true); break;
            case < 81: Note("click anywhere").ClickAt(AnyPoint()); break;
            case < 88: Note("drag").Drag(AnyPoint(), AnyPoint(), random.Next(2, 14)); break;
            case < 90: Note("wheel").Wheel(AnyPoint(), random.Next(-3, 4)); break;
            case < 92: Note("key").Key(random.Pick(Enum.GetValues<Key>()), withShift: random.Next(4) == 0); break;
            case < 96: Note("type").Type(random.Pick(Words)); break;
            default: Note("wait").Wait(random.Next(1, 6)); break;
        }

        // With a text field in focus, half the time its content is replaced and confirmed, which
        // separate random keys and words would seldom manage.
        if (App.Input.Focus is not null && random.Next(2) == 0)
        {
            Note("fill in").Key(Key.SelectAll).Type(random.Pick(Words)).Key(Key.Enter);
        }

        // Nought to nine frames, so the next action can arrive while the screen is still changing.
        game.Step(random.Next(10));
    }

    // Controls that were clicked least are preferred, so that the deep screens get their turn.
    private void ClickControl(bool isDouble)
    {
        // Gives controls up to 40 frames to appear; if none does, the action passes without a
        // click.
        for (var frame = 0; frame < 40 && game.Controls().Count == 0; frame += 4)
        {
            game.Step(4);
        }

        if (game.Controls() is { Count: > 0 } controls)
        {
            // Controls with the same text form one kind, so a long list does not crowd out a
            // single button. A kind never clicked weighs 1/3, one clicked three times 1/6.
            var kind = random.Weighted(controls.GroupBy(control => $"{control}").ToList(), same => 1.0 / (3 + timesClicked.GetValueOrDefault(same.Key)));
            var centre = random.Pick([.. kind]).ScreenFrame.Centre;
            timesClicked[kind.Key] = timesClicked.GetValueOrDefault(kind.Key) + 1;
            Note($"{(isDouble ? "double " : "")}click {kind.Key}").ClickAt(centre);
            if (isDouble)
            {
                // Uses the point found before the first click, so it may hit whatever that click
                // has opened.
                game.ClickAt(centre);
            }
        }
    }

    private void Check(bool restarts)
    {
        // Comes first, while the panels are still as the random play left them.
        kept.Check();
        line.IsBad = false;
        GoHome();
        if (restarts)
        {
            Note("restart").Restart().ToSignIn();
            // Start acts on the resources that the game's loop has at that moment, so it is called
            // again after a restart.
            kept.Start();
            GoHome();

            // The day's presents are granted at sign-in, and credited only once they have been shown.
            game.Wait(seconds: 3);
            // The presents shown during the wait may have covered the home screen.
            GoHome();
            Compare();
        }

        game.Logged.Clear();
        game.Network.Sent.Clear();
        line.IsBad = true;
    }

    private void GoHome()
    {
        for (var tries = 0; !IsHome; tries++)
        {
            if (tries == TriesToGetHome)
            {
                throw game.Failure($"The home screen cannot be reached. Controls: {string.Join(", ", game.Controls())}");
            }

            var waysOut = game.Controls().FindAll(control => WaysOut.Any(word => control.Name.Contains(word, StringComparison.OrdinalIgnoreCase)));
            // Every third try skips the ways out, so that a screen which keeps leading back to
            // itself can be left by a random action.
            if (waysOut.Count > 0 && tries % 3 != 2)
            {
                var way = random.Pick(waysOut);
                Note($"leave by {way}").Click(way).Wait(1.2f);
            }
            else if (PlayerData.instance is { tutorial: false } && game.Controls().Count == 0)
            {
                Note("pet the cat").ClickCat().Wait(1.2f);
            }
            else
            {
                Act();
            }
        }
    }

    private void Compare()
    {
        // Compared as text, because the records' lists would be compared by reference; the text
        // also sorts bag and cats, so their order does not count.
        var (shown, stored) = ($"{Holdings.Shown()}", game.OnServer(player => $"{Holdings.Stored(player)}"));
        if (shown != stored)
        {
            throw game.Failure($"Client and server disagree.\nClient: {shown}\nServer: {stored}");
        }
    }

    /// <summary>
    /// Returns the game so that the action is chained after its note; if it throws, it is already
    /// the last of the 14 remembered.
    /// </summary>
    private TestGame Note(string action)
    {
        lastActions.Enqueue(action);
        if (lastActions.Count > 14)
        {
            lastActions.Dequeue();
        }

        return game;
    }
}
