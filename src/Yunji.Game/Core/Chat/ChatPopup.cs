namespace Yunji.Game;

/// <summary>World chat on the home screen: a bar with the latest message, and a window with the conversation.</summary>
public sealed partial class ChatPopup : View
{
    const string Channel = "<color=#FF8802>【世界】</color>";
    const int SendPause = 5, BarLetters = 24, RowLetters = 200;
    const float ReadSeconds = 0.5f, BrowsingSeconds = 10;

    long sendTime;

    /// <summary>How many of the hub's messages have been shown, and the last of them. Once the hub keeps no more, only the last tells.</summary>
    int msgIndex;
    ChatItem? lastShown;

    /// <summary>The waits after which the messages count as read, and the player as done with scrolling back.</summary>
    Step? reading, optId;

    /// <summary>Where the list last stood. Any change that this class did not make is the player's.</summary>
    Vector2 knownOffset;

    /// <summary>While the player scrolls back, new messages do not pull the list away.</summary>
    bool optFlag => optId is { Running: true };

    public static string FilterWord(string text) => Validate.HasStopWord(text) ? "***" : text;

    public void ShowChatBox()
    {
        chatBox.Active = true;
        optId?.Stop();
        ShowConversation();
        gm.chat.ResetUnread(0);
        gm.redPointSystem.Check(RedPointType.Chat);
    }

    protected override void Start()
    {
        input.OnSubmit = HandleSendMsg;
        input.OnChanged = _ => ShowSendable();
        ShowSendable();
    }

    /// <summary>There is nothing to send until something is written.</summary>
    void ShowSendable() => Node.Get<Button>("SendBtn").Ready(Sayable);

    /// <summary>A line that shows nothing, such as spaces alone, would be a blank line in everyone's window.</summary>
    bool Sayable => Printable.Visible(input.Text) != "";

    protected override void Update(float seconds)
    {
        if (scrollRect.Offset != knownOffset) SetOptFlag();
        var messages = gm.chat.msgList;
        if (messages.Count == 0 || (msgIndex == messages.Count && ReferenceEquals(lastShown, messages[^1]))) return;
        (msgIndex, lastShown) = (messages.Count, messages[^1]);
        currentVal.Text = Line(lastShown, BarLetters);
        if (chatBox.Active) ShowConversation();
        reading?.Stop();
        reading = After(ReadSeconds, () => gm.chat.ResetUnread(0));
    }

    /// <summary>The sender and the message, cut to so many letters in all.</summary>
    static string Line(ChatItem item, int letters)
    {
        var sender = Cut(item.nickName, letters / 2);
        return $"{Channel}<color=#03E5C6>{sender}：</color>{Cut(item.msg, letters - Math.Min(sender.Length, letters / 2))}";
    }

    static string Cut(string? text, int letters)
    {
        var runes = Printable.Visible((text ?? "").ReplaceLineEndings(" ")).EnumerateRunes().ToList();
        return RichText.Literal(string.Concat(runes.Take(letters))) + (runes.Count > letters ? "…" : "");
    }

    static void BuildChatItem(Node row, ChatItem item)
    {
        row.Skin = item.userId == Util.GetUserInfo().id ? Skins.ChosenCard : Skins.Card;
        row.Get<AvatarController>().avatar = Util.FromJsonOrDefault<Avatar>(item.avatar);
        row.SetText("Text", Line(item, RowLetters));
    }

    void ShowConversation()
    {
        wrapper.ShowRows(gm.chat.msgList.TakeLast(ChatSystem.MostKept), BuildChatItem);
        if (!optFlag) scrollRect.ScrollToEnd();
        knownOffset = scrollRect.Offset;
    }

    void SetOptFlag()
    {
        knownOffset = scrollRect.Offset;
        optId?.Stop();
        optId = After(BrowsingSeconds, ResetOptFlag);
    }

    void ResetOptFlag() => optId = null;

    void HandleSendMsg()
    {
        if (!Sayable) return;
        if (Util.UnixNow - sendTime is < SendPause and var since)
        {
            gm.ShowMsg($"{SendPause - since}秒后再发送");
            return;
        }
        gm.chat.SendMsg(FilterWord(input.Text));
        input.Text = "";
        ShowSendable();
        sendTime = Util.UnixNow;
        optId?.Stop();
    }
}
