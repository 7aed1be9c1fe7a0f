namespace Yunji.Engine;

/// <summary>A skin at one size in pixels.</summary>
sealed class Raster(Skin skin, SKSize size, int width, int height, int bleed) : IDisposable
{
    /// <summary>None until it is rendered.</summary>
    public SKImage? Image { get; private set; }

    public long Bytes => 4L * (width + 2 * bleed) * (height + 2 * bleed);

    public long LastFrame { get; set; }

    // The platform's own colour type copies to the screen ten times faster than any other.
    public void Render()
    {
        using var surface = SKSurface.Create(new SKImageInfo(width + 2 * bleed, height + 2 * bleed, SKImageInfo.PlatformColorType));
        surface.Canvas.Translate(bleed, bleed);
        surface.Canvas.Scale(width / size.Width, height / size.Height);
        skin.Paint(surface.Canvas, SKRect.Create(size));
        Image = surface.Snapshot();
    }

    public void Dispose() => Image?.Dispose();
}
