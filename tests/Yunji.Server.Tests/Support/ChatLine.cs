/*
 * A chat client over a WebSocket, opened with the player's token in the query. Frames are JSON
 * envelopes whose data field is JSON text again, so Say encodes twice and Hear decodes twice.
 */
using System.Net.WebSockets;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Yunji.Server.Tests;

sealed class ChatLine(ClientWebSocket socket) : IDisposable
{
    /// <summary>
    /// Shared by all reads, so only one Next may run at a time.
    /// </summary>
    readonly byte[] buffer = new byte[32 * 1024];

    public static async Task<ChatLine> Open(Player player)
    {
        var socket = new ClientWebSocket { Options = { Proxy = null } };
        await socket.ConnectAsync(new Uri($"ws://{player.Address.Authority}/ys/chat?token={player.Token}"), default);
        return new(socket);
    }

    public Task Say(string msg, WebSocketMessageType type = WebSocketMessageType.Binary)
    {
        // The sender's id and name are made up, so a test can see whether the server believes
        // them.
        var data = JsonSerializer.Serialize(new { userId = 999, nickName = "冒名", msg, date = 1 });
        return Send(JsonSerializer.SerializeToUtf8Bytes(new { type = 0, code = 0, data }), type);
    }

    public Task Send(byte[] frame, WebSocketMessageType type = WebSocketMessageType.Binary) => socket.SendAsync(frame, type, true, default);

    /// <summary>The next frame, or null when the server has closed the line.</summary>
    public async Task<JsonNode?> Next()
    {
        // Silence for 20 seconds ends in an OperationCanceledException, not in null.
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(20));
        var length = 0;
        while (true)
        {
            // A message may come in pieces; each is put after the last until EndOfMessage. A close
            // arrives as an ended message of no bytes, hence the null.
            var part = await socket.ReceiveAsync(buffer.AsMemory(length), patience.Token);
            length += part.Count;
            if (part.EndOfMessage) return length == 0 ? null : JsonNode.Parse(buffer.AsSpan(0, length));
        }
    }

    public async Task<JsonNode> Hear() => JsonNode.Parse((string)(await Next())!["data"]!)!;

    public void Dispose() => socket.Dispose();
}
