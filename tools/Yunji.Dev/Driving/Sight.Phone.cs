using SkiaSharp;

namespace Yunji.Dev;

// What a phone asks of a screen: controls a fingertip can hit, and texts that its eyes can read.
public sealed partial class Sight
{
    /// <summary>Where a finger aims within a control's fingertip square, as fractions of its side.</summary>
    static readonly float[] Aims = [0.02f, 0.25f, 0.5f, 0.75f, 0.98f];

    /// <summary>
    /// Each control that a finger can reach but that does not answer a finger anywhere in the square of a fingertip about its
    /// middle. There a finger may rightly meet a control that stands nearer, or what is drawn over it.
    /// </summary>
    public IEnumerable<string> CrampedControls()
    {
        var painted = PaintOrder();
        foreach (var control in Nodes.Where(node => node.IsControl && FreePoint(node) is not null))
        {
            var (box, view) = (control.Bounds, ViewOf(control));
            var square = SKRect.Inflate(box, Math.Max(0, Node.Fingertip - box.Width) / 2, Math.Max(0, Node.Fingertip - box.Height) / 2);
            var aims = Aims.SelectMany(y => Aims.Select(x => new SKPoint(square.Left + square.Width * x, square.Top + square.Height * y)));
            foreach (var aim in aims.Where(view.Contains))
            {
                var hit = stage.Pointer.HitAt(aim);
                if (hit == control || (hit is not null && (Nearer(hit, control, aim) || painted[hit] > painted[control]))) continue;
                yield return $"{control.Path}, {box.Width:0} × {box.Height:0}: a finger {aim.X - box.MidX:+0;-0}, {aim.Y - box.MidY:+0;-0} "
                    + $"from its middle meets {hit?.Path ?? "nothing"}";
                break;
            }
        }
    }

    /// <summary>
    /// Each shown text whose smallest letter is drawn smaller than a phone can show, with that size. The size is the lasting one:
    /// a text that springs up or floats away is read as it stands once its motion is over.
    /// </summary>
    public IEnumerable<string> TinyTexts() =>
        from shown in Texts
        where shown.Node is Label && !Faded(shown.Node)
        let label = (Label)shown.Node
        let size = label.ShownSize * label.Lineage().Aggregate(1f, (zoom, node) => zoom * node.Zoom)
        where size < Label.LegibleSize - 0.05f
        select $"{label.Path} \"{shown.Text.ReplaceLineEndings(@"\n")}\" at {size:0.#}";

    /// <summary>
    /// Each text, shown or not, whose code sets it in a size below what a phone can show. The label raises it to the legible size
    /// without a word, so the code would no longer say what the screen shows.
    /// </summary>
    public IEnumerable<string> RaisedSizes() =>
        from label in Root.Descendants().OfType<Label>()
        where label.FontSize < Label.LegibleSize
        select $"{label.Path} \"{label.PlainText.ReplaceLineEndings(@"\n")}\" set at {label.FontSize:0.#}";

    static bool Nearer(Node hit, Node control, SKPoint aim) =>
        hit is { IsControl: true, IsBackdrop: false } && Distance(hit.Bounds, aim) <= Distance(control.Bounds, aim) + 0.5f;

    static float Distance(SKRect box, SKPoint point) =>
        SKPoint.Distance(point, new SKPoint(Math.Clamp(point.X, box.Left, box.Right), Math.Clamp(point.Y, box.Top, box.Bottom)));

    /// <summary>The part of the canvas where a node can be seen, inside every list that clips it.</summary>
    static SKRect ViewOf(Node node) => node.Lineage().Skip(1).Where(around => around.Clips)
        .Aggregate(SKRect.Create(Stage.Width, Stage.Height), (view, around) => SKRect.Intersect(view, around.Bounds));

    static bool Faded(Node node) => node.Lineage().Any(around => around.Alpha <= 0);

    /// <summary>Each shown node's place in the order of painting: a later one is drawn over an earlier one.</summary>
    Dictionary<Node, int> PaintOrder()
    {
        var order = new Dictionary<Node, int>();
        void Paint(Node node)
        {
            if (!node.Active) return;
            order[node] = order.Count;
            foreach (var child in node.Children.OrderBy(child => child.Z)) Paint(child);
        }
        Paint(Root);
        return order;
    }
}
