/*
 * Draws the raw material icons, numbered by level within each type. RawMaterials hands lists of
 * drawing functions to Levels, which turns list position into the number in the path, and Icon
 * later runs the function and adds the outline. Most methods compose a drawing from shapes in
 * back-to-front order, so moving a term changes what hides what. Some pieces are shared:
 * HideOutline by the pelts, Bar by the ingots, Rubble by ores and coral, Log by the timbers.
 * Markings passed inside Solid may overrun its outline, since they are clipped to it.
 */
namespace Yunji.Art;

public sealed partial class IconAlbum
{
    /// <summary>
    /// Shared by the four pelts and centred on the origin, reaching 41 to either side and from y =
    /// -40 to 43. It runs from the neck down the right side and back up the left; markings such as
    /// the fox's paws are placed to match these corners.
    /// </summary>
    const string HideOutline = "M0-40Q10-40 12-29Q24-26 34-34L41-22Q26-14 26 0T41 22L33 35Q22 24 8 31L0 43L-8 31Q-22 24-33 35L-41 22"
        + "Q-26 14-26 0T-41-22L-34-34Q-24-26-12-29Q-10-40 0-40Z";

    /// <summary>
    /// Order matters: the first function in a row becomes level 1, so CopperBar is Metal_1 and
    /// GoldNugget is Metal_4. Inserting one in the middle renumbers those after it.
    /// </summary>
    static IEnumerable<Work> RawMaterials() =>
    [
        .. Levels("Metal", CopperBar, IronBars, SilverBars, GoldNugget),
        .. Levels("Mineral", CinnabarOre, Malachite, Amethyst, Meteorite),
        .. Levels("Fur", HarePelt, FoxPelt, TigerPelt, LeopardPelt),
        .. Levels("Horn", RamHorn, Antler, RhinoHorn, QilinCrystal),
        .. Levels("Wood", PineLog, PurpleBamboo, StruckWood, SunBough),
        .. Levels("Stump", PineStump, BirchBark, Agarwood, WorldRoot),
        .. Levels("Bone", FishBone, CarpScales, SharkTooth, DragonSkull),
        .. Levels("Conch", () => Scallop("#f5a58a"), SeaConch, Coral, NightPearl),
        .. Levels("Herbs", QiGrass, Lingzhi, Ginseng, SnowLotus),
        .. Levels("CraftingGold", () => Talisman("#f5cc4a", "#a8322a", Place(0, 3, Hammer("#b8402f"), 0.42))),
        .. Levels("CraftingRed", () => Talisman(Ruby, Cream, Place(0, 2, Flame(Brass, Cream), 0.4), -12)),
        .. Levels("Alchemy1", DragonScale),
        .. Levels("Alchemy2", PhoenixFeather),
    ];

    /// <summary>
    /// Levels count from 1, whereas Numbered starts at 0 unless told otherwise.
    /// </summary>
    static IEnumerable<Work> Levels(string type, params Func<string>[] icons) => Numbered($"Icons/RawMaterial/{type}_", icons, first: 1);

    /// <summary>
    /// Three faces meet at the corner (-14, 6): the end, the long side and the top. Shading them by
    /// different amounts from one colour gives the bar its depth, so a caller picks just that
    /// colour.
    /// </summary>
    static string Bar(double x, double y, double scale, string color) => Place(x, y,
        Solid("M-36-4L-14 6L-16 28L-43 15Z", Shadow(color, 0.12)) + Solid("M-14 6L36-14L43 4L-16 28Z", Shadow(color, 0.25))
        + Solid("M-36-4L14-23L36-14L-14 6Z", Light(color, 0.2)) + Engraved("M-16-5L12-16M-8-2L18-13", color), scale);

    static string CopperBar() => Bar(0, 0, 1, "#e07a45");

    /// <summary>
    /// The lower bar is drawn first so that the smaller one appears to lie on it.
    /// </summary>
    static string IronBars() => Bar(0, 14, 0.95, "#5c6c82") + Bar(0, -11, 0.86, Iron);

    static string SilverBars() =>
        Bar(-11, 8, 0.72, Silver) + Bar(11, 21, 0.72, Silver) + Bar(1, -9, 0.72, "#e4eef8") + Spark(-24, -26, 1.3);

    /// <summary>
    /// The corner points go round the nugget in order, and the two gems then cover its lower
    /// corners.
    /// </summary>
    static string GoldNugget() =>
        Faceted("#f0b42f", (-16, -34), (14, -39), (33, -12), (24, 24), (-14, 28), (-32, -4))
        + Gem(-25, 22, 17, "#f5c43f", 5) + Gem(23, 25, 16, "#f5c43f", 6) + Spark(31, -31, 1.3) + Spark(-4, -10, 1);

    /// <summary>
    /// A low heap between y = 4 and 39. Drawn first, as in CinnabarOre, it lies behind the stones;
    /// drawn last, as in Amethyst and Coral, it hides the feet of what grows from it.
    /// </summary>
    static string Rubble(string color) => Faceted(color, (-40, 26), (-28, 8), (4, 4), (32, 10), (41, 28), (18, 39), (-22, 38));

    static string CinnabarOre() =>
        Rubble("#b0a090") + Gem(-19, 2, 18, "#c9302a", 5) + Gem(21, 4, 16, "#c9302a", 4) + Gem(2, -14, 24, Ruby, 5)
        + Gem(0, 20, 10, Ruby, 4);

    static string Malachite()
    {
        return Lobe(6, -14, 25) + Lobe(-20, 12, 21) + Lobe(18, 18, 21);

        // The bands are rings of radius 3, 9, 15 and 21, dark and light in turn, centred 3 units
        // right of and below the lobe's middle so that they look uneven like cut stone.
        static string Lobe(double x, double y, double r) =>
            Orb(x, y, r, "#22a878", Repeat(4, i => Circle(x + 3, y + 3, 3 + i * 6, "none", i % 2 == 0 ? "#0f5c48" : "#9ff0c8", 1.9)));
    }

    /// <summary>
    /// The outer crystals come first so that the tall one stands in front. The scaled rubble spans
    /// about y = 15 to 42 and so covers the points at y = 24 where the crystals are set.
    /// </summary>
    static string Amethyst() =>
        Crystal(-14, 24, 0.8, -26, Violet) + Crystal(14, 24, 0.92, 22, Violet) + Crystal(-2, 24, 1.08, -4, "#bb80f5")
        + Place(0, 12, Rubble("#5c566c"), 0.76);

    /// <summary>
    /// The turn of 45 sends the flame to the upper right, and the rock drawn over it hides its
    /// root.
    /// </summary>
    static string Meteorite() => Place(7, -7, Flame(Azure, Ice), 0.98, 45)
        + Solid("M-36 6L-24-14L0-16L16 2L12 28L-10 39L-32 29Z", "#4a4a68",
            Line("M-30-4L-14 6L-18 24M-14 6L2 2L10 16M-18 24L-4 32", Ice, 2.2) + Oval(-2, 18, 5, 4, Night) + Oval(-9, -7, 4, 3, Night));

    /// <summary>
    /// The ears go down before the hide, which covers their roots, while the tail follows it and
    /// sits on the lower edge.
    /// </summary>
    static string HarePelt() =>
        Mirrored(Place(8, -22, Solid(Ellipse(0, -8, 6, 14), "#a8a6a8") + Oval(0, -9, 2.4, 9, Rose), 1, 16))
        + Place(0, 7, Solid(HideOutline, "#a8a6a8", Glow(0, 0, 18, 28, Pearl, 0.9)), 0.82) + Orb(0, 35, 7, Pearl);

    /// <summary>
    /// The dark paws are whole circles centred near the corners of the hide; clipping leaves just
    /// the part inside the outline. The pale tail tip overruns the tail in the same way.
    /// </summary>
    static string FoxPelt() =>
        Solid("M-6 14C-8 44 30 48 44 20C30 26 20 12 6 12Z", "#e8782f", Shape("M30 10L25 24L31 28L25 33L30 44H50V10Z", Pearl))
        + Place(-7, -9, Solid(HideOutline, "#e8782f", Glow(0, 0, 16, 30, Cream, 0.9)
            + Mirrored(Circle(40, -30, 11, "#4a2a20") + Circle(40, 30, 11, "#4a2a20"))), 0.8, -12);

    /// <summary>
    /// A stripe runs out along one curve and back along a lower one. Inner ends are 12 apart and
    /// outer ends 14, so the stripes fan out: the first goes from y = -25 to -29, the fifth from 23
    /// to 27. Mirroring supplies the left half.
    /// </summary>
    static string TigerPelt() => Solid(HideOutline, "#f0a02f",
        Mirrored(Repeat(5, i =>
            Shape($"M2 {i * 12 - 25}Q16 {i * 13 - 34} 34 {i * 14 - 29}Q16 {i * 13 - 24} 2 {i * 12 - 25}Z", "#3a2014"))));

    /// <summary>
    /// Spots follow a sunflower spiral: a step of 137.5 degrees with a radius growing as a square
    /// root spreads them evenly. The factors 7 and 8.5 stretch it to suit the tall hide, so the
    /// last spot, i = 12, has radii of about 28 across and 34 down.
    /// </summary>
    static string LeopardPelt() => Turned(10, Solid(HideOutline, "#e8eef5", Repeat(13, i =>
        Place(Polar(7 * Math.Sqrt(i * 1.3), i * 137.5).X, Polar(8.5 * Math.Sqrt(i * 1.3), i * 137.5).Y,
            Circle(0, 0, 3, "#a8b4c8") + Line("M-3-2Q0-5 3-2M4 1Q2 4 0 4M-3 3L-4 1", Night, 1.8), 1, i * 50))));

    static string RamHorn()
    {
        const string Keratin = "#dcc098";
        // Eight ridges swing about (8, 6) in steps of 24 degrees, from -100 to 68. They are longer
        // than the horn is thick and rely on the clip to end at its edges.
        return Solid("M-40 22C-44-30 6-52 30-28C48-8 38 24 8 22C28 10 24-10 8-10C-6-10-12 8-10 32Z", Keratin,
                Repeat(8, i => Place(8, 6, Engraved("M0-10Q5-30 0-56", Keratin, 2), 1, i * 24 - 100)))
            + Place(-25, 28, Solid(Ellipse(0, 0, 16, 8), "#a8845a") + Oval(0, 0, 10, 4, "#4a3020"), 1, 18);
    }

    static string Antler() =>
        Rod("M-10 14Q-30 2-31-18M0-2Q-14-16-10-36M6-8Q26-4 37-16", "#c08a58", 8) + Rod("M-20 34Q-4 4 12-14Q22-26 21-38", "#c89460", 11)
        + Place(-21, 35, Solid(Ellipse(0, 0, 11, 5), Paper), 1, 26) + Rod("M-22 21L-8 28", Ruby, 3.4);

    /// <summary>
    /// The iron band retraces the horn's lower left edge, from near (-34, 20) to near (0, 40), and
    /// must follow if that outline moves.
    /// </summary>
    static string RhinoHorn() =>
        Solid("M-34 20C-6 14 16-4 24-42C44-6 30 28 0 40Z", "#a8d8f0",
            Engraved("M-16 15Q-4 22 10 35M-2 6Q10 14 22 24M10-6Q20 0 31 8", "#a8d8f0"))
        + Rod("M-33 21Q-22 36-1 39", Iron, 7) + Spark(-10, -20, 1.3);

    /// <summary>
    /// The puff is placed after the crystals to cover the spot where they come together.
    /// </summary>
    static string QilinCrystal() =>
        Crystal(-4, 8, 0.6, -42, Amber) + Crystal(2, 18, 0.62, 58, Amber) + Crystal(-10, 34, 1.24, 16, "#ff7a45")
        + Place(-8, 30, Puff(Brass), 0.52)
        + Spark(31, -28, 1.2);

    /// <summary>
    /// The log is drawn lying level and tilted as a whole at the end, so markings are given in its
    /// untilted coordinates. The cut end at x = -28 follows the bark to round off its square edge.
    /// </summary>
    static string Log(string bark, string core, string markings = "") => Turned(-32,
        Solid("M-28-17H32Q46 0 32 17H-28Z", bark, Engraved("M-12-9H14M0-1H32M-14 8H6M16 10H30", bark) + markings)
        + Solid(Ellipse(-28, 0, 12, 17), core) + Line(Ellipse(-28, 0, 7, 11) + Ellipse(-28, 0, 2.6, 4.5), Shadow(core, 0.45), 1.4));

    /// <summary>
    /// Five needles spread from one foot at -48, -24, 0, 24 and 48 degrees before the whole tuft is
    /// turned.
    /// </summary>
    static string Needles(double x, double y, double turn) =>
        Place(x, y, Repeat(5, i => Turned(i * 24 - 48, Rod("M0 0V-18", "#3f9a58", 2.6))), 1, turn);

    static string PineLog() => Needles(-6, -18, -28) + Place(0, 5, Log(Timber, "#f0cc90"));

    /// <summary>
    /// Canes stand at x = -16, -1 and 14, leaning 8, 13 and 18 degrees. Three joints of 26 units
    /// fill y = -39 to 39, and the middle cane is paler so that neighbours stay distinct.
    /// </summary>
    static string PurpleBamboo() =>
        Repeat(3, i => Place(i * 15 - 16, 0,
            Repeat(3, j => Solid($"M-8 {j * 26 - 39}h16q-3 13 0 26h-16q3-13 0-26Z", i == 1 ? "#a070d0" : "#8050b0")), 1, 8 + i * 5))
        + Foliage(20, -12, 0.56, 50) + Foliage(20, -12, 0.52, 112) + Rod("M-26 8L17 18", Paper, 3.4);

    /// <summary>
    /// The crack is passed as a marking, so it tilts with the log and is clipped to it; the bolt is
    /// added outside and keeps its own angle.
    /// </summary>
    static string StruckWood() =>
        Log("#4a3e48", "#9a7a60", Line("M-16 2L-4-6L4 6L16-4L26 6L38-2", Ice, 2.4)) + Place(-12, -21, Bolt("#ffe24a"), 0.5);

    static string SunBough() =>
        Orb(12, -20, 20, "#ff6a3a") + Foliage(-10, -2, 0.76, -34, Brass) + Foliage(12, 14, 0.66, 112, Brass)
        + Place(0, 10, Log("#c0482f", "#ffd86a"), 0.92);

    /// <summary>
    /// The cut face centred on y = -21 covers the straight top edge of the trunk at y = -20.
    /// </summary>
    static string PineStump() =>
        Solid("M-22-20H22Q22 12 42 26Q30 32 18 24L14 39L0 28L-16 38L-19 24Q-30 32-42 27Q-22 12-22-20Z", Timber,
            Engraved("M-12-8Q-12 10-17 22M2-6V20M13-8Q13 10 19 20", Timber))
        + Solid(Ellipse(0, -21, 23, 11), "#f0cc90") + Line(Ellipse(0, -21, 14, 6.5) + Ellipse(0, -21, 5, 2.4), Timber, 1.4)
        + Foliage(22, -2, 0.5, 50);

    static string BirchBark() => Turned(18,
        Solid("M-20-34H30L25-20L32-8L26 6L33 20L27 35H-20Z", "#d9a870", Engraved("M12-28V0M20-10V28", "#d9a870"))
        + Solid("M-30-34H6V35Q-12 43-30 35Z", Pearl, Line("M-30-18h14M-8-10h14M-24 0h12M-10 12h10M-30 20h10M-14 30h12", "#3a3238", 3))
        + Solid(Ellipse(-12, -34, 18, 6), "#d9a870") + Oval(-12, -34, 10, 2.6, "#5b3c22"));

    static string Agarwood() =>
        Line("M4-12C-12-22 12-28-2-41M20-18C12-26 30-30 22-40", "#d8e4e0", 3)
        + Solid("M-42 26Q-30 16-30-8L-18 4L-10-12L2 2L22-14L24 6L42 8Q34 22 38 34Q16 26 4 38Q-20 28-42 26Z", "#7a4a38",
            Line("M-30 20Q-18 22-12 2M-8 28Q8 20 18 0M12 26Q22 16 34 16", Brass, 1.6) + Oval(-4, 14, 4, 6, "#2a1410"));

    static string WorldRoot()
    {
        const string Bark = "#a8804a";
        return Foliage(4, -20, 0.6, 62, Jade) + Foliage(-2, -22, 0.54, -50, Jade)
            + Solid("M-10-32L2-26L12-34Q6-8 24-2Q42 4 42 24Q32 8 18 14Q30 26 22 41Q18 26 4 22Q0 36-14 41Q-6 28-14 18Q-30 16-40 32"
                + "Q-42 6-22-2Q-6-8-10-32Z", Bark, Line("M0-26V0Q-22 4-32 16M0 0Q22 2 34 10M0 0Q16 18 21 28M0 0L-5 30", "#b8ffc8", 2))
            + Gem(0, 2, 10, Jade) + Spark(-30, -18, 1, "#d8ffe0");
    }

    /// <summary>
    /// Ribs stand at x = -1, 9, 19 and 29 with half-heights of 20, 17, 14 and 11, so the fish
    /// narrows towards its tail fin. The spine is drawn over them to hide the crossings.
    /// </summary>
    static string FishBone() => Turned(-28,
        Repeat(4, i => Rod($"M{i * 10 - 1} {i * 3 - 20}Q{i * 10 - 13} 0 {i * 10 - 1} {20 - i * 3}", Paper, 3))
        + Rod("M-18 0H34", Paper, 4.5)
        + Solid("M30 0L45-15L41 0L45 15Z", Paper) + Solid("M-16-19Q-36-17-45-1L-35 3L-42 8Q-32 19-16 19Q-10 0-16-19Z", Paper)
        + Circle(-27, -5, 4, Ink));

    /// <summary>
    /// The lower scale is drawn first and the upper two overlap it.
    /// </summary>
    static string CarpScales()
    {
        return Scale(0, 16, "#f5b84a") + Scale(-18, -10, "#f0603f") + Scale(18, -10, "#fbe8dc");

        // Turning by -x leans a scale according to its side: the one at x = -18 turns 18 degrees,
        // the one at 18 turns -18, and the middle one stays upright.
        static string Scale(double x, double y, string color) => Place(x, y,
            Solid("M0-26Q22-16 23 2A23 23 0 0 1-23 2Q-22-16 0-26Z", color,
                Engraved("M-16 4A16 15 0 0 0 16 4M0-16V12M-3-15L-9 8M3-15L9 8", color, 1.3)), 1, -x);
    }

    /// <summary>
    /// The shade is a large triangle clipped to the right of the tooth, and the gum comes last to
    /// hide the root.
    /// </summary>
    static string SharkTooth() => Turned(-14,
        Solid("M-27-16L-21-6L-22-1L-16 6L-16 12L-10 18L-9 25L3 43L11 24L11 17L17 11L16 4L22-1L21-7L27-16Z", Pearl,
            Faded(0.2, Shape("M0-20L3 44L30-16Z", Night)))
        + Solid("M-34-12Q-38-40-18-36Q0-24 18-36Q38-40 34-12Q0-24-34-12Z", "#6f88a8"));

    static string DragonSkull() =>
        Rod("M12-12Q22-32 40-35M24-26L22-39", "#6fc0c8", 5.5)
        + Solid("M28 12Q10 40-34 33L-35 25L-27 28L-23 22L-17 28L-11 22L-5 27L12 10Z", "#d8dcc8")
        + Solid("M-42 4Q-43-10-32-8L-14-8Q-6-26 16-20L38-12L30-4L40 6L28 8L30 18Q10 20 0 12L-8 12L-13 20L-18 12H-28L-33 22L-37 12Z",
            "#eef0dc")
        + Shape("M-6-5L17-12Q16 6-6-5Z", Ink) + Circle(8, -5, 2.8, "#5ff0e0") + Oval(-33, -1, 3, 2, Ink);

    /// <summary>
    /// Growth bands are circles about (0, 30) with radii 34 and 52, clipped to arcs that cross the
    /// middle at y = -4 and -22. The ribs spring from (0, 32), close to that centre.
    /// </summary>
    static string Scallop(string color) =>
        Solid("M-17 22H17L20 37H-20Z", Shadow(color, 0.1))
        + Solid("M0 34L-38 2Q-46-12-33-17Q-32-32-18-30Q-11-41 0-35Q11-41 18-30Q32-32 33-17Q46-12 38 2Z", color,
            Line(Disc(0, 30, 34) + Disc(0, 30, 52), Light(color, 0.6), 5)
            + Engraved("M0 32V-35M0 32L-18-30M0 32L18-30M0 32L-33-17M0 32L33-17", color));

    static string SeaConch() => Turned(35,
        Solid("M0-47L9-31H-9Z", "#8fe0e0") + Solid("M-10-34H10L18-19H-18Z", "#5fc8d0")
        + Solid("M-18-22H18L30-22L26-10C32 14 10 26 2 47C-8 26-30 12-26-10L-31-22Z", "#3fb0c4",
            Line("M-26-8Q0 0 26-10M-22 8Q0 14 22 6", Pearl, 3))
        + Solid("M14-8C36-6 26 20 4 40C0 20 0-4 14-8Z", "#fbc8b8") + Shape("M14 0Q20 10 7 26Q6 6 14 0Z", "#a84a58"));

    static string Coral() =>
        Rod("M0 30V4Q-2-14 6-36M0 18Q-26 12-30-18M-24 4L-38 2M-26-6Q-16-14-18-30M0 12Q26 8 31-20M25-2L39 2M2-12Q16-16 19-30",
            "#f0404a", 6.5)
        + Place(0, 20, Rubble("#6f8898"), 0.54);

    /// <summary>
    /// The layers run from back shell to front shell, then glow, then pearl, so the light falls on
    /// both shells but not over the pearl.
    /// </summary>
    static string NightPearl() =>
        Place(0, -7, Scallop("#7a78d0"), 0.92)
        + Solid("M-41 14Q0 4 41 14Q34 39 0 39T-41 14Z", "#9a98e8", Engraved("M-22 16L-14 38M0 14V40M22 16L14 38", "#9a98e8"))
        + Glow(0, 0, 32, 30, "#d8fff5", 0.9) + Orb(0, 3, 19, "#d0fbf0") + Spark(14, -12, 1.2);

    /// <summary>
    /// Leaves share the foot (0, 22) and shrink as they lean out: scale 1.44 upright, 1.24 at 28
    /// degrees and 1 at 62. The red tie covers the joint.
    /// </summary>
    static string QiGrass() =>
        Rod("M0 20L-7 39M0 20L1 41M0 20L8 38", "#b8d880", 2.6) + Mirrored(Foliage(0, 22, 1, 62, "#4a9a48") + Foliage(0, 22, 1.24, 28))
        + Foliage(0, 22, 1.44, 0, "#86d060") + Rod("M-6 22H6", Ruby, 5);

    static string Lingzhi() =>
        Rod("M2 36Q22 28 26 14", "#8a4a28", 6) + Solid("M-10-4Q2 18-12 39H10Q14 16 6-4Z", "#a8622f") + Cap(26, 12, 0.44) + Cap(-3, -14, 1);

    /// <summary>
    /// One outline at full size, at 0.82 and as a line at 0.5 gives bands that follow the cap's
    /// shape, so reshaping it needs a single edit.
    /// </summary>
    static string Cap(double x, double y, double scale)
    {
        const string Outline = "M0 12C-18 22-42 14-38-4C-34-28 34-30 38-4C42 14 18 22 0 12Z";
        return Place(x, y, Solid(Outline, "#f5b85a") + Place(0, -1, Solid(Outline, "#c9382a"), 0.82)
            + Place(0, 0, Line(Outline, "#f0804a", 3), 0.5), scale);
    }

    static string Ginseng() => Turned(16,
        Foliage(0, -22, 0.6, -68) + Foliage(0, -22, 0.6, 68) + Rod("M0-18V-34", Leaf, 2.6) + Orb(-4, -36, 4, Ruby) + Orb(4, -36, 4, Ruby)
        + Orb(0, -41, 4, Ruby)
        + Rod("M-9-4Q-22 0-28 14M9-2Q22 0 26 12M-12 32L-22 38M12 32L20 38", "#e8c88a", 2.6)
        + Solid("M0-22C20-22 14 4 13 14Q17 30 9 44Q8 28 0 20Q-8 28-10 44Q-17 28-13 14C-14 4-20-22 0-22Z", "#f0d49a",
            Engraved("M-12-10h11M2-2h10M-11 6h10", "#f0d49a")));

    static string SnowLotus() =>
        Foliage(0, 30, 0.98, -94, "#4fb0a0") + Foliage(0, 30, 0.98, 94, "#4fb0a0") + Place(0, 2, Lotus("#dcf0ff")) + Spark(-28, -28, 1)
        + Spark(28, -30, 1.3, Ice);

    static string DragonScale()
    {
        const string Outline = "M0 44C-14 30-34 14-32-14Q-30-30-18-36L-10-28L0-40L10-28L18-36Q30-30 32-14C34 14 14 30 0 44Z";
        // Ridges sag in the middle, the first from y = -34 at its ends to -4 at its centre, and
        // the next ones lie 15 lower each time. Their ends overrun the scale and are clipped.
        var ridges = Repeat(4, i => Line($"M-34 {i * 15 - 34}Q-20 {i * 15 - 8} 0 {i * 15 - 4}Q20 {i * 15 - 8} 34 {i * 15 - 34}",
            Cream, 1.8));
        var sheen = Shape(Outline, Vertical((0, Brass), (0.4, "#2fc0b0"), (1, "#2f48b8")));
        // The sheen refills the whole scale, so it has to come before the ridges or it would hide
        // them.
        return Place(-14, -8, Solid(Outline, "#1f8890"), 0.7, 30) + Place(5, -2, Solid(Outline, Jade, sheen + ridges), 0.92, -20)
            + Place(-12, 31, Puff(Pearl), 0.5) + Spark(30, -32, 1.3);
    }

    static string PhoenixFeather()
    {
        const string Vane = "M0 34C-14 26-20 14-21 4L-14 8C-26-6-25-20-20-30L-16-24Q-14-44 0-52"
            + "Q14-44 16-24L20-30C25-20 26-6 14 8L21 4C20 14 14 26 0 34Z";
        // Stops are fractions of the height, from the top down.
        var rainbow = Vertical((0, Ruby), (0.25, Amber), (0.42, "#ffe24a"), (0.6, Jade), (0.8, Azure), (1, Violet));
        // The vane is filled a second time with the rainbow, as a marking over the ruby base, and
        // the turn is applied last so that feather, shaft and eye lean together.
        return Turned(38, Solid(Vane, Ruby, Shape(Vane, rainbow)) + Rod("M0 50V-14", Cream, 2.4) + Place(0, -24, Drop(Brass), 0.36)
            + Orb(0, -20, 6, Azure));
    }
}
