using static Yunji.Game.RawMaterialType;

namespace Yunji.Game;

/// <summary>An ingredient of crafting or alchemy. <see cref="LiveSkillTask.rawMaterials"/> lists them all.</summary>
public class RawMaterial : InventoryItemDetail
{
    /// <summary>The kinds that the market sells and that exploring turns up.</summary>
    public static readonly RawMaterialType[] RareKinds = [Alchemy1, Alchemy2, CraftingGold, CraftingRed];

    public RawMaterialType type;
    public int level = 1;

    public static string IdOf(RawMaterialType type, int level) => $"RawMaterial_{type}_{level}";

    public void SetId() => id = IdOf(type, level);

    public override string GetDesc() => type switch
    {
        Metal or Fur or Wood or Bone => $"{level}级炼器材料\n用于锻造{60 * level - 59}至{60 * level}级装备\n可通过{GetLiveSkillName()}获得",
        CraftingGold or CraftingRed => "炼器辅料\n用于提升炼器品质\n通过<color=green>资源区</color>作业概率获得",
        Alchemy1 or Alchemy2 => "炼丹材料\n<color=green>城门玩法、门派委托</color>有概率获得",
        _ => $"{level}级炼丹材料\n用于炼制{level}品丹药\n可通过<color=green>{GetLiveSkillName()}</color>获得",
    };

    /// <summary>The life skill that yields this material, as its main product or as the by-product.</summary>
    public string GetLiveSkillName()
    {
        var skillName = LiveSkillTask.liveSkillRawMaterial
            .Where(main => main.Value == type || LiveSkillTask.subRawMaterials[main.Value] == type)
            .Select(main => EnumUtil.GetName(main.Key))
            .FirstOrDefault();
        return $"<color=green>{skillName}</color>";
    }
}
