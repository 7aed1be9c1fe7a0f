namespace Yunji.Server;

/// <summary>The arena's numbers, which the game plays by too: a fight that it offers is a fight that the server counts.</summary>
public static class ArenaRules
{
    /// <summary>Five fights, and two more for each of five videos.</summary>
    public const int FightsADay = 5 + 2 * 5;

    /// <summary>Below these points only made-up opponents are offered.</summary>
    public const int LeastPointsForRivals = 1100;

    /// <summary>A real rival is drawn from this many players nearest in points, the player left out.</summary>
    public const int Nearest = 6;
}
