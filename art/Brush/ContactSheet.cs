/*
 * Draws a list of image files into one grid picture, with each file's name, less its extension, as
 * the caption. Sizes are settled from the whole list before anything is drawn: columns, then cell
 * width, cell height and rows, each resting on the one before. The list must hold at least one
 * file, because Average and Max throw on an empty sequence.
 */
using SkiaSharp;

namespace Yunji.Art;

/// <summary>Pictures side by side on the panel colour, each with its name.</summary>
public static class ContactSheet
{
    const int Width = 1600, Caption = 16, Gap = 6;

    public static void Write(string sheet, IReadOnlyList<string> files)
    {
        var images = files.Select(SKImage.FromEncodedData).ToList();
        // Tall pictures get more columns, which keeps the sheet from growing too long. Twenty
        // square pictures give the root of 26, about 5.1, so 6 columns and 4 rows.
        var columns = Math.Max(1, (int)Math.Ceiling(Math.Sqrt(images.Count * 1.3 * images.Average(i => (double)i.Height / i.Width))));
        // The sheet stays within 1600 pixels: 6 columns leave 266 - 6 = 260 for a cell. The 110
        // keeps room for captions under tiny pictures.
        var cellWidth = Math.Min(Width / columns - Gap, Math.Max(110, images.Max(i => i.Width)));
        var cellHeight = images.Max(i => i.Height * Math.Min(1f, (float)cellWidth / i.Width));
        var rows = (images.Count + columns - 1) / columns;
        using var surface = SKSurface.Create(new SKImageInfo(columns * (cellWidth + Gap), (int)(rows * (cellHeight + Caption + Gap))));
        using var font = new SKFont(SKTypeface.FromFamilyName("LXGW WenKai"), 12);
        using var paint = new SKPaint { Color = SKColors.Wheat, IsAntialias = true };
        surface.Canvas.Clear(SKColor.Parse("#18252c"));
        foreach (var (index, image) in images.Index())
        {
            float x = index % columns * (cellWidth + Gap), y = index / columns * (cellHeight + Caption + Gap);
            // Capped at 1, so small pictures are centred in their cell and not enlarged.
            var scale = Math.Min(1f, (float)cellWidth / image.Width);
            var place = SKRect.Create(x + (cellWidth - image.Width * scale) / 2, y, image.Width * scale, image.Height * scale);
            surface.Canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            surface.Canvas.DrawText(Path.GetFileNameWithoutExtension(files[index]), x + cellWidth / 2f, y + cellHeight + 12,
                SKTextAlign.Center, font, paint);
            image.Dispose();
        }
        using var snapshot = surface.Snapshot();
        File.WriteAllBytes(sheet, snapshot.Encode().ToArray());
    }
}
