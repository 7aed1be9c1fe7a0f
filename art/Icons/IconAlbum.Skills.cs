/*
 * Draws the skill icons as round medallions with a device in the middle. Skills numbers the
 * entries of Devices from 0 by their position, so reordering the table changes which file gets
 * which picture, and it adds Restore and Revive by name. Medallion is the common frame: it takes a
 * ground colour and a finished device, outlines the device and shrinks it to fit. The remaining
 * methods draw single devices about the origin, and Devices wraps them in functions so that
 * nothing is drawn until its icon is.
 */
namespace Yunji.Art;

public sealed partial class IconAlbum
{
    /// <summary>The numbered medallions serve as book covers, and also stand for the sect's arts in the order of the attributes.</summary>
    static IEnumerable<Work> Skills() =>
    [
        .. Numbered("Icons/Skill/", [.. Devices.Select(art => (Func<string>)(() => Medallion(art.Ground, art.Device())))]),
        .. Named("Icons/Skill/",
            ("Restore", () => Medallion("#3fb868", Mirrored(Foliage(0, 38, 1.1, 52)) + Place(0, -6, Drop("#a8f5d8"), 0.84)
                + Rod("M0-6V16M-11 5H11", Pearl, 5))),
            ("Revive", () => Medallion("#d8582f", Phoenix()))),
    ];

    /// <summary>The ground and the device of each medallion: the cover of a book, and the sign of an attribute, in field order.</summary>
    static readonly (string Ground, Func<string> Device)[] Devices =
    [
        ("#3f9a58", () => Heart(Ruby) + Place(0, 0, Line(Swirl, Cream, 3))),
        ("#c9402f", () => Crescent(Amber) + Place(0, 0, Sword(), 1.1, 40)),
        ("#3f74b8", () => Shield(Iron, Place(0, -4, Mountains(Brass), 0.5))),
        ("#2fa8a8", () => Place(0, 20, Cloud(Pearl)) + Place(-22, 16, Wing(Cream), 1.1)),
        ("#7a48c8", () => Place(0, -20, Puff("#6a70a8"), 0.86) + Place(0, 8, Bolt("#ffe24a"), 0.9)),
        ("#b8302a", () => Solid(Starburst(9, 47, 26), Amber) + Solid(Starburst(9, 29, 15), "#ffe98a") + Orb(0, 0, 9, Pearl)),
        ("#3f8a78", () => Target()),
        ("#5f7fc8", () => Faded(0.3, Place(-22, 0, Swallow(), 0.8)) + Place(6, 0, Swallow())),
        ("#a8702f", () => PiercedDisc()),
        ("#8a6a30", () => Bell(Brass)),
        ("#8a1f48", () => Mirrored(Place(4, 4, BatWing())) + Place(0, 4, Drop(Ruby), 0.72)),
        ("#4a7a2f", () => Around(9, Solid("M-8-26L3-47L8-26Z", "#d8e8a0")) + Rod(Disc(0, 0, 27), "#4a9a48", 7)
            + Blossom(0, 0, 0.8, Ruby)),
        ("#c0682f", () => Place(0, 0, CirclingArrows(), 1.1, 30) + Place(0, 0, Sword(), 0.96, -140)),
        ("#2f68b8", () => Repeat(3, i => Place(i * 22 - 22, i % 2 * -8 + 4, Sword(Ice), 0.82, i * 16 - 16))),
        ("#2f9a68", () => Gourd(Jade, Rod("M0 7V27M-10 17H10", Pearl, 5))),
        ("#3f98b8", () => Place(0, 14, Lotus(Rose), 0.92) + Place(0, -28, Drop(Ice), 0.4)),
        ("#5a5a88", () => Place(0, 0, Sword(), 1.05, 40)
            + Repeat(5, i => Rod(Ellipse(i * 16 - 32, i * 9 - 18, 10, 7), Brass, 4))),
        ("#2f6a98", () => Snowflake()),
        ("#6a4898", () => Helmet()),
        ("#2f7a70", () => TortoiseShell()),
        ("#c8782f", () => Solid(Starburst(8, 47, 32), "#ffd24a") + Fist()),
        ("#4a6a88", () => Cuirass()),
        ("#8a2f78", () => Flame("#f0572f") + Place(0, 14, Eye(Amber), 0.5)),
        ("#3a4aa8", () => TrigramMirror(Brass)),
        ("#a82a22", () => DragonHead()),
        ("#b8903a", () => Rod(Disc(0, -12, 28), Cream, 3) + Place(0, 2, Figure("#ffd86a"), 0.98)),
    ];

    /// <summary>
    /// The dark ring, 5.5 wide, lies under a gilt one of 3.4, leaving a thin dark line on both
    /// sides of the gilt. The device gets its own outline to stand off the ground, and at scale
    /// 0.78 a reach of 44 becomes about 34, clear of the rim. The rays are clipped because they run
    /// to 46, past the disc's 43.
    /// </summary>
    static string Medallion(string ground, string device) =>
        Circle(0, 0, 43, Radial((0, Light(ground, 0.3)), (0.55, Dark(ground, 0.2)), (1, Dark(ground, 0.68))))
        + Clipped(Disc(0, 0, 43), Faded(0.12, Around(14, Shape("M0 0L-5-46H5Z", "#ffffff"))))
        + Circle(0, 0, 42.5, "none", Ink, 5.5) + Circle(0, 0, 43, "none", Gilt, 3.4) + Place(0, 0, Outlined(device), 0.78);

    /// <summary>
    /// Two curves share the tips (-36, -22) and (18, 42); the gap between them is the crescent.
    /// </summary>
    static string Crescent(string color) => Solid("M-36-22C10-62 66 0 18 42C42 0 10-38-36-22Z", color);

    /// <summary>
    /// The red ring is a stroke 8 wide at radius 25, covering 21 to 29. The arrow is drawn upright
    /// from the centre and turned so that its feathers point to the upper right.
    /// </summary>
    static string Target() =>
        Solid(Disc(0, 0, 38), Paper) + Circle(0, 0, 25, "none", Ruby, 8) + Orb(0, 0, 10, Ruby)
        + Turned(45, Rod("M0 0V-44", Timber, 4) + Solid("M0-28L9-36V-50L0-44L-9-50V-36Z", Azure));

    /// <summary>
    /// Drawn with its head up, then turned 55 degrees to fly towards the upper right.
    /// </summary>
    static string Swallow() => Turned(55,
        Solid("M0-36Q8-30 7-18Q32-22 46 10Q26-4 8 2L16 42L0 18L-16 42L-8 2Q-26-4-46 10Q-32-22-7-18Q-8-30 0-36Z", "#dceefc")
        + Orb(0, -24, 4, Ruby));

    /// <summary>
    /// The cracks end just beyond the disc's radius of 31, so clipping makes them reach the rim
    /// without a gap.
    /// </summary>
    static string PiercedDisc() =>
        Solid(Disc(0, 0, 31), Iron, Line("M0 0L-14-12L-12-30M0 0L16 8L20 26M0 0L-6 18L-2 32M0 0L20-4L32-10", Ink, 2.4))
        + Turned(45, Rod("M0 50V-8", "#b8402f", 6) + Solid("M0-54L12-18L0-6L-12-18Z", Pearl) + Solid("M-4-6H4L12 12L0 7L-12 12Z", Ruby));

    /// <summary>
    /// The ring and clapper come first so that the bell covers their inner parts, leaving the ring
    /// showing above and the clapper below.
    /// </summary>
    static string Bell(string color) =>
        Rod(Disc(0, -35, 7), color, 4) + Orb(0, 33, 7, Bronze)
        + Solid("M0-31C30-31 20 8 36 30Q18 24 12 31Q0 25-12 31Q-18 24-36 30C-20 8-30-31 0-31Z", color,
            Engraved("M-22-14H22M-28 16H28", color, 2.2))
        + Repeat(3, i => Orb(i * 13 - 13, 1, 4, color));

    /// <summary>
    /// This is the right wing alone; the caller shifts it outwards and mirrors it.
    /// </summary>
    static string BatWing() =>
        Solid("M0-6Q16-34 42-28Q36-14 44 0Q30-4 28 12Q16 4 4 20Z", "#6a3a88", Line("M42-28L6 0M40-26L28 10", "#b088d0", 1.4));

    /// <summary>
    /// One arm is repeated at 60-degree steps, and the gem hides the point where the arms meet.
    /// </summary>
    static string Snowflake() => Around(6, Rod("M0 0V-42M-11-35L0-24L11-35", Ice, 5)) + Gem(0, 0, 16, "#dcf6ff");

    static string Helmet() =>
        Solid("M0-26C-8-50 22-52 32-34Q14-40 6-24Z", Ruby) + Solid("M-28 0H28L38 36H-38Z", "#b8402f")
        + Shape("M-17 2H17V26L0 38L-17 26Z", Ink)
        + Solid("M-29 6C-32-40 32-40 29 6L10 4L0 14L-10 4Z", Silver) + Mirrored(Place(22, 8, Wing(Brass), 0.46)) + Gem(0, -8, 10, Brass, 4);

    /// <summary>
    /// A single leg at (25, -27) is carried round by quarter turns to the four corners. The shell
    /// is drawn over the legs and head to hide where they join.
    /// </summary>
    static string TortoiseShell() =>
        Around(4, Place(25, -27, Solid(Ellipse(0, 0, 7, 11), "#a8c880"), 1, 45)) + Solid(Ellipse(0, -38, 8, 10), "#a8c880")
        + Solid(Ellipse(0, 2, 31, 35), "#5fa868", Around(6, Engraved("M0-14V-40", "#5fa868", 2.4)) + Line(Ellipse(0, 2, 29, 33), Brass, 5))
        + Gem(0, 1, 17, "#86c878");

    /// <summary>
    /// Fingers are 13.5 wide and start at x = -27. Their tops lie at y = -26, -28, -26 and -24, so
    /// the second is the tallest, and the thumb is laid across them last.
    /// </summary>
    static string Fist() =>
        Solid(Slab(-17, 18, 34, 20), Ruby) + Solid("M-26-10H27V8Q24 22 14 24H-14Q-26 18-26-10Z", Skin)
        + Repeat(4, i => Solid(Slab(i * 13.5 - 27, -28 + Math.Abs(i - 1) * 2, 13.5, 28, 6), Skin))
        + Solid("M-28-2H2Q10 4 2 11H-20Q-30 10-28-2Z", Skin);

    /// <summary>
    /// The belt at y = 16 is 5 wide, so it hides the upper ends of the skirt's lines at y = 18.
    /// </summary>
    static string Cuirass() =>
        Solid("M-12-32Q0-20 12-32L28-26L22 14L29 36H-29L-22 14L-28-26Z", Silver, Engraved("M-14 18L-17 36M0 18V36M14 18L17 36", Silver))
        + Mirrored(Solid("M20-31Q42-30 43-4L25-8Z", Brass)) + Rod("M-22 16H22", Ruby, 5) + Orb(0, -6, 12, Brass);

    /// <summary>
    /// The values 0 to 7 give the eight signs, one bit to a bar, starting with the innermost at y =
    /// -25. A set bit draws a whole bar and a clear one a bar with a gap: for i = 5, binary 101,
    /// the inner and outer bars are whole and the middle is broken. Equal radii make the
    /// four-pointed star an octagon, and the turn of 22.5 sets its flat sides behind the signs.
    /// </summary>
    static string TrigramMirror(string color) =>
        Turned(22.5, Solid(Starburst(4, 45, 45), color))
        + Repeat(8, i => Turned(i * 45,
            Repeat(3, bar => Line((i >> bar & 1) == 1 ? $"M-8 {-25 - bar * 5}h16" : $"M-8 {-25 - bar * 5}h5m6 0h5", Edge(color), 2.6))))
        + Taiji(19);

    /// <summary>
    /// Horns, mane and beard lie behind the face, while the eyes, nostrils and whiskers are
    /// mirrored over it.
    /// </summary>
    static string DragonHead() =>
        Mirrored(Rod("M10-20Q16-34 26-42M18-32L31-29", Cream, 4.5) + Solid("M14-20L42-18L32-8L44 2L30 6L36 20L12 20Z", Amber))
        + Solid("M-12 20H12L8 36L0 45L-8 36Z", Pearl)
        + Solid("M0-26Q26-26 24-4L15 10Q22 28 0 28Q-22 28-15 10L-24-4Q-26-26 0-26Z", "#f5c43f")
        + Mirrored(Shape("M4-3L20-13Q20 2 4-3Z", Ink) + Circle(13, -5, 2.2, Ruby) + Oval(7, 18, 3, 2.2, Ink)
            + Rod("M15 18Q32 18 32 36", Cream, 2)) + Gem(0, -16, 6, Ruby, 4);

    /// <summary>
    /// The flame turned by 180 degrees hangs down as the tail; the body follows the wings to cover
    /// their roots.
    /// </summary>
    static string Phoenix() =>
        Place(0, 27, Flame(Ruby), 0.5, 180) + Mirrored(Place(2, 8, Wing("#ffc84a"), 0.88))
        + Solid("M0 22C-16 6-4-6-5-18L-15-20L-6-26C4-36 12-24 7-14C6-4 14 8 0 22Z", Cream) + Place(4, -37, Flame(Ruby), 0.2, 30)
        + Circle(-1, -23, 1.8, Ink);
}
