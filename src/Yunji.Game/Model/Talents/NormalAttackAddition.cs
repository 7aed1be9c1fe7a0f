/*
 * Draws three bonuses for normal attacks and adds them up for the talent's power.
 */
namespace Yunji.Game;

/// <summary>Makes normal attacks stronger and harder to dodge or block.</summary>
public class NormalAttackAddition : Talent
{
    public EncryptFloat value = 0.5f;
    public EncryptFloat hit = 1f;
    public EncryptFloat penetrate = 1f;

    /// <summary>
    /// The bounds in Builder give between 0.2 + 0.6 + 0.6 - 1 = 0.4 and 0.4 + 1 + 1 - 1 = 1.4
    /// before ToPower.
    /// </summary>
    public override int power => ToPower(Exact(value) + Exact(hit) + Exact(penetrate) - 1);

    public static Talent Builder(HeroBuilderConfig config) => new NormalAttackAddition
    {
        name = "玄天心经",
        value = config.Draw(0.2f, 0.4f),
        hit = config.Draw(0.6f, 1),
        penetrate = config.Draw(0.6f, 1),
    };

    public override string GetDesc() =>
        $"普攻增伤<color=#00A400>{Util.Percent(value)}</color>，并提高普攻<color=#00A400>{Util.Percent(hit)}" +
        $"</color>命中和<color=#00A400>{Util.Percent(penetrate)}</color>穿透";
}
