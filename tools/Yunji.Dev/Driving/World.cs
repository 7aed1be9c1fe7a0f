using Microsoft.Extensions.Time.Testing;
using Yunji.Desktop;
using Yunji.Server;

namespace Yunji.Dev;

/// <summary>A real server and a simulated clock, shared by any number of players. While one player acts, the others stand still.</summary>
public sealed class World : IDisposable
{
    /// <summary>A Monday morning in China, far from any day's or season's end.</summary>
    public static readonly DateTimeOffset Beginning = new(2026, 3, 2, 10, 0, 0, TimeSpan.FromHours(8));

    readonly ScratchFolder scratch = new();
    readonly List<Driver> players = [];
    readonly EmbeddedServer? server;

    // Each driver blocks a pool thread while the server answers on another, and tests run many drivers at once.
    static World() => ThreadPool.SetMinThreads(64, 64);

    /// <param name="server">The server's settings. Unless they name a data folder, it gets a scratch one.</param>
    public World(ServerSettings? server = null, DateTimeOffset? start = null, Action<string>? log = null)
    {
        Clock = NewClock(start ?? Beginning);
        var settings = server ?? new();
        if (settings.DataFolder == new ServerSettings().DataFolder) settings = settings with { DataFolder = scratch["server"] };
        this.server = new EmbeddedServer(settings, Clock, log ?? Console.Error.WriteLine);
        Route = this.server.Route;
    }

    /// <summary>A world around a server that runs elsewhere, and so by the real time.</summary>
    public World(string serverUrl)
    {
        Clock = NewClock(DateTimeOffset.UtcNow);
        Route = new Route(serverUrl);
    }

    public FakeTimeProvider Clock { get; }
    public Route Route { get; }
    public GameServer Server => server?.Server ?? throw new InvalidOperationException("This world's server runs elsewhere.");
    public IReadOnlyList<Driver> Players => players;

    /// <summary>A player on a computer of their own, who has just started the game. The same open id reaches the same account.</summary>
    public Driver Launch(int seed = 1, Func<Settings, Settings>? settings = null) => Install(seed, settings).Start();

    /// <summary>A player who stands on the home screen of a new game.</summary>
    public Driver NewGame(int seed = 1, Func<Settings, Settings>? settings = null) => Launch(seed, settings).PlayOpening();

    /// <summary>A player who has not started the game yet, so that the network or the clock can be spoilt first.</summary>
    public Driver Install(int seed = 1, Func<Settings, Settings>? settings = null)
    {
        var own = new Settings { Data = scratch[$"player{players.Count}"] };
        own = server is null ? own with { Server = Route.ServerUrl } : own with { OpenId = $"{seed:x16}{players.Count:x16}" };
        players.Add(new Driver(this, seed, settings?.Invoke(own) ?? own));
        return players[^1];
    }

    /// <summary>
    /// A player who has copied the data folder of another, who has quit, to a folder of their own, and has not started the game
    /// there yet.
    /// </summary>
    public Driver CopyOf(Driver player, int seed = 1)
    {
        var copy = Install(seed, own => player.Settings with { Data = own.Data });
        ScratchFolder.Copy(player.Settings.Data, copy.Settings.Data);
        return copy;
    }

    public void Dispose()
    {
        try
        {
            players.ForEach(player => player.Abandon());
            server?.Dispose();
        }
        finally
        {
            scratch.Dispose();
        }
    }

    static FakeTimeProvider NewClock(DateTimeOffset start)
    {
        var clock = new FakeTimeProvider(start.ToUniversalTime());
        clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("China", Beginning.Offset, "China", "China"));
        return clock;
    }
}
