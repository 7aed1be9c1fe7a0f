/*
 * Builds both faces of the gate popup, the quiet pane with its search button and the siege pane
 * with the invaders and rewards. Both exist from the start, and Init makes just one of them
 * active. The parts that change are kept in fields through As and filled by ShowSiege, ShowText
 * and HandleSearch.
 */
namespace Yunji.Game;

public partial class InvadePopup
{
    const string Gate = "Scenes/Popup/Gate";

    /// <summary>Where the head of the column stands before the gate, from the back rank to the front.</summary>
    static readonly Vector2[] VanguardPlaces = [new(62, 38), new(112, 38), new(38, 4), new(86, 2), new(134, 4)];

    /// <summary>
    /// Set while the template is built, so they are usable only after that.
    /// </summary>
    Node none = null!, active = null!, vanguard = null!, team = null!, successAward = null!, failAward = null!;
    Label empty = null!, tip = null!, tipInfo = null!, power = null!;
    Button searchBtn = null!;

    protected override Node Template() =>
        PopupFrame("城门", QuietPane().As(out none), SiegePane().As(out active)).WithHelp("城门说明", Rules);

    /// <summary>
    /// The tip box has its least height set beforehand, as its text is typed out a character at a
    /// time.
    /// </summary>
    Node QuietPane() => Column("None",
        Vignette(Gate, 200, Sentry("HeroLeft").At(Anchor.Bottom, -58, 6), Sentry("HeroRight", facesLeft: true).At(Anchor.Bottom, 58, 6)),
        Title("Empty", size: 16).High(24).As(out empty),
        Speech("Tip").FillWidth().With(speech => (speech.MinSize, speech.FontSize) = (new(0, 112), 13)).As(out tip),
        Actions(Button("SearchBtn", "搜索敌人", Search).Large().As(out searchBtn)).Inset(top: 4)).FillWidth().Spaced(8);

    /// <summary>
    /// One figure is made for each entry of VanguardPlaces, in that order, and ShowSiege pairs
    /// figures with waiting enemies by position: the enemy who goes in next stands at (62, 38). The
    /// five places match InvadeInfo.TeamSize, so the figures and the team cells show the same
    /// enemies.
    /// </summary>
    Node SiegePane() => Column("Active",
        Vignette(Gate, 200,
            new Node { Background = Palette.CinnabarDeep.Faded(0.25f) }.Cover(),
            Sentry("Sentry").At(Anchor.Bottom, -76, 24),
            Sentry("Sentry").At(Anchor.Bottom, -124, 2),
            Glow(Palette.Cinnabar, 230, 170).At(Anchor.Bottom, 88, -30),
            Icon("", "UI/Versus", 54).At(Anchor.Bottom, -20, 20),
            Stack("Vanguard", VanguardPlaces.Select(place => HeroFigure.Figure("Invader", out _, 72).At(Anchor.Bottom, place.X, place.Y)))
                .Cover().As(out vanguard),
            Title("TipInfo", size: 15).Pad(14, 5).Skinned(Skins.Seal).At(Anchor.TopLeft, 8, -8).As(out tipInfo),
            Pill("Power", size: 13).At(Anchor.TopRight, -8, -8).As(out power)),
        Heading("敌方先锋"),
        Cells("Team", 56).As(out team),
        Row(
            Well("", Title("", "胜利奖励", 14), Cells("SuccessAward", 42).Spaced(3).As(out successAward)).Pad(4, 8),
            Well("", Label("", "失败奖励", 14, Palette.Muted), Cells("FailAward", 42).As(out failAward)).Wide(80)),
        Actions(Button("CombatBtn", "应战", Fight).Large()).Inset(top: 4)).FillWidth().Spaced(8);

    /// <summary>
    /// Gives the row only its cell template; the cells appear when ShowRows or ShowItems supplies
    /// the data.
    /// </summary>
    static Node Cells(string name, float size) => Row(name).Of(() => ItemCell(size: size));

    static Node Sentry(string name, bool facesLeft = false)
    {
        // The figure comes back in two parts: the node, returned for the caller to place, and its
        // controller, used here for looks, facing and the OnGuard animation.
        var node = AvatarController.Figure(name, out var sentry, 82);
        (sentry.avatar, sentry.FacesLeft) = (AvatarBuilder.GetAvatar(Gender.Male, ""), facesLeft);
        sentry.Play("OnGuard");
        return node;
    }
}
