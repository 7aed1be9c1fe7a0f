/*
 * Checks what the server leaves on disk and how it treats what older databases hold. One test
 * walks the data folder of a running server and looks at file modes. The others fill the tables
 * through ordinary requests, use Host.Alter to overwrite the names and set back user_version, and
 * then read the names through the endpoints that show them. Alter's restart is the step under test
 * there, since the stored names are cleaned by a start.
 */
namespace Yunji.Server.Tests;

public class StorageTests
{
    [Fact]
    public async Task OnlyTheServersOwnerCanReadItsData()
    {
        // Covers reading and entering by group and others; the write bits are not looked at.
        const UnixFileMode Others = UnixFileMode.GroupRead | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute;
        if (OperatingSystem.IsWindows()) return;
        // This host is never started: it lends only its folder, settings and clock. The data goes
        // in a subfolder that does not exist yet, so its mode is the server's doing. The server is
        // disposed first, before the host deletes the folder.
        await using var host = new Host();
        var data = Path.Combine(host.Folder, "data");
        await using var server = await GameServer.StartAsync(host.Settings with { DataFolder = data }, host.Clock);
        var player = await new Player(() => server.Address).SignIn("甲");
        await (await Bucket.Of(player)).Put(player.ObjectName, "save");

        // Listed while the server runs, because SQLite removes the write-ahead log when the last
        // connection closes cleanly. The folder itself is added, as the listing holds only its
        // contents.
        var made = Directory.GetFileSystemEntries(data, "*", SearchOption.AllDirectories).Append(data).ToList();
        Assert.Contains(Path.Combine(data, "server.db-wal"), made);
        foreach (var path in made)
            Assert.Equal((path, (UnixFileMode)0), (path, File.GetUnixFileMode(path) & Others));
    }

    [Fact]
    public async Task NamesStoredWithHiddenCharactersGoOutWithoutThemAfterAStart()
    {
        await using var host = await Host.Start();
        var player = await host.Contender("甲");
        // The wish, the fight and the strike each create a row or ranking in which a name is
        // shown, so every place read below has something to show.
        await player.Do("/wishBattleArray/sync", new { power = "100", level = "7", battleArray = Player.Team, teamName = "队" });
        await player.Fight(0);
        await player.Strike(0, 10);
        // As a build that stored names as they came left its database.
        await host.Alter($"PRAGMA user_version = 0; UPDATE roles SET nick_name = '\u202e甲' || char(7) WHERE id = {player.Id};" +
            $"UPDATE wishes SET name = '队\u200b\ue000' WHERE role = {player.Id};" +
            $"UPDATE fights SET source_name = '甲\u2028', target_name = '路\u200d人\u202e' WHERE source = {player.Id}");

        // Each list is built by its own query, so each is checked; pairing the path with the name
        // makes a failure say which one it was.
        string[] paths = ["/userBattleArray/listTopByPower", "/userBattleArray/listTopByIntegral", "/wishBattleArray/listTop",
            "/bossDamageRank/listTop?fiveElement=0"];
        foreach (var path in paths)
            Assert.Equal((path, "甲"), (path, (await player.Names(path)).Last()));
        Assert.Equal("甲", (string?)(await player.Get($"/userBattleArray/getDetail?userId={player.Id}")).Data["nickName"]);
        var wish = (await player.Get($"/wishBattleArray/getDetail?userId={player.Id}")).Data;
        Assert.Equal(("甲", "队"), ((string?)wish["nickName"], (string?)wish["teamName"]));
        var fight = Assert.Single(await player.List("/userBattleArray/record"));
        // Only the hidden characters go: the joiner inside the target's name is removed and the
        // two visible characters close up.
        Assert.Equal(("甲", "路人"), ((string?)fight["sourceNickName"], (string?)fight["targetNickName"]));
    }

    /// <summary>A name that an older build stored though it shows nothing becomes what such a name becomes now.</summary>
    [Fact]
    public async Task NamesStoredShowingNothingTakeTheNamesOfBlanksAfterAStart()
    {
        await using var host = await Host.Start();
        var player = await host.Contender("甲");
        await player.Do("/wishBattleArray/sync", new { power = "100", level = "7", battleArray = Player.Team, teamName = "队" });
        await player.Fight(0);
        // Version 1 is later than the 0 of the test above, so a database at that version must
        // still have its blank names replaced. The values cover a wide space with a zero-width
        // one, an unassigned code point, a noncharacter and an empty string.
        await host.Alter($"PRAGMA user_version = 1; UPDATE roles SET nick_name = '\u3000\u200b' WHERE id = {player.Id};" +
            $"UPDATE wishes SET name = '\u0378' WHERE role = {player.Id};" +
            $"UPDATE fights SET source_name = '\uFFFF', target_name = '' WHERE source = {player.Id}");

        Assert.Equal("无名掌门", (await player.Names("/userBattleArray/listTopByPower")).Last());
        // A blank team name becomes empty, whereas blank player names, in the ranking and in both
        // columns of a fight, take the stock name.
        Assert.Equal("", (string?)(await player.Get($"/wishBattleArray/getDetail?userId={player.Id}")).Data["teamName"]);
        var fight = Assert.Single(await player.List("/userBattleArray/record"));
        Assert.Equal(("无名掌门", "无名掌门"), ((string?)fight["sourceNickName"], (string?)fight["targetNickName"]));
    }
}
