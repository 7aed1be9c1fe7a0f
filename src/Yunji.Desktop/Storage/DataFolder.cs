namespace Yunji.Desktop;

/// <summary>The folder of the saves and the log, held against a second copy of the game until it is disposed.</summary>
public sealed class DataFolder : IDisposable
{
    readonly string folder;
    readonly FileStream hold;

    public DataFolder(string folder)
    {
        this.folder = folder;
        try
        {
            if (OperatingSystem.IsWindows()) Directory.CreateDirectory(folder);
            else Directory.CreateDirectory(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            // The system lets go of the file when the process ends, so a crash leaves no stale lock behind.
            hold = new FileStream(this["lock"], FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(this["lock"]))
        {
            throw new CannotStartException($"云笈册 is already running on {folder}. Close it, or name another folder with --data.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new CannotStartException($"The data folder {folder} cannot be used: {error.Message}");
        }
    }

    /// <summary>The path of a file or folder inside.</summary>
    public string this[string name] => Path.Combine(folder, name);

    public void Dispose() => hold.Dispose();
}
