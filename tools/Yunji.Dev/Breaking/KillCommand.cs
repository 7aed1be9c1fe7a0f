using System.Diagnostics;

namespace Yunji.Dev;

/// <summary>Kills a game at random moments, while it starts and while it plays, each time on the save that the last one left.</summary>
public static class KillCommand
{
    // An idle machine takes a second and a half to open the save and make the first trade, a busy one twice as long.
    const double OldestSave = 2, LongestPlay = 3.5, LongestStart = 1.5;
    const int KillsOnASave = 25, KillsInStartUp = 4;

    /// <summary>One death: the seed that chose it, the age of the save that it left, and whether the game had yet to play.</summary>
    record Death(int Seed, double Age, bool Starting);

    /// <param name="seed">The first of the seeds, one for each kill, which choose its moment and the play before it.</param>
    public static int Run(int times, TextWriter output, int seed = 0)
    {
        var deaths = Enumerable.Range(seed, times).Chunk(KillsOnASave).AsParallel().WithDegreeOfParallelism(2)
            .SelectMany(KillOnOneSave).OrderBy(death => death.Seed).ToList();
        var worst = deaths.MaxBy(death => death.Age)!;
        output.WriteLine($"kills {deaths.Count}");
        output.WriteLine($"kills_in_start_up {deaths.Count(death => death.Starting)}");
        output.WriteLine($"save_age_median_s {deaths.Select(death => death.Age).Order().ElementAt(deaths.Count / 2):F2}");
        foreach (var old in deaths.Where(death => death.Age > OldestSave)) output.WriteLine($"save_too_old_s {old.Age:F2} seed {old.Seed}");
        output.WriteLine($"save_age_worst_s {worst.Age:F2} seed {worst.Seed}");
        return worst.Age <= OldestSave ? 0 : 1;
    }

    static List<Death> KillOnOneSave(int[] seeds)
    {
        using var folder = new ScratchFolder();
        using (var world = Victim.OpenWorld(folder.Path))
            Victim.Install(world, folder.Path, seeds[0]).Start().PlayOpening().GrowMiddling().Do(Victim.Trade);
        return [.. seeds.Select(seed => Kill(folder.Path, seed))];
    }

    /// <summary>
    /// One kill in <see cref="KillsInStartUp"/> comes within the first seconds of the game, whether or not it plays by then;
    /// the others come while it plays. The save's age is how long before the death the game made the first trade that is lost.
    /// </summary>
    static Death Kill(string folder, int seed)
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
        if (victim.WaitForExit(TimeSpan.FromSeconds(random.NextDouble() * (inStartUp ? LongestStart : LongestPlay))))
            throw new DriverException($"Seed {seed}: the game ended by itself.");
        var death = watch.Elapsed;
        bool starting;
        lock (trades) starting = trades.Count == 0;
        victim.Kill();
        victim.WaitForExit();
        hearing.Wait();
        var saved = Examine(folder, seed);
        var lost = trades.Where(made => made.Trade > saved).Select(made => (death - made.At).TotalSeconds);
        return new(seed, lost.Append(0).Max(), starting);
    }

    /// <summary>Starts the game on what is left, and gives the last trade that it holds.</summary>
    static int Examine(string folder, int seed)
    {
        using var world = Victim.OpenWorld(folder);
        var game = Victim.Install(world, folder, seed).Start();
        if (game.Game.Preferences.TakeTrouble() is { } trouble) throw new DriverException($"Seed {seed}: the save opened with {trouble}.");
        if (game.Game.Hub is null) game.SignIn();
        if (!Victim.IsConsistent()) throw new DriverException($"Seed {seed}: the save holds half of a trade.");
        if (CloudCheck.Fault(game) is { } fault) throw new DriverException($"Seed {seed}: {fault}.");
        var trades = Victim.Trades;
        new Monkey(game, seed) { Draws = false }.GoHome();
        return trades;
    }
}
