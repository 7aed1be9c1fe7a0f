/*
 * Draws the icons of accessories and footwear. Accessories and Shoes each return a list of
 * functions, so a picture is drawn only when its function is called, and an entry is known here by
 * its position alone. Entries either name a finished drawing or combine shared builders: Hanging
 * strings a charm on a cord, while Boot, Greave, Slipper and Pair make the shoes, with ornaments
 * added before or after. Drawings are centred near the origin, and later pieces cover earlier
 * ones.
 */
namespace Yunji.Art;

public sealed partial class IconAlbum
{
    /// <summary>
    /// Inserting or reordering entries shifts the position of those behind them, so add new ones at
    /// the end unless the numbering is meant to change.
    /// </summary>
    static Func<string>[] Accessories() =>
    [
        () => Hanging(Solid(Hoop(0, 0, 25, 8), Jade) + Around(8, Circle(0, -17, 2, Light(Jade, 0.6)))),
        () => Hanging(Sachet(), Brass),
        FoldingFan,
        () => Hanging(Place(0, 0, TrigramMirror(Bronze), 0.62)),
        () => Gourd(Violet, Place(0, 17, Puff(Brass), 0.4)),
        Hairpin,
        Flute,
        () => Orb(0, -8, 30, "#58b8f0", Place(2, -4, Faded(0.7, Line(Swirl, "#ffffff", 2)), 1.3)) + Place(0, 26, Puff(Brass), 0.7),
        () => Mirrored(Place(17, 0, Carp("#8fe0bd"), 0.76, 4)) + Rod("M-9-29Q0-48 9-29", Ruby, 3) + Tassel(0, 20),
        RuyiSceptre,
        () => Hanging(Place(0, 0, Bell(Silver), 0.7), Azure),
        LuckyKnot,
        Butterfly,
        RoundFan,
        FoxMask,
        () => Place(0, 25, Lotus(Brass), 0.62) + Solid("M-16-14H16L20 14H-20Z", "#9ff0e0") + Place(0, 0, Flame(Amber), 0.3)
            + Eaves(-14, 32, "#3f9488") + Orb(0, -34, 6, Ruby),
        () => Hanging(Place(0, 0, Drop(Amber), 0.7) + Foliage(-2, 20, 0.5, 12, "#a8622f"), Jade),
    ];

    /// <summary>
    /// The cord breaks off at y -20 and starts again at y 18, and the charm is laid over the gap
    /// last. As it is moved up by 3, a charm should reach from about -17 to 21 in its own
    /// coordinates to hide both ends, which is why callers scale large drawings down rather than
    /// pass them as they are.
    /// </summary>
    static string Hanging(string charm, string silk = Ruby) =>
        Rod("M0-20V-32C-12-46 12-46 0-32M0 18V26", silk, 2.6) + Tassel(0, 26, 0.86, silk) + Place(0, -3, charm);

    static string Sachet() =>
        Mirrored(Tassel(24, 8, 0.7, Brass)) + Solid("M-14-24H14L10-16C44-12 28 20 0 25C-28 20-44-12-10-16Z", "#e8587a")
        + Rod("M-11-16H11", Brass, 3) + Blossom(0, 4, 0.56, Pearl);

    /// <summary>
    /// Seven blades open from -48 to 48 degrees around the rivet at the origin, and the even ones
    /// are paler, so both outer blades match. A blade is 15.6 wide at radius 54, where 16 degrees
    /// span about 15.2, so neighbours just overlap; a wider step would open gaps between them.
    /// </summary>
    static string FoldingFan() => Place(0, 26,
        Repeat(7, i => Turned(i * 16 - 48, Rod("M0 8V-26", Timber, 2.6)
            + Shape("M-3.4-22L-7.8-54H7.8L3.4-22Z", i % 2 == 0 ? Paper : "#dcc898", Edge(Paper), 1)))
        + Line("M-30-28Q-12-44 4-36T30-38", "#4a3a30", 2) + Blossom(-16, -38, 0.3, Ruby) + Blossom(8, -43, 0.26, Ruby)
        + Blossom(24, -34, 0.3, Ruby) + Orb(0, 0, 4, Brass), 0.98);

    static string Hairpin() =>
        Solid("M-40 40L10-18L17-11Z", Brass) + Rod("M28-14V16M37-20V4", Brass, 1.6) + Place(28, 21, Drop(Ruby), 0.2)
        + Orb(37, 7, 4.4, Pearl)
        + Foliage(10, -18, 0.7, -78, Brass) + Blossom(17, -20, 0.94, "#6fc8f0", 6);

    /// <summary>
    /// Only the pipe is turned, so the tassel still hangs straight down. The cord starts at (18,
    /// -18), a point on the pipe's axis after the turn of -45 degrees, and must be moved if that
    /// angle changes.
    /// </summary>
    static string Flute() =>
        Rod("M18-18Q30-6 28 8", Ruby, 2) + Tassel(28, 9, 1.2)
        + Turned(-45, Solid(Slab(-52, -7, 104, 14, 4), "#5fc890") + Repeat(5, i => Circle(i * 11 - 30, -1, 2.8, Ink))
            + Mirrored(Solid(Slab(40, -8, 6, 16, 1), Brass)));

    static string RuyiSceptre() =>
        Tassel(-33, 24, 0.9) + Rod("M-33 24C-6 38-14-6 12-14", Brass, 9) + Orb(-10, 14, 7, Ruby) + Place(14, -17, Puff(Brass), 0.72, 24)
        + Orb(15, -17, 10, Jade);

    /// <summary>
    /// Each step draws a bar across and then a bar down, at -10, 0 and 10. Because the two
    /// directions alternate, the bar across at 0 covers the bar down at -10, yet the bar down at 0
    /// covers the bar across at -10, and the knot looks woven. Two separate loops would put one
    /// whole direction on top.
    /// </summary>
    static string LuckyKnot() => Hanging(Turned(45,
        Around(4, Rod("M-6-14V-22A6 6 0 0 1 6-22V-14" + Disc(17, -17, 5), Ruby, 3.6))
        + Repeat(3, i => Rod($"M-14 {i * 10 - 10}H14", Ruby, 4.4) + Rod($"M{i * 10 - 10}-14V14", "#f0603f", 4.4))) + Orb(0, 0, 5.5, Brass));

    static string Butterfly() =>
        Mirrored(Solid("M2 2C34-4 40 26 24 30L22 41Q4 32 2 2Z", Violet) + Solid("M2 0C4-36 44-44 41-18Q36 4 2 0Z", "#4fb8e8")
            + Gem(25, -17, 8, Brass)
            + Orb(19, 16, 5, Pearl) + Rod("M1-16Q4-32 11-36", Brass, 1.6)) + Solid(Ellipse(0, 2, 5, 21), Brass);

    static string RoundFan() => Turned(24,
        Rod("M0 14V44", Timber, 5) + Solid(Disc(0, -12, 31), Brass)
        + Solid(Disc(0, -12, 27), "#f8e8e0", Circle(10, -24, 7, "#e8684a") + Place(0, 2, Mountains("#3f9488"), 0.66))
        + Orb(0, 19, 5, Jade));

    static string FoxMask() =>
        Mirrored(Tassel(34, 10) + Solid("M6-22L30-41Q38-20 30-4Z", Pearl) + Shape("M17-21L28-31L28-14Z", Ruby))
        + Solid("M0-27Q34-27 33 4Q26 22 0 39Q-26 22-33 4Q-34-27 0-27Z", Pearl)
        + Mirrored(Shape("M6 5Q12-8 27-7Q22 7 6 5Z", Ink, Ruby, 2) + Line("M16 16l9-3M13 22l7-2", Ruby, 2))
        + Place(0, -14, Flame(Ruby), 0.2) + Oval(0, 31, 4, 3, Ink);

    /// <summary>
    /// As in Accessories, position is what identifies an entry. What is passed to Boot as markings
    /// goes under its sole and cuff, whereas what is added after the call lies over the whole shoe.
    /// In the scale pattern, i = 7 falls in row 1 and column 2, at x = 24 - 26 + 6 = 4 and y = -15.
    /// </summary>
    static Func<string>[] Shoes() =>
    [
        StrawSandals,
        () => Pair(Slipper("#5f7fb0", Pearl)),
        () => Boot("#a8703f", Timber, Line("M-8-18L12-10L-8-2L12 6M12-18L-8-10L12-2L-8 6", Paper, 2)),
        () => Boot("#e4eef8", Azure) + Place(4, 29, Cloud(Ice), 0.92, flip: true),
        () => Pair(Slipper(Ruby, Brass) + Blossom(18, 6, 0.42, Rose)),
        () => Greave(Iron, Silver) + Gem(-10, -22, 8, Ruby, 4),
        () => Boot("#3fb8a0", Brass) + Place(-8, 10, Wing(Pearl), 0.72, -8, flip: true),
        () => Place(-14, -8, Flame(Amber), 0.8, -24) + Place(3, 5, Boot("#b8302a", Brass, toe: CurledToe), 0.88),
        () => Boot("#2f9a68", Brass,
            Repeat(30, i => Line($"M{i % 5 * 12 - 26 + i / 5 % 2 * 6} {i / 5 * 9 - 24}q6 10 12 0", "#b8f5c8", 1.3)), CurledToe),
        () => Boot("#d8702f", Pearl, Repeat(4, i => Shape($"M-30 {i * 12 - 20}l26 4l-26 4ZM14 {i * 12 - 16}l-16 4l18 3Z", "#3a2014")))
            + FurCuff(),
        Clogs,
        () => Boot("#5a48b0", Silver, toe: CurledToe) + Place(-6, 0, Bolt("#ffe24a"), 0.44),
        () => Greave("#7fd0f0", "#e0f8ff") + Crystal(-20, 22, 0.46, -48, Ice) + Spark(26, -14, 1.3),
        () => Pair(Slipper("#f5b83a", Ruby) + Place(14, 12, Wing(Ruby), 0.6, -14, flip: true) + Gem(16, 8, 7, Jade)),
        () => Boot("#3f4c98", Brass, Spark(-10, -12, 0.8, Cream) + Spark(2, 2, 0.6, Cream) + Spark(18, 18, 0.7, Cream))
            + Place(-10, 14, Star(Brass), 0.26),
        () => Place(-2, -7, Boot("#8fe8c4", Rose, toe: CurledToe), 0.84) + Place(-4, 27, Lotus(Rose), 0.6),
        () => Greave(Brass, "#b8402f") + Place(-9, -18, DragonHead(), 0.46),
    ];

    /// <summary>
    /// Path fragments that Boot inserts at the point (9, 6) of its outline. Both end at y 30,
    /// because the H-26 that follows draws the bottom edge at whatever height the fragment stops.
    /// </summary>
    const string RoundToe = "Q20 12 32 16Q40 20 38 30", CurledToe = "Q24 20 34 8Q38 2 34-2Q50 8 36 30";

    static string Boot(string color, string trim, string markings = "", string toe = RoundToe) =>
        Solid($"M-27-32H13Q7-8 9 6{toe}H-26Q-30 18-23 6Q-22-12-27-32Z", color,
            Engraved("M-24 12Q-12 14-12 30M9 7Q16 18 14 30", color, 1.3) + markings)
        + Solid("M-28 29H39Q39 38 30 38H-28Z", Paper) + Solid("M-30-38Q-6-33 16-40L14-26Q-6-20-28-25Z", trim);

    static string FurCuff() => Solid("M-33-36Q-8-44 19-38L22-26L14-27L11-17L4-23L-3-15L-9-23L-17-16L-21-24L-33-20Z", Pearl);

    /// <summary>
    /// Three plates climb the shin in steps of 15, each reaching 3 further out on either side: the
    /// left corners stand at -23, -26 and -29. The higher plate is drawn later and so laps over the
    /// one below.
    /// </summary>
    static string Greave(string plate, string trim) =>
        Solid("M-24 8H8Q26 14 43 33H-27Z", plate, Engraved("M10 10Q4 20 8 34M22 16Q16 24 20 34", plate, 2.2))
        + Solid(Slab(-28, 31, 70, 7), trim)
        + Repeat(3, i => Place(0, -i * 15, Solid($"M{-23 - i * 3}-6L-8-13L{8 + i * 3}-6L7 12L-8 16L-22 12Z", plate)))
        + Orb(-13, 19, 7, trim);

    static string Slipper(string color, string trim) =>
        Solid(Ellipse(-14, -4, 21, 7), Shadow(color, 0.55))
        + Solid("M-36-6Q-14 8 6-6Q20 2 30-2Q36-6 34-13Q46-2 34 17H-33Q-39 8-36-6Z", color) + Rod("M-35-5Q-14 8 6-5", trim, 2.6)
        + Solid(Slab(-35, 15, 70, 7, 3), Paper);

    /// <summary>
    /// The far shoe is the same drawing, smaller and higher, and comes first so that the near one
    /// overlaps it.
    /// </summary>
    static string Pair(string shoe) => Place(5, -19, shoe, 0.88, -6) + Place(-2, 15, shoe, 1, -6);

    static string StrawSandals() => Mirrored(Place(20, 0,
        Solid("M0-39C22-39 18-6 13 8C20 46-20 46-13 8C-18-6-20-39 0-39Z", "#d9b56a",
            Repeat(9, i => Engraved($"M-18 {i * 8 - 32}H18", "#d9b56a", 1.2)))
        + Rod("M-14 4Q-10-14 0-24Q10-14 14 4M-12 20Q0 12 12 20", "#a8622f", 3.6), 1, 6));

    /// <summary>
    /// The two teeth and a dark copy of the sole, set 2 to the right and 5 down, come first; what
    /// the red top leaves uncovered reads as the thickness of the wood.
    /// </summary>
    static string Clogs() => Mirrored(Place(20, -2,
        Solid(Slab(-16, -14, 34, 10), "#5b3420") + Solid(Slab(-16, 20, 34, 10), "#5b3420") + Solid(Slab(-13, -31, 29, 70, 10), "#5b3420")
        + Solid(Slab(-15, -36, 29, 69, 10), "#b8402f", Blossom(0, 19, 0.36, Brass))
        + Rod("M-14 4Q-11-14 0-22Q11-14 13 4", Pearl, 5), 1, -5));
}
