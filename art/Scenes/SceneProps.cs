/*
 * Draws single props around the origin, without sky or land, mostly by adding one ready drawing.
 * The money tree is composed step by step, from glow and tree to coin strings, crown, heap and
 * sparks.
 */
namespace Yunji.Art;

/// <summary>Things on a clear ground, for screens to place and move.</summary>
public sealed class SceneProps : Scenery
{
    public void DriftingCloud() => Add(Cloud());

    public void FlyingCrane() => Add(Crane());

    public void Petal() => Add(Shape("M-9 0Q-2-8 8-4L5 0L8 4Q-2 8-9 0Z", Horizontal((0, "#ee8ca2"), (1, "#ffe6e8")), "#d9677c", 0.4));

    public void SmithsFurnace() => Add(Furnace());

    public void AlchemistsCauldron() => Add(Cauldron());

    public void RecruitCircle() => Add(RuneCircle("#f0b848"));

    public void MoneyTree()
    {
        Add(Glow(0, -160, 170, 150, "#ffe08a", 0.45) + GreatTree("#e0b03c"));
        for (var i = 0; i < 11; i++)
        {
            // Gives 3, 2, 3, 1 and 2 coins from the outside inwards, the same on both sides. The
            // middle string, i = 5, is left out, which keeps the trunk free.
            var coins = 1 + (i + 1) % 2 + (Math.Abs(i - 5) > 2 ? 1 : 0);
            if (i != 5) Put(i * 26 - 130, -Any(138, 152), Line($"M0 0v{coins * 22 + 22}", "#d3322a", 2)
                + Repeat(coins, n => Place(0, 20 + n * 22, Coin(), 0.9)));
        }
        // Coins at three heights, the upper ones sinking towards the sides: i = 6 hangs at -172, i
        // = 7 at -211 and i = 5 at -250.
        for (var i = 0; i < 13; i++) Put(i * 18 - 108, -172 - i % 3 * 0.5 * (90 - Math.Abs(i - 6) * 12), Coin(), Any(0.85, 1.1));
        Add(Repeat(34, i => Place(About(92 - i), 6 - i * 0.5 + About(5), Coin(), 0.8)));
        foreach (var (x, y) in new[] { (-62, 16), (60, 16), (0, 22) }) Put(x, y, Ingot());
        Add(Repeat(10, _ => Spark(About(140), -Any(60, 260), Any(0.6, 1.2))));
    }
}
