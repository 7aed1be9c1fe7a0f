using System.Text.Json.Serialization;

namespace Yunji.Game;

/// <summary>A pill that gives experience or a permanent attribute. Equal pills share an id, so they stack.</summary>
public class Elixir : InventoryItemDetail, IJsonOnDeserialized
{
    /// <summary>The grades run from 1 to the top one. A disciple can refine only so many pills of each.</summary>
    public const int TopGrade = 4, MostPerGrade = 20;

    public Elixir() => icon = IconOf(type, stateType);

    public Elixir(ElixirType type, int level)
    {
        this.type = type;
        this.level = level;
        name = GradeName(level) + EnumUtil.GetName(type);
        quality = level - 1;
    }

    public ElixirType type
    {
        get;
        set
        {
            field = value;
            SetId();
            icon = IconOf(value, stateType);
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
            icon = IconOf(type, value);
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

    /// <summary>
    /// An elixir whose attribute was drawn has a picture of that attribute's own; any other, and one not yet drawn, that of its kind.
    /// The grade shows in the frame, as other goods' grades do.
    /// </summary>
    public static string IconOf(ElixirType type, StateType stateType) =>
        ElixirBuilder.elixirStateMap.TryGetValue(type, out var drawn) && drawn.Contains(stateType)
            ? $"Icons/Elixir/{type}_{stateType}"
            : $"Icons/Elixir/{type}";

    // A stored elixir carries the picture that it was given when it was made: once read, it shows the one that its attribute has now.
    void IJsonOnDeserialized.OnDeserialized() => icon = IconOf(type, stateType);

    public float GetValue() => ElixirBuilder.GetGain(type, stateType, level);

    /// <summary>The kind, in the plain colour of a cell's corners: the cell's ground already wears the grade.</summary>
    public override string GetExt() => EnumUtil.GetName(type).Replace("丹", "");

    public override string GetDesc() => type switch
    {
        ElixirType.Exp => $"修为 <color=green>+{Util.FloatText(GetValue())}</color>",
        ElixirType.Addition or ElixirType.Resist when stateType == StateType.Health =>
            $"炼化后可永久提升属性\n属性??? <color=green>+{Util.Percent(GetValue())}</color>",
        _ => $"炼化后可永久提升属性\n{EnumUtil.GetName(stateType)} <color=green>+{AttrUtil.Format(stateType, GetValue())}</color>\n",
    };
}
