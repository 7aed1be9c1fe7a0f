/*
 * Lays out a disciple's figure over two columns of attributes, old on the left and new with the
 * gain on the right, and the rise in power below. Template builds this from the constructor's
 * values and sets figure, which Start then fills and sets playing with a sound.
 */
namespace Yunji.Game;

/// <summary>The result of a breakthrough or a new star: the disciple in glory, and the attributes before and after.</summary>
public sealed class StarModal(HeroInfo heroInfo, Attr oldAttr, Attr newAttr, string title, string caption) : View
{
    const float RowHeight = 24;

    HeroFigure figure = null!;

    /// <summary>
    /// Both columns are built from this list, so their rows pair up. The type of the star's step
    /// bonus follows the base attributes; where there is no bonus, the base list stands alone.
    /// </summary>
    StateType[] Shown =>
        HeroStarInfo.GetStepAddition(heroInfo.type, heroInfo.star) is { } bonus ? [.. AttrUtil.baseAttr, bonus.type] : AttrUtil.baseAttr;

    protected override Node Template() => Overlay(
        new Node { Background = Palette.Veil }.Cover(),
        Column(
                Stack(
                    Glow(Palette.Gold.Faded(0.6f), 340, 340).At(Anchor.Center),
                    Icon("", "UI/Rays", 300).At(Anchor.Center).PopIn(),
                    HeroFigure.Figure("Figure", out figure, 150)),
                TitlePlaque(title).PopIn(),
                Title("Caption", caption, 18),
                Row(
                        Column("Left", Shown.Select(type => InitStarAttrItem(type, ValueText(type, oldAttr[type])))).FillWidth(2),
                        Sign(SignSkin.Arrow, 22),
                        Column("Right", Shown.Select(type => InitStarAttrItem(type, GainText(type)))).FillWidth(3))
                    .Wide(351).Pad(18, 16).Spaced(10).Skinned(Skins.Panel),
                Title("Power", $"战力 +{newAttr.power - oldAttr.power}", 22).Sized(280, 38).Skinned(Skins.RedRibbon).PopIn(delay: 0.1f),
                Note("点击空白处关闭", 12))
            .Spaced(10));

    protected override void Start()
    {
        figure.hero = heroInfo;
        figure.Play("Success");
        Sfx.Play("Award", channel: "popup");
    }

    static Node InitStarAttrItem(StateType type, string value) => KeyValue("Item", Attr.GetName(type), value).High(RowHeight);

    /// <summary>
    /// Base attributes are cut to whole numbers, so 12.9 reads 12, and other types are written as
    /// percentages.
    /// </summary>
    static string ValueText(StateType type, float value) => AttrUtil.IsBaseAttr(type) ? $"{(long)value}" : Util.Percent(value);

    /// <summary>
    /// For a base attribute that goes from 120 to 150 this gives "150(+30)", with the bracket in
    /// green.
    /// </summary>
    string GainText(StateType type) =>
        $"{ValueText(type, newAttr[type])}<color=#00A400>(+{ValueText(type, newAttr[type] - oldAttr[type])})</color>";
}
