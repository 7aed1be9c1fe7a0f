using static Yunji.Game.Awards;

namespace Yunji.Game;

/// <summary>The quest at one place of the chain. No feature reports to it: it reads the player's state.</summary>
public sealed partial class QuestItem
{
    /// <summary>The sect master's experience for a quest.</summary>
    public const int exp = 100;

    const int CycleStart = (int)QuestType.Upgrade, CycleLength = QuestType.Challenge - QuestType.Upgrade + 1;
    const int QuestsPerPillGrade = 25;

    readonly int index;
    readonly Goal goal;

    public QuestItem(int questIndex)
    {
        index = Math.Max(0, questIndex);
        var (lap, step) = Math.DivRem(index - CycleStart, CycleLength);
        type = (QuestType)(index < CycleStart ? index : CycleStart + step);
        goal = Goals[type];
        targetValue = goal.Target + goal.PerLap * lap;
        desc = goal.Desc.Replace("[stepName]", LevelConfig.GetSetpName(FirstBreakthroughLevel));
        if (desc.Contains("[stageName]")) desc = desc.Replace("[stageName]", StageDesign.GetStageName(targetValue - 1));
    }

    public QuestType type { get; }

    /// <summary>A format: {0} is the progress, {1} the target.</summary>
    public string desc { get; }

    public int targetValue { get; }

    public int currentValue { get; private set; }

    /// <summary>The buttons that lead to it.</summary>
    public IReadOnlyList<string> targetNames => goal.Way.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public bool completeFlag => currentValue >= targetValue;

    public List<InventoryItem> awardList => goal.Awards?.Invoke() ?? DefaultAwards();

    /// <summary>It asks for more than the game holds, and would end the chain for good.</summary>
    public bool OutOfReach => type switch
    {
        QuestType.Upgrade => targetValue > LevelConfig.maxLevel,
        QuestType.Stage => targetValue > StageDesign.maxIndex,
        QuestType.Tower => targetValue > TowerDesign.maxIndex,
        QuestType.Challenge => targetValue > ChallengeDesign.maxIndex,
        QuestType.Arena => !onlineFlag,
        _ => false,
    };

    public string Line => string.Format(null, desc, Util.Colored(currentValue, completeFlag ? "green" : "red"), targetValue);

    public void Check() => currentValue = goal.Deed is null ? goal.Count() : completeFlag || goal.Deed() ? 1 : 0;

    List<InventoryItem> DefaultAwards() =>
        [Entry(new FairyStone(), 5000), Pills(Math.Min(index / QuestsPerPillGrade + 1, Elixir.TopGrade), 10)];
}
