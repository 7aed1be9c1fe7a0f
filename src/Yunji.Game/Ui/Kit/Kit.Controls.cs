namespace Yunji.Game;

public static partial class Kit
{
    const float ControlHeight = 30;

    /// <summary>A bar across the full width, with a label on it.</summary>
    public static Bar Bar(string name, Color? color = null, float height = 13, string label = "Text") =>
        new Bar(name, Skins.Filling(color ?? Palette.GoldDeep)).FillWidth().High(height).Skinned(Skins.Pill)
            .Holding(Label(label, "", 12).Outlined().At(Anchor.Center));

    public static Slider Slider(string name, Action<float>? onChanged = null) =>
        new Slider(name, new Bar("Track", Skins.Filling(Palette.Gold)).High(7).Skinned(Skins.Pill),
            new Node("Knob").Sized(18).Skinned(Skins.GoldMedal))
        { OnChanged = onChanged }.FillWidth().High(ControlHeight);

    public static Toggle CheckBox(string name, string caption, Action<bool>? onChanged = null)
    {
        var tick = Sign(SignSkin.Tick, 13, Palette.GoldLight).Hidden();
        var box = Stack(tick).Sized(17).Skinned(new BoxSkin(Palette.Well, Palette.Well, Palette.Gold, 3));
        return new Toggle(name, tick, box, Label("Text", caption, 12)) { OnChanged = onChanged, Flow = Flow.Row, Gap = 5 }.Pad(2, 4);
    }

    public static Dropdown Dropdown(string name, IEnumerable<string>? options = null, Action<int>? onChanged = null) =>
        new Dropdown(name, DropdownMenu, DropdownOption) { OnChanged = onChanged, Flow = Flow.Row }
            .Sized(96, 28).Pad(8, 0).Skinned(Skins.Well)
            .Holding(Label("Text", "", 12).FillWidth(), Sign(SignSkin.Down, 10))
            .With(dropdown => dropdown.Options = [.. options ?? []]);

    public static TextField Field(string name, string placeholder = "", int maxLength = 50) =>
        new TextField(name) { Placeholder = placeholder, MaxLength = maxLength, Color = Palette.Paper }
            .FillWidth().High(ControlHeight + 2).Pad(9, 0).Skinned(Skins.Well);

    /// <summary>Equal tabs across the full width; the first is chosen. Each tab is a button of its own name.</summary>
    public static TabBar Tabs(string name, Action<int> onChanged, params IEnumerable<(string Name, string Caption)> tabs) =>
        new TabBar(name, tabs.Select(tab => new Button(tab.Name, Label("Text", tab.Caption)).FillWidth().High(28).Pad(2, 0).Badged()),
            onChanged);

    /// <summary>The size for tabs that lead through a whole screen.</summary>
    public static TabBar Roomy(this TabBar tabs)
    {
        foreach (var tab in tabs.Children) (tab.Height, tab.Get<Label>().FontSize) = (34, 15);
        return tabs;
    }

    const float OptionHeight = 28;

    // Ten options show whole; of a longer list the eleventh shows by half, a sign that the list scrolls.
    static ScrollList DropdownMenu() =>
        Scroll(Column().Spaced(0)).UpTo(OptionHeight * 10.5f).Skinned(new BoxSkin(Palette.Lacquer, Palette.LacquerDeep, Palette.Gold));

    static Button DropdownOption(string text, bool chosen) =>
        new Button("", Label("Text", text, 12)) { Skin = chosen ? Skins.ChosenCard : null }.FillWidth().High(OptionHeight).Pad(4, 0);
}
