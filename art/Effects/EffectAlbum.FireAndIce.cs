/*
 * Draws the fire, lotus, phoenix and ice sprites. FireAndIce returns the table of names, sizes and
 * drawing functions, and the functions stack fragments from back to front. Parts that recur are
 * built rooted at the origin and pointing up, like the petal, the plume and the crystal, so that
 * Place can turn them about their root and set them down. Blaze makes flames by nesting smaller
 * copies of one outline, while Blast reuses one set of discs at three sizes.
 */
namespace Yunji.Art;

public sealed partial class EffectAlbum
{
    const string Ember = "#e0311a", Frost = "#1f6fb8";
    /// <summary>
    /// The foot lies at y 30 and the highest tip near -32. Other sprites scale this path by those
    /// heights, so a change here reaches them as well.
    /// </summary>
    const string Tongues = "M0 30C-16 30-22 18-18 5C-16-1-19-6-21-10C-14-8-11-4-10 0C-12-12-2-17-3-32C7-25 10-16 8-7C12-9 14-13 14-18"
        + "C21-9 17-2 19 6C22 19 15 30 0 30Z";

    /// <summary>
    /// Blaze's second number is the height that stays put when the outline shrinks: with 27, the
    /// middle copy puts y 27 at 27 * 0.26 + 27 * 0.74 = 27. The flame's foot at 30 rises to about
    /// 29.2, just inside the outer one. The icicle is a crystal turned upside down, hanging from y
    /// -31 to 32.
    /// </summary>
    static Work[] FireAndIce() =>
    [
        Sprite("Flame", 54, 76, () => Blaze(Tongues, 27)),
        Sprite("Fireball", 48, 100, () => Blaze("M0 43C-14 43-19 31-17 19C-15 8-18-2-17-14C-13-8-11-6-10-4C-11-18-6-24-7-34C-4-29-2-26-1-22"
            + "C0-32 3-38 3-46C9-32 7-22 9-11C12-14 13-19 14-24C18-8 15 6 17 19C19 31 14 43 0 43Z", 38) + Glow(0, 28, 12, 12, White, 1)),
        Sprite("Blast", 110, 110, Blast),
        Sprite("RedLotus", 110, 70, () => Lotus("#ffe07a", "#e8341f", "#7d130f")),
        Sprite("JadeLotus", 110, 70, () => Lotus("#f4fff0", "#45d3b0", "#146a5e")),
        Sprite("Phoenix", 150, 130, Phoenix),
        Sprite("Feather", 14, 30, () => Shape("M0 13Q-10-2 1-14Q9 0 0 13Z", Vertical((0, Ember), (1, "#ffe27a")), "#a5300f", 0.6)
            + Line("M0 14Q-1 0 1-10", "#fff3c0", 0.7)),
        Sprite("Icicle", 22, 70, () => Place(0, -31, Crystal(7, 63), turn: 180)),
        Sprite("IceCluster", 110, 100, IceCluster),
        Sprite("Snowflake", 60, 60, Snowflake),
    ];

    /// <summary>A flame is its own outline three times over, each smaller and hotter, all rooted at one height.</summary>
    static string Blaze(string outline, double root) =>
        Halo(outline, "#ff6a1e", 2) + Shape(outline, Vertical((0, Ember), (1, "#ff7a1c")), "#a81f10", 0.7)
        + Place(0, root * 0.26, Shape(outline, Vertical((0, "#ff9a24"), (1, "#ffd23e"))), 0.74)
        + Place(0, root * 0.54, Shape(outline, "#fff6c8"), 0.44, flip: true);

    static string Blast()
    {
        // The discs are spread into an array, so their random radii are drawn once and the three
        // layers below share them. A lazy sequence would roll new sizes for each layer.
        var random = new Random(4);
        (double, double, double)[] discs =
            [.. Enumerable.Range(0, 9).Select(i => (24 * Math.Cos(i * 0.7), 24 * Math.Sin(i * 0.7), random.Range(11, 16))), (0, 0, 22)];
        // The smaller layers are turned by 20 and 50 degrees so that their bulges do not line up
        // with those behind. Tongue sizes cycle through 0.45, 0.53 and 0.61.
        return Glow(0, 0, 55, 55, "#ff6a1e", 0.9) + Around(9, i => Place(0, -34, Shape(Tongues, Ember), 0.45 + i % 3 * 0.08))
            + Billow(discs, "#ff7a1c", "#b52410") + Place(0, 0, Billow(discs, "#ffc233", "#ffa126"), 0.76, 20)
            + Around(5, _ => Curl(0, -27, 8, "#fff0a0")) + Place(0, 0, Billow(discs, "#fffbe0", "#ffe680"), 0.44, 50);
    }

    static string Lotus(string heart, string tip, string outline)
    {
        // Rooted at 0, 0 with its tip at y -50, so a turn swings it about the root. The heart
        // colour is reached three quarters of the way down and holds to the root.
        var petal = Shape("M0 0C-17-12-15-34 0-50C15-34 17-12 0 0Z", Vertical((0, tip), (0.75, heart)), outline, 1)
            + Faded(0.45, Line("M0-6V-38M-3-8Q-9-20-5-33M3-8Q9-20 5-33", tip, 0.7));
        (double Turn, double Size)[] pairs = [(20, 1), (48, 1), (76, 1), (98, 0.8), (34, 0.8)];
        // The tall middle petal is at the back, then the mirrored pairs in list order, then a
        // short petal in front: twelve in all, fanned from about one point at y 21.
        return Glow(0, 4, 54, 31, tip, 0.7) + Place(0, 21, Place(0, 0, petal, 1.08)
            + string.Concat(pairs.Select(pair => Mirrored(Place(0, 0, petal, pair.Size, pair.Turn)))) + Place(0, 1, petal, 0.76));
    }

    static string Phoenix()
    {
        const string Outline = "#8e1c0e";
        // Grows upward from its root at the origin, so a turn of 90 points it right and a larger
        // one lets it droop.
        string Plume(double length, string tip) =>
            Shape($"M0 0C-8 {-length * 0.4} -9 {-length * 0.75} -5 {-length}C7 {-length * 0.7} 7 {-length * 0.3} 0 0Z",
            Vertical((0, tip), (0.8, "#ffd84e")), Outline, 0.7);
        // The sine term is almost 0 at t = 1, so the feather ends at about (spread, 4 + length),
        // where the ornament is placed. Spread also serves as the ornament's lean in degrees.
        string Tail(double spread, double length) =>
            Shape(Ribbon(t => (spread * t * t + 4 * Math.Sin(t * 6.3), 4 + length * t), t => 1.2 + 2.6 * Math.Sin(t * 2.8)), "#ff8a24",
                Outline, 0.6)
            + Place(spread, 3 + length, Shape("M0-7Q9 0 0 9Q-9 0 0-7Z", Ember, Outline, 0.6)
            + Oval(0, 0, 2.4, 3.2, "#38d0b8", "#ffe27a", 1), turn: -spread);
        // Long feathers go from 40 to 67.6 units while turning from 116 degrees, below the
        // horizontal, up to 44. The short row is painted over their roots. This is the right wing
        // only; Mirrored adds the left.
        var wing = Repeat(7, i => Place(6, -8, Plume(40 + i * 4.6, Ember), turn: 116 - i * 12))
            + Repeat(6, i => Place(5, -8, Plume(25 + i * 2.6, "#ff9a24"), turn: 112 - i * 13));
        // Tails and wings come first so that the body hides their roots. Body and crest stay
        // outside Mirrored, since the head looks to the right.
        return Glow(0, -8, 72, 56, "#ffa52e", 0.7) + Mirrored(Tail(34, 40) + Tail(16, 47)) + Tail(0, 51) + Mirrored(wing)
            + Repeat(3, i => Place(0, -41, Plume(17, Ember), turn: -8 - i * 30))
            + Shape("M0 14C-13 2-10-12-4-22C0-29-7-34-4-41C-1-47 7-46 9-41L17-38L8-36C4-33 8-26 8-19C12-6 9 4 0 14Z",
                Vertical((0, "#ffe27a"), (0.6, "#fff3c0"), (1, "#ff9a24")), Outline, 0.9) + Oval(4, -40.5, 1.4, 1, Outline);
    }

    /// <summary>
    /// Stands on y 0 with its tip at -height. The widest point is 62% of the way up, and the foot
    /// is half as wide.
    /// </summary>
    static string Crystal(double half, double height)
    {
        var shoulder = -height * 0.62;
        var outline = $"M{-half * 0.5} 0L{-half} {shoulder}L0 {-height}L{half} {shoulder}L{half * 0.5} 0Z";
        return Halo(outline, "#7fdcff", 1.4) + Shape(outline, Vertical((0, "#d9f7ff"), (1, "#3d9fe6")), Frost, 0.9)
            + Shape($"M0 0L{-half * 0.2} {shoulder}L0 {-height}L{-half} {shoulder}L{-half * 0.5} 0Z",
                Vertical((0, White), (1, "#a4e4ff", 0.6)))
            + Line($"M{-half * 0.2} {shoulder}L{half * 0.85} {shoulder + 1}", White, 0.6);
    }

    static string IceCluster()
    {
        (double X, double Half, double Height, double Turn)[] crystals =
            [(-10, 9, 68, -22), (11, 9, 72, 20), (0, 12, 88, -2), (-20, 7, 44, -44), (20, 7, 46, 42), (-8, 6, 34, -16), (9, 5, 26, 22)];
        // The crystals share a foot at y 42 and are painted in list order, so the short ones at
        // the end stand in front. The tallest, 88, reaches y -46.
        return Glow(0, 40, 50, 10, "#bfeeff", 1)
            + string.Concat(crystals.Select(c => Place(c.X, 42, Crystal(c.Half, c.Height), turn: c.Turn)))
            + Spark(-8, -18, 0.9) + Spark(27, 0, 0.6);
    }

    static string Snowflake()
    {
        const string Arm = "M0 0V-26M-6-21L0-16L6-21M-8-14L0-8L8-14";
        // The blue strokes of all six arms come before the white ones. Painted arm by arm, the
        // blue rim of a later arm would cross the white of an earlier one at the centre.
        return Glow(0, 0, 30, 30, "#7fdcff", 0.6) + Around(6, _ => Line(Arm, "#3d9fe6", 3.8)) + Around(6, _ => Line(Arm, White, 2));
    }
}
