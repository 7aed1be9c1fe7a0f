namespace Yunji.Server;

/// <summary>What the game's bosses can take, element by element, so that a report beyond it is known for a lie.</summary>
public static class BossDesigns
{
    /// <summary>The most health that a boss of each element is drawn with, in the order of the elements 金木水火土.</summary>
    public static readonly float[] Health = [2.5e8f, 2.4e8f, 2.5e8f, 2.4e8f, 2.9e8f];

    /// <summary>The most arts of revival that a boss of each element is drawn with. Each may raise it once, whole.</summary>
    public static readonly int[] Revivals = [1, 0, 0, 2, 0];

    /// <summary>Every life of the boss, and as much again for its healing and for blows that go beyond what it has left.</summary>
    public static float MostDamage(int element) => Health[element] * (Revivals[element] + 2);
}
