using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;

namespace Yunji.Desktop;

/// <summary>
/// How a second start on the same data folder calls the game that already plays there to the front, in place of opening a window of
/// its own. The game listens on a socket beside its saves for as long as it holds the folder.
/// </summary>
public sealed class Summons : IDisposable
{
    // A socket's path may be no longer than about a hundred bytes.
    const int LongestPath = 100;
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    readonly Socket listener = new(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
    readonly string path;

    /// <param name="folder">The data folder, which this game holds.</param>
    /// <param name="come">Called on another thread at each summons.</param>
    public Summons(string folder, Action come)
    {
        path = PathFor(folder);
        // Whoever listened here before has ended, or this game would not hold the folder.
        File.Delete(path);
        listener.Bind(new UnixDomainSocketEndPoint(path));
        listener.Listen();
        Task.Run(async () =>
        {
            try
            {
                while (true)
                {
                    using var caller = await listener.AcceptAsync();
                    come();
                }
            }
            catch (Exception ended) when (ended is ObjectDisposedException or SocketException)
            {
                // The game has quit.
            }
        });
    }

    /// <summary>Asks the game that holds the folder to come to the front. False when none answers.</summary>
    public static bool Call(string folder)
    {
        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        try
        {
            return socket.ConnectAsync(new UnixDomainSocketEndPoint(PathFor(folder))).Wait(Patience);
        }
        catch (AggregateException error) when (error.InnerException is SocketException)
        {
            return false;
        }
    }

    public void Dispose()
    {
        listener.Dispose();
        File.Delete(path);
    }

    static string PathFor(string folder)
    {
        var beside = Path.Combine(Path.GetFullPath(folder), "summons");
        if (Encoding.UTF8.GetByteCount(beside) <= LongestPath) return beside;
        var name = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(beside)))[..16];
        return Path.Combine(Path.GetTempPath(), $"yunji-{name}");
    }
}
