namespace Yunji.Art;

/// <summary>The manner that disciples and monsters share: a dark outline around a softly lit fill.</summary>
public static class Cel
{
    public const string Outline = "#2a1e24", Ivory = "#fbf6ea", Scarlet = "#d3382e", Jade = "#7fdcb4", Brass = "#efc45c";

    public static string Flat(string path, string fill, double width = 1.4) => Shape(path, fill, Outline, width);

    /// <summary>A rounded mass, lit from the upper right. <paramref name="marks"/> are painted on it and cut off at its edge.</summary>
    public static string Solid(string path, string color, string marks = "", double width = 2, double depth = 3.5) =>
        Shape(path, Mix(color, "#2c2440", 0.24))
        + Clipped(path, Place(depth * 0.6, -depth, Shape(path, Vertical((0, Light(color, 0.16)), (1, color)))) + marks)
        + Line(path, Outline, width);

    public static string Small(string path, string color, string marks = "") => Solid(path, color, marks, 1.4, 1.6);

    /// <summary>An outlined stroke: a cord, a hem, a thin limb.</summary>
    public static string Band(string path, string color, double width) => Line(path, Outline, width + 2.4) + Line(path, color, width);

    public static string Crease(string path, double width = 1.2) => Faded(0.35, Line(path, Outline, width));

    public static string Shine(string path, double width = 2.5) => Faded(0.45, Line(path, "#ffffff", width));

    public static string Bead(double x, double y, double r, string color) =>
        Circle(x, y, r, Vertical((0, Light(color, 0.3)), (1, Dark(color, 0.15))), Outline, 1.1)
        + Faded(0.8, Circle(x + r * 0.3, y - r * 0.35, r * 0.28, "#ffffff"));

    public static string Blossom(double x, double y, double scale, string color) => Place(x, y,
        Repeat(5, i => Place(0, 0, Oval(0, -5, 3.8, 4.4, color, Outline, 0.8), turn: i * 72)) + Circle(0, 0, 2.6, "#ffd95e", Outline, 0.6),
        scale);

    public static string Tassel(double x, double y, string color) =>
        Place(x, y, Flat("M-1.5 0H1.5L3.5 12Q0 14-3.5 12Z", color, 1) + Bead(0, 0, 2.2, Brass));

    /// <summary>An ellipse as path data, for use with <see cref="Solid"/>.</summary>
    public static string Egg(double x, double y, double rx, double ry) =>
        $"M{x - rx:0.##} {y:0.##}a{rx:0.##} {ry:0.##} 0 1 0 {2 * rx:0.##} 0a{rx:0.##} {ry:0.##} 0 1 0 {-2 * rx:0.##} 0Z";

    /// <summary>A ring of tufts as path data: fur, a mane, a cloud.</summary>
    public static string Fluff(double x, double y, double rx, double ry, int tufts, double puff = 1.3)
    {
        string At(double tuft, double reach) =>
            $"{x + rx * reach * Math.Cos(tuft * Math.Tau / tufts):0.##} {y + ry * reach * Math.Sin(tuft * Math.Tau / tufts):0.##}";
        return $"M{At(0, 1)}{Repeat(tufts, i => $"Q{At(i + 0.5, puff)} {At(i + 1, 1)}")}Z";
    }
}
