using System.Text;

namespace Yunji.Art;

/// <summary>
/// A landscape being painted from back to front, at two points to the unit. Brushes that return nothing paint at once;
/// those that return a fragment draw a thing standing on the origin, for <see cref="Put"/> or <see cref="Scatter"/> to place.
/// </summary>
public abstract partial class Scenery
{
    readonly StringBuilder painted = new();
    readonly List<(double X, double Y, double Radius)> clearings = [];
    Random random = new(0);

    protected Climate Air { get; private set; } = Climate.Morning;

    protected Box View { get; private set; }

    protected double Width => View.Width;

    protected double Height => View.Height;

    public static Picture Backdrop<T>(string path, Box view, Climate air, Action<T> paint) where T : Scenery, new() =>
        new(path, view, view.Width / 2, () => Painted(path, view, air, paint), Quality: 84);

    public static Picture Sprite<T>(string path, Box view, double units, Action<T> paint) where T : Scenery, new() =>
        new(path, view, units, () => Painted(path, view, Climate.Morning, paint));

    protected void Add(string fragment) => painted.Append(fragment);

    protected void Put(double x, double y, string thing, double scale = 1, bool flip = false) => Add(Place(x, y, thing, scale, flip: flip));

    protected double Any(double low, double high) => Math.Round(random.Range(low, high), 2);

    protected double About(double spread) => Any(-spread, spread);

    /// <summary>Keeps scattered things away from a place.</summary>
    protected void KeepClear(double x, double y, double radius) => clearings.Add((x, y, radius));

    /// <summary>Strews things over the ground between two heights, larger the nearer they stand.</summary>
    protected void Scatter(int count, double top, double bottom, double size, params Func<string>[] things)
    {
        List<(double X, double Y)> spots = [];
        for (var tries = count * 20; tries > 0 && spots.Count < count; tries--)
        {
            var (x, y) = (Any(-10, Width + 10), Any(top, bottom));
            var bulk = 50 * size * Nearness(y);
            var crowded = spots.Any(spot => double.Hypot(spot.X - x, spot.Y - y) < bulk * 0.85);
            if (!crowded && IsFree(x, y) && IsFree(x, y - bulk)) spots.Add((x, y));
        }
        foreach (var (x, y) in spots.OrderBy(spot => spot.Y))
        {
            Put(x, y, things[random.Next(things.Length)](), size * Nearness(y) * Any(0.8, 1.2), flip: random.Next(2) == 0);
        }
    }

    /// <summary>A line of things across the whole picture.</summary>
    protected void Row(int count, double y, double size, params Func<string>[] things)
    {
        for (var i = 0; i < count; i++)
        {
            Put((i + Any(0.1, 0.9)) * Width / count, y + About(8), things[random.Next(things.Length)](), size * Any(0.75, 1.2), i % 2 == 0);
        }
    }

    /// <summary>Darkens the edges, so that what stands in the middle reads well.</summary>
    protected void Vignette(double strength) => Add(Rect(0, 0, Width, Height,
        Gradient("radialGradient", "r=\".75\"", (0.45, Dark(Air.Stone, 0.7), 0), (1, Dark(Air.Stone, 0.7), strength))));

    protected double Nearness(double y) => 0.25 + y / Height;

    protected static string Shaded(string color) => Vertical((0, Light(color, 0.22)), (1, Dark(color, 0.28)));

    protected static string Rounded(string color) => Horizontal((0, Dark(color, 0.1)), (0.3, Light(color, 0.25)), (1, Dark(color, 0.45)));

    protected static string Shadow(double radius) => Glow(0, 1, radius, radius * 0.24, "#081418", 0.45);

    protected static List<(double X, double Y)> Sampled(int steps, Func<double, (double X, double Y)> pointAt) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => pointAt((double)i / steps))];

    /// <summary>Points along a smooth curve through the knots.</summary>
    protected static List<(double X, double Y)> Winding(params (double X, double Y)[] knots) => Sampled((knots.Length - 1) * 16, along =>
    {
        var at = along * (knots.Length - 1);
        var span = Math.Min((int)at, knots.Length - 2);
        var (a, b, c, d) = (knots[Math.Max(0, span - 1)], knots[span], knots[span + 1], knots[Math.Min(knots.Length - 1, span + 2)]);
        return (Spline(a.X, b.X, c.X, d.X, at - span), Spline(a.Y, b.Y, c.Y, d.Y, at - span));
    });

    /// <summary>Path data of an ellipse. Many of them in one shape draw far faster than as many ovals.</summary>
    protected static string Dab(double x, double y, double rx, double ry) =>
        $"M{x - rx:0.#} {y:0.#}a{rx:0.#} {ry:0.#} 0 1 0 {2 * rx:0.#} 0a{rx:0.#} {ry:0.#} 0 1 0 {-2 * rx:0.#} 0Z";

    static double Spline(double a, double b, double c, double d, double t) =>
        b + 0.5 * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));

    bool IsFree(double x, double y) => clearings.All(clearing => double.Hypot(x - clearing.X, (y - clearing.Y) * 1.6) > clearing.Radius);

    static string Painted<T>(string path, Box view, Climate air, Action<T> paint) where T : Scenery, new()
    {
        var scenery = new T();
        Scenery sheet = scenery;
        sheet.View = view;
        sheet.Air = air;
        sheet.random = new Random(path.Aggregate(7, (seed, letter) => (seed * 31 + letter) % 1000003));
        paint(scenery);
        return sheet.painted.ToString();
    }
}
