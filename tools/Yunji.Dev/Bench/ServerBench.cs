/*
 * Loads a server that runs as a child process and reports its request rate, its slow tail and how
 * many chat sockets it keeps working. Rows makes lazy rows over one shared Run. Run starts the
 * process, takes the address from its output and kills it when Load is done. Load keeps a fixed
 * order: the roles join before anything is played on them, an untimed pass comes before the timed
 * ones, and the sockets are opened last, so that they add no load to the request figures.
 */
using System.Diagnostics;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using Yunji.Server;

namespace Yunji.Dev;

/// <summary>Loads a server on loopback. It runs as a process of its own, so that each side has its own allowance of sockets.</summary>
sealed class ServerBench : IBenchRows
{
    /// <summary>
    /// Also the number of sockets that are tried, so chat_sockets can't rise above it.
    /// </summary>
    const int Roles = 10_000;
    const int Callers = 32;
    static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(2);
    static readonly TimeSpan Measure = TimeSpan.FromSeconds(4);
    static readonly ParallelOptions SideBySide = new() { MaxDegreeOfParallelism = Callers };
    /// <summary>
    /// These have to match the names that Load returns, since Rows looks each one up in the
    /// dictionary and a missing key throws.
    /// </summary>
    static readonly string[] Names = ["server_rps", "server_p99_ms", "server_floor_rps", "chat_sockets"];

    /// <summary>One run gives all the rows, and only a row that is asked for starts it.</summary>
    public IEnumerable<BenchRow> Rows()
    {
        var run = new Lazy<Dictionary<string, double>>(() => Run().ToDictionary());
        return Names.Select(name => new BenchRow(name, () => run.Value[name]));
    }

    public static IEnumerable<(string Name, double Value)> Run()
    {
        // Declared before the process, so it is disposed of last, when the finally block has
        // already waited for the server to exit.
        using var scratch = new ScratchFolder();
        // The whole crowd joins from this one machine.
        Directory.CreateDirectory(scratch["server"]);
        File.WriteAllText(Path.Combine(scratch["server"], "settings.json"), """{ "newAccountsPerHour": null }""");
        string[] args = [typeof(GameServer).Assembly.Location, "--data", scratch["server"], "--urls", ServerSettings.AnyLoopbackPort];
        using var server = Process.Start(new ProcessStartInfo("dotnet", args) { RedirectStandardOutput = true })!;
        try
        {
            // Blocks until the server prints its first line, whose last word has to be the
            // address.
            var address = new Uri(server.StandardOutput.ReadLine()!.Split(' ')[^1]);
            // Goes on emptying the redirected output. Unread, the pipe would fill up and the
            // server would block while writing to it.
            _ = server.StandardOutput.ReadToEndAsync();
            // Load gives a finished array. A lazy sequence would be read only after the finally
            // block had killed the server.
            return Task.Run(() => Load(address)).GetAwaiter().GetResult();
        }
        finally
        {
            server.Kill();
            server.WaitForExit();
        }
    }

    static async Task<(string, double)[]> Load(Uri address)
    {
        using var crowd = new Crowd(address, Roles);
        await Parallel.ForAsync(0, Roles, SideBySide, async (role, _) => await crowd.Join(role));
        await Hammer(crowd.Play, WarmUp);
        var mix = await Hammer(crowd.Play, Measure);
        // The same callers and the same time as the pass before, with only the request changed, so
        // the two rates can be compared directly.
        var floor = await Hammer(_ => crowd.AskTime(), Measure);
        return
        [
            ("server_rps", mix.Length / Measure.TotalSeconds),
            ("server_p99_ms", mix.Percentile(99)),
            ("server_floor_rps", floor.Length / Measure.TotalSeconds),
            ("chat_sockets", await HoldChatSockets(crowd)),
        ];
    }

    /// <summary>Every caller sends one request after another. Gives their times in milliseconds.</summary>
    static async Task<double[]> Hammer(Func<Random, Task> request, TimeSpan duration)
    {
        var watch = Stopwatch.StartNew();
        var callers = await Task.WhenAll(Enumerable.Range(0, Callers).Select(async caller =>
        {
            // Seeded by the caller's number, so the callers differ from one another but draw the
            // same numbers in each run.
            var random = new Random(caller);
            var times = new List<double>();
            // The time is checked only before a request starts. One that starts at 3.99 s of 4 is
            // finished and counted.
            for (var start = watch.Elapsed; start < duration; start = watch.Elapsed)
            {
                await request(random);
                times.Add((watch.Elapsed - start).TotalMilliseconds);
            }
            return times;
        }));
        return [.. callers.SelectMany(times => times)];
    }

    /// <summary>A socket counts when, with all of them open, it hears what one of them says.</summary>
    static async Task<int> HoldChatSockets(Crowd crowd)
    {
        var sockets = Enumerable.Range(0, Roles).Select(_ => new ClientWebSocket { Options = { Proxy = null } }).ToArray();
        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(1));
        await Parallel.ForAsync(0, Roles, SideBySide,
            async (role, _) => await Succeeds(() => sockets[role].ConnectAsync(crowd.ChatAddress(role), patience.Token)));
        var frame = JsonSerializer.Serialize(new { type = 0, data = """{"msg":"道友们好"}""" });
        await sockets[0].SendAsync(Encoding.UTF8.GetBytes(frame), WebSocketMessageType.Binary, true, patience.Token);
        // One byte is enough to show that a message came. A socket that hears nothing waits until
        // the shared minute is up, is cancelled and counts as false.
        var heard = await Task.WhenAll(sockets.Select(socket => Succeeds(() => socket.ReceiveAsync(new byte[1], patience.Token))));
        Array.ForEach(sockets, socket => socket.Dispose());
        return heard.Count(yes => yes);
    }

    /// <summary>
    /// InvalidOperationException is among the failures because receiving on a socket that never
    /// connected throws it. Other exceptions pass through and end the run.
    /// </summary>
    static async Task<bool> Succeeds(Func<Task> attempt)
    {
        try
        {
            await attempt();
            return true;
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException or InvalidOperationException)
        {
            return false;
        }
    }
}
