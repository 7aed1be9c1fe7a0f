/*
 * Draws which allies are covered, how much of their damage is shared and how far that damage is
 * cut. The power adds up both shares and the scope's weight; the health threshold and the kind of
 * single ally do not count towards it.
 */
namespace Yunji.Game;

/// <summary>Takes a share of the damage meant for allies.</summary>
public class ShareDamage : Talent
{
    public EncryptFloat damageRatio;

    /// <summary>The holder stops sharing below this share of health.</summary>
    public EncryptFloat healthRatio = 0.2f;

    public EncryptFloat reductionRatio;
    public ScopeUnit scopeUnit;
    public SingleType singleType;

    public override int power => ToPower(Exact(damageRatio) + Exact(reductionRatio) + BaseScope.GetScopePower(scopeUnit) + 0.1m);

    public static Talent Builder(HeroBuilderConfig config)
    {
        // Builder leaves healthRatio out, so a built talent keeps the threshold of 0.2.
        var talent = new ShareDamage
        {
            name = "风雨同舟",
            damageRatio = config.Draw(0.2f, 0.5f),
            reductionRatio = config.Draw(0.1f, 0.5f),
            scopeUnit = Util.RandomValue<ScopeUnit>(excludes: [ScopeUnit.Random]),
        };
        // Only a single-ally scope needs to say which ally, and GetDesc reads singleType in that
        // case alone.
        if (talent.scopeUnit == ScopeUnit.Single)
            talent.singleType = Util.RandomValue<SingleType>(excludes: [SingleType.Default, SingleType.Random]);
        return talent;
    }

    public override string GetDesc() =>
        $"分摊友方{(scopeUnit == ScopeUnit.Single ? EnumUtil.GetName(singleType) : EnumUtil.GetName(scopeUnit))}目标" +
        $"受到伤害的<color=#00A400>{Util.Percent(damageRatio)}</color>，并减少此次伤害<color=#00A400>{Util.Percent(reductionRatio)}" +
        $"</color>，生命值大于<color=#00A400>{Util.Percent(healthRatio)}</color>时触发";
}
