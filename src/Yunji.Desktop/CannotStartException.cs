namespace Yunji.Desktop;

/// <summary>Why the game cannot start, in one line that the player can act on.</summary>
public class CannotStartException(string message) : Exception(message);

/// <summary>Another copy of the game holds the data folder.</summary>
public sealed class AlreadyRunningException(string folder)
    : CannotStartException($"云笈册已经在用数据文件夹 {folder}。请先关闭它，或用 --data 另选一个文件夹。")
{
    public string Folder { get; } = folder;
}
