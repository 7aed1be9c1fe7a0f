namespace Yunji.Game;

public partial class CombatSystem
{
    /// <summary>The round limit. A state of this many rounds lasts the whole battle.</summary>
    public const int maxRound = 15;
}
