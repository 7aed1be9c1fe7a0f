using System.Text.Json.Serialization;

namespace Yunji.Server;

/// <summary>Where the cloud copies of saves are kept. The game speaks S3 to it.</summary>
interface ICloudStore
{
    static readonly TimeSpan CredentialLife = TimeSpan.FromHours(12);

    /// <summary>Credentials that write only the role's own copy, and read only those of its account's roles.</summary>
    Task<Sts> IssueCredentials(Role role);
}

sealed record Sts(
    [property: JsonPropertyName("AccessKeyId")] string AccessKeyId,
    [property: JsonPropertyName("AccessKeySecret")] string AccessKeySecret,
    [property: JsonPropertyName("SecurityToken")] string SecurityToken,
    [property: JsonPropertyName("Expiration")] DateTime Expiration,
    [property: JsonPropertyName("IfMatch")] bool IfMatch);
