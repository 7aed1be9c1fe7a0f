namespace Yunji.Desktop;

/// <summary>The diagnostic log. A full file becomes the one older file, so the two never hold much over twice the limit.</summary>
public sealed class LogFile(string path, TimeProvider clock, int limit = 1 << 20)
{
    public const string Name = "log.txt";

    // The game and the server inside it write to the same file.
    static readonly Lock Gate = new();

    public void Write(string line)
    {
        lock (Gate)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length >= limit) file.MoveTo(path + ".old", overwrite: true);
                File.AppendAllText(path, $"{clock.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} {line}\n");
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // A full disk is no reason to stop playing.
            }
        }
    }
}
