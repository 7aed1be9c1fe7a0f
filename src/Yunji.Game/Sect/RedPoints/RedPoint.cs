namespace Yunji.Game;

public enum RedPointType
{
    WelfareGoods, Chat, Email, Crafting, Alchemy, Recruite, Library, Shop, Hall, Invade, Achievement, Wish,
    Woodcutting, Hunting, Mining, Fishing, Herbalism, Arena, Travel, Tower, TowerSweep, BossChallenge,
    BattleArray, Stage, StageSweep, Energy, FairyStone,
}

/// <summary>One kind of badge: its rule, its places, and what the rule said last.</summary>
/// <param name="tracks">Dotted paths: a scene, then node names. The first is the way in, which several kinds share.</param>
public sealed class RedPoint(RedPointType type, Func<RedPoint, bool> rule, params string[] tracks)
{
    public readonly RedPointType type = type;
    public readonly string[] tracks = tracks;
    public bool remindFlag;
    public int unreadCount;

    public void Evaluate() => remindFlag = rule(this);
}
