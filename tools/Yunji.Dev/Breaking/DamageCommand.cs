/*
 * Plays many damage trials in parallel on one used world, prints the failures and returns 0 only
 * when there are none. Run reads the options and thins out the plan, and Fault plays a single
 * trial with a monkey and turns an exception or a hang into text.
 */
using System.Collections.Concurrent;

namespace Yunji.Dev;

public static class DamageCommand
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    public static int Run(Func<UsedWorld, IEnumerable<DamageTrial>> plan, string[] options)
    {
        var (every, seed, rest) = (1, 0, options);
        // Takes flags in pairs from the front. The first word that is no flag ends this, and what
        // remains filters by name: "--every 5 Bag" keeps names containing "Bag".
        while (rest is [var flag, var value, .. var others] && flag is "--every" or "--seed")
            (every, seed, rest) = flag is "--every" ? (int.Parse(value), seed, others) : (every, int.Parse(value), others);
        using var used = new UsedWorld();
        // Each chunk gives its last trial: of 10 trials with every = 4, the 4th, 8th and 10th are
        // played.
        var trials = plan(used).Where(trial => rest is [] || rest.Any(trial.Name.Contains)).Chunk(every).Select(some => some[^1]).ToList();
        Console.WriteLine($"trials {trials.Count}");
        var (begun, failed) = (0, 0);
        var cores = new ParallelOptions { MaxDegreeOfParallelism = Math.Min(4, Environment.ProcessorCount) };
        Parallel.ForEach(Partitioner.Create(trials, loadBalance: true), cores, trial =>
        {
            if (Interlocked.Increment(ref begun) % 100 == 0) Console.WriteLine($"trials_begun {begun}");
            if (Fault(used, trial, seed) is not { } fault) return;
            Console.Error.WriteLine(fault);
            Interlocked.Increment(ref failed);
        });
        Console.WriteLine($"trials_failed {failed}");
        return failed == 0 ? 0 : 1;
    }

    /// <summary>What went wrong in a trial, or null.</summary>
    /// <param name="seeds">Moves every trial's seed, so that the same harms meet other play.</param>
    public static string? Fault(UsedWorld used, DamageTrial trial, int seeds = 0)
    {
        // A sum of character codes is the same in every process, which string hash codes are not,
        // so a failed trial can be repeated. "ab" gives 97 + 98 = 195.
        var seed = trial.Name.Sum(letter => letter) + seeds;
        Monkey? monkey = null;
        // LongRunning asks for a thread outside the pool, so a trial that hangs does not use up a
        // pool thread.
        var playing = Task.Factory.StartNew(() => used.Visit(seed, game =>
        {
            // A spoilt path leads to no picture, which is as it should be.
            game.AnyMayBeMissing = true;
            trial.Play(game, monkey = new Monkey(game, seed));
            monkey.ReadAgain();
        }), TaskCreationOptions.LongRunning);
        // WaitAny gives -1 on a time-out and, unlike Wait, doesn't throw when the task has failed,
        // so the exception is read from the task. A hung trial is left running.
        var fault = Task.WaitAny([playing], Patience) < 0 ? "The game hangs." : playing.Exception?.InnerException switch
        {
            DriverException error => error.Message,
            var error => error?.ToString(),
        };
        return fault is null ? null : $"== {trial.Name}: {fault}\nafter:\n  {monkey?.LastSteps}";
    }
}
