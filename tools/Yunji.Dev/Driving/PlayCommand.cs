/*
 * Plays a script from a file or standard input against one launched game. The arguments choose the
 * world: a server address joins that server, a data folder runs on the server settings and clock
 * kept there, and neither gives a default world. When the run ends, even by a failing step, the
 * folder's simulated time is saved for the next run.
 */
using Yunji.Desktop;
using Yunji.Server;

namespace Yunji.Dev;

static class PlayCommand
{
    public static int Run(string file, string[] arguments)
    {
        var options = arguments.ToList();
        // Must precede the settings, since it removes the seed from the list: --seed 7 --data d
        // leaves --data d.
        var seed = TakeSeed(options);
        var asked = new Settings().WithArguments(options);
        var data = options.Contains("--data") ? asked.Data : null;
        using var script = file == "-" ? Console.In : File.OpenText(file);
        using var world = asked.Server is { } url ? new World(url)
            : data is null ? new World()
            : new World(ServerIn(data), ResumeTime(data));
        try
        {
            using var game = world.Launch(seed, settings => settings.WithArguments(options));
            new Script(game, Console.Out).Play(script);
        }
        finally
        {
            // The game is disposed by now but the world is not, so its clock still reads. Without
            // a data folder, Exists(null) is false.
            if (Directory.Exists(data)) File.WriteAllText(ClockFile(data), $"{world.Clock.GetUtcNow():O}");
        }
        return 0;
    }

    static ServerSettings ServerIn(string data) =>
        ServerSettings.Read(Path.Combine(data, EmbeddedServer.Folder)) with { Urls = ServerSettings.AnyLoopbackPort };

    static int TakeSeed(List<string> options)
    {
        var at = options.IndexOf("--seed");
        if (at < 0) return 1;
        if (!int.TryParse(options.ElementAtOrDefault(at + 1), out var seed)) throw new DriverException("--seed needs a whole number.");
        options.RemoveRange(at, 2);
        return seed;
    }

    /// <summary>A kept folder goes on from where the last script left the clock; one made by real play, from the real time.</summary>
    static DateTimeOffset ResumeTime(string data)
    {
        if (File.Exists(ClockFile(data))) return DateTimeOffset.Parse(File.ReadAllText(ClockFile(data)));
        return Directory.Exists(Path.Combine(data, EmbeddedServer.Folder)) ? DateTimeOffset.UtcNow : World.Beginning;
    }

    static string ClockFile(string data) => Path.Combine(data, "simulated-clock");
}
