using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Yunji.Server.Tests;

/// <summary>How an account is found by the open ids of a player who has moved with the server, or whose game is older.</summary>
public class OpenIdTests
{
    static readonly string[] None = [];

    [Fact]
    public async Task AnAccountIsFoundByAFormerIdAndThenByTheNewOneAlone()
    {
        await using var host = await Host.Start();
        var old = await SignIn(host, new { openId = "id-at-old-address", formerIds = None });
        var other = await SignIn(host, new { openId = "id-of-another", formerIds = None });

        Assert.Equal(old.Id,
            (await SignIn(host, new { openId = "id-at-new-address", formerIds = new[] { "id-at-old-address", "a made-up id" } })).Id);
        // A former id that led nowhere was never shown to be the player's, and leads nowhere still.
        Assert.NotEqual(old.Id, (await SignIn(host, new { openId = "a made-up id", formerIds = None })).Id);
        Assert.Equal(old.Id, (await SignIn(host, new { openId = "id-at-new-address", formerIds = None })).Id);
        Assert.Equal("id-at-new-address", (string)(await SignIn(host, new { openId = "id-at-new-address" }))["openId"]!);
        // An id that another account answers to is never taken from it.
        Assert.Equal(other.Id, (await SignIn(host, new { openId = "id-at-new-address", formerIds = new[] { "id-of-another" } })).Id);
        Assert.Equal(old.Id, (await SignIn(host, new { openId = "id-at-new-address" })).Id);
        Assert.Equal(other.Id, (await SignIn(host, new { openId = "id-of-another" })).Id);
    }

    [Fact]
    public async Task AGameThatMayNotMakeAnAccountIsToldThatThereIsNone()
    {
        await using var host = await Host.Start();
        var asked = await SignIn(host, new { openId = "nobody", formerIds = None, findOnly = true, asksOldAddresses = true });
        Assert.Null(asked["token"]);
        Assert.False((bool)(await SignIn(host, new { openId = "nobody", formerIds = None }))["existFlag"]!);

        // Where only games that give each server its own id made roles, no role can have been made with a withheld secret.
        Assert.NotNull((await SignIn(host, new { openId = "newcomer", formerIds = None, secretWithheld = true }))["token"]);
        var older = await SignIn(host, new { openId = "secret-of-an-older-game" });
        Assert.Null((await SignIn(host, new { openId = "id-here", formerIds = None, secretWithheld = true }))["token"]);
        Assert.Equal(older.Id, (await SignIn(host, new { openId = "id-here", formerIds = new[] { "secret-of-an-older-game" } })).Id);
    }

    [Fact]
    public async Task AnOlderGameThatSendsItsSecretIsGivenTheIdsOfTheListedAddresses()
    {
        await using var host = await Host.Start();
        var older = await SignIn(host, new { openId = "secret" });
        host.Settings = host.Settings with { Addresses = ["HTTPS://Game.Example.com/", "http://203.0.113.7:8080", "http://example.net:80"] };
        await host.Restart();
        string[] listed = ["https://game.example.com", "http://203.0.113.7:8080", "http://example.net"];
        Assert.Equal(listed, (await host.Stranger().Get("/public/addresses")).Data.AsArray().Select(address => (string)address!));

        Assert.Equal(older.Id, (await SignIn(host, new { openId = "secret" })).Id);
        foreach (var address in listed)
            Assert.Equal(older.Id, (await SignIn(host, new { openId = IdAt(address, "secret"), formerIds = None, findOnly = true, asksOldAddresses = true })).Id);
        Assert.Null((await SignIn(host, new { openId = IdAt("https://elsewhere.example", "secret"), formerIds = None, findOnly = true, asksOldAddresses = true }))["token"]);

        host.Settings = host.Settings with { Addresses = ["game.example.com"] };
        Assert.Contains("addresses", (await Assert.ThrowsAsync<ArgumentException>(() => host.Restart())).Message);
    }

    [Fact]
    public async Task AnOlderGameAtAMovedServerMakesNoAccountThatCouldHideASectAndIsToldToUpdate()
    {
        const string old = "http://203.0.113.7:8080", moved = "https://game.example.com";
        await using var host = await Host.Start();
        // A game that gives each server its own id, but sends none of its other ids, made the sect at the old address.
        var made = await SignIn(host, new { openId = IdAt(old, "secret") });
        host.Settings = host.Settings with { Addresses = [moved, old], LatestApp = new(VersionName: "1.0.1", ForceFlag: true) };
        await host.Restart();

        // The earlier game sends former ids, but without asking the old address whether it names this one.
        foreach (var unknown in new object[] { new { openId = IdAt(moved, "secret") }, new { openId = "a newcomer's id" },
            new { openId = IdAt(moved, "secret"), formerIds = None } })
        {
            var refused = await host.Stranger().Post("/user/login?code=&area=1", unknown);
            Assert.Equal((403, "本服已迁址，请先把游戏更新到 1.0.1 再登录，以免找不到原来的门派"), (refused.Status, refused.Msg));
        }
        Assert.Equal(made.Id, (await SignIn(host, new { openId = IdAt(old, "secret") })).Id);
        // A game that asks the old addresses is not refused, and once it has named the old id the older game finds the sect by the
        // new one.
        Assert.NotEqual(made.Id, (await SignIn(host, new { openId = "a newcomer's id", formerIds = None, asksOldAddresses = true })).Id);
        Assert.Equal(made.Id, (await SignIn(host,
            new { openId = IdAt(moved, "secret"), formerIds = new[] { IdAt(old, "secret") }, asksOldAddresses = true })).Id);
        Assert.Equal(made.Id, (await SignIn(host, new { openId = IdAt(moved, "secret") })).Id);
    }

    [Fact]
    public async Task TheRoleOfTheSaveChoosesAmongThePlayersAccountsAndEachListsTheRolesOfBoth()
    {
        await using var host = await Host.Start();
        var old = await SignIn(host, new { openId = "id-at-old-address", formerIds = None });
        var afresh = await SignIn(host, new { openId = "id-at-new-address", formerIds = None });
        foreach (var chosen in new[] { afresh, old, afresh })
        {
            var admitted = await SignIn(host, new { id = chosen.Id, openId = "id-at-new-address", formerIds = new[] { "id-at-old-address" } });
            Assert.Equal(chosen.Id, admitted.Id);
            var listed = await host.Stranger((string)admitted["token"]!).List("/user/getLinkUserList");
            Assert.Equal([old.Id, afresh.Id], listed.Select(role => (int)role["userId"]!).Order());
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task WhicheverRoleASignInEntersTheListShowsEveryAccountThatThePlayerHasShown(bool overTwoSignIns)
    {
        await using var host = await Host.Start();
        string[] ids = ["id-at-first-address", "id-at-second-address", "id-at-third-address"];
        List<int> roles = [];
        int[] areas = [1, 2, 2];
        foreach (var (id, area) in ids.Zip(areas))
            roles.Add((await SignIn(host, new { openId = id, formerIds = None }, area)).Id);
        // The first account that the ids reach is entered in the area asked for by the role of another.
        if (overTwoSignIns) await SignIn(host, new { openId = ids[1], formerIds = ids[..1] }, area: 1);
        var admitted = await SignIn(host, new { openId = ids[2], formerIds = overTwoSignIns ? ids[1..2] : ids[..2] }, area: 2);
        Assert.Equal(roles[1], admitted.Id);
        foreach (var (id, role, area) in ids.Zip(roles, areas))
        {
            var entered = await SignIn(host, new { id = role, openId = id, formerIds = None }, area);
            Assert.Equal(role, entered.Id);
            var listed = await host.Stranger((string)entered["token"]!).List("/user/getLinkUserList");
            Assert.Equal(roles, listed.Select(listedRole => (int)listedRole["userId"]!).Order());
        }
    }

    [Fact]
    public async Task ASignInThatReachesThePlayersAccountsEntersTheirRoleInTheAreaAndMakesNoneWhileAnOldAddressHasNotVouched()
    {
        await using var host = await Host.Start();
        var old = await SignIn(host, new { openId = "id-at-old-address", formerIds = None }, area: 1);
        var afresh = await SignIn(host, new { openId = "id-at-new-address", formerIds = None }, area: 2);
        // The old sect may be in the area asked for, behind an old address that has not vouched.
        Assert.Null((await SignIn(host, new { openId = "id-at-new-address", formerIds = None, findOnly = true }, area: 1))["token"]);
        var both = new { openId = "id-at-new-address", formerIds = new[] { "id-at-old-address" } };
        Assert.Equal([old.Id, afresh.Id], new[] { (await SignIn(host, both, area: 1)).Id, (await SignIn(host, both, area: 2)).Id });
        // Once the player has shown both, either id alone reaches the sect of the other's area, also while the other address is silent.
        var alone = new[] { ("id-at-new-address", 1), ("id-at-old-address", 2) };
        foreach (var (id, area) in alone)
            Assert.Equal(area == 1 ? old.Id : afresh.Id, (await SignIn(host, new { openId = id, formerIds = None }, area)).Id);
    }

    [Fact]
    public async Task ASignInThatMayMakeNoAccountIsAskedForAWithheldSecretOnlyWhereOlderGamesMadeRoles()
    {
        await using var host = await Host.Start();
        var withheld = new { openId = "id-here", formerIds = None, findOnly = true, secretWithheld = true };
        Assert.Null((await SignIn(host, withheld))["secretWithheld"]);
        await SignIn(host, new { openId = "secret-of-an-older-game" });
        Assert.True((bool)(await SignIn(host, withheld))["secretWithheld"]!);
    }

    [Fact]
    public async Task FormerIdsAreFewAndShort()
    {
        await using var host = await Host.Start();
        foreach (var formerIds in new[] { Enumerable.Range(0, 17).Select(i => $"id-{i}").ToArray(), [new string('x', 257)], [""] })
            Assert.Equal(400, (await host.Stranger().Post("/user/login?code=&area=1", new { openId = "player", formerIds })).Status);
    }

    /// <summary>As the game works it out.</summary>
    static string IdAt(string address, string secret) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(Encoding.UTF8.GetBytes(secret), Encoding.UTF8.GetBytes(address)), 0, 16);

    static async Task<Admitted> SignIn(Host host, object body, int area = 1) =>
        new((await host.Stranger().Post($"/user/login?code=&area={area}", body)).Data);

    sealed record Admitted(JsonNode User)
    {
        public int Id => (int)User["id"]!;

        public JsonNode? this[string member] => User[member];
    }
}
