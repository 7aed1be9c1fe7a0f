/*
 * Draws the necklace and ring icons as strings of vector markup, one function per icon, so
 * building the two arrays draws nothing yet. Parts are joined with + in painting order, and later
 * parts cover earlier ones. Each necklace entry starts with Beads, Chain, Cord or Torque and hangs
 * its pendant over that. Most ring entries hand a setting to Band or Bangle, which paint it last,
 * on top of the metal. Coordinates centre on the origin, with y growing downwards.
 */
namespace Yunji.Art;

public sealed partial class IconAlbum
{
    /// <summary>
    /// Pendants must meet the bottom of their neckline, which lies at y 12 for Chain, 14 for Beads,
    /// 6 for Cord and 20 for the lower edge of Torque.
    /// </summary>
    static Func<string>[] Necklaces() =>
    [
        () => Beads(Pearl, 13, 5.6) + Orb(0, 25, 14, "#d8f0ff"),
        () => Chain(Brass) + Place(0, 21, Drop(Brass), 0.56) + Place(0, 23, Drop(Ruby), 0.4),
        () => Cord(Ruby) + Solid(Hoop(0, 20, 22, 7), Jade) + Engraved(Disc(0, 20, 15), Jade, 1.3) + Rod("M0-2V12", Ruby, 3),
        () => Beads("#a8622f", 11, 7) + Orb(0, 17, 9, Amber) + Tassel(0, 25, 0.9),
        () => Torque(Silver) + LongevityLock(),
        () => Cord(Timber) + Mirrored(Place(19, -3, Fang(), 0.66, -32)) + Place(0, 6, Fang()),
        () => Chain(Silver) + Solid("M6 0A21 21 0 1 0 21 28A16 16 0 0 1 6 0Z", "#dceafc") + Orb(10, 15, 5.5, Azure),
        () => Torque(Brass) + Mirrored(Gem(24, 7, 9, Violet, 4)) + Gem(0, 21, 20, Violet),
        () => Cord(Azure) + Solid(Disc(0, 20, 22), Brass) + Place(0, 20, Taiji(17)),
        () => Beads(Jade, 15, 4.4) + Place(0, 22, Lotus(Rose), 0.62),
        () => Chain(Brass) + Place(0, 16, DragonHead(), 0.62),
        () => Chain(Silver) + Place(0, 19, Snowflake(), 0.54),
        () => Cord(Leaf) + Mirrored(Foliage(26, -14, 0.46, 70) + Foliage(16, 0, 0.5, 120)) + Foliage(0, 6, 0.84, 180, Jade)
            + Orb(0, 6, 6, Violet),
        () => Torque(Bronze) + Mirrored(Place(3, 26, Wing(Brass), 0.7, 22)) + Gem(0, 22, 14, Ruby, 4),
        () => Beads(Azure, 13, 4.8) + Place(0, 23, Scallop("#8fe0e8"), 0.52, 180) + Orb(0, 24, 6, Pearl),
        () => Cord(Violet) + Mirrored(Place(23, 12, Bell(Silver), 0.34, -22)) + Place(0, 22, Bell(Brass), 0.52),
        () => Chain(Bronze) + Place(0, 19, Solid(Starburst(10, 25, 16), Amber) + Orb(0, 0, 12, Ruby)),
    ];

    /// <summary>
    /// Walks an ellipse centred on (0, -14), with along from 0 to 1 for a full turn: 0 gives (0,
    /// 12) at the bottom, 0.25 gives (31, -14) on the right and 0.5 gives (0, -40) at the top.
    /// </summary>
    static (double X, double Y) OnNeckline(double along) => (31 * Math.Sin(along * 2 * Math.PI), -14 + 26 * Math.Cos(along * 2 * Math.PI));

    /// <summary>
    /// The cast prevents integer division, which would stack the beads at the bottom. With 13 beads
    /// of r 5.6, drawn at 6.4, centres lie about 15 apart at the bottom and 12.5 at the sides, so
    /// neighbours nearly touch or just overlap.
    /// </summary>
    static string Beads(string color, int count, double r) =>
        Repeat(count, i => Orb(OnNeckline((double)i / count).X, OnNeckline((double)i / count).Y + 2, r + 0.8, color));

    /// <summary>
    /// Links alternate between a face-on oval and a thin edge-on one. The turn of -18 degrees is
    /// 360 / 20 and keeps links along the curve: link 5, at the right, stands at -90. Keep the
    /// count even, or two like links meet where the loop closes.
    /// </summary>
    static string Chain(string color) =>
        Repeat(20, i => Place(OnNeckline(i / 20.0).X, OnNeckline(i / 20.0).Y,
            Rod(Ellipse(0, 0, 5, i % 2 == 0 ? 3 : 0.6), color, 2), 1, -i * 18));

    static string Cord(string color) => Rod("M0 6C-50-18-32-39 0-39S50-18 0 6Z", color, 3.2) + Mirrored(Orb(13, -2, 4.4, Brass));

    static string Torque(string color) =>
        Solid("M-14-38C-52-28-44 20 0 20S52-28 14-38C38-24 32 8 0 8S-38-24-14-38Z", color) + Mirrored(Orb(14, -37, 5, color));

    /// <summary>
    /// The root is at the origin under the bronze cap, so a caller places the point it hangs from
    /// and a turn swings the tip.
    /// </summary>
    static string Fang() => Solid("M-8 0H8Q10 22-3 37Q-2 20-8 0Z", Paper) + Solid(Slab(-9, -4, 18, 8), Bronze);

    static string LongevityLock() =>
        Repeat(3, i => Orb(i * 15 - 15, 38 + i % 2 * 2, 4.4, Silver))
        + Solid("M0 6C14-2 28 6 24 16C32 28 12 36 0 34C-12 36-32 28-24 16C-28 6-14-2 0 6Z", Brass) + Blossom(0, 19, 0.44, Ruby);

    /// <summary>
    /// Band's hoop tops out at y -15, so settings centred near y -19 straddle it. SnakeRing and the
    /// entry built with Around draw a whole ring themselves.
    /// </summary>
    static Func<string>[] Rings() =>
    [
        () => Bangle(Jade, 13, ""),
        () => Band(Brass, Gem(0, -20, 21, Brass, 8) + Gem(0, -20, 16, Ruby, 8)),
        () => Band(Silver, Faceted(Ice, (-14, -39), (14, -39), (25, -25), (0, -2), (-25, -25)), 20),
        () => Band(Brass, Place(0, -21, Puff("#c090f5"), 0.76), -14),
        () => Band(Bronze, Place(0, -19, Flame("#f0482f"), 0.58), 12),
        () => Bangle(Pearl, 30, Place(0, 16, Puff(Brass), 0.42)),
        () => Band(Iron, Skull(), -18),
        () => Band(Silver, Blossom(0, -19, 1, Rose), 24),
        SnakeRing,
        () => Band(Brass, Place(0, -17, DragonHead(), 0.6)),
        () => Band("#5f8c98", Solid(Disc(0, -19, 20), Silver) + Place(0, -19, Taiji(16)), -24),
        () => Band(Silver, Mirrored(Place(6, -10, Wing(Pearl), 0.6, 14)) + Gem(0, -16, 13, Azure, 4)),
        () => Band(Timber, Foliage(0, -10, 0.74, -62) + Foliage(0, -10, 0.74, 62) + Foliage(0, -10, 0.72, 0) + Orb(0, -13, 8, Amber), 16),
        () => Bangle(Brass, 20, Gem(0, 14, 11, Azure, 4) + Mirrored(Gem(22, 9, 7, Ruby, 4))),
        () => Band(Violet, Place(0, -19, Bolt("#ffe24a"), 0.56, 10), -10),
        () => Band(Silver, Crystal(-7, -6, 0.44, -38, Ice) + Crystal(7, -6, 0.44, 38, Ice) + Crystal(0, -4, 0.64, 0, "#6fc8f5"), 14),
        () => Band(Brass, Place(0, -18, Eye(Jade), 0.7), -16),
        () => Around(10, Solid("M-7-26L0-43L7-26Z", Silver)) + Solid(Hoop(0, 0, 30, 18), "#8a3038") + Around(5, Orb(0, -24, 4, Brass)),
        () => Band(Rose, Place(0, -18, Scallop(Brass), 0.6) + Orb(0, -15, 12, Pearl), 28),
        () => Band("#4a58b8", Place(0, -20, Star("#ffe066"), 0.56) + Spark(28, -26, 0.9), -26),
    ];

    /// <summary>A ring standing upright with its setting on top.</summary>
    static string Band(string color, string setting, double turn = 0) => Turned(turn,
        Solid(Ellipse(2, 13, 25, 24) + Ellipse(6, 13, 16, 18, sweep: 0), Shadow(color, 0.35)) + Solid(Hoop(0, 13, 28, 20), color)
        + Solid("M-20-8Q0-22 20-8L14 0Q0-8-14 0Z", color) + setting);

    /// <summary>A broad ring lying down, seen from a little above.</summary>
    static string Bangle(string color, double height, string device) => Turned(-18,
        Place(0, -height / 2, Solid(Ellipse(0, 0, 34, 19) + Ellipse(0, height * 0.4, 28, 19 - height * 0.4, sweep: 0), Shadow(color, 0.4))
            + Solid($"M-37 0A37 21 0 0 0 37 0v{height}A37 21 0 0 1-37 {height}Z", color)
            + Solid(Ellipse(0, 0, 37, 21) + Ellipse(0, 0, 30, 15.5, sweep: 0), Light(color, 0.25))) + Place(0, 6, device));

    static string Skull() =>
        Solid("M-11-2V-9C-32-18-20-41 0-41S32-18 11-9V-2Z", Paper) + Mirrored(Oval(8.5, -22, 5.5, 6, Ink) + Circle(8, -21, 2, Jade))
        + Shape("M0-17l3 5h-6Z", Ink) + Line("M-4-8v5M4-8v5", Ink, 1.4);

    /// <summary>
    /// The tongue comes before the head so that its root is hidden, and the head also covers the
    /// end of the body at (0, -22).
    /// </summary>
    static string SnakeRing() =>
        Rod("M22-8C46 22 14 44-10 35C-44 20-32-22 0-22", "#4fb868", 10)
        + Line("M33 14l-6-1M20 34l-3-5M-4 39l1-6M-27 23l5-3M-29-4l5 2", Brass, 3)
        + Line("M28-26l8-1l4-4m-4 4l4 4", Ruby, 2) + Solid("M-6-26Q6-44 30-28Q28-14 4-14Q-6-16-6-26Z", "#6fd078") + Orb(13, -28, 3.6, Ruby);
}
