/*
 * Shows one medal per filter name and reports the tapped name through onChosen. The chosen
 * argument only sets the first mark; from then on the selection lives in the medals' Selected
 * nodes.
 */
namespace Yunji.Game;

/// <summary>A medal for "all" and one for each element, named as <see cref="HeroFilter"/> names them.</summary>
public sealed class ElementFilter(Flow flow, string chosen, Action<string> onChosen) : View
{
    public const float MedalSize = 32;

    /// <summary>
    /// Distinct leaves one medal for "all" even if FiveElement has a member of that name.
    /// </summary>
    static readonly string[] Elements = [.. Enum.GetNames<FiveElement>().Prepend(HeroFilter.All).Distinct()];

    public static Button Medal(string name, Action onClick) =>
        new Button(name, Label("Text", "", 16)).Sized(MedalSize).Skinned(Skins.Medal).Tapped(onClick);

    /// <summary>
    /// A name that is no element gets the caption for "all".
    /// </summary>
    public static string CaptionOf(string name) =>
        name != HeroFilter.All && Enum.TryParse<FiveElement>(name, out var element)
            ? FiveElementReact.GetColoredName(element)
            : Util.Colored("全", "white");

    protected override Node Template() => new("FiveElementList", Elements.Select(BuildFiveElementItem)) { Flow = flow, Gap = 4 };

    Node BuildFiveElementItem(string name)
    {
        var medal = Medal(name, () => Choose(name)).Holding(Selection());
        (medal.Caption, medal["Selected"].Active) = (CaptionOf(name), name == chosen);
        return medal;
    }

    /// <summary>
    /// Marks are matched by node name, so each medal must keep the name it was built with.
    /// </summary>
    void Choose(string name)
    {
        foreach (var medal in Node.Children) medal["Selected"].Active = medal.Name == name;
        onChosen(name);
    }
}
