/*
 * Supplies the palette, shaded fills and outline builders that the icons are made of. Ellipse,
 * Hoop, Slab and Starburst return path data, which Solid, Rod and Engraved turn into painted
 * markup by stacking fills, highlights and outlines. Shadow, Edge and Shaded derive their tones
 * from one base colour. Light falls from the upper left, and new shading has to agree with that.
 */
namespace Yunji.Art;

// The colours, outlines and ways of shading that all icons are built from.
public sealed partial class IconAlbum
{
    /// <summary>
    /// These must stay const: default parameter values such as Sword's blade = Silver need
    /// compile-time constants.
    /// </summary>
    const string Brass = "#e6b94f", Bronze = "#b9793c", Silver = "#c9d6e2", Iron = "#6c7c8e", Jade = "#4fcf9c", Ruby = "#e2402f";
    const string Azure = "#3f9fe8", Ice = "#9be4f7", Violet = "#a062e6", Rose = "#f58fb0", Amber = "#f5922f", Leaf = "#62b548";
    const string Timber = "#9a6236", Paper = "#f4e6c0", Pearl = "#f6f1ee", Skin = "#fbd5b0", Night = "#343c5c", Cream = "#fff0bd";

    static string Shaded(string color) => Gradient("linearGradient", "x1=\".25\" x2=\".7\" y2=\"1\"",
        (0, Light(color, 0.42)), (0.45, color), (1, Shadow(color, 0.4)));

    static string Shadow(string color, double amount) => Mix(color, Mix("#200c10", color, 0.08), amount);

    static string Edge(string color) => Shadow(color, 0.8);

    /// <summary>A bevelled body of one material; <paramref name="markings"/> are painted on it and cut to its shape.</summary>
    static string Solid(string path, string color, string markings = "") =>
        Shape(path, Shaded(color))
        + Clipped(path, markings
            + Faded(0.26, Place(-1.4, -1.8, Line(path, Shadow(color, 0.7), 3.4)))
            + Faded(0.7, Place(1.2, 1.5, Line(path, Light(color, 0.75), 1.5))))
        + Line(path, Edge(color), 1.7);

    /// <summary>A round bar or cord along the path.</summary>
    static string Rod(string path, string color, double width) =>
        Line(path, Edge(color), width + 2.8) + Line(path, Shadow(color, 0.25), width)
        + Place(-width * 0.08, -width * 0.1, Line(path, color, width * 0.66))
        + Place(-width * 0.15, -width * 0.19, Line(path, Light(color, 0.6), width * 0.22));

    static string Engraved(string path, string color, double width = 1.8) =>
        Place(0.6, 0.8, Line(path, Light(color, 0.5), width)) + Line(path, Shadow(color, 0.58), width);

    /// <summary>
    /// Markings use icon coordinates, not the orb's centre. The outline thins below a radius of
    /// about 6: r 3 gets 0.84 instead of 1.7.
    /// </summary>
    static string Orb(double x, double y, double r, string color, string markings = "") =>
        Circle(x, y, r, Gradient("radialGradient", "cx=\".35\" cy=\".3\" r=\".8\"", (0, Light(color, 0.75)), (0.42, color), (1,
            Shadow(color, 0.6))))
        + (markings == "" ? "" : Clipped(Disc(x, y, r), markings))
        + Circle(x, y, r, "none", Edge(color), Math.Min(1.7, r * 0.28))
        + Faded(0.85, Place(x - r * 0.38, y - r * 0.48, Oval(0, 0, r * 0.26, r * 0.15, "#ffffff"), turn: -35));

    /// <summary>A cut stone: a flat table with a facet to each corner.</summary>
    static string Faceted(string color, params (double X, double Y)[] corners)
    {
        // Corners must run in order round the stone; an empty list makes Average throw.
        var (x, y) = (corners.Average(c => c.X), corners.Average(c => c.Y));
        var table = corners.Select(c => (X: x + (c.X - x) * 0.52, Y: y + (c.Y - y) * 0.52)).ToArray();
        return Repeat(corners.Length, Facet) + Shape(Through(table) + "Z", Shaded(Light(color, 0.15)), Light(color, 0.6), 0.7)
            + Line(Through(corners) + "Z", Edge(color), 1.6);

        string Facet(int i)
        {
            var next = (i + 1) % corners.Length;
            // The sum less twice the centre points from the centre towards the edge's midpoint;
            // its length doesn't matter to Atan2.
            var facing = Math.Atan2(corners[i].Y + corners[next].Y - 2 * y, corners[i].X + corners[next].X - 2 * x);
            // Greatest when the edge faces -2.1 radians, up and to the left. A top edge gives
            // about 0.86 and is lightened by 0.56; a bottom edge gives -0.86 and is darkened by
            // 0.43.
            var light = Math.Cos(facing + 2.1);
            var tone = light > 0 ? Light(color, light * 0.65) : Shadow(color, -light * 0.5);
            // The thin stroke in the fill's own tone closes hairline gaps between neighbouring
            // facets.
            return Shape(Through([corners[i], corners[next], table[next], table[i]]) + "Z", tone, tone, 0.4);
        }
    }

    /// <summary>
    /// The first corner points straight up, so 4 sides give a diamond.
    /// </summary>
    static string Gem(double x, double y, double r, string color, int sides = 6) =>
        Faceted(color, [.. Enumerable.Range(0, sides).Select(i => Polar(r, i * 360.0 / sides, x, y))]);

    /// <summary>The point at a distance and a bearing, in degrees clockwise from straight up.</summary>
    static (double X, double Y) Polar(double r, double bearing, double x = 0, double y = 0) =>
        (x + r * Math.Sin(bearing * Math.PI / 180), y - r * Math.Cos(bearing * Math.PI / 180));

    static string Around(int count, string part) => Repeat(count, i => Turned(i * 360.0 / count, part));

    static string Turned(double degrees, string body) => Place(0, 0, body, turn: degrees);

    static string Disc(double x, double y, double r) => Ellipse(x, y, r, r);

    /// <summary>
    /// Two half arcs, because a single arc that ends at its start draws nothing. Sweep 1 runs
    /// clockwise; 0 runs anticlockwise, which cuts a hole in a clockwise outline under the nonzero
    /// fill rule.
    /// </summary>
    static string Ellipse(double x, double y, double rx, double ry, int sweep = 1) =>
        $"M{x - rx:0.##} {y:0.##}a{rx:0.##} {ry:0.##} 0 1 {sweep} {2 * rx:0.##} 0a{rx:0.##} {ry:0.##} 0 1 {sweep} {-2 * rx:0.##} 0Z";

    static string Hoop(double x, double y, double outer, double inner) => Disc(x, y, outer) + Ellipse(x, y, inner, inner, sweep: 0);

    /// <summary>
    /// (x, y) is the top left corner. Width and height need at least 2 * r: a height of 8 with r 2
    /// leaves 4 of straight side.
    /// </summary>
    static string Slab(double x, double y, double w, double h, double r = 2) =>
        $"M{x + r} {y}h{w - 2 * r}q{r} 0 {r} {r}v{h - 2 * r}q0 {r} {-r} {r}h{2 * r - w}q{-r} 0 {-r} {-r}v{2 * r - h}q0 {-r} {r} {-r}Z";

    /// <summary>
    /// Corners alternate outer and inner, 180 / points degrees apart: 5 points give 10 corners at
    /// steps of 36 degrees.
    /// </summary>
    static string Starburst(int points, double outer, double inner) =>
        Through(Enumerable.Range(0, points * 2).Select(i => Polar(i % 2 == 0 ? outer : inner, i * 180.0 / points))) + "Z";
}
