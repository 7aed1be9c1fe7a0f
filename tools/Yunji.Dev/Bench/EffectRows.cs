namespace Yunji.Dev;

sealed class EffectRows : IBenchRows
{
    public IEnumerable<BenchRow> Rows() => [new("effects_worst_skill_frame_p95_ms", WorstSkill)];

    /// <summary>Each skill is played as on a full side, alone on the screen; the slowest one counts.</summary>
    static double WorstSkill()
    {
        using var game = Driver.Launch();
        game.Stage.Canvas.DestroyChildren();
        return SkillAssetUtil.GetSkillAssets().Max(asset =>
        {
            game.Stage.Canvas.DestroyChildren();
            for (var i = 0; i < (asset.oneByOneFlag ? 6 : 1); i++)
            {
                game.Stage.Canvas.Add(Effects.Skill(asset.id!, () => { })!.At(Anchor.Center, 40 + i % 2 * 60, i * 40 - 100));
            }
            return Bench.FrameTimes(game, frames: 70).Percentile(95);
        });
    }
}
