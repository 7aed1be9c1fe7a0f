using System.Collections.Concurrent;

namespace Yunji.Dev;

public static class DamageCommand
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    public static int Run(Func<UsedWorld, IEnumerable<DamageTrial>> plan, string[] options)
    {
        var (every, rest) = options is ["--every", var count, .. var others] ? (int.Parse(count), others) : (1, options);
        using var used = new UsedWorld();
        var trials = plan(used).Where(trial => rest is [] || rest.Any(trial.Name.Contains)).Chunk(every).Select(some => some[^1]).ToList();
        Console.WriteLine($"trials {trials.Count}");
        var (begun, failed) = (0, 0);
        var cores = new ParallelOptions { MaxDegreeOfParallelism = Math.Min(4, Environment.ProcessorCount) };
        Parallel.ForEach(Partitioner.Create(trials, loadBalance: true), cores, trial =>
        {
            if (Interlocked.Increment(ref begun) % 100 == 0) Console.WriteLine($"trials_begun {begun}");
            if (Fault(used, trial) is not { } fault) return;
            Console.Error.WriteLine(fault);
            Interlocked.Increment(ref failed);
        });
        Console.WriteLine($"trials_failed {failed}");
        return failed == 0 ? 0 : 1;
    }

    /// <summary>What went wrong in a trial, or null.</summary>
    public static string? Fault(UsedWorld used, DamageTrial trial)
    {
        var seed = trial.Name.Sum(letter => letter);
        Monkey? monkey = null;
        var playing = Task.Factory.StartNew(() => used.Visit(seed, game =>
        {
            // A spoilt path leads to no picture, which is as it should be.
            game.AnyMayBeMissing = true;
            trial.Play(game, monkey = new Monkey(game, seed) { Draws = seed % 16 == 0 });
        }), TaskCreationOptions.LongRunning);
        var fault = Task.WaitAny([playing], Patience) < 0 ? "The game hangs." : playing.Exception?.InnerException switch
        {
            DriverException error => error.Message,
            var error => error?.ToString(),
        };
        return fault is null ? null : $"== {trial.Name}: {fault}\nafter:\n  {monkey?.LastSteps}";
    }
}
