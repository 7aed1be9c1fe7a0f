/*
 * Builds SVG markup as plain strings, which callers join with + in painting order, later fragments
 * covering earlier ones. Gradients, clips and filters cannot stand inline, so Define stores them
 * in static tables shared by the whole process and hands back a url(#...) reference to use as a
 * fill or attribute. Document comes last: it finds the references left in the finished body, puts
 * just those definitions in front and wraps the whole in an svg element.
 */
using System.Collections.Concurrent;
using System.Text.RegularExpressions;

namespace Yunji.Art;

/// <summary>Shapes as SVG fragments. A picture is fragments added together; y runs downward.</summary>
public static partial class Svg
{
    /// <summary>
    /// Keyed by the full text of a definition, so asking for the same gradient twice gives the same
    /// id and one entry.
    /// </summary>
    static readonly ConcurrentDictionary<string, string> IdsByDefinition = new();
    static readonly ConcurrentDictionary<string, string> DefinitionsById = new();
    static int lastId;

    public static string Shape(string path, string fill, string? stroke = null, double width = 1) =>
        $"<path d=\"{path}\"{Paint(fill, stroke, width)}/>";

    public static string Line(string path, string stroke, double width = 1) => Shape(path, "none", stroke, width);

    public static string Rect(double x, double y, double w, double h, string fill, string? stroke = null, double width = 1,
        double radius = 0) =>
        $"<rect x=\"{x:0.##}\" y=\"{y:0.##}\" width=\"{w:0.##}\" height=\"{h:0.##}\" rx=\"{radius:0.##}\"{Paint(fill, stroke, width)}/>";

    public static string Oval(double x, double y, double rx, double ry, string fill, string? stroke = null, double width = 1) =>
        $"<ellipse cx=\"{x:0.##}\" cy=\"{y:0.##}\" rx=\"{rx:0.##}\" ry=\"{ry:0.##}\"{Paint(fill, stroke, width)}/>";

    public static string Circle(double x, double y, double r, string fill, string? stroke = null, double width = 1) =>
        Oval(x, y, r, r, fill, stroke, width);

    /// <summary>
    /// Falls to 60% of the opacity at 45% of the radius and to nothing at the rim, so the oval
    /// shows no edge.
    /// </summary>
    public static string Glow(double x, double y, double rx, double ry, string color, double opacity) =>
        Oval(x, y, rx, ry, Radial((0, color, opacity), (0.45, color, opacity * 0.6), (1, color, 0)));

    /// <summary>
    /// A four-pointed star reaching 8 units from its centre at scale 1.
    /// </summary>
    public static string Spark(double x, double y, double scale, string color = "#ffffff") =>
        Place(x, y, Shape("M0-8Q1-1 8 0Q1 1 0 8Q-1 1-8 0Q-1-1 0-8", color), scale);

    /// <summary>
    /// The text is centred on x, while y is its baseline and not its middle.
    /// </summary>
    public static string Text(double x, double y, string text, double size, string fill) =>
        $"<text x=\"{x:0.##}\" y=\"{y:0.##}\" font-size=\"{size:0.##}\" text-anchor=\"middle\""
        + $" font-family=\"LXGW WenKai\" font-weight=\"700\" fill=\"{fill}\">{text}</text>";

    /// <summary>Path data through the points; append "Z" to close it.</summary>
    public static string Through(IEnumerable<(double X, double Y)> points) =>
        "M" + string.Join("L", points.Select(p => $"{p.X:0.##} {p.Y:0.##}"));

    /// <summary>
    /// SVG applies the transforms from right to left: the body is scaled, then turned about its own
    /// origin, then moved to x, y. A flip negates only the horizontal scale, so it mirrors left and
    /// right before the turn.
    /// </summary>
    public static string Place(double x, double y, string body, double scale = 1, double turn = 0, bool flip = false) =>
        $"<g transform=\"translate({x:0.##} {y:0.##}) rotate({turn:0.##})"
        + $" scale({(flip ? -scale : scale):0.###} {scale:0.###})\">{body}</g>";

    /// <summary>
    /// Mirrors across x = 0, so the body should be drawn on one side of that axis: an oval at x 9
    /// gains a twin at -9.
    /// </summary>
    public static string Mirrored(string body) => body + Place(0, 0, body, flip: true);

    public static string Faded(double opacity, string body) => $"<g opacity=\"{opacity:0.###}\">{body}</g>";

    public static string Clipped(string path, string body) =>
        $"<g clip-path=\"{Define("clipPath", "", $"<path d=\"{path}\"/>")}\">{body}</g>";

    public static string Blurred(double radius, string body)
    {
        // The filter area reaches half the body's size beyond it on each side. SVG's default
        // margin is a tenth, which would cut a wide blur off in a straight edge.
        var blur = Define("filter", "x=\"-.5\" y=\"-.5\" width=\"2\" height=\"2\"", $"<feGaussianBlur stdDeviation=\"{radius:0.##}\"/>");
        return $"<g filter=\"{blur}\">{body}</g>";
    }

    /// <summary>
    /// The index passed to the part starts at 0, and a count of 0 gives an empty string.
    /// </summary>
    public static string Repeat(int count, Func<int, string> part) => string.Concat(Enumerable.Range(0, count).Select(part));

    /// <summary>
    /// Offsets are fractions of the filled shape's own bounding box, so two shapes with one
    /// gradient each run through the full range. Use Between when neighbours must match in colour.
    /// </summary>
    public static string Vertical(params Stop[] stops) => Gradient("linearGradient", "x2=\"0\" y2=\"1\"", stops);

    public static string Horizontal(params Stop[] stops) => Gradient("linearGradient", "", stops);

    public static string Radial(params Stop[] stops) => Gradient("radialGradient", "", stops);

    /// <summary>A vertical gradient between two heights of the picture, whatever shape it fills.</summary>
    public static string Between(double top, double bottom, params Stop[] stops) =>
        Gradient("linearGradient", $"gradientUnits=\"userSpaceOnUse\" x1=\"0\" x2=\"0\" y1=\"{top:0.##}\" y2=\"{bottom:0.##}\"", stops);

    public static string Gradient(string tag, string attributes, params Stop[] stops) => Define(tag, attributes,
        string.Concat(stops.Select(s => $"<stop offset=\"{s.At:0.###}\" stop-color=\"{s.Color}\" stop-opacity=\"{s.Opacity:0.###}\"/>")));

    /// <summary>Registers a gradient, clip or filter, and returns the reference to it.</summary>
    public static string Define(string tag, string attributes, string body) =>
        "url(#" + IdsByDefinition.GetOrAdd(tag + attributes + body, _ =>
    {
        // GetOrAdd may run this twice when threads race for one definition. The loser's id then
        // stays in the table unused, which does no harm. The definition is stored before the id is
        // returned, so a reference that a caller holds can be resolved.
        var id = "d" + Interlocked.Increment(ref lastId);
        DefinitionsById[id] = $"<{tag} id=\"{id}\" {attributes}>{body}</{tag}>";
        return id;
    }) + ")";

    public static string Document(Box view, string body)
    {
        // Only the body is searched, not the definitions themselves, so a definition must not
        // refer to another one. Distinct keeps an id from being declared twice.
        var used = Reference().Matches(body).Select(match => match.Groups[1].Value).Distinct();
        return $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{view.Width}\" height=\"{view.Height}\""
            + $" viewBox=\"{view.X} {view.Y} {view.Width} {view.Height}\">"
            + $"<defs>{string.Concat(used.Select(id => DefinitionsById[id]))}</defs>{body}</svg>";
    }

    /// <summary>
    /// Without a stroke the width is ignored. The fill may be a colour, "none" or a reference from
    /// Define.
    /// </summary>
    static string Paint(string fill, string? stroke, double width) => $" fill=\"{fill}\""
        + (stroke is null ? "" : $" stroke=\"{stroke}\" stroke-width=\"{width:0.##}\" stroke-linejoin=\"round\" stroke-linecap=\"round\"");

    /// <summary>
    /// Must match the ids that Define makes, a "d" and a number; group 1 is the id without its
    /// wrapping.
    /// </summary>
    [GeneratedRegex(@"url\(#(d\d+)\)")]
    private static partial Regex Reference();
}

public readonly record struct Stop(double At, string Color, double Opacity = 1)
{
    /// <summary>
    /// Lets callers write stops as bare tuples, such as (0, "#fff"), with full opacity.
    /// </summary>
    public static implicit operator Stop((double At, string Color) stop) => new(stop.At, stop.Color);

    public static implicit operator Stop((double At, string Color, double Opacity) stop) => new(stop.At, stop.Color, stop.Opacity);
}

public readonly record struct Box(double X, double Y, double Width, double Height)
{
    /// <summary>
    /// Puts the origin in the middle: 100 by 50 gives a box from -50, -25 to 50, 25.
    /// </summary>
    public static Box Centred(double width, double height) => new(-width / 2, -height / 2, width, height);
}
