/*
 * Lists, for each trigram, three bonuses in the order in which further matching pieces unlock
 * them. Position is the only link between a bonus and its piece count, so reordering a row changes
 * when each bonus applies.
 */
using static Yunji.Game.StateType;

namespace Yunji.Game;

/// <summary>The set bonuses of equipment that shares a trigram.</summary>
public static class EightTrigramsAddition
{
    /// <summary>
    /// The first entry of a row belongs to this count: with 2, index 0 is for two pieces and index
    /// 2 for four.
    /// </summary>
    public const int MinPieces = 2;

    /// <summary>What the second, third and fourth piece each add.</summary>
    public static readonly Dictionary<EightTrigrams, (StateType type, float value)[]> addition = new()
    {
        [EightTrigrams.Qian] = [(Throns, 0.12f), (CounterAttack, 0.15f), (Restore, 0.18f)],
        [EightTrigrams.Kun] = [(Hit, 0.12f), (Penetrate, 0.15f), (Leech, 0.18f)],
        [EightTrigrams.Xun] = [(Combo, 0.12f), (StateType.NormalAttackAddition, 0.15f), (DamageAddition, 0.1f)],
        [EightTrigrams.Zhen] = [(ResistCriticalStrike, 0.12f), (ResistCriticalDamage, 0.15f), (DamageReduction, 0.1f)],
        [EightTrigrams.Kan] = [(DamageReduction, 0.06f), (HealingEffect, 0.15f), (DamageAddition, 0.1f)],
        [EightTrigrams.Li] = [(CriticalStrike, 0.12f), (CriticalDamage, 0.15f), (SkillAttackAddition, 0.18f)],
        [EightTrigrams.Gen] = [(NormalAttackReduction, 0.12f), (SkillAttackReduction, 0.15f), (ResistantAbnormal, 0.1f)],
        [EightTrigrams.Dui] = [(Dodge, 0.12f), (Block, 0.15f), (DamageReduction, 0.1f)],
    };

    /// <summary>
    /// An unlisted trigram gives an empty array, never null. A listed one gives the table's own
    /// array, so callers must not write to it.
    /// </summary>
    public static (StateType type, float value)[] Get(EightTrigrams trigram) => addition.GetValueOrDefault(trigram, []);
}
