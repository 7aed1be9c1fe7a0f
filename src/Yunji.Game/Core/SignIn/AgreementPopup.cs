/*
 * Shows the agreement as headed paragraphs and runs the opener's agreeAction only when the player
 * accepts; the cancel button just closes it.
 */
namespace Yunji.Game;

/// <summary>What the game keeps and sends, for the player to accept before the first sign-in.</summary>
public sealed class AgreementPopup : View
{
    static readonly (string Heading, string Text)[] Agreement =
    [
        ("本机保存", "游戏进度、设置、运行日志，以及随机生成的账号凭据。不读取你的其他文件，也不收集真实身份。"),
        ("联网发送", "账号凭据、随机设备编号、昵称与形象、阵容与战绩、聊天内容和云存档，会发往你所连接的游戏服务器及其存储服务。离线模式只校对时间与版本。"),
        ("他人可见", "昵称、形象、等级、阵容、排名与聊天内容。请以礼相待，勿发布违法或冒犯他人的内容。"),
    ];

    public required Action agreeAction;

    protected override Node Template() => PopupFrame("用户协议",
        Text("欢迎来到云笈册，入门之前请过目：", 14, Palette.GoldLight).Pad(0, 4),
        Well("AgreementText", Agreement.SelectMany(part => new[] { Heading(part.Heading), Prose("", part.Text).Inset(bottom: 6) })).Pad(12),
        Actions(Button("CancelBtn", "暂不同意", Close, Tone.Dark), Button("AgreeBtn", "同意并进入", Agree)));

    void Agree()
    {
        // Closes first, so the popup is already dismissed when agreeAction opens or loads
        // something.
        Close();
        agreeAction();
    }
}
