namespace Yunji.Tests;

public sealed class OpenIdTests : IDisposable
{
    readonly Driver game = Driver.NewGame(settings: settings => settings with { OpenId = null });

    public void Dispose() => game.Dispose();

    string Secret => InGame(() => Platform.Current.Secrets["openId"])!;

    string Server => InGame(() => Common.Current.remoteUrl);

    List<string> Sent => [.. game.Network.Calls.Where(call => call.Url.Contains("/user/login"))
        .Select(call => Util.FromJson<UserInfo>(Util.Decode(call.Body!))!.openId)];

    [Fact]
    public void EachServerIsSentAnOpenIdOfItsOwn()
    {
        var here = OpenIds.ForServer(Secret, Server);
        Assert.Equal([here], Sent.Distinct());
        Assert.DoesNotContain(here, new[] { Secret, OpenIds.ForServer(Secret, "https://game.example.com") });
        Assert.Equal(here, OpenIds.ForServer(Secret, Server.ToUpperInvariant() + "/"));
    }

    [Fact]
    public void ARoleMadeWithTheSecretItselfKeepsItEvenWhenItsSaveIsLost()
    {
        var made = SignInAsBefore();
        var kept = Util.ToJson(new AccountSecrets(made.password, made.token, Secret));
        game.Do(() => Platform.Current.Secrets[$"login {made.id} {Server}"] = kept);
        game.Put("userInfo", Util.ToJson(made.WithoutSecrets()));
        game.Restart();
        game.Do(() => Util.Logout());
        game.Network.Calls.Clear();
        game.SignIn();
        Assert.Equal([Secret], Sent);
        Assert.Equal((made.id, Secret), (Util.GetUserInfo().id, Util.GetUserInfo().openId));

        game.Settings = game.Settings with { OpenId = Secret };
        game.Restart();
        Assert.Equal((made.id, Secret), (Util.GetUserInfo().id, Util.GetUserInfo().openId));
        Assert.NotEqual("", Util.GetUserInfo().token);

        game.Quit();
        Directory.Delete(Path.Combine(game.Settings.Data, "saves"), recursive: true);
        game.Start().SignIn();
        Assert.Equal((made.id, "Roles"), (Util.GetUserInfo().id, game.Scene));
    }

    /// <summary>Every server was once sent the secret itself.</summary>
    UserInfo SignInAsBefore()
    {
        var body = Util.Encode(Util.ToJson(new UserInfo { openId = Secret }));
        var call = new HttpCall(HttpMethod.Post, $"{Server}/ys/user/login?code=&area=", body);
        HttpReply? reply = null;
        game.Do(() => Platform.Current.Http.Send(call, arrived => reply = arrived));
        return Util.FromJson<ResData<UserInfo>>(reply!.Body)!.data!;
    }

    T InGame<T>(Func<T> read)
    {
        game.Game.Enter();
        return read();
    }
}
