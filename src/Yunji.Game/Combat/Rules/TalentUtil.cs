/*
 * Exec walks a fighter's talents in list order and hands those that match the event to their
 * handlers, which change states, isDead and health directly or raise gm.talentEvent. Order matters
 * when a fighter holds both Invincible and Revive: whichever first lifts it from death leaves the
 * other nothing to answer.
 */
namespace Yunji.Game;

/// <summary>Runs the talents that answer the events of a battle. The other kinds are read where their rule applies.</summary>
public static class TalentUtil
{
    public static T? GetTalent<T>(this Hero fighter) where T : Talent => (T?)fighter.heroInfo.talents.Find(talent => talent is T);

    public static void Exec(Hero fighter, TalentEmitType emitType)
    {
        foreach (var talent in fighter.heroInfo.talents)
        {
            if (talent.emitType == emitType) Invoke(fighter, talent);
        }
    }

    static void Invoke(Hero fighter, Talent talent)
    {
        switch (talent)
        {
            // No such talent is made to answer a loss of health: through a bounced control it could set itself off for ever.
            case AddStateTalent { emitType: not TalentEmitType.Health }:
                gm.talentEvent.Raise((fighter, talent));
                break;
            case Rage rage:
                Handler(fighter, rage);
                break;
            case Invincible invincible:
                Handler(fighter, invincible);
                break;
            case Revive revive:
                Handler(fighter, revive);
                break;
        }
    }

    static void Handler(Hero fighter, Rage rage)
    {
        // With a maximum of 1000 and a ratio of 0.3, the boosts come below 300 and go at 300 or
        // more. Both carry rage.id, so one removal takes the pair and the check below prevents a
        // second pair.
        if (fighter.isDead || fighter.health >= fighter.maxHealth * rage.healthRatio)
        {
            fighter.states.RemoveAll(state => state.id == rage.id);
        }
        else if (!fighter.states.Exists(state => state.id == rage.id))
        {
            fighter.states.Add(Boost(rage.id, StateType.CriticalStrike, rage.criticalStrike, CombatSystem.maxRound));
            fighter.states.Add(Boost(rage.id, StateType.CriticalDamage, rage.criticalDamage, CombatSystem.maxRound));
        }
    }

    static void Handler(Hero fighter, Invincible invincible)
    {
        if (fighter.seized) return;
        if ((fighter.isDead || fighter.health <= 1) && !invincible.useFlag)
        {
            invincible.useFlag = true;
            var state = Boost(nameof(Invincible), StateType.Attack, invincible.attack, invincible.round);
            // Cleanse removes only clearable states, so it cannot end this one early.
            state.clearable = false;
            fighter.states.Add(state);
        }
        // Tested apart from useFlag, so each later matching event also puts health back to 1 while
        // IsInvincible holds.
        if (!fighter.IsInvincible) return;
        (fighter.isDead, fighter.health) = (false, 1);
        gm.talentEvent.Raise((fighter, invincible));
    }

    static void Handler(Hero fighter, Revive revive)
    {
        // Works once per useFlag, and only on the dead: a maximum of 1000 with a ratio of 0.3
        // returns the fighter at 300.
        if (!fighter.isDead || fighter.seized || fighter.IsInvincible || revive.useFlag) return;
        (fighter.isDead, fighter.health, revive.useFlag) = (false, fighter.maxHealth * revive.healthRatio, true);
        gm.talentEvent.Raise((fighter, revive));
    }

    /// <summary>
    /// Handlers add these straight to the list, without AddState's roll or stack limit.
    /// ResetCooldown drops one when its currentRound reaches the given rounds.
    /// </summary>
    static State Boost(string id, StateType type, float value, int rounds) =>
        new(type, ScopeUnit.All) { id = id, value = value, sustainRound = rounds };
}
