/*
 * Builds one immutable settings value by laying named text options over built-in defaults.
 * Properties of a JSON file and pairs on the command line both end in With, which finds the name
 * in a single table and applies its parser, so both sources take the same names and undergo the
 * same checks. Load fixes the order of the sources, and a later one overrides an earlier one. An
 * unknown name, a missing value or a value its parser refuses becomes a CannotStartException with
 * a message for the player.
 */
using System.Text.Json;

namespace Yunji.Desktop;

/// <summary>The program's settings: settings.json beside the program, then the one in the data folder, then the command line.</summary>
public sealed record Settings
{
    public const string FileName = "settings.json";

    /// <summary>
    /// Names match by exact case. A parser refuses a value with FormatException, which With catches
    /// to add the option's name.
    /// </summary>
    static readonly Dictionary<string, Func<Settings, string, Settings>> Options = new()
    {
        ["data"] = (settings, value) => settings with { Data = Path.GetFullPath(value) },
        ["server"] = (settings, value) => settings with { Server = WebAddress(value).TrimEnd('/') },
        ["offline"] = (settings, value) => settings with { Offline = Switch(value) },
        ["renderer"] = (settings, value) => settings with { Renderer = RendererNamed(value) },
        ["open-id"] = (settings, value) => settings with { OpenId = value },
        ["storage"] = (settings, value) => settings with { Storage = WebAddress(value) },
        ["storage-region"] = (settings, value) => settings with { StorageRegion = value },
        ["bucket"] = (settings, value) => settings with { Bucket = value },
        ["update-link"] = (settings, value) => settings with { UpdateLink = WebAddress(value) },
        ["community-link"] = (settings, value) => settings with { CommunityLink = WebAddress(value) },
        ["store-client-id"] = (settings, value) => settings with { StoreClientId = value },
        ["platform"] = (settings, value) => settings with { Platform = value },
    };

    /// <summary>The folder of the saves and the log.</summary>
    public string Data { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Yunji");

    /// <summary>The game server. With none, one runs inside the game.</summary>
    public string? Server { get; init; }

    public bool Offline { get; init; }

    /// <summary>
    /// Auto when nothing sets it, because it is the enum's first member and so its zero value.
    /// </summary>
    public Renderer Renderer { get; init; }

    /// <summary>The secret of another computer's account, to sign in with in place of the one made on this computer.</summary>
    public string? OpenId { get; init; }

    /// <summary>The S3 service of the cloud copies. With none, the game server keeps them.</summary>
    public string? Storage { get; init; }

    public string StorageRegion { get; init; } = "us-east-1";
    public string Bucket { get; init; } = "saves";
    public string? UpdateLink { get; init; }
    public string? CommunityLink { get; init; }
    public string StoreClientId { get; init; } = "yunji";
    public string Platform { get; init; } = "desktop";

    public static Settings Load(IReadOnlyList<string> arguments)
    {
        var shipped = new Settings().WithFile(AppContext.BaseDirectory);
        // The arguments are applied twice. The first pass only finds the data folder, since --data
        // decides which second file is read; the last pass puts the command line back above that
        // file. With server A beside the program, B in the data folder and C as an argument, the
        // result is C.
        return shipped.WithFile(shipped.WithArguments(arguments).Data).WithArguments(arguments);
    }

    public Settings WithArguments(IReadOnlyList<string> arguments)
    {
        var settings = this;
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var option))
        {
            if (!option.StartsWith("--", StringComparison.Ordinal)) throw Unknown(option);
            // Only --offline stands alone; other options take the next argument as their value.
            // One at the end of the line gets null, which With reports as missing.
            settings = settings.With(option[2..], option == "--offline" ? "true" : rest.TryDequeue(out var value) ? value : null);
        }
        return settings;
    }

    Settings WithFile(string folder)
    {
        var file = Path.Combine(folder, FileName);
        if (!File.Exists(file)) return this;
        try
        {
            using var json = JsonDocument.Parse(
                File.ReadAllText(file), new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            // Values pass as text: a JSON true becomes "True", which Switch accepts, and null
            // becomes empty, which With refuses. A root that is not an object throws
            // InvalidOperationException, caught below.
            return json.RootElement.EnumerateObject().Aggregate(this, (settings, entry) => settings.With(entry.Name, $"{entry.Value}"));
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or IOException)
        {
            throw new CannotStartException($"设置文件 {file} 读不出来，请检查它的写法。", error);
        }
    }

    Settings With(string name, string? value)
    {
        if (!Options.TryGetValue(name, out var apply)) throw Unknown(name);
        if (string.IsNullOrWhiteSpace(value)) throw new CannotStartException($"设置 {name} 缺少取值。");
        try
        {
            return apply(this, value);
        }
        catch (FormatException error)
        {
            throw new CannotStartException($"设置 {name} 的取值不对：{error.Message}");
        }
    }

    static CannotStartException Unknown(string name) =>
        new($"没有 {name} 这项设置。可用的设置有 --{string.Join("、--", Options.Keys)}。");

    static bool Switch(string value) => bool.TryParse(value, out var on) ? on : throw new FormatException("可选 true 或 false。");

    static Renderer RendererNamed(string name) =>
        Enum.TryParse(name, ignoreCase: true, out Renderer renderer) ? renderer : throw new FormatException("可选 auto、cpu 或 gl。");

    /// <summary>
    /// Returns the text as it was written, not the parsed form. Uri gives the scheme in lower case,
    /// so HTTP passes too.
    /// </summary>
    static string WebAddress(string value) => Uri.TryCreate(value, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
        ? value
        : throw new FormatException("地址以 http:// 或 https:// 开头。");
}

/// <summary>What draws the window. Left to choose, the game takes a graphics card where there is a real one.</summary>
public enum Renderer { Auto, Cpu, Gl }
