namespace Yunji.Engine;

/// <summary>Chained settings, so that a template reads as one tree.</summary>
public static class Fluent
{
    public static T Sized<T>(this T node, Length width, Length height) where T : Node => node.Wide(width).High(height);

    public static T Sized<T>(this T node, float side) where T : Node => node.Sized(side, side);

    public static T Wide<T>(this T node, Length width) where T : Node => node.With(n => n.Width = width);

    public static T High<T>(this T node, Length height) where T : Node => node.With(n => n.Height = height);

    public static T Fill<T>(this T node) where T : Node => node.Sized(Length.Fill, Length.Fill);

    public static T FillWidth<T>(this T node, float share = 1) where T : Node => node.Wide(new Length(null, share));

    public static T FillHeight<T>(this T node, float share = 1) where T : Node => node.High(new Length(null, share));

    public static T Pad<T>(this T node, float all) where T : Node => node.Pad(all, all);

    public static T Pad<T>(this T node, float horizontal, float vertical) where T : Node =>
        node.Pad(horizontal, vertical, horizontal, vertical);

    public static T Pad<T>(this T node, float left, float top, float right, float bottom) where T : Node =>
        node.With(n => n.Padding = new Edges(left, top, right, bottom));

    /// <summary>Keeps room around the node.</summary>
    public static T Inset<T>(this T node, float left = 0, float top = 0, float right = 0, float bottom = 0) where T : Node =>
        node.With(n => n.Margin = new Edges(left, top, right, bottom));

    public static T Spaced<T>(this T node, float gap) where T : Node => node.With(n => n.Gap = gap);

    /// <summary>Where the children of a row or column stand across it; where the text of a label stands in it.</summary>
    public static T Aligned<T>(this T node, Align align) where T : Node => node.With(n => n.Align = align);

    public static T Justified<T>(this T node, Justify justify) where T : Node => node.With(n => n.Justify = justify);

    /// <summary>Floats the node at a point of its parent, moved by x and y (y upward). It takes no room there.</summary>
    public static T At<T>(this T node, Anchor anchor, float x = 0, float y = 0) where T : Node =>
        node.With(n => (n.Floating, n.Anchor, n.Position) = (true, anchor, new Vector2(x, y)));

    /// <summary>Floats the node over the whole of its parent.</summary>
    public static T Cover<T>(this T node) where T : Node => node.Fill().At(Anchor.Center);

    public static T Skinned<T>(this T node, Skin skin) where T : Node => node.With(n => n.Skin = skin);

    public static T Hidden<T>(this T node) where T : Node => node.With(n => n.Active = false);

    public static T Named<T>(this T node, string name) where T : Node => node.With(n => n.Name = name);

    public static T Tapped<T>(this T node, Action onClick) where T : Node => node.With(n => n.OnClick = onClick);

    public static T Holding<T>(this T node, params IEnumerable<Node> children) where T : Node
    {
        foreach (var child in children) node.Add(child);
        return node;
    }

    /// <summary>Keeps the node in a field.</summary>
    public static T As<T>(this T node, out T field) where T : Node => field = node;

    public static T With<T>(this T node, Action<T> change) where T : Node
    {
        change(node);
        return node;
    }

    public static T With<T>(this T node, Component component) where T : Node => node.With(n => n.Attach(component));
}
