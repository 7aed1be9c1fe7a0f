using SkiaSharp;
using Yunji.Engine;

namespace Yunji.Desktop;

/// <summary>Where the canvas lies in the window: as large as fits, centred, on whole pixels.</summary>
/// <param name="Density">Pixels to one of the window's points, in which the mouse is reported.</param>
public readonly record struct Viewport(SKSizeI Pixels, float Density)
{
    /// <summary>The canvas covers its area, at the cost of a pixel's overhang: falling short would leave a black line.</summary>
    public float PixelsPerUnit => Math.Max(Area.Width / Stage.Width, Area.Height / Stage.Height);

    public SKRectI Area
    {
        get
        {
            var fit = Math.Min(Pixels.Width / Stage.Width, Pixels.Height / Stage.Height);
            var width = Math.Min(Pixels.Width, (int)MathF.Ceiling(Stage.Width * fit));
            var height = Math.Min(Pixels.Height, (int)MathF.Ceiling(Stage.Height * fit));
            return SKRectI.Create((Pixels.Width - width) / 2, (Pixels.Height - height) / 2, width, height);
        }
    }

    public SKPoint ToCanvas(float x, float y) => new((x * Density - Area.Left) / PixelsPerUnit, (y * Density - Area.Top) / PixelsPerUnit);

    public SKPointI ToWindow(float x, float y) =>
        SKPointI.Round(new SKPoint((x * PixelsPerUnit + Area.Left) / Density, (y * PixelsPerUnit + Area.Top) / Density));

    public void Draw(Stage stage, SKCanvas canvas)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Clear(SKColors.Black);
        canvas.ClipRect(Area);
        canvas.Translate(Area.Left, Area.Top);
        stage.Draw(canvas, PixelsPerUnit);
    }

    /// <summary>Draws what changed since the canvas was last drawn, and tells where in the window that is.</summary>
    public SKRectI[] DrawChanges(Stage stage, SKCanvas canvas)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        var corner = Area.Location;
        canvas.ClipRect(Area);
        canvas.Translate(corner);
        return [.. stage.DrawChanges(canvas, PixelsPerUnit).Select(area => SKRectI.Create(area.Location + new SKSizeI(corner), area.Size))];
    }
}
