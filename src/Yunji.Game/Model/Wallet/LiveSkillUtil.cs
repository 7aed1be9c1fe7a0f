namespace Yunji.Game;

public static class LiveSkillUtil
{
    public const int maxLevel = 8;

    public static readonly IReadOnlyList<EncryptInt> baseExpList = [100, 200, 500, 1000, 2000, 5000, 10000, 20000];

    /// <summary>The wallet's skill of that type, begun at level 1 if it has none yet.</summary>
    public static LiveSkill GetLiveSkill(LiveSkillType type)
    {
        if (gm.myAsset.liveSkills.Find(skill => skill.type == type) is { } held) return held;
        var begun = new LiveSkill { type = type };
        gm.myAsset.liveSkills.Add(begun);
        return begun;
    }

    public static int GetMaxExp(int level) => baseExpList[Math.Clamp(level - 1, 0, baseExpList.Count - 1)];

    /// <summary>Gains one level at most; a larger surplus waits for the next call.</summary>
    public static void Upgrade(LiveSkill liveSkill, int exp)
    {
        liveSkill.exp += exp;
        var need = GetMaxExp(liveSkill.level);
        if (liveSkill.level >= maxLevel)
        {
            liveSkill.exp = Math.Min(liveSkill.exp, need);
        }
        else if (liveSkill.exp >= need)
        {
            liveSkill.level += 1;
            liveSkill.exp -= need;
        }

        gm.myAsset.Store();
    }
}
