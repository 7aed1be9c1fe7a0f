using System.Diagnostics;
using Yunji.Desktop;

namespace Yunji.Tests;

/// <summary>
/// The trials of `./dev` start on the sources as a newcomer gets them, a clone or a download, where nothing has been built yet,
/// and run the code that they build.
/// </summary>
public class WorkbenchScriptTests
{
    static readonly string Root = Path.GetFullPath(Path.Combine(AssetFolder.Find(), ".."));

    /// <summary>What a checkout holds beside the sources: the history, the builds, editors' and a local server's files.</summary>
    static readonly string[] NotSources = [".git", "artifacts", ".vs", ".idea", "server-data"];

    /// <summary>A developer's machine may keep the build's workers from staying on; a newcomer's does not.</summary>
    static readonly string[] NotANewcomers = ["MSBUILDDISABLENODEREUSE", "DOTNET_CLI_USE_MSBUILD_SERVER", "UseSharedCompilation"];

    /// <summary>Set in all that these trials start, and in the workers that their builds start in turn.</summary>
    static readonly (string Name, string Value) Mark = ("YUNJI_WORKBENCH_TRIAL", $"{Guid.NewGuid():N}");

    [Fact]
    public void TheTrialsRunOnAFreshCopy()
    {
        using var copy = new ScratchFolder();
        CopySources(Root, copy.Path);
        try
        {
            var monkey = Run(copy.Path, "bash", "dev", "monkey", "--seed", "3", "--steps", "20");
            Assert.True(monkey.Status == 0, monkey.Output);
            Assert.Contains("games_failed 0", monkey.Output);
            var kill = Run(copy.Path, "bash", "dev", "kill", "1", "--seed", "5");
            Assert.True(kill.Status == 0, kill.Output);
            Assert.Contains("kills 1", kill.Output);
        }
        finally
        {
            StopWorkersStarted();
        }
    }

    /// <summary>
    /// The workers that the trials' builds left running for the next build would outlive the tests by minutes. Only they go: those of
    /// other builds on the machine, which may be running, stay. A worker keeps the environment that it was started in, and so its mark.
    /// </summary>
    static void StopWorkersStarted()
    {
        foreach (var process in Process.GetProcesses())
        {
            using (process)
            {
                try
                {
                    if (File.ReadAllText($"/proc/{process.Id}/environ").Split('\0').Contains($"{Mark.Name}={Mark.Value}")) process.Kill();
                }
                catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidOperationException)
                {
                    // It ended meanwhile, or is another user's.
                }
            }
        }
    }

    static void CopySources(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from)) File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        foreach (var folder in Directory.EnumerateDirectories(from).Where(folder => !NotSources.Contains(Path.GetFileName(folder))))
            CopySources(folder, Directory.CreateDirectory(Path.Combine(to, Path.GetFileName(folder))).FullName);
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
        foreach (var name in NotANewcomers) start.Environment.Remove(name);
        start.Environment[Mark.Name] = Mark.Value;
        using var process = Process.Start(start)!;
        process.StandardInput.Close();
        var error = process.StandardError.ReadToEndAsync(TestContext.Current.CancellationToken);
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output + error.Result);
    }
}
