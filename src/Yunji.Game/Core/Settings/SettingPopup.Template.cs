/*
 * Lays out the settings popup: the player's card, two volume rows, and the account buttons. The
 * node names given here are the keys by which Start, InitVolume and UpdateView find the nodes to
 * fill, so a name must change in both places.
 */
namespace Yunji.Game;

public partial class SettingPopup
{
    AvatarController figure = null!;
    Bar expBar = null!;

    protected override Node Template() => PopupFrame("设置",
        Vignette("Scenes/Intro", 116,
            Row(
                RoundPortrait("AvatarRound", out figure, 82),
                Column(
                        Label("Name", "", 16, Palette.GoldLight).FillWidth().Left(),
                        PriceTag("Power", "Icons/Menu/Power"),
                        Bar("Exp", Palette.Spirit, 15).As(out expBar))
                    .FillWidth().Left().Spaced(4).Pad(10, 8).Skinned(Skins.Smoke)).Pad(10, 0).Spaced(8)),
        Heading("声音"),
        Well("Volumes", Volume("Music", "音乐"), Volume("SoundEffect", "音效")).Pad(12, 6),
        Heading("账号"),
        Actions(
            MenuButton("SyncBtn", "云端存档", "Icons/Menu/Cloud", SaveToCloud, 54),
            MenuButton("ChangeAccountBtn", "切换角色", "Icons/Menu/Switch", ChangeAccount, 54),
            onlineFlag ? MenuButton("GiftCodeBtn", "礼包码", "Icons/Menu/Gift", () => new GiftCodePopup().Open(), 54) : null).Spaced(36));

    /// <summary>
    /// Both rows reuse the names Slider and Val, so InitVolume looks them up within the row.
    /// </summary>
    static Node Volume(string name, string caption) =>
        Row(name, Text(caption, 14), Slider("Slider"), Label("Val", "", 13, Palette.Accent).Wide(38).Aligned(Align.End)).Spaced(10);
}
