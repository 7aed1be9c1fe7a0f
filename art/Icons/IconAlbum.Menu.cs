/*
 * Pairs the names of the menu and panel icons with the functions that draw them. Menu joins two
 * groups, each under its own path prefix; a method is passed as it stands when it takes no
 * arguments and wrapped in a lambda when it needs some. The drawing methods build markup from the
 * shared materials and motifs, painted in the order of the + signs. Parts that belong behind, such
 * as handles and coins, come first so that later bodies hide their ends.
 */
namespace Yunji.Art;

public sealed partial class IconAlbum
{
    static IEnumerable<Work> Menu() =>
    [
        .. Named("Icons/Menu/",
            ("Welfare", Lantern), ("Email", () => Turned(-10, Letter(Brass))), ("Achievement", Medal), ("Rank", Trophy), ("Chat", Speech),
            ("Setting", Cog), ("Community", TeaSet), ("Quest", QuestScroll), ("BattleArray", Banners), ("Award", RedEnvelope),
            ("Sweep", Broom), ("Income", TreasureBowl), ("Record", BambooSlips),
            ("Designer", CarpentersSquare), ("Video", ShadowPlay), ("Gift", GiftBox), ("Refresh", CirclingArrows), ("Edit", WritingBrush),
            ("Lock", () => Padlock("M-17-2V-18A17 18 0 0 1 17-18V-2", Brass)),
            ("Unlock", () => Padlock("M-17-2V-22A17 18 0 0 1 16-27", Jade)), ("Search", Lens), ("Power", BlazingSword),
            ("Time", Hourglass), ("Switch", OpposedArrows), ("Cloud", () => Place(0, -6, Puff(Ice)) + Place(0, 20, Arrow(Brass), 0.56))),
        .. Named("Icons/Panel/", ("email", () => Letter(Paper)), ("email_read", OpenLetter)),
    ];

    /// <summary>
    /// The glow and ribs are markings, so they are cut to the body. The two slabs come last and
    /// cover the poles, where the ribs meet.
    /// </summary>
    static string Lantern() =>
        Rod("M0-44V-30", Brass, 2.5) + Tassel(0, 25, 0.95, Brass)
        + Solid(Ellipse(0, -5, 35, 26), Ruby, Glow(0, -5, 26, 22, "#ffd77a", 0.9)
            + Line(Ellipse(0, -5, 23, 26) + Ellipse(0, -5, 9, 26), Brass, 1.6))
        + Solid(Slab(-15, -35, 30, 8), Brass) + Solid(Slab(-15, 17, 30, 8), Brass);

    static string Letter(string color) =>
        Solid(Slab(-38, -26, 76, 52, 4), color, Engraved("M-38 26L-8-2M38 26L8-2", color)) + Solid("M-37-26H37L0 8Z", Light(color, 0.2))
        + Orb(0, 5, 9, Ruby) + Spark(0, 5, 0.7, Cream);

    /// <summary>
    /// The order is back, sheet, front pocket: the sheet reaches down to y 22, and the pocket's V,
    /// dipping to y 15, hides its lower edge.
    /// </summary>
    static string OpenLetter() =>
        Solid("M-36-10L0-40L36-10V30H-36Z", "#8d8672")
        + Solid(Slab(-26, -28, 52, 50), Paper, Line("M16-20V4M6-20V6M-5-20V0M-16-20V-8", Timber, 2.4))
        + Solid("M-36-10L0 15L36-10V36H-36Z", "#b5ac92", Engraved("M-36 36L0 15L36 36", "#b5ac92"));

    static string Medal() =>
        Mirrored(Solid("M2 8L20 4L31 38L19 34L12 44Z", Ruby)) + Place(0, -10, Solid(Starburst(14, 34, 29), Brass)
            + Solid(Disc(0, 0, 22), "#1f6480") + Place(0, -1, Star(Brass), 0.44));

    static string Trophy() =>
        Mirrored(Rod("M22-27H36Q39-4 16 0", Brass, 4.5)) + Solid("M-5 6H5Q5 24 16 28H-16Q-5 24-5 6Z", Brass)
        + Solid("M-25-34H25Q27 8 0 12Q-27 8-25-34Z", Brass) + Rod("M-26-35H26", Brass, 4.5) + Solid(Slab(-23, 27, 46, 13), "#b8402f")
        + Gem(0, -14, 10, Ruby, 4);

    static string Speech() =>
        Solid("M18-8C48-8 48 24 32 28L37 39L19 31C-14 32-14-8 18-8Z", Jade)
        + Solid("M-8-35C34-35 34 14-10 14L-32 27L-27 9C-50-2-46-35-8-35Z", "#f3dc9a")
        + Repeat(3, i => Circle(-23 + i * 15, -11, 4.4, "#6b4420"));

    /// <summary>
    /// Eight teeth from 32 points: in each group of four, two lie at radius 41 and two at 30. The
    /// -5.6 is half a step and centres a tooth at the top. The hub is swept the other way so that
    /// it becomes a hole.
    /// </summary>
    static string Cog() =>
        Solid(Through(Enumerable.Range(0, 32).Select(i => Polar(i % 4 < 2 ? 41 : 30, i * 11.25 - 5.6))) + "Z" + Ellipse(0, 0, 12, 12, 0),
            Brass)
        + Engraved(Disc(0, 0, 21), Brass, 2.4);

    static string TeaSet() =>
        Rod("M20-14C46-22 46 14 22 12", Brass, 5) + Solid("M-20 12Q-36 8-36-8L-43-18Q-28-20-27-8L-18-6Z", Brass)
        + Solid(Ellipse(2, -2, 28, 23), Brass) + Solid("M-14-21Q2-37 18-21Z", Brass) + Orb(2, -33, 5, Jade)
        + Place(2, -2, Puff(Cream), 0.34)
        + Mirrored(Solid("M7 21H37Q36 39 22 39T7 21Z", Jade));

    static string QuestScroll() => Scroll("#b8402f", Repeat(3, i =>
        Line($"M-3 {i * 15 - 15}H19", Timber, 3.4) + Line($"M-20 {i * 15 - 15}l4 4l7-9", i < 2 ? "#238a58" : "#b5a57c", 3.2)));

    static string Banners() => Mirrored(Place(-2, 2,
        Solid("M0-36Q16-38 27-24L20-20L24-12L15-10L16-2L0-4Z", Ruby, Circle(10, -21, 5, Cream)) + Rod("M0-38V42", Brass, 3.4)
        + Solid("M0-50L4-40L0-35L-4-40Z", Silver), 0.98, 24));

    /// <summary>
    /// The coins come first and stay outside Turned, so they peep out behind the top edge without
    /// tilting along.
    /// </summary>
    static string RedEnvelope() => Place(-10, -29, Coin(), 0.36) + Place(12, -27, Coin(), 0.32) + Turned(8,
        Solid(Slab(-27, -24, 54, 64, 5), Ruby) + Solid("M-27-24H27V-8Q0 12-27-8Z", "#f0603f") + Place(0, 3, Coin(), 0.3)
        + Line("M-17 28q8-9 17 0q9-9 17 0", Brass, 2));

    static string Broom() => Line("M10 36H36M22 26H41M30 16H40", Ice, 3) + Turned(36,
        Rod("M0-48V4", Timber, 5.5)
        + Solid("M-8 2H8Q20 20 22 42Q0 49-22 42Q-20 20-8 2Z", Brass, Engraved("M-5 12L-12 45M0 12V46M5 12L12 45", Brass))
        + Rod("M-9 5H9M-11 12H11", Ruby, 3));

    static string TreasureBowl() =>
        Place(-22, -7, Coin(), 0.38) + Place(22, -7, Coin(), 0.38) + Place(0, -17, Ingot(), 0.62) + Solid(Slab(-20, 30, 40, 9), Brass)
        + Solid("M-37 2H37Q38 33 0 33T-37 2Z", "#b8402f") + Rod("M-38 2H38", Brass, 6) + Place(0, 20, Puff(Brass), 0.3) + Spark(28, -31, 1);

    /// <summary>
    /// Five slips 14 wide fill x -35 to 35 without gaps, the odd ones 2 lower. The lower strokes
    /// are 4, 8, 12, 4 and 8 long, from i % 3.
    /// </summary>
    static string BambooSlips() => Turned(-7,
        Repeat(5, i => Solid(Slab(i * 14 - 35, -35 + i % 2 * 2, 14, 68, 3), "#d9b56a")
            + Line($"M{i * 14 - 28}-12v5m0 5v{4 + i % 3 * 4}", "#5b3c12", 2.6))
        + Rod("M-36-22H36M-36 23H36", Ruby, 2.4));

    static string CarpentersSquare() =>
        Solid("M-37-38H-19V20H39V38H-37Z", Brass,
            Engraved("M-37-26h9M-37-12h9M-37 2h9M-37 16h9M-12 38v-9M2 38v-9M16 38v-9M30 38v-9", Brass))
        + Place(11, -12, WritingBrush(), 0.72);

    static string ShadowPlay() =>
        Solid(Slab(-37, -22, 74, 56, 4), "#b8402f") + Solid(Slab(-29, -14, 58, 41), "#ffe2a0") + Eaves(-21, 44, Brass)
        + Solid("M-9-8L16 7L-9 22Z", "#2f8072");

    /// <summary>
    /// The ribbon is 57 tall to run from the lid's top at -19 to the box's bottom at 38, so these
    /// heights must change together.
    /// </summary>
    static string GiftBox() =>
        Mirrored(Rod("M0-20C8-44 36-38 22-23Z", Brass, 4.5)) + Solid(Slab(-31, -6, 62, 44), "#c9382f") + Solid(Slab(-37, -19, 74, 16), Ruby)
        + Solid(Slab(-7, -19, 14, 57, 1), Brass) + Orb(0, -21, 6.5, Jade);

    static string CirclingArrows() => Around(2, Solid("M-37-4C-35-36 4-47 24-27L32-35L37-4L6-9L15-18C2-31-22-25-25-4Z", Brass));

    /// <summary>
    /// The ink shape is larger than the bristles and is cut to them, so its jagged top edge becomes
    /// the ink line. CarpentersSquare reuses this brush at a smaller scale.
    /// </summary>
    static string WritingBrush() => Turned(42,
        Rod("M0-46V10", "#c08a48", 8)
        + Solid("M-6 15C-17 30-4 38 0 53C4 38 17 30 6 15Z", Pearl, Shape("M-14 36l9-5l4 4l5-5l10 5V56H-14Z", Night))
        + Solid(Slab(-7, 7, 14, 10), Brass) + Solid(Slab(-6, -50, 12, 9), Jade));

    /// <summary>
    /// The body is painted over the shackle and starts at y -6. Legs ending at y -2 disappear into
    /// it, as for Lock; Unlock ends its right leg at y -27, so the shackle stands open.
    /// </summary>
    static string Padlock(string shackle, string color) =>
        Rod(shackle, Silver, 7) + Solid(Slab(-30, -6, 60, 45, 9), color) + Engraved(Slab(-24, 0, 48, 33, 5), color, 1.2)
        + Circle(0, 12, 6, Ink) + Shape("M-2 12H2L4 27H-4Z", Ink);

    /// <summary>
    /// The frame spans radii 23 to 31 and so covers the rim of the glass at 26.
    /// </summary>
    static string Lens() =>
        Rod("M12 12L34 34", "#b8402f", 10) + Orb(-10, -10, 26, "#6cc4dc") + Solid(Hoop(-10, -10, 31, 23), Brass);

    static string BlazingSword() => Place(0, -2, Flame(Ruby, Amber)) + Place(0, 0, Sword(Cream), 0.88);

    /// <summary>
    /// The sand is one outline, narrowed to a stream 2 wide between y 2 and 16, and cut to the
    /// glass.
    /// </summary>
    static string Hourglass() =>
        Solid("M-21-32C-23-8-5-6-4 0C-5 6-23 8-21 32H21C23 8 5 6 4 0C5-6 23-8 21-32Z", "#a8d8e0",
            Shape("M-22-17H22L1 2V16L22 28V34H-22V28L-1 16V2Z", Amber))
        + Mirrored(Rod("M27-32V32", "#b8402f", 3.4)) + Solid(Slab(-33, -40, 66, 10, 3), Brass) + Solid(Slab(-33, 30, 66, 10, 3), Brass);

    /// <summary>
    /// Arrow points up, so a turn of 90 aims it right and -90 left.
    /// </summary>
    static string OpposedArrows() => Place(5, -18, Arrow(Brass), 0.8, 90) + Place(-5, 18, Arrow(Jade), 0.8, -90);
}
