using System.Globalization;

namespace Yunji.Game;

/// <summary>Gold is a screen's main action, Jade any other, Red one that destroys, Dark a way out or a minor option.</summary>
public enum Tone { Gold, Jade, Red, Dark }

public static partial class Kit
{
    const float DotSize = 10;

    // How much of a medal's emblem shows while a tap would only be refused.
    const float FadedEmblem = 0.35f;

    /// <summary>A plaque with the caption "Text". It grows with its caption.</summary>
    public static Button Button(string name, string caption, Action? onClick = null, Tone tone = Tone.Gold) =>
        new Button(name, Label("Text", caption, 15)) { OnClick = onClick, MinSize = new(96, 34) }.Pad(16, 0).Toned(tone);

    public static Button Toned(this Button button, Tone tone)
    {
        button.Skin = tone switch
        {
            Tone.Gold => Skins.GoldPlaque,
            Tone.Jade => Skins.JadePlaque,
            Tone.Red => Skins.RedPlaque,
            _ => Skins.DarkPlaque,
        };
        var caption = button.Get<Label>();
        (caption.Color, caption.Outline) = (tone == Tone.Gold ? Palette.OnGold : Palette.Paper, default);
        return button;
    }

    /// <summary>
    /// Draws a button as things stand: in its tone while its action can be done now, and dark with a quiet caption while a tap
    /// would only be refused. It stays tappable either way, so that a tap still tells the player why not. A medal keeps its ground
    /// and its emblem fades; a seal that names what a tap does turns from cinnabar to lacquer.
    /// </summary>
    public static Button Ready(this Button button, bool ready, Tone tone = Tone.Gold)
    {
        switch (Face(button))
        {
            case ButtonFace.Sign:
                button.Children[0].Alpha = ready ? 1 : FadedEmblem;
                break;
            case ButtonFace.Menu:
                var medal = button.Get<Faced>();
                medal.Emblem.Alpha = ready ? 1 : FadedEmblem;
                medal.Caption.Color = ready ? Palette.Paper : Palette.Muted;
                break;
            case ButtonFace.Seal:
                var seal = button.Get<Faced>().Caption;
                (seal.Skin, seal.Color) = ready ? (Skins.Seal, Palette.Paper) : (Skins.QuietSeal, Palette.Muted);
                break;
            default:
                button.Toned(ready ? tone : Tone.Dark);
                if (!ready) button.Get<Label>().Color = Palette.Muted;
                break;
        }
        return button;
    }

    internal enum ButtonFace { Plaque, Sign, Menu, Seal }

    /// <summary>What a button is drawn as: a menu's medal or a seal, each of which says so of itself; a sign with no caption; or a plaque.</summary>
    internal static ButtonFace Face(Button button) =>
        button.Components.OfType<Faced>().FirstOrDefault()?.Face ?? (button.First<Label>() is null ? ButtonFace.Sign : ButtonFace.Plaque);

    /// <summary>Says that a button is a menu's medal or a seal, with the emblem that fades and the caption that quiets while it is not ready.</summary>
    internal sealed class Faced(ButtonFace face, Node emblem, Label caption) : Component
    {
        public ButtonFace Face => face;

        public Node Emblem => emblem;

        public Label Caption => caption;
    }

    /// <summary>Makes a seal the caption of a button: it names what a tap does, and turns to lacquer while a tap would be refused.</summary>
    public static Button CaptionedBy(this Button button, Label seal)
    {
        button.Attach(new Faced(ButtonFace.Seal, seal, seal));
        return button;
    }

    /// <summary>Draws a button whose action is under way: dark, its caption saying so in gold, until the screen draws it again.</summary>
    public static Button Busy(this Button button, string caption)
    {
        button.Toned(Tone.Dark).Get<Label>().Color = Palette.Accent;
        button.Caption = caption;
        return button;
    }

    /// <summary>
    /// Shows a state in a button's place, such as one that is finished: a quiet caption with no plaque to press, outlined so that it
    /// reads on a picture too.
    /// </summary>
    public static Button Stated(this Button button, string state)
    {
        button.Skin = null;
        var caption = button.Get<Label>();
        (caption.Color, caption.Outline, caption.Text) = (Palette.Muted, Palette.Ink, state);
        return button;
    }

    /// <summary>The size for a button in a list's row.</summary>
    public static Button Small(this Button button) => button.Scaled(new(60, 26), 12).Pad(11, 0);

    /// <summary>The size for the one action that a whole scene leads to.</summary>
    public static Button Large(this Button button) => button.Scaled(new(144, 42), 19);

    /// <summary>
    /// Marks a button whose reward comes after a video. The mark juts out of a corner, and the caption, which is pushed toward the
    /// other point, keeps a little more room there too, as a closing bracket is as tall as the line.
    /// </summary>
    public static Button WithVideo(this Button button)
    {
        const float mark = 20, outside = 2, clear = 3;
        var room = button.Padding;
        return button.Pad(Math.Max(room.Left, mark - outside + clear), room.Top, room.Right + clear, room.Bottom)
            .Holding(Icon("Video", "Icons/Menu/Video", mark).At(Anchor.TopLeft, -outside, 7));
    }

    public static Button IconButton(string name, string icon, Action? onClick = null, float size = 26) =>
        new Button(name, Icon("Icon", icon, size)) { OnClick = onClick }.Pad(2);

    /// <summary>A small medal with one of the signs of <see cref="SignSkin"/>.</summary>
    public static Button SignButton(string name, string sign, Action? onClick = null, float size = 28) =>
        new Button(name, Sign(sign, size / 2, Palette.GoldLight)) { OnClick = onClick }.Sized(size).Skinned(Skins.Medal);

    /// <summary>A screen's "BackBtn", which Esc also presses.</summary>
    public static Button BackButton(Action back, float size) => GoesBack(SignButton("BackBtn", SignSkin.Left, back, size));

    /// <summary>Lets Esc press the button when no popup is open.</summary>
    public static Button GoesBack(Button button)
    {
        button.IsBack = true;
        return button;
    }

    public static Button CloseButton(Action? onClick = null) => SignButton("CloseBtn", SignSkin.Cross, onClick).Skinned(Skins.RedMedal);

    public static Button HelpButton(string text, string title = HelpBox.PlainTitle) => HelpButton(() => new HelpBox(text, title).Open());

    public static Button HelpButton(Action show) => SignButton("HelpBtn", SignSkin.Question, show);

    /// <summary>An emblem on a medal with its caption below and a badge, to stand on a picture.</summary>
    public static Button MenuButton(string name, string caption, string icon, Action? onClick = null, float size = 38)
    {
        var (emblem, text) = (Icon("Icon", icon, size * 0.72f), Label("Text", caption, 12).Outlined());
        var button = new Button(name, Stack("Medal", emblem).Sized(size).Skinned(Skins.Medal), text)
        { OnClick = onClick, Flow = Flow.Column, Gap = -5 };
        button.Attach(new Faced(ButtonFace.Menu, emblem, text));
        return button.Badged();
    }

    /// <summary>
    /// A building or place in a picture: a tap area with an upright name "Tag" that carries a badge.
    /// The area and the top centre of the tag are in the picture's units, from its top left corner.
    /// </summary>
    public static Button Place(string name, string caption, (float X, float Y, float Width, float Height) area, (float X, float Y) tag,
        Action? onClick = null)
    {
        const float tagWidth = 23;
        var place = new Button(name) { OnClick = onClick }.Sized(area.Width, area.Height).At(Anchor.TopLeft, area.X, -area.Y);
        place.Add(Stack("Tag",
                new Node { Background = Palette.Cinnabar }.Sized(1.6f, 9).At(Anchor.Bottom, 0, -9),
                Title("Text", Upright(caption), 13).Pad(0, 8))
            .Wide(tagWidth).Skinned(Skins.DarkPlaque).Tapped(place.Click).Badged()
            .At(Anchor.TopLeft, tag.X - tagWidth / 2 - area.X, area.Y - tag.Y));
        return place;
    }

    /// <summary>The hidden red dot "RedPoint", with a label for a count that shows only while there is one.</summary>
    public static Node Badge() =>
        Stack("RedPoint", Label("Count", "").Pad(2, 0).Hidden()).Skinned(Skins.Dot).With(dot => dot.MinSize = new(DotSize)).Hidden();

    /// <summary>A count in the badge, in a disc as high as its line; none leaves the plain dot.</summary>
    public static void ShowCount(this Node badge, int count)
    {
        var label = badge.Get<Label>("Count");
        (label.Text, label.Active) = (count > 0 ? count.ToString(CultureInfo.InvariantCulture) : "", count > 0);
        badge.MinSize = new(count > 0 ? MathF.Ceiling(label.Measure(float.PositiveInfinity).Y) : DotSize);
    }

    public static T Badged<T>(this T node) where T : Node => node.Holding(Badge().At(Anchor.TopRight, 2, 2));

    /// <summary>The padlock "LockBtn", which keeps something from being broken down or sent away.</summary>
    public static Button LockButton(Action onClick, float size) =>
        new Button("LockBtn", Icon("Lock", "Icons/Menu/Lock", size), Icon("Unlock", "Icons/Menu/Unlock", size)).Tapped(onClick);

    public static void ShowLocked(this Node lockBtn, bool locked) => (lockBtn["Lock"].Active, lockBtn["Unlock"].Active) = (locked, !locked);

    public static Button RenameButton(string name, Action onClick, float size) => IconButton(name, "Icons/Menu/Edit", onClick, size);

    static Button Scaled(this Button button, Vector2 least, float fontSize) =>
        button.With(b => (b.MinSize, b.Get<Label>().FontSize) = (least, fontSize));
}
