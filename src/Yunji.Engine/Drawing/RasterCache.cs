namespace Yunji.Engine;

/// <summary>The pixels of skins, pictures and texts at the size shown. The least recently drawn go first.</summary>
sealed class RasterCache : IDisposable
{
    const long BytesAtUnitScale = 14 << 20, LeastBudget = 32 << 20;
    const int LargestSide = 8192;

    readonly Dictionary<(Skin Skin, int Width, int Height), Entry> entries = [];
    long bytes, frame;

    public SKImage? Get(Skin skin, SKSize size, int width, int height, int bleed)
    {
        if (width <= 0 || height <= 0 || width > LargestSide || height > LargestSide) return null;
        if (!entries.TryGetValue((skin, width, height), out var entry))
        {
            entries[(skin, width, height)] = entry = new Entry(Render(skin, size, width, height, bleed));
            bytes += entry.Bytes;
        }
        entry.LastFrame = frame;
        return entry.Image;
    }

    /// <summary>Ends a frame. What that frame drew is kept even beyond the budget.</summary>
    public void Trim(float pixelsPerUnit)
    {
        var budget = Math.Max(LeastBudget, BytesAtUnitScale * pixelsPerUnit * pixelsPerUnit);
        if (bytes > budget)
        {
            foreach (var (key, entry) in entries.OrderBy(pair => pair.Value.LastFrame).ToList())
            {
                if (bytes <= budget * 0.8 || entry.LastFrame == frame) break;
                entries.Remove(key);
                bytes -= entry.Bytes;
                entry.Image.Dispose();
            }
        }
        frame++;
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values) entry.Image.Dispose();
        entries.Clear();
    }

    // The platform's own colour type copies to the screen ten times faster than any other.
    static SKImage Render(Skin skin, SKSize size, int width, int height, int bleed)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width + 2 * bleed, height + 2 * bleed, SKImageInfo.PlatformColorType));
        surface.Canvas.Translate(bleed, bleed);
        surface.Canvas.Scale(width / size.Width, height / size.Height);
        skin.Paint(surface.Canvas, SKRect.Create(size));
        return surface.Snapshot();
    }

    sealed class Entry(SKImage image)
    {
        public SKImage Image => image;

        public long Bytes { get; } = 4L * image.Width * image.Height;

        public long LastFrame { get; set; }
    }
}
