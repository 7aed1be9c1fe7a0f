/*
 * Turns drawing calls into marks in a shared list, without touching a canvas. Fill and Draw
 * convert an area through the current State and pass it to Add, which clips it, applies the alpha
 * and appends it, so call order is paint order. A skin's raster comes from the cache and may still
 * be blank here; it must be rendered before the marks are drawn. Enter and Clip replace State
 * without keeping the old one, so a caller that needs it back must save and restore it.
 */
namespace Yunji.Engine;

/// <summary>
/// Collects one frame's marks. Whatever is neither turned nor stretched lands on whole pixels, which is both sharp and quick.
/// </summary>
public sealed class Painter
{
    readonly List<Mark> marks;
    readonly RasterCache rasters;

    internal Painter(List<Mark> marks, RasterCache rasters, SKRectI screen, float pixelsPerUnit)
    {
        (this.marks, this.rasters) = (marks, rasters);
        State = new PaintState(SKMatrix.CreateScale(pixelsPerUnit, pixelsPerUnit), pixelsPerUnit, 1, screen);
    }

    internal PaintState State { get; set; }

    public bool Shows(SKRect area) => ToPixels(area).IntersectsWith(State.Clip);

    public void Fill(SKRect area, SKColor color)
    {
        // Each edge is rounded on its own, so two fills that share an edge meet without a gap.
        if (State.Upright) AddExact(null, color, SKRectI.Round(ToPixels(area)));
        else AddTransformed(null, color, area);
    }

    public void Draw(Skin skin, SKRect area)
    {
        if (!Shows(SKRect.Inflate(area, skin.Bleed, skin.Bleed))) return;
        var (matrix, resolution) = (State.Matrix, State.Resolution);
        int width = Pixels(area.Width), height = Pixels(area.Height), bleed = (int)MathF.Ceiling(skin.Bleed * resolution);
        if (rasters.Get(skin, area.Size, width, height, bleed) is not { } raster) return;
        if (State.Upright && Math.Abs(matrix.ScaleX - resolution) < 0.001f && Math.Abs(matrix.ScaleY - resolution) < 0.001f)
        {
            // Only the corner is rounded; the size comes from the raster, so its pixels are copied
            // one to one wherever it lies.
            var corner = SKPointI.Round(ToPixels(area).Location);
            AddExact(raster, SKColors.White, SKRectI.Create(corner.X - bleed, corner.Y - bleed, width + 2 * bleed, height + 2 * bleed));
            return;
        }
        // Turns the bleed from pixels back to units: an area 10 wide on 15 pixels with a bleed of
        // 3 grows by 2 on each side.
        AddTransformed(raster, SKColors.White, SKRect.Inflate(area, bleed * area.Width / width, bleed * area.Height / height));
    }

    /// <summary>Draws only the part of a skin that lies within a window.</summary>
    public void Draw(Skin skin, SKRect area, SKRect window)
    {
        var outer = State;
        Clip(window);
        Draw(skin, area);
        State = outer;
    }

    /// <summary>
    /// Zoom must match the transform's scale, or Draw stretches the raster.
    /// </summary>
    internal void Enter(SKMatrix transform, float zoom, float alpha) =>
        State = new PaintState(Points.Concat(State.Matrix, transform), State.Resolution * zoom, State.Alpha * Math.Min(1, alpha),
            State.Clip);

    /// <summary>
    /// Clips only ever narrow, and under a turned matrix the clip is the area's bounding box.
    /// </summary>
    internal void Clip(SKRect area) => State = State with { Clip = SKRectI.Intersect(State.Clip, SKRectI.Round(ToPixels(area))) };

    void AddExact(Raster? raster, SKColor color, SKRectI pixels) => Add(new Mark(raster, color, pixels, null, pixels));

    void AddTransformed(Raster? raster, SKColor color, SKRect area) =>
        Add(new Mark(raster, color, area, State.Matrix, SKRectI.Ceiling(ToPixels(area), outwards: true)));

    void Add(Mark mark)
    {
        var reach = SKRectI.Intersect(mark.Reach, State.Clip);
        if (reach.Width <= 0 || reach.Height <= 0) return;
        marks.Add(mark with { Color = mark.Color.WithAlpha((byte)(mark.Color.Alpha * State.Alpha)), Reach = reach });
    }

    /// <summary>
    /// Anything above zero gets at least one pixel, so thin skins don't vanish; zero makes the
    /// cache return none.
    /// </summary>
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

readonly record struct PaintState(SKMatrix Matrix, float Resolution, float Alpha, SKRectI Clip)
{
    public bool Upright => Matrix is { SkewX: 0, SkewY: 0 };
}
