using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Yunji.Game;

/// <summary>
/// Tinted cutouts pasted one over another. They are cached and drawn as one picture, which is quick, and keeps a face from slipping on
/// its head as the head moves by fractions of a pixel.
/// </summary>
/// <param name="Window">The part of the puppets' space that is shown.</param>
sealed record Collage(SKRect Window, Collage.Layer Top) : Skin
{
    /// <summary>A layer seldom falls on whole pixels, so it needs more of them than it covers to stay sharp.</summary>
    const float Oversampling = 1.3f;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly ConditionalWeakTable<PictureFile, ConcurrentDictionary<int, SKImage?>> Reductions = [];

    bool Round { get; init; }

    /// <summary>Pastes the layers from the bottom up, leaving out those that do not exist. None when none does.</summary>
    public static Collage? Of(params IEnumerable<(string Path, SKColor Tint)> layers)
    {
        Collage? collage = null;
        foreach (var (path, tint) in layers)
        {
            if (Cutout.Find(path) is not { } cutout || cutout.Picture() is not { } picture) continue;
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
        var reduced = Reduced(layer.Picture, canvas.TotalMatrix.MapRect(layer.Area).Width);
        using var whole = reduced is null ? layer.Picture.Decode(default) : null;
        var image = reduced ?? whole;
        if (image is null) return;
        using var tint = SKColorFilter.CreateBlendMode(layer.Tint, SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = tint };
        canvas.DrawImage(image, layer.Area, Smooth, paint);
    }

    /// <summary>
    /// The picture halved as often as the width allows; none when it is needed whole. These small copies are kept, because a list of
    /// portraits would otherwise decode the same few layers hundreds of times.
    /// </summary>
    static SKImage? Reduced(PictureFile picture, float width)
    {
        var pixels = picture.Size * Resources.PixelsPerUnit;
        var halvings = Math.Min(3, (int)MathF.Log2(pixels.X / Math.Max(1, width * Oversampling)));
        if (halvings < 1) return null;
        var size = pixels / (1 << halvings);
        return Reductions.GetOrCreateValue(picture).GetOrAdd(halvings, _ => picture.Decode(new SKSizeI((int)size.X, (int)size.Y)));
    }

    /// <summary>A chain rather than a list, so that equal collages are equal records and share their pixels.</summary>
    public sealed record Layer(PictureFile Picture, SKRect Area, SKColor Tint, Layer? Below);
}
