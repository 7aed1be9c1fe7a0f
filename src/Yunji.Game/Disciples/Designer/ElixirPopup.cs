/*
 * Lists the elixirs of one grade as cells, lets the player choose one and hands it to
 * submitAction. The state is the open grade and the chosen elixir; every tap changes one of them
 * and calls UpdateView, which redraws tabs, cells and the progress bar together. Submitting leaves
 * both as they are, so the same pill can be taken again.
 */
namespace Yunji.Game;

/// <summary>Offers a designed disciple every attribute elixir for free. It stays open, to take several in a row.</summary>
public sealed class ElixirPopup : View
{
    static readonly ElixirType[] BaseKinds = [ElixirType.Health, ElixirType.Attack, ElixirType.Defense, ElixirType.Speed];
    static readonly ElixirType[] RatioKinds = [ElixirType.Addition, ElixirType.Resist];

    public required HeroInfo heroInfo;
    public Action<Elixir>? submitAction;

    int level = 1;
    Elixir? elixir;

    protected override Node Template() => PopupFrame("炼化丹药",
        Row("LevelWrapper", Enumerable.Range(1, Elixir.TopGrade).Select(GradeTab)),
        Grid("ElixirWrapper", 5, () => NamedItemCell(52)).Spaced(3),
        Vignette("Scenes/Popup/Alchemy", 84,
            HeroFigure.Figure("Figure", out var figure, 72).At(Anchor.BottomLeft, 14, 4).With(_ => figure.hero = heroInfo),
            Column(
                    Label("Tip", "请选择一颗丹药", 14, Palette.Accent),
                    Bar("Progress", Palette.Jade, 15, label: "Num"))
                .Wide(222).Pad(12, 9).Skinned(Skins.Smoke).At(Anchor.Right, -10)),
        Button("SubmitBtn", "炼化", HandleSubmit).Large());

    protected override void Start() => UpdateView();

    /// <summary>
    /// Gives one pill for each base kind, then one for each attribute that elixirStateMap lists
    /// under a ratio kind. The pills are built anew on every call.
    /// </summary>
    static IEnumerable<Elixir> Offers(int grade) =>
    [
        .. BaseKinds.Select(type => ElixirBuilder.RandomElixir(type, grade)),
        .. RatioKinds.SelectMany(type => ElixirBuilder.elixirStateMap[type].Select(stat => new Elixir(type, grade) { stateType = stat })),
    ];

    /// <summary>
    /// The tab's node is named with its grade number, which UpdateView compares with level to mark
    /// the open tab.
    /// </summary>
    Node GradeTab(int grade) => PageTab(Label("Text", Elixir.GradeName(grade))).Named($"{grade}").FillWidth().Tapped(() =>
    {
        level = grade;
        UpdateView();
    });

    void UpdateView()
    {
        foreach (var tab in Node["LevelWrapper"].Children) tab.ShowChosen(tab.Name == $"{level}");
        Node["ElixirWrapper"].ShowRows(Offers(level), ShowOffer);
        var used = new Refining(heroInfo, level).Uses.Count;
        Node.SetText("Num", $"{used}/{Elixir.MostPerGrade}");
        // The cast keeps the fraction; integer division would give 0 until the limit is reached.
        Node.Get<Bar>("Progress").Value = used / (float)Elixir.MostPerGrade;
    }

    // Most of them share a name, so the caption is the attribute.
    void ShowOffer(Node row, Elixir offer)
    {
        // The chosen pill is recognised by id, since each redraw brings new objects. These
        // settings and extFunc come before Show, which fills the cell from them.
        var cell = row.Get<InventoryItemPrefab>();
        (cell.showTips, cell.showCount, cell.selected) = (false, false, offer.id == elixir?.id);
        // An empty string, not null: on null the cell would fall back to the item's own side text.
        cell.extFunc = _ => "";
        cell.Show(offer);
        row.SetText("Name", EnumUtil.GetName(offer.stateType));
        cell.onClick = () =>
        {
            elixir = offer;
            Node.SetText("Tip", Refining.Promise(offer));
            UpdateView();
        };
    }

    void HandleSubmit()
    {
        if (elixir is null) return;
        submitAction?.Invoke(elixir);
        // Redraws after the callback, so that uses it has added to the disciple by then are
        // counted.
        UpdateView();
    }
}
