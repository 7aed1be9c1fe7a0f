namespace Yunji.Engine;

/// <summary>A button that shows the chosen option and unfolds the others.</summary>
/// <param name="menu">Makes the list that the options are shown in.</param>
/// <param name="option">Makes one option's button from its text and whether it is the chosen one.</param>
public class Dropdown(string name, Func<ScrollList> menu, Func<string, bool, Button> option) : Button(name)
{
    const int MenuZ = 800;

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
        var (own, height) = (Bounds, list.Size.Y);
        list.At(Anchor.TopLeft, own.Left, -(own.Bottom + height < Stage.Height ? own.Bottom + 2 : Math.Max(0, own.Top - height - 2)));
        list.Content.Children[value].Reveal();
    }

    void Choose(int index)
    {
        if (index == value || Destroyed) return;
        Value = index;
        OnChanged?.Invoke(index);
    }
}
