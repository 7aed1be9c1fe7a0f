/*
 * Kills a process in the middle of writing, again and again, and checks that the SQLite store
 * always holds one whole round. The test starts its own assembly as a child with an environment
 * variable set, and the module initializer turns that child into a writer. The parent reads the
 * rounds reported as flushed, kills the child, then opens the same file and compares.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Yunji.Desktop;

namespace Yunji.Tests;

public class KilledWriterTests
{
    const string SaveVariable = "YUNJI_TEST_WRITE_UNTIL_KILLED";
    /// <summary>
    /// Four lanes of 25 kills make the hundred; each lane has its own folder, so they can run side
    /// by side.
    /// </summary>
    const int Lanes = 4, KillsInALane = 25;

    static readonly string[] keys = ["tickets", "disciples", "wallet"];

    [Fact]
    public Task AHundredKillsLeaveAConsistentStore() => Task.WhenAll(Enumerable.Range(0, Lanes).Select(_ => KillRepeatedly()));

    /// <summary>Turns a child process of this assembly into the writer, before the test runner starts in it.</summary>
    [ModuleInitializer]
    internal static void WriteUntilKilled()
    {
        // The initializer runs in every process that loads this assembly, so an ordinary test run
        // must leave here at once.
        if (Environment.GetEnvironmentVariable(SaveVariable) is not { } path) return;
        var preferences = new SqlitePreferences(path);
        var age = Stopwatch.StartNew();
        // Resumes after the last stored round, which keeps numbers rising across kills. The
        // one-minute limit ends a writer whose parent never kills it.
        for (var round = Round(preferences) + 1; age.Elapsed < TimeSpan.FromMinutes(1); round++)
        {
            // All keys get the same text, so a mix of rounds shows up as a difference. Sizes
            // change with the round, from 50,000 to 230,000 letters.
            foreach (var key in keys) preferences.Set(key, $"{round} {new string('x', 50_000 + round % 7 * 30_000)}");
            preferences.Flush();
            Console.WriteLine(round);
        }

        Environment.Exit(1);
    }

    static async Task KillRepeatedly()
    {
        var folder = Directory.CreateTempSubdirectory("yunji-kill");
        var path = Path.Combine(folder.FullName, "save.db");
        for (var kill = 0; kill < KillsInALane; kill++)
        {
            // The delay grows from 0 to 24 milliseconds, so kills strike at different points of a
            // round.
            var flushed = await RunAndKill(path, TimeSpan.FromMilliseconds(kill));

            using var preferences = new SqlitePreferences(path);
            Assert.Null(preferences.TakeTrouble());
            Assert.Single(keys.Select(preferences.Get).Distinct());
            // The kill may fall after a flush but before its report, so the store may be one round
            // ahead, never behind.
            Assert.InRange(Round(preferences), flushed, flushed + 1);
        }

        folder.Delete(recursive: true);
    }

    /// <summary>Gives the last round that the writer reported as flushed.</summary>
    static async Task<int> RunAndKill(string path, TimeSpan delay)
    {
        var start = new ProcessStartInfo(Path.ChangeExtension(typeof(KilledWriterTests).Assembly.Location, null))
        {
            RedirectStandardOutput = true,
            Environment = { [SaveVariable] = path },
        };
        using var writer = Process.Start(start)!;
        // Waiting for the first report ensures that at least one round is flushed before the kill.
        var first = await writer.StandardOutput.ReadLineAsync();
        await Task.Delay(delay);
        writer.Kill();
        await writer.WaitForExitAsync();
        var reports = $"{first}\n{await writer.StandardOutput.ReadToEndAsync()}";
        return reports.Split('\n', StringSplitOptions.RemoveEmptyEntries).Max(int.Parse);
    }

    /// <summary>
    /// A store with nothing in it yet counts as round 0, so the first writer begins at 1.
    /// </summary>
    static int Round(SqlitePreferences preferences) => int.TryParse(preferences.Get(keys[0]).Split(' ')[0], out var round) ? round : 0;
}
