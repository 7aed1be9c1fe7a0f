/*
 * Trades the server's own key pair at a security token service for temporary credentials, with
 * which the game reaches the bucket itself. IssueCredentials sends a request whose inline policy
 * Statements builds, and hands the answer on as an Sts. The policy is built anew on each call from
 * the roles reachable at that moment, so a role linked later is covered only by credentials issued
 * after that.
 */
using System.Text.Json.Nodes;
using Amazon.Runtime;
using Amazon.SecurityToken;
using Amazon.SecurityToken.Model;

namespace Yunji.Server;

/// <summary>An S3 service elsewhere keeps the copies; a session policy limits what each player's credentials can reach.</summary>
sealed class OutsideStore(ObjectStoreSettings settings, Accounts accounts, ILogger log) : ICloudStore
{
    public async Task<Sts> IssueCredentials(Role role)
    {
        // With one retry, a service that fails is tried at most twice before the player is
        // refused.
        var config = new AmazonSecurityTokenServiceConfig
        {
            ServiceURL = settings.StsEndpoint,
            AuthenticationRegion = settings.Region,
            MaxErrorRetry = 1,
            Timeout = TimeSpan.FromSeconds(10),
        };
        using var service = new AmazonSecurityTokenServiceClient(settings.AccessKeyId, settings.SecretAccessKey, config);
        try
        {
            var issued = (await service.AssumeRoleAsync(Request(role))).Credentials;
            var expiration = issued.Expiration.GetValueOrDefault().ToUniversalTime();
            return new(issued.AccessKeyId, issued.SecretAccessKey, issued.SessionToken, expiration, settings.HonoursIfMatch);
        }
        catch (Exception error) when (error is AmazonServiceException or HttpRequestException or TimeoutException)
        {
            // The service's own reason goes to the log, and the caller sees only the 502.
            log.LogWarning("The object store gave no credentials: {Reason}", error.Message);
            throw new Refusal(StatusCodes.Status502BadGateway, "云存档服务暂不可用");
        }
    }

    /// <summary>
    /// A session may do only what both the role at RoleArn and this policy allow, so that role must
    /// itself grant these actions. It must also permit sessions of 43200 seconds, the twelve hours
    /// of CredentialLife.
    /// </summary>
    AssumeRoleRequest Request(Role role) => new()
    {
        RoleArn = settings.RoleArn,
        RoleSessionName = $"role-{role.Id}",
        DurationSeconds = (int)ICloudStore.CredentialLife.TotalSeconds,
        Policy = new JsonObject
        {
            ["Version"] = "2012-10-17",
            ["Statement"] = Statements(role, accounts.Reachable(role)),
        }.ToJsonString(),
    };

    JsonArray Statements(Role role, List<Role> linked) =>
        new(Allow("s3:PutObject", [role]), Allow("s3:GetObject", linked), AllowLooking(linked));

    /// <summary>S3 says that an object is missing only to those who may list it. Other players' names stay hidden.</summary>
    JsonObject AllowLooking(List<Role> owners) => new()
    {
        ["Effect"] = "Allow",
        ["Action"] = "s3:ListBucket",
        ["Resource"] = new JsonArray($"arn:aws:s3:::{settings.Bucket}"),
        ["Condition"] = new JsonObject
        {
            ["StringEquals"] = new JsonObject { ["s3:prefix"] = new JsonArray([.. owners.Select(owner => owner.ObjectName)]) },
        },
    };

    /// <summary>
    /// An object action names bucket and object in its resource, where listing names the bare
    /// bucket and is narrowed by prefix.
    /// </summary>
    JsonObject Allow(string action, List<Role> owners) => new()
    {
        ["Effect"] = "Allow",
        ["Action"] = action,
        ["Resource"] = new JsonArray([.. owners.Select(owner => $"arn:aws:s3:::{settings.Bucket}/{owner.ObjectName}")]),
    };
}
