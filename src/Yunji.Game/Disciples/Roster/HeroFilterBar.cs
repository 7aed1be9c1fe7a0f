namespace Yunji.Game;

/// <summary>The role buttons, and the element button whose list opens above it.</summary>
public sealed class HeroFilterBar(HeroFilter filter, Action onChanged) : View
{
    const float ButtonSize = 32;

    static readonly string[] Roles = [HeroFilter.All, .. Enum.GetNames<HeroType>()];
    static readonly string[] Elements = [.. Enum.GetNames<FiveElement>().Prepend(HeroFilter.All).Distinct()];

    Node types = null!, elementList = null!;
    Button fiveElementBtn = null!;

    public HeroFilter Filter { get; private set; } = filter;

    protected override Node Template() => Row("Filter",
        Row("Types", Roles.Select(BuildTypeItem)).Spaced(3).As(out types),
        Stack(
            ElementButton("FiveElementBtn", () => elementList.Active = !elementList.Active).As(out fiveElementBtn)
                .Holding(Sign(SignSkin.Up, 8).At(Anchor.Top, 0, 6)),
            Column("FiveElementList", Elements.Select(BuildFiveElementItem)).Pad(4).Spaced(4).Skinned(Skins.Smoke)
                .At(Anchor.Bottom, 0, ButtonSize + 8).Hidden().As(out elementList)));

    protected override void Start() => UpdateView();

    static Button ElementButton(string name, Action onClick) =>
        new Button(name, Label("Text", "", 16)).Sized(ButtonSize).Skinned(Skins.Medal).Tapped(onClick);

    static string ElementText(string name) =>
        name != HeroFilter.All && Enum.TryParse<FiveElement>(name, out var element)
            ? FiveElementReact.GetColoredName(element)
            : Util.Colored("全", "white");

    Node BuildTypeItem(string name) =>
        new Button(name, Icon("Icon", "Icons/Panel/" + name, ButtonSize), Selection()).Pad(1)
            .Tapped(() => Choose(Filter with { type = name }));

    Node BuildFiveElementItem(string name) => ElementButton(name, () =>
    {
        elementList.Active = false;
        Choose(Filter with { fiveElement = name });
    }).With(button => button.Caption = ElementText(name));

    void Choose(HeroFilter chosen)
    {
        if (chosen == Filter) return;
        Filter = chosen;
        UpdateView();
        onChanged();
    }

    void UpdateView()
    {
        foreach (var role in types.Children) role["Selected"].Active = role.Name == Filter.type;
        fiveElementBtn.Caption = ElementText(Filter.fiveElement);
    }
}
