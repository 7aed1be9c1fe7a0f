namespace Yunji.Game;

public static class PowerConfig
{
    /// <summary>What a ratio of 100% is worth in power.</summary>
    public const int per = 2000;
}
