namespace Yunji.Game;

/// <summary>Long-term goals with a ladder of tiers. Only the claims are stored; progress is read from the player's state.</summary>
public static partial class AchievementSystem
{
    const string StoreKey = "achievementList";

    public static List<AchievementInfo> GetAchievementList()
    {
        var progress = LoadProgress();
        return [.. Goals.Select(goal => new AchievementInfo(goal, progress.First(entry => entry.type == goal.type)))];
    }

    /// <summary>Whether a tier waits to be claimed.</summary>
    public static bool Remind() => GetAchievementList().Exists(info => info.Claimable);

    /// <summary>Moves on to the next tier.</summary>
    public static void Receive(AchievementInfo info)
    {
        var progress = LoadProgress();
        var entry = progress.First(entry => entry.type == info.type);
        entry.receiveFlag = info.AtLastTier;
        entry.targetIndex = info.AtLastTier ? info.targetIndex : info.targetIndex + 1;
        Util.SetStore(StoreKey, progress);
    }

    /// <summary>The stored list, completed to one entry for each kind.</summary>
    static List<AchievementReceiveItem> LoadProgress()
    {
        var progress = Util.GetStoreList<AchievementReceiveItem>(StoreKey);
        var missing = Enum.GetValues<AchievementType>().Except(progress.Select(entry => entry.type)).ToList();
        progress.AddRange(missing.Select(type => new AchievementReceiveItem { type = type }));
        if (missing.Count > 0) Util.SetStore(StoreKey, progress);
        return progress;
    }
}
