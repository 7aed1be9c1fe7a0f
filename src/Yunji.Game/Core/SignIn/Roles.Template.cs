/*
 * Lays out the role list and the buttons under it. Show fills the list through the part names
 * given in RoleRow, so the two must change together. The retry and local-save buttons start
 * hidden: Show reveals the first when no role came, and ChooseOwn the second when the cloud copy
 * cannot be fetched but this computer holds progress. The way back is left out while logoutFlag is
 * set, so that the player goes through ChooseOwn, which weighs the copies.
 */
namespace Yunji.Game;

public partial class Roles
{
    Node list = null!;
    Button retryBtn = null!, localBtn = null!;

    protected override Node Template() => Scene("Roles",
        TitleScenery.Build(),
        Panel("Panel",
                Scroll(Rows("UserWrapper", RoleRow).As(out list), empty: onlineFlag ? "未能取得角色列表" : "离线模式只有本机的一位掌门")
                    .UpTo(246).With(scroll => scroll.MinSize = new(0, 128)),
                Note("各区角色的进度分别存于云端"),
                TitlePlaque("选择角色").At(Anchor.Top, 0, 17))
            .Wide(351).Pad(11, 27, 11, 13).At(Anchor.Bottom, 0, 82),
        Actions(
                Button("LogoutBtn", "返回登录", HandleLogout, Tone.Dark),
                Button("RetryBtn", "重新获取", GetLinkUserList, Tone.Jade).Hidden().As(out retryBtn),
                Button("LocalBtn", "使用本机存档", ConfirmLocalData, Tone.Jade).Hidden().As(out localBtn),
                Util.logoutFlag ? null : GoesBack(Button("BackBtn", "返回宗门", KeepLocalData, Tone.Jade)))
            .At(Anchor.Bottom, 0, 32));

    static Node RoleRow() => Card("Role",
            Title("Rank", "", 17).Wide(16),
            Stack(RoundPortrait("AvatarRound", out _, 56), Seal("Current", "当前").At(Anchor.Bottom, 0, -4)),
            Column(
                    Prose("Name", "", 14),
                    Label("Power", "", 12, Palette.Accent).FillWidth().Left())
                .FillWidth().Spaced(2),
            Button("Btn", "进入").Small())
        .High(76);
}
