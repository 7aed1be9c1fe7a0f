/*
 * Draws the five elements as medals on a circle, joined by arrows for feeding and overcoming, with
 * four lines of facts below. Template builds it all from heroInfo, and PlaceOf gives medals and
 * arrows the same coordinates, so they stay aligned. FiveElement.All has no medal; a disciple who
 * has it counts as owning each medal and arrow.
 */
namespace Yunji.Game;

/// <summary>A disciple's element and role, with the wheel of what feeds and what overcomes what.</summary>
public sealed class FiveElementPopup(HeroInfo heroInfo) : View
{
    const float Radius = 80, MedalSize = 44;

    /// <summary>Clockwise from the top, each feeding the next.</summary>
    static readonly FiveElement[] Wheel = [FiveElement.Jin, FiveElement.Shui, FiveElement.Mu, FiveElement.Huo, FiveElement.Tu];

    /// <summary>
    /// Template reads this by indexer, which throws for a missing key, so a new HeroType needs an
    /// entry. The leading space parts the text from the type's name.
    /// </summary>
    static readonly Dictionary<HeroType, string> RoleTexts = new()
    {
        [HeroType.Tank] = " 肉盾、抗伤害",
        [HeroType.Warrior] = " 前排输出",
        [HeroType.Mage] = " 后排输出",
        [HeroType.Support] = " 辅助、回血、复活",
    };

    FiveElement Own => heroInfo.fiveElement;

    string RootName => Util.Colored(EnumUtil.GetName(Own) + "灵根", Util.GetFiveElementColor(Own));

    protected override Node Template() => PopupFrame("五行灵根",
        Stack("Wheel", [
            .. Wheel.Select(element => Arrow(element, FiveElementReact.GetGeneration(element), Palette.Good)),
            .. Wheel.Select(element => Arrow(element, FiveElementReact.GetControlling(element), Palette.Bad)),
            .. Wheel.Select(Medal),
        ]).FillWidth().High(206).Skinned(Skins.Well),
        Fact("FiveElement", Icon("", "Icons/Element/" + Own, 26), RootName),
        Fact("HeroType", Icon("", "Icons/Panel/" + heroInfo.type, 26), EnumUtil.GetName(heroInfo.type) + RoleTexts[heroInfo.type]),
        Fact("Generation", Text("相生", 13, Palette.Good), $"对{NameOrAny(FiveElementReact.GetGeneration(Own))}灵根回血加成20%"),
        Fact("Controlling", Text("相克", 13, Palette.Bad), $"对{NameOrAny(FiveElementReact.GetControlling(Own))}灵根伤害加成20%")).Narrow(310);

    static string NameOrAny(FiveElement element) => element == FiveElement.All ? "任意" : EnumUtil.GetName(element);

    static Node Fact(string name, Node mark, string text) => Card("", mark, Label(name, text, 14).FillWidth().Left()).High(34).Pad(12, 0);

    /// <summary>
    /// The angle runs clockwise from the top with y pointing up. Index 0 gives (0, 80 - 6) = (0,
    /// 74), and index 1, at 72 degrees, about (76, 19). An element missing from Wheel has index -1
    /// and would land on the last medal's place.
    /// </summary>
    static Vector2 PlaceOf(FiveElement element)
    {
        var angle = MathF.Tau * Array.IndexOf(Wheel, element) / Wheel.Length;
        return new Vector2(Radius * MathF.Sin(angle), Radius * MathF.Cos(angle) - 6);
    }

    bool IsOwn(FiveElement element) => Own == element || Own == FiveElement.All;

    /// <summary>
    /// The name stands on the outer side: left of medals with negative x, right of the others,
    /// including the top one at x = 0.
    /// </summary>
    Node Medal(FiveElement element) => Stack(
            IsOwn(element) ? Glow(Palette.Gold.Faded(0.8f), 84, 84).At(Anchor.Center) : null,
            Icon("", "Icons/Element/" + element, MedalSize),
            Title("", EnumUtil.GetName(element), 14).At(Anchor.Center, PlaceOf(element).X < 0 ? -30 : 30, 4))
        .At(Anchor.Center, PlaceOf(element).X, PlaceOf(element).Y);

    /// <summary>The disciple's own arrows are bright, the others faint.</summary>
    Node Arrow(FiveElement from, FiveElement to, Color color)
    {
        // The arrow is centred between both medals and turned along the line from one to the
        // other. Neighbours are about 94 apart, so the arrow is 94 - 44 - 6 = 44 long and stops 3
        // short of each medal's edge.
        var (way, middle) = (PlaceOf(to) - PlaceOf(from), (PlaceOf(to) + PlaceOf(from)) / 2);
        var arrow = Stack(new Node { Background = color }.FillWidth().High(1.6f), Sign(SignSkin.Right, 13, color).At(Anchor.Right, 4));
        (arrow.Rotation, arrow.Alpha) = (float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)), IsOwn(from) ? 1 : 0.28f);
        return arrow.Sized(way.Length() - MedalSize - 6, 12).At(Anchor.Center, middle.X, middle.Y);
    }
}
