namespace Yunji.Game;

/// <summary>Saves hold these by number: add new kinds at the end.</summary>
public enum EntrustType
{
    ElixirExp, ElixirHealth, ElixirAttack, ElixirDefense, ElixirSpeed, Spirit, BookFragment, StarStone,
    MoneyTree, Recruit, Library, Travel, Invade, Arena,
}

/// <summary>One commission of a day: items to hand in, or a counter to raise by a step.</summary>
public class EntrustInfo
{
    public EntrustType type;
    public string desc = "";
    public int currentValue;

    /// <summary>The number to hand in, or the value that the counter must reach.</summary>
    public int targetValue;

    /// <summary>The counter's step; 0 for a hand-in.</summary>
    public int diffValue;

    /// <summary>The grade of the elixirs asked for.</summary>
    public int level;

    public bool completeFlag;
    public bool receiveFlag;
    public string date = "";

    public bool Claimable => !receiveFlag && currentValue >= targetValue;
}
