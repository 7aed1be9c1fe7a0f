/*
 * Tests which ids a game puts in its sign-in requests: openId holds an id made from the computer's
 * secret and the server's address, and formerIds holds the secret itself while a role made with it
 * has still to be found. SignInAsBefore makes such a role by posting the secret, and Sent decodes
 * the recorded login calls so that a test can compare what went out. Several games can run in one
 * test while Platform.Current and Common.Current answer for one at a time, so InGame enters the
 * field's game before it reads them.
 */
namespace Yunji.Tests;

public sealed class OpenIdTests : IDisposable
{
    readonly Driver game = Driver.NewGame(settings: settings => settings with { OpenId = null });

    public void Dispose() => game.Dispose();

    string Secret => InGame(() => Platform.Current.Secrets[OpenIds.SecretName])!;

    string Server => InGame(() => Common.Current.remoteUrl);

    /// <summary>The records that the game has signed in with.</summary>
    internal static List<UserInfo> Sent(Driver player) => [.. player.Network.Calls.Where(call => call.Url.Contains("/user/login"))
        .Select(call => Util.FromJson<UserInfo>(Util.Decode(call.Body!))!)];

    /// <summary>
    /// The id follows the meaning of the address and not its spelling: letter case, the default
    /// port 443 and trailing slashes change nothing, but another port gives another id.
    /// </summary>
    [Fact]
    public void EachServerIsSentAnOpenIdOfItsOwn()
    {
        var here = OpenIds.ForServer(Secret, Server);
        // Distinct lets the game sign in more than once, as long as each request carried the same
        // id.
        Assert.Equal([here], Sent(game).Select(sent => sent.openId).Distinct());
        Assert.DoesNotContain(here, new[] { Secret, OpenIds.ForServer(Secret, "https://game.example.com") });
        Assert.All(new[] { "HTTPS://Game.Example.com/", "https://game.example.com:443", "https://game.example.com//" }, written =>
            Assert.Equal(OpenIds.ForServer(Secret, "https://game.example.com"), OpenIds.ForServer(Secret, written)));
        Assert.NotEqual(OpenIds.ForServer(Secret, "http://game.example.com"), OpenIds.ForServer(Secret, "http://game.example.com:8080"));
    }

    [Fact]
    public void ARoleMadeWithTheSecretItselfSendsItOnceMoreAndThenOnlyTheServersOwnId()
    {
        using var older = game.World.Launch(4, settings => settings with { OpenId = null });
        older.Do(() => Platform.Current.Secrets[OpenIds.SecretName] = "secret-of-an-older-game");
        var made = SignInAsBefore(older, "secret-of-an-older-game");
        // An older version kept the login under the address as the player wrote it.
        var kept = Util.ToJson(new AccountSecrets(made.password, made.token, "secret-of-an-older-game"));
        // Platform.Current.Secrets is evaluated before the key, whose Server enters the other
        // game, so the entry still lands in the store of the older one.
        older.Do(() => Platform.Current.Secrets[$"login {made.id} {Server.ToUpperInvariant()}"] = kept);
        // The stored user info has no secrets, so the token seen after the restart must come from
        // the login entry, found although its address is in capitals.
        older.Put("userInfo", Util.ToJson(made.WithoutSecrets()));
        older.Restart();
        Assert.Equal(made.token, Util.GetUserInfo().token);

        var here = OpenIds.ForServer("secret-of-an-older-game", Server);
        // The first sign-in offers the secret as a former id; the second must send an empty list,
        // as the role now answers to the server's own id.
        foreach (var expected in new[] { (List<string>)["secret-of-an-older-game"], [] })
        {
            older.Do(() => Util.Logout());
            // Without this the second pass would also count the first one's request, and
            // Assert.Single would fail.
            older.Network.Calls.Clear();
            older.SignIn();
            var sent = Assert.Single(Sent(older));
            Assert.Equal(here, sent.openId);
            Assert.Equal(expected, sent.formerIds);
            Assert.Equal((made.id, here), (Util.GetUserInfo().id, Util.GetUserInfo().openId));
        }
        older.Do(() => Assert.DoesNotContain(Platform.Current.Secrets.Names.Where(name => name.StartsWith("login ")),
            name => Platform.Current.Secrets[name]!.Contains("secret-of-an-older-game")));
    }

    /// <summary>
    /// The game has already signed in with the server's own id, so the role made here with the bare
    /// secret competes with the one under that id.
    /// </summary>
    [Fact]
    public void ARoleMadeWithTheSecretItselfIsNotHiddenByANewerRoleOfTheSameSecret()
    {
        var made = SignInAsBefore(game, Secret);
        // Password and token stay empty, so of the kept login only the open id can lead back to
        // the role.
        game.Do(() => Platform.Current.Secrets[$"login {made.id} {Server}"] = Util.ToJson(new AccountSecrets("", "", Secret)));
        game.Put("userInfo", Util.ToJson(made.WithoutSecrets()));
        // The second pass shows that the role is still found after the first sign-in has changed
        // what is kept.
        for (var signIn = 0; signIn < 2; signIn++)
        {
            game.Restart();
            game.Do(() => Util.Logout());
            game.SignIn();
            Assert.Equal(made.id, Util.GetUserInfo().id);
        }
    }

    [Fact]
    public void ASecretBroughtFromAnotherComputerGoesOnlyToAServerWhereOlderGamesMadeRoles()
    {
        var brought = Driver.NewGame(2, settings => settings with { OpenId = "secret-of-a-newer-game" });
        // A request with no list fails too: its Contains gives null, and null != false is true.
        Assert.DoesNotContain(Sent(brought), sent => sent.formerIds?.Contains("secret-of-a-newer-game") != false);
        brought.Quit();

        var made = SignInAsBefore(game, "secret-of-an-older-game");
        using var elsewhere = game.World.Launch(3, settings => settings with { OpenId = "secret-of-an-older-game" });
        elsewhere.SignIn();
        var here = OpenIds.ForServer("secret-of-an-older-game", Server);
        // The first request only says that the secret is withheld and holds it 0 times; the second
        // holds it once. On the other server, where no role was made with the secret, it was never
        // sent.
        Assert.Equal([(here, true, 0), (here, false, 1)],
            Sent(elsewhere).Select(sent => (sent.openId, sent.secretWithheld, sent.formerIds!.Count(id => id == "secret-of-an-older-game"))));
        Assert.Equal("Roles", elsewhere.Scene);
        Assert.Equal(made.id, Util.GetUserInfo().id);

        // Once the secret has been sent here, one request with the server's own id and no former
        // ids is enough.
        elsewhere.Do(() => Util.Logout());
        elsewhere.Network.Calls.Clear();
        elsewhere.SignIn();
        Assert.Equal(here, Assert.Single(Sent(elsewhere)).openId);
        Assert.Equal([], Assert.Single(Sent(elsewhere)).formerIds!);
    }

    /// <summary>Every server was once sent the secret itself.</summary>
    internal static UserInfo SignInAsBefore(Driver player, string secret)
    {
        // Posting directly goes around the game's own sign-in, which would turn the secret into an
        // id for this server.
        var body = Util.Encode(Util.ToJson(new UserInfo { openId = secret }));
        HttpReply? reply = null;
        // The reply is read as soon as Do returns, so the callback must have run by then.
        player.Do(() => Platform.Current.Http.Send(
            new HttpCall(HttpMethod.Post, $"{Common.Current.remoteUrl}/ys/user/login?code=&area=", body), arrived => reply = arrived));
        return Util.FromJson<ResData<UserInfo>>(reply!.Body)!.data!;
    }

    T InGame<T>(Func<T> read)
    {
        game.Game.Enter();
        return read();
    }
}
