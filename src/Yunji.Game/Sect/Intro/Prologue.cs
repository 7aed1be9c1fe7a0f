/*
 * Plays the opening story as a timed sequence and fades out on a tap once it is over. Start runs
 * ShowText, which types the first passage, pops in two tags with a sound, types the other two
 * passages and then sets closeable. Until that moment Dismiss ignores taps.
 */
namespace Yunji.Game;

/// <summary>The opening tale, typed out over the figure editor. Once it is told, a tap takes it away.</summary>
public sealed class Prologue : View
{
    const float delay = 0.1f, TagPause = 0.5f, FadeSeconds = 0.35f;
    const string fullText1 = "叮~\n恭喜宿主\n签到天机大陆\n获得至尊圣体";
    const string fullText2 = "随着一声低沉的龙吟\n一道紫芒环绕周身直破云霄\n虚空中出现数道圣人残影\n";
    const string fullText3 = "路人甲：末法时代，竟能肉体成圣！\n路人乙：去看看究竟是何为神圣！";

    /// <summary>
    /// True only between the end of the tale and the tap that starts the fade.
    /// </summary>
    public bool closeable { get; private set; }

    protected override Node Template() => new Node("TextWrapper",
        Backdrop("Scenes/Intro"),
        Title("Tip1", "", 23).Left().At(Anchor.TopLeft, 26, -64),
        Tag("Tag1", "肉体成圣").At(Anchor.TopLeft, 14, -212),
        Tag("Tag2", "五行皆通").At(Anchor.TopLeft, 14, -256),
        Passage("Tip2", 17, Palette.Paper, 240, 104).At(Anchor.Top, 0, -332),
        Passage("Tip3", 15, Palette.Accent, 260, 68).At(Anchor.Top, 0, -532),
        Label("Tip4", "点击任意处继续", 14).Outlined().At(Anchor.Bottom, 0, 24).Hidden())
    { OnClick = Dismiss }.Cover();

    protected override void Start() => Run(ShowText());

    static Node Tag(string name, string gift) => Title(name, gift, 17).Pad(34, 6).Skinned(Skins.RedRibbon).Hidden();

    static Node Passage(string name, float size, Color color, float width, float height) =>
        Stack(name, Prose("Text", "", size, color).Outlined().Wide(width).At(Anchor.Top, 8, -14))
            .FillWidth().High(height).Skinned(Skins.Ribbon).Hidden();

    /// <summary>
    /// Each yielded Wait pauses the tale; a float such as TagPause serves as one, so the two tags
    /// take a second in all. A nested sequence does nothing until it is looped over, hence the
    /// inner loops that pass its waits on.
    /// </summary>
    IEnumerable<Wait> ShowText()
    {
        foreach (var wait in TypeOut("Tip1", fullText1)) yield return wait;
        foreach (var tag in new[] { "Tag1", "Tag2" })
        {
            Node[tag].PopIn().Active = true;
            Sfx.Play("LevelUp");
            yield return TagPause;
        }
        // Concat starts the second sequence only when the first has run out, so the ribbon of Tip3
        // stays hidden until Tip2 is fully typed.
        foreach (var wait in TypeOut("Tip2", fullText2).Concat(TypeOut("Tip3", fullText3))) yield return wait;
        closeable = true;
        Node["Tip4"].Bobbing(2).Active = true;
    }

    IEnumerable<Wait> TypeOut(string tip, string text)
    {
        // The two ribbons start hidden and appear here; Tip1 is active from the start, but empty.
        Node[tip].Active = true;
        yield return delay;
        foreach (var wait in Node.Get<Label>(tip).TypeOut(text, delay)) yield return wait;
    }

    void Dismiss()
    {
        if (!closeable) return;
        // Cleared at once, so a second tap during the 0.35 seconds of fading does not start
        // another fade and another Close.
        closeable = false;
        Tween(FadeSeconds, t => Node.Alpha = 1 - t, Close);
    }
}
