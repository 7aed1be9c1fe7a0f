using System.Net;
using System.Net.Sockets;
using System.Text;
using Microsoft.Extensions.Time.Testing;

namespace Yunji.Server.Tests;

/// <summary>
/// A request written by hand on a line of its own, from one of the machine's many loopback addresses (all of 127.0.0.0/8), so
/// that it is another player's as the server sees it. It can send its body as slowly as it likes, or never read the reply.
/// </summary>
sealed class Line : IDisposable
{
    readonly TcpClient client;
    readonly NetworkStream stream;
    readonly CancellationTokenSource stop = new();
    Task feeding = Task.CompletedTask;

    Line(TcpClient client) => (this.client, stream) = (client, client.GetStream());

    /// <param name="receiveBuffer">So many bytes that its end of the line takes before the reader does, where not left to grow.</param>
    public static async Task<Line> Open(Uri server, int address, int? receiveBuffer = null)
    {
        var client = new TcpClient(new IPEndPoint(From(address), 0));
        if (receiveBuffer is { } size) client.ReceiveBufferSize = size;
        await client.ConnectAsync(server.Host, server.Port);
        return new(client);
    }

    public static IPAddress From(int address) => IPAddress.Parse($"127.0.0.{address}");

    /// <summary>A client whose every line comes from that address.</summary>
    public static HttpClient Client(int address)
    {
        var lines = new SocketsHttpHandler
        {
            UseProxy = false,
            ConnectCallback = async (context, cancel) =>
            {
                var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
                try
                {
                    socket.Bind(new IPEndPoint(From(address), 0));
                    await socket.ConnectAsync(context.DnsEndPoint, cancel);
                    return new NetworkStream(socket, ownsSocket: true);
                }
                catch
                {
                    socket.Dispose();
                    throw;
                }
            },
        };
        return new(lines) { Timeout = TimeSpan.FromMinutes(1) };
    }

    /// <summary>Sends the headers of a request for the link, and then its body at so many bytes a second until it is all sent.</summary>
    public async Task<Line> Send(string method, string link, long length = 0, int bytesPerSecond = 0)
    {
        var target = new Uri(link);
        var head = $"{method} {target.PathAndQuery} HTTP/1.1\r\nHost: {target.Authority}\r\nContent-Length: {length}\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
        if (length > 0 && bytesPerSecond > 0) feeding = Feed(length, bytesPerSecond);
        return this;
    }

    /// <summary>A tenth of a second's bytes, ten times a second.</summary>
    async Task Feed(long length, int bytesPerSecond)
    {
        var part = new byte[Math.Max(1, bytesPerSecond / 10)];
        Array.Fill(part, (byte)'x');
        try
        {
            for (long sent = 0; sent < length && !stop.IsCancellationRequested; sent += part.Length)
            {
                await stream.WriteAsync(part.AsMemory(0, (int)Math.Min(part.Length, length - sent)), stop.Token);
                await Task.Delay(100, stop.Token);
            }
        }
        catch (Exception error) when (error is IOException or OperationCanceledException)
        {
            // The server has cut the line, or the test is done with it.
        }
    }

    /// <summary>All that the server sends until it closes the line, or null if it has not closed it within the time given.</summary>
    public async Task<byte[]?> Reply(TimeSpan patience)
    {
        using var timer = new CancellationTokenSource(patience);
        using var reply = new MemoryStream();
        try
        {
            await stream.CopyToAsync(reply, timer.Token);
        }
        catch (IOException)
        {
            // Cut off rather than closed.
        }
        catch (OperationCanceledException)
        {
            return null;
        }
        return reply.ToArray();
    }

    /// <summary>
    /// Takes the reply at so many bytes a second by <paramref name="clock"/>, which it moves on a tenth of a second for each tenth of
    /// a second's bytes, for at most so long; true if the server cut the line or ended the reply meanwhile.
    /// </summary>
    public async Task<bool> Take(int bytesPerSecond, FakeTimeProvider clock, TimeSpan most)
    {
        var tenth = new byte[bytesPerSecond / 10];
        for (var spent = TimeSpan.Zero; spent < most; spent += TimeSpan.FromMilliseconds(100))
        {
            using var timer = new CancellationTokenSource(TimeSpan.FromSeconds(5));
            try
            {
                if (await stream.ReadAtLeastAsync(tenth, tenth.Length, throwOnEndOfStream: false, timer.Token) < tenth.Length) return true;
            }
            catch (IOException)
            {
                return true;
            }
            clock.Advance(TimeSpan.FromMilliseconds(100));
            // The server hears of what was taken as the line moves on.
            await Task.Delay(1);
        }
        return false;
    }

    /// <summary>Takes so many bytes of the reply, and no more; false if the line ended first.</summary>
    public async Task<bool> Read(int count)
    {
        using var timer = new CancellationTokenSource(TimeSpan.FromSeconds(20));
        return await stream.ReadAtLeastAsync(new byte[count], count, throwOnEndOfStream: false, timer.Token) == count;
    }

    /// <summary>The status line that the server sends first, or none within 20 seconds.</summary>
    public async Task<string> Status()
    {
        using var timer = new CancellationTokenSource(TimeSpan.FromSeconds(20));
        var first = new List<byte>();
        var one = new byte[1];
        try
        {
            while (await stream.ReadAsync(one, timer.Token) == 1 && one[0] != '\n')
                first.Add(one[0]);
        }
        catch (OperationCanceledException)
        {
            return "none";
        }
        return Encoding.ASCII.GetString([.. first]).Trim();
    }

    public void Dispose()
    {
        stop.Cancel();
        feeding.Wait(TimeSpan.FromSeconds(5));
        client.Dispose();
        stop.Dispose();
    }
}
