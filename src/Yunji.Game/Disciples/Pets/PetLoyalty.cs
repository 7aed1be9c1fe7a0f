namespace Yunji.Game;

public static partial class PetLoyalty
{
    /// <summary>The experience that takes loyalty from each level to the next. The last only sizes the bar at the top level.</summary>
    public static readonly IReadOnlyList<int> loyaltyExpList = [500, 1000, 2000, 5000, 10000, 20000];
}
