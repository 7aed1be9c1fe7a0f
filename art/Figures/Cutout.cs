using System.Text.Json;
using System.Text.Json.Serialization;
using SkiaSharp;
using Svg.Skia;

namespace Yunji.Art;

/// <summary>
/// One layer of a puppet, cropped to its paint. All layers are drawn in one space: the feet stand at the origin and a figure is 180 tall.
/// </summary>
public sealed record Cutout(string Path, string Drawing, (double X, double Y) Pivot = default, string? Dye = null) : Work(Path, ".webp")
{
    const int Reach = 220;
    const double UnitsPerStep = 150.0 / 180;

    public override void Make(string file)
    {
        var bounds = Bounds();
        new Picture(Path, bounds, bounds.Width * UnitsPerStep, () => Drawing).Make(file);
    }

    public Box Bounds()
    {
        using var svg = new SKSvg();
        using var bitmap = new SKBitmap(2 * Reach, 2 * Reach, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(svg.FromSvg(Document(Box.Centred(2 * Reach, 2 * Reach), Drawing)));
        var pixels = bitmap.GetPixelSpan();
        int left = bitmap.Width, top = bitmap.Height, right = 0, bottom = 0;
        for (var i = 0; i < pixels.Length / 4; i++)
        {
            if (pixels[4 * i + 3] < 3) continue;
            var (y, x) = Math.DivRem(i, bitmap.Width);
            (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), Math.Max(bottom, y));
        }
        return new(left - 1 - Reach, top - 1 - Reach, right - left + 3, bottom - top + 3);
    }
}

/// <summary>Tells the game where each cutout lies and what it turns about.</summary>
public sealed record CutoutIndex(string Path, IReadOnlyList<Cutout> Cutouts) : Work(Path, ".json")
{
    static readonly JsonSerializerOptions Terse =
        new(JsonSerializerDefaults.Web) { DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingDefault };

    /// <summary>The index and its pictures. Cutouts that are drawn alike, such as the sleeves of one cut, share a file.</summary>
    public IEnumerable<Work> WithPictures() => [this, .. Cutouts.DistinctBy(cutout => cutout.Drawing)];

    public override void Make(string file) => File.WriteAllText(file, $"[\n{string.Join(",\n", Cutouts.Select(Entry))}\n]\n");

    string Entry(Cutout cutout)
    {
        var (x, y, width, height) = cutout.Bounds();
        var (pivotX, pivotY) = cutout.Pivot;
        var twin = Cutouts.First(other => other.Drawing == cutout.Drawing);
        var sameAs = twin == cutout ? null : twin.Path;
        return JsonSerializer.Serialize(new { cutout.Path, x, y, width, height, pivotX, pivotY, cutout.Dye, sameAs }, Terse);
    }
}
