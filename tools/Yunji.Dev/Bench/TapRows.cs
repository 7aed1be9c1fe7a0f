using SkiaSharp;

namespace Yunji.Dev;

/// <summary>How long the monkey's taps on a late save keep the player waiting. First openings count like any other tap.</summary>
sealed class TapRows : IBenchRows
{
    const int Steps = 3000, Seed = 2;
    const double FrameSeconds = 1.0 / 60;

    public IEnumerable<BenchRow> Rows()
    {
        var times = new Lazy<List<double>>(TapTimes);
        return [new("tap_p50_ms", () => times.Value.Percentile(50)), new("tap_p99_ms", () => times.Value.Percentile(99)),
            new("tap_worst_ms", () => times.Value.Max())];
    }

    static List<double> TapTimes()
    {
        using var game = Driver.NewGame(Seed).GrowLate();
        using var surface = Driver.NewSurface();
        List<double> times = [];
        new Monkey(game, Seed) { Tapper = point => game.Do(() => times.Add(Tap(game, point, surface.Canvas))) }.Play(Steps);
        return times;
    }

    /// <summary>From lifting the finger until its frame is drawn and what it changed is handed to the save's writer.</summary>
    static double Tap(Driver game, SKPoint point, SKCanvas canvas)
    {
        game.Stage.Pointer.Down(point);
        game.Frame();
        game.Draw(canvas);
        return Bench.Milliseconds(() =>
        {
            game.Stage.Pointer.Up(point);
            game.Stage.Tick(FrameSeconds);
            game.Draw(canvas);
            game.Game.Store.FinishDeferred();
        });
    }
}
