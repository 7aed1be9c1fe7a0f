namespace Yunji.Engine;

/// <summary>One act of drawing, in pixels: an image, or without one a flat colour. A frame is a list of marks.</summary>
/// <param name="Matrix">Takes the area to pixels; none when the area already lies on whole pixels.</param>
/// <param name="Reach">The pixels that the mark may touch, after clipping.</param>
readonly record struct Mark(Raster? Raster, SKColor Color, SKRect Area, SKMatrix? Matrix, SKRectI Reach)
{
    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest), Smooth = new(SKFilterMode.Linear);

    public void Draw(SKCanvas canvas, SKPaint paint)
    {
        var image = Raster?.Image;
        if (Raster is not null && image is null) return;
        paint.Color = Color;
        if (Matrix is not { } matrix)
        {
            var part = SKRect.Create(Reach.Left - Area.Left, Reach.Top - Area.Top, Reach.Width, Reach.Height);
            if (image is null) canvas.DrawRect(Reach, paint);
            else canvas.DrawImage(image, part, Reach, Exact, paint);
            return;
        }
        canvas.Save();
        canvas.ClipRect(Reach);
        canvas.Concat(matrix);
        if (image is null) canvas.DrawRect(Area, paint);
        else canvas.DrawImage(image, Area, Smooth, paint);
        canvas.Restore();
    }
}
