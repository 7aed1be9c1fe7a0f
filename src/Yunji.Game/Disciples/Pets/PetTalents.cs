/*
 * Decides which talents a pet may learn and moves points between its potencyPoint, its talentPoint
 * and its additions list. A learned talent is an entry in additions whose count is its level.
 * Learn pays for a level out of talentPoint, TalentPointConvert refills talentPoint from
 * potencyPoint, and Forget empties additions and refunds the cost. The pet holds all of this
 * state, so each of the three checks its conditions before it changes anything and then stores
 * gm.myPet.
 */
using static Yunji.Game.StateType;

namespace Yunji.Game;

/// <summary>What a pet can learn, and the points that pay for it.</summary>
public static class PetTalents
{
    /// <summary>
    /// Must equal the length of talentPointList, because a level below this one is used as an index
    /// into that list.
    /// </summary>
    public const int maxTalentLevel = 5;

    /// <summary>The points that take a talent from each level to the next.</summary>
    public static readonly IReadOnlyList<int> talentPointList = [20, 20, 40, 50, 70];

    /// <summary>
    /// The two talents that come with the pet's type. None of them appears in fiveElementTalent, so
    /// Choices offers no talent twice.
    /// </summary>
    static readonly Dictionary<HeroType, StateType[]> heroTalent = new()
    {
        [HeroType.Tank] = [Defense, Health],
        [HeroType.Warrior] = [Attack, Defense],
        [HeroType.Mage] = [Speed, Attack],
        [HeroType.Support] = [Health, Speed],
    };

    /// <summary>
    /// Ten talents for each element, which Choices puts after those of the type.
    /// </summary>
    static readonly Dictionary<FiveElement, StateType[]> fiveElementTalent = new()
    {
        [FiveElement.Jin] =
        [
            Hit, Penetrate, CounterAttack, Combo, CriticalStrike, CriticalDamage,
            StateType.NormalAttackAddition, SkillAttackAddition, DamageAddition, DamageReduction,
        ],
        [FiveElement.Mu] =
        [
            Throns, CounterAttack, ResistCriticalStrike, ResistCriticalDamage, Combo, Restore,
            NormalAttackReduction, SkillAttackReduction, DamageAddition, DamageReduction,
        ],
        [FiveElement.Shui] =
        [
            Dodge, Block, CounterAttack, Combo, ResistCriticalStrike, ResistCriticalDamage,
            StateType.NormalAttackAddition, SkillAttackAddition, DamageAddition, DamageReduction,
        ],
        [FiveElement.Huo] =
        [
            Leech, CriticalStrike, CriticalDamage, Hit, Penetrate, Combo,
            StateType.NormalAttackAddition, SkillAttackAddition, DamageAddition, DamageReduction,
        ],
        [FiveElement.Tu] =
        [
            ResistantAbnormal, HealingEffect, Block, Dodge, ResistCriticalStrike, ResistCriticalDamage,
            NormalAttackReduction, SkillAttackReduction, DamageReduction, DamageAddition,
        ],
    };

    /// <summary>
    /// A type or element without an entry adds nothing, so the list gets shorter instead of the
    /// lookup failing.
    /// </summary>
    public static IEnumerable<StateType> Choices(HeroInfo pet) =>
        [.. heroTalent.GetValueOrDefault(pet.type, []), .. fiveElementTalent.GetValueOrDefault(pet.fiveElement, [])];

    /// <summary>
    /// For a talent not yet learned, Find gives a default entry with count 0, which reads as level
    /// 0. The clamp keeps stored counts within 0 to maxTalentLevel.
    /// </summary>
    public static int LevelOf(HeroInfo pet, StateType talent) =>
        Math.Clamp(pet.additions.Find(learned => learned.type == talent).count, 0, maxTalentLevel);

    /// <summary>The bonus of a talent at a level, before loyalty.</summary>
    public static float BonusAt(StateType talent, int level) =>
        PetUtil.talentAdditionList.Take(level).Sum() * (PetUtil.IsHalf(talent) ? 0.5f : 1);

    /// <summary>
    /// Raises a talent by one level. From level 2 with 45 points it costs talentPointList[2], which
    /// is 40, and leaves 5 points and level 3.
    /// </summary>
    public static bool Learn(HeroInfo pet, StateType talent)
    {
        var level = LevelOf(pet, talent);
        if (!ValidTalentPoint(pet, level)) return false;
        pet.talentPoint -= talentPointList[level];
        // The old entry goes before the new one is put in front, so a talent has a single entry.
        // LevelOf reads only the first match, and Forget would refund a leftover entry as well.
        pet.additions.RemoveAll(learned => learned.type == talent);
        pet.additions.Insert(0, (talent, level + 1));
        gm.myPet.Store();
        return true;
    }

    public static bool TalentPointConvert(HeroInfo pet)
    {
        if (!gm.myInventory.Require(new DaLouElixir())) return false;
        // Both checks come before the elixir is removed, so a refusal costs nothing.
        if (pet.potencyPoint <= 0) return gm.Refuse("潜能点不足");
        gm.myInventory.Remove(nameof(DaLouElixir), 1);
        // One elixir moves at most its value. When fewer potency points are left, it moves just
        // those and is still used up.
        var moved = Math.Min(pet.potencyPoint, new DaLouElixir().value);
        pet.potencyPoint -= moved;
        pet.talentPoint += moved;
        gm.myPet.Store();
        return true;
    }

    /// <summary>
    /// Checks without spending, so it can also be asked before the player confirms. Forget asks it
    /// again before paying.
    /// </summary>
    public static bool ValidForget(HeroInfo pet)
    {
        if (pet.additions.Count == 0) return gm.Refuse("未学习天赋，无需重置");
        return gm.myInventory.Require(new ElixirReset());
    }

    /// <summary>Forgets every talent, and gives back all that they cost.</summary>
    public static bool Forget(HeroInfo pet)
    {
        if (!ValidForget(pet)) return false;
        gm.myInventory.Remove(nameof(ElixirReset), 1);
        gm.ShowMsg("重置成功");
        // Adds up the price of each level reached: a talent at level 3 returns 20 + 20 + 40 = 80.
        // It must run before additions is cleared, since the levels are read from there.
        pet.talentPoint += pet.additions.Sum(learned => talentPointList.Take(learned.count).Sum());
        pet.additions.Clear();
        gm.myPet.Store();
        return true;
    }

    static bool ValidTalentPoint(HeroInfo pet, int level)
    {
        // Comes first because it guards the index below: at level 5 talentPointList has no entry
        // left to read.
        if (level >= maxTalentLevel) return gm.Refuse("已达到当前最高等级");
        return pet.talentPoint >= talentPointList[level] || gm.Refuse("天赋点不足");
    }
}
