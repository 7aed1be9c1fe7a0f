namespace Yunji.Game;

/// <summary>One elixir that a disciple has taken.</summary>
public class ElixirUse
{
    public ElixirType type;
    public StateType stateType;
    public int level;

    public float GetValue() => ElixirBuilder.GetGain(type, stateType, level);

    public ElixirUse Clone() => (ElixirUse)MemberwiseClone();
}
