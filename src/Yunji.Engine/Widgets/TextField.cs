/*
 * Holds the text, the caret and the pending composition, and edits them as the player types,
 * composes, presses keys or drags. Insertions and deletions by the player go through Type, which
 * replaces the selection, applies the limits and reports a change. Caret moves go through
 * MoveCaret, which ends in ShowCaret to scroll and light the caret. Losing the keyboard ends in
 * Blur, which drops the selection and the composition.
 */
using System.Globalization;

namespace Yunji.Engine;

/// <summary>One line of text that the player edits. What is typed is always shown literally, and only what can be seen is taken.</summary>
public partial class TextField : Node
{
    const float BlinkSeconds = 0.53f;

    string text = "", composition = "";
    /// <summary>
    /// Both are char indexes into the text. The caret is the end that moves, the anchor the one
    /// that stays; when equal, nothing is selected.
    /// </summary>
    int caret, anchor;
    bool caretLit;
    float scroll;
    Step? blink;

    public TextField(string name) : base(name)
    {
        Clips = true;
        OnPress = point =>
        {
            // Focus comes first, because ShowCaret does nothing in a field without it.
            Stage.Keyboard.Focus = this;
            MoveCaret(IndexAt(point), select: false);
        };
        OnDrag = drag => MoveCaret(IndexAt(drag.Point), select: true);
    }

    /// <summary>Setting it does not call <see cref="OnChanged"/>; only the player does.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get => text;
        set
        {
            // The limits in Type are not applied here. The caret must move at once, since the old
            // one may lie past the end of a shorter text.
            Repaint(ref text, value ?? "");
            MoveCaret(text.Length, select: false);
        }
    }

    public string Placeholder { get; set => Repaint(ref field, value); } = "";

    /// <summary>The most characters that the player can enter.</summary>
    public int MaxLength { get; set; } = 200;

    public bool DigitsOnly { get; set; }

    public float FontSize { get; set => Repaint(ref field, value); } = 14;

    public SKColor Color { get; set => Repaint(ref field, value); } = SKColors.White;

    public Action<string>? OnChanged { get; set; }

    public override bool IsControl => true;

    /// <summary>Enter was pressed.</summary>
    public Action? OnSubmit { get; set; }

    /// <summary>The field lost the keyboard.</summary>
    public Action<string>? OnEndEdit { get; set; }

    /// <summary>What the input method is still putting together, such as pinyin.</summary>
    public string Composition => composition;

    public string Selection => text[Math.Min(caret, anchor)..Math.Max(caret, anchor)];

    bool Focused => Stage.Keyboard.Focus == this;

    internal void Type(string typed)
    {
        Repaint(ref composition, "");
        var rest = text.Remove(Math.Min(caret, anchor), Selection.Length);
        // Counted without the selection, so replacing text frees its room, and in text elements,
        // so a letter with its combining marks counts once.
        var room = Math.Max(0, MaxLength - new StringInfo(rest).LengthInTextElements);
        var clean = new StringInfo(DigitsOnly ? string.Concat(typed.Where(char.IsAsciiDigit)) : Printable.WithoutHidden(typed));
        // With room for 2, "xyz" has the bounds 0, 1, 2, 3, and the one at index 2 cuts it to
        // "xy".
        var taken = clean.LengthInTextElements > room ? clean.String[..Boundaries(clean.String)[room]] : clean.String;
        var (at, before) = (Math.Min(caret, anchor), text);
        Repaint(ref text, rest.Insert(at, taken));
        MoveCaret(at + taken.Length, select: false);
        if (text != before) OnChanged?.Invoke(text);
    }

    internal void Compose(string pending)
    {
        // The selection goes before the composition is stored, because Type clears the
        // composition.
        if (pending != "" && Selection != "") Type("");
        Repaint(ref composition, pending);
        ShowCaret();
    }

    internal void Press(Key key, bool shift)
    {
        // While a composition is pending, keys leave the text and caret alone.
        if (composition != "") return;
        int previous = Boundaries(text).LastOrDefault(at => at < caret), next = Boundaries(text).FirstOrDefault(at => at > caret, caret);
        if (key is Key.Copy or Key.Cut && Selection != "") Stage.Host.Clipboard = Selection;
        // With nothing selected, one neighbouring element is selected for Type to remove: in "ab"
        // with the caret at 2, Backspace sets the anchor to 1 and "b" goes. At either end of the
        // text the selection stays empty.
        if (key is Key.Backspace or Key.Delete && Selection == "") anchor = key == Key.Backspace ? previous : next;
        switch (key)
        {
            case Key.Left: MoveCaret(previous, shift); break;
            case Key.Right: MoveCaret(next, shift); break;
            case Key.Home: MoveCaret(0, shift); break;
            case Key.End: MoveCaret(text.Length, shift); break;
            case Key.Backspace or Key.Delete or Key.Cut: Type(""); break;
            case Key.Paste: Type(Stage.Host.Clipboard); break;
            case Key.Enter: OnSubmit?.Invoke(); break;
            case Key.SelectAll:
                anchor = 0;
                MoveCaret(text.Length, select: true);
                break;
        }
    }

    internal void Blur()
    {
        blink?.Stop();
        (composition, anchor, scroll) = ("", caret, 0);
        Repaint(ref caretLit, false);
        if (!Destroyed) OnEndEdit?.Invoke(text);
    }

    /// <summary>
    /// The start of each text element, then the end of the text, so even an empty text has one
    /// place for the caret.
    /// </summary>
    static int[] Boundaries(string text) => [.. StringInfo.ParseCombiningCharacters(text), text.Length];

    void MoveCaret(int to, bool select)
    {
        Repaint(ref caret, to);
        if (!select) Repaint(ref anchor, to);
        ShowCaret();
    }
}
