namespace Yunji.Game;

/// <summary>The formation bonus that a line-up earns by the elements of its members, the pet included.</summary>
public static class BattleArrayAddition
{
    public const int MinMembers = 3;
    public const int MaxMembers = 5;

    public static readonly OrderedDictionary<FiveElement, StateType[]> additionTypes = new()
    {
        [FiveElement.Jin] = [StateType.Hit, StateType.Penetrate],
        [FiveElement.Mu] = [StateType.Throns, StateType.CounterAttack],
        [FiveElement.Shui] = [StateType.Dodge, StateType.Block],
        [FiveElement.Huo] = [StateType.CriticalStrike, StateType.CriticalDamage],
        [FiveElement.Tu] = [StateType.ResistCriticalStrike, StateType.ResistCriticalDamage],
    };

    /// <summary>The bonus for three, four and five members of one element.</summary>
    public static readonly float[] additionVals = [0.1f, 0.15f, 0.22f];

    public static List<State> Get(HeroInfo?[]? heroes) => GetBonuses(heroes).ConvertAll(bonus =>
        new State(bonus.type, ScopeUnit.All) { value = bonus.value, sustainRound = CombatSystem.maxRound });

    /// <summary>The bonus as bare numbers, which is all that the attributes need.</summary>
    public static List<(StateType type, float value)> GetBonuses(HeroInfo?[]? heroes)
    {
        List<(StateType, float)> bonuses = [];
        if (heroes is null) return bonuses;
        var counts = CountElements(heroes);
        int allNum = counts.GetValueOrDefault(FiveElement.All);
        foreach (var (element, count) in counts)
        {
            int members = Math.Min(count + allNum, MaxMembers);
            if (members < MinMembers || !additionTypes.TryGetValue(element, out var types)) continue;
            foreach (var type in types) bonuses.Add((type, additionVals[members - MinMembers]));
        }
        if (counts.Count >= additionTypes.Count) bonuses.AddRange(additionTypes.Values.Select(types => (types[0], additionVals[0])));
        return bonuses;
    }

    /// <summary>How many members have each element, in the order in which the elements first appear.</summary>
    public static OrderedDictionary<FiveElement, int> CountElements(HeroInfo?[] heroes)
    {
        OrderedDictionary<FiveElement, int> counts = new(heroes.Length);
        foreach (var hero in heroes)
        {
            if (hero is not null) counts[hero.fiveElement] = counts.GetValueOrDefault(hero.fiveElement) + 1;
        }
        return counts;
    }
}
