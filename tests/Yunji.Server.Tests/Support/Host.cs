using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Time.Testing;

namespace Yunji.Server.Tests;

/// <summary>A server in a folder of its own, on a simulated clock that starts on a Wednesday noon in Shanghai.</summary>
sealed class Host : IAsyncDisposable
{
    public static readonly DateTimeOffset SeasonEnd = new(2025, 1, 5, 21, 0, 0, TimeSpan.FromHours(8));

    GameServer? server;

    public string Folder { get; } = Directory.CreateTempSubdirectory("yunji-server-").FullName;
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2025, 1, 1, 4, 0, 0, TimeSpan.Zero));
    public FakeTimeProvider RealClock { get; } = new(DateTimeOffset.UtcNow);
    public Uri Address => server!.Address;

    public ServerSettings Settings { get; set; } = new()
    {
        Areas = 2,
        TimeZone = "Asia/Shanghai",
        NewAccountsPerHour = null,
        GiftCodes = { ["WELCOME"] = [new("Jade", 500)] },
    };

    public static async Task<Host> Start()
    {
        var host = new Host();
        await host.Restart();
        return host;
    }

    public async Task Restart(TimeSpan downtime = default)
    {
        await Stop();
        Clock.Advance(downtime);
        server = await GameServer.StartAsync(Settings with { DataFolder = Folder }, Clock, realClock: RealClock);
    }

    public Player Stranger(string? token = null) => new(() => Address) { Token = token };

    public Task<Player> SignIn(string name, int? area = 1) => Stranger().SignIn(name, area);

    /// <summary>Signs in and publishes a line-up.</summary>
    public async Task<Player> Contender(string name, long power = 100, int area = 1)
    {
        var player = await SignIn(name, area);
        await player.Publish(power);
        return player;
    }

    public ValueTask Stop() => server?.DisposeAsync() ?? default;

    /// <summary>Stops the server, changes its database as an older build or a host's hand would have left it, and starts it again.</summary>
    public async Task Alter(string sql)
    {
        await Stop();
        using (var db = new SqliteConnection($"Data Source={Path.Combine(Folder, "server.db")};Pooling=false"))
        {
            db.Open();
            using var command = db.CreateCommand();
            command.CommandText = sql;
            command.ExecuteNonQuery();
        }
        await Restart();
    }

    public async ValueTask DisposeAsync()
    {
        await Stop();
        Directory.Delete(Folder, recursive: true);
    }
}
