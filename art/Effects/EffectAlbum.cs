namespace Yunji.Art;

/// <summary>The sprites that effects are built from. Whatever flies points downward; white ones are tinted by the game.</summary>
public sealed partial class EffectAlbum : IAlbum
{
    const string White = "#ffffff";

    public IEnumerable<Work> Works() => [.. Lights(), .. FireAndIce(), .. Weather(), .. Earth(), .. Treasures()];

    static Picture Sprite(string name, double width, double height, Func<string> draw) =>
        new("Effects/" + name, Box.Centred(width, height), width, draw);

    /// <summary>A shape along a curve; both functions are given the way along it, from 0 to 1.</summary>
    static string Ribbon(Func<double, (double X, double Y)> curve, Func<double, double> halfWidth)
    {
        var steps = Enumerable.Range(0, 81).Select(i => i / 80.0).ToList();
        return Through(steps.Select(t => Beside(curve, t, halfWidth(t)))
            .Concat(steps.Select(t => Beside(curve, 1 - t, -halfWidth(1 - t))))) + "Z";
    }

    static (double X, double Y) Beside(Func<double, (double X, double Y)> curve, double t, double distance)
    {
        var (here, next) = (curve(t), curve(t + 0.001));
        var heading = Math.Atan2(next.Y - here.Y, next.X - here.X);
        return (here.X - Math.Sin(heading) * distance, here.Y + Math.Cos(heading) * distance);
    }

    /// <summary>A pointed brush stroke around an ellipse. Angles are in degrees, clockwise from the right.</summary>
    static string Arc(double rx, double ry, double from, double to, double halfWidth) => Ribbon(
        t => (rx * Math.Cos(double.DegreesToRadians(from + (to - from) * t)),
            ry * Math.Sin(double.DegreesToRadians(from + (to - from) * t))),
        t => halfWidth * Math.Sin(Math.PI * Math.Pow(t, 1.4)));

    static string Around(int count, Func<int, string> part) => Repeat(count, i => Place(0, 0, part(i), turn: 360.0 * i / count));

    static string Halo(string path, string color, double radius = 2.5) => Blurred(radius, Shape(path, color, color, radius * 1.4));

    /// <summary>Overlapping discs under one outline.</summary>
    static string Billow((double X, double Y, double R)[] discs, string fill, string outline) =>
        string.Concat(discs.Select(d => Circle(d.X, d.Y, d.R + 1, outline)))
            + string.Concat(discs.Select(d => Circle(d.X, d.Y, d.R, fill)));

    static string Curl(double x, double y, double radius, string color, double halfWidth = 0.9) => Shape(Ribbon(
        t => (x + radius * (1 - 0.85 * t) * Math.Cos(2.6 + t * 9), y + radius * (1 - 0.85 * t) * Math.Sin(2.6 + t * 9)),
        t => halfWidth * Math.Sin(Math.PI * (0.05 + t * 0.85))), color);
}
