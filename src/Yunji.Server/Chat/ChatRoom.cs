using System.Collections.Concurrent;
using System.Text.Json;

namespace Yunji.Server;

sealed record ChatFrame(MsgType Type, string? Data);

sealed record ChatItem(int UserId, string? NickName, string? Avatar, string? Msg, long Date);

/// <summary>World chat: one channel for all areas, and the line on which a player hears of mail and of a sign-in elsewhere.</summary>
sealed class ChatRoom
{
    const int MaxMessageLength = 200;

    // The game itself waits 5 s between messages. This is looser, because the network can bunch them up.
    static readonly TimeSpan Pace = TimeSpan.FromSeconds(3);
    static readonly TimeSpan Slack = 2 * Pace;

    // However many speak, the room as a whole goes no faster, so that a crowd of new accounts cannot wash away everyone's window.
    static readonly TimeSpan RoomPace = TimeSpan.FromSeconds(0.5);
    static readonly TimeSpan RoomSlack = 20 * RoomPace;

    static readonly byte[] SignOutFrame = Envelope.Frame(MsgType.Login, StatusCodes.Status401Unauthorized, Sessions.EndedMessage);
    static readonly byte[] MailFrame = Envelope.Frame(MsgType.Email, StatusCodes.Status200OK);

    readonly Sessions sessions;
    readonly TimeProvider clock;
    readonly ConcurrentDictionary<int, ChatSocket> socketOfRole = [];
    readonly Lock floor = new();
    readonly Dictionary<int, DateTimeOffset> nextTurn = [];
    DateTimeOffset roomTurn;

    public ChatRoom(Sessions sessions, TimeProvider clock)
    {
        this.sessions = sessions;
        this.clock = clock;
        sessions.Ended += role => socketOfRole.GetValueOrDefault(role)?.Close(SignOutFrame);
    }

    public async Task Handle(HttpContext http)
    {
        var token = http.Request.Query["token"].ToString();
        var role = sessions.RoleOf(token).Id;
        if (!http.WebSockets.IsWebSocketRequest) throw Refusal.BadInput();

        var socket = new ChatSocket();
        Seat(role, socket);
        try
        {
            // A sign-in between the first look and the seating would have missed this socket.
            if (sessions.Find(token) is null) socket.Close(SignOutFrame);
            await socket.Run(http, frame => Say(token, role, frame));
        }
        finally
        {
            socketOfRole.TryRemove(new(role, socket));
        }
    }

    public void AnnounceMail(int role) => socketOfRole.GetValueOrDefault(role)?.Send(MailFrame);

    public void Close()
    {
        foreach (var (_, socket) in socketOfRole)
            socket.Drop();
    }

    /// <summary>A role has one socket: the newer takes the place of the older.</summary>
    void Seat(int role, ChatSocket socket) => socketOfRole.AddOrUpdate(role, socket, (_, older) =>
    {
        older.Close();
        return socket;
    });

    void Say(string token, int role, ReadOnlySpan<byte> frame)
    {
        if (TextOf(frame) is not { Length: > 0 and <= MaxMessageLength } text) return;
        var now = clock.GetUtcNow();
        if (!TakeTurn(role, now) || sessions.Find(token) is not { } speaker) return;

        var item = new ChatItem(speaker.Id, speaker.NickName, speaker.Avatar, text, now.ToUnixTimeSeconds());
        var stamped = Envelope.Frame(MsgType.Chat, StatusCodes.Status200OK, data: JsonSerializer.Serialize(item, Wire.Of<ChatItem>()));
        // One speaker at a time, so that everyone reads the same conversation.
        lock (floor)
        {
            foreach (var (_, socket) in socketOfRole)
                socket.Send(stamped);
        }
    }

    bool TakeTurn(int role, DateTimeOffset now)
    {
        lock (nextTurn)
        {
            var turn = nextTurn.GetValueOrDefault(role);
            if (turn > now + Slack || roomTurn > now + RoomSlack) return false;
            nextTurn[role] = (turn > now ? turn : now) + Pace;
            roomTurn = (roomTurn > now ? roomTurn : now) + RoomPace;
            return true;
        }
    }

    static string? TextOf(ReadOnlySpan<byte> frame)
    {
        try
        {
            return JsonSerializer.Deserialize(frame, Wire.Of<ChatFrame>()) is { Type: MsgType.Chat, Data: { } item }
                ? JsonSerializer.Deserialize(item, Wire.Of<ChatItem>())?.Msg
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
