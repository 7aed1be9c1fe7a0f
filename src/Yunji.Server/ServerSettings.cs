using System.Text.Json;
using System.Text.Json.Serialization;

namespace Yunji.Server;

/// <summary>What a host can choose. It is read from settings.json in the server's data folder.</summary>
public sealed record ServerSettings
{
    public const string AnyLoopbackPort = "http://127.0.0.1:0";

    /// <summary>Holds the database, the server's key and the cloud copies. Made when missing.</summary>
    public string DataFolder { get; init; } = "server-data";

    /// <summary>Addresses to listen on, separated by ";". Port 0 takes a free one.</summary>
    public string Urls { get; init; } = AnyLoopbackPort;

    public int Areas { get; init; } = 1;

    /// <summary>
    /// The addresses at which players reach the server, such as "https://game.example.com", the present one first and then those
    /// that it had before. A game at a new address finds its account by those that it had at the old ones.
    /// </summary>
    public string[] Addresses { get; init; } = [];

    /// <summary>How many new accounts one address may make in an hour. No limit when null.</summary>
    public int? NewAccountsPerHour { get; init; } = 10;

    /// <summary>The proxies whose X-Forwarded-For names the player: addresses such as "10.0.0.2", and networks such as
    /// "172.16.0.0/12". A proxy on the same machine by default.</summary>
    public string[] TrustedProxies { get; init; } = ["127.0.0.0/8", "::1"];

    /// <summary>The newest release; older games offer to update to it.</summary>
    public AppInfo? LatestApp { get; init; }

    public Dictionary<string, Award[]> GiftCodes { get; init; } = [];

    /// <summary>The zone in which seasons end, such as "Asia/Shanghai". The clock's own zone when not set.</summary>
    public string? TimeZone { get; init; }

    /// <summary>An outside S3 service for the cloud copies. When not set, the server keeps them itself.</summary>
    public ObjectStoreSettings? ObjectStore { get; init; }

    /// <summary>A cloud copy that the server keeps is cut off when it comes or goes slower than this, in bytes a second.</summary>
    public int CloudCopyMinBytesPerSecond { get; init; } = 4096;

    /// <summary>And when it takes longer than this, in seconds, however fast it moves.</summary>
    public int CloudCopyMaxSeconds { get; init; } = 600;

    /// <summary>The settings of the server that lives in a data folder.</summary>
    public static ServerSettings Read(string folder)
    {
        var file = Path.Combine(folder, "settings.json");
        return (File.Exists(file) ? Parse(File.ReadAllText(file)) : new()) with { DataFolder = folder };
    }

    static ServerSettings Parse(string json) => JsonSerializer.Deserialize<ServerSettings>(json, new JsonSerializerOptions
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    }) ?? new();
}

public sealed record AppInfo(int Id = 0, int VersionCode = 0, string VersionName = "", string VersionDesc = "", bool ForceFlag = false);

/// <summary>So many of the goods with this bag id, such as "Jade" or "RecruitTicket_4".</summary>
public sealed record Award(string Id, int Count);

/// <summary>How to ask an S3 service for temporary credentials. Not a record, so that it never prints its secret.</summary>
public sealed class ObjectStoreSettings
{
    public required string StsEndpoint { get; init; }
    public required string RoleArn { get; init; }
    public required string AccessKeyId { get; init; }
    public required string SecretAccessKey { get; init; }
    public string Bucket { get; init; } = "saves";
    public string Region { get; init; } = "us-east-1";

    /// <summary>Whether the service refuses a write whose <c>If-Match</c> is not the tag of the object it holds. Games that are told
    /// it does not read the tag just before each write.</summary>
    public bool HonoursIfMatch { get; init; }
}
