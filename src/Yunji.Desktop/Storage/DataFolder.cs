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
            throw new AlreadyRunningException(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new CannotStartException(Unusable(folder, error), error);
        }
    }

    static string Unusable(string folder, Exception error)
    {
        var why = File.Exists(folder) ? "那里是一个文件，不是文件夹" : error is UnauthorizedAccessException ? "没有在那里写入的权限" : "无法在那里写入";
        return $"数据文件夹 {folder} 用不了：{why}。请用 --data 另选一个文件夹。";
    }

    public string Path => folder;

    /// <summary>The path of a file or folder inside.</summary>
    public string this[string name] => System.IO.Path.Combine(folder, name);

    public void Dispose() => hold.Dispose();
}
