using Microsoft.Extensions.Time.Testing;

namespace Yunji.Tests;

/// <summary>A game without scenes or a server, for tests of the rules: a seed, a clock that the test moves, and a signed-in hub.</summary>
public sealed class TestGame
{
    public const int AccountId = 1024;

    public static readonly Resources Assets = new(FindAssets());

    public TestGame(int seed = 1)
    {
        Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("UTC+8", TimeSpan.FromHours(8), "UTC+8", "UTC+8"));
        Stage = new Stage(Assets, new Random(seed));
        Game = new RunningGame { Stage = Stage, Clock = Clock, Random = new Random(seed), Preferences = Preferences }.Enter();
        Util.SetUserInfo(new UserInfo { id = AccountId, token = "token", nickName = "云中客", createTime = Util.Now });
        RestartHub();
    }

    /// <summary>Starts at noon, local time.</summary>
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 3, 15, 4, 0, 0, TimeSpan.Zero));

    public MemoryPreferences Preferences { get; } = new();

    public Stage Stage { get; }

    public RunningGame Game { get; }

    /// <summary>The texts on the screen, such as toasts and dialogs.</summary>
    public IEnumerable<string> Texts => Stage.Canvas.Descendants().OfType<Label>().Select(label => label.Text);

    /// <summary>Ends the hub and makes a new one, which knows only what was stored.</summary>
    public void RestartHub()
    {
        Game.Hub?.Node.Destroy();
        Stage.Keep(new Node("Hub")).Attach(new GameManager());
    }

    public void NextFrame() => Stage.Tick(0);

    /// <summary>Lets time pass on the clock and in the game alike, a second at a time.</summary>
    public void Wait(int seconds)
    {
        NextFrame();
        for (var second = 0; second < seconds; second++)
        {
            Clock.Advance(TimeSpan.FromSeconds(1));
            Stage.Tick(1);
        }
    }

    static string FindAssets()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!Directory.Exists(Path.Combine(folder.FullName, "assets"))) folder = folder.Parent!;
        return Path.Combine(folder.FullName, "assets");
    }
}
