/*
 * Measures the 95th percentile of frame times while a late game's full list scrolls evenly.
 */
namespace Yunji.Dev;

sealed class BagRows : IBenchRows
{
    const int Frames = 300;

    public IEnumerable<BenchRow> Rows() => [new("frame_bag_ms", ScrollThroughFullBag)];

    static double ScrollThroughFullBag()
    {
        using var game = Driver.NewGame().GrowLate();
        game.Tap("Nav/MyInventory");
        game.Tap("AllTab");
        game.Wait(1);
        var list = game.Find<InventoryPopup>().Node.Get<ScrollList>();
        // Frames count from 0, so the last offset is 299/300 of the range.
        return Bench.FrameTimes(game, Frames, frame => list.Offset = list.Range * frame / Frames).Percentile(95);
    }
}
