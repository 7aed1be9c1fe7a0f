namespace Yunji.Engine;

/// <summary>Draws one frame. Whatever is neither turned nor stretched is copied to whole pixels, which is both sharp and quick.</summary>
public sealed class Painter : IDisposable
{
    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest), Smooth = new(SKFilterMode.Linear);

    readonly SKCanvas canvas;
    readonly RasterCache rasters;
    readonly SKPaint paint = new();
    readonly int savedAt;

    internal Painter(SKCanvas canvas, float pixelsPerUnit, RasterCache rasters)
    {
        (this.canvas, this.rasters, savedAt) = (canvas, rasters, canvas.Save());
        var screen = SKRect.Create(MathF.Round(Stage.Width * pixelsPerUnit), MathF.Round(Stage.Height * pixelsPerUnit));
        canvas.ClipRect(screen);
        canvas.Clear(SKColors.Black);
        State = new PaintState(SKMatrix.CreateScale(pixelsPerUnit, pixelsPerUnit), pixelsPerUnit, 1, canvas.LocalClipBounds);
    }

    internal PaintState State { get; set; }

    public bool Shows(SKRect area) => ToPixels(area).IntersectsWith(State.Clip);

    public void Fill(SKRect area, SKColor color)
    {
        paint.Color = color.WithAlpha((byte)(color.Alpha * State.Alpha));
        if (State.Upright)
        {
            canvas.DrawRect(SKRectI.Round(ToPixels(area)), paint);
            return;
        }
        canvas.Save();
        canvas.Concat(State.Matrix);
        canvas.DrawRect(area, paint);
        canvas.Restore();
    }

    public void Draw(Skin skin, SKRect area)
    {
        if (!Shows(SKRect.Inflate(area, skin.Bleed, skin.Bleed))) return;
        var (matrix, resolution) = (State.Matrix, State.Resolution);
        int width = Pixels(area.Width), height = Pixels(area.Height), bleed = (int)MathF.Ceiling(skin.Bleed * resolution);
        if (rasters.Get(skin, area.Size, width, height, bleed) is not { } image) return;
        paint.Color = SKColors.White.WithAlpha((byte)(255 * State.Alpha));
        if (State.Upright && Math.Abs(matrix.ScaleX - resolution) < 0.001f && Math.Abs(matrix.ScaleY - resolution) < 0.001f)
        {
            var corner = ToPixels(area);
            canvas.DrawImage(image, MathF.Round(corner.Left) - bleed, MathF.Round(corner.Top) - bleed, Exact, paint);
            return;
        }
        canvas.Save();
        canvas.Concat(matrix);
        canvas.DrawImage(image, SKRect.Inflate(area, bleed * area.Width / width, bleed * area.Height / height), Smooth, paint);
        canvas.Restore();
    }

    /// <summary>Draws only the part of a skin that lies within a window.</summary>
    public void Draw(Skin skin, SKRect area, SKRect window)
    {
        var outer = State;
        PushClip(window);
        Draw(skin, area);
        PopClip();
        State = outer;
    }

    public void Dispose()
    {
        canvas.RestoreToCount(savedAt);
        paint.Dispose();
    }

    internal void Enter(SKMatrix transform, float zoom, float alpha) =>
        State = new PaintState(Points.Concat(State.Matrix, transform), State.Resolution * zoom, State.Alpha * Math.Min(1, alpha), State.Clip);

    internal void PushClip(SKRect area)
    {
        SKRect pixels = SKRectI.Round(ToPixels(area));
        canvas.Save();
        canvas.ClipRect(pixels);
        State = State with { Clip = SKRect.Intersect(State.Clip, pixels) };
    }

    internal void PopClip() => canvas.Restore();

    int Pixels(float units) => units <= 0 ? 0 : Math.Max(1, (int)(units * State.Resolution + 0.5f));

    SKRect ToPixels(SKRect area)
    {
        var m = State.Matrix;
        return State.Upright
            ? new SKRect(area.Left * m.ScaleX + m.TransX, area.Top * m.ScaleY + m.TransY,
                area.Right * m.ScaleX + m.TransX, area.Bottom * m.ScaleY + m.TransY).Standardized
            : m.MapRect(area);
    }
}

readonly record struct PaintState(SKMatrix Matrix, float Resolution, float Alpha, SKRect Clip)
{
    public bool Upright => Matrix is { SkewX: 0, SkewY: 0 };
}
