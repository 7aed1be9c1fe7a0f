using System.Text.Json;
using Yunji.Game;

namespace Yunji.Desktop;

/// <summary>Secrets in one file that only this user can read. On Windows the user's data folder gives that protection.</summary>
public sealed class SecretsFile(string path) : ISecrets
{
    bool unwritten;

    Dictionary<string, string> Secrets => field ??= Read();

    public string? this[string name]
    {
        get => Secrets.GetValueOrDefault(name);
        set
        {
            if (value is null) Secrets.Remove(name);
            else Secrets[name] = value;
            unwritten = true;
            Flush();
        }
    }

    public IEnumerable<string> Names => Secrets.Keys;

    /// <summary>The secret under a name, made if need be. One that cannot be written is never handed out: that throws.</summary>
    public string GetOrMake(string name, Func<string> make)
    {
        if (this[name] is { } kept) return kept;
        var made = make();
        Write(new(Secrets) { [name] = made });
        return Secrets[name] = made;
    }

    /// <summary>Writes what an earlier try could not.</summary>
    public void Flush()
    {
        try
        {
            if (unwritten) Write(Secrets);
            unwritten = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Play goes on with what is in memory. A login or credentials that never reach the disk are asked for again.
        }
    }

    Dictionary<string, string> Read()
    {
        if (!File.Exists(path)) return [];
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path)) ?? [];
        }
        catch (JsonException)
        {
            // The open id in it is the only key to the account, so a damaged file is set aside and not overwritten.
            File.Move(path, path + ".damaged", overwrite: true);
            return [];
        }
    }

    void Write(Dictionary<string, string> secrets)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var file = new FileStream(path + ".new", options))
        {
            JsonSerializer.Serialize(file, secrets);
            file.Flush(flushToDisk: true);
        }
        File.Move(path + ".new", path, overwrite: true);
    }
}
