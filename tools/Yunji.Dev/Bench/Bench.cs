using System.Diagnostics;
using SkiaSharp;

namespace Yunji.Dev;

/// <summary>A feature's measurements. Every class that implements this is found by itself.</summary>
public interface IBenchRows
{
    IEnumerable<BenchRow> Rows();
}

public sealed record BenchRow(string Name, Func<double> Measure);

public static class Bench
{
    public static int Run(string prefix)
    {
        var rows = Discovered.All<IBenchRows>().SelectMany(feature => feature.Rows());
        foreach (var row in rows.Where(row => row.Name.StartsWith(prefix, StringComparison.Ordinal)))
            Console.WriteLine($"{row.Name} {row.Measure():0.##}");
        return 0;
    }

    public static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The milliseconds that each frame takes at 60 a second: its input, its rules, and drawing by the CPU at 563×1000.</summary>
    public static List<double> FrameTimes(Driver game, int frames = 300, Action<int>? beforeFrame = null)
    {
        using var surface = Driver.NewSurface();
        game.Draw(surface.Canvas);
        return [.. Enumerable.Range(0, frames).Select(frame => Milliseconds(() => Frame(frame, surface.Canvas)))];

        void Frame(int frame, SKCanvas canvas)
        {
            beforeFrame?.Invoke(frame);
            game.Frame(TimeSpan.FromSeconds(1.0 / 60));
            game.Draw(canvas);
        }
    }

    public static double Percentile(this IEnumerable<double> values, double percent)
    {
        var sorted = values.Order().ToList();
        return sorted[Math.Max(0, (int)Math.Ceiling(sorted.Count * percent / 100) - 1)];
    }
}
