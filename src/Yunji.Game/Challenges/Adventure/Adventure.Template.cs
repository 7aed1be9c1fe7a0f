/*
 * Lays out the adventure screen and holds references to the nodes that change while it runs.
 * Template places the map markers, the hero's group, the chapter panel, the award and sweep
 * buttons and the bottom row, from back to front. The other half of the class fills them, partly
 * through the fields set here by As and out, partly by looking up node names, so a renamed node
 * breaks its lookup there.
 */
namespace Yunji.Game;

public partial class Adventure
{
    /// <summary>
    /// Paired by position with ChapterMap.Markers, and Zip drops what has no partner, so both need
    /// the same length. The captions count stages from 1 while MarkerOf counts from 0: stages 1 to
    /// 6 give marker 1, captioned "2-7".
    /// </summary>
    static readonly string[] MarkerCaptions = ["1", "2-7", "8-13", "14-19", "20"];

    /// <summary>
    /// Null until Template has run, so nothing may use these fields before the tree is built.
    /// </summary>
    Node heroWrapper = null!, pointBox = null!;
    AvatarController hero = null!;
    HeroFigure pet = null!;
    Bar offlineSlider = null!;

    protected override Node Template() => Scene("Main",
        Backdrop(null),
        Stack("PointBox", ChapterMap.Markers.Zip(MarkerCaptions, Marker)).Cover().As(out pointBox),
        Stack("HeroWrapper",
            HeroFigure.Figure("Pet", out pet, 42).At(Anchor.Bottom, -36, 6),
            AvatarController.Figure("Hero", out hero, 68).At(Anchor.Bottom, 0, 6),
            Image("", "UI/Cloud").Wide(86).At(Anchor.Bottom, -10, -14)).Sized(56, 74).At(Anchor.Center).As(out heroWrapper),
        Row("Chapter", ChapterMap.Thumb(58, 44),
            Column(Title("StageName", size: 18), Label("Progress", size: 12).Outlined()).Left().Spaced(0))
            .Pad(5, 5, 14, 5).Spaced(8).Skinned(Skins.Smoke).At(Anchor.TopLeft, 8, -TopRailHeight - 18),
        Column(
                MenuButton("Award", "通关奖励", "Icons/Menu/Award", () => new StageAwardPopup().Open(), 44),
                MenuButton("Batch", "扫荡", "Icons/Menu/Sweep", OfflineIncome.Sweep, 44),
                PriceTag("Cost", "Icons/Common/Energy", $"{OfflineIncome.SweepEnergy}", 12).Pad(5, 0).Skinned(Skins.Pill).Inset(top: -5))
            .At(Anchor.TopRight, -8, -TopRailHeight - 16),
        Row(IncomeChest(), Button("Combat", "挑战", HandleCombat).Large()).FillWidth().Pad(8, 0).At(Anchor.Bottom, 0, NavHeight + 8),
        new MyAssetPrefab().Build(),
        new Nav().Build());

    /// <summary>
    /// Every marker is built with all its parts. ShowMarker later picks the light, medal, icon and
    /// tick by these names.
    /// </summary>
    static Node Marker(Vector2 place, string caption) => Stack("Point",
            Glow(Palette.GoldLight, 100, 100).Named("Light").At(Anchor.Center),
            Stack("Medal", Icon("Icon", null, 22), Sign(SignSkin.Tick, 15, Palette.GoldLight)).Sized(34),
            Pill("Text", caption, 12).Pad(7, 0).At(Anchor.Bottom, 0, -12))
        .At(Anchor.Center, place.X, place.Y);

    /// <summary>
    /// The whole chest row is the button. The seal with the caption is made first because it is
    /// both a child of the button and the node passed to CaptionedBy.
    /// </summary>
    Node IncomeChest()
    {
        var claim = Seal("Text", Upright("领取"), 12).Pad(4, 2);
        return new Button("Offline",
                Icon("Chest", "UI/Chest", 42),
                Column(
                    Row(Text("挂机收益", 12, Palette.GoldLight), Label("OfflineTime", "--:--").FillWidth().Aligned(Align.End)),
                    Bar("OfflineSlider", height: 9).As(out offlineSlider)).FillWidth().Spaced(3),
                claim)
        { Flow = Flow.Row }.FillWidth().Pad(6, 3).Spaced(6).Skinned(Skins.Smoke).Tapped(HandleClaim).CaptionedBy(claim);
    }
}
