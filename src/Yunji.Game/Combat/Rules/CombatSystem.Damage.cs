/*
 * Settles damage from the roll to the loss of health. Combat rolls the dodge, takes the formula's
 * result from GetDamage, rolls the block, and sends what is left through shields, the cap of
 * LockHealth and an ally's share before health falls. DirectDamage joins that path at the shields.
 * ChangeHealth keeps isDead in step with health, but the consequences of a death wait for
 * SetDeadState, which must run after the Health talents. A death step may deal direct damage and
 * so set off further deaths.
 */
namespace Yunji.Game;

// One hit, from the dodge roll to the death step.
public sealed partial class CombatSystem
{
    const float ControlledDodge = 0.7f, BlockedShare = 0.3f, CriticalBase = 1.5f, LeastFinalAddition = -0.9f;

    /// <summary>One hit of an attack skill or, without one, of a normal attack.</summary>
    public void Combat(Hero attacker, Hero defender, Skill? skill = null)
    {
        var (a, d) = (attacker.ActionAttr, defender.ActionAttr);
        var aid = skill is null ? attacker.GetTalent<NormalAttackAddition>() : null;
        // A controlled defender keeps 70% of its dodge: 0.3 counts as 0.21. Against an attacker
        // with a hit of 0.1 the chance to land is then 1 + 0.1 - 0.21 = 0.89.
        var dodge = defender.states.Exists(state => IsControl(state.type)) ? ControlledDodge * d.dodge : d.dodge.GetValue();
        if (!Util.IsHit(1 + a.hit + (aid?.hit.GetValue() ?? 0) - dodge))
        {
            battlefield.ShowDodge(defender);
            TalentUtil.Exec(defender, TalentEmitType.Dodge);
            return;
        }

        var (damage, critical) = GetDamage(attacker, defender, skill);
        var blocked = Util.IsHit(d.block - (a.penetrate + (aid?.penetrate.GetValue() ?? 0)));
        if (blocked)
        {
            battlefield.ShowBlock(defender);
            damage = MathF.Truncate(damage * BlockedShare);
            TalentUtil.Exec(defender, TalentEmitType.Block);
        }
        // This floor comes after the block and before the shields, so even a hit whose formula
        // gave 0 costs a shield or health something.
        damage = Math.Max(damage, 1);
        Reckon(defender, Reckoning.Hit, damage);
        SetDamageStat(attacker, damage, Statistic.Dealt);

        // Read before Wound changes it. When the hit kills, leech and thorns count from the health
        // that was there to lose: 100 damage on 40 health with a leech of 0.2 gives 8, not 20.
        var healthBefore = defender.health;
        // Shields must come before the cap. With shields of 500 and a cap of 300, a hit of 1000
        // leaves 500 and then costs 300; the other way round, the shields would swallow all 300.
        var taken = Wound(defender, ExecLockHealth(defender, ExecShields(defender, damage)));
        if (blocked) battlefield.ShowText($"-{(int)taken}", defender, Palette.White);
        else battlefield.PlayHitAni(attacker, defender, skill, taken, critical);
        ExecLeechAndThorns(attacker, defender, a.leech, d.throns, basis: defender.isDead ? healthBefore : taken);

        TalentUtil.Exec(defender, TalentEmitType.BeAttack);
        TalentUtil.Exec(attacker, TalentEmitType.Health);
        TalentUtil.Exec(defender, TalentEmitType.Health);
        // The attacker needs the death step too, since thorns may have killed it.
        SetDeadState(attacker);
        SetDeadState(defender);
    }

    public (float damage, bool critical) GetDamage(Hero attacker, Hero defender, Skill? skill = null)
    {
        var (a, d) = (attacker.ActionAttr, defender.ActionAttr);
        var (attack, defense) = (Math.Clamp(a.attack, 0f, int.MaxValue), Math.Clamp(d.defense, 0f, int.MaxValue));
        // Without a skill the whole defense counts; a skill ignores part of it. With attack 300,
        // defense 200 and ignoreDefense 0.5, the force is 300 - (200 - 100) = 200.
        var (force, multiplier) = skill is null
            ? (attack - defense, a.normalAttackAddition - d.normalAttackReduction
                + (attacker.GetTalent<NormalAttackAddition>()?.value.GetValue() ?? 0) + GetNormalAttackValue(attacker))
            : (attack - (defense - defense * skill.ignoreDefense),
                a.skillAttackAddition - d.skillAttackReduction + GetSkillValue(attacker, skill));
        // Returning here also skips the skill's flat addition. Combat still raises the 0 to 1.
        if (force <= 0 || multiplier <= 0) return (0, false);

        var damage = force * multiplier;
        var critical = Util.IsHit(a.criticalStrike - d.resistCriticalStrike);
        // Resistance cannot push the factor below 1.5: critical damage of 0.4 against 0.1 gives
        // 1.8, and 0.1 against 0.4 stays at 1.5.
        if (critical) damage *= Math.Max(CriticalBase, CriticalBase + a.criticalDamage - d.resistCriticalDamage);
        // At least a tenth survives reduction: 200 damage at -1.2 is held to -0.9 and leaves 20.
        // The element bonus then multiplies this result, while the flat addition comes last and is
        // not scaled.
        damage += damage * Math.Max(LeastFinalAddition, a.damageAddition - d.damageReduction);
        damage += damage * FiveElementReact.GetControllingAddition(attacker.heroInfo.fiveElement, defender.heroInfo.fiveElement);
        return (MathF.Truncate(damage + (skill?.GetAddition() ?? 0)), critical);
    }

    /// <summary>Damage without rolls, formula, leech or thorns.</summary>
    public void DirectDamage(Hero attacker, Hero defender, float damage)
    {
        if (defender.isDead) return;
        battlefield.BuildHitObj(defender);
        Reckon(defender, Reckoning.Direct, damage);
        var left = ExecLockHealth(defender, ExecShields(defender, Math.Max(damage, 0)));
        // Credits what shields and cap let through, including an ally's share, whereas Combat
        // credits the damage before the shields.
        SetDamageStat(attacker, left, Statistic.Dealt);
        var taken = Wound(defender, left);
        battlefield.ShowText($"-{(int)MathF.Ceiling(taken)}", defender, Palette.Bad);
        AfterHealthLoss(defender);
    }

    /// <summary>The damage left after the defender's shields.</summary>
    public float ExecShields(Hero defender, float damage)
    {
        var shields = AllState(defender, StateType.Shield).FindAll(shield => shield.surplusValue > 0);
        if (shields.Count == 0) return damage;
        var left = damage;
        foreach (var shield in shields)
        {
            // A shield too small for the damage is also moved to its last round. Shields of 30 and
            // 50 against 60: the first is spent, the second keeps 20, and 0 is returned.
            if (shield.surplusValue < left) shield.currentRound = shield.sustainRound;
            var absorbed = Math.Min(shield.surplusValue, left);
            shield.surplusValue -= absorbed;
            left -= absorbed;
        }
        battlefield.ShowText($"吸收{(int)(damage - left)}", defender, Battlefield.Cyan);
        return left;
    }

    /// <summary>The damage left after an ally has taken a share, which hurts that ally less than it would have the defender.</summary>
    public float ExecShareDamage(Hero defender, float damage)
    {
        if (damage <= 1 || GetTargetTeam(defender, selfFlag: true).Find(ally => Covers(ally, defender)) is not { } sharer) return damage;
        var talent = sharer.GetTalent<ShareDamage>()!;
        // For 100 damage, a damageRatio of 0.4 and a reductionRatio of 0.25, the share is 40, the
        // ally bears 30 before its own shields, and 60 is returned. The 40 is booked as taken by
        // the defender here, because Wound books only the rest.
        var share = talent.damageRatio * damage;
        SetDamageStat(defender, share, Statistic.Taken);
        var borne = ExecShields(sharer, share - share * talent.reductionRatio);
        ChangeHealth(sharer, -borne);
        battlefield.ShowText($"风雨同舟 -{(int)borne}", sharer);
        AfterHealthLoss(sharer);
        return MathF.Truncate(damage - share);
    }

    internal static bool IsControl(StateType type) => type is StateType.Stun or StateType.Paralysis or StateType.Confusion;

    static float GetNormalAttackValue(Hero attacker) => attacker.GetTalent<NormalAttackTalent>()?.scope.value.GetValue() ?? 1;

    /// <summary>Only a revival gives health to the dead.</summary>
    void ChangeHealth(Hero hero, float change)
    {
        if (hero.isDead) return;
        MoveHealth(hero, change);
        hero.isDead = hero.health <= 0;
    }

    bool Covers(Hero ally, Hero defender) =>
        !ally.isDead && ally.GetTalent<ShareDamage>() is { } talent && ally.HealthRatio >= talent.healthRatio
        && GetTargetHeros(ally, new BaseScope { scopeUnit = talent.scopeUnit, singleType = talent.singleType }).Contains(defender);

    float ExecLockHealth(Hero defender, float damage)
    {
        if (defender.GetTalent<LockHealth>() is not { } talent) return damage;
        // The cap is for one hit, not for a round: 1000 maximum health at a ratio of 0.25 lets at
        // most 250 through each time.
        var cap = MathF.Truncate(defender.maxHealth * talent.healthRatio);
        if (damage > cap) battlefield.ShowText("龙象般若", defender);
        return Math.Min(damage, cap);
    }

    /// <summary>
    /// Returns only the defender's own loss, without the ally's share. It runs no Health talents
    /// and no death step for the defender, so the caller must.
    /// </summary>
    float Wound(Hero defender, float damage)
    {
        var taken = ExecShareDamage(defender, damage);
        Reckon(defender, Reckoning.Taken, taken);
        SetDamageStat(defender, taken, Statistic.Taken);
        ChangeHealth(defender, -taken);
        return taken;
    }

    void ExecLeechAndThorns(Hero attacker, Hero defender, float leech, float thorns, float basis)
    {
        var gained = attacker.IsInvincible ? 0 : Math.Max(0, (int)(leech * basis));
        var returned = Math.Max(0, (int)(thorns * basis));
        if (gained > 0) battlefield.ShowText($"吸血+{gained}", attacker, Palette.Good);
        if (returned > 0)
        {
            battlefield.ShowText($"反伤-{returned}", attacker, Palette.Bad);
            SetDamageStat(defender, returned, Statistic.Dealt);
            SetDamageStat(attacker, returned, Statistic.Taken);
        }
        // Gain and loss are applied as one change, so thorns kill only if the net loss does: +20
        // and -50 cost 30.
        ChangeHealth(attacker, gained - returned);
    }

    /// <summary>Talents may undo a death before the death step sees it.</summary>
    void AfterHealthLoss(Hero hero)
    {
        TalentUtil.Exec(hero, TalentEmitType.Health);
        SetDeadState(hero);
    }

    /// <summary>The death step. It does nothing to the living or the captured.</summary>
    void SetDeadState(Hero hero)
    {
        if (!hero.isDead || hero.seized || hero.GetTalent<SelfDestruct>() is not { useFlag: false } talent) return;
        // Set before the blast, because the death step can come round again: if a dying attacker's
        // blast kills the defender in Combat, the defender's step runs inside DirectDamage and is
        // called once more at the end of Combat.
        talent.useFlag = true;
        battlefield.BuildHitObj(hero);
        battlefield.ShowText(RichText.Literal(talent.name), hero);
        foreach (var target in GetTargetHeros(hero, talent.scope)) DirectDamage(hero, target, hero.ActionAttr.attack * talent.scope.value);
    }
}
