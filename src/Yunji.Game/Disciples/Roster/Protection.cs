namespace Yunji.Game;

/// <summary>Who is never offered for dismissal, release or fusion.</summary>
public static class Protection
{
    /// <summary>Those of the disciples or pets who are neither locked nor needed.</summary>
    public static List<HeroInfo> Unprotected(IEnumerable<HeroInfo> heroes)
    {
        var needed = NeededIds();
        return [.. heroes.Where(hero => !hero.lockFlag && !needed.Contains(hero.id))];
    }

    /// <summary>The leader, the line-up, the travellers and those at work.</summary>
    public static HashSet<string?> NeededIds() =>
    [
        gm.myHero.Leader?.id,
        .. MyHero.GetBattleArrayIds(),
        .. TravelTask.LoadAll().Select(trip => trip.heroId),
        .. gm.liveSkillTask.tasks.Select(task => task.heroId),
    ];
}
