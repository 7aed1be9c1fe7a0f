using System.Net.Sockets;
using System.Runtime.InteropServices;
using Microsoft.AspNetCore.Connections.Features;
using MinDataRate = Microsoft.AspNetCore.Server.Kestrel.Core.MinDataRate;

namespace Yunji.Server;

/// <summary>How long a copy may take: it moves at least so many bytes a second, and is done within so long.</summary>
sealed record CopyPace(int MinBytesPerSecond, TimeSpan Longest)
{
    /// <summary>A transfer is not judged by its rate before this: its first moments are slow as the line opens.</summary>
    public static readonly TimeSpan Grace = TimeSpan.FromSeconds(5);

    /// <summary>As often as the server judges an upload.</summary>
    static readonly TimeSpan JudgedEvery = TimeSpan.FromSeconds(1);

    /// <summary>The longest wait between two looks at whether the reader has acknowledged the end of a download.</summary>
    static readonly TimeSpan LookedEvery = TimeSpan.FromMilliseconds(200);

    // TCP_INFO at the TCP level, in which Linux tells at these offsets the line's state, the segments sent but not yet
    // acknowledged, the bytes that the other end has acknowledged and the bytes written but not yet sent.
    const int TcpLevel = 6, TcpInfo = 11, UnackedAt = 24, BytesAckedAt = 120, NotSentAt = 144, InfoLength = NotSentAt + sizeof(uint);
    const byte Closed = 7;

    public MinDataRate MinRate => new(MinBytesPerSecond, Grace);

    /// <summary>Over HTTP/1 a transfer has the line to itself, so the line's rate is the transfer's.</summary>
    public static bool HasOwnLine(HttpContext http) => HttpProtocol.IsHttp11(http.Request.Protocol) || HttpProtocol.IsHttp10(http.Request.Protocol);

    /// <summary>
    /// Cuts a download that its reader takes more slowly than the pace, judged as an upload is: all that has come through since it
    /// began, once the grace is past. What the reader has taken is what its end of the line has acknowledged. What the server has
    /// written says little, since the line's buffers take megabytes at once from a reader who then takes a trickle.
    /// </summary>
    /// <returns>Nothing to watch where the line does not tell, as on a local socket behind a proxy: the rate of writing is judged there.</returns>
    public ReaderWatch? WatchReader(HttpContext http, TimeProvider clock)
    {
        if (!HasOwnLine(http) || http.Features.Get<IConnectionSocketFeature>()?.Socket is not { } socket) return null;
        return Acknowledged(socket) is { } before ? new ReaderWatch(this, http, socket, before, clock) : null;
    }

    /// <summary>
    /// Cuts a copy at once, and drops what the line still holds for the reader with it, rather than trickling it out after the
    /// server has let go.
    /// </summary>
    public static void Cut(HttpContext http)
    {
        try
        {
            if (http.Features.Get<IConnectionSocketFeature>()?.Socket is { } socket) socket.LingerState = new LingerOption(true, 0);
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            // The line is gone already.
        }
        http.Abort();
    }

    static long? Acknowledged(Socket socket) => Info(socket) is { } info ? info.Acked : null;

    static (long Acked, bool AllAcked, bool Gone)? Info(Socket socket)
    {
        if (!OperatingSystem.IsLinux() || socket.ProtocolType != ProtocolType.Tcp) return null;
        Span<byte> info = stackalloc byte[256];
        int length;
        try
        {
            if ((length = socket.GetRawSocketOption(TcpLevel, TcpInfo, info)) < BytesAckedAt + sizeof(long)) return null;
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            return null;
        }
        // A kernel too old to count what is written but not yet sent has what is unacknowledged still tell.
        var notSent = length >= InfoLength ? MemoryMarshal.Read<uint>(info[NotSentAt..]) : 0;
        var allAcked = MemoryMarshal.Read<uint>(info[UnackedAt..]) == 0 && notSent == 0;
        return (MemoryMarshal.Read<long>(info[BytesAckedAt..]), allAcked, info[0] == Closed);
    }

    /// <summary>Once the download is over, the line may already carry the next request, which the watch must not cut.</summary>
    public sealed class ReaderWatch : IDisposable
    {
        readonly Lock gate = new();
        readonly CopyPace pace;
        readonly HttpContext http;
        readonly Socket socket;
        readonly long before;
        readonly TimeProvider clock;
        readonly DateTimeOffset began;
        readonly ITimer timer;
        bool over;

        public ReaderWatch(CopyPace pace, HttpContext http, Socket socket, long before, TimeProvider clock)
        {
            (this.pace, this.http, this.socket, this.before, this.clock, began) = (pace, http, socket, before, clock, clock.GetUtcNow());
            timer = clock.CreateTimer(_ => Judge(), null, JudgedEvery, JudgedEvery);
        }

        void Judge()
        {
            lock (gate)
            {
                if (over || !Slow(clock.GetUtcNow() - began)) return;
                over = true;
                Cut();
            }
        }

        bool Slow(TimeSpan elapsed) =>
            elapsed > Grace && Acknowledged(socket) is { } taken && taken - before < pace.MinBytesPerSecond * elapsed.TotalSeconds;

        void Cut() => CopyPace.Cut(http);

        /// <summary>
        /// Waits until the reader has acknowledged the whole download of so many bytes, which the server has written: until then it
        /// lies in the line's buffers, and the download still holds its turn and is watched. Ends at once where the line does not
        /// tell, or is gone; a cut ends it as cancelled.
        /// </summary>
        public async Task Taken(long length, CancellationToken cut)
        {
            for (var wait = TimeSpan.FromMilliseconds(1); ; wait = TimeSpan.FromTicks(Math.Min(wait.Ticks * 2, LookedEvery.Ticks)))
            {
                if (Info(socket) is not { } info || info.Gone || info.AllAcked && info.Acked - before >= length) return;
                await Task.Delay(wait, cut);
            }
        }

        public void Dispose()
        {
            lock (gate) over = true;
            timer.Dispose();
        }
    }
}
