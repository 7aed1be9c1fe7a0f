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
            var found = game.Sight.CrampedControls().Concat(game.Sight.TinyTexts()).Concat(game.Sight.RaisedSizes());
            foreach (var fault in found) faults.Add($"{page.Name}: {fault}");
        });
        Assert.Empty(faults.Order());
    }
}
