/*
 * Times 300 frames of a late game while the map's offset follows a wave, and reports the 95th
 * percentile.
 */
namespace Yunji.Dev;

sealed class HomeRows : IBenchRows
{
    public IEnumerable<BenchRow> Rows() => [new("frame_home_ms", Panning)];

    static double Panning()
    {
        using var game = Driver.NewGame().GrowLate();
        var map = game.Find<MapMovement>();
        return Bench.FrameTimes(game, 300, frame => map.Offset = map.Range * (1 + Ease.Wave(frame, 150)) / 2).Percentile(95);
    }
}
