/*
 * Heals one target for a skill or a normal attack. Restore takes the amount from GetHealing and
 * adds it to health; Revive builds on Restore and then clears the flags of death and capture.
 */
namespace Yunji.Game;

public sealed partial class CombatSystem
{
    const float RevivalFactor = 1.5f;

    /// <summary>One healing, by a skill or by a normal attack.</summary>
    public void Restore(Hero attacker, Hero defender, Skill? skill = null)
    {
        battlefield.PlaySoundEffect("Restore");
        if (defender.IsInvincible) return;
        var amount = GetHealing(attacker, defender, skill);
        // Goes round ChangeHealth, which would ignore a dead target that Revive is raising.
        MoveHealth(defender, amount);
        battlefield.ShowText($"回血+{amount}", defender, Palette.Good);
        SetDamageStat(attacker, amount, Statistic.Healed);
    }

    /// <summary>A healing that also raises the dead, and frees the captured.</summary>
    public void Revive(Hero attacker, Hero defender, Skill skill)
    {
        Restore(attacker, defender, skill);
        // Must follow Restore, as GetHealing reads isDead to grant the revival factor.
        defender.isDead = defender.seized = false;
    }

    int GetHealing(Hero attacker, Hero defender, Skill? skill)
    {
        var a = attacker.ActionAttr;
        var effect = a.healingEffect + defender.ActionAttr.receivingHealingEffect;
        var value = skill is null ? GetNormalAttackValue(attacker) : GetSkillValue(attacker, skill);
        // An effect of 0.2, a value of 1 and an attack of 100 heal 120, or 180 if the target is
        // dead.
        var amount = Math.Max(0, (effect + value) * a.attack * (defender.isDead ? RevivalFactor : 1));
        if (Util.IsHit(a.criticalStrike)) amount *= a.criticalDamage + CriticalBase;
        amount += amount * a.damageAddition;
        amount += amount * FiveElementReact.GetGenerationAddition(attacker.heroInfo.fiveElement, defender.heroInfo.fiveElement);
        amount += skill?.GetAddition() ?? 0;
        Reckon(defender, Reckoning.Healing, amount);
        return Math.Max(0, (int)amount);
    }
}
