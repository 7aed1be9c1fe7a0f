using static Yunji.Game.StateType;

namespace Yunji.Game;

/// <summary>What each of a disciple's stars costs and gives.</summary>
public static class HeroStarInfo
{
    public const int maxStar = 12;

    static readonly EncryptFloat[] baseAddition = [0.1f, 0.15f, 0.2f, 0.25f, 0.3f, 0.35f, 0.4f, 0.45f, 0.5f, 0.5f, 0.5f, 0.5f];
    static readonly EncryptInt[] starStoneNum = [150, 300, 600, 900, 1200, 1800, 2100, 2400, 3000, 3600, 4200, 4800];
    static readonly EncryptInt[] spiritNum = [50, 100, 200, 300, 400, 600, 700, 800, 1000, 1200, 1400, 1600];

    const int StarsPerStep = 3;

    /// <summary>The bonuses that a role unlocks at stars 3, 6, 9 and 12.</summary>
    static readonly Dictionary<HeroType, (StateType type, float value)[]> stepAddition = new()
    {
        [HeroType.Tank] = [(ResistCriticalStrike, 0.2f), (Block, 0.3f), (Throns, 0.3f), (DamageReduction, 0.2f)],
        [HeroType.Warrior] = [(CriticalStrike, 0.2f), (Hit, 0.3f), (Leech, 0.3f), (DamageAddition, 0.2f)],
        [HeroType.Mage] = [(CriticalStrike, 0.2f), (Penetrate, 0.3f), (CriticalDamage, 0.3f), (DamageAddition, 0.2f)],
        [HeroType.Support] = [(HealingEffect, 0.2f), (Dodge, 0.3f), (DamageReduction, 0.2f), (DamageAddition, 0.2f)],
    };

    public static int GetStarStoneNum(int star) => starStoneNum[Row(star)];

    public static int GetSpiritNum(int star) => spiritNum[Row(star)];

    /// <summary>The share that this one star adds to the base attributes.</summary>
    public static float GetBaseAddition(int star) => baseAddition[Row(star)];

    /// <summary>The bonus unlocked at exactly this star, if there is one.</summary>
    public static (StateType type, float value)? GetStepAddition(HeroType heroType, int star) =>
        star is > 0 and <= maxStar && star % StarsPerStep == 0 && stepAddition.TryGetValue(heroType, out var steps)
            ? steps[star / StarsPerStep - 1]
            : null;

    static int Row(int star) => Math.Clamp(star, 1, maxStar) - 1;
}
