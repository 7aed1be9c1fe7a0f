/*
 * Tests sign-in, roles, the limit on new accounts, proxies, access checks and gift codes by
 * sending requests to a running server. A test gets a server from Host, signs players in through
 * it, and checks the status, message and data of their replies. Where other settings are needed,
 * the test changes Host's settings and calls Restart, which also starts a host that was only
 * constructed. Accounts outlive a restart, so state made before one can be checked after it.
 */
using System.Net;
using System.Text;

namespace Yunji.Server.Tests;

public class AccountTests
{
    [Fact]
    public async Task AServerThatHasLostItsKeyDoesNotStart()
    {
        await using var host = await Host.Start();
        // The first start has already made server.db, so a missing key beside it is what World
        // refuses, where an empty folder would get a new key.
        File.Delete(Path.Combine(host.Folder, "server.key"));
        await Assert.ThrowsAsync<InvalidDataException>(() => host.Restart());
    }

    [Fact]
    public async Task AnAccountHasOneRoleInEachArea()
    {
        await using var host = await Host.Start();
        var first = await host.SignIn("甲", area: null);
        // Without an area a new account lands in area 2, the one that /public/getLastArea reports.
        // The flag is false at this first sign-in, and true at the next although the role in area
        // 1 is new.
        Assert.Equal((2, false), ((int)first.User["area"]!, (bool)first.User["existFlag"]!));
        await first.Do("/user/updateById", new { nickName = "青云子", avatar = "{}" });

        var second = await host.SignIn("甲", area: 1);
        Assert.NotEqual(first.Id, second.Id);
        Assert.True((bool)second.User["existFlag"]!);
        // Without an area the account returns to the role it used last: the second one here, and
        // the first one again after the sign-in to area 2 below.
        Assert.Equal(second.Id, (await host.SignIn("甲", area: null)).Id);

        var again = await host.SignIn("甲", area: 2);
        Assert.Equal((first.Id, "青云子", "open-id-of-甲"), (again.Id, (string)again.User["nickName"]!, (string)again.User["openId"]!));
        Assert.Equal(first.Id, (await host.SignIn("甲", area: null)).Id);
    }

    [Fact]
    public async Task OneAddressMakesFewAccountsAnHourButSignsInAtWill()
    {
        await using var host = new Host();
        // Takes the default of the settings class, which the counts below expect to be 10.
        host.Settings = host.Settings with { NewAccountsPerHour = new ServerSettings().NewAccountsPerHour };
        await host.Restart();
        Player From(string address) => new(() => host.Address) { ForwardedFor = address };

        // A line of IPv6 has a block of addresses to itself.
        foreach (var (home, at) in new[] { ("203.0.113.7", "203.0.113.7"), ("2001:db8::1", "2001:db8::{0:x}") })
        {
            // The account number is formatted in hexadecimal, so the IPv6 addresses run from
            // 2001:db8::1 to 2001:db8::a and the refused eleventh is 2001:db8::b. The IPv4 text
            // has no placeholder and stays the same.
            for (var account = 1; account <= 10; account++)
                await From(string.Format(at, account)).SignIn($"{home}/{account}");
            var refused = await From(string.Format(at, 11)).Post("/user/login?code=&area=1", new { openId = $"{home}/11" });
            Assert.Equal((429, true), (refused.Status, refused.Msg is { Length: > 0 }));
        }

        // The limit of this address is spent, but a return and a role in another area make no new
        // account. The two names refused above are then accepted from elsewhere: another IPv4
        // address, and an IPv6 address whose fourth group is 1 where the first block has 0.
        await From("203.0.113.7").SignIn("203.0.113.7/1");
        await From("203.0.113.7").SignIn("203.0.113.7/1", area: 2);
        await From("198.51.100.1").SignIn("203.0.113.7/11");
        await From("2001:db8:0:1::1").SignIn("2001:db8::1/11");
    }

    [Fact]
    public async Task TheLimitOnNewAccountsOutlastsARestartAndBoundsAWholeSite()
    {
        await using var host = new Host();
        host.Settings = host.Settings with { NewAccountsPerHour = 2 };
        await host.Restart();
        async Task<int> Found(string address, string name) => (await new Player(() => host.Address) { ForwardedFor = address }
            .Post("/user/login?code=&area=1", new { openId = name })).Status;

        // The two calls are awaited in turn and use up the limit of 2.
        Assert.Equal((200, 200), (await Found("203.0.113.7", "甲"), await Found("203.0.113.7", "乙")));
        await host.Restart();
        // A third name is still refused after the restart, so the count is read from storage and
        // not from memory. The name that already has an account gets in.
        Assert.Equal(429, await Found("203.0.113.7", "丙"));
        Assert.Equal(200, await Found("203.0.113.7", "甲"));

        // Four lines of one site make two accounts each, and then the site has made all that it may, on any of its lines.
        for (var line = 0; line < 4; line++)
            foreach (var (name, status) in new[] { ("a", 200), ("b", 200), ("c", 429) })
                Assert.Equal(status, await Found($"2001:db8:1:{line}::{name}", $"{line}{name}"));
        // Four lines with two accounts each make 8 for the site 2001:db8:1, so even a line that
        // has made none is refused, while 2001:db8:2 is another site with a count of its own. The
        // names a, b and c are hexadecimal digits and so serve as the last group of the address
        // too.
        Assert.Equal(429, await Found("2001:db8:1:ffff::1", "另一行"));
        Assert.Equal(200, await Found("2001:db8:2::1", "另一处"));

        // One hour exactly is enough to free both the single address and the whole site.
        host.Clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal((200, 200), (await Found("203.0.113.7", "丙"), await Found("2001:db8:1:ffff::1", "另一行")));
    }

    [Fact]
    public async Task AServerThatTakesNoNewAccountsStillLetsItsPlayersIn()
    {
        await using var host = await Host.Start();
        // This account has to be made before the limit drops to 0, since afterwards no new one can
        // be.
        var player = await host.SignIn("甲");
        host.Settings = host.Settings with { NewAccountsPerHour = 0 };
        await host.Restart();

        var refused = await host.Stranger().Post("/user/login?code=&area=1", new { openId = "新人" });
        // A limit of 0 answers 403, unlike the 429 of a limit that is spent for the hour: waiting
        // would not help.
        Assert.Equal((403, true), (refused.Status, refused.Msg is { Length: > 0 }));
        Assert.Equal(player.Id, (await host.SignIn("甲")).Id);
        // A role in a second area belongs to an account that exists, so it can still be made.
        await host.SignIn("甲", area: 2);
    }

    [Theory]
    [InlineData("newAccountsPerHour", -1, null)]
    [InlineData("trustedProxies", 10, "10.0.0.0/8;proxy.example.com")]
    public async Task ABadSettingIsNamed(string setting, int perHour, string? proxies)
    {
        await using var host = new Host();
        host.Settings = host.Settings with { NewAccountsPerHour = perHour, TrustedProxies = proxies?.Split(';') ?? ["::1"] };
        Assert.Contains(setting, (await Assert.ThrowsAsync<ArgumentException>(() => host.Restart())).Message);
    }

    [Fact]
    public async Task OnlyTheProxiesNamedInTheSettingsSayWhoThePlayerIs()
    {
        await using var host = new Host();
        // With one account an hour for an address, the status shows which address the server took
        // for the player's: 200 for one not seen before, 429 for one already used.
        host.Settings = host.Settings with { NewAccountsPerHour = 1, TrustedProxies = ["127.0.0.2", "127.0.1.0/24"] };
        await host.Restart();
        async Task<int> Found(string proxy, string forwarded, string name) =>
            (await new Player(() => host.Address) { From = IPAddress.Parse(proxy), ForwardedFor = forwarded }
                .Post("/user/login?code=&area=1", new { openId = name })).Status;

        // Trusted proxies name their players, also through one another; any other address is the player's own, loopback too.
        Assert.Equal(200, await Found("127.0.0.2", "203.0.113.1", "甲"));
        Assert.Equal(200, await Found("127.0.1.9", "203.0.113.2", "乙"));
        Assert.Equal(200, await Found("127.0.0.2", "203.0.113.3, 127.0.1.9", "丙"));
        Assert.Equal(429, await Found("127.0.1.9", "198.51.100.1, 203.0.113.3", "丁"));
        Assert.Equal(200, await Found("127.0.0.1", "203.0.113.4", "戊"));
        Assert.Equal(429, await Found("127.0.0.1", "203.0.113.5", "己"));
        Assert.Equal(200, await Found("127.0.0.3", "203.0.113.1", "庚"));
    }

    [Fact]
    public async Task TheRoleListSignsInToTheAccountsOwnRolesOnly()
    {
        await using var host = await Host.Start();
        var other = await host.SignIn("乙");
        var left = await host.SignIn("甲", area: 2);
        var player = await host.SignIn("甲", area: 1);
        var roles = await player.List("/user/getLinkUserList");
        // The order is checked as well: the role in area 1 comes before the one in area 2, and the
        // role of 乙 is absent.
        Assert.Equal([player.Id, left.Id], roles.Select(role => (int)role["userId"]!));

        var password = roles[1]["password"];
        // The password from the list opens the account's other role without its open id. The token
        // that this role had from its earlier sign-in is then refused.
        var admitted = await player.Post("/user/login", new { username = roles[1]["username"], password });
        Assert.Equal(left.Id, (int)admitted.Data["id"]!);
        Assert.Equal(401, (await left.Get("/email/list")).Status);

        // Three ways into another account fail: its id and username with one's own password, its
        // username with no password, and its open id in the body without the query of a first
        // sign-in. The last line shows that the other player's session survives them.
        Assert.Equal(403, (await player.Post("/user/login", new { id = other.Id, username = other.User["username"], password })).Status);
        Assert.Equal(403, (await player.Post("/user/login", new { username = other.User["username"] })).Status);
        Assert.Equal(403, (await player.Post("/user/login", new { openId = "open-id-of-乙" })).Status);
        Assert.Equal(200, (await other.Get("/email/list")).Status);
    }

    /// <summary>
    /// A missing token and an unknown one get 401, while a guest token gets 403 on the same paths.
    /// </summary>
    [Theory]
    [InlineData(null, 401)]
    [InlineData("ended", 401)]
    [InlineData("guest:ABC", 403)]
    public async Task OnlyPublicPathsAnswerWithoutALiveToken(string? token, int status)
    {
        await using var host = await Host.Start();
        var stranger = host.Stranger(token);
        Assert.Equal(host.Clock.GetUtcNow().ToUnixTimeSeconds(), (long)(await stranger.Get("/public/now")).Data);
        Assert.Equal(2, (int)(await stranger.Get("/public/getLastArea")).Data);
        Assert.Null((await stranger.Get("/appInfo/last")).Data);

        string[] reads =
        [
            "/user/getLinkUserList", "/oss/sts", "/email/list", "/userBattleArray/listTopByIntegral", "/userBattleArray/listTopByPower",
            "/userBattleArray/record", "/userBattleArray/getDetail?userId=1", "/wishBattleArray/listTop",
            "/wishBattleArray/getDetail?userId=1", "/bossDamageRank/listTop?fiveElement=0", $"/chat?token={token}",
        ];
        string[] writes =
        [
            "/user/updateById", "/giftCode/convert", "/userBattleArray/sync", "/userBattleArray/battle", "/wishBattleArray/sync",
            "/bossDamageRank/add",
        ];
        // The writes carry empty bodies and still get 401 or 403, so the token is checked before
        // the body is. The envelope repeats the HTTP status, and the message is empty for the 403
        // of guests alone.
        Assert.All(await Task.WhenAll([.. reads.Select(stranger.Get), .. writes.Select(path => stranger.Post(path, new { }))]), reply =>
        {
            Assert.Equal((status, status), (reply.Status, (int)reply.Envelope["code"]!));
            Assert.Equal(status == 403, reply.Msg == "");
        });
    }

    [Fact]
    public async Task IdsInABodyActForNobodyElse()
    {
        await using var host = await Host.Start();
        var victim = await host.Contender("乙");
        var forger = await host.Contender("甲");
        // One body holds the fields of all four paths below, with the victim's ids, so that each
        // path finds something it could wrongly obey.
        var forged = new
        {
            id = victim.Id,
            userId = victim.Id,
            nickName = "改名",
            password = "mine",
            area = 2,
            integral = "9000",
            power = "500",
            battleArray = Player.Team,
            damage = 10,
        };
        foreach (var path in new[] { "/user/updateById", "/userBattleArray/sync", "/wishBattleArray/sync", "/bossDamageRank/add" })
            await forger.Do(path, forged);

        var ranking = await victim.List("/userBattleArray/listTopByPower");
        // The forger's own row takes the new name and the power of 500, but keeps 1000 points
        // against the claimed 9000, and stays in the victim's ranking although the body says area
        // 2. The victim's row is unchanged.
        Assert.Equal([(forger.Id, "改名", 500, 1000), (victim.Id, "乙", 100, 1000)],
            ranking.Select(row => ((int)row["userId"]!, (string)row["nickName"]!, (int)row["power"]!, (int)row["integral"]!)));
        Assert.Equal(["改名"], await victim.Names("/wishBattleArray/listTop"));
        Assert.Equal(["改名"], await victim.Names("/bossDamageRank/listTop?fiveElement=0"));
        // The password in the body was not stored as the role's password.
        Assert.Equal(403, (await forger.Post("/user/login", new { username = forger.User["username"], password = "mine" })).Status);
    }

    [Fact]
    public async Task SecretsReachNeitherOtherPlayersNorTheDisk()
    {
        await using var host = await Host.Start();
        // The name becomes part of the open id, and being ASCII it would show up in the Latin-1
        // search of the files below.
        var player = await host.Contender("secretive");
        var other = await host.SignIn("乙");
        await player.Do("/wishBattleArray/sync", new { battleArray = Player.Team });
        // Uploads the whole user object, secrets included, so that the search of the disk covers
        // the cloud copy too.
        await (await Bucket.Of(player)).Put(player.ObjectName, player.User.ToJsonString());
        string[] paths =
        [
            "/userBattleArray/listTopByPower", "/userBattleArray/listTopByIntegral", $"/userBattleArray/getDetail?userId={player.Id}",
            "/wishBattleArray/listTop", $"/wishBattleArray/getDetail?userId={player.Id}", "/user/getLinkUserList",
        ];
        Reply[] replies = [.. await Task.WhenAll(paths.Select(other.Get)), await player.Post("/user/updateById", player.User)];
        var shown = string.Concat(replies.Select(reply => reply.Data.ToJsonString()));
        // The server is stopped first, so that its files are closed and complete when they are
        // read.
        await host.Stop();
        // Latin-1 turns each byte into one character, so binary files can be searched as text
        // without losing anything.
        var stored = string.Concat(Directory.GetFiles(host.Folder, "*", SearchOption.AllDirectories)
            .Select(file => File.ReadAllText(file, Encoding.Latin1)));

        // The username is looked for in the replies and not on the disk, because the roles table
        // keeps it as plain text.
        Assert.DoesNotContain((string)player.User["username"]!, shown);
        foreach (var secret in new[] { "password", "token", "openId" })
            Assert.DoesNotContain((string)player.User[secret]!, shown + stored, StringComparison.Ordinal);
    }

    [Fact]
    public async Task AGiftCodeIsRedeemedOnceByEachRole()
    {
        await using var host = await Host.Start();
        var player = await host.SignIn("甲");
        // Five redemptions run at once, and Single below fails unless exactly one of them
        // succeeds.
        var tries = await Task.WhenAll(Enumerable.Range(0, 5).Select(_ => player.Post("/giftCode/convert", new { code = "WELCOME" })));
        Assert.Contains("Jade, Yunji", (string)Assert.Single(tries, reply => reply.Status == 200).Data["awards"]!);
        Assert.Equal(404, (await player.Post("/giftCode/convert", new { code = "NOPE" })).Status);
        // Another account may use the same code, and the spaces around it are ignored.
        await (await host.SignIn("乙")).Do("/giftCode/convert", new { code = " WELCOME " });

        // World turns the gifts into JSON while it starts, so a misspelt item stops the server
        // there and not at a player's redemption.
        host.Settings.GiftCodes["TYPO"] = [new("Jaed", 1)];
        await Assert.ThrowsAsync<ArgumentException>(() => host.Restart());
    }
}
