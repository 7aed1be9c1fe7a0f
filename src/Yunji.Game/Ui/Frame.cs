namespace Yunji.Game;

/// <summary>The frame of a popup. It is as high as its content unless made <see cref="Tall"/>.</summary>
public sealed class Frame : Node
{
    public Frame(string title, IEnumerable<Node?> children)
    {
        this.Cover();
        Popup = Add(Veil(this)).Get<Popup>();
        Popup.closeBtn = CloseButton().At(Anchor.TopRight, 8, 9);
        var plaque = TitlePlaque(title).At(Anchor.Top, 0, 17).With(node => node.Blocks = true);
        Title = plaque.Get<Label>();
        Popup.panel = Body = Add(Panel("Panel", [.. children, plaque, Popup.closeBtn]).Wide(351).Pad(13, 27, 13, 15).Inset(top: 14));
    }

    public Popup Popup { get; }

    public Label Title { get; }

    public Node Body { get; }

    /// <summary>A fixed height, which a child that fills (a <c>Scroll</c>) takes the rest of.</summary>
    public Frame Tall(float height = 560) => this.With(_ => Body.Height = height);

    public Frame Narrow(float width = 300) => this.With(_ => Body.Width = width);

    public Frame WithHelp(string title, string text) => WithHelp(() => new HelpBox(text, title).Open());

    public Frame WithHelp(Action show) => this.With(_ => Body.Add(HelpButton(show).At(Anchor.TopLeft, -8, 9)));
}
