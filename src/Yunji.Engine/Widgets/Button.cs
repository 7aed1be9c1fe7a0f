namespace Yunji.Engine;

/// <summary>A node that answers a press by sinking a little. Give it <see cref="Node.OnClick"/>.</summary>
public class Button(string name = "", params IEnumerable<Node?> children) : Node(name, children)
{
    const float PressDepth = 4, DisabledAlpha = 0.45f;

    /// <summary>A button that is not interactable is dimmed, and swallows taps.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field != value) Alpha = value ? 1 : DisabledAlpha;
            field = value;
        }
    } = true;

    /// <summary>The text of the first label in the button.</summary>
    public string Caption { get => Get<Label>().Text; set => Get<Label>().Text = value; }

    public override bool Touchable => true;

    public override bool IsControl => true;

    public override void Click()
    {
        if (!Interactable) return;
        Stage.Pointer.ButtonClicked.Raise(this);
        base.Click();
    }

    protected internal override void ShowPressed(bool pressed) =>
        Scale = new Vector2(pressed && Interactable ? 1 - PressDepth / Math.Max(Extent.X, 10 * PressDepth) : 1);
}

/// <summary>A button that each tap switches on or off.</summary>
public class Toggle(string name, Node mark, params IEnumerable<Node?> children) : Button(name, children)
{
    /// <summary>Setting it does not call <see cref="OnChanged"/>; only the player does.</summary>
    public bool IsOn { get => mark.Active; set => mark.Active = value; }

    public Action<bool>? OnChanged { get; set; }

    public override void Click()
    {
        if (!Interactable) return;
        IsOn = !IsOn;
        base.Click();
        OnChanged?.Invoke(IsOn);
    }
}
