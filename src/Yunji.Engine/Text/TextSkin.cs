/*
 * Lays the text out anew as a Paragraph, fits it to the area and draws it in up to two passes,
 * outline and then fill. Each pass goes line by line, cuts a line into runs of one style and hands
 * each to PaintRun, which returns where the next run starts.
 */
namespace Yunji.Engine;

/// <summary>A paragraph as pixels. Its lines are shortened to the cut.</summary>
sealed record TextSkin(string Text, float Size, float Within, Align Align, SKColor Color, SKColor? Shade, SKColor Outline,
    float Cut = float.PositiveInfinity) : Skin
{
    /// <summary>Where the baseline lies in a line, so that Chinese characters stand in its middle.</summary>
    const float Baseline = Paragraph.LineHeight / 2 + 0.35f;

    public override float Bleed => 2 + Size / 6;

    public override void Paint(SKCanvas canvas, SKRect area)
    {
        var paragraph = new Paragraph(Text, Size, Within, Cut);
        // The area is smaller than the paragraph when a label shrinks its text to fit.
        canvas.Scale(area.Width / paragraph.Size.X, area.Height / paragraph.Size.Y);
        // The whole outline goes down before any fill; otherwise a letter's stroke would cover
        // part of the neighbour already filled.
        if (Outline.Alpha > 0) Paint(canvas, paragraph, outline: true);
        Paint(canvas, paragraph, outline: false);
    }

    void Paint(SKCanvas canvas, Paragraph paragraph, bool outline)
    {
        var top = 0f;
        foreach (var line in paragraph.Lines)
        {
            // The line's spare width is shared out by alignment: 60 wide in a paragraph of 100, at
            // a fraction of 0.5, starts at 20.
            var x = (paragraph.Size.X - line.Width) * Align.Fraction();
            for (int start = line.Start, end; start < line.End; start = end)
            {
                var first = paragraph.Letters[start];
                // The face is part of the style because a glyph id means something only in its own
                // face.
                for (end = start + 1; end < line.End && SameStyle(first, paragraph.Letters[end]);) end++;
                x = PaintRun(canvas, paragraph.Letters.GetRange(start, end - start), x, top + line.Size * Baseline, outline);
            }
            top += line.Size * Paragraph.LineHeight;
        }
    }

    float PaintRun(SKCanvas canvas, List<Letter> run, float x, float baseline, bool outline)
    {
        var style = run[0];
        using var font = Fonts.Font(style.Glyph.Face, style.Size);
        font.Embolden = style.Bold;
        // Only letters without a colour of their own get the gradient. At size 20 it runs over the
        // 12 units above the baseline, and the clamp holds the end colours beyond.
        using var shader = !outline && style.Color is null && Shade is { } shade
            ? SKShader.CreateLinearGradient(new(0, baseline - style.Size * 0.6f), new(0, baseline), [Color, shade], SKShaderTileMode.Clamp)
            : null;
        var color = outline ? Outline : style.Color?.Beside(Color) ?? Color;
        using var paint = new SKPaint { IsAntialias = true, Color = color, Shader = shader };
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin) = (outline, 1.2f + style.Size / 9, SKStrokeJoin.Round);

        var places = new float[run.Count];
        // Places come from the advances that broke the lines, so drawing matches the layout: from
        // 5, widths 10 and 12 give places 5 and 15, and 27 is returned.
        for (var i = 0; i < run.Count; x += run[i++].Advance) places[i] = x;
        using var builder = new SKTextBlobBuilder();
        builder.AddHorizontalRun([.. run.Select(letter => letter.Glyph.Id)], font, places, baseline);
        using var blob = builder.Build();
        if (blob is not null) canvas.DrawText(blob, 0, 0, paint);
        return x;
    }

    static bool SameStyle(Letter a, Letter b) => (a.Size, a.Color, a.Bold, a.Glyph.Face) == (b.Size, b.Color, b.Bold, b.Glyph.Face);
}
