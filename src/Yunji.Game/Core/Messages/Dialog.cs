namespace Yunji.Game;

/// <summary>Asks for a yes or no. One that is not closeable has one button, acts at every press and never goes away.</summary>
public sealed class Dialog : View
{
    public Action? submitAction, cancelAction;
    public string content = "", submitText = "确定", cancelText = "取消";
    public bool closeable = true;

    /// <summary>
    /// False draws the answer dark, as one that can only be refused now: a press still runs its action, which says why, and the
    /// dialog stays for the other answer.
    /// </summary>
    public bool submitReady = true;

    protected override Node Template() =>
        PopupFrame("提示",
                Scroll(Stack(Prose("Content", content, 14).Wide(Length.Auto)).Pad(6, 14)).UpTo(420),
                Actions(
                    closeable ? Button("CancelBtn", cancelText, () => Answer(cancelAction), Tone.Dark) : null,
                    Button("SubmitBtn", submitText, Submit).Ready(submitReady)))
            .Narrow(310)
            .With(frame => (frame.Popup.closeable, frame.Z) = (closeable, closeable ? 0 : Layer.BlockingDialog));

    void Submit()
    {
        if (submitReady) Answer(submitAction);
        else submitAction?.Invoke();
    }

    void Answer(Action? action)
    {
        if (closeable) Close();
        action?.Invoke();
    }
}
