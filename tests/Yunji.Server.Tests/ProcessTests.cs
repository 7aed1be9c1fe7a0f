/*
 * Plays against a server run as its own process, ends that process, then starts another on the
 * same data folder and checks that the save, published power, used gift code and fight record are
 * all still there.
 */
namespace Yunji.Server.Tests;

public class ProcessTests
{
    [Fact]
    public async Task WhatWasAcknowledgedSurvivesAKill()
    {
        await using var host = new Host();
        File.WriteAllText(Path.Combine(host.Folder, "settings.json"), """
            { "areas": 3, "latestApp": { "versionName": "1.0.1" }, "giftCodes": { "WELCOME": [{ "id": "Jade", "count": 500 }] } }
            """);
        Uri? address = null;
        // Reads the address at each request, so one player can follow the server from the first
        // run to the second.
        var player = new Player(() => address!);

        await RunThenKill(async () =>
        {
            Assert.Equal("1.0.1", (string?)(await player.Get("/appInfo/last")).Data["versionName"]);
            await player.SignIn("甲", area: 3);
            await (await Bucket.Of(player)).Put(player.ObjectName, "save");
            await player.Publish(power: 4321);
            await player.Do("/giftCode/convert", new { code = "WELCOME" });
            await player.Fight(0);
        });
        // No new sign-in here: the requests go on with the player from the first run.
        await RunThenKill(async () =>
        {
            Assert.Equal("save", await (await Bucket.Of(player)).Read(player.ObjectName));
            Assert.Equal(4321, (int)Assert.Single(await player.List("/userBattleArray/listTopByPower"))["power"]!);
            // A 409 shows that the code's use was kept.
            Assert.Equal(409, (await player.Post("/giftCode/convert", new { code = "WELCOME" })).Status);
            Assert.Single(await player.List("/userBattleArray/record"));
        });

        async Task RunThenKill(Func<Task> play)
        {
            // Disposed only after play has finished, so each request was answered before the
            // process ends.
            await using var server = await ServerProcess.Start(host.Folder);
            address = server.Address;
            await play();
        }
    }
}
