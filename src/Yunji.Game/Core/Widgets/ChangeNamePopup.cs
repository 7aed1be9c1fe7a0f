namespace Yunji.Game;

/// <summary>Asks for one line of text, and hands it to the opener unless it holds a stop word. An empty text is handed on too, and
/// the opener keeps the name it had; so is a text that shows nothing, such as spaces alone, as empty, since it would show as no
/// name.</summary>
public sealed class ChangeNamePopup : View
{
    public string title = "修改名称";
    public int maxLength = 10;
    public Action<string>? submitAction;

    TextField input = null!;

    protected override Node Template() => PopupFrame(title,
        Row(Icon("", "Icons/Menu/Edit", 28), Field("Input", $"请输入名称，最多{maxLength}字", maxLength).As(out input)).Pad(0, 12),
        Actions(Button("CancelBtn", "取消", Close, Tone.Dark), Button("SubmitBtn", "确定", HandleSubmit))).Narrow(330);

    protected override void Start() => input.OnSubmit = HandleSubmit;

    void HandleSubmit()
    {
        var text = Printable.Visible(input.Text);
        // Every stop word holds the empty text, which is still no word.
        if (text != "" && Validate.HasStopWord(text))
        {
            gm.ShowMsg("包含敏感字符，请重新输入");
            input.Text = "";
            return;
        }
        submitAction?.Invoke(text);
        Close();
    }
}
