/*
 * Drives a simulated game through sign-in, update notices, clock checks, the end of a session,
 * HTTP replies and timed uploads. A test either makes a World with server settings and launches a
 * game from it, or takes a ready game from Driver.NewGame, then taps, waits or restarts and checks
 * what the player sees. Outcomes are also read from shared statics such as hubFlag and Util, so
 * they describe the game that is running at that moment.
 */
using Yunji.Server;

namespace Yunji.Tests;

public class SessionTests
{
    /// <summary>
    /// Parts compare as numbers, so 1.3 is newer than 1.2.10 although it has fewer parts. A missing
    /// part counts as zero, which makes 1.2.0 equal to 1.2, and an offered version that is empty or
    /// holds a letter is never newer.
    /// </summary>
    [Theory]
    [InlineData("1.2.4", "1.2.3", true)]
    [InlineData("1.2.3", "1.2.3", false)]
    [InlineData("1.2.10", "1.3.0", false)]
    [InlineData("1.3", "1.2.10", true)]
    [InlineData("1.2.0", "1.2", false)]
    [InlineData("2.0b", "1.0", false)]
    [InlineData("", "1.0", false)]
    public void VersionsCompareNumberByNumber(string offered, string installed, bool newer) =>
        Assert.Equal(newer, GameManager.IsNewer(offered, installed));

    [Fact]
    public void AForcedUpdateOutlastsScenesAndRestarts()
    {
        using var world = new World(new ServerSettings { LatestApp = new(VersionName: "99.0", VersionDesc: "大更新", ForceFlag: true) });
        var game = world.Launch(settings: settings => settings with { UpdateLink = "https://example.org/new" });
        game.SignIn();
        game.Restart();
        game.Load("Roles");
        // Escape must not dismiss a forced notice. Even after the button has opened the link, the
        // text stays and LogoutBtn behind it remains out of reach.
        game.Escape();
        game.Tap("Dialog/SubmitBtn");
        game.Expect("大更新");
        Assert.Equal("https://example.org/new", game.Host.OpenedLink);
        Assert.False(game.CanTap("LogoutBtn"));
    }

    [Fact]
    public void AForcedUpdateWithNoPageSaysWhereTheNewVersionIsAndClosesTheGame()
    {
        using var world = new World(new ServerSettings { LatestApp = new(VersionName: "99.0", VersionDesc: "大更新", ForceFlag: true) });
        var game = world.Launch();
        game.SignIn();
        game.Expect("请向服务器的管理者索取新版本");
        game.Tap("Dialog/SubmitBtn");
        Assert.True(game.Host.QuitAsked);
    }

    [Fact]
    public void AnOptionalUpdateWithNoPageRefusesItsDarkButtonAndStaysToBeClosed()
    {
        using var world = new World(new ServerSettings { LatestApp = new(VersionName: "99.0", VersionDesc: "小更新") });
        var game = world.Launch();
        game.SignIn();
        game.Tap("Dialog/SubmitBtn");
        game.Expect("尚未设置更新链接");
        // The button with no link answers with a message but leaves the dialog up, so only
        // CancelBtn removes it.
        Assert.True(game.Has("Dialog"));
        game.Tap("Dialog/CancelBtn");
        Assert.False(game.Has("Dialog"));
    }

    [Fact]
    public void AnOptionalUpdateIsOfferedOnceInFiveMinutes()
    {
        using var world = new World(new ServerSettings { LatestApp = new(VersionName: "99.0", VersionDesc: "小更新") });
        var game = world.Launch();
        game.SignIn();
        game.Tap("Dialog/CancelBtn");
        // The two restarts add up to 300 seconds: at 290 the notice is still held back, and 10
        // more bring it round again.
        game.Restart(TimeSpan.FromSeconds(290));
        game.ExpectNo("小更新");
        game.Restart(TimeSpan.FromSeconds(10));
        game.Expect("小更新");
    }

    /// <summary>
    /// Exactly 60 seconds of skew still passes and 61 does not; a clock an hour behind fails as
    /// well. A failed check leaves gm.now at zero or less, shows the warning and stores a
    /// cheatCount of 1.
    /// </summary>
    [Theory]
    [InlineData(60, true)]
    [InlineData(61, false)]
    [InlineData(-3600, false)]
    public void AClockThatIsOffByOverAMinuteStopsPlay(int skew, bool trusted)
    {
        using var game = Driver.NewGame();
        game.Clock.Skew = TimeSpan.FromSeconds(skew);
        game.Restart(TimeSpan.FromMinutes(10));
        Assert.Equal((trusted, !trusted, trusted ? null : "1"), (gm.now > 0, game.Sees("检测到系统时间异常！"), game.Stored("cheatCount")));
    }

    [Fact]
    public void TheClockIsCheckedAgainOnlyWhenTheLastCheckIsOld()
    {
        using var game = Driver.NewGame();
        game.Network.Refuse("/public/now");
        // The time address already refuses here, so play going on proves that a recent check is
        // reused instead of asked for again. After 120 seconds the same focus does ask, and fails.
        game.Focus(true);
        Assert.True(gm.now > 0);

        game.Wait(120);
        game.Focus(true);
        game.Expect("连接服务器异常，请尝试重新进入游戏！");
        game.Tap("Dialog/SubmitBtn");
        Assert.True(game.Host.QuitAsked);

        // With no network whatever the player gets a different message from the one for a server
        // that doesn't answer.
        game.Network.Reachable = false;
        game.Restart();
        game.Expect("请连接网络！");
    }

    [Fact]
    public void AnEndedSessionSignsOutAndSaysWhy()
    {
        using var world = new World();
        var first = world.NewGame();
        first.Quit();
        // A second launch with the same OpenId signs in while the first game is closed, which ends
        // the session that the first one still holds.
        world.Launch(2, settings => settings with { OpenId = first.Settings.OpenId }).SignIn();
        first.Start();
        first.Do(() =>
        {
            // The start itself may already have led back to Login, so the request is sent only
            // while the hub is up.
            if (hubFlag) gm.GetEmailList();
        });

        Assert.Equal(("Login", false, ""), (first.Scene, hubFlag, Util.GetUserInfo().token));
        first.Expect("登录已失效");
        first.SignIn();
        Assert.Equal("Roles", first.Scene);
    }

    /// <summary>
    /// Under HTTP 200 the data decides, so 7 is delivered despite the code of 500 beside it. A body
    /// that can't be read fails with an empty message and no toast, while a readable error uses its
    /// msg, or the HTTP status where there is none.
    /// </summary>
    [Theory]
    [InlineData(200, """{"code":500,"data":7}""", "got 7", null)]
    [InlineData(200, "<html>", "failed ", null)]
    [InlineData(500, "", "failed ", null)]
    [InlineData(500, """{"code":500}""", "failed HTTP 500", "HTTP 500")]
    [InlineData(400, """{"code":400,"msg":"不可"}""", "failed 不可", "不可")]
    public void EveryReplyReachesOneCallback(int status, string body, string outcome, string? toast)
    {
        using var game = Driver.NewGame();
        List<string> heard = [];
        game.Network.Answer("/probe", status, body);
        game.Do(() => HttpUtil.Get<int>(gm, "/probe", data => heard.Add($"got {data}"), error => heard.Add($"failed {error}")));
        Assert.Equal([outcome], heard);
        Assert.Equal(toast, game.Has("Msg") ? game.TextOf("Msg") : null);
    }

    [Fact]
    public void TheLineUpAndTheSaveGoUpEveryTenMinutes()
    {
        using var game = Driver.NewGame();
        int Published() => game.Network.Calls.Count(call => call.Url.EndsWith("/userBattleArray/sync"));
        // A new game has published its line-up once and uploaded no save; 610 seconds later each
        // count has risen by one.
        Assert.Equal((1, 0), (Published(), game.Network.Uploads.Count));
        game.Wait(610);
        Assert.Equal((2, 1), (Published(), game.Network.Uploads.Count));

        // Once logoutFlag is set, neither two further periods nor a pause may send anything.
        game.Do(() => Util.logoutFlag = true);
        game.Wait(1300);
        game.Pause();
        Assert.Equal((2, 1), (Published(), game.Network.Uploads.Count));
    }
}
