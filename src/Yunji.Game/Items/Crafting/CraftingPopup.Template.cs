/*
 * Lays out the workshop for crafting and alchemy in one popup, with the mode tabs switching
 * between the two skills. Types, tiers and slots are built as blank cells to be filled later, and
 * the fields caught here are the handles for that. The three order buttons lead to Make, and the
 * quality toggles keep the set that a batch is sifted by.
 */
namespace Yunji.Game;

public partial class CraftingPopup
{
    Frame frame = null!;
    TabBar modes = null!;
    SkillMeter meter = null!;
    Image furnace = null!;
    FurnaceFlames fire = null!;
    InventoryItemPrefab preview = null!;
    Node workshop = null!, typeList = null!, levelList = null!, qualityWrapper = null!;
    Button buildBtn = null!, batchBtn = null!, batch100Btn = null!;

    /// <summary>The ingredient slots. In crafting the last holds the auxiliary material.</summary>
    Node[] rawMatrialObjs = [];

    /// <summary>
    /// The numbers given to Make are ceilings, not counts: with materials for 37 pieces, the button
    /// for 100 makes 37. Make also treats a ceiling above 1 as a batch, so the ticked qualities
    /// never touch the single order. The slots are gathered into rawMatrialObjs while the recipe
    /// row is built, in the order they are shown.
    /// </summary>
    protected override Node Template() => PopupFrame("",
            Tabs("Modes", tab => HandleChangeType(tab == 0 ? LiveSkillType.Crafting : LiveSkillType.Alchemy),
                ("CraftingBtn", "炼器"), ("ElixirBtn", "炼丹")).As(out modes),
            Workshop().As(out workshop),
            new SkillMeter("LevelWrapper").Build(out meter),
            Row("TypeList").Of(InitTypeItem).FillWidth().Spaced(3).As(out typeList),
            Grid("LevelList", 4, Tier).Spaced(4).As(out levelList),
            Well("Recipe", Row(rawMatrialObjs = [Slot("Slot1"), Slot("Slot2"), Slot("ExtBtn")]).Spaced(0)).Pad(2, 6, 2, 3),
            Row("QualityWrapper", Note("批量锻造时自动分解", 12), Spacer(), Row("QualityBox", InitQualitys()))
                .Hidden().As(out qualityWrapper),
            Actions(
                Priced(Button("BatchBtn", "", () => Make(10), Tone.Dark)).As(out batchBtn),
                Priced(Button("BuildBtn", "", () => Make(1))).As(out buildBtn),
                Priced(Button("Batch100Btn", "", () => Make(100), Tone.Dark)).As(out batch100Btn)).Spaced(8).Inset(bottom: 17))
        .Tall(612).WithHelp(ShowHelp).As(out frame);

    /// <summary>
    /// The fire starts hidden; ShowResult lights it for the firing and puts it out just before the
    /// award appears.
    /// </summary>
    Node Workshop() => Vignette("Scenes/Popup/Forge", 0,
            Effects.FurnaceFire().At(Anchor.Bottom, 0, 66).With(flames => flames.Zoom = 1.4f).Hidden().As(out fire),
            Image("Furnace").Sized(120, 138).At(Anchor.Bottom, 0, 4).As(out furnace),
            new WalletStrip(WalletStrip.FairyStone).Build().At(Anchor.TopLeft, 6, -6),
            Column("Preview",
                    Glow(Palette.Gold.Faded(0.7f), 110, 110).At(Anchor.Center), ItemCell(out preview, 54), Pill("Product", "", 12))
                .Wide(96).Spaced(3).At(Anchor.Right, -8, 14))
        .FillHeight();

    /// <summary>
    /// Passed to the row as a builder, so it carries no name, picture or caption of its own yet.
    /// </summary>
    static Node InitTypeItem() =>
        new Button("", Icon("Img", null, 32), Label("Name", "", 12), Selection().Named("Select")) { Flow = Flow.Column }
            .FillWidth().Pad(0, 3).Skinned(Skins.Card);

    static Node Tier() => PageTab(Label("Level", "", 12), Label("Num", "", 12)).FillWidth();

    static Node Slot(string name) =>
        Column(name, ItemCell(size: 44).Holding(Sign(SignSkin.Plus, 18).Named("Plus")), Label("Num", "", 12)).Wide(100).Spaced(2);

    /// <summary>
    /// Qualities count from 1, and the range includes Red.
    /// </summary>
    IEnumerable<Node> InitQualitys() => Enumerable.Range(1, Qualities.Red).Select(QualityToggle);

    /// <summary>
    /// The tick is built first because Toggle takes the same node twice, before the swatch and
    /// after it. Each change goes straight into qualitys, which is read when a batch is made.
    /// </summary>
    Node QualityToggle(int quality)
    {
        var tick = QualityTick();
        return new Toggle(quality.ToString(), tick, QualitySwatch(quality), tick)
        { OnChanged = ticked => TickQuality(quality, ticked) }.Sized(28);
    }

    /// <summary>
    /// The price hangs below the button's lower edge, which is why the row of actions keeps an
    /// inset at the bottom.
    /// </summary>
    static Button Priced(Button button) => button.Pad(10, 0).Holding(
        Row("Expend", Icon("", "Icons/Common/FairyStone", 16), Label("Value", "", 12)).Spaced(2).At(Anchor.Bottom, 0, -19));
}
