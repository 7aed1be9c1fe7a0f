using System.Diagnostics;

namespace Yunji.Server.Tests;

/// <summary>A disk of 16 MB in memory, mounted in a folder of its own, that a test can fill to the last byte.</summary>
sealed class SmallDisk : IDisposable
{
    SmallDisk(string folder) => Folder = folder;

    public string Folder { get; }

    string Filler => Path.Combine(Folder, "filler");

    /// <summary>None where this user may not mount.</summary>
    public static SmallDisk? Mount()
    {
        var folder = Directory.CreateTempSubdirectory("yunji-disk-").FullName;
        if (OperatingSystem.IsLinux() && Succeeds("mount", "-t", "tmpfs", "-o", "size=16m", "tmpfs", folder)) return new(folder);
        Directory.Delete(folder);
        return null;
    }

    public void Fill() => File.AppendAllBytes(Filler, new byte[new DriveInfo(Folder).AvailableFreeSpace]);

    public void MakeRoom() => File.Delete(Filler);

    public void Dispose()
    {
        Succeeds("umount", "--lazy", Folder);
        Directory.Delete(Folder, recursive: true);
    }

    static bool Succeeds(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
