using SkiaSharp;
using Svg.Skia;

namespace Yunji.Art;

/// <summary>A family of assets. Every class that implements this is found and made by <c>./dev art</c>.</summary>
public interface IAlbum
{
    IEnumerable<Work> Works();
}

/// <summary>One file of assets/, named by its resource path.</summary>
public abstract record Work(string Path, string Extension)
{
    public abstract void Make(string file);
}

/// <summary>A picture of what lies within <paramref name="View"/>, shown in the game <paramref name="Units"/> wide.</summary>
public sealed record Picture(string Path, Box View, double Units, Func<string> Draw, int Quality = 90) : Work(Path, ".webp")
{
    const int PixelsPerUnit = 3;

    public override void Make(string file)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(Document(View, Draw())) ?? throw new InvalidDataException($"{Path} is not valid SVG.");
        var scale = Units * PixelsPerUnit / View.Width;
        using var surface = SKSurface.Create(new SKImageInfo((int)Math.Round(View.Width * scale), (int)Math.Round(View.Height * scale)));
        surface.Canvas.Scale((float)scale);
        surface.Canvas.DrawPicture(picture);
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Webp, Quality);
        File.WriteAllBytes(file, data.ToArray());
    }
}
