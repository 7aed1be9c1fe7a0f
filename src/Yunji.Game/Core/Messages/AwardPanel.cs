namespace Yunji.Game;

/// <summary>The items just won, springing up one after another. A tap beside them closes it.</summary>
public sealed class AwardPanel(IReadOnlyList<InventoryItem> items, string title) : View
{
    const int MostStaggered = 10;

    protected override Node Template() => Overlay(
        Column("Award",
                TitlePlaque(title).With(plaque => plaque.Insert(0, Glow(Palette.Gold.Faded(0.55f), 330, 170).At(Anchor.Center))).PopIn(),
                // The hint stands on the ribbon too, so that no text of the screen behind shows through it.
                Column("Ribbon", List(), Note("点击空白处关闭", 12)).FillWidth().Spaced(12).Pad(24, 14).Skinned(Skins.Ribbon))
            .FillWidth().Spaced(12)).With(panel => panel["Modal"].Background = Palette.DeepVeil);

    protected override void Start() => Sfx.Play("Award", channel: "popup");

    Node List()
    {
        var grid = Grid("Wrapper", NamesToARow, items.Select(Entry)).Justified(Justify.Center);
        return items.Count > 4 * NamesToARow ? Scroll(grid).UpTo(330) : grid;
    }

    internal static Node Entry(InventoryItem item, int index) =>
        Column(CaptionedCell(item: item),
                Label("Name", RichText.Literal(item.detail.name), 12, Palette.Quality(item.detail.quality)).Wide(NameRoom)
                    .With(name => name.Balances = true))
            .Spaced(2).PopIn(delay: 0.02f * Math.Min(index, MostStaggered));
}
