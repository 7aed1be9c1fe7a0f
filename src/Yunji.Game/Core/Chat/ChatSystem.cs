using System.Text;

namespace Yunji.Game;

/// <summary>The line to the server, for world chat and the notices of new mail and of an ended session. It redials when lost.</summary>
public sealed class ChatSystem : Component
{
    const float RetrySeconds = 10;
    const int SessionEnded = 401, Refused = 400;

    /// <summary>The window shows this many, and the older ones are let go, so that a long session or a flood holds no more.</summary>
    public const int MostKept = 100;

    public readonly List<ChatItem> msgList = [];

    ISocket? ws;
    Step? taskId;

    public int unreadCount { get; private set; }

    public void ResetUnread(int count) => unreadCount = count;

    /// <summary>The message shows only when the server sends it back.</summary>
    public void SendMsg(string text)
    {
        var user = Util.GetUserInfo();
        var item = new ChatItem { userId = user.id, nickName = user.nickName, avatar = user.avatar, msg = text, date = Util.UnixNow };
        ws?.Send(Encoding.UTF8.GetBytes(Util.ToJson(new ResData<string> { type = MsgType.Chat, data = Util.ToJson(item) })));
    }

    public void ConnectWs(float seconds)
    {
        if (!onlineFlag || Destroyed) return;
        taskId?.Stop();
        taskId = After(seconds, Connect);
    }

    public void CloseWs()
    {
        ws?.Close();
        ws = null;
    }

    protected override void Start() => ConnectWs(0);

    protected override void OnDestroyed() => CloseWs();

    static string Address() =>
        $"ws{Common.Current.remoteUrl["http".Length..]}/ys/chat?token={Uri.EscapeDataString(Util.GetUserInfo().token)}";

    void Connect()
    {
        CloseWs();
        ws = Platform.Current.Sockets.Connect(Address(), new SocketHandlers(
            OnOpen: () => Stage.Log("OnOpen:"),
            OnMessage: Receive,
            OnClose: reason => Retry("OnClose:" + reason),
            OnError: message => Retry("OnError:" + message)));
    }

    void Retry(string why)
    {
        Stage.Log(why);
        ConnectWs(RetrySeconds);
    }

    void Receive(string text)
    {
        switch (Util.FromJsonOrDefault<ResData<string>>(text))
        {
            case { type: MsgType.Email }:
                gm.GetEmailList();
                break;
            case { type: MsgType.Login, code: SessionEnded } notice:
                Util.Logout(notice.msg);
                break;
            // A message of the player's that the server would not pass on, and why.
            case { type: MsgType.Chat, code: >= Refused, msg: { Length: > 0 } why }:
                gm.ShowMsg(RichText.Literal(why));
                break;
            case { type: MsgType.Chat } frame when Util.FromJsonOrDefault<ChatItem>(frame.data) is { } item:
                msgList.Add(item);
                if (msgList.Count > MostKept) msgList.RemoveRange(0, msgList.Count - MostKept);
                unreadCount++;
                break;
            case null or { type: MsgType.Chat }:
                Stage.Log("A chat frame could not be read.");
                break;
        }
    }
}
