namespace Yunji.Game;

/// <summary>The pieces that templates are composed of. Every file of the game sees these names.</summary>
public static partial class Kit
{
    /// <summary>The room that the rails at the top and the bottom of a scene take.</summary>
    public const float TopRailHeight = 46, NavHeight = 68;

    const float Spacing = 6;

    /// <summary>Children on top of each other, centred unless placed with <c>At</c>.</summary>
    public static Node Stack(string name, params IEnumerable<Node?> children) => new(name, children);

    public static Node Stack(params IEnumerable<Node?> children) => Stack("", children);

    /// <summary>Children side by side. It is as wide as they are, or as wide as it may be when one of them fills.</summary>
    public static Node Row(string name, params IEnumerable<Node?> children) => new(name, children) { Flow = Flow.Row, Gap = Spacing };

    public static Node Row(params IEnumerable<Node?> children) => Row("", children);

    public static Node Column(string name, params IEnumerable<Node?> children) => new(name, children) { Flow = Flow.Column, Gap = Spacing };

    public static Node Column(params IEnumerable<Node?> children) => Column("", children);

    public static Node Grid(string name, int columns, params IEnumerable<Node?> children) =>
        new Node(name, children) { Flow = Flow.Grid, Columns = columns, Gap = Spacing }.FillWidth();

    /// <summary>A grid that <see cref="ObjectPool"/> fills with rows.</summary>
    public static Node Grid(string name, int columns, Func<Node> row) => Grid(name, columns).Of(row);

    /// <summary>A column that <see cref="ObjectPool"/> fills with rows.</summary>
    public static Node Rows(string name, Func<Node> row) => Column(name).FillWidth().Of(row);

    /// <summary>Makes any container a list of such rows.</summary>
    public static T Of<T>(this T container, Func<Node> row) where T : Node => container.With(node => node.RowTemplate = row);

    /// <summary>Takes the room left in a row or column.</summary>
    public static Node Spacer() => new Node().Fill();

    /// <summary>
    /// Scrolls up and down in all the room it is given. With <paramref name="empty"/> it says so while the list has no row.
    /// </summary>
    public static ScrollList Scroll(Node list, string? empty = null)
    {
        var scroll = new ScrollList("Scroll", list).Fill().Pad(3);
        return empty is null ? scroll : scroll.With(new EmptyWatch(list, scroll.Add(EmptyNotice(empty).At(Anchor.Center).Hidden())));
    }

    /// <summary>As high as its content, and scrolling beyond <paramref name="most"/>.</summary>
    public static ScrollList UpTo(this ScrollList scroll, float most) => scroll.High(Length.Auto).With(node => node.MaxHeight = most);

    /// <summary>As high as so many whole rows of its list, on which a drag comes to rest. Every row must be as high as the first.</summary>
    public static ScrollList WholeRows(this ScrollList scroll, int rows, float rowHeight)
    {
        scroll.Pitch = rowHeight + scroll.Content.Gap;
        return scroll.High(rows * scroll.Pitch - scroll.Content.Gap + scroll.Padding.Total.Y);
    }

    public static ScrollList ScrollSideways(Node row) => new ScrollList("Scroll", row, Scrolling.Horizontal).FillWidth().Pad(3);

    public static Node EmptyNotice(string text) => Column("Empty", Image("", "UI/Empty").Wide(96), Note(text, 13));

    /// <summary>A framed lacquer column. Touches do not pass through it.</summary>
    public static Node Panel(string name, params IEnumerable<Node?> children) =>
        Column(name, children).FillWidth().Pad(14).Spaced(8).Skinned(Skins.Panel).With(node => node.Blocks = true);

    /// <summary>A dark inset column within a panel.</summary>
    public static Node Well(string name, params IEnumerable<Node?> children) =>
        Column(name, children).FillWidth().Pad(8).Skinned(Skins.Well);

    /// <summary>One row of a list, its children side by side.</summary>
    public static Node Card(string name, params IEnumerable<Node?> children) => Row(name, children).AsCard();

    /// <summary>A row of a list that is tapped as a whole.</summary>
    public static Button CardButton(string name, params IEnumerable<Node?> children) =>
        new Button(name, children) { Flow = Flow.Row }.AsCard();

    /// <summary>The main actions of a screen, centred side by side.</summary>
    public static Node Actions(params IEnumerable<Node?> buttons) => Row("Opt", buttons).FillWidth().Spaced(14).Justified(Justify.Center);

    public static Node Divider() => new Node().FillWidth().High(0.8f).Skinned(Skins.Thread);

    public static Image Image(string name, string? sprite = null) => new(name) { Sprite = sprite };

    public static Image Icon(string name, string? sprite = null, float size = 20) => Image(name, sprite).Sized(size);

    /// <summary>The picture behind a whole scene.</summary>
    public static Image Backdrop(string? sprite) => Image("Bg", sprite).Cover().With(image => image.Fit = Fit.Cover);

    /// <summary>A framed picture across a panel, with whatever stands on it.</summary>
    public static Node Vignette(string sprite, float height, params IEnumerable<Node?> children) =>
        Stack("Vignette", [Backdrop(sprite).Named("Picture"), .. children,
            new Node().Cover().Skinned(new BoxSkin(default, default, Palette.GoldDeep, 0, 1))])
            .FillWidth().High(height).With(node => node.Clips = true);

    /// <summary>Darkens a busy picture, so that what stands before it is seen.</summary>
    public static Node Dimmer() => new Node { Background = Palette.Ink.Faded(0.5f) }.Cover();

    public static Node Glow(Color color, float width, float height) => new Node("Glow").Sized(width, height).Skinned(new GlowSkin(color));

    /// <summary>A small stroked sign, such as <see cref="SignSkin.Arrow"/>.</summary>
    public static Node Sign(string path, float size = 14, Color? color = null) =>
        new Node("Sign").Sized(size).Skinned(new SignSkin(path, color ?? Palette.Gold));

    /// <summary>A sign on a small gold medal.</summary>
    public static Node GoldSign(string path, float signSize, float size) =>
        Stack(Sign(path, signSize, Palette.OnGold)).Sized(size).Skinned(Skins.GoldMedal);

    /// <summary>The arrow from the one who gives to the one who inherits.</summary>
    public static Node HandOverArrow(float signSize, float size) =>
        Stack(Sign(SignSkin.Arrow, signSize, Palette.GoldLight)).Sized(size).Skinned(Skins.RedMedal);

    /// <summary>The hidden gold frame "Selected", to show over a chosen row or cell.</summary>
    public static Node Selection() => new Node("Selected").Cover().Skinned(Skins.Highlight).Hidden();

    /// <summary>Shows the child of this name and hides the others, as a tab does with its pages.</summary>
    public static void ShowOnly(this Node pages, string name)
    {
        foreach (var page in pages.Children) page.Active = page.Name == name;
    }

    static T AsCard<T>(this T node) where T : Node => node.FillWidth().Pad(8, 6).Spaced(8).Skinned(Skins.Card);

    sealed class EmptyWatch(Node list, Node notice) : Component
    {
        protected override void Update(float seconds) => notice.Active = !list.Children.Any(row => row.Active);
    }
}
