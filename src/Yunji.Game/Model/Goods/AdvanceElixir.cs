namespace Yunji.Game;

/// <summary>The pill for breaking through into a realm; its level is that realm's index.</summary>
public class AdvanceElixir : Goods
{
    public AdvanceElixir() : this(0) { }

    public AdvanceElixir(int level) => this.level = level;

    public int level
    {
        get;
        set
        {
            field = value;
            Init();
        }
    }

    LevelRange? Realm => LevelConfig.levelRanges.ElementAtOrDefault(level);

    public string GetSetpName() => Realm?.name ?? "";

    /// <summary>The realm, in the plain colour of a cell's corners: the cell's ground already wears the grade.</summary>
    public override string GetExt() => GetSetpName();

    public override string GetDesc() =>
        $"珍贵丹药\n用于突破到<color=green>{GetSetpName()}期（{Realm?.start ?? 0}级）</color>\n可通过<color=green>坊市、游历</color>获得";

    void Init()
    {
        id = $"AdvanceElixir_{level}";
        quality = Math.Clamp((level + 1) / 2, 1, 4);
        name = GetSetpName() + "丹";
        icon = $"Icons/Elixir/Advance_{(quality > 2 ? 1 : 0)}";
    }
}
