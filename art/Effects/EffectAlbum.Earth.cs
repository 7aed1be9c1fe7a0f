/*
 * Draws the plant and stone sprites. Earth returns a table that pairs a name and two sizes with a
 * drawing function, and each function builds its picture around the origin from fragments whose
 * order decides what covers what. The vine and the thorns share Stem, which hangs barbs and leaves
 * on a curve given as a function of t from 0 to 1. Rock is both a sprite of its own and the rubble
 * at the foot of Spike. Mountain and Crack use a Random with a fixed seed, so changing the number
 * or order of their draws changes the picture.
 */
namespace Yunji.Art;

public sealed partial class EffectAlbum
{
    const string Bark = "#174a26", Umber = "#33241a";

    static Work[] Earth() =>
    [
        Sprite("Leaf", 16, 26, Leaf),
        Sprite("Petal", 14, 18, () => Shape("M0 8Q-10-2-3-8L0-5L3-8Q10-2 0 8Z", Vertical((0, "#ff8fb4"), (1, "#fff0f3")), "#c9507c", 0.6)),
        Sprite("Vine", 80, 110,
            () => Stem(t => (27 * (1 - t * 0.3) * Math.Sin(t * 11), 51 - t * 96 + 7 * Math.Sin(t * 11) * Math.Sin(t * 22)), 4.4, 11)),
        Sprite("Thorn", 70, 110, Thorn),
        Sprite("Rock", 72, 68, Rock),
        Sprite("Spike", 50, 96, Spike),
        Sprite("Mountain", 170, 160, Mountain),
        Sprite("Crack", 120, 44, Crack),
        Sprite("Puff", 48, 36,
            () => Billow([(-12, 5, 10), (-2, -4, 12), (12, 3, 10), (1, 8, 8)], Between(-16, 16, (0, White), (1, "#cfcfcf")), "#9a9a9a")
            + Curl(-2, -3, 8, "#adadad") + Curl(13, 4, 6, "#adadad")),
    ];

    static string Leaf() => Shape("M0 12Q-13-2 0-11Q13-2 0 12Z", Horizontal((0, "#b4ee6a"), (1, "#35a548")), Bark, 0.8)
        + Line("M0-12V8M-3.5 0L0-4L3.5 0", "#2a7a38", 0.6);

    /// <summary>
    /// Barbs and leaves go down first, so the stem painted afterwards covers their roots; the pale
    /// streak, set off to one side, comes last. The curve must accept the whole range of t from 0
    /// to 1.
    /// </summary>
    static string Stem(Func<double, (double X, double Y)> curve, double girth, int leaves)
    {
        // Tapers to 12% at the far end: a girth of 4.4 ends at about 0.53.
        double Girth(double t) => girth * (1 - t * 0.88);
        // A triangle with two base corners inside the stem, at 0.8 of the girth, and a tip 6 units
        // beyond it. Side is -1 or 1.
        string Barb(double t, int side) =>
            Shape(Through([Beside(curve, t - 0.018, side * Girth(t) * 0.8), Beside(curve, t + 0.015, side * (Girth(t) + 6)),
            Beside(curve, t + 0.018, side * Girth(t) * 0.8)]) + "Z", "#e9f0a8", Bark, 0.6);
        // The inner Place moves the leaf down so that its end at y -11 sits on the origin, the
        // point it turns about. A turn of 180 would point it straight up; side 1 makes that 230,
        // up and to the right.
        string Sprout(double t, int side) => Place(curve(t).X, curve(t).Y, Place(0, 11, Leaf()), 0.72, 180 + side * 50);
        // Twelve barbs sit at t = 1/14 to 12/14, which keeps their corners clear of both ends of
        // the curve. The term i % 2 * 2 - 1 alternates between -1 and 1 to switch sides.
        return Repeat(12, i => Barb((i + 1) / 14.0, i % 2 * 2 - 1)) + Repeat(leaves, i => Sprout((i + 0.7) / (leaves + 1), i % 2 * 2 - 1))
            + Shape(Ribbon(curve, Girth), Vertical((0, "#7fd454"), (1, "#2a7a38")), Bark, 1)
            + Shape(Ribbon(t => Beside(curve, t, Girth(t) * 0.35), t => Girth(t) * 0.2), "#c4f08a");
    }

    /// <summary>
    /// Three stems rise from y 52. The thickest is last, so it stands in front, and it reaches y
    /// -52.
    /// </summary>
    static string Thorn() => Stem(t => (-6 - 19 * t + 5 * Math.Sin(t * 7), 52 - t * 62), 5, 2)
        + Stem(t => (8 + 19 * t - 5 * Math.Sin(t * 6), 52 - t * 72), 5, 2)
        + Stem(t => (8 * Math.Sin(t * 7.5), 52 - t * 104), 8, 4);

    static string Rock()
    {
        // The lit and shaded faces reuse corners of this outline, so a corner moved here must be
        // moved there too. The outline is stroked again at the end because the faces paint over
        // its edge.
        const string Outline = "M-31-8L-19-27L6-31L27-19L33 6L21 27L-6 31L-28 19Z";
        return Shape(Outline, Vertical((0, "#ab9172"), (1, "#66503c"))) + Shape("M-31-8L-19-27L6-31L27-19L9-7L-12-3Z", "#d1ba96")
            + Shape("M9-7L27-19L33 6L21 27L-6 31L12 14Z", "#574433")
            + Line("M-28-7L-12-3L9-7L12 14L-2 27M-12-3L-16 11L-10 16M-4-28L-1-18L-7-13", Umber, 0.9)
            + Line("M-27-9L-18-24L4-28", "#f3e4c4", 1.2) + Shape(Outline, "none", Umber, 1.8);
    }

    static string Spike()
    {
        const string Outline = "M-20 42L-15 10L-10 5L-7-20L3-46L9-14L14-6L15 16L21 42Z";
        // The shaded face follows the outline's right side. Four small rocks at x -16, -5, 6 and
        // 17, each turned differently, hide the flat foot.
        return Shape(Outline, Vertical((0, "#e0cba4"), (1, "#8a6f52"))) + Shape("M3-46L9-14L14-6L15 16L21 42H3L6 16L0-4Z", "#5f4a37")
            + Line("M-10 5L-3 12L-6 26M-7-20L0-14M6 16L14 20", Umber, 0.8) + Shape(Outline, "none", Umber, 1.5)
            + Repeat(4, i => Place(i * 11 - 16, 40 + i % 2 * 2, Rock(), 0.2, i * 70));
    }

    static string Mountain()
    {
        const string Outline =
            "M-76 56L-66 14L-56-8L-46-14L-36 6L-28-34L-16-64L-3-76L10-68L20-36L28-22L38-38L49-32L60 4L68 20L77 56L40 70L0 75L-44 69Z";
        var random = new Random(7);
        // Creases start near the summit and fan out to 95 on either side, well past the slopes, so
        // they have to be clipped to the outline. About one in three is light.
        var creases = Repeat(26, _ => Faded(0.5, Line(
            Jagged(random, (random.Range(-6, 6), -70), (random.Range(-95, 95), 75), 9, 3), random.Next(3) == 0 ? "#a9dcb8" : "#0f3a4a",
                0.7)));
        // The outline is stroked after the clipped creases and shadow to cover their cut edges.
        // The plaque and the clouds at the foot follow, so they lie in front.
        return Halo(Outline, "#ffd76a", 2) + Shape(Outline, Vertical((0, "#7fc49e"), (0.4, "#2b7d8c"), (1, "#1b4a5e")))
            + Clipped(Outline, creases + Faded(0.35, Shape("M-3-76L4-30L-4 0L14 40L8 80H90V-80Z", "#0b2c3e")))
            + Shape(Outline, "none", "#0c2733", 1.8)
            + Place(0, 8, Rect(-14, -30, 28, 60, "#f3d777", "#7d130f", 1.2, 2) + Text(0, -4, "泰", 22, "#b3200f")
            + Text(0, 21, "山", 22, "#b3200f"))
            + Mirrored(Place(44, 62, Cloud(White, Mist, "#9a9480", "#b5ad94"), 0.62));
    }

    static string Crack()
    {
        var random = new Random(9);
        // Steps of 0.63 radians carry ten cracks once around, ending on a flat ellipse of 56 by
        // 20. The result is a string, so the dark and the glowing stroke below follow the same
        // path; calling Jagged again would give another one.
        var fissures = Repeat(10, i => Jagged(random, (0, 0), (56 * Math.Cos(i * 0.63 + 0.3), 20 * Math.Sin(i * 0.63 + 0.3)), 4, 6));
        return Glow(0, 0, 50, 19, Umber, 0.8) + Line(fissures, Umber, 2.4) + Line(fissures, "#ffb347", 0.7)
            + Glow(0, 0, 16, 6, "#ffd76a", 0.9);
    }
}
