/*
 * Checks the red badges from two sides: that their paths lead to objects in the scenes, and that
 * the rules switch at the right moment. A badge kind carries a remindFlag and the paths it lights.
 * The rule tests load Home once, then change the game state and ask redPointSystem.Check for a
 * single kind, reading the flag and not the screen.
 */
namespace Yunji.Tests;

public sealed class BadgeTests : IDisposable
{
    readonly Driver game = Driver.NewGame();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryPlaceFindsItsBadgeInItsScene_AndShowsItsState()
    {
        game.GrowLate().Wait(2);
        var kinds = gm.redPointSystem.redPoints;
        // The list must follow the enum's order, because IsLitAfter uses the kind's number as its
        // index.
        Assert.Equal(Enum.GetValues<RedPointType>(), kinds.Select(kind => kind.type));
        // The part of a path before the first dot is its scene, so paths are grouped by it and a
        // scene is loaded once for its whole group.
        foreach (var places in kinds.SelectMany(kind => kind.tracks).Distinct().GroupBy(path => path.Split('.')[0]))
        {
            Recompute(places.Key);
            var lit = gm.redPointSystem.redPoints.Where(kind => kind.remindFlag).SelectMany(kind => kind.tracks).ToList();
            // A path may belong to several kinds and is lit when one of them is. A badge object
            // that can't be found yields null, which equals neither true nor false and fails the
            // check.
            Assert.All(places, path => Assert.Equal(lit.Contains(path), gm.redPointSystem.GetRedPointObj(path)?.Visible));
        }
    }

    [Fact]
    public void EachRuleTurnsOverAtItsThreshold()
    {
        (RedPointType Kind, Action JustShort, Action Enough)[] rules =
        [
            (RedPointType.Recruite, () => { }, () => gm.myInventory.Add(new RecruitTicket(4), 1)),
            (RedPointType.Library, () => { }, () => gm.myInventory.Add(new LibraryTicket(0), 1)),
            (RedPointType.Energy, () => { }, () => gm.myInventory.Add(new EnergyElixir(2), 1)),
            (RedPointType.StageSweep, () => gm.myAsset.energy = 49, () => gm.myAsset.energy = 50),
            (RedPointType.Stage, () => gm.gameProgress.stageIndex = 19, () => gm.gameProgress.stageIndex = 20),
            (RedPointType.Tower, () => gm.gameProgress.towerIndex = 19, () => gm.gameProgress.towerIndex = 20),
            (RedPointType.Alchemy, () => Stock(RawMaterialType.Herbs, 7), () => Stock(RawMaterialType.Herbs, 1)),
            (RedPointType.Crafting, () => Stock(RawMaterialType.Metal, 8), () => Stock(RawMaterialType.Wood, 5)),
            (RedPointType.BattleArray, () => game.AddGatherers(3), () => game.AddGatherers(1)),
            (RedPointType.Mining, () => gm.myHero.list.Take(4).ToList().ForEach(Mine), () => game.SetSkillLevel(LiveSkillType.Mining, 2)),
        ];
        Recompute("Home");
        foreach (var (kind, justShort, enough) in rules)
        {
            Assert.False(IsLitAfter(justShort, kind), $"{kind} is lit too soon");
            Assert.True(IsLitAfter(enough, kind), $"{kind} stays dark");
        }

        static void Stock(RawMaterialType type, int count) => gm.myInventory.Add(gm.liveSkillTask.GetRawMaterial(type), count);

        static void Mine(HeroInfo hero) => gm.liveSkillTask.AddTask(new() { heroId = hero.id, liveSkillType = LiveSkillType.Mining });
    }

    [Theory]
    [InlineData(RedPointType.Shop, "shopRefreshData")]
    [InlineData(RedPointType.Wish, "wishRefreshTime")]
    [InlineData(RedPointType.Arena, "ArenaBattleTimes")]
    [InlineData(RedPointType.TowerSweep, "towerSweepTimes")]
    [InlineData(RedPointType.FairyStone, "moneyTreeData")]
    public void ADailyBadgeGoesOutWhenUsedUp_AndReturnsNextDay(RedPointType kind, string key)
    {
        Recompute("Home");
        // One use dated today puts the badge out. The record isn't touched again; moving the clock
        // on a day makes its date old, and the badge returns.
        Assert.False(IsLitAfter(() => RefreshData.Set(key, new RefreshData { date = Util.Today, currentTimes = 1 }), kind));
        Assert.True(IsLitAfter(() => game.World.Clock.Advance(TimeSpan.FromDays(1)), kind));
    }

    bool IsLitAfter(Action change, RedPointType kind)
    {
        game.Do(change);
        // The flag is read only after this explicit check, so the result doesn't depend on when
        // the game would next look by itself.
        game.Do(() => gm.redPointSystem.Check(kind));
        return gm.redPointSystem.redPoints[(int)kind].remindFlag;
    }

    void Recompute(string scene)
    {
        game.Load(scene);
        game.Wait(0.1);
    }
}
