using SkiaSharp;
using Yunji.Game;

namespace Yunji.Dev;

// What a player must tell apart at a glance: a badge that is a dot, and names that read whole.
public sealed partial class Sight
{
    /// <summary>
    /// Each shown badge that is not round. A count of several digits may draw its disc out sideways, never upward.
    /// </summary>
    public IEnumerable<string> MisshapenBadges() =>
        from badge in Nodes
        where badge.Name == "RedPoint" && badge.Skin == Skins.Dot
        let size = badge.Size
        let digits = badge.Find("Count") is Label { Active: true } count ? count.PlainText.Length : 0
        where size.Y > size.X + 0.5f || (digits < 2 && size.X > size.Y + 0.5f)
        select $"{badge.Path}, {size.X:0.#} × {size.Y:0.#}";

    /// <summary>Each figure whose seal is drawn from another name than the one it goes by: renaming changes both.</summary>
    public IEnumerable<string> ForeignSeals() =>
        from figure in Nodes.SelectMany(node => node.Components).OfType<HeroFigure>()
        where figure.hero is { isMonster: false, name.Length: > 0, avatar.heroName: { Length: > 0 } } hero && hero.avatar.heroName != hero.name
        select $"{figure.Node.Path} seals \"{figure.hero!.avatar.heroName}\" for \"{figure.hero.name}\"";

    /// <summary>
    /// Each shown name that does not read whole: a label so named that ends in "…", whose lines reach past its height, or that
    /// runs off the screen where it is neither in a list nor fading in or out; and a cell's side text, which names a book, where it runs out of the cell.
    /// </summary>
    public IEnumerable<string> CutNames() =>
        from shown in Texts
        where shown.Node is Label && !Faded(shown.Node)
        let label = (Label)shown.Node
        let cell = label.Name == "Ext" ? label.Lineage().FirstOrDefault(around => around.Components.Any(part => part is InventoryItemPrefab)) : null
        let named = label.Name.EndsWith("Name", StringComparison.Ordinal)
        let settled = label.Lineage().All(around => around.Alpha >= 1 && !around.Clips)
        let offScreen = settled && !Inside(label.Bounds, SKRect.Create(Stage.Width, Stage.Height))
        where (named && (label.IsCut || offScreen)) || (cell is not null && !Inside(label.Bounds, cell.Bounds))
        select $"{label.Path} \"{shown.Text.ReplaceLineEndings(@"\n")}\" in {label.Size.X:0.#} × {label.Size.Y:0.#}";

    /// <summary>
    /// Each shown name of five characters or fewer that is broken between lines, as 红色招 / 募券: a name's place has room for five
    /// characters at the smallest size, so a short name never loses a word to the next line.
    /// </summary>
    public IEnumerable<string> SplitNames() =>
        from shown in Texts
        where shown.Node is Label { Name: var name } && name.EndsWith("Name", StringComparison.Ordinal) && !Faded(shown.Node)
        let label = (Label)shown.Node
        let lines = label.Lines.Select(line => line.Trim()).ToList()
        // An upright name, a character to a line, is not broken.
        where label.PlainText.Length <= 5 && !label.PlainText.Contains(' ') && lines.Count > 1 && lines.Any(line => line.Length > 1)
        select $"{label.Path} \"{string.Join(" / ", lines)}\" in {label.Size.X:0.#} × {label.Size.Y:0.#}";

    /// <summary>Each glow that stands behind a plaque drawn dark: a glow calls to what can be done now.</summary>
    public IEnumerable<string> GlowsBehindDarkButtons() =>
        from glow in Nodes
        where glow.Name == "Glow" && glow.Skin is GlowSkin && !Faded(glow) && glow.Parent is not null
        from button in glow.Parent!.Children.OfType<Button>()
        where button.Visible && button.Skin is PlaqueSkin && !button.LooksReady() && button.Bounds.IntersectsWith(glow.Bounds)
        select $"{glow.Path} glows behind {button.Path}, which is drawn dark";

    static bool Inside(SKRect inner, SKRect outer) =>
        inner.Left >= outer.Left - 0.5f && inner.Right <= outer.Right + 0.5f && inner.Top >= outer.Top - 0.5f && inner.Bottom <= outer.Bottom + 0.5f;
}
