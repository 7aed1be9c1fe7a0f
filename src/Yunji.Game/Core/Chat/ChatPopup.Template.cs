namespace Yunji.Game;

public partial class ChatPopup
{
    /// <summary>The room that the one-line bar takes above the navigation bar.</summary>
    public const float BarHeight = 25;

    const int LongestMessage = 60;

    Frame chatBox = null!;
    Node wrapper = null!;
    ScrollList scrollRect = null!;
    Label currentVal = null!;
    TextField input = null!;

    /// <summary>The one-line bar. It belongs under the scene's other controls, and the window over them.</summary>
    public Node Ticker() =>
        new Button("CurrentBtn", Label("Val", Channel + "点击与各位仙友畅谈", 12).As(out currentVal).At(Anchor.Left, 6, 1))
        { OnClick = ShowChatBox, Background = Palette.LacquerDeep.Faded(0.72f), Clips = true }
            .FillWidth().High(BarHeight).At(Anchor.Bottom, 0, NavHeight);

    protected override Node Template() => Stack(
        PopupFrame("世界频道",
                Scroll(Rows("Wrapper", Message).As(out wrapper), empty: "四下无人，说点什么吧").As(out scrollRect),
                Row(Field("Input", "请输入聊天内容", LongestMessage).As(out input), Button("SendBtn", "发送", HandleSendMsg)))
            .Tall().Named("ChatBox").Hidden().With(frame => frame.Popup.destroyFlag = false).As(out chatBox)).Cover();

    static Node Message() => Card("Message", RoundPortrait("AvatarRound", out _, 38), Prose("Text"));
}
