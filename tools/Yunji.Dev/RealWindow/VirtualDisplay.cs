using System.Diagnostics;

namespace Yunji.Dev;

/// <summary>An X server of our own (Xvfb), with xdotool as its mouse and keyboard.</summary>
public sealed class VirtualDisplay : IDisposable
{
    readonly Process server;

    public VirtualDisplay()
    {
        // At this height the game sizes its window to 563×1000.
        server = Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1280x1112x24 -nolisten tcp -noreset")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new DriverException("Xvfb did not start."));
    }

    public string Name { get; }

    /// <summary>Starts a program on this display, with no sound card.</summary>
    public Process Start(string program, params IEnumerable<string> arguments) => Process.Start(new ProcessStartInfo(program, arguments)
    {
        RedirectStandardInput = true,
        RedirectStandardOutput = true,
        Environment = { ["DISPLAY"] = Name, ["LC_ALL"] = "C.UTF-8", ["SDL_VIDEO_DRIVER"] = "x11", ["SDL_AUDIO_DRIVER"] = "none" },
    })!;

    public string Xdotool(params string[] arguments)
    {
        using var xdotool = Start("timeout", ["90", "xdotool", .. arguments]);
        var output = xdotool.StandardOutput.ReadToEnd();
        xdotool.WaitForExit();
        return xdotool.ExitCode == 0 ? output.Trim() : throw new DriverException($"xdotool {string.Join(' ', arguments)} failed.");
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
        // Asked politely, the server takes its socket with it.
        Process.Start("sh", ["-c", $"kill {server.Id}"]).WaitForExit();
        server.WaitForExit();
        server.Dispose();
    }
}
