using System.Buffers;
using System.Net.WebSockets;
using System.Threading.Channels;

namespace Yunji.Server;

/// <summary>One player's connection. Sending only queues, so a slow reader holds up nobody else.</summary>
sealed class ChatSocket
{
    const int MaxFrameSize = 16 * 1024;
    const int MaxBacklog = 256;
    static readonly TimeSpan TimeToPart = TimeSpan.FromSeconds(5);

    readonly Channel<byte[]> outbox = Channel.CreateBounded<byte[]>(new BoundedChannelOptions(MaxBacklog) { SingleReader = true });
    readonly CancellationTokenSource dropped = new();

    public void Send(byte[] frame)
    {
        if (outbox.Reader.Count < MaxBacklog)
            outbox.Writer.TryWrite(frame);
        else
            Drop();
    }

    /// <summary>Closes in good order, after what is queued and the given last frame.</summary>
    public void Close(byte[]? lastFrame = null)
    {
        if (lastFrame is not null) Send(lastFrame);
        if (outbox.Writer.TryComplete()) dropped.CancelAfter(TimeToPart);
    }

    // The caller may hold a lock, so the socket is torn down on another thread.
    public void Drop() => _ = dropped.CancelAsync();

    /// <param name="tooLarge">Says why the line is closed, before it is: a frame larger than any message may be.</param>
    public async Task Run(HttpContext http, Action<ReadOnlySpan<byte>> received, Action tooLarge)
    {
        using var socket = await http.WebSockets.AcceptWebSocketAsync();
        await Task.WhenAll(UntilLost(Read(socket, received, tooLarge)), UntilLost(Write(socket)));
    }

    async Task UntilLost(Task traffic)
    {
        try
        {
            await traffic;
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException or IOException)
        {
            Drop();
        }
        finally
        {
            Close();
        }
    }

    async Task Write(WebSocket socket)
    {
        await foreach (var frame in outbox.Reader.ReadAllAsync(dropped.Token))
            await socket.SendAsync(frame, WebSocketMessageType.Text, endOfMessage: true, dropped.Token);
        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, dropped.Token);
    }

    async Task Read(WebSocket socket, Action<ReadOnlySpan<byte>> received, Action tooLarge)
    {
        while (true)
        {
            // Most sockets are silent nearly always, so they wait without holding a buffer.
            var part = await socket.ReceiveAsync(Memory<byte>.Empty, dropped.Token);
            var buffer = ArrayPool<byte>.Shared.Rent(MaxFrameSize);
            var length = 0;
            while (!part.EndOfMessage && length < MaxFrameSize)
            {
                part = await socket.ReceiveAsync(buffer.AsMemory(length..MaxFrameSize), dropped.Token);
                length += part.Count;
            }
            if (part.MessageType == WebSocketMessageType.Close) return;
            if (!part.EndOfMessage)
            {
                tooLarge();
                return;
            }
            received(buffer.AsSpan(0, length));
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }
}
