namespace Yunji.Server.Tests;

public class StorageTests
{
    [Fact]
    public async Task OnlyTheServersOwnerCanReadItsData()
    {
        const UnixFileMode Others = UnixFileMode.GroupRead | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute;
        if (OperatingSystem.IsWindows()) return;
        await using var host = new Host();
        var data = Path.Combine(host.Folder, "data");
        await using var server = await GameServer.StartAsync(host.Settings with { DataFolder = data }, host.Clock);
        var player = await new Player(() => server.Address).SignIn("甲");
        await (await Bucket.Of(player)).Put(player.ObjectName, "save");

        var made = Directory.GetFileSystemEntries(data, "*", SearchOption.AllDirectories).Append(data).ToList();
        Assert.Contains(Path.Combine(data, "server.db-wal"), made);
        foreach (var path in made)
            Assert.Equal((path, (UnixFileMode)0), (path, File.GetUnixFileMode(path) & Others));
    }
}
