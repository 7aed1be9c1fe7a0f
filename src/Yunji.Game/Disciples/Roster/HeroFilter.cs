namespace Yunji.Game;

/// <summary>A choice of disciples or pets by the names of a role and an element.</summary>
public sealed record HeroFilter(string type = HeroFilter.All, string fiveElement = HeroFilter.All)
{
    public const string All = "All";

    /// <summary>The roster's choice, which lasts from scene to scene.</summary>
    public static HeroFilter OfRoster => new(gm.heroType, gm.fiveElement);

    /// <summary>The disciples that the roster shows, in its order.</summary>
    public static List<HeroInfo> Roster() => Ranked(OfRoster.Matches(gm.myHero.list), MyHero.GetBattleArrayIds());

    /// <summary>The leader, then the line-up, then the strongest.</summary>
    public static List<HeroInfo> Ranked(IEnumerable<HeroInfo> heroes, ICollection<string?> lineUp) =>
        [.. heroes.OrderByDescending(hero => (hero.isLeader, lineUp.Contains(hero.id), hero.power))];

    public List<HeroInfo> Matches(List<HeroInfo> heroes) =>
        heroes.FindAll(hero => Passes(type, hero.type) && Passes(fiveElement, hero.fiveElement));

    static bool Passes(string wanted, Enum value) => wanted == All || wanted == value.ToString();
}
