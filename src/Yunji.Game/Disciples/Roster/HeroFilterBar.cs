/*
 * Holds the roster's current choice of role and element and lets the player change one without
 * losing the other. The buttons and the element list hand Choose a copy of Filter with one part
 * replaced. Choose stores the copy, redraws the marks and only then calls onChanged, so the
 * owner's callback already reads the new Filter. The element list starts hidden; its medal opens
 * and shuts it.
 */
namespace Yunji.Game;

/// <summary>The role buttons, and the element button whose list opens above it.</summary>
public sealed class HeroFilterBar(HeroFilter filter, Action onChanged) : View
{
    Node types = null!, elementList = null!;
    Button fiveElementBtn = null!;

    public HeroFilter Filter { get; private set; } = filter;

    protected override Node Template() => Row("Filter",
        Row("Types", [BuildTypeItem(HeroFilter.All, "全部"), .. Enum.GetValues<HeroType>().Select(BuildTypeItem)]).Spaced(2).As(out types),
        Stack(
            ElementFilter.Medal("FiveElementBtn", () => elementList.Active = !elementList.Active).As(out fiveElementBtn)
                .Holding(Sign(SignSkin.Up, 8).At(Anchor.Top, 0, 6)),
            new ElementFilter(Flow.Column, Filter.fiveElement, ChooseElement).Build().Pad(4).Skinned(Skins.Smoke)
                .At(Anchor.Bottom, 0, ElementFilter.MedalSize + 8).Hidden().As(out elementList)));

    protected override void Start() => UpdateView();

    Node BuildTypeItem(HeroType role) => BuildTypeItem(role.ToString(), EnumUtil.GetName(role));

    Node BuildTypeItem(string name, string caption) => new Button(name,
            Icon("Icon", "Icons/Panel/" + name, 28).At(Anchor.Top, 0, -1),
            Label("Text", caption, 12).At(Anchor.Bottom, 0, 1),
            Selection())
        .Sized(36, 42).Tapped(() => Choose(Filter with { type = name }));

    void ChooseElement(string name)
    {
        elementList.Active = false;
        Choose(Filter with { fiveElement = name });
    }

    void Choose(HeroFilter chosen)
    {
        // HeroFilter is a record, so this compares both names by value: tapping the role already
        // chosen neither redraws nor calls onChanged.
        if (chosen == Filter) return;
        Filter = chosen;
        UpdateView();
        onChanged();
    }

    void UpdateView()
    {
        // Each role button carries its filter value as its node name ("All" or the enum name), so
        // comparing names finds the one to mark.
        foreach (var role in types.Children) role["Selected"].Active = role.Name == Filter.type;
        fiveElementBtn.Caption = ElementFilter.CaptionOf(Filter.fiveElement);
    }
}
