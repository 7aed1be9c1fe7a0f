using System.Diagnostics;

namespace Yunji.Dev;

/// <summary>Kills a playing game at random moments, each time on the save that the last one left.</summary>
public static class KillCommand
{
    const double OldestSave = 2, LongestPlay = 3.5;
    const int KillsOnASave = 25;

    /// <param name="seed">The first of the seeds, one for each kill, which choose its moment and the play before it.</param>
    public static int Run(int times, TextWriter output, int seed = 0)
    {
        var ages = Enumerable.Range(seed, times).Chunk(KillsOnASave).AsParallel().WithDegreeOfParallelism(2)
            .SelectMany(KillOnOneSave).ToList();
        output.WriteLine($"kills {ages.Count}");
        output.WriteLine($"save_age_median_s {ages.Order().ElementAt(ages.Count / 2):F2}");
        output.WriteLine($"save_age_worst_s {ages.Max():F2}");
        return ages.Max() <= OldestSave ? 0 : 1;
    }

    static List<double> KillOnOneSave(int[] seeds)
    {
        using var folder = new ScratchFolder();
        using (var world = Victim.OpenWorld(folder.Path))
            Victim.Install(world, folder.Path, seeds[0]).Start().PlayOpening().GrowMiddling().Do(Victim.Trade);
        return [.. seeds.Select(seed => Kill(folder.Path, seed))];
    }

    /// <summary>Gives the save's age: how long before its death the game made the first trade that is lost.</summary>
    static double Kill(string folder, int seed)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Yunji.Dev");
        using var victim = Process.Start(new ProcessStartInfo(program, ["victim", folder, $"{seed}"]) { RedirectStandardOutput = true })!;
        var watch = Stopwatch.StartNew();
        List<(int Trade, TimeSpan At)> trades = [];
        bool Hear()
        {
            if (victim.StandardOutput.ReadLine() is not { } line) return false;
            trades.Add((int.Parse(line), watch.Elapsed));
            return true;
        }
        Hear();
        var hearing = Task.Run(() => { while (Hear()) { } });
        if (victim.WaitForExit(TimeSpan.FromSeconds(new Random(seed).NextDouble() * LongestPlay)))
            throw new DriverException($"Seed {seed}: the game ended by itself.");
        var death = watch.Elapsed;
        victim.Kill();
        victim.WaitForExit();
        hearing.Wait();
        var saved = Examine(folder, seed);
        return trades.Where(made => made.Trade > saved).Select(lost => (death - lost.At).TotalSeconds).Append(0).Max();
    }

    /// <summary>Starts the game on what is left, and gives the last trade that it holds.</summary>
    static int Examine(string folder, int seed)
    {
        using var world = Victim.OpenWorld(folder);
        var game = Victim.Install(world, folder, seed).Start();
        if (game.Game.Preferences.TakeTrouble() is { } trouble) throw new DriverException($"Seed {seed}: the save opened with {trouble}.");
        if (game.Game.Hub is null) game.SignIn();
        if (!Victim.IsConsistent()) throw new DriverException($"Seed {seed}: the save holds half of a trade.");
        var trades = Victim.Trades;
        new Monkey(game, seed) { Draws = false }.GoHome();
        return trades;
    }
}
