/*
 * Draws a health threshold and two critical bonuses, all from the same range, and sums them for
 * its power.
 */
namespace Yunji.Game;

/// <summary>Strikes more and harder critical hits while low on health.</summary>
public class Rage : Talent
{
    public EncryptFloat healthRatio;
    public EncryptFloat criticalStrike;
    public EncryptFloat criticalDamage;

    /// <summary>
    /// A higher threshold counts as strength, since the bonuses then start sooner. The bounds give
    /// 3 × 0.2 + 0.3 = 0.9 up to 3 × 0.4 + 0.3 = 1.5.
    /// </summary>
    public override int power => ToPower(Exact(healthRatio) + Exact(criticalStrike) + Exact(criticalDamage) + 0.3m);

    public static Talent Builder(HeroBuilderConfig config) => new Rage
    {
        name = "洛神诀",
        healthRatio = config.Draw(0.2f, 0.4f),
        criticalStrike = config.Draw(0.2f, 0.4f),
        criticalDamage = config.Draw(0.2f, 0.4f),
    };

    public override string GetDesc() =>
        $"生命值低于<color=#00A400>{Util.Percent(healthRatio)}</color>时，提高暴击<color=#00A400>{Util.Percent(criticalStrike)}" +
        $"</color>和暴击伤害<color=#00A400>{Util.Percent(criticalDamage)}</color>";
}
