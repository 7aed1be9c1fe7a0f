using System.Text.Json;
using Yunji.Game;

namespace Yunji.Desktop;

/// <summary>Secrets in one file that only this user can read. On Windows the user's data folder gives that protection.</summary>
public sealed class SecretsFile(string path) : ISecrets
{
    Dictionary<string, string> Secrets => field ??= Read();

    public string? this[string name]
    {
        get => Secrets.GetValueOrDefault(name);
        set
        {
            if (value is null) Secrets.Remove(name);
            else Secrets[name] = value;
            Write();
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

    void Write()
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var file = new FileStream(path + ".new", options))
        {
            JsonSerializer.Serialize(file, Secrets);
            file.Flush(flushToDisk: true);
        }
        File.Move(path + ".new", path, overwrite: true);
    }
}
