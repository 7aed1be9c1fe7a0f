/*
 * Derives a pill's id, name, quality, value and icon from its level, and does so again whenever
 * the level is assigned.
 */
namespace Yunji.Game;

/// <summary>A pill that restores energy: level 1 is the small one, level 2 the large.</summary>
public class EnergyElixir : Goods
{
    public EncryptInt value;

    public EnergyElixir() : this(0) { }

    public EnergyElixir(int level) => this.level = level;

    public int level
    {
        get;
        set
        {
            field = value;
            Init();
        }
    }

    void Init()
    {
        // Only level 1 has a suffix; level 2 shares the bare class name with the nameless level 0.
        id = level == 1 ? $"{nameof(EnergyElixir)}_1" : nameof(EnergyElixir);
        (name, quality, value) = level switch
        {
            1 => ("体力丹(小)", 1, 50),
            2 => ("体力丹(大)", 2, 100),
            _ => ("", 0, 0),
        };
        icon = $"Icons/Elixir/EnergyElixir_{level}";
        desc = "<color=green>摇钱树、冒险扫荡</color>所需材料";
    }
}
