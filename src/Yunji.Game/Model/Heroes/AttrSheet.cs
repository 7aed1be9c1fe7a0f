namespace Yunji.Game;

/// <summary>
/// A record's attributes with all that its side and its equipment give, for changing states. A battle asks hundreds of times,
/// so only those attributes are reckoned again whose percentage has changed.
/// </summary>
public sealed class AttrSheet
{
    readonly Attr own;

    /// <summary>Percentages scale only the record's own attributes. They are summed in this order, with the states between.</summary>
    readonly List<(StateType stat, float percent)> innatePercents, petPercents = [];

    /// <summary>What is added after the percentages. Each addition rounds, so their order matters.</summary>
    readonly List<(StateType stat, float amount)> extras = [];

    (Attr attr, float[] percents)? last;

    public AttrSheet(HeroInfo record, Attr? addition, HeroInfo?[]? team)
    {
        own = record.GetAttr();
        innatePercents = record.talentStates.ConvertAll(state => (state.type, state.GetSignedValue()));
        innatePercents.AddRange(BattleArrayAddition.GetBonuses(team));
        if (team?.ElementAtOrDefault(MyHero.PetSlot) is { } pet)
        {
            foreach (var (stat, _) in pet.additions) petPercents.Add((stat, PetUtil.GetTalentAddition(pet, stat, execLoyalty: true)));
            PetUtil.GetAttr(pet).ForEach(AddExtra);
        }
        addition?.ForEach(AddExtra);
        record.ForEachEquipmentBonus(AddExtra);
    }

    /// <summary>A new record each time.</summary>
    public Attr Reckon(List<State>? states)
    {
        var percents = SumPercents(states);
        var attr = (last?.attr ?? own).Clone();
        foreach (var stat in Attr.Fields)
        {
            if (!IsStale(stat)) continue;
            if (last is not null) attr[stat] = own[stat];
            if (percents[(int)stat] != 0) attr.AddPercent(stat, percents[(int)stat]);
        }
        foreach (var (stat, amount) in extras)
        {
            if (IsStale(stat)) attr.Add(stat, amount);
        }
        last = (attr, percents);
        return attr.Clone();

        bool IsStale(StateType stat) => last?.percents[(int)stat] != percents[(int)stat];
    }

    // Adding nothing to a base attribute still makes it whole.
    void AddExtra(StateType stat, float amount)
    {
        if (Attr.Has(stat) && (amount != 0 || AttrUtil.IsBaseAttr(stat))) extras.Add((stat, amount));
    }

    float[] SumPercents(List<State>? states)
    {
        var sums = new float[Attr.Fields.Length];
        foreach (var (stat, percent) in innatePercents) Add(stat, percent);
        foreach (var state in states ?? []) Add(state.type, state.GetSignedValue());
        foreach (var (stat, percent) in petPercents) Add(stat, percent);
        return sums;

        void Add(StateType stat, float percent)
        {
            if (Attr.Has(stat)) sums[(int)stat] += percent;
        }
    }
}
