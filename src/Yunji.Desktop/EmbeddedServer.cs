using Microsoft.Extensions.Logging;
using Yunji.Server;

namespace Yunji.Desktop;

/// <summary>The game server inside the game. It starts on another thread, so that the window need not wait for it.</summary>
public sealed class EmbeddedServer : IDisposable
{
    /// <summary>Its folder inside the data folder.</summary>
    public const string Folder = "server";

    readonly Task<GameServer> server;

    public EmbeddedServer(ServerSettings settings, TimeProvider clock, Action<string> log)
    {
        // Every game here comes from this machine, and the accounts are its player's own.
        server = Task.Run(() => Start(settings with { NewAccountsPerHour = null }, clock, log));
        server.ContinueWith(start => log($"The server did not start: {start.Exception}"), TaskContinuationOptions.OnlyOnFaulted);
        Route = new Route(Port());
    }

    public Route Route { get; }

    /// <summary>Waits until the server has started.</summary>
    public GameServer Server => server.GetAwaiter().GetResult();

    public void Dispose() => Task.Run(Stop).Wait(TimeSpan.FromSeconds(5));

    /// <summary>No play is possible without the server, and the sect itself lies in the save, so a damaged server starts afresh.</summary>
    static async Task<GameServer> Start(ServerSettings settings, TimeProvider clock, Action<string> log)
    {
        Task<GameServer> Attempt() => GameServer.StartAsync(settings, clock, logging => logging.AddProvider(new Warnings(log)));

        try
        {
            return await Attempt();
        }
        catch (InvalidDataException damage)
        {
            log($"The server's data is set aside: {damage.Message}");
            SetAside(settings.DataFolder);
            return await Attempt();
        }
    }

    static void SetAside(string folder)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{folder}.damaged-{number}").First(name => !Path.Exists(name));
        Directory.Move(folder, aside);
        Directory.CreateDirectory(folder);
        if (new FileInfo(Path.Combine(aside, Settings.FileName)) is { Exists: true } chosen)
            chosen.CopyTo(Path.Combine(folder, chosen.Name));
    }

    async Task<int> Port() => (await server.ConfigureAwait(false)).Address.Port;

    async Task Stop()
    {
        // A server that failed to start has told every request so, and has nothing to stop.
        await Task.WhenAny(server);
        if (server.IsCompletedSuccessfully) await server.Result.DisposeAsync();
    }

    /// <summary>Below warnings the framework logs request addresses, and those of chat and of download links hold secrets.</summary>
    sealed class Warnings(Action<string> log) : ILoggerProvider, ILogger
    {
        public ILogger CreateLogger(string categoryName) => this;

        public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Warning;

        public IDisposable? BeginScope<T>(T state) where T : notnull => null;

        public void Log<T>(LogLevel logLevel, EventId eventId, T state, Exception? exception, Func<T, Exception?, string> formatter)
        {
            if (IsEnabled(logLevel)) log($"Server: {formatter(state, exception)} {exception}");
        }

        public void Dispose() { }
    }
}
