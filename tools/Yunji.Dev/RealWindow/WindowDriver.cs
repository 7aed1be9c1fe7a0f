using System.Diagnostics;
using System.Text.Json;

namespace Yunji.Dev;

/// <summary>
/// Plays the game in a real window under Xvfb, with real X events and in real time. The game runs in a process of its own
/// (<see cref="WindowProbe"/>), which says where things are. Each step waits until it can be done.
/// </summary>
public sealed class WindowDriver : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60), ShortestKeyLoan = TimeSpan.FromMilliseconds(400);

    readonly ScratchFolder data = new();
    readonly VirtualDisplay display = new();
    readonly Process game;
    readonly string window;

    /// <param name="arguments">The game's own options, after <see cref="WindowProbe.InputScene"/> if that is to be shown.</param>
    public WindowDriver(params string[] arguments)
    {
        game = display.Start("dotnet", [typeof(WindowProbe).Assembly.Location, "window", .. arguments, "--data", data.Path]);
        try
        {
            window = display.FocusGame();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public void Click(string target) => Xdotool(["mousemove", "--window", window, .. SettledPoint(target).Split(' '), "click", "1"]);

    /// <summary>Types into the field that has been clicked, once it has the keyboard.</summary>
    public void Type(string text)
    {
        foreach (var letter in text.EnumerateRunes())
        {
            var before = FieldText();
            // xdotool lends a spare key to a character that the keyboard lacks. A busy game may look it up too late, and find nothing.
            for (var loan = ShortestKeyLoan; FieldText() == before; loan *= 2)
            {
                if (loan > Patience) throw new DriverException($"The character {letter} did not reach the field.\n{Log}");
                Xdotool("type", "--delay", $"{loan.TotalMilliseconds}", $"{letter}");
            }
        }
    }

    /// <param name="key">An X key name, such as "Escape" or "ctrl+a".</param>
    public void Press(string key) => Xdotool("key", key);

    public void Resize(int width, int height)
    {
        Xdotool("windowsize", "--sync", window, $"{width}", $"{height}");
        Await("size", $"{width} {height}");
    }

    public void Hide() => Xdotool("windowunmap", "--sync", window);

    /// <summary>Puts one of an item into the bag, by its bag id.</summary>
    public void Grant(string id) => Await("grant", id);

    public void Expect(string text) => Await("text", text);

    public void ExpectScene(string name) => Await("scene", name);

    /// <summary>Closes the window, and fails unless the game ends well and met no fault on the way.</summary>
    public void Close()
    {
        game.StandardInput.Close();
        if (!game.WaitForExit(Patience) || game.ExitCode != 0) throw new DriverException($"The game did not end well.\n{Log}");
    }

    public void Dispose()
    {
        game.Kill();
        game.WaitForExit();
        game.Dispose();
        display.Dispose();
        data.Dispose();
    }

    string Log => File.ReadAllText(data[Desktop.LogFile.Name]);

    void Xdotool(params string[] arguments) => display.Xdotool(arguments);

    // Each answer takes a frame, and a frame takes one key, so the keys already sent have been seen by the last answer.
    string FieldText() => Enumerable.Range(0, 4).Select(_ => Await("field", "")).ToList()[^1];

    // A popup that has just opened is still rising and filling its lists.
    string SettledPoint(string target)
    {
        var point = Await("point", target);
        for (var looks = 0; looks < 30; looks++)
        {
            Thread.Sleep(100);
            (var before, point) = (point, Await("point", target));
            if (point == before) break;
        }
        return point;
    }

    string Await(string question, string subject)
    {
        for (var waited = Stopwatch.StartNew(); ; Thread.Sleep(100))
        {
            if (game.HasExited) throw new DriverException($"The game ended with status {game.ExitCode}.\n{Log}");
            game.StandardInput.WriteLine($"{question} {subject}");
            var line = game.StandardOutput.ReadLineAsync().WaitAsync(Patience).Result
                ?? throw new DriverException($"The game ended.\n{Log}");
            var answer = JsonSerializer.Deserialize<WindowProbe.Answer>(line)!;
            if (answer.Found) return answer.Text;
            if (waited.Elapsed > Patience) throw new DriverException(answer.Text);
        }
    }
}
