using SkiaSharp;

namespace Yunji.Game;

/// <summary>
/// Tinted cutouts pasted one over another. They are cached and drawn as one picture, which is quick, and keeps a face from slipping on
/// its head as the head moves by fractions of a pixel.
/// </summary>
/// <param name="Window">The part of the puppets' space that is shown.</param>
sealed record Collage(SKRect Window, Collage.Layer Top) : Skin
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    bool Round { get; init; }

    /// <summary>Pastes the layers from the bottom up, leaving out those that do not exist. None when none does.</summary>
    public static Collage? Of(params IEnumerable<(string Path, SKColor Tint)> layers)
    {
        Collage? collage = null;
        foreach (var (path, tint) in layers)
        {
            if (Cutout.Find(path) is not { } cutout || Stage.Current.Resources.Picture(path) is not { } picture) continue;
            var window = SKRect.Union(collage?.Window ?? cutout.Area, cutout.Area);
            collage = new Collage(window, new Layer(picture, cutout.Area, tint, collage?.Top));
        }
        return collage;
    }

    public static (string Path, SKColor Tint) Plain(string path) => (path, SKColors.White);

    public Collage Through(SKRect window, bool round) => this with { Window = window, Round = round };

    public override void Paint(SKCanvas canvas, SKRect area)
    {
        canvas.Scale(area.Width / Window.Width, area.Height / Window.Height);
        canvas.Translate(-Window.Left, -Window.Top);
        using var edge = new SKRoundRect(Window, Window.Width / 2);
        if (Round) canvas.ClipRoundRect(edge, antialias: true);
        Paste(canvas, Top);
    }

    void Paste(SKCanvas canvas, Layer layer)
    {
        if (layer.Below is not null) Paste(canvas, layer.Below);
        if (!layer.Area.IntersectsWith(Window)) return;
        // Twice the pixels shown, because a layer seldom falls on whole ones.
        var pixels = canvas.TotalMatrix.MapRect(layer.Area);
        using var image = layer.Picture.Decode(new SKSizeI((int)(2 * pixels.Width), (int)(2 * pixels.Height)));
        if (image is null) return;
        using var tint = SKColorFilter.CreateBlendMode(layer.Tint, SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = tint };
        canvas.DrawImage(image, layer.Area, Smooth, paint);
    }

    /// <summary>A chain rather than a list, so that equal collages are equal records and share their pixels.</summary>
    public sealed record Layer(PictureFile Picture, SKRect Area, SKColor Tint, Layer? Below);
}
