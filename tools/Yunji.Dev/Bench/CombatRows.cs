namespace Yunji.Dev;

sealed class CombatRows : IBenchRows
{
    public IEnumerable<BenchRow> Rows() => [new("frame_battle_ms", BattleFrame), new("skip_battle_ms", SkippedBattle)];

    /// <summary>The first round, in which everyone casts a skill.</summary>
    static double BattleFrame()
    {
        using var game = Driver.NewGame().GrowLate();
        var combat = game.StartTopFight();
        game.WaitUntil(() => combat.actionHero is not null);
        return Bench.FrameTimes(game, frames: 1800).Percentile(95);
    }

    /// <summary>The median of the one frame in which all 15 rounds are fought and the result is put up.</summary>
    static double SkippedBattle()
    {
        using var game = Driver.NewGame().GrowLate();
        return Enumerable.Range(0, 21).Select(_ =>
        {
            var combat = game.StartTopFight();
            game.Wait(2.5);
            combat.skipFlag = true;
            var milliseconds = Bench.Milliseconds(() => game.Frame(TimeSpan.FromSeconds(1)));
            return combat.currentRound > CombatSystem.maxRound ? milliseconds : throw new DriverException("The fight ended early.");
        }).ToList().Percentile(50);
    }
}
