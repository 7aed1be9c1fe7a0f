namespace Yunji.Engine;

/// <summary>
/// Rich text. It wraps at the width it is given, or shrinks into it when it may not wrap; never below the legible size, where a
/// line that still does not fit ends in "…".
/// </summary>
public class Label(string name = "") : Node(name)
{
    /// <summary>The smallest size, in canvas units, at which a phone shows text that can be read. Smaller sizes are raised to it.</summary>
    public const float LegibleSize = 12;

    /// <summary>How far apart lines are, in sizes of their text.</summary>
    public const float LineHeight = Paragraph.LineHeight;

    (string Text, float Size, float Within, Paragraph Paragraph)? last;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text { get; set => Relayout(ref field, value ?? ""); } = "";

    public float FontSize { get; set => Relayout(ref field, value); } = 13;

    /// <summary>When off, the text breaks only at its own line breaks, and shrinks where it would not fit.</summary>
    public bool Wraps { get; set => Relayout(ref field, value); } = true;

    /// <summary>When on, a wrapping text takes the narrowest width that keeps its count of lines, so no line is left nearly empty.</summary>
    public bool Balances { get; set => Relayout(ref field, value); }

    public SKColor Color { get; set => Repaint(ref field, value); } = SKColors.White;

    /// <summary>A second colour, which each line fades to at its foot.</summary>
    public SKColor? Shade { get; set => Repaint(ref field, value); }

    public SKColor Outline { get; set => Repaint(ref field, value); }

    public string PlainText => RichText.Plain(Text);

    /// <summary>The lines as they stand on the screen, without tags.</summary>
    public IEnumerable<string> Lines
    {
        get
        {
            var paragraph = Fit(Size.X - Padding.Total.X).Paragraph;
            return paragraph.Lines.Select(line => string.Concat(paragraph.Letters[line.Start..line.End].Select(letter => letter.Rune)));
        }
    }

    /// <summary>The size of the smallest letter as it is drawn, after any shrinking to fit.</summary>
    public float ShownSize
    {
        get
        {
            var (paragraph, scale, _) = Fit(Size.X - Padding.Total.X);
            return scale * (paragraph.Letters.Count == 0 ? SetSize : paragraph.Letters.Min(letter => letter.Size));
        }
    }

    /// <summary>Whether some of the text is not shown whole: a line ends in "…", or the lines reach past the label's height.</summary>
    public bool IsCut
    {
        get
        {
            var room = Size - Padding.Total;
            var (paragraph, scale, _) = Fit(room.X);
            return paragraph.Size.X < Typeset(room.X).Size.X - 0.01f || paragraph.Size.Y * scale > room.Y + 0.5f;
        }
    }

    float SetSize => Math.Max(FontSize, LegibleSize);

    protected override Vector2 MeasureContent(float within)
    {
        var size = Typeset(Wraps && Balances ? Balanced(within) : within).Size;
        return Wraps ? size : size with { X = Math.Min(size.X, within) };
    }

    protected override void DrawContent(Painter painter)
    {
        if (Text == "") return;
        var room = Extent - Padding.Total;
        var (paragraph, scale, cut) = Fit(room.X);
        var size = paragraph.Size * scale;
        var corner = Padding.Start + (room - size) * new Vector2(Align.Fraction(), 0.5f);
        var skin = new TextSkin(Text, SetSize, last!.Value.Within, Align, Color, Shade, Outline, cut);
        painter.Draw(skin, SKRect.Create(corner.X, corner.Y, size.X, size.Y));
    }

    /// <summary>The paragraph as it is drawn in so much room, how much it is shrunk, and how wide its lines are cut.</summary>
    (Paragraph Paragraph, float Scale, float Cut) Fit(float room)
    {
        var whole = Typeset(room);
        if (Wraps || whole.Size.X <= room || whole.Letters.Count == 0) return (whole, 1, float.PositiveInfinity);
        var smallest = whole.Letters.Min(letter => letter.Size);
        var scale = Math.Max(room / whole.Size.X, Math.Min(1, LegibleSize / smallest));
        if (whole.Size.X * scale <= room) return (whole, scale, float.PositiveInfinity);
        var cut = room / scale;
        return (new Paragraph(Text, SetSize, float.PositiveInfinity, cut), scale, cut);
    }

    /// <summary>The narrowest width, to a tenth of a unit, in which the text breaks into as few lines as in the whole width.</summary>
    float Balanced(float within)
    {
        var lines = Typeset(within).Lines.Count;
        var (narrow, wide) = (0f, within);
        while (lines > 1 && wide - narrow > 0.1f)
        {
            var middle = (narrow + wide) / 2;
            if (new Paragraph(Text, SetSize, middle).Lines.Count == lines) wide = middle;
            else narrow = middle;
        }
        return wide;
    }

    Paragraph Typeset(float within)
    {
        if (!Wraps) within = float.PositiveInfinity;
        // Lines broken for one width hold for every narrower width that they still fit in.
        if (last is var (text, size, widest, known) && text == Text && size == SetSize
            && (within == widest || (within < widest && within + 0.04f >= known.Size.X)))
        {
            return known;
        }
        last = (Text, SetSize, within, new Paragraph(Text, SetSize, within));
        return last.Value.Paragraph;
    }
}
