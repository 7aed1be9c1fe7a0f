using Microsoft.Extensions.Logging;

namespace Yunji.Server.Tests;

/// <summary>The server on a disk that fills up, a real one mounted for the test, which needs root.</summary>
public class DiskTests
{
    /// <summary>
    /// Whether the database was closed in good order, or its log and the log's index were left beside it by a kill: either way the
    /// server says in one line that the disk is full, and starts once there is room, with what it kept.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task AServerOnAFullDiskSaysSoInOneLineAndStartsOnceThereIsRoom(bool killed)
    {
        using var disk = SmallDisk.Mount();
        Assert.SkipWhen(disk is null, "This user may not mount a disk.");
        var data = Path.Combine(disk.Folder, "data");
        Uri? address = null;
        var player = new Player(() => address!);
        if (killed)
        {
            await using var server = await ServerProcess.Start(data);
            address = server.Address;
            await player.SignIn("甲");
        }
        else
        {
            await using var server = await GameServer.StartAsync(new ServerSettings { DataFolder = data }, TimeProvider.System);
            address = server.Address;
            await player.SignIn("甲");
        }
        Assert.Equal(killed, File.Exists(Path.Combine(data, "server.db-wal")));

        disk.Fill();
        var (code, output) = Assert.NotNull(await ServerProcess.Refusal(data));
        Assert.Equal(1, code);
        Assert.Matches(@"^The disk of .+ is full: the server needs \d+ KB free there to start, and has \d+ KB\.$", output.Trim());

        disk.MakeRoom();
        await using (var server = await ServerProcess.Start(data))
        {
            address = server.Address;
            Assert.Equal("甲", (string?)(await player.Get("/user/getLinkUserList")).Data[0]?["nickName"]);
        }
    }

    [Fact]
    public async Task RequestsRefusedForAFullDiskTellTheirStackOnce()
    {
        using var disk = SmallDisk.Mount();
        Assert.SkipWhen(disk is null, "This user may not mount a disk.");
        var told = new Told();
        var settings = new ServerSettings { DataFolder = Path.Combine(disk.Folder, "data"), NewAccountsPerHour = null };
        await using var server = await GameServer.StartAsync(settings, TimeProvider.System, logging => logging.AddProvider(told));
        var player = await new Player(() => server.Address).SignIn("甲");

        disk.Fill();
        for (var name = 0; name < 20; name++)
        {
            var record = new { id = 0, openId = $"open-id-of-新{name}", nickName = $"新{name}", createTime = "0001-01-01T00:00:00" };
            Assert.Equal(500, (await new Player(() => server.Address).Post("/user/login?code=&area=1", record)).Status);
        }
        disk.MakeRoom();
        await player.Publish(100);
        Assert.Single(told.Errors);
    }

    sealed class Told : ILoggerProvider, ILogger
    {
        public List<Exception> Errors { get; } = [];

        public ILogger CreateLogger(string category) => this;

        public void Log<TState>(LogLevel level, EventId id, TState state, Exception? error, Func<TState, Exception?, string> format)
        {
            if (error is not null) lock (Errors) Errors.Add(error);
        }

        public bool IsEnabled(LogLevel level) => true;

        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        public void Dispose()
        {
        }
    }
}
