/*
 * Draws a scope and a type for the normal attack, then a strength to match. Builder settles type
 * and unit first, because ResetTalent reads both to choose the range. That one strength then feeds
 * the power and the text alike.
 */
namespace Yunji.Game;

/// <summary>Gives the normal attack another scope and strength, or turns it into a heal.</summary>
public class NormalAttackTalent : Talent
{
    public const int AttackType = 0;
    public const int HealType = 1;

    public int type = AttackType;
    public BaseScope scope = new();

    public override int power => ToPower(Exact(scope.value) + BaseScope.GetScopePower(scope.scopeUnit));

    public static Talent Builder(HeroBuilderConfig config)
    {
        var talent = new NormalAttackTalent { name = "洗髓经", scope = new BaseScope(Util.RandomValue<ScopeUnit>()) };
        // Only a Support hero rolls for healing; for the others && stops before IsHit.
        bool heals = config.heroType == HeroType.Support && Util.IsHit(0.5f);
        talent.type = heals ? HealType : AttackType;
        talent.scope.scopeTarget = heals ? BaseScope.OwnSide : BaseScope.EnemySide;
        return ResetTalent(talent, config.valueMode);
    }

    /// <summary>Draws the strength again, to suit the talent's type and scope.</summary>
    public static NormalAttackTalent ResetTalent(NormalAttackTalent talent, ValueMode mode)
    {
        // The wider the scope, the lower the range: an attack on a single target draws from 1.5 to
        // 1.8, one on all from 0.8 to 1.0.
        var range = talent.type == HealType
            ? talent.scope.scopeUnit.Choose(all: (0.6f, 0.8f), single: (1.2f, 1.4f), several: (0.9f, 1.1f))
            : talent.scope.scopeUnit.Choose(all: (0.8f, 1.0f), single: (1.5f, 1.8f), several: (1.1f, 1.3f));
        talent.scope.value = Util.RandomNum(range, mode);
        return talent;
    }

    public override string GetDesc()
    {
        string target = StateUtil.GetScopeUnitName(scope);
        return "普通攻击变成" + (type == HealType
            ? $"给{target}回复生命值，回复量为攻击力<color=#00A400>{Util.Percent(scope.value)}</color>"
            : $"攻击{target}，造成攻击力<color=#00A400>{Util.Percent(scope.value)}</color>的伤害");
    }

    public override Talent DeepCopy()
    {
        var copy = (NormalAttackTalent)Clone();
        // Were the scope shared, ResetTalent on one talent would change the other's strength too.
        copy.scope = scope.DeepCopy();
        return copy;
    }
}
