namespace Yunji.Game;

/// <summary>A worn piece.</summary>
public partial class Equipment : InventoryItemDetail
{
    /// <summary>So many enhancement stars double the base attributes.</summary>
    const float StarsToDouble = 300;

    public EquipmentType type;
    public FiveElement fiveElement;
    public EightTrigrams eightTrigrams;
    [Within(1, Limits.MostSteps)] public EncryptInt level = 1;

    /// <summary>What each level adds to the piece's ratio attributes.</summary>
    public float levelAddition;

    /// <summary>The maker of a crafted piece.</summary>
    public string? author;

    [Within(0, Limits.MostSteps)] public EncryptInt star;
    public Attr attr = new();

    public Equipment() => addFlag = false;

    public override int power
    {
        get
        {
            int sum = attr.power;
            foreach (var stat in AttrUtil.baseAttr) sum += (int)(attr[stat] * GetStarVal() * (stat == StateType.Health ? 0.1f : 1));
            return sum;
        }
    }

    /// <summary>The share that enhancement adds to the base attributes, with <paramref name="add"/> more stars for a preview.</summary>
    public float GetStarVal(int add = 0) => (star + add) / StarsToDouble;

    /// <summary>The element bonus, if one of the player's disciples wears this piece and matches it.</summary>
    public float GetAddition()
    {
        if (!hubFlag) return 0;
        var wearer = gm.myHero.list.Find(hero => hero.equipments.Any(worn => worn?.id == id));
        return wearer is not null && (wearer.fiveElement == fiveElement || wearer.fiveElement == FiveElement.All)
            ? EquipmentBuilder.addition
            : 0;
    }

    /// <summary>A copy with the same id that shares nothing with this piece.</summary>
    public Equipment DeepCopy()
    {
        var copy = (Equipment)Clone();
        copy.attr = attr.Clone();
        return copy;
    }
}
