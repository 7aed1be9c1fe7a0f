/*
 * Sends one running server a batch of malformed or forbidden requests and checks that each is
 * refused with a 4xx status and a message in Chinese. Everything reads what the player can see, as
 * one string, before and after the batch. A request that was wrongly accepted therefore fails the
 * test by its status, and one that was refused but left a trace there fails it by the comparison.
 */
namespace Yunji.Server.Tests;

public class BadInputTests
{
    [Fact]
    public async Task BadInputIsRefusedAndChangesNothing()
    {
        await using var host = await Host.Start();
        var player = await host.Contender("甲");
        // A real player in another area, whose id exists but must be refused as a target and in
        // the line-up query below.
        var far = await host.Contender("远", area: 2);
        var before = await Everything(player);
        (string Path, object Body)[] posts =
        [
            ("/user/login?code=&area=3", new { openId = "a" }),
            ("/user/login?code=&area=x", new { openId = "a" }),
            ("/user/login?code=&area=", new { openId = "" }),
            ("/user/updateById", new { nickName = "" }),
            ("/user/updateById", new { nickName = new string('长', 33) }),
            ("/user/updateById", new { nickName = "乙", avatar = "{" }),
            ("/user/updateById", new { nickName = "乙", avatar = $"{{\"ext\":\"{new string('x', 3000)}\"}}" }),
            ("/userBattleArray/sync", new { power = "-1", battleArray = Player.Team }),
            ("/userBattleArray/sync", new { power = "many", battleArray = Player.Team }),
            ("/userBattleArray/sync", new { level = "99999", battleArray = Player.Team }),
            ("/userBattleArray/sync", new { battleArray = "{}" }),
            ("/userBattleArray/sync", new { battleArray = "[1]" }),
            ("/userBattleArray/sync", new { battleArray = "[{},{},{},{},{},{},{}]" }),
            ("/userBattleArray/sync", new { battleArray = Player.Team, addition = "[" }),
            ("/userBattleArray/sync", new { battleArray = $"[{{\"name\":\"{new string('x', 3_000_000)}\"}}]" }),
            ("/wishBattleArray/sync", new { battleArray = Player.Team, teamName = "a\n" + new string('名', 32) }),
            ("/userBattleArray/battle", new { targetUserId = 0, successFlag = true }),
            ("/userBattleArray/battle", new { targetUserId = player.Id, successFlag = true, battleNo = "A" }),
            ("/userBattleArray/battle", new { targetUserId = far.Id, successFlag = true, battleNo = "B" }),
            ("/userBattleArray/battle", new { targetUserId = -4, successFlag = true, battleNo = "C" }),
            ("/bossDamageRank/add", new { fiveElement = 5, damage = 1 }),
            ("/bossDamageRank/add", new { fiveElement = 0, damage = -1 }),
            ("/bossDamageRank/add", new { fiveElement = 0, damage = "NaN" }),
            ("/bossDamageRank/add", new { fiveElement = 0, damage = 1e300 }),
            ("/public/now", new { }),
        ];
        // These are sent as raw bodies, without the encoding that Post gives an object. The one
        // with ud800 is well-formed JSON whose escape is half of a character.
        string[] garbage = ["", "=", "e=", "eQ===", "e!!!!!=", "null", "[]", "{", "{\"nickName\":\"\\ud800\"}", "乱码="];
        // The chat path comes with a live token and is refused all the same, because this is a
        // plain request and not a WebSocket handshake.
        string[] gets =
        [
            "/userBattleArray/getDetail", "/userBattleArray/getDetail?userId=1%20OR%201", "/userBattleArray/getDetail?userId=77",
            $"/userBattleArray/getDetail?userId={far.Id}", "/wishBattleArray/getDetail?userId=1", "/bossDamageRank/listTop?fiveElement=-1",
            $"/chat?token={player.Token}", "/nowhere",
        ];

        // All are sent together, since none may change anything and so their order cannot matter.
        var replies = await Task.WhenAll([
            .. posts.Select(post => player.Post(post.Path, post.Body)),
            .. garbage.Select(body => player.Send(HttpMethod.Post, "/user/updateById", body)),
            .. gets.Select(player.Get)]);

        Assert.All(replies, reply =>
        {
            Assert.InRange(reply.Status, 400, 499);
            // A 401 would mean that the session had ended, and the request would then be refused
            // for its token and not for its input.
            Assert.NotEqual(401, reply.Status);
            // One Chinese character is enough to tell the server's own message from an empty or
            // English default.
            Assert.Matches(@"\p{IsCJKUnifiedIdeographs}", reply.Msg);
        });
        Assert.Equal(before, await Everything(player));
    }

    /// <summary>
    /// WhenAll keeps the replies in the order of the paths, so two calls give equal strings when
    /// nothing has changed.
    /// </summary>
    static async Task<string> Everything(Player player)
    {
        string[] paths =
        [
            $"/userBattleArray/getDetail?userId={player.Id}", "/userBattleArray/record", "/wishBattleArray/listTop",
            "/bossDamageRank/listTop?fiveElement=0",
        ];
        return string.Concat((await Task.WhenAll(paths.Select(player.Get))).Select(reply => reply.Data.ToJsonString()));
    }
}
