using System.Collections.Concurrent;

namespace Yunji.Engine;

/// <summary>The pixels of skins, pictures and texts at the size shown. The least recently drawn go first.</summary>
sealed class RasterCache : IDisposable
{
    const long BaseBudget = 48 << 20, BytesAtUnitScale = 12 << 20;
    const int LargestSide = 8192, FewestWorthSharing = 4;

    readonly Dictionary<(Skin Skin, int Width, int Height), Raster> entries = [];
    readonly List<Raster> blank = [];
    long bytes, frame;

    /// <summary>One that is asked for the first time stays blank until <see cref="RenderNew"/>.</summary>
    public Raster? Get(Skin skin, SKSize size, int width, int height, int bleed)
    {
        if (width <= 0 || height <= 0 || width > LargestSide || height > LargestSide) return null;
        if (!entries.TryGetValue((skin, width, height), out var raster))
        {
            blank.Add(entries[(skin, width, height)] = raster = new Raster(skin, size, width, height, bleed));
            bytes += raster.Bytes;
        }
        raster.LastFrame = frame;
        return raster;
    }

    /// <summary>A new screen needs a hundred at once, so all cores share them, and the backdrop, which takes longest, goes first.</summary>
    public void RenderNew()
    {
        if (blank.Count == 0) return;
        var largestFirst = blank.OrderByDescending(raster => raster.Bytes).ToList();
        blank.Clear();
        if (largestFirst.Count < FewestWorthSharing) largestFirst.ForEach(raster => raster.Render());
        else Parallel.ForEach(Partitioner.Create(largestFirst, EnumerablePartitionerOptions.NoBuffering), raster => raster.Render());
    }

    /// <summary>Ends a frame. What that frame drew is kept even beyond the budget.</summary>
    public void Trim(float pixelsPerUnit)
    {
        var budget = BaseBudget + BytesAtUnitScale * pixelsPerUnit * pixelsPerUnit;
        if (bytes > budget)
        {
            foreach (var (key, raster) in entries.OrderBy(pair => pair.Value.LastFrame).ToList())
            {
                if (bytes <= budget * 0.9 || raster.LastFrame == frame) break;
                entries.Remove(key);
                bytes -= raster.Bytes;
                raster.Dispose();
            }
        }
        frame++;
    }

    public void Dispose()
    {
        foreach (var raster in entries.Values) raster.Dispose();
        entries.Clear();
    }
}
