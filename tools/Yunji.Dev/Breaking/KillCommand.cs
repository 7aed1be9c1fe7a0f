using System.Diagnostics;

namespace Yunji.Dev;

/// <summary>Kills a game at random moments, while it starts and while it plays, each time on the save that the last one left.</summary>
public static class KillCommand
{
    // An idle machine takes a second and a half to open the save and make the first trade, a busy one twice as long.
    const double OldestSave = 2, LongestPlay = 3.5, LongestStart = 1.5;
    const int KillsOnASave = 25, KillsInStartUp = 4;

    /// <summary>One death: the seed that chose it, the age of the save that it left, whether the game had yet to play, the last trade
    /// that the save holds and what was wrong with the save.</summary>
    record Death(int Seed, double Age, bool Starting, int Trades, string? Fault = null);

    /// <param name="seed">The first of the seeds, one for each kill, which choose its moment and the play before it.</param>
    /// <param name="meddle">Is handed the folder whenever a save is left, before it is examined: after the first trade, and after
    /// each kill. A trial of the trial spoils the save there.</param>
    public static int Run(int times, TextWriter output, int seed = 0, Action<string>? meddle = null)
    {
        var deaths = Enumerable.Range(seed, times).Chunk(KillsOnASave).AsParallel().WithDegreeOfParallelism(2)
            .SelectMany(seeds => KillOnOneSave(seeds, meddle)).OrderBy(death => death.Seed).ToList();
        output.WriteLine($"kills {deaths.Count}");
        if (deaths.Count == 0) return 0;
        var worst = deaths.MaxBy(death => death.Age)!;
        output.WriteLine($"kills_in_start_up {deaths.Count(death => death.Starting)}");
        output.WriteLine($"save_age_median_s {deaths.Select(death => death.Age).Order().ElementAt(deaths.Count / 2):F2}");
        foreach (var old in deaths.Where(death => death.Age > OldestSave)) output.WriteLine($"save_too_old_s {old.Age:F2} seed {old.Seed}");
        output.WriteLine($"save_age_worst_s {worst.Age:F2} seed {worst.Seed}");
        var failed = deaths.Where(death => death.Fault is not null).ToList();
        output.WriteLine($"kills_failed {failed.Count}");
        foreach (var death in failed) output.WriteLine($"kill_failed seed {death.Seed}: {death.Fault}");
        return worst.Age <= OldestSave && failed.Count == 0 ? 0 : 1;
    }

    /// <summary>The kills of one save, each on what the last one left. After a failed kill the save is no longer worth killing.</summary>
    static List<Death> KillOnOneSave(int[] seeds, Action<string>? meddle)
    {
        using var folder = new ScratchFolder();
        try
        {
            using var world = Victim.OpenWorld(folder.Path);
            Victim.Install(world, folder.Path, seeds[0]).Start().PlayOpening().GrowMiddling().Do(Victim.Trade);
        }
        catch (DriverException error)
        {
            return [new(seeds[0], 0, false, 0, $"the save to kill could not be made: {error.Message}")];
        }
        meddle?.Invoke(folder.Path);
        List<Death> deaths = [];
        var held = 1;
        foreach (var seed in seeds.TakeWhile(_ => deaths.LastOrDefault()?.Fault is null))
        {
            try
            {
                deaths.Add(Kill(folder.Path, seed, held, meddle));
            }
            catch (Exception error)
            {
                deaths.Add(new(seed, 0, false, held, error is DriverException ? error.Message : $"{error}"));
            }
            held = deaths[^1].Trades;
        }
        return deaths;
    }

    /// <summary>
    /// One kill in <see cref="KillsInStartUp"/> comes within the first seconds of the game, whether or not it plays by then;
    /// the others come while it plays. The save's age is how long before the death the game made the first trade that is lost.
    /// </summary>
    static Death Kill(string folder, int seed, int held, Action<string>? meddle)
    {
        var random = new Random(seed);
        var inStartUp = random.Next(KillsInStartUp) == 0;
        var program = Path.Combine(AppContext.BaseDirectory, "Yunji.Dev");
        using var victim = Process.Start(new ProcessStartInfo(program, ["victim", folder, $"{seed}"]) { RedirectStandardOutput = true })!;
        var watch = Stopwatch.StartNew();
        List<(int Trade, TimeSpan At)> trades = [];
        bool Hear()
        {
            if (victim.StandardOutput.ReadLine() is not { } line) return false;
            lock (trades) trades.Add((int.Parse(line), watch.Elapsed));
            return true;
        }
        if (!inStartUp) Hear();
        var hearing = Task.Run(() => { while (Hear()) { } });
        var endedByItself = victim.WaitForExit(TimeSpan.FromSeconds(random.NextDouble() * (inStartUp ? LongestStart : LongestPlay)));
        var death = watch.Elapsed;
        bool starting;
        lock (trades) starting = trades.Count == 0;
        victim.Kill();
        victim.WaitForExit();
        hearing.Wait();
        if (endedByItself) return new(seed, 0, starting, held, "the game ended by itself.");
        meddle?.Invoke(folder);
        var (saved, fault) = Examine(folder, seed, held);
        var lost = trades.Where(made => made.Trade > saved).Select(made => (death - made.At).TotalSeconds);
        return new(seed, lost.Append(0).Max(), starting, saved, fault);
    }

    /// <summary>
    /// Starts the game on what is left, and gives the last trade that it holds, or what is wrong with it. Every check of a kill's save
    /// is made here: it opens untroubled, holds no half of a trade, and holds at least the trades that the last kill's save held,
    /// since a start that fell back to an older copy would be consistent too.
    /// </summary>
    static (int Trades, string? Fault) Examine(string folder, int seed, int held)
    {
        using var world = Victim.OpenWorld(folder);
        var game = Victim.Install(world, folder, seed).Start();
        if (game.Game.Preferences.TakeTrouble() is { } trouble) return (held, $"the save opened with {trouble}.");
        if (game.Game.Hub is null) game.SignIn();
        if (!Victim.IsConsistent()) return (held, "the save holds half of a trade.");
        if (CloudCheck.Fault(game) is { } fault) return (held, $"{fault}.");
        var trades = Victim.Trades;
        if (trades < held) return (trades, $"the save went back from trade {held} to trade {trades}.");
        new Monkey(game, seed) { Draws = false }.GoHome();
        return (trades, null);
    }
}
