using System.Security.Cryptography;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core.Features;

namespace Yunji.Server;

/// <summary>As much of S3 as the game uses: path-style PUT and GET in one bucket. Copies lie sealed on the disk.</summary>
sealed class OwnStore : ICloudStore
{
    public const string Bucket = "/saves";
    const int MaxCopySize = 32 * 1024 * 1024;

    /// <summary>Unsealing a copy of the older kind takes it whole into memory, so one is sealed again in pieces at a time.</summary>
    static readonly TimeSpan PatienceForOlderCopies = TimeSpan.FromSeconds(10);

    readonly string folder;
    readonly ServerKey key;
    readonly Accounts accounts;
    readonly TimeProvider realClock;
    readonly CopyPace pace;
    readonly Movers movers = new();
    readonly SemaphoreSlim resealing = new(1);
    readonly System.Collections.Concurrent.ConcurrentDictionary<int, SemaphoreSlim> writers = new();

    public OwnStore(string folder, ServerKey key, Accounts accounts, TimeProvider realClock, CopyPace pace)
    {
        (this.folder, this.key, this.accounts, this.realClock, this.pace) = (folder, key, accounts, realClock, pace);
        PrivateFile.RemoveDrafts(folder);
    }

    /// <summary>Nothing is stored: the token names role, expiry and sign-in, and any other token would need another secret.</summary>
    public Task<Sts> IssueCredentials(Role role)
    {
        var expiry = (realClock.GetUtcNow() + ICloudStore.CredentialLife).ToUnixTimeSeconds();
        var keyId = RandomNumberGenerator.GetHexString(20);
        var token = $"{keyId}.{role.Id}.{expiry}.{role.SignIn}";
        return Task.FromResult(new Sts(keyId, SecretOf(token), token, DateTime.UnixEpoch.AddSeconds(expiry), IfMatch: true));
    }

    public async Task Handle(HttpContext http)
    {
        try
        {
            await Serve(http);
        }
        catch (S3Error error)
        {
            await Reject(http, error);
        }
        catch (Exception error) when (error is IOException or OperationCanceledException && http.RequestAborted.IsCancellationRequested)
        {
            // The line was cut, by the player or for going too slowly; the draft of an upload is gone with it.
        }
    }

    async Task Serve(HttpContext http)
    {
        Pace(http);
        if (http.Request.ContentLength > MaxCopySize) throw new S3Error(413, "EntityTooLarge");
        var path = http.Features.GetRequiredFeature<IHttpRequestFeature>().RawTarget.Split('?')[0];
        if (path.Contains("..")) throw new S3Error(400, "InvalidArgument");
        var signed = new SignedRequest(http.Request, path);
        var signer = Signer(signed);
        var (owner, put) = http.Request.Method switch
        {
            "PUT" => (OwnerAmong([signer]), true),
            "GET" => (OwnerAmong(accounts.Reachable(signer)), false),
            _ => throw new S3Error(405, "MethodNotAllowed"),
        };

        // A copy that finds its role or address busy is turned away, and comes again with the game's next upload.
        using var lease = await movers.Enter(signer, http.Connection.RemoteIpAddress) ?? throw new S3Error(503, "SlowDown");
        using var deadline = new CancellationTokenSource(pace.Longest, realClock);
        using var cutOff = deadline.Token.Register(() => CopyPace.Cut(http));
        await (put ? Put(http, owner, signed) : Get(http, owner));

        Role OwnerAmong(List<Role> roles) => roles.Find(role => path == $"{Bucket}/{role.ObjectName}") ?? throw S3Error.AccessDenied();
    }

    /// <summary>A body that trickles in, or a reader who takes the copy slowly, holds the line no longer than the pace allows.</summary>
    void Pace(HttpContext http)
    {
        if (!CopyPace.HasOwnLine(http)) return;
        if (http.Features.Get<IHttpMinRequestBodyDataRateFeature>() is { } body) body.MinDataRate = pace.MinRate;
        if (http.Features.Get<IHttpMinResponseDataRateFeature>() is { } response) response.MinDataRate = pace.MinRate;
        if (http.Features.Get<IHttpMaxRequestBodySizeFeature>() is { IsReadOnly: false } size) size.MaxRequestBodySize = MaxCopySize;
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
        PrivateFile.Folder(folder);
        string? tag = null;
        // The check and the write are one step for the role: a second write waits, and finds the copy that the first made.
        var writing = Writing(owner);
        await writing.WaitAsync(http.RequestAborted);
        try
        {
            await Precondition(http.Request, owner);
            await PrivateFile.Replace(FileOf(owner), async file =>
            {
                var written = await SealedCopy.Write(key, owner.ObjectName, http.Request.Body, file);
                signed.VerifyPayload(written.Sha256);
                tag = written.Tag;
            });
        }
        catch (BadHttpRequestException error)
        {
            throw new S3Error(error.StatusCode, error.StatusCode switch
            {
                413 => "EntityTooLarge",
                408 => "RequestTimeout",
                _ => "IncompleteBody",
            });
        }
        finally
        {
            writing.Release();
        }
        File.Delete(OlderFileOf(owner));
        http.Response.Headers.ETag = tag;
    }

    /// <summary>
    /// A write that names the copy it replaces (<c>If-Match</c>), or that there is none (<c>If-None-Match: *</c>), is refused where
    /// the copy held now is another. The tag is that of the copy's content, sealed in its own file, so it changes with the copy
    /// and with nothing else. A write that names nothing, as the games of earlier builds send, replaces any copy.
    /// </summary>
    async Task Precondition(HttpRequest request, Role owner)
    {
        var (match, noneMatch) = (request.Headers.IfMatch.ToString(), request.Headers.IfNoneMatch.ToString());
        if (match == "" && noneMatch == "") return;
        var held = await TagHeld(owner);
        var kept = match != "" ? held == match.Trim() || (held is not null && match.Trim() == "*") : held is null || noneMatch.Trim() != "*";
        if (!kept) throw new S3Error(412, "PreconditionFailed");
    }

    async Task<string?> TagHeld(Role owner)
    {
        if (await CurrentFile(owner) is not { } file) return null;
        await using var copy = await SealedCopy.Open(key, owner.ObjectName, file);
        return copy.Tag;
    }

    SemaphoreSlim Writing(Role owner) => writers.GetOrAdd(owner.Id, _ => new SemaphoreSlim(1));

    async Task Get(HttpContext http, Role owner)
    {
        var file = await CurrentFile(owner) ?? throw new S3Error(404, "NoSuchKey");
        await using var copy = await SealedCopy.Open(key, owner.ObjectName, file);
        http.Response.ContentType = "text/plain; charset=utf-8";
        http.Response.ContentLength = copy.Length;
        http.Response.Headers.ETag = copy.Tag;
        using var reader = pace.WatchReader(http, realClock);
        await copy.CopyTo(http.Response.Body);
        if (reader is null) return;
        await http.Response.CompleteAsync();
        await reader.Taken(copy.Length, http.RequestAborted);
    }

    /// <summary>The file of the owner's copy, sealed in pieces; one sealed whole by an older server is sealed again first.</summary>
    async Task<string?> CurrentFile(Role owner)
    {
        var (file, older) = (FileOf(owner), OlderFileOf(owner));
        if (File.Exists(file) || !File.Exists(older)) return File.Exists(file) ? file : null;
        if (!await resealing.WaitAsync(PatienceForOlderCopies)) throw new S3Error(503, "SlowDown");
        try
        {
            var copy = key.Unseal(owner.ObjectName, await File.ReadAllBytesAsync(older));
            // An upload that comes meanwhile is newer, and keeps its place.
            await PrivateFile.Replace(file, into => SealedCopy.Write(key, owner.ObjectName, new MemoryStream(copy), into), overwrite: false);
            File.Delete(older);
        }
        catch (FileNotFoundException)
        {
            // The owner's upload has replaced it.
        }
        finally
        {
            resealing.Release();
        }
        return File.Exists(file) ? file : null;
    }

    static Task Reject(HttpContext http, S3Error error)
    {
        if (http.Response.HasStarted || http.RequestAborted.IsCancellationRequested) return Task.CompletedTask;
        http.Response.StatusCode = error.Status;
        http.Response.ContentType = "application/xml";
        // The rest of a body that is turned away is not waited for.
        http.Response.Headers.Connection = "close";
        return http.Response.WriteAsync($"<Error><Code>{error.Message}</Code><Message>{error.Message}</Message></Error>");
    }

    string SecretOf(string securityToken) => key.Derive("storage", securityToken);

    string FileOf(Role owner) => Path.Combine(folder, $"{owner.Id}.copy");

    /// <summary>Where a server of before the pieces kept the copy, sealed whole.</summary>
    string OlderFileOf(Role owner) => Path.Combine(folder, $"{owner.Id}.save");
}

/// <summary>A refusal in S3's own terms.</summary>
sealed class S3Error(int status, string code) : Exception(code)
{
    public int Status => status;

    public static S3Error AccessDenied() => new(403, "AccessDenied");
}
