using Yunji.Server;

namespace Yunji.Desktop;

/// <summary>The game server inside the game. It starts on another thread, so that the window need not wait for it.</summary>
public sealed class EmbeddedServer : IDisposable
{
    /// <summary>Its folder inside the data folder.</summary>
    public const string Folder = "server";

    readonly Task<GameServer> server;

    public EmbeddedServer(ServerSettings settings, TimeProvider clock)
    {
        server = Task.Run(() => GameServer.StartAsync(settings, clock));
        Route = new Route(Port());
    }

    public Route Route { get; }

    /// <summary>Waits until the server has started.</summary>
    public GameServer Server => server.GetAwaiter().GetResult();

    public void Dispose() => Task.Run(Stop).Wait(TimeSpan.FromSeconds(5));

    async Task<int> Port() => (await server.ConfigureAwait(false)).Address.Port;

    async Task Stop()
    {
        // A server that failed to start has told every request so, and has nothing to stop.
        await Task.WhenAny(server);
        if (server.IsCompletedSuccessfully) await server.Result.DisposeAsync();
    }
}
