/*
 * Checks sign-in, object storage and chat through Platform.Current, with one Driver per running
 * game and one World holding the server they share. SignIn posts an encoded user and yields the
 * token that the storage keys and the chat socket need, so it comes first. Api builds the
 * addresses, while Ask and Send turn a callback's reply into a return value by making the call
 * inside Driver.Do.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Yunji.Tests;

/// <summary>The platform's network services against the real server, without any of the game's screens.</summary>
public sealed class NetworkTests : IDisposable
{
    readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void UploadsKeepTheirOrderAndQuittingWaitsForThem()
    {
        var game = world.Launch();
        var user = SignIn(game);
        var sts = Ask(game, new(HttpMethod.Get, Api("/oss/sts")) { Headers = { ["token"] = $"{user["token"]}" } });
        var (bucket, name) = (Common.Current.bucketName, $"{user["area"]}/{user["id"]}_{user["username"]}.txt");
        // The secret is a parameter so that the same bucket and name can be tried with a wrong key
        // and with the right one.
        IObjectClient Client(string secret) =>
            Platform.Current.ObjectStore.Connect(Common.Current.endPoint, $"{sts["AccessKeyId"]}", secret, $"{sts["SecurityToken"]}");
        var client = Client($"{sts["AccessKeySecret"]}");
        var link = new HttpCall(HttpMethod.Get, client.Link(bucket, name, TimeSpan.FromMinutes(10)));
        // Nothing is stored under this name yet, so a body read through the link later can only
        // come from the uploads below.
        Assert.Equal(404, Send(game, link).Status);

        List<bool> stored = [];
        // The results are listed as their callbacks run, so [false, true] checks both the outcomes
        // and their order.
        game.Do(() => Client("wrong").Put(bucket, name, "伪", result => stored.Add(result.Succeeded)));
        game.Do(() => client.Put(bucket, name, "一", result => stored.Add(result.Succeeded)));
        Assert.Equal([false, true], stored);

        // The long text goes first and the short one second, with Restart straight after. Were the
        // order lost or the quit not held back, the link would show something other than 三.
        client.Put(bucket, name, new string('二', 100_000), _ => { });
        client.Put(bucket, name, "三", _ => { });
        game.Restart();
        Assert.Equal("三", Send(game, link).Body);
    }

    [Fact]
    public async Task ChatReachesEveryOpenSocketAndALostServerIsReportedOnce()
    {
        var (one, two) = (world.Launch(1), world.Launch(2));
        List<string> first = [], second = [];
        var socket = Connect(one, first);
        Connect(two, second);
        // The data field is JSON text inside JSON, so the inner object is passed as a string and
        // its quotes are escaped.
        var frame = JsonSerializer.Serialize(new { type = 0, data = """{"msg":"hello"}""" });
        one.Do(() => socket.Send(Encoding.UTF8.GetBytes(frame)));
        two.Wait(0);
        Assert.All([first, second], heard => Assert.Equal(["open", "message"], heard));

        // This game closes its own socket before the server goes, so its list must stay at two
        // entries while the other game's gains a single "ended".
        one.Do(socket.Close);
        await world.Server.DisposeAsync();
        two.AwaitPush();
        one.Wait(1);
        Assert.Equal(["open", "message"], first);
        Assert.Equal(["open", "message", "ended"], second);
    }

    [Fact]
    public void EveryGameOnTheMachineMakesItsAccountWithTheServerItCarries()
    {
        using var strict = new World(new Server.ServerSettings { NewAccountsPerHour = 1 });
        // The limit is one new account an hour, yet three games with different seeds must each get
        // a token.
        Assert.All(Enumerable.Range(1, 3), seed => Assert.NotNull(SignIn(strict.Launch(seed))?["token"]));
    }

    static ISocket Connect(Driver game, List<string> heard)
    {
        var token = SignIn(game)["token"];
        void Ended(string reason) => heard.Add("ended");
        var handlers = new SocketHandlers(() => heard.Add("open"), _ => heard.Add("message"), Ended, Ended);
        var socket = Platform.Current.Sockets.Connect("ws" + Api($"/chat?token={token}")["http".Length..], handlers);
        game.Wait(0);
        return socket;
    }

    static JsonNode SignIn(Driver game)
    {
        game.Game.Enter();
        var body = Util.Encode(Util.ToJson(new UserInfo { openId = OpenIds.ForServer(game.Settings.OpenId!, Common.Current.remoteUrl) }));
        return Ask(game, new(HttpMethod.Post, Api("/user/login?code=&area=1"), body) { Headers = { ["Content-Type"] = "text/plain" } });
    }

    static string Api(string path) => $"{Common.Current.remoteUrl}/ys{path}";

    static JsonNode Ask(Driver game, HttpCall call) => JsonNode.Parse(Send(game, call).Body)!["data"]!;

    static HttpReply Send(Driver game, HttpCall call)
    {
        HttpReply? reply = null;
        game.Do(() => Platform.Current.Http.Send(call, arrived => reply = arrived));
        return reply!;
    }
}
