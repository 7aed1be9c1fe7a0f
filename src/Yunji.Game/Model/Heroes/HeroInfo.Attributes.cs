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

    /// <summary>What panels show and battle uses.</summary>
    public Attr GetPanelAttr(Attr? addition = null, HeroInfo?[]? team = null, List<State>? addStates = null) =>
        new AttrSheet(this, addition, team).Reckon(addStates);

    /// <summary>Adds the worn pieces and their set bonuses.</summary>
    public void SetEquipmentAttr(Attr attr) => ForEachEquipmentBonus(attr.Add);

    public void ForEachEquipmentBonus(Action<StateType, float> add)
    {
        foreach (var piece in equipments)
        {
            if (piece is null) continue;
            float factor = piece.fiveElement == fiveElement || isLeader ? 1 + EquipmentBuilder.addition : 1;
            float enhanced = 1 + piece.GetStarVal();
            foreach (var stat in Attr.Fields)
                add(stat, AttrUtil.IsBaseAttr(stat) ? factor * (piece.attr[stat] * enhanced) : piece.attr[stat]);
        }
        foreach (var (stat, value) in GetEightTrigramsState()) add(stat, value);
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
}
