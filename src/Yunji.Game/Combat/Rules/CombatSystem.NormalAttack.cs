namespace Yunji.Game;

// The normal attack: its strikes, then its combo, then the counterattacks that it provoked.
public sealed partial class CombatSystem
{
    const float SwingSeconds = 0.3f, FollowUpPause = 0.45f;

    public static bool IsRemote(Hero hero) => hero.heroInfo.type is HeroType.Mage or HeroType.Support;

    /// <summary>Whether the fighter runs up to one target. Everyone else throws.</summary>
    public static bool IsSingleClose(Hero hero) =>
        !IsRemote(hero) && hero.GetTalent<NormalAttackTalent>() is null or { scope.scopeUnit: ScopeUnit.Single };

    public IEnumerable<Wait> ExecNormalAttack(Hero attacker, List<Hero> targets)
    {
        var provoked = HealsByNormalAttack(attacker) ? [] : targets;
        var combos = provoked.FindAll(target => Util.IsHit(attacker.ActionAttr.combo - target.ActionAttr.resistCombo));
        var counters = provoked.FindAll(target => RollCounter(attacker, target));
        foreach (var wait in Strike(attacker, targets)) yield return wait;
        foreach (var wait in FollowUp("连击", attacker, combos)) yield return wait;
        battlefield.StartGoBack(attacker);
        foreach (var wait in CounterAttacks(counters, attacker)) yield return wait;
        yield return TurnPause;
    }

    /// <summary>One strike of a normal attack, a combo or a counterattack.</summary>
    public void DoNormalAttack(Hero attacker, Hero defender)
    {
        if (attacker.isDead || defender.isDead) return;
        if (HealsByNormalAttack(attacker) && IsMine(attacker) == IsMine(defender)) Restore(attacker, defender);
        else Combat(attacker, defender);
        TalentUtil.Exec(attacker, TalentEmitType.NormalAttack);
        TalentUtil.Exec(attacker, TalentEmitType.Attack);
    }

    static bool HealsByNormalAttack(Hero hero) => hero.GetTalent<NormalAttackTalent>()?.type == NormalAttackTalent.HealType;

    static bool RollCounter(Hero attacker, Hero defender) =>
        !defender.Holds(StateType.Stun) && Util.IsHit(defender.ActionAttr.counterAttack - attacker.ActionAttr.resistCounterAttack);

    IEnumerable<Wait> HandleNormalAttack(Hero attacker) => ExecNormalAttack(attacker, GetNormalAttackTargets(attacker));

    IEnumerable<Wait> Strike(Hero attacker, List<Hero> targets)
    {
        var close = IsSingleClose(attacker);
        if (close && targets is [var only]) yield return battlefield.Rush(attacker, only);
        battlefield.PlayNormalAttackAni(attacker);
        yield return SwingSeconds;
        if (!close) yield return battlefield.Throw(attacker, targets);
        foreach (var target in targets) DoNormalAttack(attacker, target);
    }

    /// <summary>A further strike, which rolls for no combo or counterattack of its own.</summary>
    IEnumerable<Wait> FollowUp(string name, Hero attacker, List<Hero> targets)
    {
        if (attacker.isDead || Living(targets) is not [_, ..] living) yield break;
        yield return FollowUpPause;
        battlefield.ShowText(name, attacker);
        foreach (var wait in Strike(attacker, living)) yield return wait;
    }

    IEnumerable<Wait> CounterAttacks(List<Hero> counters, Hero provoker)
    {
        foreach (var counter in counters)
        {
            foreach (var wait in FollowUp("反击", counter, [provoker])) yield return wait;
            battlefield.StartGoBack(counter);
        }
    }
}
