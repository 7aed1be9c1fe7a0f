/*
 * Draws the share of health restored on revival, which alone decides the talent's power.
 */
namespace Yunji.Game;

/// <summary>Rises from death, once a battle.</summary>
public class Revive : Talent
{
    public EncryptFloat healthRatio;
    public bool useFlag;

    /// <summary>
    /// From 0.3 + 0.7 = 1.0 to 0.8 + 0.7 = 1.5 before ToPower.
    /// </summary>
    public override int power => ToPower(Exact(healthRatio) + 0.7m);

    public static Talent Builder(HeroBuilderConfig config) => new Revive { name = "生死轮回", healthRatio = config.Draw(0.3f, 0.8f) };

    public override string GetDesc() => $"死亡后立即复活，并回复<color=#00A400>{Util.Percent(healthRatio)}</color>生命，战斗内只生效一次";
}
