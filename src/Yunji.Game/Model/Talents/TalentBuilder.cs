/*
 * Picks a random talent builder, runs it and stamps the result with the config's quality.
 */
namespace Yunji.Game;

public static class TalentBuilder
{
    public static readonly Func<HeroBuilderConfig, Talent>[] talentBuilders =
    [
        Rage.Builder, Revive.Builder, AddStateTalent.Builder, NormalAttackTalent.Builder, LockHealth.Builder,
        Invincible.Builder, ShareDamage.Builder, RemoveAndBounce.Builder, NormalAttackAddition.Builder, SelfDestruct.Builder,
    ];

    public static Talent RandomTalent(HeroBuilderConfig config)
    {
        // AddStateTalent is also in the list, so with an even pick its chance is 0.4 + 0.6 / 10 =
        // 0.46, against 0.06 for each other builder.
        var talent = Util.IsHit(0.4f) ? AddStateTalent.Builder(config) : Util.RandomItem(talentBuilders)(config);
        talent.SetQuality(config.valueMode);
        return talent;
    }
}
