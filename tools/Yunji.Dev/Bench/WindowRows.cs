/*
 * Measures start times, processor load and memory of the published game on a virtual display. Each
 * measurement goes through InWindow, which builds a fresh late save, display and game, and AtHome
 * first waits for the Home scene. The two memory rows are the exception to separate runs: they
 * share one Tour.
 */
namespace Yunji.Dev;

/// <summary>The published game in its window, on a late save.</summary>
sealed class WindowRows : IBenchRows
{
    const int SceneChanges = 200;

    public IEnumerable<BenchRow> Rows()
    {
        // Growth is the difference between two readings of one process, so both rows must come
        // from the same tour.
        var memory = new Lazy<(double First, double Second)>(() => AtHome(Tour));
        return
        [
            new("first_frame_ms", () => MedianStart("")),
            new("home_ms", () => MedianStart("Home")),
            new("idle_cpu_pct", () => AtHome(game => game.Focus().Visit("Trial").CpuPercent())),
            new("roster_cpu_pct", () => AtHome(game => game.Focus().Visit("Follower").CpuPercent())),
            new("home_cpu_pct", () => AtHome(game => game.Focus().CpuPercent())),
            new("home_unfocused_cpu_pct", () => AtHome(game => game.Unfocus().CpuPercent())),
            new("hidden_cpu_pct", () => AtHome(game => game.Hide().CpuPercent())),
            new("memory_mb", () => memory.Value.First),
            new("memory_growth_mb", () => memory.Value.Second - memory.Value.First),
        ];
    }

    /// <summary>
    /// Each of the three starts has its own save and process, so none profits from what an earlier
    /// one left behind.
    /// </summary>
    static double MedianStart(string scene) =>
        Enumerable.Range(0, 3).Select(_ => InWindow(game => game.MillisecondsUntilShown(scene))).Percentile(50);

    /// <summary>The resident megabytes after so many changes of scene, and after as many again.</summary>
    static (double, double) Tour(PublishedGame game)
    {
        string[] scenes = ["Follower", "MyPetList", "Adventure", "Trial", "Home"];
        game.Focus();
        return (Round(), Round());

        double Round()
        {
            // 200 changes over five scenes make 40 rounds that end on Home (199 % 5 = 4), so both
            // readings are taken in the same scene.
            for (var change = 0; change < SceneChanges; change++) game.Visit(scenes[change % scenes.Length]);
            return game.ResidentMegabytes();
        }
    }

    static T AtHome<T>(Func<PublishedGame, T> measure) => InWindow(game =>
    {
        // Called for its waiting; the time it returns is not needed here.
        game.MillisecondsUntilShown("Home");
        return measure(game);
    });

    /// <summary>
    /// Disposal runs backwards: the game goes first, then its display, then the folder it was
    /// using.
    /// </summary>
    static T InWindow<T>(Func<PublishedGame, T> measure)
    {
        using var data = LateSave();
        using var display = new VirtualDisplay();
        using var game = new PublishedGame(display, data.Path);
        return measure(game);
    }

    /// <summary>Made by the real time, or its mail would have expired when the game opens it.</summary>
    static ScratchFolder LateSave()
    {
        // The caller owns the folder and disposes of it. The world is disposed of on return,
        // before the published game opens the same data.
        var data = new ScratchFolder();
        using var world = new World(new() { DataFolder = data[Desktop.EmbeddedServer.Folder] }, DateTimeOffset.UtcNow.AddMinutes(-5));
        world.NewGame(settings: settings => settings with { Data = data.Path }).GrowLate().Quit();
        return data;
    }
}
