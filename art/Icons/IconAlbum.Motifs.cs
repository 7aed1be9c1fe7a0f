/*
 * Draws the motifs that the icon lists combine, such as weapons, flames, clouds, plants and books.
 * Each method returns markup in coordinates around the origin, which callers wrap in Place or
 * Turned to shrink, move or tilt it; Foliage, Blossom, Tassel and Crystal take a position and
 * scale and call Place themselves. Device and content arguments are markup laid over the body,
 * unclipped, in the motif's own coordinates.
 */
namespace Yunji.Art;

// Things that turn up in many icons, each about the size of a whole icon unless it takes a place.
public sealed partial class IconAlbum
{
    /// <summary>
    /// Far wider than an icon, from x -70 to 124; Cloud brings it down to size with its 0.41 scale
    /// and shift.
    /// </summary>
    const string CloudOutline = "M-70 10C-92 8-88-16-68-14C-68-36-38-40-30-24C-22-52 22-48 22-22C40-32 58-18 52-4"
        + "C74-8 92 6 124 0C100 20 70 10 48 17C20 28-40 22-70 10Z";
    /// <summary>
    /// The curls start on corners of CloudOutline: (-30, -24), (22, -22) and (-68, -14). Move such
    /// a corner in both.
    /// </summary>
    const string CloudCurls = "M-30-24C-36-4-10 6-2-8C2-18-12-24-15-14M22-22C10-14 16 2 28-2M-68-14C-56-12-52 0-62 2";
    const string FlameOutline = "M2-42C4-26 22-22 20-4Q27-9 27-18C42 8 32 40 0 40C-32 40-40 12-25-12Q-24-2-18 0C-22-20-6-26 2-42Z";
    const string DropOutline = "M0-40C8-22 28-6 28 13A28 27 0 0 1-28 13C-28-6-8-22 0-40Z";
    const string ShieldOutline = "M0-40Q16-29 34-30C36 6 26 28 0 42C-26 28-36 6-34-30Q-16-29 0-40Z";
    const string Swirl = "M-19 7C-8 18 12 12 11 0C10-8-2-7-1 0C0 4 5 3 5 1";

    /// <summary>
    /// The dark marking overshoots the right half of the blade, since Solid cuts it to shape. The
    /// guard is painted after blade and grip to hide the joint between them.
    /// </summary>
    static string Sword(string blade = Silver, string guard = Brass) =>
        Solid("M0-50L7-38L6 18H-6L-7-38Z", blade, Shape("M0-50L8-38V18H0Z", Shadow(blade, 0.25)))
        + Rod("M0 24V41", "#8c2f26", 5) + Solid("M-16 14Q-7 19 0 13Q7 19 16 14Q15 26 0 27Q-15 26-16 14Z", guard)
        + Orb(0, 44, 4.6, guard) + Orb(0, 20.5, 3, Ruby);

    static string CrossedSwords(string blade) => Mirrored(Turned(43, Sword(blade)));

    /// <summary>
    /// The same outline at 0.79 leaves the rim showing all round. The device is neither scaled nor
    /// clipped, so it should stay within the inner face, about 27 to either side at its widest.
    /// </summary>
    static string Shield(string color, string device = "", string rim = Brass) =>
        Solid(ShieldOutline, rim) + Place(0, 0, Solid(ShieldOutline, color, Faded(0.18, Rect(0, -45, 45, 90, Ink))), 0.79) + device;

    static string Heart(string color) =>
        Solid("M0-20C12-44 46-30 38-2C33 15 12 28 0 38C-12 28-33 15-38-2C-46-30-12-44 0-20Z", color)
        + Faded(0.8, Line("M-30-10Q-30-23-18-23", "#ffffff", 4));

    /// <summary>
    /// The core reuses the outline at 0.54, flipped so that its tongues don't simply echo the outer
    /// ones.
    /// </summary>
    static string Flame(string color, string core = "#ffe27a") =>
        Solid(FlameOutline, color) + Place(0, 15, Shape(FlameOutline, Vertical((0, core), (1, Light(core, 0.75)))), 0.54, flip: true);

    static string Drop(string color) => Solid(DropOutline, color) + Faded(0.8, Line("M-18 14Q-19 3-11-7", "#ffffff", 4));

    static string Bolt(string color) => Solid("M4-43H24L9-11H29L-15 44L-4 6H-25Z", color);

    static string Cloud(string color) => Place(-7, 4, Solid(CloudOutline, color) + Line(CloudCurls, Shadow(color, 0.5), 4), 0.41);

    static string Puff(string color) =>
        Solid("M-24 20C-48 20-46-8-27-7C-30-32 6-38 12-16C28-26 42-10 34 2C48 8 40 20 28 20Z", color)
        + Engraved("M-27-7C-24 10-2 10-2-3C-3-11-13-10-13-4M12-16C6-4 16 4 22-2", color, 2.2);

    /// <summary>
    /// The stem is at the origin and the tip 44 above it, so turn swings the tip round (x, y): at y
    /// 6, scale 0.84 and turn 180 put the tip at about y 43.
    /// </summary>
    static string Foliage(double x, double y, double scale, double turn, string color = Leaf) => Place(x, y,
        Solid("M0 0C-17-10-13-30 0-44C13-30 17-10 0 0Z", color,
            Line("M0 0V-34M0-10l-7-8M0-10l7-8M0-20l-5-7M0-20l5-7", Shadow(color, 0.45), 1.3)),
        scale, turn);

    static string Blossom(double x, double y, double scale, string color, int petals = 5) => Place(x, y,
        Around(petals, Solid("M0 0C-16-8-11-23 0-23S16-8 0 0Z", color)) + Orb(0, 0, 6, Brass), scale);

    static string Tassel(double x, double y, double scale = 1, string color = Ruby) => Place(x, y,
        Solid("M-3 2H3Q7 10 7 20H-7Q-7 10-3 2Z", color, Line("M-2 8L-3 20M2 8L3 20", Shadow(color, 0.5), 1))
        + Orb(0, 1, 3.8, Brass), scale);

    static string Taiji(double r, string dark = "#22323a", string light = Pearl) => Place(0, 0,
        Circle(0, 0, 40, Shaded(light)) + Shape("M0-40A40 40 0 0 1 0 40A20 20 0 0 1 0 0A20 20 0 0 0 0-40Z", dark)
        + Circle(0, -20, 6.5, dark) + Circle(0, 20, 6.5, light) + Circle(0, 0, 40, "none", Ink, 2), r / 40);

    /// <summary>
    /// Each wedge darkens the right half of one point. Its corners repeat Starburst's radii, 44 and
    /// 22, and must change with them. The shift by 3 offsets the star reaching 44 up but about 36
    /// down.
    /// </summary>
    static string Star(string color) =>
        Place(0, 3, Shape(Starburst(5, 44, 22), Light(color, 0.25))
            + Around(5, Shape(Through([(0, 0), (0, -44), Polar(22, 36)]) + "Z", Shadow(color, 0.2)))
            + Line(Starburst(5, 44, 22), Edge(color), 2));

    /// <summary>
    /// The square in the body runs anticlockwise, against the disc, which makes it a hole. The
    /// engraved square is merely stroked, so its direction doesn't matter.
    /// </summary>
    static string Coin() =>
        Solid(Disc(0, 0, 38) + "M-9-9V9H9V-9Z", Brass) + Engraved(Disc(0, 0, 30) + "M-13-13H13V13H-13Z", Brass)
        + Around(4, Engraved("M-5-24H5M0-25V-18", Brass, 2.6));

    static string Ingot() =>
        Solid(Ellipse(0, -8, 36, 12), Bronze) + Orb(0, -8, 20, Brass)
        + Solid("M-42-14Q0 18 42-14Q36 28 0 28T-42-14Z", Brass) + Engraved("M-14 14q7 7 14 0q7 7 14 0", Brass);

    /// <summary>
    /// The pages sit 6 right of and 6 below the cover, which leaves a strip of them showing on
    /// those sides.
    /// </summary>
    static string Book(string color, string device) => Turned(-9,
        Solid(Slab(-24, -33, 55, 72), Paper, Line("M28-30V36H-22", Shadow(Paper, 0.35), 1)) + Solid(Slab(-30, -39, 55, 72), color)
        + Line("M-20-38V32M-29-27h9M-29-11h9M-29 5h9M-29 21h9", Paper, 1.6) + device);

    /// <summary>
    /// Content goes on before the rollers, which cover the sheet beyond y -25 and 25.
    /// </summary>
    static string Scroll(string roller, string content) =>
        Solid("M-27-30H27V30H-27Z", Paper) + content + Roller(-31, roller) + Roller(31, roller);

    static string Roller(double y, string color) => Rod($"M-35 {y}H35", Brass, 5) + Solid(Slab(-30, y - 6, 60, 12, 4), color);

    static string Gourd(string color, string device = "") => Turned(14,
        Solid(Slab(-5, -43, 10, 12), Timber) + Solid("M0-34C20-34 20-13 10-8C38 2 31 40 0 40S-38 2-10-8C-20-13-20-34 0-34Z", color)
        + Faded(0.7, Line("M-19 16Q-19 6-11 2", "#ffffff", 3)) + device + Rod("M-11-8H11Q27-7 31 6", Ruby, 3.4) + Tassel(31, 7, 0.8));

    static string Pouch(string color, string device) =>
        Solid("M-11-18L-22-37Q-11-42-6-35Q0-44 7-35Q14-42 22-37L11-18Z", color)
        + Solid("M-11-20C-44-2-46 39 0 39S44-2 11-20Z", color, Engraved("M-7-18Q-15-10-18-2M7-18Q15-10 18-2", color)) + device
        + Rod("M-13-19Q0-15 13-19Q28-22 31-10", Ruby, 4) + Tassel(32, -9, 0.8);

    /// <summary>
    /// The hair is painted after the face so that its fringe trims the forehead.
    /// </summary>
    static string Figure(string robe) =>
        Solid("M-39 33Q-38 20-16 20H16Q38 20 39 33Q20 43 0 38Q-20 43-39 33Z", robe)
        + Solid("M-10-4Q-24 0-32 22Q-20 33 0 28Q20 33 32 22Q24 0 10-4Z", robe)
        + Line("M-9-2L0 8M9-2L-5 14", "#a8322a", 3.4) + Engraved("M-18 10Q-13 20-3 21M18 10Q13 20 3 21", robe) + Orb(0, 22, 6, Jade)
        + Rod("M-13-37H13", Jade, 2.4) + Solid(Disc(0, -36, 7), "#7a4a24") + Solid(Ellipse(0, -16, 17, 16), Cream)
        + Solid("M-17-9C-26-40 26-40 17-9Q14-21 0-26Q-14-21-17-9Z", "#7a4a24")
        + Mirrored(Line("M4-13q3.5 3 7 0", Ink, 1.8)) + Line("M-2-6q2 1.5 4 0", "#a8322a", 1.4) + Circle(0, -19, 1.6, Ruby);

    static string Arrow(string color) => Solid("M0-40L28-6H12V36H-12V-6H-28Z", color);

    /// <summary>
    /// The tips lie at y - 8, the ridge at y - 15 and the underside at y + 1. The underside stops
    /// 11 short of each tip, so half must be more than 11.
    /// </summary>
    static string Eaves(double y, double half, string color) =>
        Solid($"M{-half} {y - 8}Q{-half * 0.5} {y - 3} {-half * 0.36} {y - 15}H{half * 0.36}Q{half * 0.5} {y - 3} {half} {y - 8}"
            + $"Q{half - 2} {y + 1} {half - 11} {y + 1}H{11 - half}Q{2 - half} {y + 1} {-half} {y - 8}Z", color);

    /// <summary>
    /// The foot is at the origin and the tip 62 above it, so turn leans the crystal about its foot.
    /// The outline comes last, over the edges of the facets.
    /// </summary>
    static string Crystal(double x, double y, double scale, double turn, string color) => Place(x, y,
        Shape("M0-62L14-46L10 0H-10L-14-46Z", Shaded(color)) + Shape("M0-62L-4-44L-3 0H-10L-14-46Z", Light(color, 0.5))
        + Shape("M0-62L14-46L10 0H5L7-44Z", Shadow(color, 0.35)) + Line("M-14-46L-4-44H7L14-46", Light(color, 0.7), 1)
        + Line("M0-62L14-46L10 0H-10L-14-46Z", Edge(color), 1.8), scale, turn);
}
