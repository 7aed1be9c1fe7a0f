namespace Yunji.Game;

/// <summary>A pill that gives experience or a permanent attribute. Equal pills share an id, so they stack.</summary>
public class Elixir : InventoryItemDetail
{
    /// <summary>The grades run from 1 to the top one. A disciple can refine only so many pills of each.</summary>
    public const int TopGrade = 4, MostPerGrade = 20;

    public Elixir() { }

    public Elixir(ElixirType type, int level)
    {
        this.type = type;
        this.level = level;
        name = GradeName(level) + EnumUtil.GetName(type);
        icon = "Icons/Elixir/" + type;
        quality = level - 1;
    }

    public ElixirType type
    {
        get;
        set
        {
            field = value;
            SetId();
        }
    }

    /// <summary>The attribute that it raises.</summary>
    public StateType stateType
    {
        get;
        set
        {
            field = value;
            SetId();
        }
    }

    /// <summary>The grade.</summary>
    public EncryptInt level
    {
        get;
        set
        {
            field = value;
            SetId();
        }
    }

    public override int power => level * 100;

    public static string GradeName(int grade) => Util.GetChineseNum(grade) + "品";

    public void SetId() => id = $"Elixir_{type}_{stateType}_{level}";

    public float GetValue() => ElixirBuilder.GetGain(type, stateType, level);

    public override string GetExt() => $"<color={Util.GetQualityColor(quality)}>{EnumUtil.GetName(type).Replace("丹", "")}</color>";

    public override string GetDesc() => type switch
    {
        ElixirType.Exp => $"修为 <color=green>+{Util.FloatText(GetValue())}</color>",
        ElixirType.Addition or ElixirType.Resist when stateType == StateType.Health =>
            $"炼化后可永久提升属性\n属性??? <color=green>+{Util.Percent(GetValue())}</color>",
        _ => $"炼化后可永久提升属性\n{EnumUtil.GetName(stateType)} <color=green>+{AttrUtil.Format(stateType, GetValue())}</color>\n",
    };
}
