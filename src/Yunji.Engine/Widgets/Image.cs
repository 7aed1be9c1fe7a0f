/*
 * Looks a picture up by resource path, measures it and draws it. Layout reads the picture's size
 * to ask for room of the same proportions, and drawing hands the picture and its settings to a
 * skin. The skin works in device pixels: it decodes the picture for the size it takes under the
 * canvas's matrix, and colours it through a colour matrix when it is tinted or grey.
 */
namespace Yunji.Engine;

/// <summary>How a picture meets an area of another shape.</summary>
public enum Fit { Contain, Cover, Stretch }

/// <summary>A picture by resource path. Unless sized, it is as large as the picture.</summary>
public class Image(string name = "") : Node(name)
{
    PictureFile? picture;

    /// <summary>The resource path; none or empty shows nothing.</summary>
    public string? Sprite
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            var found = string.IsNullOrEmpty(value) ? null : Stage.Resources.Picture(value);
            // While either size is left open the measured size follows the picture, so the layout
            // must run again.
            if (Width.Units is null || Height.Units is null) Relayout(ref picture, found);
            else Repaint(ref picture, found);
        }
    }

    /// <summary>
    /// Multiplies the picture's colours. Each tint is kept as pixels of its own, so animate <see cref="Node.Alpha"/> instead.
    /// </summary>
    public SKColor Tint { get; set => Repaint(ref field, value); } = SKColors.White;

    public bool Grey { get; set => Repaint(ref field, value); }

    public Fit Fit { get; set => Repaint(ref field, value); }

    /// <summary>Units of the picture's border that keep their size while the middle stretches (nine-slice).</summary>
    public float Slice { get; set => Repaint(ref field, value); }

    protected override Vector2 MeasureContent(float within)
    {
        if (picture is null || Slice > 0) return base.MeasureContent(within);
        // The set width, else the one that suits the set height, else the picture's own up to the
        // room: 200 by 100 with a height of 50 gives 100.
        var wanted =
            Width.Units ?? (Height.Units is { } height ? picture.Size.X * height / picture.Size.Y : Math.Min(within, picture.Size.X));
        return picture.Size * ((Width.Fills ? within : wanted) / picture.Size.X);
    }

    protected override void DrawContent(Painter painter)
    {
        if (picture is not null) painter.Draw(new PictureSkin(picture, Tint, Grey, Fit, Slice), Area);
    }

    sealed record PictureSkin(PictureFile Picture, SKColor Tint, bool Grey, Fit Fit, float Slice) : Skin
    {
        static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest), Fine = new(SKCubicResampler.CatmullRom);

        public override void Paint(SKCanvas canvas, SKRect area)
        {
            var (natural, matrix) = (new SKSize(Picture.Size.X, Picture.Size.Y), canvas.TotalMatrix);
            var place = Slice > 0 || Fit == Fit.Stretch ? area : Fit == Fit.Cover ? area.AspectFill(natural) : area.AspectFit(natural);
            var pixels = SKRectI.Round(matrix.MapRect(place));
            // A sliced picture is decoded at its natural size under the current scale, not at the
            // area's, so that its border does not stretch with the area.
            using var image = Picture.Decode(Slice > 0 ? SKRectI.Round(matrix.MapRect(SKRect.Create(natural))).Size : pixels.Size);
            if (image is null) return;
            using var filter = Tint == SKColors.White && !Grey ? null : SKColorFilter.CreateColorMatrix(ColorMatrix());
            using var paint = new SKPaint { ColorFilter = filter };
            // The target is already in device pixels; with the matrix left in place it would be
            // transformed twice.
            canvas.ResetMatrix();
            if (Slice > 0)
            {
                // From the picture's units to decoded pixels: a slice of 10, in a picture 100 wide
                // that is decoded 200 wide, is 20.
                var border = (int)(Slice * image.Width / natural.Width);
                canvas.DrawImageNinePatch(image, SKRectI.Inflate(image.Info.Rect, -border, -border), pixels, SKFilterMode.Linear, paint);
            }
            else
            {
                canvas.DrawImage(image, pixels, image.Info.Size == pixels.Size ? Exact : Fine, paint);
            }
        }

        float[] ColorMatrix()
        {
            var tint = (SKColorF)Tint;
            // One output channel's weights for red, green, blue, alpha and a constant. When grey,
            // the three rows mix the same shares, so only the tint sets the channels apart.
            float[] Row(int channel, float factor) => Grey
                ? [0.3f * factor, 0.55f * factor, 0.15f * factor, 0, 0]
                : [.. Enumerable.Range(0, 5).Select(i => i == channel ? factor : 0)];
            return [.. Row(0, tint.Red), .. Row(1, tint.Green), .. Row(2, tint.Blue), 0, 0, 0, tint.Alpha, 0];
        }
    }
}
