namespace Yunji.Dev;

public sealed class WindowRows : IBenchRows
{
    public IEnumerable<BenchRow> Rows() =>
    [
        new("first_frame_ms", () => Enumerable.Range(0, 3).Select(_ => InWindow(FirstFrame)).Percentile(50)),
        new("idle_cpu_pct", () => InWindow(IdleCpu)),
        new("hidden_cpu_pct", () => InWindow(HiddenCpu)),
    ];

    static double FirstFrame(PublishedGame game, VirtualDisplay display) => game.MillisecondsUntilShown();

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
