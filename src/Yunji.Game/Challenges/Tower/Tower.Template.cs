/*
 * Builds the tower scene as a tree of named nodes that hold no progress yet. Template hands out
 * the three node fields, which Start needs: it passes six floor numbers to ShowFloor, which fills
 * and toggles each storey's parts by name. Only the storey at the frontier gets a Standoff on top,
 * so none is built once all floors are cleared.
 */
namespace Yunji.Game;

public partial class Tower
{
    /// <summary>Where the storeys lie in the picture.</summary>
    const float FirstStoreyTop = 126, StoreyHeight = 75;

    Node towerWrapper = null!;
    Button batchBtn = null!, combatBtn = null!;

    protected override Node Template() => Scene("Main",
        Backdrop("Scenes/Tower"),
        Rows("TowerWrapper", Storey).Spaced(0).At(Anchor.Top, 0, -FirstStoreyTop).As(out towerWrapper),
        Pill("Progress", "", 13).At(Anchor.Top, 0, -TopRailHeight - 10),
        MenuButton("AwardBtn", "阶段奖励", "Icons/Menu/Award", () => new TowerAwardPopup().Open(), 46).At(Anchor.BottomLeft, 24, 24),
        MenuButton("BatchSweep", "", "Icons/Menu/Sweep", Sweep, 46).At(Anchor.BottomRight, -28, 10).As(out batchBtn),
        Button("CombatBtn", "挑战", Climb).Large().At(Anchor.Bottom, 0, 30).As(out combatBtn),
        TitleRail("镇妖塔", () => Stage.LoadScene("Trial"), HelpButton(ShowHelp)));

    /// <summary>
    /// ShowFloor looks these parts up by name, so a rename here must be matched there.
    /// </summary>
    static Node Storey() => Stack("Floor",
            Stack("Animate", Gloom(-40), Gloom(40), Talisman(-56), Talisman(56)).At(Anchor.Center, 0, -8),
            Glow(Palette.GoldLight, 210, 96).Named("Light").At(Anchor.Center, 0, -8),
            Title("Name", "", 15).Sized(86, 26).Skinned(Skins.DarkPlaque).At(Anchor.Center, 0, -8),
            Stamp("Complete", ClearedMark, 12, degrees: 12).At(Anchor.Center, 66, -10))
        .FillWidth().High(StoreyHeight);

    static Node Gloom(float x) => Glow(Palette.Quality(2).Mix(Palette.Ink, 0.75f), 150, 84).At(Anchor.Center, x);

    /// <summary>
    /// The tilt follows from the side: -56 gives 8 degrees and 56 gives -8, so the pair mirrors.
    /// </summary>
    static Node Talisman(float x) => Image("", "Effects/Talisman").High(40).At(Anchor.Center, x).With(paper => paper.Rotation = -x / 7);

    /// <summary>The player, on a cloud, faces the floor's keeper across the tower.</summary>
    static Node Standoff() => new Button("Standoff",
            OnCloud(AvatarController.Figure("Climber", out var climber, 72)).At(Anchor.BottomLeft, 22),
            OnCloud(HeroFigure.Figure("Keeper", out var keeper, 72)).At(Anchor.BottomRight, -22))
        .Cover().Tapped(ShowDetail).With(_ =>
        {
            // The out variables are set while the button's arguments are built, so both figures
            // exist by now. Reading the battle array may draw and store the floor's team.
            climber.avatar = Util.GetUserInfo().GetAvatar();
            (keeper.FacesLeft, keeper.hero) = (true, TowerDesign.GetBattleArray().FirstOrDefault());
        });

    static Node OnCloud(Node figure) => Stack(figure, Image("", "UI/Cloud").Wide(90).At(Anchor.Bottom, 0, -20));
}
