/*
 * Builds the parts of a clothed figure as strings of vector markup: constants hold the outlines of
 * garments, and small methods turn a cut, a colour or a position into cloth, trim, sleeves and
 * things worn on the back. Cloth and the sleeves are painted in Undyed while trim brings its own
 * colours, so Outfit and Sleeve keep Cloth and Trim apart, and Outfit carries the dye beside them.
 * Pieces are joined by concatenation, so whatever stands later in a string lies on top.
 */
using static Yunji.Art.Cel;

namespace Yunji.Art;

public sealed record Sleeve(string Cloth, string Trim);

/// <summary>A suit of clothes. <paramref name="Dye"/> is the colour of its cloth on a wearer who chose none.</summary>
public sealed record Outfit(string Dye, string Cloth, string Trim, Sleeve Sleeve, string Back = "");

/// <summary>The cuts and fittings that the outfits are put together from.</summary>
public static partial class Wardrobe
{
    const string Undyed = "#f8f8f8", Leather = "#6e4630", Steel = "#b9c6d2", Sable = "#2e2b3a";

    /// <summary>
    /// A closed outline with its shoulders at y -76, like the other cuts. Hem borders only what
    /// lies between y -42 and 4, so a cut reaching below 4 would lose its border there.
    /// </summary>
    const string RobeCut = "M-15-76H15L20-48Q24-24 31-10Q0-2-31-10Q-24-24-20-48Z";
    const string TunicCut = "M-16-76H16L20-46L27-25Q14-20 3-23L1-30L-2-23Q-14-20-27-25L-20-46Z";
    const string CoatCut = "M-17-76H17L21-46L33-13L14-11L2-36L-10-11L-35-14L-21-46Z";
    const string GownCut = "M-14-76H14L16-52Q22-24 37-8Q28-2 18-5Q2 0-14-5Q-28-1-40-7Q-22-24-16-52Z";
    const string SkirtCut = "M-14-76H14L16-50Q26-38 32-25Q22-18 12-21Q0-16-12-21Q-22-18-32-25Q-26-38-16-50Z";

    static string Cloth(string cut) => Solid(cut, Undyed, Crease("M-11-44Q-13-26-19-8M13-44Q15-26 20-8")
        + Faded(0.2, Oval(0, -74, 22, 8, Outline)));

    /// <summary>A border along the edge of a cut, below the waist.</summary>
    static string Hem(string cut, string color, string pattern = "") =>
        Clipped(cut, Clipped("M-50-42H50V4H-50Z", Line(cut, color, 8)) + pattern) + Clipped("M-50-42H50V4H-50Z", Line(cut, Outline, 2));

    static string CrossCollar(string color) =>
        Shape("M-9-75L2-62L13-75Z", Ivory) + Band("M-10-74L2-62", color, 3.6) + Band("M13-74Q4-61-8-52", color, 3.6);

    /// <summary>
    /// The side edges run from y - 4 to y + 4, so the default gives -52 to -44. Nothing but the
    /// minus sign parts {y + 7} from -21 in the path.
    /// </summary>
    static string Sash(string color, double y = -48) => Small($"M-20 {y - 4}Q0 {y - 2} 20 {y - 4}L21 {y + 4}Q0 {y + 7}-21 {y + 4}Z", color);

    static string Apron(string color, string border) =>
        Small("M-5-44H9L13-14L2-8L-9-14Z", color, Line("M-7-18L2-13L11-18", border, 2.2));

    static string Pendant(double x) => Line($"M{x}-44v12", Scarlet, 1.4) + Tassel(x, -29, Scarlet) + Bead(x, -33, 3.8, Jade);

    static string Bow(double y, string color) => Place(2, y,
        Mirrored(Small("M0 0Q6 12 4 28L10 25Q10 10 2 0Z", color) + Small("M0 0Q12-8 12 0T0 0Z", color)) + Bead(0, 0, 2.6, Brass));

    static string Scroll(double x, double y, string color) =>
        Place(x, y, Line("M-6 2Q-8-3-3-3Q-1-7 3-4Q8-4 6 1Q3 3 1 0M-6 2H2", color, 1.3));

    /// <summary>
    /// Six rows of eight scales, with odd rows shifted by half a scale. For i = 11 the row is 1 and
    /// the column 3, which gives x = -28 + 21 + 3.5 = -3.5 and y = -59. The divisions must stay
    /// integer ones.
    /// </summary>
    static string Scales(string cut, string color) => Small(cut, color,
        Repeat(48, i => Crease($"M{-28 + i % 8 * 7 + i / 8 % 2 * 3.5} {-66 + i / 8 * 7}q3.5 7 7 0", 1)));

    static string FurCollar(string color) => Small(Fluff(1, -68, 23, 7.5, 13, 1.4), color, Crease("M1-72V-60"));

    /// <summary>
    /// The dark half is the right side of the disc, less a small half-circle above and plus one
    /// below, which the opposite sweep flags of the two inner arcs produce. Each dot takes the
    /// colour of the other half.
    /// </summary>
    static string Taiji(double x, double y, double scale) => Place(x, y,
        Circle(0, 0, 8, Ivory, Outline, 1.2) + Shape("M0-8A8 8 0 0 1 0 8A4 4 0 0 1 0 0A4 4 0 0 0 0-8Z", Outline)
        + Circle(0, -4, 1.3, Outline) + Circle(0, 4, 1.3, Ivory), scale);

    static string Gourd(double x, double y, double scale) => Place(x, y,
        Band("M0-17v4", Leather, 2.5) + Small(Egg(0, 4, 8.5, 8.5), "#eda23c") + Small(Egg(0, -8, 5.5, 5.5), "#eda23c")
        + Band("M-4-3H4", Scarlet, 1.5), scale, 14);

    static Sleeve WideSleeve(string cuff) => new(
        Solid("M-6-3Q0-9 6-3Q11 12 12 29Q0 31-13 39Q-15 18-6-3Z", Undyed, Crease("M-2 10Q-6 20-6 29"), depth: 2.5),
        Small("M11.5 24L12 30Q0 32-13 40L-13.5 33Q0 26 11.5 24Z", cuff));

    /// <summary>
    /// The shoulder piece joins the trim, not the cloth, so it stays out of the undyed part. The
    /// bracer starts at y 18 and covers the sleeve's end at 21.
    /// </summary>
    static Sleeve TightSleeve(string bracer, string shoulder = "") => new(
        Solid("M-6-3Q0-9 6-3Q11 10 7 21H-7Q-11 10-6-3Z", Undyed, depth: 2.5),
        Small("M-7 18H7L6 29H-6Z", bracer, Line("M-7 21H7M-7 26H7", Light(bracer, 0.45), 1.1)) + shoulder);

    static Sleeve PetalSleeve(string lining) => new(
        Solid("M-5-3Q0-8 5-3Q7 12 12 24Q0 24-12 31Q-9 14-5-3Z", Undyed, depth: 2.5),
        Small("M10.5 21L14 28Q9 33 4 30Q0 36-5 34Q-9 42-15 39L-11 27Q0 21 10.5 21Z", lining));

    static string Pauldron(string color) => Small("M-7 5Q2 3 13 8L12 15Q2 10-7 12Z", color) + Small("M-7-3Q4-11 11 0L15 7Q3 3-8 7Z", color);

    /// <summary>
    /// The tassel stays outside the turned group so that it hangs straight. Its place is worked out
    /// by hand: the pommel at (0, -58), turned by -52 degrees and moved, lands near (-65, -88), so
    /// moving or turning the sword means moving the tassel too.
    /// </summary>
    static string Sword(string sheath) => Place(-19, -52,
        Small("M-4-34H4V44L0 50L-4 44Z", sheath, Line("M-4 38H4M-4-22H4", Brass, 3)) + Band("M0-38V-56", Leather, 4)
        + Small("M-10-39Q0-36 10-39L7-32H-7Z", Brass) + Bead(0, -58, 3.6, Brass), turn: -52) + Tassel(-66, -84, Scarlet);

    static string Cape(string color) =>
        Solid("M-18-74H18Q34-44 40-12Q22-6 6-12Q-12-4-26-10Q-40-6-54-14Q-36-40-18-74Z", color, Crease("M-26-50L-40-12M26-46L32-12"));

    static string Streamer(string color) => Faded(0.92,
        Mirrored(Small("M18-70C58-100 74-62 56-44S54-18 68-20C46 0 32-30 48-48S54-80 22-62Z", color)));
}
