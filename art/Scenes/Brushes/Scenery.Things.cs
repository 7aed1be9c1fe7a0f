/*
 * Draws props, vessels and animals as markup for the caller to place, with the origin usually at
 * the foot or centre and up being negative y. Each is a chain of pieces joined from back to front,
 * so the order of the terms decides what hides what, and moving one can expose a join. Larger
 * things reuse smaller ones: fires use Flame, the ring of steles uses RuneCircle and LightShaft,
 * and the junk uses Sail. Lying flattens a round drawing about its origin, so that drawing must be
 * centred there.
 */
namespace Yunji.Art;

public abstract partial class Scenery
{
    protected static string Banner(string color) => Line("M0 0V-104", Bark, 3) + Shape("M0-116l4 10l-4 4l-4-4Z", Gilt, Bark, 0.6)
        + Shape("M2-100Q24-104 46-88Q34-86 38-76Q26-78 26-66Q16-70 2-58Z", Shaded(color), Gold, 1.5)
        + Circle(16, -84, 6, "none", "#fff0bd", 1.6);

    /// <summary>
    /// The halo goes in after the base but before the lamp box and roof, so it lights the stone
    /// behind while the box keeps crisp edges.
    /// </summary>
    protected static string StoneLantern() => Shadow(22) + Shape("M-12 0L-5-8V-24H5V-8L12 0Z", Rounded("#b3b3a3"), Mortar)
        + Glow(0, -34, 34, 34, "#ffc46a", 0.6) + Rect(-8, -41, 16, 14, "#ffe7a3", Mortar, 2) + Rect(-12, -28, 24, 4, "#b3b3a3", Mortar)
        + Shape("M-18-43Q-6-44 0-54Q6-44 18-43Q0-36-18-43Z", Shaded("#8f9690"), Mortar) + Circle(0, -55, 2.6, "#b3b3a3", Mortar);

    /// <summary>
    /// The flame is placed before the bowl, whose front then hides the flame's foot.
    /// </summary>
    protected static string Brazier(string fire) => Shadow(26) + Line("M-12 0L-5-30M12 0L5-30M0 2V-30", "#3a3230", 3.5)
        + Place(0, -38, Flame(fire))
        + Shape("M-19-42H19Q16-27 0-27T-19-42Z", Rounded(Bronze), Ink, 1.2);

    /// <summary>
    /// The top is a broken edge whose three steps add up to the shaft's width of 22. The cast comes
    /// before the division: a height of 100 gives 3 bands. The base is drawn last to cover the
    /// shaft's lower end.
    /// </summary>
    protected static string Column(string color, double tall) => Shadow(32)
        + Shape($"M-11-8V{-tall}l7-7l6 6l9-9V-8Z", Rounded(color), Mortar, 1.2)
        + Line(Repeat((int)tall / 26, i => $"M-11 {-16 - i * 26}q14-2 22-14"), Dark(color, 0.35), 1.6)
        + Rect(-17, -10, 34, 11, Shaded(color), Mortar, 1.2);

    protected static string Stele(string rune) => Shadow(30) + Shape("M-16 0L-13-62L0-74L13-62L16 0Z", Rounded("#66707a"), Ink, 1.3)
        + Glow(0, -38, 24, 36, rune, 0.45) + Line("M0-60l6 7l-6 7l-6-7ZM-6-39H6M-6-33h4m4 0h4M-6-27H6M0-21v10", Light(rune, 0.5), 1.7);

    /// <summary>Ten steles, one for each realm, round the back of a dais.</summary>
    protected string SteleRing(string rune) => Dais(92, "#b9bcb4") + Place(0, 0, Lying(RuneCircle(rune)), 0.62)
        + Repeat(5, i => Mirrored(Place(Math.Sin(0.16 + i * 0.36) * 86, -Math.Cos(0.16 + i * 0.36) * 22 + i, Stele(rune), 0.92 - i * 0.08)))
        + LightShaft(30, 120, Light(rune, 0.4));

    /// <summary>
    /// The blade stands point down, its tip 3 units below the origin. Two gradient stops share 0.5,
    /// which makes a sharp ridge between the light and dark halves instead of a blend.
    /// </summary>
    protected static string Sword() =>
        Shape("M0 3L-7-10L-8-92H8L7-10Z", Horizontal((0, "#eef6f8"), (0.5, "#c3d3da"), (0.5, "#8fa3b0"), (1, "#66798a")), Ink, 1.1)
        + Rect(-3.5, -124, 7, 28, Rosewood, Ink) + Shape("M-20-102Q0-94 20-102L14-90L0-85L-14-90Z", Gilt, Ink)
        + Circle(0, -127, 5.5, Gilt, Ink)
        + Line("M3-127q18 4 15 26", "#d3322a", 2.4);

    /// <summary>
    /// Fourteen studs sit at radius 22.5, between the skin's edge at 19 and the rim at 25. The
    /// drum's centre is 44 above the ground, hence the -44 in the last term.
    /// </summary>
    protected static string Drum() => Shadow(34) + Line("M-20 0L12-40M20 0L-12-40", Bark, 4) + Circle(0, -44, 25, Cinnabar, Ink, 1.3)
        + Circle(0, -44, 19, "#f1e2bc", Gold, 2) + Circle(0, -44, 11, "none", Vermilion, 1) + Circle(0, -44, 6, Vermilion)
        + Shape(Repeat(14, i => Dab(Math.Cos(i * Math.Tau / 14) * 22.5, Math.Sin(i * Math.Tau / 14) * 22.5 - 44, 1, 1)), Gold);

    protected static string Anvil() => Shadow(32) + Rect(-14, -13, 28, 14, Rounded(Timber), Bark)
        + Shape("M-30-32H22V-25Q8-24 9-18L14-13H-14L-8-18Q-8-24-16-25Q-26-26-30-32Z", Shaded("#5c6873"), Ink, 1.2)
        + Glow(0, -35, 26, 14, "#ff9a3c", 0.8) + Line("M-14-34H20", "#ffd98a", 3) + Spark(-8, -46, 0.5, "#ffd98a")
        + Spark(12, -50, 0.4, "#ffd98a");

    /// <summary>The smith's brick furnace.</summary>
    protected static string Furnace()
    {
        // Shared by the fill and the clip, so the brickwork always ends at the furnace's own
        // outline.
        const string Body = "M-46 0Q-50-56-20-76L-15-112H15L20-76Q50-56 46 0Z";
        // Odd rows shift their upright joints by 10, half a brick: row 0 has joints at -45, -25,
        // -5, 15 and 35, row 1 at -35 through 45. Ten rows of 11 reach 110, just short of the top
        // at 112.
        var bricks = Repeat(10, row => $"M-50 {-row * 11}h100" + Repeat(5, i => $"M{i * 20 - 45 + row % 2 * 10} {-row * 11}v-11"));
        // The chimney flame comes before the body so the stack hides its foot. The mouth's own
        // flames follow the brickwork, and the plinth comes after them to cover their feet.
        return Shadow(70) + Place(0, -112, Flame("#ff8a2c"), 0.8) + Shape(Body, Rounded("#8a6a5c"), Ink, 2)
            + Clipped(Body, Line(bricks, "#4a3630", 0.9))
            + Rect(-20, -118, 40, 9, Rounded(Bronze), Ink, 1.4, 2) + Rect(-25, -80, 50, 7, Rounded(Bronze), Ink, 1.4, 2)
            + Shape("M-23-6V-28A23 23 0 0 1 23-28V-6Z", Vertical((0, "#4a120c"), (1, "#e8531e")), Gilt, 4)
            + Place(-9, -7, Flame("#ff7a1e"), 0.6) + Place(5, -7, Flame("#ffab3c"), 0.85)
            + Rect(-52, -8, 104, 10, Shaded("#77706a"), Ink, 1.4, 2)
            + Circle(0, -63, 6, Gilt, Ink);
    }

    /// <summary>The alchemist's three-legged cauldron.</summary>
    protected static string Cauldron() => Shadow(60) + Place(0, 0, Flame("#ff8a2c"), 0.7)
        + Mirrored(Shape("M18-28Q30-14 22 0H36Q34-8 38-18Q40-28 34-36Z", Shaded(Bronze), Ink, 1.5)
            + Shape("M36-62Q56-62 52-84L60-92H46Q46-72 32-72Z", Gilt, Ink, 1.5))
        + Shape("M-32-72C-58-52-40-22 0-22S58-52 32-72Z", Rounded(Bronze), Ink, 1.8)
        + Mirrored(Line("M18-54q10-8 14 1q0 7-7 5M16-38q10 2 16-5", "#6b4718", 1.6)) + Glow(0, -47, 26, 26, "#7fffd0", 0.6)
        + Circle(0, -47, 11, Radial((0, "#f0fff6"), (1, "#2fb58a")), Gilt, 3) + Line("M0-57c8 3 5 10 0 10s-8 7 0 10", "#17604a", 1.4)
        + Shape("M-30-76Q-24-98 0-100Q24-98 30-76Z", Rounded("#4f9a86"), Ink, 1.6)
        + Shape(Repeat(3, i => Dab(i * 13 - 13, -86, 2.6, 3.6)), "#ffe7a3")
        + Rect(-38, -78, 76, 8, Gilt, Ink, 1.4, 4) + Circle(0, -105, 6.5, Gilt, Ink, 1.3);

    /// <summary>A glowing ring of the eight trigrams, seen from above, 100 in radius.</summary>
    protected static string RuneCircle(string color)
    {
        var bright = Light(color, 0.55);
        // The low three bits of n pick the lines of each sign, bit 0 nearest the centre. A set bit
        // gives one 22-unit line, and a clear bit gives two of 8 with a gap of 6. So n = 5 is
        // solid, broken, solid. Signs turn by 45 degrees each, with a dot halfway to the next.
        var trigrams = Repeat(8, n => Place(0, 0,
            Line(Repeat(3, i => (n >> i & 1) == 1 ? $"M-11 {-70 - i * 6}h22" : $"M-11 {-70 - i * 6}h8m6 0h8"), bright, 3)
            + Place(0, 0, Circle(0, -76, 3, bright), turn: 22.5), turn: n * 45));
        // The rings leave room for the parts between them: sign lines lie from 70 to 82 between
        // rings 62 and 91, and the squares' corners reach about 61, just inside ring 62. Enlarging
        // a part means moving its ring.
        return Glow(0, 0, 118, 118, color, 0.55) + Circle(0, 0, 98, "none", bright, 3) + Circle(0, 0, 91, "none", color, 1.4)
            + Circle(0, 0, 62, "none", bright, 2) + trigrams + Repeat(2, i =>
                Place(0, 0, Rect(-43, -43, 86, 86, "none", color, 1.6), turn: i * 45))
            + Circle(0, 0, 30, "none", bright, 2) + Shape("M0-30A30 30 0 0 1 0 30A15 15 0 0 1 0 0A15 15 0 0 0 0-30Z", bright)
            + Circle(0, -15, 4, bright) + Circle(0, 15, 4, Dark(color, 0.2));
    }

    /// <summary>Lays a round thing flat on the ground.</summary>
    protected static string Lying(string thing, double squash = 0.27) => $"<g transform=\"scale(1 {squash})\">{thing}</g>";

    /// <summary>
    /// Three nested columns overlap, so the light builds toward the middle: at the foot one layer
    /// is 0.32 opaque and all three together about 0.69. Each fades to nothing at the top, and the
    /// curved base makes the shaft look round.
    /// </summary>
    protected string LightShaft(double r, double tall, string color) =>
        string.Concat(new[] { r, r * 0.72, r * 0.44 }
            .Select(w => Shape($"M{-w} 0V{-tall}H{w}V0Q0 {r * 0.4} {-w} 0Z", Vertical((0, color, 0), (1, color, 0.32)))))
        + Repeat(9, _ => Spark(About(r), -Any(10, tall * 0.8), Any(0.3, 0.8)));

    /// <summary>A ring of stone with a whirl of light inside.</summary>
    protected static string Portal(string color) => Shadow(90) + Place(0, -66, Glow(0, 0, 120, 120, color, 0.6)
        + Circle(0, 0, 56, Radial((0, "#ffffff"), (0.35, color), (1, Dark(color, 0.65))))
        + Repeat(7, i => Place(0, 0, Line("M4 0C22-10 32 16 18 48", Light(color, 0.6), 1.8), turn: i * 51))
        + Circle(0, 0, 61, "none", Ink, 17) + Circle(0, 0, 61, "none", Shaded("#7d8590"), 14)
        + Repeat(10, i => Place(0, 0, Shape("M0-66l4 5l-4 5l-4-5Z", Light(color, 0.5)), turn: i * 36)))
        + Rect(-46, -9, 92, 11, Shaded("#8f9690"), Ink, 1.2);

    /// <summary>
    /// Masts, sails and cabin come before the hull, which covers their feet. The smaller sail is
    /// the same drawing at 0.6, placed just below the top of the shorter mast.
    /// </summary>
    protected static string Junk() => Glow(0, 8, 80, 12, Ink, 0.3) + Line("M4-8V-108M-36-8V-70", Bark, 2.6)
        + Sail(4, -104, 1) + Sail(-36, -68, 0.6) + Rect(26, -32, 26, 18, "#ffd98a", Rosewood, 2)
        + Place(39, -31, Roof(36, 20, 18, TealTiles), 0.5)
        + Shape("M-70-24Q-40-10 20-12L62-22Q56 6 34 8H-36Q-58 2-70-24Z", Shaded(Timber), Bark, 1.5) + Line("M-58-11Q0 2 56-10", Gold, 1.6);

    /// <summary>
    /// As with the junk, the hull follows the canopy and pole so it hides where they enter the
    /// boat.
    /// </summary>
    protected static string Skiff() => Glow(0, 6, 56, 8, Ink, 0.3)
        + Shape("M-16-6Q-14-26 2-26H14Q26-24 26-6Z", Shaded("#b99a58"), Bark, 1.2)
        + Line("M-4-25Q4-18 3-6M8-26Q16-18 15-6M-30-8L-58-44v40", Bark)
        + Shape("M-48-12Q0 0 48-12Q34 6 0 6T-48-12Z", Shaded(Timber), Bark, 1.3);

    /// <summary>
    /// The square hole is a dark painted square, not a cut, so the background does not show
    /// through.
    /// </summary>
    protected static string Coin() => Circle(0, 0, 11, Gilt, "#5b3c12", 1.3) + Circle(0, 0, 8.4, "none", "#8c6322", 0.8)
        + Rect(-3, -3, 6, 6, "#4a2f0c", "#fff0bd", 0.7);

    /// <summary>
    /// The round middle is drawn before the front of the ingot, which hides its lower half and
    /// leaves a dome.
    /// </summary>
    protected static string Ingot() => Oval(0, -20, 22, 6, "#b9822a", "#5b3c12", 1.5) + Circle(0, -20, 11, Gilt, "#5b3c12", 1.5)
        + Shape("M-26-24Q0-6 26-24Q22 0 0 0T-26-24Z", Gilt, "#5b3c12", 1.5);

    protected static string Jar(string color) => Shadow(20) + Shape("M-7-28C-22-20-15-4-8 0H8C15-4 22-20 7-28Z", Rounded(color), Ink, 1.1)
        + Shape("M-9-27Q0-38 9-27Z", Vermilion, Ink) + Shape("M0-21l6 7l-6 7l-6-7Z", "#f1e2bc");

    /// <summary>
    /// Logs have a radius of 9 and lie 18 apart, so neighbours touch. Each row up shifts by 9 and
    /// rises 15 to rest in the gaps, and the bottom row is drawn first so upper logs overlap it.
    /// </summary>
    protected static string Logs() =>
        Shadow(50) + string.Concat(new[] { (-26, -9), (-8, -9), (10, -9), (-17, -24), (1, -24), (-8, -39) }.Select(end =>
        Place(end.Item1, end.Item2, Shape("M0-9l26-7a9 9 0 0 1 3 17L2 9Z", Shaded("#6b4a30"), Bark)
            + Circle(0, 0, 9, "#e6c48a", Bark, 1.2) + Circle(0, 0, 4.5, "none", Timber))));

    /// <summary>
    /// The greyer far wing and the trailing legs come before the body, and the near wing after it,
    /// which gives depth. The bird faces left.
    /// </summary>
    protected static string Crane() => Shape("M0 0Q8-26 34-34L28-24L33-22L24-14L27-11L14 0Z", "#e4e6e0", "#44565a", 0.7)
        + Line("M18 3L50 9M18 4L48 13", Ink) + Shape("M-14-1Q4-8 26 3Q4 10-14-1", "#fff", "#44565a", 0.7)
        + Line("M-12-1Q-22-1-30-6L-40-5", Ink, 2)
        + Shape("M-4 0Q-14-24 4-46L6-34L11-36L10-24L15-24L11 0Z", "#fff", "#44565a", 0.7)
        + Shape("M4-46L6-34L11-36L10-24L15-24L13-12Q2-28 4-46", Ink) + Circle(-30, -7, 2, "#dd3333");

    /// <summary>
    /// Legs and antlers come before the body so that its outline covers where they join. The coat
    /// colour also sets the legs, darkened by 0.4.
    /// </summary>
    protected static string Deer(string coat = "#d39a5c") => Shadow(30)
        + Line("M-14-20L-16 0M-9-20L-7 0M11-20L9 0M16-22L20-10L18 0", Dark(coat, 0.4), 2.6)
        + Line("M-19-52Q-22-64-15-72M-20-60l-7-6M-17-52Q-10-60-4-68M-11-59l8 0", "#6b4a30", 1.8)
        + Shape("M-18-24L-21-42L-31-43Q-30-50-20-53L-9-55L-13-48L-8-36Q8-36 16-35L23-39L21-31Q22-18 10-18H-8Q-16-18-18-24Z",
            Shaded(coat), Bark, 1.1)
        + Circle(-22, -48, 1.2, Ink) + Shape(Dab(0, -30, 1.6, 1.3) + Dab(7, -27, 1.6, 1.3) + Dab(12, -31, 1.6, 1.3), "#fff6e0");

    /// <summary>
    /// The tail sits behind the body and the ears behind the head, which is drawn over both. It
    /// faces left.
    /// </summary>
    protected static string Rabbit() => Shadow(18) + Circle(13, -7, 3.6, "#fff", Bark, 0.8) + Oval(2, -9, 12, 9, "#fdf8ee", Bark)
        + Shape("M-10-20Q-12-36-6-35Q-3-28-7-20Q-3-35 2-31Q1-24-5-19Z", "#fbe6e4", Bark)
        + Oval(-9, -15, 7.5, 6.5, "#fdf8ee", Bark) + Circle(-12, -16, 1.2, "#c22");

    /// <summary>
    /// The origin is near the sail's top, at the mast, so the caller passes the mast's upper end.
    /// Cloth and battens scale together and hang 80 units down at scale 1.
    /// </summary>
    static string Sail(double x, double y, double scale) =>
        Place(x, y, Shape("M-14 4L26-4Q44 36 38 80H-20Q-12 40-14 4Z", Shaded("#d9704a"), Bark, 1.2)
        + Line("M-13 20L32 14M-14 36L37 32M-15 51L39 48M-17 66L39 64", Rosewood, 1.2), scale);
}
