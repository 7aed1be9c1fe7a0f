/*
 * Draws the field and keeps its caret in sight. ShowCaret scrolls the text, restarts the blink and
 * tells the host where text is entered. DrawContent and IndexAt both apply that scroll, one to
 * place the text, the other to find the index under a press.
 */
namespace Yunji.Engine;

public partial class TextField
{
    static readonly SKColor SelectionColor = new(0x66DCB565);

    float CaretX => WidthOf(text[..caret] + composition);

    internal void ShowCaret()
    {
        if (!Focused) return;
        // Scrolls only as far as the caret needs: with 100 units of room and the caret at 130, a
        // scroll of 0 becomes 30.
        scroll = Math.Max(0, Math.Clamp(scroll, CaretX - Math.Max(0, Size.X - Padding.Total.X), CaretX));
        Repaint(ref caretLit, true);
        blink?.Stop();
        blink = Every(BlinkSeconds, () => Repaint(ref caretLit, Focused && !caretLit));
        Stage.Host.StartTextInput(Bounds, Bounds.Left + Padding.Left + CaretX - scroll);
    }

    protected override void DrawContent(Painter painter)
    {
        var height = FontSize * Paragraph.LineHeight;
        SKRect Span(float from, float width) => SKRect.Create(Padding.Left - scroll + from, (Extent.Y - height) / 2, width, height);

        var typed = text.Insert(caret, composition);
        var (shown, color) = typed == "" ? (Placeholder, Color.Faded(0.38f)) : (typed, Color);
        if (Selection != "") painter.Fill(Span(WidthOf(text[..Math.Min(caret, anchor)]), WidthOf(Selection)), SelectionColor);
        painter.Draw(new TextSkin(RichText.Literal(shown), FontSize, float.PositiveInfinity, Align.Start, color, null, default),
            Span(0, WidthOf(shown)));
        var pending = Span(WidthOf(text[..caret]), WidthOf(composition));
        painter.Fill(pending with { Top = pending.Bottom - 1 }, Color);
        if (caretLit) painter.Fill(Span(CaretX, 1), Color);
    }

    float WidthOf(string part) => new Paragraph(RichText.Literal(part), FontSize, float.PositiveInfinity).Size.X;

    int IndexAt(Vector2 point)
    {
        var x = Points.ToCanvas(point).X - Bounds.Left - Padding.Left + scroll;
        // Only the bounds of whole text elements are candidates, so a press cannot land inside
        // one; of two equally near, the earlier wins.
        return Boundaries(text).MinBy(at => Math.Abs(WidthOf(text[..at]) - x));
    }
}
