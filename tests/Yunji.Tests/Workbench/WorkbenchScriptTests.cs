using System.Diagnostics;
using Yunji.Desktop;

namespace Yunji.Tests;

/// <summary>The trials of `./dev` start on a fresh clone, where nothing has been built yet, and run the code that they build.</summary>
public class WorkbenchScriptTests
{
    static readonly string Root = Path.GetFullPath(Path.Combine(AssetFolder.Find(), ".."));

    [Fact]
    public void TheTrialsRunOnAFreshCopy()
    {
        using var copy = new ScratchFolder();
        foreach (var file in Run(Root, "git", "ls-files", "-z").Output.Split('\0', StringSplitOptions.RemoveEmptyEntries))
        {
            var target = Path.Combine(copy.Path, file);
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(Path.Combine(Root, file), target);
        }

        var monkey = Run(copy.Path, "bash", "dev", "monkey", "--seed", "3", "--steps", "20");
        Assert.True(monkey.Status == 0, monkey.Output);
        Assert.Contains("games_failed 0", monkey.Output);
        var kill = Run(copy.Path, "bash", "dev", "kill", "1", "--seed", "5");
        Assert.True(kill.Status == 0, kill.Output);
        Assert.Contains("kills 1", kill.Output);
    }

    static (int Status, string Output) Run(string folder, string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            WorkingDirectory = folder,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
        };
        using var process = Process.Start(start)!;
        process.StandardInput.Close();
        var error = process.StandardError.ReadToEndAsync(TestContext.Current.CancellationToken);
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output + error.Result);
    }
}
