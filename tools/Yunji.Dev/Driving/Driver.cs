using Yunji.Desktop;

namespace Yunji.Dev;

/// <summary>
/// One player of the real game, without a window. After each call the static names (<c>gm</c>, <c>Util</c>) mean this player's game.
/// An exception that the game logs, or a resource that it misses, fails the call in which it happens.
/// </summary>
public sealed partial class Driver : IDisposable
{
    readonly Random rules, cosmetic;
    readonly List<Exception> faults = [];
    DataFolder? data;
    GameSession? session;
    CountedErrands errands = null!;
    bool ownsWorld;

    internal Driver(World world, int seed, Settings settings)
    {
        (World, Settings) = (world, settings);
        (rules, cosmetic) = (new Random(seed), new Random(~seed));
        Clock = new DeviceClock(world.Clock);
        Network = new SimulatedNetwork(world);
    }

    public World World { get; }

    /// <summary>A change holds from the next start.</summary>
    public Settings Settings { get; set; }

    /// <summary>What the game plays its sounds on from the next start. With none it is silent.</summary>
    public IAudio? Audio { get; set; }

    public DeviceClock Clock { get; }
    public SimulatedNetwork Network { get; }

    /// <summary>Remembers the links that were opened and whether the game asked to quit.</summary>
    public NoHost Host { get; private set; } = new();

    public List<string> Log { get; } = [];

    /// <summary>Resource paths that a test feeds the game on purpose, and whose absence is no fault.</summary>
    public HashSet<string> MayBeMissing { get; } = [];

    public bool AnyMayBeMissing { get; set; }

    public RunningGame Game => session?.Game.Enter() ?? throw new DriverException("The game is not running.");
    public Stage Stage => Game.Stage;
    public GameManager Hub => Game.Hub ?? throw new DriverException($"Nobody is signed in.\n{Describe()}");
    public string Scene => Stage.SceneName;

    /// <summary>A lone player, in a world of their own, who has just started the game.</summary>
    public static Driver Launch(int seed = 1, Func<Settings, Settings>? settings = null) => Alone(world => world.Launch(seed, settings));

    /// <summary>A lone player, in a world of their own, on the home screen of a new game.</summary>
    public static Driver NewGame(int seed = 1, Func<Settings, Settings>? settings = null) => Alone(world => world.NewGame(seed, settings));

    public Driver Start()
    {
        data = new DataFolder(Settings.Data);
        Host = new NoHost();
        session = new GameSession(
            Settings, data, new Surroundings(Clock, rules, cosmetic, World.Route, Host, Audio, stage => errands = new(stage.Post)));
        Game.Platform = Network.StandBefore(Game.Platform, errands);
        Stage.Logged += Log.Add;
        Stage.Failed += faults.Add;
        Stage.Resources.Missing += NoteMissing;
        session.Start();
        Focus(true);
        return this;
    }

    /// <summary>Closes the game as the window's button does.</summary>
    public void Quit()
    {
        Abandon();
        ThrowFaults();
    }

    /// <summary>Quits, lets time pass and starts again.</summary>
    public void Restart(TimeSpan after = default)
    {
        Quit();
        World.Clock.Advance(after);
        Start();
    }

    public void Focus(bool focused) => Do(() => Stage.FocusChanged.Raise(focused));

    /// <summary>The notice that minimising gives.</summary>
    public void Pause() => Do(Stage.Paused.Raise);

    /// <summary>Runs code in this player's game, such as opening a popup, and lets the screen and the replies catch up.</summary>
    public void Do(Action action)
    {
        Game.Enter();
        action();
        Settle();
    }

    /// <summary>Goes straight to a scene.</summary>
    public void Load(string scene) => Do(() => Stage.LoadScene(scene));

    public void Dispose()
    {
        try
        {
            Quit();
        }
        finally
        {
            if (ownsWorld) World.Dispose();
        }
    }

    internal void Abandon()
    {
        session?.Dispose();
        data?.Dispose();
        (session, data) = (null, null);
        Network.StepAside();
    }

    static Driver Alone(Func<World, Driver> begin)
    {
        var world = new World();
        try
        {
            var driver = begin(world);
            driver.ownsWorld = true;
            return driver;
        }
        catch
        {
            world.Dispose();
            throw;
        }
    }

    void NoteMissing(string path)
    {
        if (!AnyMayBeMissing && !MayBeMissing.Contains(path)) faults.Add(new FileNotFoundException($"There is no resource \"{path}\"."));
    }

    void ThrowFaults()
    {
        if (faults is not [var first, ..]) return;
        var report = string.Join('\n', faults.Select(fault => $"{fault}").Distinct().Take(5));
        faults.Clear();
        throw new DriverException($"The game failed: {report}", first);
    }
}
