using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Yunji.Dev;

/// <summary>
/// What a player sees on a stage, and where a finger can reach it. A target is a path of parts, each at any depth below the last.
/// A part is a node's name or a piece of a shown text (quoted, or simply in Chinese), and may end in [n] for its match n, from 0.
/// </summary>
public sealed partial class Sight(Stage stage)
{
    static readonly float[] Probes = [0.5f, 0.25f, 0.75f, 0.1f, 0.9f, 0.01f, 0.99f];

    Node Root => stage.Canvas.Lineage().Last();

    public IEnumerable<Node> Nodes => Shown(Root);

    /// <summary>Every shown text without its tags, also those scrolled out of view or lying behind a popup.</summary>
    public IEnumerable<(Node Node, string Text)> Texts => TextsUnder(Root);

    public static IEnumerable<(Node Node, string Text)> TextsUnder(Node top) =>
        Shown(top).Select(node => (node, Text: TextOf(node))).Where(shown => shown.Text != "");

    public bool Sees(string text) => Texts.Any(shown => shown.Text.Contains(text));

    public string Describe() => string.Join('\n',
        Texts.Select(shown => $"  {shown.Node.Path}: {shown.Text.ReplaceLineEndings(@"\n")}").Prepend($"scene {stage.SceneName}"));

    public List<Node> FindAll(string target) => Part().Matches(target).Aggregate(new List<Node> { Root }, (parents, part) =>
    {
        var found = Matching(parents.SelectMany(parent => Shown(parent).Skip(1)).Distinct(), part.Groups["what"].Value);
        return [.. part.Groups["index"] is { Success: true } index ? found.Skip(int.Parse(index.Value)).Take(1) : found];
    });

    /// <summary>The first match that a finger can reach, scrolled into view, and the point to touch.</summary>
    public (Node Node, SKPoint Point)? Reach(string target)
    {
        // A title may read the same as the button under it.
        foreach (var node in FindAll(target).OrderBy(node => node is Label && Toucher(node) is not (Button or { OnClick: not null })))
        {
            if (Reach(node) is { } point) return (node, point);
        }
        return null;
    }

    public SKPoint? Reach(Node node)
    {
        if (!node.Visible) return null;
        var lists = node.Lineage().OfType<ScrollList>().Select(list => (list, list.Offset)).ToList();
        node.Reveal();
        if ((FreePoint(node) ?? Centred()) is { } point) return point;
        lists.ForEach(before => before.list.Offset = before.Offset);
        return null;

        // Bars and buttons lie over the edges of a map.
        SKPoint? Centred()
        {
            lists.Where(around => around.list != node).ToList().ForEach(around => around.list.CenterOn(node));
            return FreePoint(node);
        }
    }

    public string WhyUnreachable(string target) =>
        FindAll(target) is [var node, ..] ? WhyUnreachable(node) : $"There is no {target} on the screen.\n{Describe()}";

    public string WhyUnreachable(Node node) =>
        $"{node.Path} cannot be touched: a finger on it meets {stage.Pointer.HitAt(Middle(node))?.Path ?? "nothing"}.\n{Describe()}";

    public static SKPoint Middle(Node node) => new(node.Bounds.MidX, node.Bounds.MidY);

    SKPoint? FreePoint(Node node)
    {
        var box = SKRect.Intersect(node.Bounds, SKRect.Create(Stage.Width, Stage.Height));
        if (box.IsEmpty) return null;
        var toucher = Toucher(node);
        var points = Probes.SelectMany(y => Probes.Select(x => new SKPoint(box.Left + box.Width * x, box.Top + box.Height * y)));
        foreach (var point in points)
        {
            if (stage.Pointer.HitAt(point) is not { } hit) continue;
            if (hit == toucher || (!node.Touchable && hit.Lineage().Contains(node))) return point;
            if (hit.Components is [Guide mask] && node.Lineage().Contains(mask.target)) return point;
        }
        return null;
    }

    static Node? Toucher(Node node) => node.Lineage().FirstOrDefault(around => around.Touchable);

    static IEnumerable<Node> Shown(Node top) => top.Descendants().Prepend(top).Where(node => node.Visible);

    static IEnumerable<Node> Matching(IEnumerable<Node> nodes, string what)
    {
        if (what is not ['"', .., '"'] && Ascii.IsValid(what)) return nodes.Where(node => node.Name == what);
        var text = what.Trim('"');
        return nodes.Where(node => node.Name == what || TextOf(node).Contains(text)).OrderBy(node => TextOf(node) != text);
    }

    static string TextOf(Node node) => node switch
    {
        Label label => label.PlainText is var text && Vertical().IsMatch(text) ? text.Replace("\n", "") : text,
        TextField field => field.Text,
        _ => "",
    };

    /// <summary>A name written downward, one character a line, reads as one word.</summary>
    [GeneratedRegex(@"^(.\n)+.$")]
    private static partial Regex Vertical();

    [GeneratedRegex("""(?<what>"[^"]*"|[^/\[]+)(\[(?<index>\d+)\])?""")]
    private static partial Regex Part();
}
