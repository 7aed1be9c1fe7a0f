namespace Yunji.Game;

public static partial class Kit
{
    /// <summary>
    /// Room for a name of five characters at the smallest legible size, on one line: most names of things are that long, and a
    /// word broken between lines (红色招 / 募券) reads as two. A longer name takes two lines.
    /// </summary>
    public const float NameRoom = 5 * Engine.Label.LegibleSize;

    /// <summary>
    /// Named things in a row, four to it, so that names of five characters stand a character apart; at five to a row, the names of
    /// one kind run together.
    /// </summary>
    public const int NamesToARow = 4;

    /// <summary>One line of text (or several with line breaks), centred. It shrinks where it would not fit.</summary>
    public static Label Label(string name, string text = "", float size = 13, Color? color = null) =>
        new(name) { Text = text, FontSize = size, Color = color ?? Palette.Paper, Wraps = false };

    /// <summary>A label that nothing looks up.</summary>
    public static Label Text(string text, float size = 13, Color? color = null) => Label("", text, size, color);

    /// <summary>Text that wraps across the full width, from the left.</summary>
    public static Label Prose(string name, string text = "", float size = 13, Color? color = null) =>
        Label(name, text, size, color).FillWidth().Left().With(label => label.Wraps = true);

    /// <summary>A quiet remark. It wraps.</summary>
    public static Label Note(string text, float size = 12) => Label("Note", text, size, Palette.Muted).With(label => label.Wraps = true);

    public static Label Title(string name, string text = "", float size = 18) =>
        Label(name, text, size, Palette.GoldLight).With(label => label.Shade = Palette.Gold).Outlined();

    /// <summary>The title of a part of a panel, between two threads.</summary>
    public static Node Heading(string text) => Row("Heading", Divider(), Title("Text", text, 14), Divider()).Spaced(10);

    /// <summary>A name on the left and its value ("Val") on the right.</summary>
    public static Node KeyValue(string name, string key = "", string value = "", float size = 13) =>
        Row(name, Label("Key", key, size, Palette.Muted), Label("Val", value, size).FillWidth().Aligned(Align.End));

    /// <summary>A small cinnabar seal with a word on it.</summary>
    public static Label Seal(string name, string text = "", float size = 12) => Label(name, text, size).Pad(4, 1).Skinned(Skins.Seal);

    /// <summary>A seal stamped askew on something that is over and done with.</summary>
    public static Label Stamp(string name, string text, float size, float degrees = 8) =>
        Seal(name, text, size).With(seal => seal.Rotation = degrees);

    /// <summary>Text on a dark ground, to stand on a picture.</summary>
    public static Label Pill(string name, string text = "", float size = 12) => Label(name, text, size).Pad(10, 3).Skinned(Skins.Pill);

    /// <summary>Something said, on paper.</summary>
    public static Label Speech(string name, string text = "", float width = 140) =>
        Prose(name, text, 12, Palette.Ink).Wide(width).Pad(9, 6).Skinned(Skins.Speech);

    /// <summary>An "Icon" with an amount ("Val") beside it.</summary>
    public static Node PriceTag(string name, string? icon = null, string amount = "", float size = 13) =>
        Row(name, Icon("Icon", icon, size + 6), Label("Val", amount, size)).Spaced(2);

    /// <summary>A dark outline, for text over a picture.</summary>
    public static Label Outlined(this Label label) => label.With(l => l.Outline = Palette.Ink);

    public static T Left<T>(this T node) where T : Node => node.Aligned(Align.Start);

    /// <summary>One character to a line, for name tags.</summary>
    public static string Upright(string text) => string.Join('\n', text.EnumerateRunes());

    /// <summary>Sets the text of the label at a path, or of the first label under the node there.</summary>
    public static void SetText(this Node node, string path, string? text) => node.Get<Label>(path).Text = text;

    public static void SetSprite(this Node node, string path, string? sprite) => node.Get<Image>(path).Sprite = sprite;
}
