/*
 * Spreads a number of monkey steps over several games and reports which views none of them showed.
 * Run gives each game's share to Play, which builds a World and a Monkey of its own, and the
 * results are merged once all have ended. A DriverException fails its own game without stopping
 * the others, and makes the exit status 1.
 */
namespace Yunji.Dev;

public static class MonkeyCommand
{
    const int StepsInAGame = 5000;

    /// <summary>Plays games side by side, each with the next seed: the seed also chooses the save.</summary>
    public static int Run(int seed, int steps)
    {
        // Rounds up, so 12000 steps make three games, of 5000, 5000 and 2000 steps.
        var games = Enumerable.Range(0, (steps + StepsInAGame - 1) / StepsInAGame)
            .AsParallel().WithDegreeOfParallelism(Math.Min(4, Environment.ProcessorCount))
            .Select(index => Play(seed + index, Math.Min(StepsInAGame, steps - index * StepsInAGame))).ToList();
        var unseen = Monkey.AllViews.Except(games.SelectMany(game => game.Seen)).Select(view => view.Name).Order().ToList();
        Console.WriteLine($"steps {steps}");
        Console.WriteLine($"views_reached {Monkey.AllViews.Count() - unseen.Count}");
        Console.WriteLine($"views_missed {unseen.Count} {string.Join(' ', unseen)}");
        // XOR gives the same digest in whatever order the games' trails are combined.
        Console.WriteLine($"trail {games.Aggregate(0, (all, game) => all ^ game.Trail):x8}");
        Console.WriteLine($"games_failed {games.Count(game => game.Failed)}");
        return games.Any(game => game.Failed) ? 1 : 0;
    }

    /// <summary>
    /// Five seeds in a row meet every case: seeds 5 and 9 both grow a late save, as do negative
    /// seeds, whose remainder is never positive.
    /// </summary>
    public static Driver Begin(World world, int seed) => (seed % 5) switch
    {
        1 => world.Launch(seed),
        2 => world.NewGame(seed).GrowMiddling().Populate(),
        3 => world.Launch(seed, settings => settings with { Offline = true }),
        _ => world.NewGame(seed).GrowLate().Populate(),
    };

    static (HashSet<Type> Seen, bool Failed, int Trail) Play(int seed, int steps)
    {
        using var world = new World(Driver.GenerousServer);
        var monkey = new Monkey(Begin(world, seed), seed);
        try
        {
            monkey.Play(steps);
            return (monkey.Seen, false, monkey.Trail);
        }
        catch (DriverException error)
        {
            Console.Error.WriteLine(error.Message);
            return (monkey.Seen, true, monkey.Trail);
        }
    }
}
