using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;

namespace Yunji.Dev;

/// <summary>Ports on loopback for servers that must know their address before they start, as a moved server lists its own.</summary>
public static class LoopbackPorts
{
    static int lastPort = 20_000 + RandomNumberGenerator.GetInt32(10_000);

    /// <summary>
    /// A port that is free now. It comes from below the range that the system hands out to servers that ask for any port, as the
    /// other tests' do, since one of them could take it before the server here starts.
    /// </summary>
    public static int Free()
    {
        while (true)
        {
            var port = Interlocked.Increment(ref lastPort);
            try
            {
                using var listener = new TcpListener(IPAddress.Loopback, port);
                listener.Start();
                return port;
            }
            catch (SocketException)
            {
            }
        }
    }
}
