/*
 * Builds the node tree of the disciple screen: the figure between two columns of slots, the name
 * plate, the power, the action buttons, and one box per tab above a rail. Building also fills
 * fields: As(out ...), the out parameters and equipmentBtns keep the nodes that the rest of the
 * class redraws, so these are null or empty until Template has run. Taps go to handlers of the
 * same class. Offsets from the top are negative because y grows upward.
 */
namespace Yunji.Game;

// The dais with the disciple among their equipment, and the frame of the tabs below it.
public partial class HeroPanel
{
    /// <summary>
    /// Stand hangs at FigureHeight - DaisTop = 172 - 274 = -102, so a figure 172 tall ends 274
    /// below the top. SlotPitch counts from one slot to the next: 72 - 54 leaves a gap of 18, room
    /// for the caption that Slot hangs 15 below its cell.
    /// </summary>
    const float FigureHeight = 172, DaisTop = 274, SlotSize = 54, SlotPitch = 72, FirstSlotTop = 94, TabRailHeight = 52;

    /// <summary>
    /// Name is a key: ToggleBox appends "Box" to it, so "Skill" opens "SkillBox", and DrawOpenTab
    /// switches on it, drawing a name without its own case as "Attr". The order here gives the tabs
    /// their indexes.
    /// </summary>
    static readonly (string Name, string Caption)[] TabList =
        [("Attr", "修炼"), ("Skill", "绝学"), ("TalentState", "天赋"), ("Elixir", "炼化"), ("Star", "进阶")];

    /// <summary>
    /// Filled by EquipmentSlot while the template is built, with one cell for each type placed
    /// beside the figure.
    /// </summary>
    readonly Dictionary<EquipmentType, InventoryItemPrefab> equipmentBtns = [];
    InventoryItemPrefab skillBtn = null!, talentBtn = null!;
    Node stand = null!, aura = null!, top = null!, boxes = null!;
    Button prevBtn = null!, nextBtn = null!, lockBtn = null!;
    Label power = null!;

    protected override Node Template() => Scene("Main",
        Backdrop("Scenes/Dais"),
        Stack("Stand", new Node("Aura").Sized(250).At(Anchor.Center).As(out aura), Hero.Figure("Hero", out hero, FigureHeight))
            .Tapped(() => Pose("Hello")).At(Anchor.Top, 0, FigureHeight - DaisTop).As(out stand),
        NamePlate().At(Anchor.Top, 0, -53),
        SlotColumn(EquipmentSlot(EquipmentType.Necklace), EquipmentSlot(EquipmentType.Ring), BookSlot(typeof(Skill), out skillBtn))
            .At(Anchor.TopLeft, 10, -FirstSlotTop),
        SlotColumn(EquipmentSlot(EquipmentType.Accessory), EquipmentSlot(EquipmentType.Shoes), BookSlot(typeof(Talent), out talentBtn))
            .At(Anchor.TopRight, -10, -FirstSlotTop),
        SignButton("PrevBtn", SignSkin.Left, () => HandleChangeHero(false)).At(Anchor.TopLeft, 70, -179).As(out prevBtn),
        SignButton("NextBtn", SignSkin.Right, () => HandleChangeHero(true)).At(Anchor.TopRight, -70, -179).As(out nextBtn),
        Row(Icon("", "Icons/Menu/Power", 24), Title("Power", size: 18).As(out power))
            .Sized(200, 28).Justified(Justify.Center).Spaced(3).Skinned(Skins.RedRibbon).At(Anchor.Top, 0, -289),
        Row(
                Button("RebirthBtn", "重生", HandleRebirth, Tone.Dark).Small(),
                Button("ExtendBtn", "继承", HandleExtend, Tone.Dark).Small(),
                Spacer(),
                Button("ChangeAll", "一键装备", HandleChangeAllEquipment, Tone.Jade))
            .High(34).Pad(10, 0).At(Anchor.Top, 0, -321),
        Panel("Boxes", AttrBox(), SkillBox(), TalentStateBox(), ElixirBox(), StarBox())
            .Sized(367, 255).At(Anchor.Bottom, 0, TabRailHeight + 2).As(out boxes),
        TabRail(),
        new MyAssetPrefab().Build());

    /// <summary>
    /// The labels and the type icon start empty; ShowIdentity fills them by node name within top,
    /// so the names must agree in both places.
    /// </summary>
    Node NamePlate() => Row(
            RenameButton("EditNameBtn", Rename, 19).Pad(4).Skinned(Skins.Medal),
            new Button("Top",
                    Icon("HeroType", size: 24),
                    Label("HeroName", size: 18).Outlined().FillWidth(),
                    Label("FiveElement", size: 13).Sized(22).Skinned(Skins.Pill))
            { Flow = Flow.Row, Gap = 4 }
                .Sized(224, 32).Pad(12, 0).Skinned(Skins.DarkPlaque).Tapped(ShowFiveElementPopup).As(out top),
            LockButton(ToggleLock, 19).Pad(4).Skinned(Skins.Medal).As(out lockBtn))
        .Spaced(4);

    static Node SlotColumn(params IEnumerable<Node> slots) => Column(slots).Spaced(SlotPitch - SlotSize);

    Node EquipmentSlot(EquipmentType type)
    {
        var slot = Slot(type.ToString(), EnumUtil.GetName(type), type.ToString(), out var cell);
        cell.onClick = () => HandleEquipmentSlot(type);
        equipmentBtns[type] = cell;
        return slot;
    }

    /// <summary>
    /// The type's own name makes both the node name and the icon: typeof(Skill) gives "SkillBtn"
    /// and "Icons/Common/SkillBg". Renaming the class would change both.
    /// </summary>
    Node BookSlot(Type kind, out InventoryItemPrefab cell)
    {
        var slot = Slot(kind.Name + "Btn", KindName(kind), kind.Name + "Bg", out cell);
        cell.onClick = () => HandleBookSlot(kind);
        return slot;
    }

    /// <summary>
    /// Returns the node to be placed in a column and hands out the cell, to which the caller still
    /// has to give its click handler.
    /// </summary>
    static Node Slot(string name, string caption, string emptyIcon, out InventoryItemPrefab cell)
    {
        var slot = ItemCell(out cell, SlotSize).Named(name);
        (cell.showTips, cell.emptyIcon) = (false, "Icons/Common/" + emptyIcon);
        return slot.Holding(Label("Caption", caption, 12, Palette.GoldLight).Outlined().At(Anchor.Bottom, 0, -15));
    }

    /// <summary>
    /// The tabs report an index, which is turned into a name here because showType and the boxes go
    /// by name.
    /// </summary>
    Node TabRail() => Row(
            BackButton(Leave, 38).Skinned(Skins.RedMedal),
            Tabs("Types", index => ShowTab(TabList[index].Name), TabList).Roomy().FillWidth())
        .FillWidth().High(TabRailHeight).Pad(8, 2, 8, 0).Spaced(8).Skinned(Skins.BottomRail).At(Anchor.Bottom);
}
