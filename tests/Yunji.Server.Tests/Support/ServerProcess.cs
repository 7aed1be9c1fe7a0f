using System.Diagnostics;

namespace Yunji.Server.Tests;

/// <summary>The server on its own, as ./serve runs it. Disposing it kills it.</summary>
sealed class ServerProcess : IAsyncDisposable
{
    readonly Process process;

    ServerProcess(Process process, Uri address) => (this.process, Address) = (process, address);

    public Uri Address { get; }

    public static async Task<ServerProcess> Start(string folder)
    {
        string[] args = [typeof(GameServer).Assembly.Location, "--data", folder, "--urls", ServerSettings.AnyLoopbackPort];
        var process = Process.Start(new ProcessStartInfo("dotnet", args) { RedirectStandardOutput = true })!;
        try
        {
            return new(process, new Uri((await process.StandardOutput.ReadLineAsync())!.Split(' ')[^1]));
        }
        catch
        {
            process.Kill();
            process.Dispose();
            throw;
        }
    }

    /// <summary>Runs the server, which should refuse to start: its exit code and what it wrote, or null if it is still running after 30 s.</summary>
    public static async Task<(int Code, string Output)?> Refusal(string folder)
    {
        string[] args = [typeof(GameServer).Assembly.Location, "--data", folder, "--urls", ServerSettings.AnyLoopbackPort];
        using var process = Process.Start(new ProcessStartInfo("dotnet", args) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        try
        {
            await process.WaitForExitAsync(patience.Token);
        }
        catch (OperationCanceledException)
        {
            process.Kill();
            return null;
        }
        return (process.ExitCode, await output + await errors);
    }

    /// <summary>A line of the system's account of the process's memory, such as VmRSS (held now) or VmHWM (most held), in bytes.</summary>
    public long Memory(string line)
    {
        var status = File.ReadLines($"/proc/{process.Id}/status").Single(text => text.StartsWith($"{line}:", StringComparison.Ordinal));
        return long.Parse(status.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) * 1024;
    }

    public async ValueTask DisposeAsync()
    {
        process.Kill();
        await process.WaitForExitAsync();
        process.Dispose();
    }
}
