/*
 * Builds trials that replay a recorded walk while a server reply is damaged, refused or delayed,
 * and then require the game to recover. Of picks the replies from the used world and turns them
 * into trials through Spoilt and Late, while Frames does the like for pushed chat messages. Ask
 * prepares the device, spoils the network and follows the walk. Recover then plays on, mends the
 * network and sees that the game still starts and opens its bag.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Yunji.Dev;

/// <summary>Each reply of the server spoilt in each way, or held back, on the walk that asks for it.</summary>
public static class ReplyTrials
{
    const double Lateness = 5;
    const string CloudCopy = ".txt";

    static readonly int[] Refusals = [302, 401, 404, 500];

    /// <summary>
    /// Done between the request and its late reply. Leaving picks a scene that the game is not in,
    /// so the scene does change before the reply comes.
    /// </summary>
    static readonly Dictionary<string, Action<Driver>> Meanwhile = new()
    {
        ["staying"] = _ => { },
        ["closing"] = game => game.Escape(),
        ["leaving"] = game => game.Load(game.Scene == "Trial" ? "Home" : "Trial"),
        ["signing out"] = game => game.Do(() => Util.Logout()),
    };

    public static IEnumerable<DamageTrial> Of(UsedWorld used)
    {
        // Replies are grouped by path and by whether they came on the opening walk, and the
        // longest body stands for its group. A path seen on opening, starting and mail gives two
        // trials' worth, since the last two share a group.
        var replies = used.Replies.Where(reply => reply.Body.StartsWith('{'))
            .GroupBy(reply => (reply.Path, reply.Walk == UsedWorld.Opening))
            .Select(same => same.MaxBy(reply => reply.Body.Length));
        return replies.SelectMany(reply => Of(reply.Walk, reply.Path, reply.Path == "/ys/email/list" ? Mail(used) : reply.Body))
            .Concat(Frames());
    }

    /// <summary>
    /// A body with 20 harms gives 29 trials: the harms, four statuses, one refusal and four late
    /// replies.
    /// </summary>
    static IEnumerable<DamageTrial> Of(string walk, string path, string body) =>
    [
        .. Harm.To(body).Select(harm => Spoilt(harm.Name, walk, path, network => network.Answer(path, 200, harm.Text()))),
        .. Refusals.Select(status => Spoilt($"status {status}", walk, path,
            network => network.Answer(path, status, $$"""{"code":{{status}},"msg":"<size=999>{{new string('错', 5000)}}"}"""))),
        Spoilt("refused", walk, path, network => network.Refuse(path)),
        .. Meanwhile.Select(act => Late(act.Key, walk, path, act.Value)),
    ];

    static DamageTrial Spoilt(string how, string walk, string path, Action<SimulatedNetwork> spoil) =>
        new($"{walk} {path} {how}", (game, monkey) =>
        {
            Ask(game, monkey, walk, path, spoil, until: null);
            Recover(game, monkey);
        });

    static DamageTrial Late(string how, string walk, string path, Action<Driver> meanwhile) =>
        new($"{walk} {path} late, {how}", (game, monkey) =>
        {
            Ask(game, monkey, walk, path, network => network.Delay(path, Lateness), until: () => Asked(game, path));
            meanwhile(game);
            // The reply is held back by 5 and the wait is 10, so it lands after the act and before
            // Recover looks.
            game.Wait(2 * Lateness);
            Recover(game, monkey);
        });

    static void Ask(Driver game, Monkey monkey, string walk, string path, Action<SimulatedNetwork> spoil, Func<bool>? until)
    {
        // A day later nothing is remembered from the last time: the clock, the version and the credentials are all asked for.
        game.World.Clock.Advance(TimeSpan.FromDays(1));
        // On a computer without the save, the copy is not only fetched but taken, and a spoilt copy is a spoilt save.
        if (path.EndsWith(CloudCopy) || walk == UsedWorld.Opening) Directory.Delete(game.Settings.Data, recursive: true);
        monkey.SpoiltSave = path.EndsWith(CloudCopy);
        // The server's files already hold the used player under another id, so only a new id makes
        // a newcomer.
        if (walk == UsedWorld.Opening) game.Settings = game.Settings with { OpenId = new('f', 32) };
        var steps = walk switch
        {
            UsedWorld.Opening => "LoginBtn AgreeBtn +40 TextWrapper +1 SubmitBtn +1",
            UsedWorld.Starting => $"+2.5 +2.5 esc {Tour.Walks["mail"]}",
            _ when path.EndsWith(CloudCopy) => "LoginBtn AgreeBtn +0.5 Roles/Btn +1",
            _ => null,
        };
        if (steps is null)
        {
            // A walk without steps of its own begins at home, on a game started while the network
            // still answers properly.
            game.Start().Wait(1.5);
            monkey.GoHome();
            // Otherwise a request made during the start would pass for one made by the walk.
            game.Network.Calls.Clear();
        }
        // The walks with their own steps ask during or soon after the start, so the harm must be
        // in place before it.
        spoil(game.Network);
        if (steps is not null) game.Start();
        monkey.Follow(steps ?? Tour.Walks[walk], until);
        // Without this a trial whose harm never reached the game would count as passed.
        if (!Asked(game, path)) throw new DriverException($"The walk \"{walk}\" never asked for it.\n{game.Describe()}");
    }

    static bool Asked(Driver game, string path) => game.Network.Calls.Exists(call => call.Url.Contains(path));

    static void Recover(Driver game, Monkey monkey)
    {
        game.Wait(1.5);
        if (game.Has("Loading")) throw new DriverException($"The loading overlay stays.\n{game.Describe()}");
        // The random play comes before the network is mended, so the game must also bear the harm
        // while it lasts.
        monkey.Fidget(10);
        game.Network.Mend();
        // A demand to update ends only with the next start.
        if (game.Sees("更新")) game.Restart();
        monkey.GoHome();
        // A second start, now on a mended network, shows whether the harm left something in the
        // save that stops the game.
        game.Restart();
        monkey.Walk("Nav/MyInventory AllTab +0.3");
        monkey.GoHome();
    }

    /// <summary>The server writes only when a season ends, so this is a mail of its kind, with the awards of the gift code.</summary>
    static string Mail(UsedWorld used)
    {
        // The awards are the first member of data whose text is a JSON array; a reply without one
        // throws here.
        var awards = JsonNode.Parse(used.Replies.First(reply => reply.Path.EndsWith("/convert")).Body)!["data"]!
            .AsObject().Select(member => $"{member.Value}").First(text => text.StartsWith('['));
        var mail = new { title = "赛季奖励", content = "请查收", createTime = World.Beginning, fromUserName = "系统邮件", toUserId = 1, ext = awards };
        return JsonSerializer.Serialize(new { code = 200, data = new[] { mail } });
    }

    static IEnumerable<DamageTrial> Frames()
    {
        var line = new ChatItem { userId = 2, nickName = "云游子", avatar = Util.ToJson(new Avatar()), msg = "你好", date = 1_772_416_800 };
        // The chat line is JSON kept as a string inside the frame's JSON, and the harms are done
        // to the outer text.
        var frame = Util.ToJson(new ResData<string> { data = Util.ToJson(line) });
        return Harm.To(frame).Select(harm => new DamageTrial($"chat {harm.Name}", (game, monkey) =>
        {
            game.Start().Wait(0.5);
            game.Do(() => game.Network.Push(harm.Text()));
            monkey.Follow("+1.5 ChatBtn +0.5");
            // The same harm comes twice: before the chat is opened, and again after.
            game.Do(() => game.Network.Push(harm.Text()));
            Recover(game, monkey);
        }));
    }
}
