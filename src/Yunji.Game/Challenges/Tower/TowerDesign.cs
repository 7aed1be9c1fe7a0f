/*
 * Fills and stores the record of the tower's current floor, and hands out the milestones.
 * GetTowerInfo and GetBattleArray both load the record for towerIndex, fill only their own part if
 * it is empty, and store the whole record under one key, so either may be called first. Milestone
 * awards are handled apart, through the milestones field.
 */
namespace Yunji.Game;

/// <summary>The rules of the tower's floors. Nothing here grants anything: callers grant the award lists.</summary>
public static class TowerDesign
{
    /// <summary>The number of floors.</summary>
    public const int maxIndex = 480;

    const string StoreKey = "TowerInfo";

    static readonly Milestones<TowerInfo> milestones = new("TowerStepAward", maxIndex, milestone =>
    {
        milestone.AddAward(new Jade(), 1000);
        milestone.AddAward(new LibraryTicket(Qualities.Red), 10);
    });

    public static TowerInfo InitTowerInfo(int index) => LadderInfo.Load<TowerInfo>(StoreKey, index);

    /// <summary>The next floor with its award.</summary>
    public static TowerInfo GetTowerInfo()
    {
        var floor = InitTowerInfo(gm.gameProgress.towerIndex);
        if (floor.awardList.Count > 0) return floor;
        floor.AddAward(new FairyStone(), floor.fairyStone);
        floor.AddAward(new LibraryTicket(), 1);
        floor.AddAward(new EnhancementStone(), 5);
        Util.SetStore(StoreKey, floor);
        return floor;
    }

    /// <summary>The enemies of the next floor.</summary>
    public static HeroInfo[] GetBattleArray()
    {
        var floor = InitTowerInfo(gm.gameProgress.towerIndex);
        if (floor.team is { Length: > 0 }) return floor.team;
        // Team receives the floor counted from 1, Rank the same floor counted from 0.
        floor.team = EnemyBuilder.Team(floor.index + 1, Rank(floor.index), isMonster: true, GetHero);
        // Rolled before the record is stored, so that a later load does not roll again.
        foreach (var monster in floor.team) monster.seizable = Util.IsHit(EnemyBuilder.SeizableChance);
        Util.SetStore(StoreKey, floor);
        return floor.team;
    }

    public static HeroInfo GetHero(HeroBuilderConfig config) => EnemyBuilder.Elite(config);

    public static List<TowerInfo> GetTowerStepAward() => InitTowerStepAward();

    /// <summary>The milestones, with whether each has been claimed.</summary>
    public static List<TowerInfo> InitTowerStepAward() => milestones.Load();

    public static void ReceiveTowerStepAward(TowerInfo towerInfo) => milestones.Receive(towerInfo);

    /// <summary>
    /// Takes the floor from 0: 119 gives Lower with 0 stars, 120 gives Upper with 120 / 40 + 1 = 4,
    /// and 240 gives Max with 240 / 40 + 2 = 8, the last two capped at maxStar.
    /// </summary>
    static (ValueMode mode, int star) Rank(int floor) => floor switch
    {
        < 120 => (ValueMode.Lower, 0),
        < 240 => (ValueMode.Upper, Math.Min(HeroStarInfo.maxStar, floor / 40 + 1)),
        _ => (ValueMode.Max, Math.Min(HeroStarInfo.maxStar, floor / 40 + 2)),
    };
}
