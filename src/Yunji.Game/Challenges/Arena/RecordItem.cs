namespace Yunji.Game;

/// <summary>One arena fight as the server noted it. The source is the challenger.</summary>
public sealed class RecordItem : BaseEntity
{
    public string? battleNo;
    public int sourceUserId;
    public string? sourceNickName;
    public int sourceChangeIntegral;
    public int targetUserId;
    public string? targetNickName;
    public int targetChangeIntegral;
    public DateTimeOffset createTime;

    /// <summary>How the fight went for one of its two players.</summary>
    public (bool Won, string Text) TellFor(int userId)
    {
        if (sourceUserId == userId)
        {
            return sourceChangeIntegral > 0
                ? (true, $"你战胜了{Green(targetNickName)}，积分<color=#00A400>+{sourceChangeIntegral}</color>")
                : (false, $"你挑战了{Green(targetNickName)}，未能取胜，积分不变");
        }
        return targetChangeIntegral != 0
            ? (false, $"{Green(sourceNickName)}打败了你，积分<color=red>{targetChangeIntegral}</color>")
            : (true, $"{Green(sourceNickName)}挑战了你，被你打败，积分不变");
    }

    static string Green(string? name) => $"<color=#00A400>{Util.ShownName(name)}</color>";
}
