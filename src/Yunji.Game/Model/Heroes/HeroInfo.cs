using System.Text.Json.Serialization;

namespace Yunji.Game;

/// <summary>The record of any fighter: a disciple, a spirit pet or a monster.</summary>
public partial class HeroInfo : InventoryItemDetail, IJsonOnDeserialized
{
    public const int EquipmentSlots = 4;

    public Gender gender;
    public HeroType type;
    public FiveElement fiveElement;

    /// <summary>A pet's growth factor.</summary>
    public EncryptFloat aptitude = 1f;

    [Within(1, Limits.MostSteps)] public EncryptInt level = 1;
    [Within(0, int.MaxValue)] public EncryptInt exp;

    /// <summary>The attributes at level 1.</summary>
    public Attr initAttr = new();

    public ActionType actionType;
    [Within(0, Limits.MostSteps)] public EncryptInt star;
    public bool isLeader;
    public List<Skill> skills = [];

    /// <summary>Innate states, which last the whole battle.</summary>
    public List<State> talentStates = [];

    public List<Talent> talents = [];

    /// <summary>The worn pieces, by <see cref="EquipmentType"/>.</summary>
    public Equipment?[] equipments = new Equipment?[EquipmentSlots];

    public List<ElixirUse> elixirUses = [];
    public Avatar avatar = new();

    /// <summary>Failed breakthroughs since the last success.</summary>
    [Within(0, Limits.MostSteps)] public int advanceFailTimes;

    public bool isMonster;
    public MonsterType monsterType;

    /// <summary>Whether the monster can be captured in battle.</summary>
    public bool seizable;

    public bool isPet;
    [Within(0, Limits.MostSteps)] public EncryptInt loyaltyLevel;
    [Within(0, int.MaxValue)] public EncryptInt loyaltyExp;

    /// <summary>A pet's learned talents and their levels.</summary>
    public List<(StateType type, int count)> additions = [];

    [Within(0)] public EncryptInt potencyPoint;
    [Within(0)] public EncryptInt talentPoint;

    public HeroInfo()
    {
        addFlag = false;
        quality = 1;
    }

    /// <summary>A gift may mark a pet by its class alone.</summary>
    public bool CountsAsPet => isPet || this is Pet;

    public void SetQuality(ValueMode mode) => quality = (int)mode + 1;

    /// <summary>The name in its quality's colour, with the given star or by default its own.</summary>
    public string GetHeroName(int newStar = -1)
    {
        int shownStar = newStar == -1 ? star : newStar;
        return $"<color={Util.GetQualityColor(quality)}>{RichText.Literal(name)}{StarSuffix(shownStar)}</color>";
    }

    public override string GetLevel() => $"{level}级";

    public override string GetInfo() => $"<color=green>{StarSuffix(star)}</color>";

    public override string GetExt() => FiveElementReact.GetColoredName(fiveElement);

    /// <summary>A copy with the same id that shares nothing with this record: one to fight with.</summary>
    public HeroInfo DeepCopy()
    {
        var copy = (HeroInfo)Clone();
        copy.initAttr = initAttr.Clone();
        copy.skills = skills.ConvertAll(skill => skill.DeepCopy());
        copy.talentStates = talentStates.ConvertAll(state => state.DeepCopy());
        copy.talents = talents.ConvertAll(talent => talent.DeepCopy());
        copy.equipments = Array.ConvertAll(equipments, piece => piece?.DeepCopy());
        copy.elixirUses = elixirUses.ConvertAll(use => use.Clone());
        copy.avatar = avatar.DeepCopy();
        copy.additions = [.. additions];
        return copy;
    }

    static string StarSuffix(int star) => star > 0 ? $"+{star}" : "";

    // Line-ups come from other players' devices, so nothing about their shape can be taken on trust.
    void IJsonOnDeserialized.OnDeserialized() => Array.Resize(ref equipments, EquipmentSlots);
}
