namespace Yunji.Game;

// The attributes in their stages. Every step rounds, so the order of the steps decides the numbers that players see.
public partial class HeroInfo
{
    /// <summary>Level growth alone: each level adds the level-1 values again, and the n-th breakthrough adds them n times more.</summary>
    public Attr GetCurrentAttr()
    {
        var attr = initAttr.Clone();
        if (level <= 1) return attr;
        long breakthroughs = LevelConfig.GetStep(level);
        SetAttr(attr, level - 1 + breakthroughs * (breakthroughs + 1) / 2);
        return attr;
    }

    /// <summary>The record's own attributes: level, stars and elixirs.</summary>
    public Attr GetAttr()
    {
        var attr = GetCurrentAttr();
        if (star > 0) AddStars(attr);
        foreach (var use in elixirUses) attr.Add(use.stateType, use.GetValue());
        return attr;
    }

    /// <summary>What panels show and battle uses. Percentages scale only the record's own attributes, not what is added after.</summary>
    public Attr GetPanelAttr(Attr? addition = null, HeroInfo?[]? team = null, List<State>? addStates = null)
    {
        var pet = team?.Length > MyHero.PetSlot ? team[MyHero.PetSlot] : null;
        var attr = GetAttr();
        var percents = SumPercents(team, pet, addStates);
        foreach (var stat in Attr.Fields)
        {
            if (percents[(int)stat] != 0) attr.AddPercent(stat, percents[(int)stat]);
        }
        if (pet is not null) SetAttr(attr, PetUtil.GetAttr(pet));
        if (addition is not null) SetAttr(attr, addition);
        SetEquipmentAttr(attr);
        return attr;
    }

    /// <summary>Adds the worn pieces and their set bonuses.</summary>
    public void SetEquipmentAttr(Attr attr)
    {
        foreach (var piece in equipments)
        {
            if (piece is null) continue;
            float factor = piece.fiveElement == fiveElement || isLeader ? 1 + EquipmentBuilder.addition : 1;
            float enhanced = 1 + piece.GetStarVal();
            foreach (var stat in Attr.Fields)
                attr.Add(stat, AttrUtil.IsBaseAttr(stat) ? factor * (piece.attr[stat] * enhanced) : piece.attr[stat]);
        }
        foreach (var (stat, value) in GetEightTrigramsState()) attr.Add(stat, value);
    }

    /// <summary>The set bonuses in force.</summary>
    public List<(StateType type, float value)> GetEightTrigramsState()
    {
        if (Array.TrueForAll(equipments, piece => piece is null or { eightTrigrams: EightTrigrams.None })) return [];
        var sets = equipments.OfType<Equipment>().CountBy(piece => piece.eightTrigrams);
        return [.. sets.SelectMany(set => EightTrigramsAddition.Get(set.Key).Take(set.Value - EightTrigramsAddition.MinPieces + 1))];
    }

    /// <summary>The share that all stars together add to the base attributes.</summary>
    public float GetStarAddition()
    {
        float sum = 0;
        for (int i = 1; i <= Math.Min(star, HeroStarInfo.maxStar); i++) sum += HeroStarInfo.GetBaseAddition(i);
        return sum;
    }

    /// <summary>Adds one attribute record to another.</summary>
    public static void SetAttr(Attr attr, Attr addition)
    {
        foreach (var stat in Attr.Fields) attr.Add(stat, addition[stat]);
    }

    /// <summary>Adds a multiple of the level-1 base attributes.</summary>
    public void SetAttr(Attr attr, float ratio)
    {
        foreach (var stat in AttrUtil.baseAttr) attr[stat] += (int)(initAttr[stat] * ratio);
    }

    void AddStars(Attr attr)
    {
        float share = GetStarAddition();
        foreach (var stat in AttrUtil.baseAttr) attr.Add(stat, share * attr[stat]);
        for (int i = 1; i <= Math.Min(star, HeroStarInfo.maxStar); i++)
        {
            if (HeroStarInfo.GetStepAddition(type, i) is { } bonus) attr.Add(bonus.type, bonus.value);
        }
    }

    /// <summary>All percentage bonuses, summed by state type.</summary>
    float[] SumPercents(HeroInfo?[]? team, HeroInfo? pet, List<State>? addStates)
    {
        var sums = new float[Attr.Fields.Length];
        foreach (var state in talentStates) Add(state.type, state.GetSignedValue());
        foreach (var (stat, value) in BattleArrayAddition.GetBonuses(team)) Add(stat, value);
        foreach (var state in addStates ?? []) Add(state.type, state.GetSignedValue());
        if (pet is null) return sums;
        foreach (var (stat, _) in pet.additions) Add(stat, PetUtil.GetTalentAddition(pet, stat, execLoyalty: true));
        return sums;

        void Add(StateType stat, float percent)
        {
            if (Attr.Has(stat)) sums[(int)stat] += percent;
        }
    }
}
