/*
 * Lays out the screen on which the sect master is created: the figure, the gender buttons, a panel
 * of choices with a name field, and the submit button. GuideView fills the grids by looking up
 * their names, so the names built here and those used there have to agree. Building the template
 * also sets heroObj, input and submitBtn, which Start needs.
 */
namespace Yunji.Game;

public partial class GuideView
{
    const string StartCaption = "开始冒险";

    /// <summary>
    /// Each name is also that of a Wardrobe part, and UpdateView adds "Box" to it to find the
    /// choices. Hair colour has no tab of its own and is shown along with Hair.
    /// </summary>
    static readonly (string Name, string Caption)[] Types = [("SkinColor", "肤色"), ("Face", "容貌"), ("Hair", "发型"), ("Clothes", "服饰")];

    AvatarController heroObj = null!;
    TextField input = null!;
    Button submitBtn = null!;

    /// <summary>
    /// Later children lie over earlier ones, so the prologue comes last and covers the editor until
    /// it is dismissed. The hair colour cells have a plain node as "Image", because ShowOption
    /// gives it a coloured skin; the "Image" of the other cells holds an avatar.
    /// </summary>
    protected override Node Template() => Scene("Intro",
        Backdrop("Scenes/Dais"),
        TitlePlaque("创建掌门").At(Anchor.Top, 0, -14),
        AvatarController.Figure("Hero", out heroObj, 212, actionFlag: true).At(Anchor.Top, 0, -66),
        Profile.GenderButton(Gender.Male, ChangeGender).At(Anchor.TopLeft, 22, -176),
        Profile.GenderButton(Gender.Female, ChangeGender).At(Anchor.TopRight, -22, -176),
        Panel("Editor",
                Tabs("Types", ChooseTab, Types),
                Column(
                        Choices(Wardrobe.SkinColor, 3, () => Option(AvatarController.Portrait("Image", out _, 72), 78)),
                        Choices(Wardrobe.Face, 5, () => Option(AvatarController.Portrait("Image", out _, 58), 78)),
                        Choices(Wardrobe.Hair, 7, () => Option(AvatarController.Figure("Image", out _, 56), 76)),
                        Choices(Wardrobe.HairColor, 7, () => Option(new Node("Image").Sized(27), 37)),
                        Choices(Wardrobe.Clothes, 5, () => Option(AvatarController.Figure("Image", out _, 68), 78)))
                    .FillWidth().High(162),
                Row(
                    Title("", "道号", 15),
                    Field("Input", "请输入昵称", Profile.LongestName).As(out input),
                    Button("RandomBtn", "随机", RandomName, Tone.Jade).Small()).Spaced(8))
            .Wide(359).Pad(14, 16).At(Anchor.Bottom, 0, 70),
        Button("SubmitBtn", StartCaption, HandleSubmit).Large().Sized(196, 46).At(Anchor.Bottom, 0, 14).As(out submitBtn),
        new Prologue().Build());

    /// <summary>
    /// For Face this gives "FaceBox", which UpdateView shows or hides, around "FaceWrapper", which
    /// InitOutline fills with one row for each option.
    /// </summary>
    static Node Choices(Wardrobe part, int columns, Func<Node> option) =>
        Stack(part.Name + "Box", Grid(part.Name + "Wrapper", columns, option).Spaced(5)).FillWidth();

    // The frame lies behind the picture: over it, its glow would wash the chosen option out, as if it could not be chosen.
    static Node Option(Node picture, float height) =>
        new Button("Option", Selection(), picture).FillWidth().High(height).Skinned(Skins.Card);
}
