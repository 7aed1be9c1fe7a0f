using System.Diagnostics;

namespace Yunji.Dev;

/// <summary>An X server of our own (Xvfb), with xdotool as its mouse and keyboard, and if asked a window manager (Openbox).</summary>
public sealed class VirtualDisplay : IDisposable
{
    readonly Process server;
    readonly Process? manager;

    public VirtualDisplay(bool windowManager = false)
    {
        // At this height the game sizes its window to 563×1000.
        server = Process.Start(new ProcessStartInfo("Xvfb", $"-displayfd 1 -screen 0 {Width}x{Height}x24 -nolisten tcp -noreset")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new DriverException("Xvfb did not start."));
        if (!windowManager) return;
        manager = Start("openbox");
        for (var tries = 0; Run("wmctrl", "-m") is null; tries++)
        {
            if (tries == 100) throw new DriverException("Openbox did not start.");
            Thread.Sleep(100);
        }
    }

    public static int Width => 1280;

    public static int Height => 1112;

    public string Name { get; }

    /// <summary>Starts a program on this display, with no sound card unless one is named.</summary>
    /// <param name="soundFile">Where a sound card of SDL's would write what it is given, as float32 stereo.</param>
    public Process Start(string program, IEnumerable<string> arguments, string? soundFile)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = Name, ["LC_ALL"] = "C.UTF-8", ["SDL_VIDEO_DRIVER"] = "x11", ["SDL_AUDIO_DRIVER"] = "none" },
        };
        if (soundFile is not null) (start.Environment["SDL_AUDIO_DRIVER"], start.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"]) = ("disk", soundFile);
        return Process.Start(start)!;
    }

    public Process Start(string program, params IEnumerable<string> arguments) => Start(program, arguments, soundFile: null);

    public string Xdotool(params string[] arguments) =>
        Run("timeout", ["90", "xdotool", .. arguments]) ?? throw new DriverException($"xdotool {string.Join(' ', arguments)} failed.");

    /// <summary>The output of a tool run on this display, or null if it failed.</summary>
    public string? Run(string tool, params IEnumerable<string> arguments)
    {
        using var run = Start(tool, arguments);
        var output = run.StandardOutput.ReadToEnd();
        run.WaitForExit();
        return run.ExitCode == 0 ? output.Trim() : null;
    }

    /// <summary>Waits for the game's window and gives it the keyboard, as a window manager would.</summary>
    public string FocusGame()
    {
        var window = Xdotool("search", "--sync", "--onlyvisible", "--class", "yunji").Split('\n')[0];
        Xdotool("windowfocus", "--sync", window);
        return window;
    }

    public void Dispose()
    {
        if (manager is not null)
        {
            manager.Kill();
            manager.WaitForExit();
            manager.Dispose();
        }
        // Asked politely, the server takes its socket with it.
        Process.Start("sh", ["-c", $"kill {server.Id}"]).WaitForExit();
        server.WaitForExit();
        server.Dispose();
    }
}
