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
    readonly VirtualDisplay display;
    readonly string[] arguments;
    readonly string? soundFile;
    Process game = null!;
    string window = "";

    /// <param name="arguments">The game's own options, after <see cref="WindowProbe.InputScene"/> if that is to be shown.</param>
    public WindowDriver(params string[] arguments) : this(windowManager: false, sound: false, arguments)
    {
    }

    /// <param name="windowManager">Whether a window manager looks after the window, as one does on a desktop.</param>
    /// <param name="sound">Whether the game has a sound card, which writes into <see cref="SoundFile"/>.</param>
    public WindowDriver(bool windowManager, bool sound, params string[] arguments)
    {
        (display, this.arguments) = (new VirtualDisplay(windowManager), arguments);
        soundFile = sound ? data["sound.raw"] : null;
        try
        {
            Start();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>The X window's id.</summary>
    public string Window => window;

    /// <summary>The game's data folder.</summary>
    public ScratchFolder Data => data;

    public VirtualDisplay Display => display;

    public string SoundFile => soundFile ?? throw new DriverException("The game has no sound card.");

    public void Click(string target) => Xdotool(["mousemove", "--window", window, .. SettledPoint(target).Split(' '), "click", "1"]);

    /// <summary>Clicks a point of the window, in its own coordinates.</summary>
    public void ClickAt(int x, int y) => Xdotool("mousemove", "--window", window, $"{x}", $"{y}", "click", "1");

    /// <param name="notches">Positive toward the player, which scrolls a list down.</param>
    public void Wheel(string target, int notches)
    {
        Xdotool(["mousemove", "--window", window, .. SettledPoint(target).Split(' ')]);
        for (var notch = 0; notch < Math.Abs(notches); notch++) Xdotool("click", notches > 0 ? "5" : "4");
    }

    /// <summary>Starts another copy of the game on the same data folder, which is not to open a window of its own.</summary>
    public Process StartAnother() => StartGame();

    /// <summary>Closes the game and starts it again on the same data folder.</summary>
    public void Restart()
    {
        Close();
        game.Dispose();
        Start();
    }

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

    public void Show() => Xdotool("windowmap", "--sync", window);

    /// <summary>The window's place and size, its frame left out.</summary>
    public (int X, int Y, int Width, int Height) Geometry()
    {
        var numbers = Xdotool("getwindowgeometry", "--shell", window).Split('\n').Select(line => line.Split('=')).ToDictionary(
            pair => pair[0], pair => int.Parse(pair[1], System.Globalization.CultureInfo.InvariantCulture));
        return (numbers["X"], numbers["Y"], numbers["WIDTH"], numbers["HEIGHT"]);
    }

    /// <summary>Asks the game a question of <see cref="WindowProbe"/>'s, and returns the answer once it is found.</summary>
    public string Ask(string question, string subject) => Await(question, subject);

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
        if (game is not null)
        {
            game.Kill();
            game.WaitForExit();
            game.Dispose();
        }
        display.Dispose();
        data.Dispose();
    }

    string Log => File.ReadAllText(data[Desktop.LogFile.Name]);

    string Xdotool(params string[] arguments) => display.Xdotool(arguments);

    void Start()
    {
        game = StartGame();
        window = display.FocusGame();
    }

    Process StartGame() =>
        display.Start("dotnet", [typeof(WindowProbe).Assembly.Location, "window", .. arguments, "--data", data.Path], soundFile);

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
