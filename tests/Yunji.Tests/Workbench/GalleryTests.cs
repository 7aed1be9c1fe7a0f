/*
 * Opens each gallery page in a game of its own, up to four at once, and runs the layout checks of
 * its Sight over it. The faults of all pages gather in one thread-safe bag, so one run reports
 * them together.
 */
using System.Collections.Concurrent;

namespace Yunji.Tests;

public class GalleryTests
{
    [Fact]
    public void EveryScreenHasControlsAFingertipCanHitAndTextsAPhoneCanShow()
    {
        var faults = new ConcurrentBag<string>();
        Parallel.ForEach(Gallery.Pages, new ParallelOptions { MaxDegreeOfParallelism = 4 }, page =>
        {
            using var game = Gallery.Open(page);
            var sight = game.Sight;
            var all = sight.CrampedControls().Concat(sight.TinyTexts()).Concat(sight.RaisedSizes()).Concat(sight.MisshapenBadges())
                .Concat(sight.CutNames()).Concat(sight.SplitNames()).Concat(sight.ForeignSeals()).Concat(sight.GlowsBehindDarkButtons())
                .Concat(sight.CoveringPlates()).Concat(sight.ButtonsOnFigures()).Concat(sight.UnevenBars());
            foreach (var fault in all) faults.Add($"{page.Name}: {fault}");
        });
        // The bag's order depends on thread timing, so sorting keeps the message stable.
        Assert.True(faults.IsEmpty, string.Join("\n", faults.Order()));
    }
}
