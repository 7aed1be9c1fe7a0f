namespace Yunji.Art;

/// <summary>The adventure's chapters. Whatever the land, the way passes the same five stops, where the screen puts its markers.</summary>
public sealed partial class ChapterMaps : Scenery
{
    const string Dirt = "#dcc79a";

    /// <summary>From the farthest to the nearest, the order in which they are painted.</summary>
    static readonly (double X, double Y)[] Stops = [(360, 524), (510, 644), (240, 770), (524, 900), (230, 1020)];

    void Way(string color = Dirt) => Road(color, [(372, 470), .. Stops, (400, 1190), (390, 1380)]);

    /// <summary>The way as separate footings, each joined to the next.</summary>
    void Crossing(Action<double, double, double> footing, Action<(double X, double Y), (double X, double Y)> link)
    {
        (double X, double Y)[] stops = [.. Stops, (470, 1190)];
        foreach (var (index, (x, y)) in stops.Index())
        {
            var w = 64 + index * 6;
            footing(x, y, w);
            KeepClear(x, y, w * 1.3);
            if (index == 0) continue;
            var last = stops[index - 1];
            var side = Math.Sign(x - last.X);
            link((last.X + side * 36, last.Y + 10), (x - side * 36, y - 6));
            for (var t = 0.2; t < 1; t += 0.2) KeepClear(last.X + (x - last.X) * t, last.Y + (y - last.Y) * t, 52);
        }
    }

    void Planks((double X, double Y) from, (double X, double Y) to) => Footbridge(from, to, 12);

    void SteppingStones((double X, double Y) from, (double X, double Y) to, string stone)
    {
        var count = (int)(double.Hypot(to.X - from.X, to.Y - from.Y) / 40);
        for (var i = 1; i < count; i++) Put(from.X + (to.X - from.X) * i / count,
            from.Y + (to.Y - from.Y) * i / count + About(4), stone, Nearness(to.Y));
    }

    /// <summary>Something that grows or stands at the outer edge of every footing.</summary>
    void BesideStops(double size, params Func<string>[] things)
    {
        foreach (var (index, (x, y)) in Stops.Index().Skip(1))
        {
            Put(x + Math.Sign(x - 375) * (52 + index * 5), y, things[index % things.Length](), size * Nearness(y), flip: x < 375);
        }
    }

    void Horizon(double summits = 230)
    {
        Sky(430);
        Ranges(summits, 280);
    }

    void Flanks(double y, double tall, double flat = 0)
    {
        Peak(20, y, 190, tall, flat: flat);
        Peak(735, y + 30, 190, tall, flat: flat);
    }

    void Landmark(string thing, double scale = 1, double y = 480)
    {
        Put(375, y, thing, scale);
        KeepClear(375, y, 150);
    }

    void Woods(int count, double size, params Func<string>[] trees) => Scatter(count, 470, 1420, size, trees);
}
