namespace Yunji.Game;

public static partial class Kit
{
    /// <summary>A popup: the backdrop "Modal" and a panel with a title plaque and a close button. Its children form a column.</summary>
    public static Frame PopupFrame(string title, params IEnumerable<Node?> children) => new(title, children);

    /// <summary>A popup without a panel: its children stand on the dimmed screen, and a tap beside them closes it.</summary>
    public static Node Overlay(params IEnumerable<Node?> children)
    {
        var root = new Node().Cover();
        return root.Holding([Veil(root), .. children.OfType<Node>()]);
    }

    /// <summary>The root of a scene, over the whole canvas. Its children are stacked, or placed with <c>At</c>.</summary>
    public static Node Scene(string name, params IEnumerable<Node?> children) => Stack(name, children).Fill();

    /// <summary>The rail across the top of a scene: "BackBtn", the "Title", and whatever stands at its right.</summary>
    public static Node TitleRail(string title, Action? back, params IEnumerable<Node?> atRight) =>
        Stack("Top",
                back is null ? null : BackButton(back, 32).At(Anchor.Left, 8),
                Title("Title", title, 20),
                Row(atRight).At(Anchor.Right, -8))
            .AsTopRail();

    public static Node AsTopRail(this Node rail) => rail.AsRail(TopRailHeight, Skins.TopRail, Anchor.Top);

    public static Node AsBottomRail(this Node rail) => rail.AsRail(NavHeight, Skins.BottomRail, Anchor.Bottom);

    /// <summary>A cinnabar plaque between two clouds, with the label "Text".</summary>
    public static Node TitlePlaque(string title) =>
        Stack("Title",
            Image("", "UI/Cloud").Wide(58).At(Anchor.Left, -48, -1).With(cloud => cloud.Scale = new(-1, 1)),
            Image("", "UI/Cloud").Wide(58).At(Anchor.Right, 48, -1),
            Title("Text", title, 19).Pad(24, 0).Skinned(Skins.RedPlaque).With(plaque => plaque.MinSize = new(124, 34)));

    internal static Node Veil(Node popup) =>
        new Node("Modal") { Background = Palette.Veil, IsBackdrop = true }.Cover().With(new Popup { popup = popup });

    static Node AsRail(this Node rail, float height, Skin skin, Anchor edge) =>
        rail.FillWidth().High(height).Skinned(skin).At(edge).With(node => node.Blocks = true);
}
