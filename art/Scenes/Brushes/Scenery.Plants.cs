/*
 * Draws plants as strings of markup that the caller places and scales; nothing here adds to the
 * picture itself. Standing plants have their foot at (0, 0) and grow toward negative y. Foliage is
 * the shared leaf painter, called with different sizes and flatness for crowns, boughs, bushes and
 * flower beds. Parts are joined from back to front, and many draw fresh values on each call, so
 * two calls give two different plants.
 */
namespace Yunji.Art;

public abstract partial class Scenery
{
    protected const string Bark = "#3b2c24";

    /// <summary>A mass of leaves, dark below and lit above.</summary>
    protected string Foliage(double x, double y, double rx, double ry, string color, double leaf = 4, double flatness = 0.75)
    {
        string[] tones = [Dark(color, 0.5), Dark(color, 0.25), color, Mix(Light(color, 0.25), Air.Horizon, 0.2)];
        // Leaf count follows the oval's area over the area of a leaf, with at least 5: a 27 by 16
        // crown of default leaves gets 30. Neither leaf nor flatness may be zero, since both
        // divide.
        var count = Math.Max(5, (int)(rx * ry / (leaf * leaf * flatness) * 0.85));
        // Layers go from dark to light, each with about a fifth fewer leaves than the first, so 30
        // becomes 30, 24, 18 and 12. The dark base therefore shows through round the lit ones.
        return Repeat(tones.Length, layer => Shape(Repeat(count - layer * count / 5, _ =>
        {
            // The square root spreads leaves evenly over the oval; a plain draw would crowd them
            // at the centre. Higher layers also shrink and shift up and left, which puts the light
            // at the upper left.
            var (angle, reach, size) = (Any(0, 6.28), Math.Sqrt(Any(0, 1)) * (1 - layer * 0.07),
                leaf * Any(0.7, 1.3) * (1.15 - layer * 0.13));
            return Dab(x + Math.Cos(angle) * reach * rx - layer, y + (Math.Sin(angle) * reach - layer * 0.16) * ry, size, size * flatness);
        }), tones[layer]));
    }

    protected string Pine() => Shape("M-5 0C-8-25 14-30 6-52C2-64 14-72 20-84L22-82C18-70 9-62 13-50C20-26 2-22 6 0Z", Bark)
        + Line("M9-40Q28-40 44-50M8-56Q-8-56-18-64", Bark, 3)
        + string.Concat(new[] { (44, -55, 24), (-18, -68, 22), (30, -74, 17), (18, -90, 28) }
            .Select(bough => Foliage(bough.Item1, bough.Item2, bough.Item3, 5.5, Mix(Air.Leaf, "#2a5f4c", 0.7), 6.5, 0.36)));

    protected string Tree() => Tree(Mix(Air.Leaf, Air.Soil, Any(0, 0.4)));

    protected string Tree(string color) => Shadow(40) + Shape("M-7 0Q-1-20-5-44H4Q2-18 8 0Z", Bark)
        + Line("M0-26L-18-46M1-30L20-48", Bark, 3)
        + Foliage(-22, -52, 20, 12, color) + Foliage(23, -54, 20, 12, color) + Foliage(0, -72, 27, 16, color);

    protected string Blossom() => Blossom("#f2a0b0");

    /// <summary>
    /// Layer 0 is a darker base, and layers 1 to 3 lighten by 0, 0.35 and 0.7, each sitting 1.5
    /// units higher than the last.
    /// </summary>
    protected string Blossom(string color) => Line("M0 0Q-4-20 6-34T10-58M4-30Q-10-36-20-48M7-36Q22-40 30-50", "#43302a", 3.5)
        + Repeat(4, layer => Shape(Repeat(42, _ =>
        {
            var (angle, reach, size) = (Any(0, 6.28), Math.Sqrt(Any(0, 1)), Any(1.6, 4));
            return Dab(6 + Math.Cos(angle) * reach * 36, -53 + Math.Sin(angle) * reach * 19 - layer * 1.5, size, size);
        }), layer == 0 ? Mix(color, "#8a2050", 0.3) : Light(color, (layer - 1) * 0.35)));

    protected string Bush() => Foliage(0, -9, 26, 9, Mix(Air.Leaf, Air.Soil, 0.25), 4.6);

    protected string Willow() => Shadow(40) + Shape("M-7 0Q4-34-4-74H3Q13-34 7 0Z", Bark)
        + Foliage(0, -80, 26, 9, Mix(Air.Leaf, "#a9cf6a", 0.5))
        + Repeat(3, layer => Line(Repeat(15, _ =>
        {
            // One reach sets the whole strand: it leaves the crown at a fifth of that distance and
            // ends slightly beyond it. Ends stop 12 to 50 units above the ground.
            var reach = About(48);
            return $"M{reach * 0.2:0.#} {-Any(76, 88)}Q{reach} -100 {reach * 1.1:0.#} {-Any(12, 50)}";
        }), Mix(Air.Leaf, "#c3dc7c", 0.15 + layer * 0.3), 1.7));

    protected string Fir() => Fir(Light(Air.Leaf, 0.15));

    /// <summary>
    /// Tiers are stacked from the bottom up so each overlaps the one below. The scale falls from 1
    /// to 0.36 as the tier's base rises from -12 to -80.
    /// </summary>
    protected string Fir(string tips) => Shadow(30) + Rect(-3, -16, 6, 17, Bark) + Repeat(5, tier => Place(0, -12 - tier * 17,
        Shape("M0-34Q-12-10-32 0L-19-1L-15 4L-6 0L0 5L7 0L16 4L20-1L32 0Q12-10 0-34Z", Dark(Air.Leaf, 0.3), Dark(Air.Leaf, 0.6))
        + Shape("M0-34Q-10-13-25-4L-12-8L-7-4L0-10L9-6L19-8Q9-16 0-34Z", tips), 1 - tier * 0.16));

    protected string Bamboo() => Repeat(4, i =>
    {
        var tall = Any(130, 190);
        var green = Mix(Air.Leaf, "#a9cf6a", Any(0.1, 0.6));
        var leaves = Repeat(26, _ =>
        {
            var (reach, droop) = (About(30), Any(2, 16));
            // The second curve undoes the first one's offset, so each leaf closes at its own stem.
            return $"M{About(9)} {-Any(tall * 0.5, tall + 8)}q{reach / 2} -6 {reach} {droop}q{-reach / 2} -3 {-reach} {-droop}Z";
        });
        // Stalks fan out from about -6 to 6 degrees. The cast applies before the division, so a
        // stalk 155.7 tall has 155 / 20 = 7 joints, 20 units apart.
        return Place(i * 9 - 14, About(4), Rect(-2.2, -tall, 4.4, tall, green, Dark(green, 0.5), 0.7)
            + Line(Repeat((int)tall / 20, joint => $"M-3 {-12 - joint * 20}h6"), Dark(green, 0.55), 1.2)
            + Shape(leaves, Dark(green, 0.2), Dark(green, 0.2), 1.2), turn: (i - 1.5) * 4 + About(2));
    });

    /// <summary>
    /// The twigs use relative moves, so they follow the branch tips wherever the drawn heights put
    /// them.
    /// </summary>
    protected string DeadTree() => Shadow(30) + Shape("M-11 0Q0-14-5-38Q-8-56 4-78Q0-54 5-40Q6-14 13 0Z", Dark(Air.Stone, 0.5))
        + Line($"M-2-34Q-22-38-30 {-Any(52, 68)}l-9-5M-21-43l-16 1M3-44Q22-48 28 {-Any(64, 80)}l8-6M20-54l17-2l5-7M0-62l-14-16l1-10",
            Dark(Air.Stone, 0.5), 2.8);

    /// <summary>
    /// Fronds come in pairs sharing i / 2, with base angles -42, -16, 10 and 36. The odd one of
    /// each pair gets the negated angle and is flipped: i = 2 turns by -16 and i = 3 by 16.
    /// </summary>
    protected string Palm() => Shadow(30) + Shape("M-5 0Q-4-50 14-88L18-86Q4-48 5 0Z", "#8a6238", Bark) + Repeat(8, i => Place(16, -88,
        Shape("M0 0Q26-24 54 6L42 0L40 5L31-3L28 3L19-4L16 1Z", Shaded(Air.Leaf), Dark(Air.Leaf, 0.6), 0.8),
            1, i % 2 * 2 * (42 - i / 2 * 26) + (i / 2 * 26 - 42), i % 2 == 1));

    protected string Reeds() => Repeat(9, _ =>
    {
        var (lean, tall) = (About(20), Any(30, 58));
        // The stem starts at 0.4 of the lean and moves by one more lean, ending at 1.4, which is
        // where the seed head is placed. Keep the two in step.
        return Line($"M{lean * 0.4} 0q0 {-tall * 0.6} {lean} {-tall}", Mix(Air.Leaf, "#b9b060", Any(0, 0.6)), 1.4)
            + Place(lean * 1.4, -tall, Oval(0, -4, 2.2, 8, Mix(Air.Horizon, "#c9a878", 0.4)), turn: lean * 1.6);
    });

    protected string LilyPads() => Repeat(3, i => Place(i * 22 - 22, About(8),
        Shape("M0 0L17-3A19 7 0 1 0 18 2Z", Shaded("#4f9f66"), "#1c4a3a"), Any(0.7, 1.1), flip: i == 1));

    /// <summary>
    /// Outer petals come first so the upright middle one lies on top.
    /// </summary>
    protected string Lotus() => LilyPads() + string.Concat(new[] { -68, 68, -36, 36, 0 }.Select(turn =>
        Place(0, -4, Shape("M0 0Q-12-13 0-27Q12-13 0 0Z", Vertical((0, "#ee6f98"), (1, "#fff0f0")), "#b04468", 0.8), turn: turn)));

    protected string Flowers(string color) => Foliage(0, -3, 16, 4, Air.Leaf, 3)
        + Repeat(7, _ => Place(About(17), -Any(4, 16), Circle(0, 0, 3.2, color) + Circle(0, 0, 1.1, "#fff3b0")));

    protected string Mushrooms(string color) => Glow(0, -16, 48, 38, color, 0.4) + Repeat(3, i => Place(i * 15 - 15, i % 2 * 4,
        Shape("M-4 0Q-1-12-3-26H3Q2-12 5 0Z", "#e6e2cf", Ink, 0.8)
            + Shape("M-18-23Q-14-41 0-41T18-23Q0-18-18-23Z", Shaded(color), Dark(color, 0.6))
        + Shape(Dab(-7, -31, 3, 2) + Dab(5, -34, 2.4, 1.6) + Dab(10, -27, 2, 1.4), Light(color, 0.8)),
            i == 1 ? 1 : Any(0.5, 0.7), i * 14 - 14));

    /// <summary>An old tree with a spreading crown, about 300 wide, for things to hang from.</summary>
    protected string GreatTree(string color) => Shadow(110)
        + Line("M0-90Q-40-110-92-150M4-100Q50-112 96-156M0-110Q-8-160-36-200M4-120Q20-170 44-204", "#4a3324", 11)
        + Shape("M-52 2Q-14-10-20-52Q-22-84-34-108L-12-102L-8-140L4-118L18-146L18-104L40-110"
            + "Q16-88 22-56Q20-12 56 2Q24 6 12-2Q0 10-14-1Q-30 7-52 2Z", Rounded("#6b4a30"), Bark, 2)
        + Line("M-8-8Q-2-40-10-76M8-14Q12-44 2-96", Bark, 1.5)
        + string.Concat(new[] { (-58, -206, 50), (58, -208, 50), (0, -236, 58), (-98, -160, 42), (100, -164, 42), (0, -180, 48) }
            .Select(bough => Foliage(bough.Item1, bough.Item2, bough.Item3, 27, color, 5)));

    /// <summary>
    /// Ribbons sit 17 units apart from -119 to 119, centred on the trunk, and are added after the
    /// tree so they hang in front of its leaves.
    /// </summary>
    protected string WishingTree() => GreatTree("#f29fb2") + Repeat(15, i =>
        Place(i * 17 - 119, -Any(128, 150), Line($"M0 0q6 14 0 26t2 {Any(6, 22)}", "#d3322a", 3.6) + Rect(-4, 8, 8, 12, Gold, "#7c271f")));
}
