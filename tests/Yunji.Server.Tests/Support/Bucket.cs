/*
 * Lets tests store and fetch saves through the AWS SDK, with the temporary credentials that the
 * server hands to a signed-in player. Of fetches those credentials and builds the client; writes
 * then go through the SDK, while Read follows a presigned link over plain HTTP. The nested
 * factories swap the SDK's network layer, to send from another loopback address or to spoil a body
 * after signing.
 */
using Amazon.Runtime;
using Amazon.S3;
using Amazon.S3.Model;

namespace Yunji.Server.Tests;

/// <summary>The cloud copies as a stock S3 client reaches them.</summary>
sealed class Bucket(AmazonS3Client s3, HttpClient http)
{
    /// <param name="address">The loopback address that its lines come from, 127.0.0.1 when not given.</param>
    public static async Task<Bucket> Of(Player player, Func<string, string>? forgeToken = null, bool garbling = false, int address = 1)
    {
        var sts = (await player.Get("/oss/sts")).Data;
        var token = (string)sts["SecurityToken"]!;
        // Path style keeps the bucket name out of the host, which is a bare loopback address. With
        // no retries, a refusal reaches the test at once. Garbling wins over address here, so with
        // both given only the plain HTTP reads come from that address.
        var config = new AmazonS3Config
        {
            ServiceURL = player.Address.ToString(),
            ForcePathStyle = true,
            MaxErrorRetry = 0,
            HttpClientFactory = garbling ? new GarblingNetwork() : address == 1 ? null : new FromAddress(address),
            RequestChecksumCalculation = RequestChecksumCalculation.WHEN_REQUIRED,
        };
        // The forger receives the genuine token and returns what is sent instead; the key pair
        // stays genuine.
        var s3 = new AmazonS3Client((string)sts["AccessKeyId"]!, (string)sts["AccessKeySecret"]!, forgeToken?.Invoke(token) ?? token, config);
        return new(s3, address == 1 ? Player.Http : Line.Client(address));
    }

    public Task Put(string name, string content) =>
        s3.PutObjectAsync(new PutObjectRequest { BucketName = "saves", Key = name, ContentBody = content, UseChunkEncoding = false });

    /// <summary>A write over the copy of that tag, or where there is none for <c>""</c>; the new copy's tag.</summary>
    public async Task<string> PutOver(string name, string content, string over)
    {
        var request = new PutObjectRequest { BucketName = "saves", Key = name, ContentBody = content, UseChunkEncoding = false };
        // "*" makes the write succeed only where no copy exists; otherwise it succeeds only while
        // the stored tag equals the one given.
        if (over == "") request.IfNoneMatch = "*";
        else request.IfMatch = over;
        return (await s3.PutObjectAsync(request)).ETag;
    }

    /// <summary>
    /// Signed locally, without a request. The expiry runs ten minutes from the machine's real time,
    /// not from the simulated clock.
    /// </summary>
    public string Link(string name, HttpVerb verb = HttpVerb.GET) => s3.GetPreSignedURL(new()
    {
        BucketName = "saves",
        Key = name,
        Verb = verb,
        Protocol = Protocol.HTTP,
        Expires = DateTime.UtcNow.AddMinutes(10),
    });

    /// <summary>
    /// Throws HttpRequestException when the status is not a success.
    /// </summary>
    public Task<string> Read(string name) => http.GetStringAsync(Link(name));

    sealed class FromAddress(int address) : HttpClientFactory
    {
        public override HttpClient CreateHttpClient(IClientConfig config) => Line.Client(address);
    }

    /// <summary>Changes each body after it has been signed.</summary>
    sealed class GarblingNetwork : HttpClientFactory
    {
        public override HttpClient CreateHttpClient(IClientConfig config) => new(new Garbler());

        sealed class Garbler() : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
        {
            // The first byte goes up by one, so "save" leaves as "tave" at the same length, while
            // the request headers, signature included, stay as signed. The body must not be empty.
            protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
            {
                var signed = request.Content!;
                var body = await signed.ReadAsByteArrayAsync(cancel);
                body[0]++;
                request.Content = new ByteArrayContent(body) { Headers = { ContentType = signed.Headers.ContentType } };
                return await base.SendAsync(request, cancel);
            }
        }
    }
}
