namespace Yunji.Engine;

public enum Key { Left, Right, Home, End, Backspace, Delete, Enter, Escape, SelectAll, Copy, Cut, Paste }

/// <summary>Takes keys and the input method's text to the field that has the focus.</summary>
public sealed class Keyboard(Stage stage)
{
    TextField? focus;

    public TextField? Focus
    {
        get => focus;
        set
        {
            if (focus == value) return;
            (var left, focus) = (focus, value);
            if (value is null) stage.Host.StopTextInput();
            if (left is not null) stage.Guard(left.Blur);
            value?.ShowCaret();
        }
    }

    /// <summary>Finished text, from a key or from the input method.</summary>
    public void Type(string text) => stage.Guard(() => Focus?.Type(text));

    /// <summary>The input method's unfinished text; empty when it has none.</summary>
    public void Compose(string text) => stage.Guard(() => Focus?.Compose(text));

    public void Press(Key key, bool shift = false) => stage.Guard(() =>
    {
        if (key != Key.Escape) Focus?.Press(key, shift);
        else GoBack();
    });

    /// <summary>
    /// What Esc does: it leaves the input method's unfinished text to the input method, or closes the popup on top, or else takes the
    /// screen's way back. False when there is nothing to go back from.
    /// </summary>
    public bool GoBack()
    {
        if (Focus is { Composition.Length: > 0 }) return true;
        if ((stage.Pointer.BackdropOnTop ?? stage.Pointer.BackOnTop) is not { } back) return false;
        stage.Guard(back.Click);
        return true;
    }

    internal void DropHiddenFocus()
    {
        if (focus is { Visible: false }) Focus = null;
    }
}
