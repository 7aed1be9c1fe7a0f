/*
 * Lays out the bag in its two forms, browsing and picking. Selecting, which depends on
 * submitAction, decides on tabs, columns, the submit button and the height while the template is
 * built, so the opener's hooks must be set by then. UpdateInventory later fills the grid and the
 * footer.
 */
namespace Yunji.Game;

public partial class InventoryPopup
{
    /// <summary>
    /// Book stands for its subclasses too, since entries are tested with IsInstanceOfType.
    /// </summary>
    static readonly (string Name, string Caption, Type? Kind)[] Kinds =
    [
        ("EquipmentTab", "装备", typeof(Equipment)),
        ("ElixirTab", "丹药", typeof(Elixir)),
        ("RawMaterialTab", "材料", typeof(RawMaterial)),
        ("BookTab", "绝学", typeof(Book)),
        ("ItemTab", "道具", typeof(Goods)),
        ("AllTab", "全部", null),
    ];

    Node grid = null!, footer = null!;
    ScrollList scroll = null!;
    Label num = null!, tipLabel = null!;
    Button filterBtn = null!;

    bool ShowsTabs => showType && !Selecting;

    /// <summary>A picker shows things of one kind, whose names are alike; the bag's own kinds differ enough for five to a row.</summary>
    int Columns => Selecting ? NamesToARow : 5;

    protected override Node Template() => PopupFrame(title,
            ShowsTabs ? KindTabs() : null,
            Scroll(Grid("Wrapper", Columns, () => NamedItemCell(57)).As(out grid), empty: "空空如也").As(out scroll),
            tipBottom == "" ? null : Note(tipBottom, 12).Named("TipBottom"),
            Label("Tip", "", 13, Palette.Accent).High(18).With(label => label.Active = Selecting).As(out tipLabel),
            Column(Divider(), Footer()).FillWidth().As(out footer))
        .Tall(compact ? 210 : ShowsTabs ? 580 : 520);

    /// <summary>
    /// Marks the tab of the type set by the opener, by exact match: Equipment gives index 0, while
    /// a type without a tab, such as a subclass of Book, gives -1.
    /// </summary>
    TabBar KindTabs() => Tabs("Types", index => HandleChangeType(Kinds[index].Kind), Kinds.Select(tab => (tab.Name, tab.Caption)))
        .With(tabs => tabs.Selected = Array.FindIndex(Kinds, tab => tab.Kind == type));

    /// <summary>
    /// The submit button hands over a copy of the selection, so later taps do not alter the list
    /// that the receiver got.
    /// </summary>
    Node Footer() => Stack("Opt",
            Row(Selecting ? null : Icon("", "Icons/Nav/MyInventory", 24), Pill("Num").As(out num)).Spaced(3).At(Anchor.Left, 4),
            Selecting ? Button("Btn", submitText, () => submitAction?.Invoke([.. selectedList])) : null,
            Button("FilterBtn", "筛选", ShowFilterPopup, Tone.Jade).Small().At(Anchor.Right, -4).As(out filterBtn))
        .FillWidth().High(Selecting ? 36 : 28);
}
