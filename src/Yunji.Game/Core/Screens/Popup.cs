namespace Yunji.Game;

/// <summary>Sits on a popup's backdrop: announces the popup, and closes it on a tap there or on its close button.</summary>
public sealed class Popup : Component
{
    const float RiseSeconds = 0.14f, RiseFrom = -14;

    public required Node popup;
    public Button? closeBtn;

    /// <summary>What rises into view as the popup opens.</summary>
    public Node? panel;

    /// <summary>When off, closing only hides the popup, so that its owner can show it again.</summary>
    public bool destroyFlag = true;

    public bool closeable = true;

    public void Close()
    {
        if (!closeable) return;
        if (destroyFlag) popup.Destroy();
        else popup.Active = false;
    }

    protected override void OnEnabled()
    {
        Sfx.Play("Popup", channel: "popup");
        Tween(RiseSeconds, t =>
        {
            Node.Alpha = float.Lerp(0.4f, 1, t);
            panel?.Y = RiseFrom * (1 - Ease.Out(t));
        });
    }

    protected override void Start()
    {
        Node.OnClick = Close;
        closeBtn?.OnClick = Close;
        closeBtn?.Active = closeable;
    }
}
