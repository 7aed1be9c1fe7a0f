/*
 * Plans a normal attack as timed cues. ExecNormalAttack rolls combos and counterattacks first,
 * then queues the strikes, one combo for all who drew it, and a counterattack for each target that
 * won its roll. Runners rush, swing and go home; throwers swing and let a projectile fly. Both
 * ways meet in DoNormalAttack, which heals or calls Combat. Follow-ups return to
 * NormalAttackByType rather than ExecNormalAttack, so they cannot set off more of their kind. In a
 * skipped fight cues run at once, in the order of the calls.
 */
namespace Yunji.Game;

// The normal attack: its strikes, its combo, and the counterattacks that it provokes.
public sealed partial class CombatSystem
{
    /// <summary>How long a blow or a throw takes, and how long a runner stays at its target.</summary>
    const float SwingSeconds = 0.3f, StaySeconds = 0.6f;

    public static bool IsRemote(Hero hero) => hero.heroInfo.type is HeroType.Mage or HeroType.Support;

    /// <summary>Whether the fighter runs up to one target. Everyone else throws.</summary>
    public static bool IsSingleClose(Hero hero) =>
        !IsRemote(hero) && hero.GetTalent<NormalAttackTalent>() is null or { scope.scopeUnit: ScopeUnit.Single };

    /// <summary>One strike of a normal attack, a combo or a counterattack.</summary>
    public void DoNormalAttack(Hero attacker, Hero defender)
    {
        // Comes before the check for the dead, so that a blow that finds no one still puts the
        // next action 1.5 seconds after it.
        ExecAction(TurnPause);
        if (attacker.isDead || defender.isDead) return;
        // The healing talent mends only its own side; against the other side the strike is an
        // ordinary hit.
        if (HealsByNormalAttack(attacker) && IsMine(attacker) == IsMine(defender)) Restore(attacker, defender);
        else Combat(attacker, defender);
        TalentUtil.Exec(attacker, TalentEmitType.NormalAttack);
        TalentUtil.Exec(attacker, TalentEmitType.Attack);
    }

    static bool HealsByNormalAttack(Hero hero) => hero.GetTalent<NormalAttackTalent>()?.type == NormalAttackTalent.HealType;

    static bool RollCombo(Hero attacker, Hero defender) => Util.IsHit(attacker.ActionAttr.combo - defender.ActionAttr.resistCombo);

    static bool RollCounter(Hero attacker, Hero defender) =>
        !defender.Holds(StateType.Stun) && Util.IsHit(defender.ActionAttr.counterAttack - attacker.ActionAttr.resistCounterAttack);

    /// <summary>
    /// The third case is a fighter who is not remote but whose talent strikes more than a single
    /// target.
    /// </summary>
    static float ByReach(Hero hero, float close, float remote, float sweeping) =>
        IsSingleClose(hero) ? close : IsRemote(hero) ? remote : sweeping;

    void HandleNormalAttack(Hero attacker) => ExecNormalAttack(attacker, GetNormalAttackTargets(attacker));

    void ExecNormalAttack(Hero attacker, List<Hero> targets)
    {
        // Healing provokes neither combos nor counterattacks.
        var provoked = HealsByNormalAttack(attacker) ? [] : targets;
        var combos = provoked.FindAll(target => RollCombo(attacker, target));
        var counters = provoked.FindAll(target => RollCounter(attacker, target));
        if (!IsSingleClose(attacker)) battlefield.PlayNormalAttackAni(attacker);
        // With any combo due, the runner gets 0 and stays; StartCombo then has to send it home.
        // Otherwise a travel of 0.5 seconds turns it back at 1.1.
        foreach (var target in targets) NormalAttackByType(attacker, target, backTime: combos.Count > 0 ? 0 : Travel(target) + StaySeconds);
        if (combos is [var first, ..]) StartCombo(attacker, combos, Travel(first) + ByReach(attacker, 0.6f, 0.4f, 0.8f));
        foreach (var counter in counters)
        {
            // The reach is that of the fighter striking back, not of the attacker. A target also
            // hit by the combo waits longer, a runner 1.8 instead of 1.2 seconds after the travel
            // time, to let the second strike come first.
            var pause = combos.Contains(counter) ? ByReach(counter, 1.8f, 1.2f, 1.8f) : ByReach(counter, 1.2f, 0.8f, 1);
            StartCounterAttack(counter, attacker, Travel(counter) + pause);
        }

        float Travel(Hero target) => battlefield.TravelSeconds(attacker, target);
    }

    /// <param name="backTime">When a runner turns home; 0 keeps it at its target for a combo.</param>
    void NormalAttackByType(Hero attacker, Hero defender, float backTime)
    {
        if (!IsSingleClose(attacker))
        {
            StartLoadNormalAttack(attacker, defender);
            return;
        }
        Cue(battlefield.Rush(attacker, defender), () => NormalAttackHit(attacker, defender));
        if (backTime > 0) StartGoBack(attacker, backTime);
    }

    /// <summary>
    /// The inner cue is set when the outer one plays, so the flight is timed from the end of the
    /// swing.
    /// </summary>
    void StartLoadNormalAttack(Hero attacker, Hero defender) =>
        Cue(SwingSeconds, () => Cue(battlefield.Throw(attacker, defender), () => NormalAttackHit(attacker, defender)));

    /// <summary>The runner or the projectile has arrived.</summary>
    void NormalAttackHit(Hero attacker, Hero defender)
    {
        if (IsSingleClose(attacker)) ExecNormalAttackClose(attacker, defender);
        else DoNormalAttack(attacker, defender);
    }

    void ExecNormalAttackClose(Hero attacker, Hero defender)
    {
        battlefield.PlayNormalAttackAni(attacker);
        Cue(SwingSeconds, () => DoNormalAttack(attacker, defender));
    }

    void StartGoBack(Hero attacker, float second) => Cue(second, () =>
    {
        battlefield.GoBack(attacker);
        // Called on turning home, so the next action also waits for the return.
        ExecAction(TurnPause);
    });

    void StartCombo(Hero attacker, List<Hero> targets, float comboTime) => Cue(comboTime, () =>
    {
        // Targets may have died since the roll, so they are filtered again. If no combo can
        // follow, the runner is still at its target and must be sent back here.
        if (!attacker.isDead && Living(targets) is [_, ..] living) FollowUp("连击", attacker, living, StaySeconds);
        else if (IsSingleClose(attacker)) StartGoBack(attacker, StaySeconds);
    });

    /// <param name="attacker">The fighter who strikes back.</param>
    void StartCounterAttack(Hero attacker, Hero defender, float counterTime) => Cue(counterTime, () =>
    {
        if (attacker.isDead || defender.isDead) return;
        // The one striking back starts from its own place, so its travel counts towards the time
        // of return; a combo passes the stay alone.
        FollowUp("反击", attacker, [defender], battlefield.TravelSeconds(attacker, defender) + StaySeconds);
    });

    /// <summary>A further strike, which rolls for no combo or counterattack of its own.</summary>
    void FollowUp(string name, Hero attacker, List<Hero> targets, float backTime)
    {
        battlefield.ShowText(name, attacker);
        if (!IsSingleClose(attacker)) battlefield.PlayNormalAttackAni(attacker);
        foreach (var target in targets) NormalAttackByType(attacker, target, backTime);
    }
}
