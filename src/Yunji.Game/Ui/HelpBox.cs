namespace Yunji.Game;

/// <summary>A longer text to read: rules, odds, the agreement.</summary>
public sealed class HelpBox(string text, string title = HelpBox.PlainTitle) : View
{
    public const string PlainTitle = "说明";

    protected override Node Template() => PopupFrame(title, Scroll(Column(Prose("Content", text).Pad(6, 4))).UpTo(460)).Narrow(327);
}
