using System.Net;
using Amazon.Runtime;
using Amazon.S3;
using Amazon.S3.Model;
using Yunji.Game;

namespace Yunji.Desktop;

/// <summary>Speaks S3, to the game server or to any compatible service. Each upload in turn goes out from the same file.</summary>
public sealed class S3ObjectStore(Route route, IErrands errands, string region, string uploadFile) : IObjectStore
{
    readonly Lane uploads = new(errands);

    public IObjectClient Connect(string endPoint, string accessKeyId, string accessKeySecret, string securityToken, bool honoursIfMatch) =>
        new Client(this, endPoint, honoursIfMatch, new(() => NewService(endPoint, new(accessKeyId, accessKeySecret, securityToken))));

    AmazonS3Client NewService(string endPoint, SessionAWSCredentials credentials) => new(credentials, new AmazonS3Config
    {
        ServiceURL = endPoint,
        AuthenticationRegion = region,
        ForcePathStyle = true,
        RequestChecksumCalculation = RequestChecksumCalculation.WHEN_REQUIRED,
        ResponseChecksumValidation = ResponseChecksumValidation.WHEN_REQUIRED,
        MaxErrorRetry = 0,
        HttpClientFactory = new RoutedClients(route),
    });

    async Task<PutResult> Upload(Lazy<AmazonS3Client> service, string bucket, string name, string content, string? over, bool honoursIfMatch)
    {
        try
        {
            // A service that would not refuse the write itself is asked what it holds just before: a write from elsewhere in
            // between still goes under, which only a service that honours the condition rules out.
            if (over is not null && !honoursIfMatch && await TagHeld(service.Value, bucket, name) is var held && held != over)
                return PutResult.Conflict(held == "" ? "none" : held);
            await File.WriteAllTextAsync(uploadFile, content);
            var request = new PutObjectRequest { BucketName = bucket, Key = name, FilePath = uploadFile, UseChunkEncoding = false };
            if (over == "") request.IfNoneMatch = "*";
            else if (over is not null) request.IfMatch = over;
            return new((await service.Value.PutObjectAsync(request)).ETag, null);
        }
        catch (AmazonS3Exception error) when (over is not null && IsConflict(error.StatusCode))
        {
            return PutResult.Conflict(error.ErrorCode);
        }
        catch (Exception error)
        {
            return new(null, error.Message);
        }
    }

    // A copy that is not the one named, none where one was named, or another write of it under way.
    static bool IsConflict(HttpStatusCode status) => status is HttpStatusCode.PreconditionFailed or HttpStatusCode.NotFound or HttpStatusCode.Conflict;

    /// <summary>The tag of the copy held now, "" for none. A server of an earlier build answers only reads, and is read whole.</summary>
    static async Task<string> TagHeld(AmazonS3Client service, string bucket, string name)
    {
        try
        {
            return (await service.GetObjectMetadataAsync(bucket, name)).ETag;
        }
        catch (AmazonS3Exception error) when (error.StatusCode == HttpStatusCode.NotFound)
        {
            return "";
        }
        catch (AmazonS3Exception error) when (error.StatusCode == HttpStatusCode.MethodNotAllowed)
        {
        }
        try
        {
            using var held = await service.GetObjectAsync(bucket, name);
            await held.ResponseStream.CopyToAsync(Stream.Null);
            return held.ETag;
        }
        catch (AmazonS3Exception error) when (error.StatusCode == HttpStatusCode.NotFound)
        {
            return "";
        }
    }

    // The service is made on first use, because loading its library would hold up the home screen.
    sealed class Client(S3ObjectStore store, string endPoint, bool honoursIfMatch, Lazy<AmazonS3Client> service) : IObjectClient
    {
        public void Put(string bucket, string name, string content, Action<PutResult> done, string? over) =>
            store.uploads.Run(() => store.Upload(service, bucket, name, content, over, honoursIfMatch), done);

        // Signatures go by the real clock, whatever the game's says.
        public string Link(string bucket, string name, TimeSpan validFor) => service.Value.GetPreSignedURL(new GetPreSignedUrlRequest
        {
            BucketName = bucket,
            Key = name,
            Expires = DateTime.UtcNow + validFor,
            Protocol = new Uri(endPoint).Scheme == Uri.UriSchemeHttps ? Protocol.HTTPS : Protocol.HTTP,
        });
    }

    sealed class RoutedClients(Route route) : HttpClientFactory
    {
        public override HttpClient CreateHttpClient(IClientConfig config) => new(route.NewHandler()) { Timeout = TimeSpan.FromSeconds(30) };
    }
}
