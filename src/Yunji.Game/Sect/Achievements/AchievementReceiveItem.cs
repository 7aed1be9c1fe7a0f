namespace Yunji.Game;

/// <summary>The stored progress of one achievement.</summary>
public class AchievementReceiveItem
{
    public AchievementType type;

    /// <summary>Every tier has been claimed.</summary>
    public bool receiveFlag;

    public int targetIndex;
}
