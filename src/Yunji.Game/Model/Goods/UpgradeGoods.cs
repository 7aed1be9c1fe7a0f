/*
 * Declares the materials and consumables spent on upgrading disciples, pets, equipment and books.
 * Most types only hand a name, a quality and a description to Goods, which takes the id from the
 * class name and, where no icon is passed, the icon path from that id. Renaming a class therefore
 * changes its stack id and can change its icon.
 */
namespace Yunji.Game;

public class EnhancementStone() : Goods("强化石", 1, "装备强化所需材料\n可通过<color=green>分解装备</color>获得");

public class StarStone() : Goods("星魂石", 1, "弟子进阶所需材料\n可通过<color=green>坊市、游历</color>获得");

public class Spirit() : Goods("元神碎片", 3, "弟子进阶所需材料\n可通过<color=green>遣散弟子</color>获得", "UI/hero");

public class BookFragment()
    : Goods("天书残卷", 1, "绝学强化所需材料\n可通过<color=green>分解绝学</color>获得", "Icons/Common/NormalAttack_Support");

public class ExtendStone() : Goods("仙魂碧玺", 4, "继承所需材料\n可通过<color=green>城门玩法</color>获得");

public class ElixirReset() : Goods("洗髓丹", 2, "重置弟子炼化丹药所需材料\n可通过<color=green>坊市</color>获得", "Icons/Elixir/Reset");

public class AptitudeTicket() : Goods("成长石", 2, "可用于洗炼灵宠成长值");

public class SkillExpBook : Goods
{
    /// <summary>Life-skill proficiency for each book.</summary>
    public int value = 50;

    /// <summary>
    /// The text is set in the body because base arguments cannot read value. It is built once, with
    /// 50, and does not follow a later change of value.
    /// </summary>
    public SkillExpBook() : base("天工开物", 3) => desc = $"可用于提升生活技能熟练度\n<color=green>熟练度 +{value}</color>";
}

public class Essence : Goods
{
    /// <summary>Pet loyalty for each use.</summary>
    public int value = 10;

    public Essence() : base("妖怪精魄", 2) => desc = $"可用于提升宠物忠诚度\n<color=green>忠诚度 +{value}</color>";
}

public class DaLouElixir : Goods
{
    /// <summary>A pet's potential points that one pill turns into talent points.</summary>
    public int value = 10;

    public DaLouElixir() : base("大罗金丹", 3) => desc = $"珍贵丹药\n使用后可将宠物<color=green>{value}</color>潜能点转化为天赋点";
}
