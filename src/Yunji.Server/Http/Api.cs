using System.Globalization;

namespace Yunji.Server;

/// <summary>The table of paths, and the way from a request to its reply.</summary>
sealed class Api
{
    const int SmallBody = 32 * 1024;
    const int LineUpBody = 2 * 1024 * 1024;

    readonly World world;
    readonly FailureLog failures;
    readonly Dictionary<string, Route> routes;

    public Api(World world, ILogger log)
    {
        this.world = world;
        failures = new FailureLog(log);
        routes = new()
        {
            ["/ys/public/now"] = Open(Get(_ => world.Clock.GetUtcNow().ToUnixTimeSeconds())),
            ["/ys/public/getLastArea"] = Open(Get(_ => world.Settings.Areas)),
            ["/ys/public/addresses"] = Open(Get(_ => world.Addresses.All)),
            ["/ys/appInfo/last"] = Open(Get(_ => world.Settings.LatestApp)),
            ["/ys/user/login"] = Open(Post<UserInfo>(SignIn)),
            ["/ys/user/getLinkUserList"] = Get(call => world.Accounts.LinkedRoles(call.Role)),
            ["/ys/user/updateById"] = Post<UserInfo>((call, user) => world.Accounts.UpdateProfile(call.Role, user)),
            ["/ys/userBattleArray/sync"] = Post<UserBattleArray>((call, team) => world.LineUps.Publish(call.Role, team), LineUpBody),
            ["/ys/userBattleArray/getDetail"] = Get(call => world.LineUps.Detail(call.Role, call.Number("userId"))),
            ["/ys/userBattleArray/listTopByPower"] = Get(call => world.LineUps.TopByPower(call.Role)),
            ["/ys/userBattleArray/listTopByIntegral"] =
                Get(call => world.Arena.Serve(call.Role, world.LineUps.TopByPoints(call.Role, world.Seasons.End))),
            ["/ys/userBattleArray/battle"] = Post<BattleInfo>((call, fight) => world.Arena.Report(call.Role, fight)),
            ["/ys/userBattleArray/record"] = Get(call => world.Arena.Records(call.Role)),
            ["/ys/wishBattleArray/sync"] = Post<UserBattleArray>((call, team) => world.Wishes.Publish(call.Role, team), LineUpBody),
            ["/ys/wishBattleArray/getDetail"] = Get(call => world.Wishes.Detail(call.Role, call.Number("userId"))),
            ["/ys/wishBattleArray/listTop"] = Get(call => world.Wishes.Top(call.Role)),
            ["/ys/bossDamageRank/add"] = Post<BossDamageRank>((call, report) => world.Bosses.Report(call.Role, report)),
            ["/ys/bossDamageRank/listTop"] = Get(call => world.Bosses.Top(call.Role.Area, call.Number("fiveElement"))),
            ["/ys/email/list"] = Get(call => world.Mailbox.HandOut(call.Role, call.Texts("held"))),
            ["/ys/giftCode/convert"] = Post<GiftCode>((call, gift) => world.GiftCodes.Redeem(call.Role, gift)),
            ["/ys/oss/sts"] = new(HttpMethods.Get, async call => await world.Cloud.IssueCredentials(call.Role)),
        };
    }

    public async Task Handle(HttpContext http)
    {
        try
        {
            if (world.Cloud is OwnStore store && http.Request.Path.StartsWithSegments(OwnStore.Bucket))
                await store.Handle(http);
            else if (http.Request.Path == "/ys/chat")
                await world.Chat.Handle(http);
            else
                await Envelope.Reply(http, StatusCodes.Status200OK, null, await Answer(http.Request));
        }
        catch (Refusal refusal)
        {
            await Envelope.Reply(http, refusal.Status, refusal.Message);
        }
        catch (Exception error) when (!http.RequestAborted.IsCancellationRequested && !http.Response.HasStarted)
        {
            failures.Failed(error);
            // What the answer had declared before it failed, such as a copy's length, is not what is sent now.
            http.Response.Clear();
            await Envelope.Reply(http, StatusCodes.Status500InternalServerError, "服务器繁忙，请稍后再试");
        }
    }

    ValueTask<object?> Answer(HttpRequest request)
    {
        var route = routes.GetValueOrDefault(request.Path.Value ?? "") ?? throw Refusal.NotFound("接口不存在");
        if (request.Method != route.Method) throw new Refusal(StatusCodes.Status405MethodNotAllowed, "请求方式有误");
        var role = route.NeedsToken ? world.Sessions.RoleOf(request.Headers["token"]) : null;
        world.Seasons.CatchUp();
        return route.Answer(new Call(request, role));
    }

    UserInfo SignIn(Call call, UserInfo user)
    {
        var query = call.Request.Query;
        if (!query.ContainsKey("code")) return world.Accounts.SignInByPassword(user);
        var area = string.IsNullOrWhiteSpace(query["area"]) ? (int?)null : call.Number("area");
        // An older game sends no former ids, only the id that it gives the address that it was started at, while a sect that it made
        // at another address answers to another; an earlier one sends them without asking the old address whether it answers.
        // Once the server has moved, a new account would hide that sect.
        var older = !user.AsksOldAddresses && world.Addresses.Moved;
        // A game that took a moved server for one of an earlier build misread its list, which a proxy may have failed for a moment.
        user.FindOnly |= older || user.SecretItself && world.Addresses.Moved;
        var admitted = world.Accounts.SignInByOpenId(user, area, call.Request.HttpContext.Connection.RemoteIpAddress);
        return admitted.Token is null && older ? throw UpdateFirst() : admitted;
    }

    /// <summary>What an older game is told in place of a new account: the update finds the sect.</summary>
    Refusal UpdateFirst()
    {
        var update = world.Settings.LatestApp?.VersionName is { Length: > 0 } name ? $"把游戏更新到 {name} " : "更新游戏";
        return new(StatusCodes.Status403Forbidden, $"本服已迁址，请先{update}再登录，以免找不到原来的门派");
    }

    static Route Open(Route route) => route with { NeedsToken = false };

    static Route Get(Func<Call, object?> answer) => new(HttpMethods.Get, call => new(answer(call)));

    static Route Post<T>(Func<Call, T, object?> answer, int limit = SmallBody) =>
        new(HttpMethods.Post, async call => answer(call, await RequestBody.Read<T>(call.Request, limit)));

    static Route Post<T>(Action<Call, T> act, int limit = SmallBody) => Post<T>((call, body) =>
    {
        act(call, body);
        return null;
    }, limit);

    sealed record Route(string Method, Func<Call, ValueTask<object?>> Answer, bool NeedsToken = true);

    sealed class Call(HttpRequest request, Role? role)
    {
        public HttpRequest Request => request;

        /// <summary>Who is acting. Only the token says so, never an id in a body.</summary>
        public Role Role => role ?? throw new InvalidOperationException("An open path has no role.");

        public int Number(string name) =>
            int.TryParse(request.Query[name], CultureInfo.InvariantCulture, out var number) ? number : throw Refusal.BadInput();

        /// <summary>A comma-separated list, or none when the parameter is not there at all.</summary>
        public IReadOnlySet<string>? Texts(string name) =>
            request.Query.TryGetValue(name, out var texts) ? $"{texts}".Split(',', StringSplitOptions.RemoveEmptyEntries).ToHashSet() : null;
    }
}
