namespace Yunji.Desktop;

/// <summary>
/// Why the game cannot start, in one line in the player's words. What the system said goes to the terminal alone, as it is in
/// English and speaks of the system rather than of the game.
/// </summary>
public class CannotStartException(string message, string? detail = null) : Exception(message)
{
    public string? Detail { get; } = detail;

    public CannotStartException(string message, Exception cause) : this(message, cause.Message) { }
}

/// <summary>Another copy of the game holds the data folder.</summary>
public sealed class AlreadyRunningException(string folder)
    : CannotStartException($"云笈册已经在用数据文件夹 {folder}。请先关闭它，或用 --data 另选一个文件夹。")
{
    public string Folder { get; } = folder;
}
