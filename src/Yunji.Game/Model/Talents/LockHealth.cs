namespace Yunji.Game;

/// <summary>Caps the share of health that one blow can take.</summary>
public class LockHealth : Talent
{
    public EncryptFloat healthRatio = 0.25f;

    public override int power => ToPower(1 - Exact(healthRatio) + 0.8m);

    public static Talent Builder(HeroBuilderConfig config) => new LockHealth { name = "龙象般若", healthRatio = 1 - config.Draw(0.5f, 0.75f) };

    public override string GetDesc() => $"每次受到的直接伤害不会超过自身生命值的<color=#00A400>{Util.Percent(healthRatio)}</color>";
}
