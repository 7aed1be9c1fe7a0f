namespace Yunji.Engine;

/// <summary>A button that shows the chosen option and unfolds the others.</summary>
/// <param name="menu">Makes the list that the options are shown in.</param>
/// <param name="option">Makes one option's button from its text and whether it is the chosen one.</param>
public class Dropdown(string name, Func<ScrollList> menu, Func<string, bool, Button> option) : Button(name)
{
    const int MenuZ = 800;
    const float MenuGap = 2;

    int value;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Value = this.value;
        }
    } = [];

    /// <summary>The index of the chosen option. Setting it does not call <see cref="OnChanged"/>; only the player does.</summary>
    public int Value
    {
        get => value;
        set
        {
            this.value = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
            Caption = Options.ElementAtOrDefault(this.value) ?? "";
        }
    }

    public Action<int>? OnChanged { get; set; }

    public override void Click()
    {
        if (!Interactable || Options.Count == 0) return;
        base.Click();
        var list = menu().Wide(Size.X);
        var backdrop = new Node("DropdownMenu", list) { IsBackdrop = true, Z = MenuZ }.Cover();
        backdrop.OnClick = backdrop.Destroy;
        foreach (var (index, text) in Options.Index())
        {
            list.Content.Add(option(text, index == value).Named("Option" + index)).OnClick = () =>
            {
                backdrop.Destroy();
                Choose(index);
            };
        }
        Stage.Canvas.Add(backdrop);
        Unfold(list);
        list.Content.Children[value].Reveal();
    }

    /// <summary>
    /// Lays the list below the button, or above it where there is more room, and never past the panel that holds the
    /// button: a list too long for that room scrolls.
    /// </summary>
    void Unfold(ScrollList list)
    {
        var (own, room) = (Bounds, Room());
        float below = room.Bottom - own.Bottom - MenuGap, above = own.Top - room.Top - MenuGap;
        var downward = list.Size.Y <= below || below >= above;
        list.MaxHeight = Math.Min(list.MaxHeight, Math.Max(downward ? below : above, 0));
        Stage.Arrange();
        list.At(Anchor.TopLeft, own.Left, -(downward ? own.Bottom + MenuGap : own.Top - MenuGap - list.Size.Y));
    }

    /// <summary>
    /// Inside the padding of the nearest panel around the button (a node that blocks touches), within the screen: the padding
    /// keeps the panel's frame and title plaque clear.
    /// </summary>
    SKRect Room()
    {
        var screen = SKRect.Create(Stage.Width, Stage.Height);
        if (Lineage().Skip(1).FirstOrDefault(node => node.Blocks) is not { Bounds: var box, Padding: var pad }) return screen;
        return SKRect.Intersect(new SKRect(box.Left + pad.Left, box.Top + pad.Top, box.Right - pad.Right, box.Bottom - pad.Bottom), screen);
    }

    void Choose(int index)
    {
        if (index == value || Destroyed) return;
        Value = index;
        OnChanged?.Invoke(index);
    }
}
