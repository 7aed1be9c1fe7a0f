namespace Yunji.Game;

/// <summary>Draws three opponents: real players close in points once the player has risen, made-up ones for the rest.</summary>
public static class ArenaOpponents
{
    const int Count = 3, Nearest = 6;

    /// <summary>Each of these scores earns one pick from the ranking.</summary>
    static readonly int[] PickScores = [1100, 1500];

    public static List<UserBattleArray> Draw(UserBattleArray mine, IEnumerable<UserBattleArray> ranking)
    {
        var sorted = ranking.OrderBy(entry => Math.Abs((long)entry.integral - mine.integral)).ToList();
        var window = Math.Clamp(sorted.Count - 1, 1, Nearest);
        var picks = sorted.Count == 0 ? 0 : PickScores.Count(score => mine.integral >= score);
        var rivals = Enumerable.Range(0, picks).Select(_ => sorted[Util.RandomRange(0, window)])
            .Distinct().Where(entry => entry.userId != mine.userId).ToList();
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
