namespace Yunji.Server;

static class PrivateFile
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Makes a folder that only its owner can list or enter, unless it is there already.</summary>
    public static void Folder(string path)
    {
        if (OperatingSystem.IsWindows()) Directory.CreateDirectory(path);
        else Directory.CreateDirectory(path, OwnerOnly | UnixFileMode.UserExecute);
    }

    /// <summary>Makes an empty file that only its owner can read, unless it is there already. SQLite gives its side files the same mode.</summary>
    public static void Create(string path)
    {
        if (!File.Exists(path)) new FileStream(path, Options(FileMode.OpenOrCreate)).Dispose();
    }

    /// <summary>Writes a file that only its owner can read. Whatever happens, the path holds the old content or the new, whole.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> content)
    {
        var draft = $"{path}.{Guid.NewGuid():N}{DraftEnding}";
        try
        {
            using (var file = new FileStream(draft, Options(FileMode.CreateNew)))
            {
                file.Write(content);
                file.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    /// <summary>As <see cref="Replace(string, ReadOnlySpan{byte})"/>, with the content written by <paramref name="write"/> as it comes.</summary>
    /// <returns>False when the path was taken and may not be overwritten: the new content is then thrown away.</returns>
    public static async Task<bool> Replace(string path, Func<Stream, Task> write, bool overwrite = true)
    {
        var draft = $"{path}.{Guid.NewGuid():N}{DraftEnding}";
        try
        {
            await using (var file = new FileStream(draft, Options(FileMode.CreateNew, FileOptions.Asynchronous)))
            {
                await write(file);
                file.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite);
            return true;
        }
        catch (IOException) when (!overwrite && File.Exists(path))
        {
            return false;
        }
        finally
        {
            File.Delete(draft);
        }
    }

    /// <summary>Drafts that a process left behind when it was killed in the middle of a write.</summary>
    public static void RemoveDrafts(string folder)
    {
        if (!Directory.Exists(folder)) return;
        foreach (var draft in Directory.EnumerateFiles(folder, $"*{DraftEnding}"))
            File.Delete(draft);
    }

    const string DraftEnding = ".tmp";

    static FileStreamOptions Options(FileMode mode, FileOptions flags = FileOptions.None)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write, Options = flags };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = OwnerOnly;
        return options;
    }
}
