/*
 * Names the life skills and the materials of crafting and alchemy.
 */
namespace Yunji.Game;

// Saves hold these values as numbers: add new ones at the end.

public enum LiveSkillType
{
    [EnumName("伐木")] Woodcutting,
    [EnumName("狩猎")] Hunting,
    [EnumName("挖矿")] Mining,
    [EnumName("钓鱼")] Fishing,
    [EnumName("采药")] Herbalism,
    [EnumName("炼器")] Crafting,
    [EnumName("炼丹")] Alchemy,
}

/// <summary>
/// Member names become part of item ids, as in RawMaterial_Metal_1, so renaming one changes its
/// ids. CraftingGold and CraftingRed share a label, which therefore cannot tell them apart.
/// </summary>
public enum RawMaterialType
{
    [EnumName("金石")] Metal,
    [EnumName("矿物")] Mineral,
    [EnumName("毛皮")] Fur,
    [EnumName("兽角、结晶")] Horn,
    [EnumName("木料")] Wood,
    [EnumName("树根、树皮")] Stump,
    [EnumName("鱼骨、鱼鳞")] Bone,
    [EnumName("珍珠、贝壳")] Conch,
    [EnumName("草药")] Herbs,
    [EnumName("炼器符")] CraftingGold,
    [EnumName("炼器符")] CraftingRed,
    [EnumName("九天龙鳞")] Alchemy1,
    [EnumName("七彩凤羽")] Alchemy2,
}
