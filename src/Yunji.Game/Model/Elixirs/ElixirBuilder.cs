/*
 * Makes elixirs and supplies the gain for each kind and grade. RandomElixir sets the kind and
 * grade through the constructor and then the attribute, whose setter renews the id and icon.
 * Elixir and ElixirUse keep no gain of their own but ask GetGain each time, so editing the table
 * also changes the value of pills already made or taken.
 */
namespace Yunji.Game;

public static class ElixirBuilder
{
    /// <summary>What one elixir gives, by grade.</summary>
    public static readonly Dictionary<ElixirType, float[]> elixirAttrRange = new()
    {
        [ElixirType.Exp] = [500, 2000, 5000, 10000],
        [ElixirType.Health] = [2500, 6000, 12000, 25000],
        [ElixirType.Attack] = [150, 400, 800, 1500],
        [ElixirType.Defense] = [150, 400, 800, 1500],
        [ElixirType.Speed] = [25, 50, 120, 250],
        [ElixirType.Addition] = [0.005f, 0.01f, 0.015f, 0.025f],
        [ElixirType.Resist] = [0.005f, 0.01f, 0.015f, 0.025f],
    };

    /// <summary>The two kinds whose attribute is drawn when the elixir is made.</summary>
    public static readonly Dictionary<ElixirType, StateType[]> elixirStateMap = new()
    {
        [ElixirType.Addition] =
        [
            StateType.CriticalStrike, StateType.CriticalDamage, StateType.Hit, StateType.Dodge, StateType.Leech, StateType.Penetrate,
            StateType.CounterAttack, StateType.Combo, StateType.HealingEffect,
        ],
        [ElixirType.Resist] =
        [
            StateType.Block, StateType.Throns, StateType.ReceivingHealingEffect, StateType.ResistCounterAttack, StateType.ResistCombo,
            StateType.ResistCriticalStrike, StateType.ResistCriticalDamage, StateType.NormalAttackReduction,
            StateType.SkillAttackReduction, StateType.DamageReduction,
        ],
    };

    /// <summary>A preview leaves a drawn attribute open, which the description shows as question marks.</summary>
    public static Elixir RandomElixir(ElixirType type, int level, bool previewFlag = false) => new(type, level)
    {
        stateType = type switch
        {
            ElixirType.Attack => StateType.Attack,
            ElixirType.Defense => StateType.Defense,
            ElixirType.Speed => StateType.Speed,
            ElixirType.Addition or ElixirType.Resist when !previewFlag => Util.RandomItem(elixirStateMap[type]),
            _ => StateType.Health,
        },
    };

    /// <summary>
    /// Looks the gain up by kind and grade; the attribute matters only for the final-damage
    /// halving.
    /// </summary>
    public static float GetGain(ElixirType type, StateType stateType, int level)
    {
        if (!elixirAttrRange.TryGetValue(type, out var gains)) return 0;
        // Grades start at 1 and the array at 0. A grade outside the table takes the nearest end: 0
        // reads the first entry, 7 the fourth.
        float gain = gains[Math.Clamp(level, 1, gains.Length) - 1];
        // Final-damage attributes get half, as in StateBuilder: a gain of 0.01 becomes 0.005
        // before rounding.
        return AttrUtil.IsFinalDamage(stateType) ? Util.Round(gain * 0.5f) : gain;
    }
}
