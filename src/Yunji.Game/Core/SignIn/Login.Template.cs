/*
 * Lays out the sign-in scene and the popup that picks an area. Building the template fills the
 * button and check box fields through As(out ...), so ShowLoading and HideLoading can touch them
 * only after that. The current area and the popup's rows both take their parts from AreaLabels, so
 * a part renamed there changes in both.
 */
namespace Yunji.Game;

public partial class Login
{
    /// <summary>
    /// HideLoading puts this caption back after the busy one, so the button reads the same before
    /// and after an attempt.
    /// </summary>
    const string EnterCaption = "进入游戏";

    Button loginBtn = null!, currentArea = null!;
    Toggle check = null!;

    protected override Node Template() => Scene("Login",
        TitleScenery.Build(),
        Column(
                AreaChoice().With(choice => choice.Active = onlineFlag),
                Button("LoginBtn", EnterCaption, HandleEnter).Large().Sized(196, 48).As(out loginBtn))
            .Spaced(12).At(Anchor.Bottom, 0, 68),
        new Button("AgreementBtn", Text("《用户协议与隐私说明》", 12, Palette.JadeDeep)) { OnClick = ShowAgreement }.Pad(8).At(Anchor.Bottom, 0, 28),
        Text("适度游戏益脑，沉迷游戏伤身。合理安排时间，享受健康生活。", 12, Palette.Bronze).At(Anchor.Bottom, 0, 10),
        Label("Version", Common.Current.version, 12, Palette.JadeDeep).At(Anchor.TopRight, -8, -6));

    Node AreaChoice() => Row("CurrentArea",
            new Button("AreaBtn", [.. AreaLabels(GetAreaName(area)), Sign(SignSkin.Down, 11)]) { Flow = Flow.Row, Gap = 6 }
                .Fill().As(out currentArea),
            CheckBox("Check", "进入此区").With(box => box.IsOn = true).As(out check))
        .Sized(270, 38).Pad(14, 0).Spaced(14).Skinned(Skins.Pill);

    /// <summary>
    /// AreaRow passes no name, so its rows start blank until their Area label is given a text.
    /// </summary>
    static Node[] AreaLabels(string name = "") =>
    [
        new Node { Background = Palette.Good, Rotation = 45 }.Sized(6),
        Label("Area", name, 15).FillWidth().Left(),
        Seal("New", "新").Hidden(),
    ];

    static Node AreaRow() => CardButton("AreaRow", [.. AreaLabels(), Selection()]).High(44).Pad(12, 0);

    static Node AreaPopup(out Node list) => PopupFrame("选择区服",
            Scroll(Grid("AreaWrapper", 2, AreaRow).As(out list)).UpTo(360),
            Note("每个区服各有一位掌门。\n不勾选“进入此区”，则回到上次游历的区服。"))
        .Named("AreaPopup");
}
