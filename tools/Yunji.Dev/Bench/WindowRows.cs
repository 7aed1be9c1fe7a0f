using Yunji.Desktop;
using Yunji.Server;

namespace Yunji.Dev;

public sealed class WindowRows : IBenchRows
{
    public IEnumerable<BenchRow> Rows() =>
    [
        new("first_frame_ms", () => Enumerable.Range(0, 3).Select(_ => InWindow(FirstFrame)).Percentile(50)),
        new("home_ms", () => Enumerable.Range(0, 3).Select(_ => UntilHome()).Percentile(50)),
        new("idle_cpu_pct", () => InWindow(IdleCpu)),
        new("hidden_cpu_pct", () => InWindow(HiddenCpu)),
    ];

    static double FirstFrame(PublishedGame game, VirtualDisplay display) => game.MillisecondsUntilShown();

    /// <summary>Starts the game on the data folder of a player who has been through the intro.</summary>
    static double UntilHome()
    {
        using var data = new ScratchFolder();
        using (var world = new World(new ServerSettings { DataFolder = data[EmbeddedServer.Folder] }))
            world.NewGame(settings: settings => settings with { Data = data.Path }).Quit();
        using var display = new VirtualDisplay();
        using var game = new PublishedGame(display, data.Path);
        return game.MillisecondsUntilShown("Home");
    }

    static double IdleCpu(PublishedGame game, VirtualDisplay display)
    {
        display.FocusGame();
        return game.CpuPercent();
    }

    static double HiddenCpu(PublishedGame game, VirtualDisplay display)
    {
        display.Xdotool("windowunmap", "--sync", display.FocusGame());
        return game.CpuPercent();
    }

    static double InWindow(Func<PublishedGame, VirtualDisplay, double> measure)
    {
        using var data = new ScratchFolder();
        using var display = new VirtualDisplay();
        using var game = new PublishedGame(display, data.Path);
        return measure(game, display);
    }
}
