namespace Yunji.Game;

public static partial class Kit
{
    const string PageSprite = "UI/btn_common_page", ChosenPageSprite = "UI/btn_common_page_press";

    /// <summary>A tab for lists whose tabs change while they are shown. Its children stand side by side.</summary>
    public static Button PageTab(params IEnumerable<Node?> children) =>
        new Button("", [Image("Page", PageSprite).Cover().With(page => (page.Fit, page.Slice) = (Fit.Stretch, 6)), .. children])
        { Flow = Flow.Row, Gap = 1, Justify = Justify.Center }.High(26);

    public static void ShowChosen(this Node pageTab, bool chosen)
    {
        pageTab.SetSprite("Page", chosen ? ChosenPageSprite : PageSprite);
        foreach (var label in pageTab.Children.OfType<Label>()) label.Color = chosen ? Palette.OnGold : Palette.Paper;
    }
}
