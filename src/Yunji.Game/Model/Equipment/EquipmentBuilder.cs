namespace Yunji.Game;

public static class EquipmentBuilder
{
    /// <summary>The bonus to a piece's base attributes when it matches its wearer's element.</summary>
    public const float addition = 0.15f;

    public static readonly Dictionary<EquipmentType, int> iconCount = new()
    {
        [EquipmentType.Necklace] = 17,
        [EquipmentType.Ring] = 20,
        [EquipmentType.Accessory] = 17,
        [EquipmentType.Shoes] = 17,
    };

    /// <summary>Level-1 ranges that favour health, attack, defense and speed in turn.</summary>
    public static readonly BaseAttrRanges[] attrs =
    [
        new((700, 1000), (10, 20), (20, 30), (1, 3)),
        new((100, 300), (40, 60), (10, 20), (3, 6)),
        new((300, 500), (10, 20), (40, 60), (1, 3)),
        new((100, 300), (20, 30), (10, 20), (7, 10)),
    ];

    /// <summary>The power of the extra attributes that the second, third and fourth quality expect.</summary>
    static readonly int[] ExtraPowerThresholds = [40, 90, 200];

    public static Equipment RandomEquipment(int level, ValueMode mode = ValueMode.Default) =>
        RandomEquipment(Util.RandomValue<EquipmentType>(), level, mode);

    /// <summary>A crafted piece (<paramref name="buildFlag"/>) is signed by <paramref name="builder"/>, or else by the player.</summary>
    public static Equipment RandomEquipment(EquipmentType type, int level, ValueMode mode, bool buildFlag = false, string? builder = null)
    {
        var ranges = Util.RandomItem(attrs);
        var piece = new Equipment
        {
            type = type,
            name = EquipmentNames.Build(type),
            fiveElement = FiveElementReact.RandomElement(),
            attr = ranges.Draw(mode),
            levelAddition = DrawLevelAddition(mode),
            author = buildFlag ? builder ?? Util.GetUserInfo()?.nickName : null,
        };
        AttrUtil.RandomExtAttr(piece.attr, Util.RandomNum(0, buildFlag ? 4 : 3, mode), () => DrawRatio(mode));
        if (mode == ValueMode.Default) SetQuality(piece, ranges);
        else piece.quality = (int)mode + 1;
        SetIcon(piece);
        Upgrade(piece, level, piece.attr.Clone());
        if (buildFlag && mode is ValueMode.Upper or ValueMode.Max && Util.IsHit(0.05f))
            piece.eightTrigrams = Util.RandomValue<EightTrigrams>(excludes: [EightTrigrams.None]);
        return piece;
    }

    public static float DrawLevelAddition(ValueMode mode) => Util.RandomNum(0, 0.00022222222f, mode, digits: 5);

    /// <summary>The level-1 value of a ratio attribute.</summary>
    public static float DrawRatio(ValueMode mode) => Util.RandomNum(0.005f, 0.01f, mode);

    public static BaseAttrRanges GetAttrByHeroType(HeroType type) => type switch
    {
        HeroType.Tank => attrs[2],
        HeroType.Warrior => attrs[1],
        HeroType.Mage => attrs[3],
        _ => attrs[0],
    };

    /// <summary>Grades a level-1 piece by how far its power reaches into the quarters of its ranges.</summary>
    public static void SetQuality(Equipment piece, BaseAttrRanges ranges)
    {
        int power = piece.attr.power;
        piece.quality = 1 + Enumerable.Range(1, 3).Count(quarter => power > Threshold(ranges, quarter));
    }

    public static void SetIcon(Equipment piece) =>
        piece.icon = $"Icons/Equipment/{piece.type}/{Util.RandomRange(0, iconCount[piece.type])}";

    /// <summary>Scales a piece to a level, from the attributes that it has at level 1.</summary>
    public static void Upgrade(Equipment piece, int level, Attr initAttr)
    {
        piece.level = level;
        float growth = Util.Round(piece.levelAddition * level);
        initAttr.ForEach((type, value) =>
        {
            if (value == 0) return;
            if (AttrUtil.IsBaseAttr(type)) piece.attr[type] = value * level;
            else piece.attr[type] = (value + growth) * (AttrUtil.IsFinalDamage(type) ? 0.5f : 1);
        });
    }

    static int Threshold(BaseAttrRanges ranges, int quarter)
    {
        int Point((int min, int max) range) => Util.GetSteps(range.min, range.max)[quarter];
        return ExtraPowerThresholds[quarter - 1]
            + Point(ranges.health) / 10 + Point(ranges.attack) + Point(ranges.defense) + Point(ranges.speed);
    }
}
