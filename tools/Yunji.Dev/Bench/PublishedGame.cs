using System.Diagnostics;
using Yunji.Desktop;

namespace Yunji.Dev;

/// <summary>The very program that ./run starts, in a real window, watched from outside through its log.</summary>
public sealed class PublishedGame : IDisposable
{
    readonly Stopwatch age = Stopwatch.StartNew();
    readonly Process process;
    readonly string log;

    public PublishedGame(VirtualDisplay display, string data)
    {
        log = Path.Combine(data, LogFile.Name);
        if (File.Exists(log)) File.Delete(log);
        process = display.Start("dotnet", Path.Combine(AssetFolder.Find(), "../artifacts/game/Yunji.Desktop.dll"), "--data", data);
    }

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

    /// <summary>The share of one core that it uses, once the work of starting has died down.</summary>
    public double CpuPercent()
    {
        Thread.Sleep(TimeSpan.FromSeconds(5));
        var (used, since) = (ProcessorTime(), age.Elapsed);
        Thread.Sleep(TimeSpan.FromSeconds(5));
        return 100 * (ProcessorTime() - used) / (age.Elapsed - since);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    TimeSpan ProcessorTime()
    {
        process.Refresh();
        return process.TotalProcessorTime;
    }
}
