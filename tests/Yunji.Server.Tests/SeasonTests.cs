/*
 * Checks when a weekly season ends, what it pays and what it resets, using the simulated clock of
 * Host. The tests strike bosses to fill the damage rankings, then move time either across a
 * restart or under a running server. They read the outcome from the mail list and from the end
 * time that the arena ranking reports.
 */
using System.Text.Json.Nodes;

namespace Yunji.Server.Tests;

public class SeasonTests
{
    [Fact]
    public async Task ASeasonThatEndsWhileTheServerIsDownPaysOnce()
    {
        await using var host = await Host.Start();
        var players = new List<Player>();
        // Damage falls by one with each place, from 999 for the first to 949 for the 51st, so the
        // order of joining is the order of the ranking.
        for (var place = 1; place <= 51; place++)
        {
            players.Add(await host.Contender($"{place}"));
            await players[^1].Strike(fiveElement: 2, damage: 1000 - place);
        }
        // Lifts the first player's points by wins, so that the 1000 read after the season shows a
        // reset.
        await players[0].Climb();
        await players[0].Fight(players[1].Id);

        // Thirty days from 1 January pass four season ends, on the 5th, 12th, 19th and 26th, so
        // the next is 28 days after the first. The second restart must not pay again.
        await host.Restart(downtime: TimeSpan.FromDays(30));
        await host.Restart(downtime: TimeSpan.FromHours(1));

        // The places sit on both sides of each change in reward. Jade is a hundred times the
        // tickets: place 1 gets 25 and 2500, place 50 gets 5 and 500, and place 51 nothing.
        foreach (var (place, count) in new[] { (1, 25), (2, 20), (3, 15), (4, 10), (10, 10), (11, 5), (50, 5) })
        {
            var mail = Assert.Single(await players[place - 1].List("/email/list"));
            Assert.Equal([$"RecruitTicket_4 {count}", $"Jade {count * 100}"], Awards(mail));
            Assert.Equal(host.Clock.GetUtcNow(), (DateTimeOffset)mail["createTime"]!);
        }
        Assert.Empty(await players[50].List("/email/list"));
        Assert.Equal((1000, 1000), (await players[0].Points(), await players[1].Points()));
        Assert.Equal(Host.SeasonEnd.AddDays(28), await EndSeenBy(players[0]));
        Assert.Empty(await players[0].List("/bossDamageRank/listTop?fiveElement=2"));

        // Another season end passes, but nobody has struck since the last, so there is nothing to
        // pay.
        await host.Restart(downtime: TimeSpan.FromDays(7));
        Assert.Empty(await players[0].List("/email/list"));
    }

    [Fact]
    public async Task AtNineOnSundayAConnectedWinnerHearsOfMail()
    {
        await using var host = await Host.Start();
        var player = await host.Contender("甲");
        using var line = await ChatLine.Open(player);
        await player.Strike(fiveElement: 0, damage: 5);
        await player.Strike(fiveElement: 4, damage: 5);

        // One second early there is no mail. The last second is then passed with Advance, which
        // fires the timers due, so the server acts without a request.
        host.Clock.SetUtcNow(Host.SeasonEnd.AddSeconds(-1).ToUniversalTime());
        Assert.Empty(await player.List("/email/list"));
        host.Clock.Advance(TimeSpan.FromSeconds(1));

        Assert.Equal(2, (int)(await line.Next())!["type"]!);
        Assert.Equal(["RawMaterial_Alchemy1_1 25", "EnergyElixir 25"], (await player.List("/email/list")).Select(mail => Awards(mail)[0]));
        Assert.Equal(Host.SeasonEnd.AddDays(7), await EndSeenBy(player));
    }

    [Fact]
    public async Task AClockPutBackDoesNotLeaveASeasonOfYears()
    {
        await using var host = await Host.Start();
        var (player, today) = (await host.SignIn("甲"), host.Clock.GetUtcNow());
        // The jump forward passes many season ends and the clock then returns to the first day, so
        // an end reckoned from the far date must be dropped. AdjustTime is used because SetUtcNow
        // refuses to go backwards.
        host.Clock.Advance(TimeSpan.FromDays(3650));
        host.Clock.AdjustTime(today);
        Assert.Equal(Host.SeasonEnd, await EndSeenBy(player));
    }

    /// <summary>
    /// The awards are JSON text inside the mail's JSON, so they are parsed a second time; one reads
    /// as "Jade 2500".
    /// </summary>
    static string[] Awards(JsonNode mail) =>
        [.. JsonNode.Parse((string)mail["ext"]!)!.AsArray().Select(item => $"{item!["id"]} {item["count"]}")];

    static async Task<DateTimeOffset> EndSeenBy(Player player) =>
        (DateTimeOffset)(await player.List("/userBattleArray/listTopByIntegral"))[0]["endTime"]!;
}
