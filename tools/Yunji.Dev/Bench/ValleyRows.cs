/*
 * Reports the 95th percentile of frame times in a new game after WorkshopPages.PostEverywhere has
 * run.
 */
namespace Yunji.Dev;

sealed class ValleyRows : IBenchRows
{
    public IEnumerable<BenchRow> Rows() => [new("frame_valley_ms", Working)];

    static double Working()
    {
        using var game = Driver.NewGame();
        WorkshopPages.PostEverywhere(game);
        return Bench.FrameTimes(game, 300, _ => { }).Percentile(95);
    }
}
