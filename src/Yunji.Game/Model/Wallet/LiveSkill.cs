namespace Yunji.Game;

/// <summary>The player's proficiency in one life skill.</summary>
public class LiveSkill : BaseEntity
{
    public LiveSkillType type;
    public string name = "";
    [Within(0)] public EncryptInt exp;
    [Within(1, LiveSkillUtil.maxLevel)] public EncryptInt level = 1;
}
