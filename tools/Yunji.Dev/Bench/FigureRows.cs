/*
 * Times the drawing of figures, each row in a freshly launched game. Three rows take the median
 * frame with none, twelve disciples or twelve monsters, so the empty one is the baseline to
 * subtract; the last times a single draw.
 */
namespace Yunji.Dev;

sealed class FigureRows : IBenchRows
{
    public IEnumerable<BenchRow> Rows() =>
    [
        new("figures.none.frame_ms", () => MedianFrame(0, _ => new Node())),
        new("figures.twelve_disciples.frame_ms", () => MedianFrame(12, i => FigurePages.Disciple((Gender)(i % 2), 90))),
        new("figures.twelve_monsters.frame_ms", () => MedianFrame(12, i => FigurePages.Monster((MonsterType)i, 90))),
        new("figures.thirty_portraits.first_draw_ms", FirstDrawOfPortraits),
    ];

    static double MedianFrame(int count, Func<int, Node> figure)
    {
        using var game = Driver.Launch();
        FigurePages.Spread(4, Enumerable.Range(0, count).Select(figure));
        return Bench.FrameTimes(game).Percentile(50);
    }

    static double FirstDrawOfPortraits()
    {
        using var game = Driver.Launch();
        using var surface = Driver.NewSurface();
        // Draws the screen once beforehand, so that the timed draw mostly bears the cost of the
        // portraits added after it.
        game.Draw(surface.Canvas);
        FigurePages.Spread(6, Enumerable.Range(0, 30).Select(FigurePages.DisciplePortrait));
        return Bench.Milliseconds(() => game.Draw(surface.Canvas));
    }
}
