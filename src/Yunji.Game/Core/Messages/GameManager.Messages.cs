namespace Yunji.Game;

// The ways of telling the player something.
public partial class GameManager
{
    const float FloatingSeconds = 0.5f, AwardDelay = 0.1f;

    Node? loadingObj;

    public void ShowMsg(string msg) => new Msg(msg).Open();

    /// <summary>Tells the player why something cannot be done. It is always false, so that a check can end with it.</summary>
    public bool Refuse(string reason, float toastY = Msg.RestY)
    {
        new Msg(reason, toastY) { Refusal = true }.Open();
        return false;
    }

    /// <summary>A text that floats up from so far above the middle of the screen, on the toast's ground: it is green.</summary>
    public void ShowText(string text, float offset)
    {
        var label = Stage.Canvas.Add(Label("DynamicNum", text, 15, Palette.Good).Pad(14, 4).Skinned(Skins.Toast).At(Anchor.Center));
        label.Z = Layer.Toast;
        label.Tween(FloatingSeconds, t => label.Y = offset + 24 * Ease.Out(t), label.Destroy);
    }

    public void ShowDialog(string content, Action? action = null, bool closeable = true) =>
        ShowDialog(content, action, null, "", "", closeable);

    public void ShowDialog(
        string content, Action? submitAction, Action? cancelAction, string submitText, string cancelText, bool closeable = true)
    {
        var dialog = new Dialog { content = content, submitAction = submitAction, cancelAction = cancelAction, closeable = closeable };
        if (submitText != "") dialog.submitText = submitText;
        if (cancelText != "") dialog.cancelText = cancelText;
        dialog.Open();
    }

    public void ShowLoading()
    {
        if (loadingObj is not { Destroyed: false }) loadingObj = new LoadingOverlay().Open().Node;
    }

    public void HideLoading() => loadingObj?.Destroy();

    /// <summary>Shows what was won; granting it is the caller's business. With an interval the panel closes by itself.</summary>
    public void ShowAward(IEnumerable<InventoryItem> items, string title = "恭喜您获得", float interval = 0) =>
        Run(DoShowAward([.. items], title, interval));

    static IEnumerable<Wait> DoShowAward(List<InventoryItem> items, string title, float interval)
    {
        yield return AwardDelay;
        var panel = new AwardPanel(items, title).Open();
        if (interval > 0) panel.Node.Lasting(interval);
    }
}
