using System.Security.Cryptography;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Http.Features;

namespace Yunji.Server;

/// <summary>As much of S3 as the game uses: path-style PUT and GET in one bucket. Copies lie sealed on the disk.</summary>
sealed class OwnStore(string folder, ServerKey key, Accounts accounts, TimeProvider realClock) : ICloudStore, IDisposable
{
    public const string Bucket = "/saves";
    const int MaxCopySize = 32 * 1024 * 1024;
    const int Megabyte = 1024 * 1024;

    /// <summary>A copy is held whole in memory, sealed and open, so only so many megabytes of copies travel at once.</summary>
    const int MegabytesAtOnce = 3 * MaxCopySize / Megabyte;

    readonly ConcurrencyLimiter travelling = new(new() { PermitLimit = MegabytesAtOnce, QueueLimit = 0 });

    /// <summary>Nothing is stored: the token names role, expiry and sign-in, and any other token would need another secret.</summary>
    public Task<Sts> IssueCredentials(Role role)
    {
        var expiry = (realClock.GetUtcNow() + ICloudStore.CredentialLife).ToUnixTimeSeconds();
        var keyId = RandomNumberGenerator.GetHexString(20);
        var token = $"{keyId}.{role.Id}.{expiry}.{role.SignIn}";
        return Task.FromResult(new Sts(keyId, SecretOf(token), token, DateTime.UnixEpoch.AddSeconds(expiry)));
    }

    public async Task Handle(HttpContext http)
    {
        try
        {
            await Serve(http);
        }
        catch (Refusal refusal)
        {
            await Reject(http, new S3Error(refusal.Status, refusal.Status == 413 ? "EntityTooLarge" : "IncompleteBody"));
        }
        catch (S3Error error)
        {
            await Reject(http, error);
        }
    }

    Task Serve(HttpContext http)
    {
        var path = http.Features.GetRequiredFeature<IHttpRequestFeature>().RawTarget.Split('?')[0];
        if (path.Contains("..")) throw new S3Error(400, "InvalidArgument");
        var signed = new SignedRequest(http.Request, path);
        var signer = Signer(signed);
        return http.Request.Method switch
        {
            "PUT" => Put(http, OwnerAmong([signer]), signed),
            "GET" => Get(http, OwnerAmong(accounts.RolesOf(signer.Account))),
            _ => throw new S3Error(405, "MethodNotAllowed"),
        };

        Role OwnerAmong(List<Role> roles) => roles.Find(role => path == $"{Bucket}/{role.ObjectName}") ?? throw S3Error.AccessDenied();
    }

    Role Signer(SignedRequest signed)
    {
        var now = realClock.GetUtcNow();
        signed.Verify(SecretOf(signed.SecurityToken), now);
        if (signed.SecurityToken.Split('.') is not [var keyId, var role, var expiry, var signIn] || keyId != signed.AccessKeyId)
            throw S3Error.AccessDenied();
        if (now.ToUnixTimeSeconds() >= long.Parse(expiry)) throw new S3Error(400, "ExpiredToken");
        // A computer that has been signed out must not put its stale save over that of the one now playing.
        return accounts.Find(int.Parse(role)) is { } signer && signer.SignIn == signIn ? signer : throw S3Error.AccessDenied();
    }

    async Task Put(HttpContext http, Role owner, SignedRequest signed)
    {
        using var room = Room(http.Request.ContentLength ?? MaxCopySize);
        var copy = await RequestBody.ReadLarge(http.Request, MaxCopySize);
        signed.VerifyPayload(copy);
        PrivateFile.Folder(folder);
        PrivateFile.Replace(FileOf(owner), key.Seal(owner.ObjectName, copy));
        http.Response.Headers.ETag = TagOf(copy);
    }

    async Task Get(HttpContext http, Role owner)
    {
        var file = new FileInfo(FileOf(owner));
        if (!file.Exists) throw new S3Error(404, "NoSuchKey");
        using var room = Room(file.Length);
        var copy = key.Unseal(owner.ObjectName, await File.ReadAllBytesAsync(file.FullName));
        http.Response.ContentType = "text/plain; charset=utf-8";
        http.Response.ContentLength = copy.Length;
        http.Response.Headers.ETag = TagOf(copy);
        await http.Response.Body.WriteAsync(copy);
    }

    /// <summary>A copy that finds no room is turned away at once, and comes again with the game's next upload.</summary>
    RateLimitLease Room(long bytes)
    {
        var lease = travelling.AttemptAcquire((int)Math.Clamp((bytes + Megabyte - 1) / Megabyte, 1, MegabytesAtOnce));
        if (lease.IsAcquired) return lease;
        lease.Dispose();
        throw new S3Error(503, "SlowDown");
    }

    public void Dispose() => travelling.Dispose();

    static Task Reject(HttpContext http, S3Error error)
    {
        http.Response.StatusCode = error.Status;
        http.Response.ContentType = "application/xml";
        return http.Response.WriteAsync($"<Error><Code>{error.Message}</Code><Message>{error.Message}</Message></Error>");
    }

    string SecretOf(string securityToken) => key.Derive("storage", securityToken);

    string FileOf(Role owner) => Path.Combine(folder, $"{owner.Id}.save");

    static string TagOf(ReadOnlySpan<byte> copy) => $"\"{Convert.ToHexStringLower(MD5.HashData(copy))}\"";
}

/// <summary>A refusal in S3's own terms.</summary>
sealed class S3Error(int status, string code) : Exception(code)
{
    public int Status => status;

    public static S3Error AccessDenied() => new(403, "AccessDenied");
}
