using static Yunji.Game.Awards;

namespace Yunji.Game;

/// <summary>An achievement at its current tier, beside the player's value as it was just read.</summary>
public sealed class AchievementInfo(AchievementGoal goal, AchievementReceiveItem progress)
{
    public readonly AchievementType type = goal.type;
    public readonly int category = goal.category;
    public readonly int targetIndex = Math.Clamp(progress.targetIndex, 0, goal.targetValues.Length - 1);
    public readonly bool receiveFlag = progress.receiveFlag;
    public readonly float currentValue = goal.read();

    /// <summary>A lower value is better.</summary>
    public bool ascFlag => type == AchievementType.Arena;

    public float targetValue => goal.targetValues[targetIndex];

    public bool completeFlag => ascFlag ? currentValue <= targetValue : currentValue >= targetValue;

    public bool Claimable => completeFlag && !receiveFlag;

    public bool AtLastTier => targetIndex == goal.targetValues.Length - 1;

    public float ShareDone => ascFlag ? targetValue / currentValue : currentValue / targetValue;

    public string Emblem => "Icons/" + goal.icon;

    /// <summary>The reward of every tier.</summary>
    public static List<InventoryItem> awardList =>
        [Entry(new Jade(), 300), Entry(new FairyStone(), 30000)];

    public string GetTitle() => goal.title + Tier;

    public string Name => goal.title;

    /// <summary>The current tier as a Roman numeral.</summary>
    public string Tier => Util.GetRomanNum(targetIndex + 1);

    public string GetDesc() => string.Format(null, goal.desc, Util.FormatNum(targetValue));
}
