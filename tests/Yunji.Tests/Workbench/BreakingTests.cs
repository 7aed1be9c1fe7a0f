/*
 * Puts random play, damaged saves and replies, kills and a full disk through the workbench's own
 * commands, with fixed seeds or a small sample to keep the runs short. The monkey and disk tests
 * fail by an exception from the run, the damage test collects faults, and the kill tests read
 * KillCommand's status and printed figures.
 */
namespace Yunji.Tests;

/// <summary>A short run of each way of breaking the game. The workbench has the full ones.</summary>
public class BreakingTests
{
    /// <summary>
    /// Endings of trial names. Each must still match a trial, because the lookup uses Last, which
    /// throws when nothing fits.
    /// </summary>
    static readonly string[] OnceFatal =
    [
        "shopGoods data.$values=[null]", "userInfo .avatar=hostile", "login data.token=hostile", "sts .data={}", ".txt late, leaving",
        "convert detail.$type=\"HeroInfo, Yunji\"",
    ];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheMonkeyBreaksNothing(int seed)
    {
        using var world = new World(Driver.GenerousServer);
        new Monkey(MonkeyCommand.Begin(world, seed), seed) { Draws = false }.Play(steps: 300);
    }

    [Theory]
    [InlineData(2, "Local")]
    [InlineData(2, "Cloud")]
    [InlineData(4, "Cloud")]
    public void TheMonkeyPlaysOnTwoComputersUntilTheyDifferAndGoesOnWithTheCopyChosen(int seed, string choice)
    {
        using var world = new World(Driver.GenerousServer);
        var game = MonkeyCommand.Begin(world, seed);
        var monkey = new Monkey(game, seed) { Draws = false };
        // Play on the second computer has to end in the popup that asks which save to keep. The
        // monkey then goes home with the chosen copy, and an exception on the way fails the test.
        monkey.PlayElsewhere();
        Assert.Contains(typeof(SaveChoicePopup), monkey.Seen);
        game.Tap($"SaveChoicePopup/{choice}/Btn");
        monkey.GoHome();
    }

    [Fact]
    public void PlayGoesOnAfterDamagedValuesAndSpoiltReplies()
    {
        using var used = new UsedWorld();
        var replies = ReplyTrials.Of(used).ToList();
        var onceFatal = OnceFatal.Select(name => SaveTrials.Alone(used).Concat(replies).Last(trial => trial.Name.EndsWith(name)));
        // Takes the first shared save trial, the first of every 500 replies and all the named
        // ones. With 1200 replies, those at 0, 500 and 1000 would run.
        DamageTrial[] trials = [SaveTrials.Shared(used).First(), .. replies.Chunk(500).Select(some => some[0]), .. onceFatal];
        // A trial without a fault gives null, which OfType drops, so only the descriptions of real
        // faults remain.
        var faults = trials.Select(trial => DamageCommand.Fault(used, trial)).OfType<string>().ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// The seed decides when the kill falls, and kills_in_start_up confirms that it fell in the
    /// intended phase. If start-up timing changes, a seed may no longer hit its phase and another
    /// must be found.
    /// </summary>
    [Theory]
    [InlineData(0, 0)] // while it plays
    [InlineData(22, 1)] // within its first second, while it opens the save
    public void AKilledGameLeavesAWholeSave(int seed, int inStartUp)
    {
        using var output = new StringWriter();
        KillCommand.Run(times: 1, output, seed);
        Assert.StartsWith("kills 1", $"{output}");
        Assert.Contains($"kills_in_start_up {inStartUp}", $"{output}");
        Assert.Matches($"save_age_worst_s [0-9.]+ seed {seed}", $"{output}");
    }

    [Fact]
    public void NoKillsAreNoFailure()
    {
        using var output = new StringWriter();
        Assert.Equal(0, KillCommand.Run(times: 0, output));
        Assert.Equal("kills 0", $"{output}".Trim());
    }

    // A start that fell back to the copy from before the first kill would leave a whole save, and one that is not too old.
    [Fact]
    public void AKillWhoseSaveGoesBackFailsWithItsFigures()
    {
        using var output = new StringWriter();
        using var older = new ScratchFolder();
        var saves = 0;
        var status = KillCommand.Run(times: 2, output, seed: 0, meddle: folder =>
        {
            // The first call sets a copy of the save folder aside and the third puts it back over
            // the newer one, so the save is whole but older than what had been reached.
            if (++saves == 1) ScratchFolder.Copy(folder, older.Path);
            if (saves != 3) return;
            Directory.Delete(folder, recursive: true);
            ScratchFolder.Copy(older.Path, folder);
        });
        Assert.Equal(1, status);
        // Either run may have the worst save age, hence seed 0 or 1 there, but the failure must be
        // pinned on seed 1.
        Assert.Matches("save_age_worst_s [0-9.]+ seed [01]\nkills_failed 1\nkill_failed seed 1: the save went back from trade [0-9]+ to trade 1[.]",
            $"{output}".ReplaceLineEndings("\n"));
    }

    [Fact]
    public void AFullDiskLosesNothing()
    {
        using var disk = FullDisk.Mount();
        // Mount gives null where mounting is not possible. Skipping ends the test here, before
        // disk is used.
        Assert.SkipWhen(disk is null, "This user may not mount a disk.");
        disk.ServerElsewhere = true;
        disk.Play(kilobytesLeft: 0);
    }
}
