/*
 * Draws the icons of goods, elixirs and basic attacks. Goods, Elixirs and Projectiles pair asset
 * names with drawing functions, while DrawnElixirs generates its entries from DrawnAttributes and
 * takes each colour and sign from Devices. The remaining methods are building blocks such as Pill,
 * Lotus, Talisman and Cauldron, which these lists, and in places other icons of this class,
 * combine at various sizes. Since they share one coordinate space around the origin, changing a
 * block's own position or extent moves it in every picture that uses it.
 */
namespace Yunji.Art;

public sealed partial class IconAlbum
{
    /// <summary>
    /// The names become asset paths exactly as written, including the bare number. Skill and Talent
    /// share their drawings with the empty slots of the same subject, which show them drained of
    /// colour.
    /// </summary>
    static IEnumerable<Work> Goods() =>
    [
        .. Named("Icons/Common/",
            ("RecruitTicket", RecruitTicket), ("LibraryTicket", LibraryTicket), ("EnhancementStone", EnhancementStone),
            ("StarStone", StarStone),
            ("ExtendStone", JadeSeal), ("SkillExpBook", () => Book("#a8702f", Place(3, -3, Cog(), 0.46) + Orb(3, -3, 5, Jade))),
            ("Essence", MonsterEssence), ("DaLouElixir", () => Solid(Starburst(12, 44, 29), Amber) + Pill(Brass, 28) + Spark(26, -26, 1.3)),
            ("AptitudeTicket", GrowthStone), ("PetTicket", () => Talisman(Violet, Cream, Place(0, 4, PawPrint(Cream), 0.44))),
            ("AdSkipCard", () => Talisman("#bfe8e0", "#1f6480", Place(0, 2, Lotus(Rose), 0.5), -10)),
            ("01277", () => Pouch("#3f7fc0", Crystal(-6, 28, 0.36, -28, Ice) + Crystal(6, 28, 0.36, 28, Ice)
                + Crystal(0, 30, 0.58, 0, Ice))),
            ("Skill", SkillManual), ("Talent", TalentScroll)),
        Icon("UI/hero", SpiritShard),
    ];

    static string SkillManual() => Book("#2f6fb4", Solid(Slab(-10, -32, 27, 58), Paper) + Place(3.5, -3, Sword(Iron), 0.54));

    static string TalentScroll() => Turned(8, Scroll(Violet, Place(0, 0, Eye(Violet), 0.58)));

    static string Eye(string iris) =>
        Solid("M-42 0Q0-46 42 0Q0 46-42 0Z", Pearl) + Orb(0, 0, 19, iris) + Oval(0, 0, 5, 11, Ink) + Line("M-42 0Q0-46 42 0", Ink, 4);

    /// <summary>
    /// The arcs of radius 8 bite inward at the middle of both short sides. The device is added
    /// inside the turn, so it tilts with the ticket and should be drawn upright.
    /// </summary>
    static string Ticket(string color, string device) => Turned(-22,
        Solid("M-40-24H40V-8A8 8 0 0 0 40 8V24H-40V8A8 8 0 0 0-40-8Z", color) + Rect(-28, -18, 56, 36, "none", Cream, 1.6, 3) + device);

    /// <summary>
    /// The tassel is left out of the ticket's turn so that it hangs straight, and comes first so
    /// that the ticket covers its top. After the turn of -22 degrees the middle of the left side
    /// lies near (-37, 15), close to where the tassel is tied.
    /// </summary>
    static string RecruitTicket() => Tassel(-33, 19) + Ticket("#d9482f", Place(0, -1, Figure(Brass), 0.5));

    static string LibraryTicket() => Tassel(-33, 19, 1, Brass) + Ticket("#2f7fb4", Mirrored(
        Solid("M0-9Q10-17 23-12V12Q10 7 0 15Z", Paper) + Line("M5-5Q11-9 18-7M5 1Q11-3 18-1M5 7Q11 3 18 5", Timber, 1.3)));

    /// <summary>
    /// A positive turn leans the slip to the right. The device goes on after the border and the
    /// brush marks, so it hides whatever ink lies beneath it.
    /// </summary>
    static string Talisman(string paper, string ink, string device, double turn = 12) => Turned(turn,
        Solid("M-22-40H22Q18 0 24 38L12 34L1 41L-10 34L-21 40Q-26 0-22-40Z", paper)
        + Line("M-17 29V-35H16V29M-11-30l3 5l3-5M-3-31l3 5l3-5M5-30l3 5l3-5M-10-20H10M-8 26q8-6 16 0M0 23v9", ink, 1.7) + device);

    static string PawPrint(string color) =>
        Solid("M0-4C14-4 18 10 25 18C30 34 10 30 0 28C-10 30-30 34-25 18C-18 10-14-4 0-4Z", color)
        + Mirrored(Solid(Ellipse(11, -24, 9, 13), color) + Solid(Ellipse(29, -6, 8, 11), color));

    static string Lotus(string color)
    {
        // Petals go from the outermost to the front one, which overlaps the rest. The side pairs
        // are drawn once and mirrored, and the tones run from shaded at the back to light in
        // front.
        return Mirrored(Petal(74, 0.86, Shadow(color, 0.12)) + Petal(38, 0.98, color)) + Petal(0, 1.08, Light(color, 0.3));

        // The petal's path starts at its base, so turning it fans it out around that point, which
        // then sits at (0, 24) for all petals. The front one is 52 * 1.08, or about 56, tall and
        // so ends near y -32.
        string Petal(double turn, double scale, string tone) =>
            Place(0, 24, Solid("M0 0C-24-12-16-38 0-52C16-38 24-12 0 0Z", tone,
                Faded(0.4, Line("M0-6V-36", Shadow(tone, 0.4)))), scale, turn);
    }

    /// <summary>
    /// The glow lies over the stone but under the chevrons, which therefore keep their full colour.
    /// </summary>
    static string EnhancementStone() =>
        Faceted("#4f74b8", (-14, -39), (20, -34), (38, -2), (28, 32), (-10, 39), (-37, 16), (-34, -18))
        + Glow(0, 0, 26, 26, Amber, 0.7) + Rod("M-13 0L0-14L13 0M-13 16L0 2L13 16", "#ffd24a", 5.5);

    static string StarStone() =>
        Gem(0, 0, 42, "#6a58d8", 6) + Place(0, -1, Star("#ffe066"), 0.54) + Spark(30, -30, 1.2) + Spark(-31, 28, 0.8);

    /// <summary>
    /// Built from the bottom up: the inked foot, the jade block with its engraving, the bevel, then
    /// the beast that serves as a handle. Its tail precedes the body and its head follows, so both
    /// joins are hidden.
    /// </summary>
    static string JadeSeal() =>
        Solid("M-33 28H33V38H-33Z", Ruby)
        + Solid(Slab(-35, 0, 70, 31, 3), "#2fb890", Engraved("M-27 22V9H-15V17H-21M-6 22V9H6V17H0M15 22V9H27V17H21", Jade))
        + Solid("M-35 1L-26-9H26L35 1Z", "#7fe6bd") + Rod("M24-8C40-14 36-30 27-28", Brass, 4)
        + Solid("M-20-5L-18-22Q0-30 16-24Q28-18 24-5H12L10-12H-6L-8-5Z", Brass) + Place(-16, -28, Solid(Starburst(9, 15, 11), Bronze))
        + Solid("M-10-36Q-24-40-26-31L-33-28Q-32-19-20-19Q-7-20-10-36Z", Brass) + Circle(-21, -30, 2, Ink) + Spark(8, -38, 0.8);

    /// <summary>
    /// The face is drawn straight onto the flame. Only the eye is mirrored; the mouth already spans
    /// both sides.
    /// </summary>
    static string MonsterEssence() => Place(0, 0, Flame("#8a48d8", "#e7b8ff"), 1.02, flip: true)
        + Mirrored(Shape("M4 14L20 4Q20 20 4 14Z", "#3a1050")) + Line("M-10 26l5 4l5-4l5 4l5-4", "#3a1050", 2.4)
        + Orb(32, -30, 4.5, Violet);

    /// <summary>
    /// The stem and leaves come first, so that the stone hides their roots and they seem to sprout
    /// from behind it.
    /// </summary>
    static string GrowthStone() =>
        Rod("M0 0Q-3-12 1-20", Leaf, 4) + Foliage(0, -16, 0.7, -62) + Foliage(1, -18, 0.82, 50)
        + Solid("M-34 30Q-38 6-18-2Q2-8 22 0Q38 10 34 30Q0 48-34 30Z", "#6fa8a0") + Place(2, 16, Line(Swirl, "#d8ffd0", 3), 1.1);

    static string SpiritShard() =>
        Faceted("#f0a83a", (-6, -43), (24, -28), (33, 12), (6, 43), (-28, 24), (-32, -14)) + Glow(0, 0, 28, 32, "#ffffff", 0.8)
        + Place(0, -1, Figure("#fff3d0"), 0.56) + Faceted(Brass, (32, -40), (42, -30), (34, -22))
        + Faceted(Brass, (-40, 26), (-28, 36), (-38, 42));

    /// <summary>
    /// Addition and Resist here are the plain pictures that stand in for attributes without one of
    /// their own. The generated elixirs follow, named with the kind, an underscore and the
    /// attribute, so both sets can share a folder.
    /// </summary>
    static IEnumerable<Work> Elixirs() => Named("Icons/Elixir/",
        ("Exp", () => Place(0, 27, Cloud(Pearl), 1) + Place(0, -8, Pill("#3fc0d0", 29))),
        ("Attack", () => Around(3, Solid("M-24-8C-30-38 10-52 36-26C18-34 6-30 0-20Z", "#ffd0a0")) + Pill(Ruby, 26)),
        ("Defense", StonePill),
        ("Health", () => Foliage(0, 34, 1.15, -58) + Foliage(0, 34, 1.15, 58) + Place(0, -6, Pill("#3fc46f", 29))),
        ("Speed", () => Mirrored(Place(14, 10, Wing(Pearl), 0.62, -8)) + Place(0, 8, Pill("#3f7fe8", 25))),
        ("Addition", () => Place(0, 15, Lotus(Rose), 0.92) + Place(0, -14, Pill(Violet, 24)) + Spark(30, -30, 1.1)),
        ("Resist", WardedPill),
        ("Reset", () => Drop(Ice) + Place(0, 12, Pill("#e8f0ff", 19, Azure)) + Orb(31, -18, 6, Ice) + Orb(-28, -24, 4.5, Ice)),
        ("Advance_0", () => PillCasket("#2f7f8c", "#8fd0ff")),
        ("Advance_1", () => Place(0, -10, Solid(Starburst(10, 35, 24), Cream) + Pill("#f04a5c", 22)) + Place(0, 21, Cauldron(Brass), 0.76)),
        ("EnergyElixir_1", PorcelainVial),
        ("EnergyElixir_2", () => Gourd("#f0a53f", Place(0, 17, Bolt(Ruby), 0.38))))
        .Concat(DrawnElixirs());

    /// <summary>
    /// The attributes that an insight or a root elixir may raise, with each one's place in field order, which is also the place of its
    /// sign among the medallions. Each such elixir has a picture of its own; the plain picture of its kind stands for one not yet drawn.
    /// </summary>
    static readonly (string Kind, (string Attribute, int Field)[] Attributes)[] DrawnAttributes =
    [
        ("Addition", [("CriticalStrike", 4), ("CriticalDamage", 5), ("Hit", 6), ("Dodge", 7), ("Penetrate", 8), ("Leech", 10),
            ("CounterAttack", 12), ("Combo", 13), ("HealingEffect", 14)]),
        ("Resist", [("Block", 9), ("Throns", 11), ("ReceivingHealingEffect", 15), ("ResistCounterAttack", 16), ("ResistCombo", 17),
            ("ResistCriticalStrike", 18), ("ResistCriticalDamage", 19), ("NormalAttackReduction", 21), ("SkillAttackReduction", 23),
            ("DamageReduction", 25)]),
    ];

    /// <summary>
    /// Gives one icon for each attribute listed: Addition with CriticalStrike takes Devices[4] and
    /// becomes Icons/Elixir/Addition_CriticalStrike. Field numbers are written out because they
    /// have gaps, such as 20, 22 and 24, and each must be a valid index into Devices. The sign
    /// itself is drawn only when the picture is. Any kind other than Addition gets the shield of a
    /// root elixir.
    /// </summary>
    static IEnumerable<Work> DrawnElixirs() =>
        from kind in DrawnAttributes
        from attribute in kind.Attributes
        let art = Devices[attribute.Field]
        select Icon($"Icons/Elixir/{kind.Kind}_{attribute.Attribute}",
            () => kind.Kind == "Addition" ? InsightPill(art.Ground, art.Device()) : RootPill(art.Ground, art.Device()));

    /// <summary>An insight elixir: a pill in the attribute's colour, bearing its sign, over the lotus of its kind.</summary>
    static string InsightPill(string ground, string device) =>
        Place(0, 17, Lotus(Rose), 0.9) + Place(0, -11, Orb(0, 0, 22, ground) + Place(0, 0, Outlined(device), 0.42), 1.3)
        + Spark(32, -32, 1.1);

    /// <summary>A root elixir: the ward of its kind in the attribute's colour, bearing its sign, with the amber pill before it.</summary>
    static string RootPill(string ground, string device) =>
        Place(-3, -5, Shield(ground, Place(0, -3, Outlined(device), 0.52), rim: Paper), 1.02) + Place(25, 26, Pill(Amber, 16));

    /// <summary>
    /// The orb is drawn at radius 22 and the whole is then scaled by r / 22, so the swirl grows
    /// with it: r = 28 gives about 1.27. Passing r to Orb directly would leave the swirl at one
    /// size.
    /// </summary>
    static string Pill(string color, double r, string swirl = Cream) =>
        Place(0, 0, Orb(0, 0, 22, color, Line(Swirl + "M13 15Q20 8 20-2", swirl, 1.8)), r / 22);

    /// <summary>
    /// The wing grows up and to the right from its joint at the origin, so the point given to Place
    /// is where it attaches. Mirroring gives a pair, and flip makes it point left.
    /// </summary>
    static string Wing(string color) =>
        Solid("M0 0C0-30 20-44 46-54Q48-38 36-30L46-30Q44-16 30-13L38-10Q26 8 0 0Z", color, Engraved("M36-30L14-18M30-13L12-9", color));

    static string WardedPill() => Place(0, 0, Shield("#8c4a2f", rim: Paper), 1.04) + Place(0, -3, Pill(Amber, 23));

    /// <summary>
    /// The pill comes before the rocks, which hide its lower part; the paler middle rock is last
    /// and stands in front of the other two.
    /// </summary>
    static string StonePill() =>
        Place(0, -8, Pill("#c9a048", 28)) + Faceted("#8a8578", (-42, 32), (-36, 2), (-18, 14), (-10, 38))
        + Faceted("#8a8578", (42, 32), (12, 38), (18, 14), (35, 4)) + Faceted("#a39c8a", (-18, 40), (-12, 20), (10, 19), (20, 40));

    static string PillCasket(string lacquer, string pill) =>
        Solid(Slab(-32, -38, 64, 48, 5), lacquer) + Solid(Slab(-25, -31, 50, 40, 3), "#f0d08a") + Solid("M-32 2H32L39 16H-39Z", "#b8402f")
        + Place(0, -4, Pill(pill, 21)) + Solid(Slab(-39, 14, 78, 24, 3), lacquer) + Rod("M-38 15H38", Brass, 3) + Gem(0, 24, 8, Brass, 4);

    /// <summary>
    /// Handles and legs come before the bowl, which covers their inner ends. The rim is last and
    /// hides the bowl's straight upper edge.
    /// </summary>
    static string Cauldron(string color) =>
        Mirrored(Rod("M30-14H44V-34H34", color, 6) + Solid("M14 10L28 6L33 29H22Z", color))
        + Solid("M-34-18H34C46 30-46 30-34-18Z", color, Engraved("M-28 0q7-10 14 0t14 0t14 0t14 0", color, 2.4))
        + Rod("M-36-19H36", color, 7);

    static string PorcelainVial() => Turned(-10,
        Solid("M-8-28L-13-40Q0-46 13-40L8-28Z", Ruby)
        + Solid("M-12-30H12Q6-18 11-12C38 2 24 32 14 39H-14C-24 32-38 2-11-12Q-6-18-12-30Z", "#e4f0f8",
            Line("M-20-8Q0-2 20-8M-22 31H22", "#2f6fb4", 3.4))
        + Place(0, 13, Bolt(Amber), 0.32));

    /// <summary>
    /// The missiles head to the right: the sword, drawn pointing up, is turned by 90 degrees, while
    /// the flame is turned by -90 so that it streams out behind the orb. The prefix ends in an
    /// underscore rather than a slash, so the role completes the file name, as in
    /// NormalAttack_Tank.
    /// </summary>
    static IEnumerable<Work> Projectiles() => Named("Icons/Common/NormalAttack_",
        ("Tank", HurledRock), ("Warrior", () => Line("M-44-12H-22M-46 12H-26", Ice, 2.4) + Place(0, 0, Sword(Ice), 0.92, 90)),
        ("Mage", () => Place(-1, 0, Flame("#f0572f"), 1.02, -90) + Orb(18, 0, 17, "#ffd24a")), ("Support", TornPage));

    /// <summary>
    /// The jagged trail reaches x 10 and the rock begins at x -12, so drawing the rock second hides
    /// where the trail ends.
    /// </summary>
    static string HurledRock() =>
        Solid("M10-27L-38-20L-18-11L-45 0L-18 10L-36 21L10 27Z", Amber)
        + Faceted("#a8886a", (4, -28), (30, -22), (43, 2), (28, 26), (2, 27), (-12, 0));

    /// <summary>A leaf of scripture: both what a talisman master throws and the scrap that a book breaks down into.</summary>
    static string TornPage() =>
        Solid("M-40-24Q-4-34 32-22L44-2L32 20Q0 12-38 28L-30 17L-43 10L-32 1L-42-8L-32-14Z", "#f5dc8a")
        + Line("M-22-18v8m0 5v9m0 5v6M-12-20v14m0 5v13M-2-21v6m0 5v8m0 5v8", "#7a4a20", 2.8)
        + Circle(20, -3, 12, "none", Ruby, 2) + Place(20, -3, Taiji(9, Ruby, Cream));
}
