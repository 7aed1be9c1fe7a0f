/*
 * Checks how reward mail and gift codes reach a player no more than once, even when requests are
 * repeated, run side by side or straddle a restart. Each test starts its own Host, earns mail
 * through Rewarded or writes rows into the database, then reads "/email/list" and compares ids or
 * awards. The "held" parameter carries the state: ids named there are taken as received and stay
 * gone, while other mail is offered again. Gift codes follow a similar rule, with the attempt
 * string telling a resend from a second try.
 */
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Yunji.Server.Tests;

public class RewardTests
{
    [Fact]
    public async Task MailStaysUntilTheGameNamesItAsHeld()
    {
        // Asking with an empty held list changes nothing, so the same two ids come back. Naming
        // the first leaves only the second, even for four requests at once. The restart shows that
        // unnamed mail is kept in the database, and "mail_elsewhere" that an unknown id does no
        // harm. Once the second is named, a later empty held list does not bring either back.
        await using var host = await Host.Start();
        var player = await Rewarded(host);

        var handedOut = await Ids(player, "/email/list?held=");
        Assert.Equal(2, handedOut.Length);
        Assert.Equal(handedOut, await Ids(player, "/email/list?held="));
        var together = await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => Ids(player, "/email/list?held=" + handedOut[0])));
        Assert.All(together, ids => Assert.Equal(handedOut[1..], ids));

        await host.Restart();
        Assert.Equal(handedOut[1..], await Ids(player, $"/email/list?held={handedOut[0]},mail_elsewhere"));
        Assert.Empty(await Ids(player, "/email/list?held=" + handedOut[1]));
        Assert.Empty(await Ids(player, "/email/list?held="));

        // A week later the same player wins the same two rankings again, so the new mail needs ids
        // of its own: if one were reused, a game that already holds it would miss the reward.
        await Rewarded(host, player, Host.SeasonEnd.AddDays(7));
        var next = await Ids(player, "/email/list?held=");
        Assert.Equal(2, next.Length);
        Assert.Empty(next.Intersect(handedOut));
    }

    [Fact]
    public async Task MailThatWaitedInAnOlderDatabaseIsHandedOutToo()
    {
        await using var host = await Host.Start();
        var player = await host.SignIn("甲");
        // The row is inserted after the key column is gone, so the start inside Alter has to bring
        // the table up to date and give the old mail an id that the game can name back.
        await host.Alter($"ALTER TABLE mails DROP COLUMN key; INSERT INTO mails (role, title, content, awards) VALUES ({player.Id}, '旧信', '', '[]')");
        var waiting = Assert.Single(await Ids(player, "/email/list?held="));
        Assert.Empty(await Ids(player, "/email/list?held=" + waiting));
    }

    [Fact]
    public async Task AwardsThatNameNoGoodsAreLeftOutOfTheMail()
    {
        await using var host = await Host.Start();
        var player = await host.SignIn("甲");
        // The server must be down while the rows are written by hand, and Restart then reads them
        // as stored mail.
        await host.Stop();
        const string Jade = """{"id":"Jade","count":"5","detail":{"$type":"Jade, Yunji","id":"Jade"}}""";
        // Of the first mail's four entries only Jade survives: the others have a null detail, an
        // empty detail and a count of 0. The second mail is not JSON at all, yet it still arrives,
        // with an empty award list.
        string[] awards =
        [
            """[{"id":"Jade","count":"7","detail":null},""" + Jade
                + """,{"id":"Jade","count":3,"detail":{}},{"id":"Jade","count":"0","detail":{"$type":"Jade, Yunji"}}]""",
            "not json",
        ];
        using (var db = new SqliteConnection($"Data Source={Path.Combine(host.Folder, "server.db")};Pooling=false"))
        {
            db.Open();
            foreach (var text in awards)
            {
                using var mail = db.CreateCommand();
                // The key is the text's length, which differs between the two rows and so keeps
                // their keys distinct.
                mail.CommandText = $"INSERT INTO mails (role, title, content, awards, key) VALUES ({player.Id}, '手写', '', $awards, '{text.Length}')";
                mail.Parameters.AddWithValue("$awards", text);
                mail.ExecuteNonQuery();
            }
        }
        await host.Restart();
        var mails = await player.List("/email/list?held=");
        Assert.Equal([$"[{Jade}]", "[]"], mails.Select(mail => (string)mail["ext"]!));
    }

    [Fact]
    public async Task AGameThatNamesNoMailGetsEachOnce()
    {
        await using var host = await Host.Start();
        var player = await Rewarded(host);
        // Without the held parameter, listing itself counts as receipt, so the mail is gone for
        // later calls of either form.
        Assert.Equal(2, (await player.List("/email/list")).Length);
        Assert.Empty(await player.List("/email/list"));
        Assert.Empty(await player.List("/email/list?held="));
    }

    [Fact]
    public async Task ARedemptionSentAgainGetsItsOwnAwardsOnce()
    {
        await using var host = await Host.Start();
        var player = await host.SignIn("甲");
        // Four copies of one attempt race: all four replies carry the awards, but exactly one may
        // have repeatFlag false, which marks the real redemption.
        var sent = await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => Redeem(player, "WELCOME", "first")));
        Assert.All(sent, reply => Assert.Contains("Jade, Yunji", (string)reply.Data["awards"]!));
        Assert.Single(sent, reply => !(bool)reply.Data["repeatFlag"]!);

        // The code's goods change before the resend, so a reply rebuilt from the settings would
        // name FairyStone. It must repeat the Jade that the first attempt was given.
        host.Settings.GiftCodes["WELCOME"] = [new("FairyStone", 1)];
        await host.Restart();
        var again = await Redeem(player, "WELCOME", "first");
        Assert.Equal((true, (string?)sent[0].Data["awards"]), ((bool)again.Data["repeatFlag"]!, (string?)again.Data["awards"]));
        // A new attempt or none at all on a used code is a conflict, 409. An unknown code is 404
        // even with an attempt string that has been used.
        foreach (var (code, attempt, status) in new[] { ("WELCOME", "second", 409), ("WELCOME", null, 409), ("OTHER", "first", 404) })
            Assert.Equal(status, (await Redeem(player, code, attempt)).Status);
        // Attempts are counted per player: another player's "first" is a fresh redemption and gets
        // the goods set now.
        var other = (await Redeem(await host.SignIn("乙"), "WELCOME", "first")).Data;
        Assert.Equal((false, "FairyStone"), ((bool)other["repeatFlag"]!, (string?)JsonNode.Parse((string)other["awards"]!)![0]!["id"]));
    }

    static Task<Reply> Redeem(Player player, string code, string? attempt) => player.Post("/giftCode/convert", new { code, attempt });

    /// <summary>A player with two season rewards waiting.</summary>
    static async Task<Player> Rewarded(Host host) => await Rewarded(host, await host.Contender("甲"), Host.SeasonEnd);

    /// <summary>
    /// The strikes must come before the clock moves, so that they count in the season that then
    /// ends. Two elements mean two rankings, and so two mails.
    /// </summary>
    static async Task<Player> Rewarded(Host host, Player player, DateTimeOffset seasonEnd)
    {
        await player.Strike(fiveElement: 0, damage: 5);
        await player.Strike(fiveElement: 4, damage: 5);
        host.Clock.SetUtcNow(seasonEnd.ToUniversalTime());
        return player;
    }

    static async Task<string[]> Ids(Player player, string path) => [.. (await player.List(path)).Select(mail => (string)mail["id"]!)];
}
