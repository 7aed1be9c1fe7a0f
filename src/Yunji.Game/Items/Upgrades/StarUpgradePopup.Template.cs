/*
 * Builds the node tree shared by the star upgrade popups, with the subclass's Preview in the
 * middle. Building it also fills the fields below, which UpdateView and Enhance use, so the
 * template must exist before either runs.
 */
namespace Yunji.Game;

public partial class StarUpgradePopup
{
    /// <summary>
    /// Assigned through the out arguments in Template, hence the null-forgiving start values.
    /// </summary>
    Label itemName = null!;
    Node cell = null!, resultBox = null!;
    Button batchBtn = null!;

    protected override Node Template() => PopupFrame(title,
        Vignette(Item is Book ? "Scenes/Popup/Library" : "Scenes/Popup/Forge", 124,
            Glow(Palette.Quality(Item.quality).Faded(0.7f), 170, 150).At(Anchor.Center, 0, 12),
            Column(Item is Book ? "BookInfo" : "EquipmentInfo", CaptionedCell(68).As(out cell), Pill("Name", "", 14).As(out itemName))),
        Preview(),
        Row("ResultBox", Cost(new FairyStone()), Cost(material)).As(out resultBox),
        Actions(
            Button("BatchBtn", "", HandleBatchEnhancement, Tone.Dark).Large().As(out batchBtn),
            Button("SubmitEnhancement", "强化", HandleEnhancement).Large()).Inset(top: 4));

    /// <summary>
    /// The card is named after the goods id, because ShowCost finds it with resultBox[goods.id] and
    /// then writes to its Num label.
    /// </summary>
    static Node Cost(Goods goods) =>
        Card(goods.id, ItemCell(size: 44), Column(Note(goods.name, 12), Label("Num")).FillWidth().Left().Spaced(2));
}
