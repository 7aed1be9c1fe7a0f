/*
 * Runs the server as a console process until SIGINT or SIGTERM. Main reads the options and the
 * settings file, starts the server and waits on a task that the signal handler completes. Leaving
 * the try block disposes the server, and the exit code is 0, or 1 when one of the listed errors
 * was printed.
 */
using System.Runtime.InteropServices;
using System.Text.Json;

namespace Yunji.Server;

/// <summary>The server on its own, for several players.</summary>
static class Program
{
    const string Usage = "usage: ./serve [--data DIR] [--urls URL]";

    static async Task<int> Main(string[] args)
    {
        var stop = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        try
        {
            await using var server = await GameServer.StartAsync(ReadSettings(args), TimeProvider.System, LogWarnings);
            Console.WriteLine($"Listening on {server.Address}");
            await stop.Task;
            return 0;
        }
        catch (Exception error)
            when (error is ArgumentException or JsonException or IOException or InvalidDataException or TimeZoneNotFoundException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }

        void Stop(PosixSignalContext signal)
        {
            // Without this the signal would end the process before the server is disposed.
            signal.Cancel = true;
            stop.TrySetResult();
        }
    }

    // Below this level the framework logs request addresses, and those of chat and of download links hold secrets.
    static void LogWarnings(ILoggingBuilder logging) => logging.SetMinimumLevel(LogLevel.Warning).AddSimpleConsole();

    static ServerSettings ReadSettings(string[] args)
    {
        var options = new Dictionary<string, string>();
        // An odd last argument makes a chunk of one, which fails the pattern and gives the usage
        // text.
        foreach (var pair in args.Chunk(2))
            options[pair[0]] = pair is ["--data" or "--urls", var value] ? value : throw new ArgumentException(Usage);

        var settings = ServerSettings.Read(options.GetValueOrDefault("--data") ?? new ServerSettings().DataFolder);
        // The any-port default becomes 8080 here, even when the file spells it out; --urls is used
        // as given.
        var urls = settings.Urls == ServerSettings.AnyLoopbackPort ? "http://127.0.0.1:8080" : settings.Urls;
        return settings with { Urls = options.GetValueOrDefault("--urls") ?? urls };
    }
}
