/*
 * Makes paths and paints them on a canvas for the skins. Wash, Shadow and the SVG form of Stroke
 * all end in the path form of Stroke, while Sweep fills a rectangle itself. Whoever asks for a
 * path must dispose it.
 */
using SkiaSharp;

namespace Yunji.Game;

/// <summary>The strokes that skins are painted with. Several colours make a gradient from top to bottom.</summary>
static class Brush
{
    public static readonly Color[] Gilt = [Palette.GoldLight, Palette.Gold, Palette.GoldDeep];

    /// <summary>
    /// A radius beyond half a side is cut down to fit: 40 on a 40 by 40 area gives a circle.
    /// </summary>
    public static SKPath Rounded(SKRect area, float radius)
    {
        using var path = new SKPathBuilder();
        path.AddRoundRect(area, radius, radius);
        return path.Detach();
    }

    public static SKPath Polygon(params SKPoint[] points)
    {
        using var path = new SKPathBuilder();
        path.AddPoly(points);
        return path.Detach();
    }

    /// <summary>A plaque that comes to a point at its left and right, or at its top and bottom when it is tall.</summary>
    public static SKPath Lozenge(SKRect a)
    {
        // Measured on the shorter side, so that two points leave a flat edge between them: 100 by
        // 20 gives points of 6.6.
        var point = Math.Min(a.Width, a.Height) * 0.33f;
        return a.Width >= a.Height
            ? Polygon(new(a.Left, a.MidY), new(a.Left + point, a.Top), new(a.Right - point, a.Top),
                new(a.Right, a.MidY), new(a.Right - point, a.Bottom), new(a.Left + point, a.Bottom))
            : Polygon(new(a.MidX, a.Top), new(a.Right, a.Top + point), new(a.Right, a.Bottom - point),
                new(a.MidX, a.Bottom), new(a.Left, a.Bottom - point), new(a.Left, a.Top + point));
    }

    public static SKRect Shrunk(this SKRect area, float by) => SKRect.Inflate(area, -by, -by);

    /// <summary>
    /// A width of 0 makes Stroke fill the path.
    /// </summary>
    public static void Wash(this SKCanvas canvas, SKPath path, params Color[] colors) => canvas.Stroke(path, 0, colors);

    public static void Stroke(this SKCanvas canvas, SKPath path, float width, params Color[] colors)
    {
        var box = path.Bounds;
        using var shader = colors.Length > 1
            ? SKShader.CreateLinearGradient(new(0, box.Top), new(0, box.Bottom), colors, SKShaderTileMode.Clamp)
            : null;
        // The paint's alpha scales a gradient, so opaque white keeps it whole; without a gradient
        // the first colour is used, so there must be one.
        using var paint = new SKPaint { IsAntialias = true, Shader = shader, Color = shader is null ? colors[0] : Palette.White };
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) = (width > 0, width, SKStrokeCap.Round, SKStrokeJoin.Round);
        canvas.DrawPath(path, paint);
    }

    public static void Stroke(this SKCanvas canvas, string svgPath, float width, Color color)
    {
        using var path = SKPath.ParseSvgPathData(svgPath);
        canvas.Stroke(path, width, color);
    }

    /// <summary>
    /// Paint the shape after it: what still shows reaches 2.5 below the path, 1.5 of shift and half
    /// the line's width of 2.
    /// </summary>
    public static void Shadow(this SKCanvas canvas, SKPath path)
    {
        canvas.Translate(0, 1.5f);
        canvas.Stroke(path, 2, Palette.Well.Faded(0.4f));
        canvas.Translate(0, -1.5f);
    }

    /// <summary>
    /// The colours are evenly spaced, so the seven of a ribbon fade in over the first sixth and out
    /// over the last.
    /// </summary>
    public static void Sweep(this SKCanvas canvas, SKRect area, params Color[] leftToRight)
    {
        using var shader = SKShader.CreateLinearGradient(new(area.Left, 0), new(area.Right, 0), leftToRight, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(area, paint);
    }
}
