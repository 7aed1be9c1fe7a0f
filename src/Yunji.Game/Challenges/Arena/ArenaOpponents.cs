namespace Yunji.Game;

/// <summary>Draws three opponents: real players close in points once the player has risen, made-up ones for the rest.</summary>
public static class ArenaOpponents
{
    public const int LeastPointsForRivals = 1100, Nearest = 6;
    const int Count = 3;

    /// <summary>Each of these scores earns one pick from the ranking.</summary>
    static readonly int[] PickScores = [LeastPointsForRivals, 1500];

    /// <summary>Each pick draws from the players nearest in points, the player left out; a pick that repeats another is dropped.</summary>
    public static List<UserBattleArray> Draw(UserBattleArray mine, IEnumerable<UserBattleArray> ranking)
    {
        var others = ranking.Where(entry => entry.userId != mine.userId)
            .OrderBy(entry => Math.Abs((long)entry.integral - mine.integral)).Take(Nearest).ToList();
        var picks = others.Count == 0 ? 0 : PickScores.Count(score => mine.integral >= score);
        var rivals = Enumerable.Range(0, picks).Select(_ => Util.RandomItem(others)).Distinct().ToList();
        return [.. rivals, .. BuildBattleArray(Count - rivals.Count)];
    }

    static IEnumerable<UserBattleArray> BuildBattleArray(int count) => Enumerable.Range(0, count).Select(_ =>
    {
        var team = StageDesign.GetBattleArray(0, newFlag: true, isMonster: false);
        return new UserBattleArray
        {
            nickName = HeroBuilder.BuildHeroName(Util.RandomValue<Gender>()),
            heroList = team,
            battleArray = Util.ToJson(team),
            power = team.Sum(member => (long)member.power),
            avatar = Util.ToJson(team[0].avatar),
        };
    });
}
