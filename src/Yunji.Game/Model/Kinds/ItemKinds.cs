/*
 * Sorts equipment, trigrams and elixirs into kinds with Chinese labels.
 */
namespace Yunji.Game;

// Saves hold these values as numbers: add new ones at the end.

public enum EquipmentType
{
    [EnumName("项链")] Necklace,
    [EnumName("戒指")] Ring,
    [EnumName("饰品")] Accessory,
    [EnumName("鞋子")] Shoes,
}

public enum EightTrigrams
{
    [EnumName("")] None,
    [EnumName("乾天")] Qian,
    [EnumName("坤地")] Kun,
    [EnumName("巽风")] Xun,
    [EnumName("震雷")] Zhen,
    [EnumName("坎水")] Kan,
    [EnumName("离火")] Li,
    [EnumName("艮山")] Gen,
    [EnumName("兑泽")] Dui,
}

public enum ElixirType
{
    [EnumName("修为丹")] Exp,
    [EnumName("凌风丹")] Attack,
    [EnumName("磐石丹")] Defense,
    [EnumName("益气丹")] Health,
    [EnumName("神行丹")] Speed,
    [EnumName("悟性丹")] Addition,
    [EnumName("根骨丹")] Resist,
}
