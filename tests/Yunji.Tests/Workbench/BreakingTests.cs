namespace Yunji.Tests;

/// <summary>A short run of each way of breaking the game. The workbench has the full ones.</summary>
public class BreakingTests
{
    static readonly string[] OnceFatal =
    [
        "shopGoods data.$values=[null]", "userInfo .avatar=hostile", "login data.token=hostile", "sts .data={}", ".txt late, leaving",
        "myHeroList [].level=2147483647", "convert detail.$type=\"HeroInfo, Yunji\"",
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
    [InlineData(4, "Cloud")]
    public void TheMonkeyPlaysOnTwoComputersUntilTheyDifferAndGoesOnWithTheCopyChosen(int seed, string choice)
    {
        using var world = new World(Driver.GenerousServer);
        var game = MonkeyCommand.Begin(world, seed);
        var monkey = new Monkey(game, seed) { Draws = false };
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
        DamageTrial[] trials = [SaveTrials.Shared(used).First(), .. replies.Chunk(500).Select(some => some[0]), .. onceFatal];
        var faults = trials.Select(trial => DamageCommand.Fault(used, trial)).OfType<string>().ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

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
    public void AFullDiskLosesNothing()
    {
        using var disk = FullDisk.Mount();
        Assert.SkipWhen(disk is null, "This user may not mount a disk.");
        disk.ServerElsewhere = true;
        disk.Play(kilobytesLeft: 0);
    }
}
