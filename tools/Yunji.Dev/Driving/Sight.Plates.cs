using SkiaSharp;
using Yunji.Game;

namespace Yunji.Dev;

// What a player compares: a figure with its name under it, and bars that stand one under another.
public sealed partial class Sight
{
    /// <summary>How far a plate under the feet may reach up over the soles and the figure's shadow.</summary>
    const float Soles = 4;

    /// <summary>
    /// Each figure's name plate that lies over the drawn body of its own figure, or of another on the same screen, by more than the
    /// soles of the feet that it stands under; or that the field it stands on cuts. The plate is the drawn ground under a label beside
    /// the figure that holds its name; a bare name, as on a card's foot, has none.
    /// </summary>
    public IEnumerable<string> CoveringPlates()
    {
        var figures = Figures().ToList();
        var plates = figures.Select(figure => PlateOf(figure.Figure)).OfType<Node>().ToList();
        foreach (var (index, plate) in plates.Index())
        {
            var screen = ScreenOf(plate);
            foreach (var (figure, body) in figures.Where(figure => ScreenOf(figure.Figure.Node) == screen))
            {
                if (Overlap(body, plate.Bounds) is { } over) yield return $"{plate.Path} lies {over} over the body of {figure.Node.Path}";
            }
            foreach (var other in plates.Skip(index + 1).Where(other => ScreenOf(other) == screen))
            {
                if (Overlap(other.Bounds, plate.Bounds) is { } over) yield return $"{plate.Path} lies {over} over {other.Path}";
            }
            if (!Inside(plate.Bounds, ViewOf(plate))) yield return $"{plate.Path} is cut at {plate.Bounds}";
        }
    }

    /// <summary>Each plaque that lies over the drawn body of a figure on the same screen, as a capture's button on its monster.</summary>
    public IEnumerable<string> ButtonsOnFigures() =>
        from button in Nodes.OfType<Button>()
        where button.Skin is PlaqueSkin && !Faded(button)
        from figure in Figures()
            // A list's figures scroll under the buttons at its foot.
        where ScreenOf(figure.Figure.Node) == ScreenOf(button) && !figure.Figure.Node.Lineage().OfType<ScrollList>().Any()
        let over = Overlap(figure.Body, button.Bounds)
        where over is not null
        select $"{button.Path} lies {over} over the body of {figure.Figure.Node.Path}";

    /// <summary>
    /// Each column of bars of one name, their left ends in line, whose tracks are not all one length. A fighter's health bar is
    /// left out: it is as long as its fighter is large, and fighters of two sizes may stand in line.
    /// </summary>
    public IEnumerable<string> UnevenBars() =>
        from bar in Nodes.OfType<Bar>()
        where !Faded(bar) && !bar.Lineage().Any(node => node.Components.OfType<HealthBar>().Any())
        group bar by (bar.Name, Left: MathF.Round(bar.Bounds.Left)) into column
        let lengths = column.Select(bar => bar.Bounds.Width).ToList()
        where lengths.Max() - lengths.Min() > 0.5f
        select $"{column.First().Path} and {column.Count() - 1} more: tracks of {lengths.Min():0.#} to {lengths.Max():0.#}";

    /// <summary>Each shown figure that stands whole, with what is painted of its body.</summary>
    IEnumerable<(HeroFigure Figure, SKRect Body)> Figures() =>
        from figure in Nodes.SelectMany(node => node.Components).OfType<HeroFigure>()
        where figure.hero is { name.Length: > 0 } && figure.Shown is { toStaticImage: false } && !Faded(figure.Node)
        let body = BodyOf(figure.Shown!)
        where !body.IsEmpty
        select (figure, body);

    static string? Overlap(SKRect one, SKRect other) =>
        SKRect.Intersect(one, other) is { Width: > Soles, Height: > Soles } over ? $"{over.Width:0.#} × {over.Height:0.#}" : null;

    /// <summary>The scene or popup that a node belongs to.</summary>
    Node ScreenOf(Node node) => node.Lineage().TakeWhile(around => around != stage.Canvas).LastOrDefault() ?? node;

    /// <summary>What is painted of a figure's body, without the shadow that it stands on.</summary>
    static SKRect BodyOf(Puppet puppet) => puppet.Node.Descendants().FirstOrDefault(node => node.Name == Moves.Whole) is { } whole
        ? whole.Descendants().Where(piece => piece is { Visible: true, Skin: Collage })
            .Aggregate(SKRect.Empty, (body, piece) => body.IsEmpty ? piece.Bounds : SKRect.Union(body, piece.Bounds))
        : SKRect.Empty;

    /// <summary>The drawn ground of a label beside the figure that holds its name.</summary>
    static Node? PlateOf(HeroFigure figure) =>
        figure.Node.Parent is { } stand
            ? TextsUnder(stand)
                .Where(shown => shown.Node is Label && shown.Text.Contains(figure.hero!.name))
                .Where(shown => !shown.Node.Lineage().Contains(figure.Node))
                .Select(shown => shown.Node.Lineage().TakeWhile(node => node != stand).FirstOrDefault(node => node.Skin is not null))
                .FirstOrDefault(plate => plate is not null)
            : null;
}
