using Amazon.Runtime;
using Amazon.S3;
using Amazon.S3.Model;
using Yunji.Game;

namespace Yunji.Desktop;

/// <summary>Speaks S3, to the game server or to any compatible service. Each upload in turn goes out from the same file.</summary>
public sealed class S3ObjectStore(Route route, IErrands errands, string region, string uploadFile) : IObjectStore
{
    readonly Lane uploads = new(errands);

    public IObjectClient Connect(string endPoint, string accessKeyId, string accessKeySecret, string securityToken) =>
        new Client(this, endPoint, new(() => NewService(endPoint, new(accessKeyId, accessKeySecret, securityToken))));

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

    async Task<PutResult> Upload(Lazy<AmazonS3Client> service, string bucket, string name, string content)
    {
        try
        {
            await File.WriteAllTextAsync(uploadFile, content);
            var request = new PutObjectRequest { BucketName = bucket, Key = name, FilePath = uploadFile, UseChunkEncoding = false };
            return new((await service.Value.PutObjectAsync(request)).ETag, null);
        }
        catch (Exception error)
        {
            return new(null, error.Message);
        }
    }

    // The service is made on first use, because loading its library would hold up the home screen.
    sealed class Client(S3ObjectStore store, string endPoint, Lazy<AmazonS3Client> service) : IObjectClient
    {
        public void Put(string bucket, string name, string content, Action<PutResult> done) =>
            store.uploads.Run(() => store.Upload(service, bucket, name, content), done);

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
