/*
 * Draws an enemy scope and a blast strength to match, and weighs both for the power. The scope
 * must be set before ResetTalent, which picks the range by its unit and changes the talent it is
 * given.
 */
namespace Yunji.Game;

/// <summary>Explodes on death, once a battle.</summary>
public class SelfDestruct : Talent
{
    public bool useFlag;
    public BaseScope scope = new();

    /// <summary>
    /// The quarter weight evens out the ranges: a single target at 4 gives 4 × 0.25 + 0.1 = 1.1,
    /// all at 1.5 give 1.5 × 0.25 + 0.8 = 1.175.
    /// </summary>
    public override int power => ToPower(Exact(scope.value) * 0.25m + GetScopePower(scope.scopeUnit));

    public static Talent Builder(HeroBuilderConfig config)
    {
        var scope = new BaseScope(Util.RandomValue<ScopeUnit>()) { scopeTarget = BaseScope.EnemySide };
        return ResetTalent(new SelfDestruct { name = "绝命心经", scope = scope }, config.valueMode);
    }

    /// <summary>Draws the strength again, to suit the talent's scope.</summary>
    public static SelfDestruct ResetTalent(SelfDestruct talent, ValueMode mode)
    {
        talent.scope.value = Util.RandomNum(talent.scope.scopeUnit.Choose(all: (1.5f, 2f), single: (4f, 5f), several: (2f, 3f)), mode);
        return talent;
    }

    public override string GetDesc() =>
        $"死亡时引爆元神，对{StateUtil.GetScopeUnitName(scope)}造成攻击力<color=#00A400>{Util.Percent(scope.value)}</color>的真实伤害，战斗内只生效一次";

    public override Talent DeepCopy()
    {
        var copy = (SelfDestruct)Clone();
        copy.scope = scope.DeepCopy();
        return copy;
    }

    /// <summary>
    /// This talent's own weights, used here in place of BaseScope.GetScopePower.
    /// </summary>
    static decimal GetScopePower(ScopeUnit scopeUnit) => scopeUnit.Choose(all: 0.8m, single: 0.1m, several: 0.4m);
}
