/*
 * Builds the command tree, parses the arguments and runs the action of the command they name,
 * whose integer result becomes the exit code. The commands pictures, content and bench find their
 * work by reflection: RunAll creates the matching classes that implement an interface and runs
 * them in turn. The other commands each hand their parsed values to one class. The bench command
 * may start this program again, so its command line is also the way in for its own child
 * processes.
 */
using System.CommandLine;

namespace LumenCat.Workbench;

/// <summary>The developers' command line.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        // Recursive lets the option stand after a subcommand too, as in "bench --only
        // FrameBenchmark", the form in which OwnProcess and ColdOpenBenchmark start their
        // children.
        var only = new Option<string>("--only") { Description = "Run only the sets whose class name contains this text.", Recursive = true };
        var folder = new Argument<string>("OUT") { Description = "The folder to write into." };

        var names = new Option<string[]>("--names")
        {
            Description = "Files of real names, one a line: the screens that show what players write show these names in Thai, in every name field.",
            AllowMultipleArgumentsPerToken = true,
        };
        var pictures = new Command("pictures", "Write a PNG of every screen in both languages.") { folder, names };
        pictures.SetAction(given =>
        {
            // Without the option the value is null and the list stays empty. ToList reads the
            // files once, before the first set runs, and every album then shares the names.
            var realNames = (given.GetValue(names) ?? []).SelectMany(File.ReadLines).Select(name => name.Trim()).Where(name => name.Length > 0).ToList();
            return RunAll<IPictureSet>(given.GetValue(only), set => set.Take(new Album(given.GetValue(folder)!) { Names = realNames }));
        });

        var content = new Command("content", "Write the generated art, sounds and tables into assets/ and data/.");
        content.SetAction(given => RunAll<IContentSet>(given.GetValue(only), set => set.Write(new ContentFolder())));

        var qrPhotos = new Option<string>("--qr-photos")
        {
            Description = $"The folder of the sets of photographs of QR codes, each beside its text; by default {QrPhotoBenchmark.BesideProject} from the project's folder.",
        };
        var bench = new Command("bench", "Measure speed and memory; most figures need a display.") { qrPhotos };
        bench.SetAction(given =>
        {
            // A runtime takes these settings only as it starts, so a second process has to do the
            // work and its exit code is passed on. The marker that RunAgain sets makes IsApplied
            // true there, which ends the recursion.
            if (!GameRuntime.IsApplied)
            {
                return GameRuntime.RunAgain(args);
            }

            // One rig serves all the benchmarks, so its figures and misses gather across them
            // until they are judged below.
            using var rig = new Bench { QrPhotos = given.GetValue(qrPhotos) };
            // A benchmark that runs alone gets a new command line, so a named folder must be
            // repeated there.
            string[] passedOn = rig.QrPhotos is { } photos ? ["--qr-photos", photos] : [];
            var code = RunAll<IBenchmark>(given.GetValue(only), benchmark => OwnProcess.Run(rig, benchmark, passedOn));
            // OwnProcess recognises a child's misses by this exact prefix on standard error;
            // change both together.
            rig.Misses.ToList().ForEach(miss => Console.Error.WriteLine($"Missed: {miss}"));
            // A failure code from RunAll stands; otherwise any miss turns 0 into 1, so a script
            // can tell that a limit was broken.
            return code != 0 || rig.Misses.Count == 0 ? code : 1;
        });

        var play = new Command("play", "Play a new player's journey in a real window, through xdotool, and leave screenshots.") { folder };
        play.SetAction(given => WindowJourney.Play(given.GetValue(folder)!));

        // Shared by soak, kill and kill-child; without it each run starts from seed 1.
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var actions = new Option<int>("--actions") { DefaultValueFactory = _ => 5000 };
        var soak = new Command("soak", "Play headless at random over a bad line.") { seed, actions };
        soak.SetAction(given => Soak.Run(given.GetValue(seed), given.GetValue(actions)));

        var times = new Option<int>("--times") { DefaultValueFactory = _ => 50 };
        var kill = new Command("kill", "Kill the game during purchases, and a settings save, then check that nothing acknowledged is lost.") { seed, times };
        kill.SetAction(given => KillTest.Run(given.GetValue(times), given.GetValue(seed)));

        var settingsFile = new Argument<string>("FILE") { Description = "The settings file to save over and over." };
        var killWriter = new Command("kill-writer", "The kill test's child, which saves settings until it is killed.") { settingsFile };
        killWriter.Hidden = true;
        killWriter.SetAction(given => SettingsWriter.Run(given.GetValue(settingsFile)!));

        var dataFolder = new Argument<string>("FOLDER") { Description = "The game's data folder." };
        var killChild = new Command("kill-child", "The kill test's game, which buys until it is killed.") { dataFolder, seed };
        killChild.Hidden = true;
        killChild.SetAction(given => KillChild.Run(given.GetValue(dataFolder)!, given.GetValue(seed)));

        return new RootCommand("Tools for LumenCat's developers.") { only, pictures, content, bench, play, soak, kill, killChild, killWriter }.Parse(args).Invoke();
    }

    /// <summary>Every class of this program that implements <typeparamref name="T"/>, in name order.</summary>
    internal static IEnumerable<Type> SetsOf<T>() => typeof(Program).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name, StringComparer.Ordinal);

    /// <summary>Runs every class of this program that implements <typeparamref name="T"/>, in name order.</summary>
    private static int RunAll<T>(string? filter, Action<T> run)
    {
        // No filter becomes the empty text, which every name contains, so all sets run; "frame"
        // picks FrameBenchmark whatever its case.
        var sets = SetsOf<T>().Where(type => type.Name.Contains(filter ?? "", StringComparison.OrdinalIgnoreCase)).ToList();
        // An unmatched filter counts as failure, so that a mistyped name can't pass for a good
        // run.
        if (sets.Count == 0)
        {
            Console.Error.WriteLine($"No set is named like \"{filter}\".");
            return 1;
        }

        // Each class needs a public constructor without parameters. An exception from one set
        // stops those after it.
        sets.ForEach(type => run((T)Activator.CreateInstance(type)!));
        return 0;
    }
}
