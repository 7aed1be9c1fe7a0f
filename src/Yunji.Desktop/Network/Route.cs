using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Yunji.Desktop;

/// <summary>
/// The way to the game server. A server inside the game starts beside the window and listens on a new port each run, so the game
/// knows it by a fixed name, and a connection to that name waits here for the port.
/// </summary>
public sealed class Route
{
    const string EmbeddedHost = "yunji.localhost";

    readonly Task<int>? embeddedPort;

    public Route(string serverUrl) => ServerUrl = serverUrl;

    public Route(Task<int> embeddedPort) : this($"http://{EmbeddedHost}") => this.embeddedPort = embeddedPort;

    public string ServerUrl { get; }

    public bool Reachable => IsLocal(new Uri(ServerUrl)) || NetworkInterface.GetIsNetworkAvailable();

    public SocketsHttpHandler NewHandler() => new() { ConnectCallback = Connect, Proxy = new ProxyForOthers(), UseCookies = false };

    static bool IsLocal(Uri address) => address.IsLoopback || address.Host == EmbeddedHost;

    async ValueTask<Stream> Connect(SocketsHttpConnectionContext context, CancellationToken cancel)
    {
        EndPoint target = context.DnsEndPoint;
        if (embeddedPort is not null && context.DnsEndPoint.Host == EmbeddedHost)
            target = new IPEndPoint(IPAddress.Loopback, await embeddedPort.WaitAsync(cancel));
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            await socket.ConnectAsync(target, cancel);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    /// <summary>The system's proxy, which cannot reach this computer's own servers, for everything but those.</summary>
    sealed class ProxyForOthers : IWebProxy
    {
        public ICredentials? Credentials { get; set; } = HttpClient.DefaultProxy.Credentials;

        public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

        public bool IsBypassed(Uri host) => IsLocal(host) || HttpClient.DefaultProxy.IsBypassed(host);
    }
}
