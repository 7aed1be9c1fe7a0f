using System.Diagnostics;
using Yunji.Desktop;

namespace Yunji.Dev;

/// <summary>The very program that ./run starts, in a real window, watched from outside through its log.</summary>
public sealed class PublishedGame : IDisposable
{
    const int WindowWidth = 563, NavLine = 960;

    readonly Stopwatch age = Stopwatch.StartNew();
    readonly VirtualDisplay display;
    readonly Process process;
    readonly string log;
    string? window;

    public PublishedGame(VirtualDisplay display, string data)
    {
        this.display = display;
        log = Path.Combine(data, LogFile.Name);
        if (File.Exists(log)) File.Delete(log);
        process = display.Start("dotnet", Path.Combine(AssetFolder.Find(), "../artifacts/game/Yunji.Desktop.dll"), "--data", data);
    }

    string Window => window ??= display.FocusGame();

    string? Scene => File.ReadLines(log).LastOrDefault(line => line.Contains(GameLoop.ShownNotice))?.Split(' ')[^1];

    /// <summary>The milliseconds from the start of the process until a scene, or any scene, is first on the screen.</summary>
    public double MillisecondsUntilShown(string scene = "")
    {
        while (!File.Exists(log) || !File.ReadAllText(log).Contains(GameLoop.ShownNotice + scene))
        {
            if (process.HasExited || age.Elapsed.TotalSeconds > 30) throw new DriverException($"The window never showed {scene}.");
            Thread.Sleep(5);
        }
        return age.Elapsed.TotalMilliseconds;
    }

    public PublishedGame Focus() => After("windowfocus", "--sync", Window);

    public PublishedGame Unfocus()
    {
        Focus();
        return After("windowfocus", display.Xdotool("search", "--maxdepth", "0", "--name", ""));
    }

    public PublishedGame Hide() => After("windowunmap", "--sync", Window);

    /// <summary>Clicks a scene's button in the bottom bar until the scene shows. Escape closes whatever was in the way.</summary>
    public PublishedGame Visit(string scene)
    {
        var x = (Nav.navList.ToList().IndexOf(scene) + 0.5) * WindowWidth / Nav.navList.Count();
        for (var attempt = 0; attempt < 10; attempt++)
        {
            After("mousemove", "--window", Window, $"{x:0}", $"{NavLine}", "click", "--delay", "10", "1");
            if (SpinWait.SpinUntil(() => Scene == scene, TimeSpan.FromSeconds(1))) return this;
            After("key", "Escape");
        }
        throw new DriverException($"The window never showed {scene}.");
    }

    public double ResidentMegabytes()
    {
        process.Refresh();
        return process.WorkingSet64 / 1024.0 / 1024;
    }

    /// <summary>The share of one core that it uses, once the work of starting, and of optimising hot code, has died down.</summary>
    public double CpuPercent()
    {
        Thread.Sleep(TimeSpan.FromSeconds(12));
        var (used, since) = (ProcessorTime(), age.Elapsed);
        Thread.Sleep(TimeSpan.FromSeconds(10));
        return 100 * (ProcessorTime() - used) / (age.Elapsed - since);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    PublishedGame After(params string[] xdotool)
    {
        display.Xdotool(xdotool);
        return this;
    }

    TimeSpan ProcessorTime()
    {
        process.Refresh();
        return process.TotalProcessorTime;
    }
}
