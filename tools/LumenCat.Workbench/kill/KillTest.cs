/*
 * Creates one player, then in each round kills the game near a purchase and the settings writer
 * near a save. Run drives the rounds: KillDuringPurchase opens with CheckRestart, which judges the
 * kill of the round before and hands on the running game as the next to be killed, so one more
 * CheckRestart after the loop judges the last kill. The purchases are judged by counts per hat
 * that run from the baseline, which is why CreatePlayer must come first. The child processes
 * report in lines of text, matched against the prefixes in KillChild and SettingsWriter.
 */
using System.Diagnostics;
using System.Globalization;
using LumenCat.Server;

namespace LumenCat.Workbench;

/// <summary>
/// Kills the desktop game with SIGKILL at random moments around its purchases, and a child that saves the settings file in the middle
/// of a save, then starts them again on the same data folder. It fails when the database or the settings cannot be opened, when the
/// game and its server disagree after the restart, or when a purchase that the game had shown bought is gone.
/// </summary>
internal sealed class KillTest
{
    /// <summary>
    /// The first two are exclusive bounds for random.Next: 3 gives 0 to 2 purchases before the one
    /// that is killed, and 600 gives a life of 0 to 599 ms.
    /// </summary>
    private const int MostPurchasesBeforeKill = 3, LongestSettingsLifeMs = 600, StartingCoins = 100_000, StartingCash = 5_000;

    // How far past the usual length of a purchase a kill may land, so that some land after the reply has been shown.
    private const double KillReach = 1.5;

    private static readonly TimeSpan StartPatience = TimeSpan.FromSeconds(90), PurchasePatience = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Drawn from in a fixed order, once in CreatePlayer and four times a round, whatever the
    /// machine's speed. A draw that depended on timing would stop a seed from repeating the same
    /// choices.
    /// </summary>
    private readonly Random random;
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("lumencat-kill-");
    /// <summary>
    /// Counts per hat id, summed over all rounds since the baseline: purchases the game reported as
    /// bought, and purchases it reported as sent.
    /// </summary>
    private readonly Dictionary<string, int> acknowledged = [], attempted = [];
    private readonly List<double> purchaseMs = [], startMs = [];
    private Holdings baseline = null!;
    private string player = "";
    private int killsBeforeReply, killsAfterReply, settingsSaves, keptUnshown;

    private KillTest(int seed) => random = new Random(seed);

    /// <summary>
    /// This path and SettingsPath must match where the game keeps its files under the folder it is
    /// given, since the checks read what the killed game left there.
    /// </summary>
    private string ServerFolder => Path.Combine(folder.FullName, "server");

    private string SettingsPath => Path.Combine(folder.FullName, "settings.json");

    /// <summary>
    /// The mean of the purchases seen through to the end. Until one is measured 300 ms stands in,
    /// so a kill drawn then falls within 300 * 1.5 = 450 ms.
    /// </summary>
    private TimeSpan PurchaseTime => TimeSpan.FromMilliseconds(purchaseMs.Count > 0 ? purchaseMs.Average() : 300);

    public static int Run(int times, int seed)
    {
        var watch = Stopwatch.StartNew();
        var (round, test) = (0, new KillTest(seed));
        try
        {
            test.CreatePlayer();
            for (; round < times; round++)
            {
                test.KillDuringPurchase();
                test.KillDuringSettingsSave();
            }

            test.CheckRestart().Dispose();
            Console.WriteLine(test.Figures(times, watch));
            test.folder.Delete(recursive: true);
            return 0;
        }
        catch (Exception failure)
        {
            // The data folder is kept, so that the save that failed can be looked at.
            var what = failure is KillTestFailure ? failure.Message : $"{failure}";
            Console.Error.WriteLine($"{what}\nThe data folder is kept in {test.folder.FullName}.");
            // Repeating round + 1 rounds is enough even for the check after the loop: in a run of
            // 20 it fails as round 21, and a 21st round opens with that same check.
            Console.Error.WriteLine($"kill: seed {seed} FAILED in round {round + 1}. Repeat with: kill --seed {seed} --times {round + 1}");
            return 1;
        }
    }

    private static void CheckSettings(string path, int least)
    {
        var settings = new SettingsFile(path);
        if (settings.SetAsideAs is { } aside)
        {
            throw new KillTestFailure($"The settings file {path} could not be read after a kill, and was set aside as {aside}.");
        }

        // A higher count passes, because the writer may have finished a save whose line was not
        // read before the kill.
        if (settings.GetInt(SettingsWriter.CountKey) < least)
        {
            throw new KillTestFailure($"The settings file holds save {settings.GetInt(SettingsWriter.CountKey)}, but save {least} had returned.");
        }
    }

    private static string Expect(ChildProcess child, TimeSpan patience, params string[] starts)
    {
        // A null line fails just as a wrong one does. A match is returned whole, so callers cut
        // the prefix off themselves.
        var line = child.NextLine(patience);
        return line is not null && starts.Any(start => line.StartsWith(start, StringComparison.Ordinal))
            ? line
            : throw new KillTestFailure($"The game said \"{line ?? "nothing"}\" where {string.Join(" or ", starts.Select(start => $"\"{start.Trim()}\""))} was due.\n{child.Errors}");
    }

    private ChildProcess StartGame() => ChildProcess.Start("LumenCat.Workbench.dll", "kill-child", folder.FullName, "--seed", $"{random.Next()}");

    /// <summary>A guest signs in once, and is then taken past the tutorial and given the means to shop.</summary>
    private void CreatePlayer()
    {
        using (var game = StartGame())
        {
            player = Expect(game, StartPatience, KillChild.NewPlayer)[KillChild.NewPlayer.Length..];
            // Reads on until no line comes, because the child exits by itself after naming a new
            // player and should be done with the save before OnServer opens it.
            while (game.NextLine(StartPatience) is not null)
            {
            }
        }

        baseline = OnServer(player =>
        {
            // Without this the next child would again report a new player and exit before it
            // reached the shop.
            TestGame.PassTutorial(player);
            (player.Coins, player.Cash) = (StartingCoins, StartingCash);
            player.WithCat();
        });
    }

    /// <summary>Opens the save as the server would after the kill, and reads the player; a change is saved.</summary>
    private Holdings OnServer(Action<Player>? change = null)
    {
        Holdings? holdings = null;
        try
        {
            using var server = LocalServer.Start(new ServerOptions { DataDir = ServerFolder });
            server.Run(context =>
            {
                var stored = context.FindPlayer(player) ?? throw new KillTestFailure($"The player {player} is gone from the save.");
                if (change is not null)
                {
                    change(stored);
                    stored.Save();
                }

                // Read after the change, so the baseline already holds the coins, cash and cat
                // that CreatePlayer gives.
                holdings = Holdings.Stored(stored);
            });
        }
        catch (ServerStartException failure)
        {
            throw new KillTestFailure($"The save does not open after a kill: {failure.Message}");
        }

        return holdings!;
    }

    /// <summary>Starts the game on the killed one's folder, and checks that it agrees with the save and that nothing bought is lost.</summary>
    private ChildProcess CheckRestart()
    {
        CheckSettings(SettingsPath, least: 0);
        // The server in OnServer is disposed by the time it returns, so it does not share the
        // folder with the game started below, and the measured start leaves this check out.
        var stored = OnServer();
        var watch = Stopwatch.StartNew();
        var game = StartGame();
        var shown = Expect(game, StartPatience, KillChild.State)[KillChild.State.Length..];
        startMs.Add(watch.Elapsed.TotalMilliseconds);
        if (shown != $"{stored}")
        {
            // The caller takes over the game only when it is returned, so it has to be stopped
            // here before the throw.
            game.Dispose();
            throw new KillTestFailure($"After a restart the game and its save disagree.\nGame: {shown}\nSave: {stored}");
        }

        var (spent, unshown) = (0, 0);
        foreach (var (id, _) in KillChild.Hats)
        {
            // A purchase cut off by the kill may or may not have reached the save. From a baseline
            // of 0, with 5 attempted and 3 acknowledged, 3 to 5 hats pass, and holding 4 adds 1 to
            // unshown.
            var (held, least, most) = (stored.Held(id), baseline.Held(id) + acknowledged.GetValueOrDefault(id), baseline.Held(id) + attempted.GetValueOrDefault(id));
            spent += (held - baseline.Held(id)) * Catalogue.Get(id).Price;
            unshown += held - least;
            if (held < least || held > most)
            {
                game.Dispose();
                throw new KillTestFailure($"After a restart the player holds {held} of {id}, where {least} to {most} were expected.");
            }
        }

        // Coins are reckoned from the hats held, not from those shown bought, so a hat saved
        // without its payment, or a payment without its hat, fails even when the hat count is
        // within bounds.
        if (stored.Coins != baseline.Coins - spent || stored.Cash != baseline.Cash || !stored.Cats.SequenceEqual(baseline.Cats))
        {
            game.Dispose();
            throw new KillTestFailure($"After a restart the player has {stored}, where the hats bought leave {baseline.Coins - spent} coins, {baseline.Cash} stardust and cats {string.Join(' ', baseline.Cats)}.");
        }

        // Assigned, not added, because the counts span all rounds and this is already the total so
        // far.
        keptUnshown = unshown;
        return game;
    }

    private void KillDuringPurchase()
    {
        using var game = CheckRestart();
        var victim = random.Next(MostPurchasesBeforeKill);
        for (var purchase = 0; ; purchase++)
        {
            var id = Expect(game, PurchasePatience, KillChild.Buying)[KillChild.Buying.Length..];
            var sent = Stopwatch.StartNew();
            // Counted before the kill, as the purchase may reach the save even when no reply is
            // seen.
            attempted[id] = attempted.GetValueOrDefault(id) + 1;
            if (purchase == victim)
            {
                // Somewhere from the press of the button to a little after the game has shown the purchase.
                KillAt(game, sent, PurchaseTime * random.NextDouble() * KillReach);
                var isShown = false;
                // Lines written before the kill can still be waiting to be read, so the output is
                // drained before the purchase is judged as not shown.
                for (string? line; (line = game.NextLine(TimeSpan.FromSeconds(5))) is not null;)
                {
                    isShown |= line == KillChild.Bought + id;
                }

                acknowledged[id] = acknowledged.GetValueOrDefault(id) + (isShown ? 1 : 0);
                (killsBeforeReply, killsAfterReply) = isShown ? (killsBeforeReply, killsAfterReply + 1) : (killsBeforeReply + 1, killsAfterReply);
                return;
            }

            if (Expect(game, PurchasePatience, KillChild.Bought, KillChild.NotBought) == KillChild.Bought + id)
            {
                acknowledged[id] = acknowledged.GetValueOrDefault(id) + 1;
                purchaseMs.Add(sent.Elapsed.TotalMilliseconds);
            }
        }
    }

    private static void KillAt(ChildProcess game, Stopwatch watch, TimeSpan at)
    {
        // Spins because a sleep can overrun by milliseconds, which would blur the chosen moment. A
        // moment already past kills at once.
        while (watch.Elapsed < at)
        {
            Thread.SpinWait(100);
        }

        game.Kill();
    }

    private void KillDuringSettingsSave()
    {
        // Apart from the game's own settings, and reused in each round, so a new writer goes on
        // from the count that the file holds.
        var path = Path.Combine(folder.FullName, "writer", "settings.json");
        var lastSaved = 0;
        using (var writer = ChildProcess.Start("LumenCat.Workbench.dll", "kill-writer", path))
        {
            var life = Stopwatch.StartNew();
            var ends = TimeSpan.FromMilliseconds(random.Next(LongestSettingsLifeMs));
            // The time is looked at between lines: with a life of 50 ms and a first line at 200
            // ms, the kill follows that line, when the writer may be in its next save.
            while (life.Elapsed < ends && writer.NextLine(StartPatience) is { } line)
            {
                lastSaved = line.StartsWith(SettingsWriter.Saved, StringComparison.Ordinal)
                    ? int.Parse(line[SettingsWriter.Saved.Length..], CultureInfo.InvariantCulture)
                    : throw new KillTestFailure($"The settings writer said: {line}");
            }

            writer.Kill();
        }

        CheckSettings(path, least: lastSaved);
        settingsSaves = lastSaved;
    }

    /// <summary>
    /// Needs at least one restart in startMs, since the average of an empty list throws; the
    /// CheckRestart after the loop provides it even for zero rounds.
    /// </summary>
    private string Figures(int times, Stopwatch watch) => string.Create(CultureInfo.InvariantCulture,
        $"kill: {times} kills of the game around a purchase ({killsBeforeReply} before it was shown bought, of which {keptUnshown} had reached the save; " +
        $"{killsAfterReply} after); " +
        $"{acknowledged.Values.Sum()} of {attempted.Values.Sum()} purchases shown bought, all kept; a purchase took {PurchaseTime.TotalMilliseconds:0} ms " +
        $"and a restart to the home screen {startMs.Average() / 1000:0.0} s on average. {times} kills of the settings writer, " +
        $"{settingsSaves} saves in the last life, every file readable. {watch.Elapsed.TotalSeconds:0} s in all.");

    /// <summary>
    /// Marks a finding of the test, for which Run prints the message alone; other exceptions are
    /// printed in full.
    /// </summary>
    private sealed class KillTestFailure(string message) : Exception(message);
}
