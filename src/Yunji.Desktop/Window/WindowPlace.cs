using System.Text.Json;

namespace Yunji.Desktop;

/// <summary>Where the window stood when the game was last closed: its place and size while neither maximised nor full screen.</summary>
public sealed record WindowPlace(int X, int Y, int Width, int Height, bool Maximized)
{
    public const string FileName = "window.json";

    /// <summary>The place kept in a file, or none when there is none or it cannot be read: the window then opens where it always did.</summary>
    public static WindowPlace? Read(string file)
    {
        try
        {
            var place = File.Exists(file) ? JsonSerializer.Deserialize<WindowPlace>(File.ReadAllText(file)) : null;
            return place is { Width: > 0, Height: > 0 } ? place : null;
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public void Write(string file)
    {
        try
        {
            File.WriteAllText(file + ".new", JsonSerializer.Serialize(this));
            File.Move(file + ".new", file, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The window opens where it always did.
        }
    }
}
