/*
 * Builds the large set pieces of the chapter maps. Methods that return a string draw around the
 * origin, with negative y upwards, and leave placing and scaling to the caller; those that return
 * nothing paint straight onto the scene at the coordinates given. The static ones cannot reach the
 * scene's climate or random numbers, while the others use them and so differ from call to call.
 * Within a fragment the order of the pieces is the order of painting, so later pieces cover
 * earlier ones.
 */
namespace Yunji.Art;

public sealed partial class ChapterMaps
{
    static string SeatedSage(string stone)
    {
        var edge = Dark(stone, 0.6);
        // Painted from the halo forwards: body, arms and robe, head, face, and last the lotus
        // petals across the lap. The petals go in pairs from the outside in, at x -92, 92, -69, 69
        // and so on, so that the ninth, at 0, lies on top of its neighbours.
        return Glow(0, -190, 170, 170, "#fff6d0", 0.9) + Circle(0, -196, 70, "none", "#fff6d0", 5) + Circle(0, -196, 80, "none", Gold, 2)
            + Shape("M-16-164Q-58-158-62-120L-74-66Q-104-52-96-26H96Q104-52 74-66L62-120Q58-158 16-164Z", Rounded(stone), edge, 2)
            + Mirrored(Oval(31, -186, 6, 19, stone, edge, 1.5) + Line("M44-120L46-80Q30-64 10-62M88-44Q50-58 0-36", edge, 1.6))
            + Line("M-26-158Q0-112 26-158M-40-140Q-10-84 40-132", edge, 1.6) + Oval(0, -62, 20, 8, Light(stone, 0.25), edge, 1.5)
            + Circle(0, -234, 13, Dark(stone, 0.35), edge, 1.5) + Oval(0, -194, 30, 35, Shaded(Light(stone, 0.15)), edge, 1.8)
            + Shape("M-30-200C-34-240 34-240 30-200Q0-222-30-200Z", Dark(stone, 0.35), edge, 1.5) + Circle(0, -204, 2.2, Vermilion)
            + Mirrored(Line("M7-192q7 5 15 0M6-198q8-5 17-1", edge, 1.5)) + Line("M-3-182h6M-7-174q7 4 14 0", edge, 1.5)
            + Repeat(9, i => Place((i % 2 * 2 - 1) * (4 - i / 2) * 23, 0,
                Shape("M-14 0Q-22-22 0-38Q22-22 14 0Z", Shaded("#f0b0a0"), edge, 1.4)));
    }

    /// <summary>
    /// Stacked upwards from a foot at the origin to a tip at -88, with parts that share their
    /// heights: the dome starts at -20, where the upper plinth ends. Moving one part means moving
    /// those above it.
    /// </summary>
    static string Stupa() => Shadow(36) + Rect(-24, -12, 48, 13, Shaded(Marble), Bark) + Rect(-18, -20, 36, 8, Shaded(Marble), Bark)
        + Shape("M-12-20C-30-56 30-56 12-20Z", Rounded("#f6f0e0"), Bark) + Shape("M-7-47L-2-80H2L7-47Z", Gilt, Bark)
        + Oval(0, -79, 8, 2.4, Gold, Bark, 0.7) + Circle(0, -85, 3, Gold) + Shape("M-4-26v-8q4-6 8 0v8Z", Vermilion);

    /// <summary>A dragon in flight, about 480 long, its head to the left of the origin.</summary>
    static string Dragon(string scales)
    {
        var edge = Dark(scales, 0.7);
        // Nine knots make eight spans of 16 steps, so the spine has 129 points. It begins at the
        // neck, where the head is attached, and ends at the tail.
        var spine = Winding((-120, -30), (-70, -70), (-20, -20), (20, 40), (80, 10), (110, -60), (170, -50), (200, 0), (250, -20));
        // Lays 64 overlapping segments from the tail to the neck, so that those nearer the head
        // cover those behind them.
        var body = Repeat(spine.Count / 2, i =>
        {
            // Counts back from the end of the spine, two points at a time; next is one point
            // closer to the head. The last segment, 63, reads indices 2 and 1, so the lookup stays
            // inside the list.
            var (at, next) = (spine[^(i * 2 + 1)], spine[^(i * 2 + 2)]);
            // One segment in three carries a fin. It comes before the oval, which hides its base.
            var fin = i % 3 == 0 ? Shape("M-8-16L10-36L10-16Z", Vermilion, edge) : "";
            // The scale grows from 0.25 at the tail and reaches 1 at segment 30. The angle is
            // taken from next towards at, so a level stretch gives 0 and keeps the fin up and the
            // pale belly down; swapping the two would turn the segments over. The stops at 0.7 and
            // 0.72 lie close together to give the belly a sharp edge.
            return Place(at.X, at.Y, fin + Oval(0, 0, 15, 21,
                Vertical((0, Dark(scales, 0.2)), (0.45, Light(scales, 0.2)), (0.7, scales), (0.72, "#fbeab8")), edge, 0.9),
                Math.Min(1, 0.25 + i * 0.025), Math.Atan2(at.Y - next.Y, at.X - next.X) * 180 / Math.PI);
        });
        var leg = Shape("M-8 0L-4 26L-22 38L-36 34L-28 43L-38 50L-24 49L-24 60L-15 47L10 31L10 0Z", Shaded(scales), edge, 1.4);
        var head = Shape("M6-22L44-30L30-14L54-8L32 2L48 20L22 16L26 36L2 20Z", Vermilion, edge, 1.3)
            + Line("M-2-20Q8-46 36-58M12-40l-4-18M-12-22Q-10-44 6-62", "#fbeab8", 4.5)
            + Shape("M20-4Q16-26-12-24L-30-13L-50-15Q-62-14-58-2L-22 4L-50 16Q-46 24-30 21L4 20Q20 14 20-4Z", Shaded(scales), edge, 1.6)
            + Shape("M-52-1l3 8l4-7l6 1l3 6l3-5Z", "#fff", edge, 0.7) + Shape("M-24-10L-6-17Q-6-5-24-10Z", "#fff", edge)
            + Circle(-12, -12, 2.4, Ink)
            + Line("M-50-8Q-76-30-92-8T-112-4M-44 0Q-70 18-66 40", "#fbeab8", 1.8);
        // The legs go under the body and the head over it, which hides both joints. The pearl
        // floats in front of the jaws, at x -225.
        return Glow(50, -10, 280, 150, scales, 0.35) + Place(-28, -24, leg)
            + Place(165, -46, leg, 0.8) + body + Place(-126, -28, head, 1.15)
            + Glow(-225, 22, 44, 44, "#fff6d0", 0.9) + Circle(-225, 22, 13, Radial((0, "#ffffff"), (1, "#ffd98a")));
    }

    static string GreatTortoise()
    {
        const string Shell = "M-120-36C-112-140 112-140 120-36Q0-14-120-36Z", Hide = "#5f9a88", Edge = "#0c2a30";
        // Two rows of five hexagons, 54 apart. The second row is 42 higher and shifted by half a
        // step, so its x runs from -81 to 135 where the first runs from -108 to 108. What hangs
        // over the edge is cut off by clipping to the shell.
        var plates = Repeat(10, i =>
            Place(i % 5 * 54 - 108 + i / 5 * 27, -48 - i / 5 * 42, Line("M0-28L27-14V14L0 28L-27 14V-14Z", "#7fe8d0", 1.8)));
        // Legs, tail and head come first, so that the shell covers where they join. The shell's
        // curve peaks at -114, and the hall stands at -108, sunk slightly into the crown.
        return Shadow(200) + Mirrored(Shape("M56-36L50 0H104Q96-14 100-40Z", Shaded(Hide), Edge, 2))
            + Shape("M112-44Q150-40 166-62Q160-24 110-28Z", Hide, Edge, 2)
            + Shape("M-100-66Q-128-70-136-94Q-150-116-180-102L-194-84L-180-72Q-160-70-152-56Q-136-28-96-30Z", Shaded(Hide), Edge, 2)
            + Glow(-166, -94, 16, 16, "#ffe08a", 0.9) + Circle(-166, -94, 3.5, "#fff6d0") + Line("M-192-83l24 1", Edge, 1.6)
            + Shape(Shell, Rounded("#235a60"), Edge, 2.4) + Clipped(Shell, plates) + Line("M-120-36Q0-14 120-36", Bronze, 7)
            + Place(0, -108, Hall(44, 2, TealTiles), 0.9);
    }

    /// <summary>
    /// The fish looks to the left, with its eye at x -22, so callers flip it to make it face right.
    /// </summary>
    static string Carp() => Shape("M-30-8Q-26-40 6-42Q28-40 32-16L44-6L32-6L28 6L24-12Q10-28-8-20Q-20-6-30-8Z",
        Shaded("#f6a82c"), "#7a3c10", 1.2)
        + Shape("M-6-41L12-52L20-37Z", Vermilion) + Line("M-14-34q6 4 4 12M-4-38q6 5 3 13M7-39q5 5 1 13M17-35q3 4-1 11", "#fff0bd", 1)
        + Circle(-22, -20, 1.8, Ink) + Oval(28, 10, 22, 5, "none", "#ffffff", 1.3);

    string BasaltColumns() => Shadow(60) + Repeat(5, i =>
    {
        // The first three columns form the back row, 50 to 120 high. The other two stand in the
        // gaps, 9 lower and at most 54 high, so they do not hide the back row.
        var tall = Any(50, 120) * (i < 3 ? 1 : 0.45);
        // The doubled stops at 0.3 and 0.7 make hard colour changes, which read as three flat
        // faces. They fall close to the corners at x -6 and 6, so the shape and the stops belong
        // together.
        return Place(i % 3 * 26 - 26 + i / 3 * 13, i / 3 * 9,
            Shape($"M-14-4V{-tall}H14V-4L6 1H-6Z",
                Horizontal((0, "#454a5c"), (0.3, "#454a5c"), (0.3, "#2a2d3c"), (0.7, "#2a2d3c"), (0.7, "#161822")), Ink)
            + Shape($"M-14 {-tall}l8-5h12l8 5l-8 5h-12Z", "#6f758a", Ink));
    });

    /// <summary>
    /// Five branches in one path, from x -26 to 26. After reaching its tip a branch steps back 12
    /// and sends out a short fork in a random direction.
    /// </summary>
    string Coral(string color) => Glow(0, -24, 44, 40, color, 0.3) + Line(Repeat(5, i =>
        $"M0 0Q{(i - 2) * 12} -12 {(i - 2) * 13} {-Any(30, 52)}m0 12q{About(14)} -2 {About(14)} -16"), Shaded(color), 4.5);

    /// <summary>
    /// Three fronds, 10 apart, tilted by up to 10 degrees. The shape is 116 high, so the random
    /// scale gives about 70 to 128.
    /// </summary>
    string Kelp() => Repeat(3, i => Place(i * 10 - 10, 0,
        Shape("M-3 0C-16-30 10-46-4-76C-10-92 0-108 6-116C2-98 4-90 8-76C18-46-6-30 4 0Z", Shaded(Air.Leaf)), Any(0.6, 1.1), About(10)));

    string Stalagmites() => Shadow(36) + Repeat(3, i => Place(i * 14 - 14, i % 2 * 4,
        Shape($"M-13 0Q-4-16 0 {-Any(36, 96)}Q4-16 13 0Z", Rounded(Air.Moss), Dark(Air.Stone, 0.5), 1.2)));

    /// <summary>
    /// Here (x, y) is the middle of the crater, w half the width of the foot and h the height. With
    /// 375, 220, 340 and 290 the foot runs from x 35 to 715 at y 510, and the crater reaches about
    /// 54 to either side.
    /// </summary>
    void Volcano(double x, double y, double w, double h)
    {
        var cone = $"M{x - w} {y + h}Q{x - w * 0.35} {y + h * 0.6} {x - w * 0.16} {y}"
            + $"H{x + w * 0.16}Q{x + w * 0.35} {y + h * 0.6} {x + w} {y + h}Z";
        // Follows the slope down in nine steps. The squared t makes the line spread faster towards
        // the foot, and the jitter grows with t, so it starts exactly at the crater. Lines further
        // from the middle end a little higher.
        string Runnel(double side) =>
            Through(Sampled(9, t => (x + side * w * (0.14 + t * t * 0.62) + About(9) * t, y + h * t * (1 - Math.Abs(side) * 0.1))));
        // Kept in a variable because it is stroked twice, wide and faint and then thin and bright.
        // A second call to Runnel would draw new jitter, and the glow would no longer follow the
        // lava.
        var lava = Repeat(5, i => Runnel((i - 2) * 0.42));
        // Smoke, glow and flames are painted before the cone, which then hides their lower parts
        // behind the rim.
        Add(Repeat(16, i => Glow(x + About(20 + i * 7) + i * 5, y - 30 - i * 12, 60 + i * 4, 40, "#1a1014", 0.6))
            + Glow(x, y, w * 0.6, w * 0.5, "#ffab3c", 0.8));
        for (var i = -1; i <= 1; i++) Put(x + i * w * 0.09, y + 8, Flame("#ff8a2c"), w / (i == 0 ? 130 : 220));
        Add(Shape(cone, Vertical((0, "#241418"), (1, "#5a2a24")), Ink, 2)
            + Clipped(cone, Line(Repeat(22, _ => Runnel(About(1.1))), "#180c10", 1.6) + Faded(0.35, Line(lava, "#ff5a1e", 15))
                + Line(lava, Between(y, y + h, (0, "#ffe08a"), (0.5, "#ff7a1e"), (1, "#d0381a")), 5))
            + Oval(x, y, w * 0.16, 7, "#ffd060", "#ff7a1e", 3));
    }

    /// <summary>A sheer wall of bedded rock, from one side of the picture to about <paramref name="reach"/>.</summary>
    void CanyonWall(double side, double reach, double top, double tall, string color)
    {
        // The rock leans out by 16 percent of its reach on the way down. For a wall on the right,
        // reach minus side is negative, so the same formula leans it to the left.
        var face = Sampled(16, t => (reach + (reach - side) * t * 0.16 + About(13), top + tall * t));
        var outline = Through([(side, top - 30), ((side + reach) / 2, top - 22), .. face, (side, top + tall)]) + "Z";
        // One bed for each full 20 of height, so 370 gives 18; the cast applies to tall before the
        // division. The lines run 30 percent past the reach and are clipped to the outline.
        var beds = Repeat((int)tall / 20, i =>
            Through(Sampled(8, t => (side + (reach - side) * t * 1.3, top + i * 20 + t * 14 + About(4)))));
        var cracks = Repeat(26, _ => $"M{side + (reach - side) * Any(0, 1.1):0.#} {top + Any(0, tall)}l{About(4)} 22l{About(5)} 26");
        var ink = Between(top, top + tall, (0, Dark(color, 0.6), 0.7), (1, Dark(color, 0.6), 0));
        // Both the fill and the ink fade to nothing at the foot, so the wall has no hard lower
        // edge against what lies beneath it.
        Add(Shape(outline, Between(top, top + tall, (0, Light(color, 0.15)), (0.75, Dark(color, 0.3)), (1, Dark(color, 0.2), 0)), ink, 2)
            + Clipped(outline, Line(beds, ink, 1) + Line(cracks, ink, 1.8) + Faded(0.4, Line(Through(face), ink, 44))));
        for (var t = 0.15; t < 1; t += 0.25) Put(side + (reach - side) * t, top - 24 + t * 22, Bush(), 0.9);
    }

    void Dunes(double y)
    {
        // The rows of dunes move further apart as they come nearer: from 480 the next are at 550
        // and 627. The step is at least 70, so the loop ends.
        for (var top = y; top < Height; top += 70 + (top - y) * 0.1)
        {
            var (x, rise) = (Any(40, 710), 30 + (top - y) * 0.07);
            // The crest's sheltered edge is shared by the sand and its shadow, so that the two
            // meet without a gap.
            var lee = $"C{x + 90} {top - rise * 0.6} {x + 240} {top + 40} {x + 620} {top + 70}";
            Add(Shape($"M{x - 760} {top + 80}C{x - 300} {top + 50} {x - 120} {top - rise} {x} {top - rise}{lee}V{Height}H{x - 760}Z",
                    Between(top - rise, top + 150, (0, Light(Air.Soil, 0.35)), (1, Air.Soil)))
                + Shape($"M{x} {top - rise}{lee}V{top + 170}H{x + 40}C{x - 90} {top + 60} {x + 70} {top + 10} {x} {top - rise}Z",
                    Vertical((0, Air.Stone, 0.5), (1, Air.Moss, 0))));
        }
        Add(Faded(0.3, Line(Repeat(90, _ => $"M{Any(-20, Width)} {Any(y + 40, Height)}q12-5 24 0t24 0"), Air.Stone)));
    }
}
