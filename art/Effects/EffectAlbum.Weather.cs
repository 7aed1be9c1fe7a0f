/*
 * Draws the lightning, cloud, water and wind sprites. Weather returns the table of names, sizes
 * and drawing functions. Lightning is made in two steps: Strike or Jagged works out a broken path
 * from a seeded Random, and Charged paints that path as a glowing stroke. Jagged and Cloud also
 * serve the mountain and the crack elsewhere in the class, so changing how many random numbers
 * Jagged takes alters those pictures as well. The dragon is built along a spine function that
 * places its body, fins and scales.
 */
namespace Yunji.Art;

public sealed partial class EffectAlbum
{
    const string Violet = "#8f4dff", Deep = "#14508c", Foam = "#f2fdff", Breeze = "#2fae96";

    /// <summary>
    /// Built anew on each use, but the text is the same each time, so Define returns one shared
    /// reference.
    /// </summary>
    static string Sea => Vertical((0, "#6fd6f5"), (1, "#1c72c4"));

    /// <summary>
    /// The two bolts differ only in their seed. The Random is made inside the lambda, so drawing a
    /// sprite again repeats the same bolt.
    /// </summary>
    static Work[] Weather() =>
    [
        Sprite("Bolt", 70, 170, () => Bolt(new(3))),
        Sprite("ForkedBolt", 70, 170, () => Bolt(new(12))),
        Sprite("ThunderOrb", 80, 80, ThunderOrb),
        Sprite("StormCloud", 124, 52, () => Cloud("#7466ad", "#2b2552", "#171331", "#c9b4ff")),
        Sprite("FairCloud", 124, 52, () => Cloud(White, "#bfeedd", "#4d9a8a", "#6fbba6")),
        Sprite("Drop", 14, 22, () => Shape("M0-10Q2-3 5 3A5.4 5.4 0 1 1-5 3Q-2-3 0-10Z", Sea, Foam, 0.8) + Oval(-1.8, 4, 1.1, 2, White)),
        Sprite("WaterOrb", 56, 56, () => Glow(0, 0, 28, 28, "#4fc4ff", 1) + Circle(0, 0, 21, Sea, Deep, 1) + Curl(0, 0, 18, Foam, 2)
            + Around(3, _ => Shape(Arc(24, 24, 0, 95, 2), Foam, Deep, 0.4))),
        Sprite("Splash", 110, 70, Splash),
        Sprite("Wave", 130, 100, Breaker),
        Sprite("WaterDragon", 90, 150, WaterDragon),
        Sprite("WindBlade", 130, 50, () => Crescent(Breeze, "#c4ffe4")),
        Sprite("Tornado", 100, 124, Tornado),
    ];

    /// <summary>
    /// Gives kinks + 1 points; i % kinks is 0 only for the first and last, which therefore stay
    /// exactly on from and to. The points between swing to alternate sides in x and shift by up to
    /// 0.4 of a step along y, too little to change places. With 4 kinks from y 0 to 30, point 1
    /// lies between 4.5 and 10.5. Kinks must be at least 1.
    /// </summary>
    static string Jagged(Random random, (double X, double Y) from, (double X, double Y) to, int kinks, double sway) =>
        Through(Enumerable.Range(0, kinks + 1).Select(i => (
            double.Lerp(from.X, to.X, (double)i / kinks) + (i % kinks == 0 ? 0 : random.Range(0.2, 1) * sway * (i % 2 * 2 - 1)),
            double.Lerp(from.Y, to.Y, (i + (i % kinks == 0 ? 0 : random.Range(-0.4, 0.4))) / kinks))));

    /// <summary>
    /// Three strokes on one path, widest first: a width of 3.4 gives a blurred violet of 8.8, a
    /// lilac of 5 and a white core of 3.4.
    /// </summary>
    static string Charged(string path, double width) =>
        Blurred(2.2, Line(path, Violet, width * 2 + 2)) + Line(path, "#b78aff", width + 1.6) + Line(path, White, width);

    static string Bolt(Random random)
    {
        var trunk = Strike(random, (0, -77), (0, 77), splits: 5);
        // Five splits give the trunk 33 points, and the forks leave it at points 5, 10, 15 and 20,
        // to the left and right in turn. With four splits there would be only 17 points and the
        // last index would be out of range.
        var forks = Repeat(4, i => Through(Strike(random, trunk[5 + i * 5], (i % 2 * 48 - 24, trunk[5 + i * 5].Y + 40), splits: 3)));
        return Charged(forks, 1) + Charged(Through(trunk), 3.4);
    }

    /// <summary>Lightning's path: the middle is pushed aside, and so is the middle of each half.</summary>
    static (double X, double Y)[] Strike(Random random, (double X, double Y) from, (double X, double Y) to, int splits)
    {
        // Each level doubles the segments, so the result has 2 to the power of splits, plus one,
        // points.
        if (splits == 0) return [from, to];
        // The push is at most 13 and at most 0.45 of the height, so short segments bend less. A
        // trunk of 154 is limited by the 13, a segment of 19.25 by about 8.7. The ends must run
        // downward, since the limit comes from to.Y - from.Y.
        var middle = ((from.X + to.X) / 2 + random.Range(-1, 1) * Math.Min(13, (to.Y - from.Y) * 0.45), (from.Y + to.Y) / 2);
        // The second half drops its first point, which is the middle that already ends the first
        // half.
        return [.. Strike(random, from, middle, splits - 1), .. Strike(random, middle, to, splits - 1)[1..]];
    }

    static string ThunderOrb()
    {
        var random = new Random(5);
        // The sparks start at radius 10, inside the ball of 17, and are painted over it, so they
        // seem to break out. Each call takes further numbers from the same Random, so the seven
        // differ.
        return Glow(0, 0, 36, 36, Violet, 1) + Circle(0, 0, 17, Radial((0.3, White), (0.7, "#d4b8ff"), (1, Violet)))
            + Around(7, _ => Charged(Jagged(random, (0, 10), (random.Range(-8, 8), random.Range(27, 35)), 4, 5), 1));
    }

    static string Cloud(string top, string belly, string outline, string curls)
    {
        const string Tail = "M-60 12Q-44 12-36 4H36Q44 14 60 8Q48 22 22 19Q0 25-22 19Q-46 22-60 12Z";
        (double X, double Y, double R)[] discs = [(-32, 4, 12), (-15, -5, 16), (9, -7, 17), (30, 3, 13), (-2, 8, 13)];
        // Between fixes the colours to heights in the drawing, so tail and discs blend where they
        // touch. A Vertical fill would start afresh in each disc.
        var fill = Between(-24, 22, (0, top), (1, belly));
        // The tail is painted again without a stroke to cover the outlines that cross its inside.
        // The curls go on top.
        return Shape(Tail, fill, outline, 2) + Billow(discs, fill, outline) + Shape(Tail, fill)
            + string.Concat(discs.Select(d => Curl(d.X, d.Y, d.R * 0.72, curls)));
    }

    static string Splash()
    {
        // Each jet is drawn upright and turned about its foot, which then sits at y 29. A positive
        // turn leans it to the right.
        string Jet(double turn, double size) => Place(0, 29, Shape("M-7 0Q-3-24-5-42Q-4-51 3-50Q9-47 5-40Q1-22 7 0Z", Sea, Deep, 0.8)
            + Circle(0.5, -45, 4, Foam) + Circle(4, -56, 2.4, Foam, Deep, 0.5) + Line("M-1-36Q-1-20 0-10", Foam, 0.9), size, turn);
        // Three mirrored pairs, widest lean first, and a smaller upright jet. Seven foam discs,
        // with radii from 4 at the ends to 7 in the middle, hide the feet.
        return Mirrored(Jet(62, 0.9) + Jet(40, 1) + Jet(18, 1.02)) + Jet(0, 0.8)
            + Billow([.. Enumerable.Range(-3, 7).Select(i => (i * 8.0, 27.0, 7.0 - Math.Abs(i)))], Foam, "#5fb4e6");
    }

    static string Breaker()
    {
        // The crest discs trace the upper lip of this shape by hand-set points, so a new curve
        // here needs new discs.
        const string Body = "M-63 48C-40 30-38-8-12-30C8-46 44-42 52-16C44-24 26-22 20-8C12 12 34 36 62 48Z";
        (double, double, double)[] crest =
            [(-14, -27, 5), (-5, -33, 7), (7, -37, 8), (20, -38, 9), (33, -34, 9), (44, -27, 8), (51, -17, 7), (50, -8, 4)];
        // The body fades to nothing at its base. The streaks run past its edge and rely on the
        // clip, and the foam covers the lip afterwards.
        return Shape(Body, Vertical((0, "#6fd6f5"), (0.65, "#1c72c4"), (1, "#1c72c4", 0)))
            + Clipped(Body, Repeat(6, i => Line($"M{-48 + i * 13} 46C{-30 + i * 7} 20 {-32 + i * 7} {-26 + i * 3} 26 {-32 + i * 2}",
                Vertical((0, Foam), (1, Foam, 0)), 1.2)))
            + Billow(crest, Foam, Deep) + Curl(20, -37, 6, "#4aa8e0") + Curl(35, -32, 6, "#4aa8e0") + Curl(5, -35, 5, "#4aa8e0")
            + Curl(48, -20, 5, "#4aa8e0")
            + Repeat(5, i => Circle(60 - i * i * 1.1, -28 + i * 9, 2.4 - i * 0.3, Foam, Deep, 0.5));
    }

    static string WaterDragon()
    {
        static (double X, double Y) Spine(double t) => (-6 - 21 * Math.Sin(t * 7.6), -48 + t * 118);
        // The cube keeps the body thick for long and thins it late: 11 at the head, about 9.7
        // halfway, 0.5 at the tail.
        static double Girth(double t) => 10.5 * (1 - t * t * t) + 0.5;
        // The base corners lie 2 and 3 units inside the body, which is painted later and hides
        // them. The last fin ends at t = 17.2 / 19, short of the tail's end.
        var fins = Repeat(17,
            i => Shape(Through([Beside(Spine, i / 19.0, Girth(i / 19.0) - 2), Beside(Spine, (i + 1) / 19.0, Girth(i / 19.0) + 7),
            Beside(Spine, (i + 1.2) / 19.0, Girth(i / 19.0) - 3)]) + "Z", Foam, Deep, 0.6));
        // Scales shrink with the body, as 11 is the girth at the head.
        var scales = Repeat(20,
            i => Place(Spine(i / 23.0).X, Spine(i / 23.0).Y, Line("M-6 0q3 4 6 0q3 4 6 0", Foam, 0.8), Girth(i / 23.0) / 11));
        // The horns are the same lines stroked twice, dark and wide, then pale and narrow, which
        // gives them an outline.
        var head = Shape("M-6-6L-26-12L-17-3L-29 1L-16 5L-24 13L-4 10Z", Foam, Deep, 0.7)
            + Line("M-2-8L-13-19M-7-13L-6-20", Deep, 3.4) + Line("M-2-8L-13-19M-7-13L-6-20", "#ffe9a8", 2)
            + Shape("M-11-2Q-6-13 6-10L12-6L25-7Q31-9 31-2L28 1L10 3L25 9Q24 13 18 12L0 12Q-12 10-11-2Z", Sea, Deep, 1)
            + Shape("M14 2.6l2 3.4l2-3.8ZM22 1.7l2 4l2-4.4Z", White) + Shape("M1-6L10-4Q4 1 1-6Z", "#ffe45c", Deep, 0.7)
            + Circle(6, -3.6, 1, Ink)
            + Line("M26-4Q36-16 40-6M22 0Q36 4 34 16", Foam, 1.1);
        // The halo and the fins lie behind the body and the scales on it. The head comes last to
        // cover the blunt start of the spine at (-6, -48).
        return Halo(Ribbon(Spine, Girth), "#4fc4ff") + fins + Shape(Ribbon(Spine, Girth), Sea, Deep, 1) + scales
            + Place(-2, -50, head, 1.05, -14);
    }

    static string Tornado() => Blurred(3, Shape("M-40-44H40Q14 0 6 56H-2Q-10 0-40-44Z", Vertical((0, "#7fe6c8", 0.55), (1, Breeze, 0.7))))
        + Repeat(10, i =>
        {
            // Rings run from the foot at y 54 to the top at -45. The power of 1.5 keeps the foot
            // slender: the radius is 7 at first, about 18 at i = 4 and 45 at the last.
            var radius = 7 + 38 * Math.Pow(i / 9.0, 1.5);
            // The sine sways the rings sideways, and the remainders of i vary the tilt and the
            // ends of the arcs, so neighbouring rings do not look alike.
            return Place(3.5 * Math.Sin(i * 0.9), 54 - i * 11, Shape(Arc(radius, radius * 0.26, 170, 350, 1.3), "#8fe6cc")
                + Shape(Arc(radius, radius * 0.28, -35 + i % 3 * 14, 205 - i % 2 * 30, 2 + i * 0.2), "#effff8", Breeze, 0.6),
                    turn: i % 2 * 8 - 5);
        });
}
