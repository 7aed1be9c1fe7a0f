/*
 * Tests invasions on the game's state without a screen: the strength of the enemy column, how
 * often the timer brings one, and how fallen enemies are replaced. Each test case gets its own
 * TestGame, because xUnit makes a new instance of the class for each.
 */
namespace Yunji.Tests;

public sealed class InvadeSystemTests
{
    readonly TestGame game = new();

    /// <summary>
    /// Looked up at each use, so that after RestartHub the tests do not hold on to an earlier
    /// system.
    /// </summary>
    static InvadeSystem Invasions => gm.invadeSystem;

    [Theory]
    [InlineData(0, 20, 10, 59, 0)]
    [InlineData(3, 20, 110, 159, 11)]
    [InlineData(25, 25, 110, 159, 11)]
    public void TheColumnOutdoesTheStrongestDisciples(int disciples, int enemies, int leastLevel, int mostLevel, int leastStar)
    {
        for (var i = 0; i < disciples; i++) gm.myHero.Add(HeroBuilder.RandomHero(new HeroBuilderConfig { level = 100, star = 11 }));
        var invasion = Invasions.GetInvadeInfo();
        Assert.Equal((enemies, enemies), (invasion.heroList.Count, (int)invasion.memberNum));
        Assert.All(invasion.heroList, enemy => Assert.InRange<int>(enemy.level, leastLevel, mostLevel));
        Assert.All(invasion.heroList, enemy => Assert.InRange<int>(enemy.star, leastStar, Math.Min(leastStar + 2, HeroStarInfo.maxStar)));
        Assert.InRange(invasion.awardList.Count, 2, 5);
    }

    [Theory]
    [InlineData(79, 0)]
    [InlineData(80, 5)]
    public void TheTimerBringsFiveInvasionsADayOnceTheyAreOpen(int stageIndex, int expected)
    {
        gm.gameProgress.stageIndex = stageIndex;
        var invasions = Enumerable.Range(0, 80).Count(_ =>
        {
            // Cleared before each tick, or one invasion would be counted again at every later
            // tick.
            Invasions.SetInvadeInfo(null);
            game.Stage.Tick(600);
            return Invasions.invadeInfo is not null;
        });
        Assert.Equal(expected, invasions);
    }

    [Fact]
    public void TheFallenAreReplacedInOrderAndASiegeStartsAfreshAfterAResetOrARestart()
    {
        Invasions.SetInvadeInfo(Invasions.GetInvadeInfo());
        var ids = Invasions.invadeInfo!.heroList.ConvertAll(enemy => enemy.id);
        Invasions.ResetTeam();
        Invasions.ResetTeam([ids[1], ids[3]]);
        // Slots 1 and 3 fell. The next in line, ids[5] and ids[6], take those slots in order and
        // the others keep their places.
        Assert.Equal([ids[0], ids[5], ids[2], ids[6], ids[4]], Invasions.invadeInfo.team.Select(enemy => enemy!.id));
        Invasions.Reset();
        Assert.Equal(ids, Invasions.invadeInfo.heroList.Select(enemy => enemy.id));
        game.RestartHub();
        Assert.Equal(ids, Invasions.invadeInfo!.heroList.Select(enemy => enemy.id));
    }
}
