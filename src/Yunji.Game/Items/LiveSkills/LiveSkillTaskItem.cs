namespace Yunji.Game;

/// <summary>One disciple's posting to a gathering skill.</summary>
public class LiveSkillTaskItem : BaseEntity
{
    public LiveSkillType liveSkillType;

    /// <summary>The tier, 1 to 8. Every second tier brings the next level of materials.</summary>
    public int liveSkillLevel = 1;
    public string heroId = "";
    public EncryptLong startTime = Util.UnixNow;

    /// <summary>The moment from which the next harvest is counted.</summary>
    public EncryptLong incomeTime = Util.UnixNow;
    public EncryptLong interval = LiveSkillTask.incomeInterval;

    /// <summary>The extra output of a disciple whose element suits the skill.</summary>
    [Within(0, 10)] public float addition;

    public long SecondsToHarvest => Math.Max(0, incomeTime + interval - Util.UnixNow);
}
