using System.Buffers;
using System.Collections.Concurrent;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Yunji.Server;

sealed record ChatFrame(MsgType Type, [property: JsonConverter(typeof(HalvesKept))] string? Data);

sealed record ChatItem(int UserId, string? NickName, string? Avatar, [property: JsonConverter(typeof(HalvesKept))] string? Msg, long Date);

/// <summary>World chat: one channel for all areas, and the line on which a player hears of mail and of a sign-in elsewhere.</summary>
sealed class ChatRoom
{
    const int MaxMessageLength = 200;

    static readonly byte[] SignOutFrame = Envelope.Frame(MsgType.Login, StatusCodes.Status401Unauthorized, Sessions.EndedMessage);
    static readonly byte[] MailFrame = Envelope.Frame(MsgType.Email, StatusCodes.Status200OK);

    // What a sender is told of a message that nobody will hear. Games from before these read them as chat items that cannot be
    // read, and drop them.
    static readonly byte[] EmptyFrame = Refused(StatusCodes.Status400BadRequest, "消息不能为空");
    static readonly byte[] TooLongFrame = Refused(StatusCodes.Status400BadRequest, "消息太长了");
    static readonly byte[] TooFastFrame = Refused(StatusCodes.Status429TooManyRequests, "发言太快了，请稍后再说");
    static readonly byte[] CrowdedFrame = Refused(StatusCodes.Status429TooManyRequests, "说话的道友太多，请稍后再说");

    readonly Sessions sessions;
    readonly TimeProvider clock;
    readonly ConcurrentDictionary<int, ChatSocket> socketOfRole = [];
    readonly Floor floor;

    public ChatRoom(Sessions sessions, TimeProvider clock)
    {
        this.sessions = sessions;
        this.clock = clock;
        floor = new Floor(clock, Relay);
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
            await socket.Run(http, frame => Say(token, role, socket, frame), () => socket.Send(TooLongFrame));
        }
        finally
        {
            socketOfRole.TryRemove(new(role, socket));
        }
    }

    public void AnnounceMail(int role) => socketOfRole.GetValueOrDefault(role)?.Send(MailFrame);

    public void Close()
    {
        floor.Dispose();
        foreach (var (_, socket) in socketOfRole)
            socket.Drop();
    }

    /// <summary>A role has one socket: the newer takes the place of the older.</summary>
    void Seat(int role, ChatSocket socket) => socketOfRole.AddOrUpdate(role, socket, (_, older) =>
    {
        older.Close();
        return socket;
    });

    void Say(string token, int role, ChatSocket socket, ReadOnlySpan<byte> frame)
    {
        if (TextOf(frame) is not { } sent) return;
        var text = Check.Visible(sent);
        if (text.Length is 0 or > MaxMessageLength)
            socket.Send(text == "" ? EmptyFrame : TooLongFrame);
        else if (!floor.Asks(role))
            socket.Send(TooFastFrame);
        else if (sessions.Find(token) is { } speaker)
            floor.Speak(role, Stamp(speaker, text), () => socket.Send(CrowdedFrame));
    }

    /// <summary>The message as everyone hears it, under its true sender. A name stored before names were cleaned is cleaned here.</summary>
    byte[] Stamp(Role speaker, string text)
    {
        var item = new ChatItem(speaker.Id, Check.Visible(speaker.NickName), speaker.Avatar, text, clock.GetUtcNow().ToUnixTimeSeconds());
        return Envelope.Frame(MsgType.Chat, StatusCodes.Status200OK, data: JsonSerializer.Serialize(item, Wire.Of<ChatItem>()));
    }

    // The floor calls it one message at a time, so that everyone reads the same conversation.
    void Relay(byte[] message)
    {
        foreach (var (_, socket) in socketOfRole)
            socket.Send(message);
    }

    static byte[] Refused(int code, string message) => Envelope.Frame(MsgType.Chat, code, message);

    static string? TextOf(ReadOnlySpan<byte> frame)
    {
        try
        {
            // The item is read without the halves of characters that its frame may hold, as the message will be.
            return JsonSerializer.Deserialize(frame, Wire.Of<ChatFrame>()) is { Type: MsgType.Chat, Data: { } item }
                ? JsonSerializer.Deserialize(Printable.WithoutHidden(item), Wire.Of<ChatItem>())?.Msg
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

/// <summary>
/// Reads a text as it was sent, halves of characters and all, where the reader would refuse the whole frame for one: the halves are
/// then dropped with what else shows nothing, and the sender is answered as for any message.
/// </summary>
sealed class HalvesKept : JsonConverter<string>
{
    public override string Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.String) throw new JsonException();
        var raw = reader.HasValueSequence ? Encoding.UTF8.GetString(reader.ValueSequence) : Encoding.UTF8.GetString(reader.ValueSpan);
        if (!reader.ValueIsEscaped) return raw;
        var text = new StringBuilder(raw.Length);
        for (var at = 0; at < raw.Length; at++)
        {
            if (raw[at] != '\\')
            {
                text.Append(raw[at]);
                continue;
            }
            text.Append(raw[++at] switch
            {
                'b' => '\b',
                'f' => '\f',
                'n' => '\n',
                'r' => '\r',
                't' => '\t',
                'u' => (char)Convert.ToUInt16(raw.Substring(at + 1, 4), 16),
                var escaped => escaped,
            });
            if (raw[at] == 'u') at += 4;
        }
        return text.ToString();
    }

    public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) => writer.WriteStringValue(value);
}
