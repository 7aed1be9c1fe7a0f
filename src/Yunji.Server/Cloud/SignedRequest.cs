/*
 * Recomputes the signature of an S3 request from its method, path, query, signed headers and
 * payload hash, and compares it with the one sent. The constructor settles whether the signature
 * came in the query or the headers, and Amz and Authorization hide that difference from the rest.
 * The caller derives the secret from SecurityToken and calls Verify; an upload also needs
 * VerifyPayload once its body is hashed, because Verify covers only the hash that the request
 * declares.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Yunji.Server;

/// <summary>A request under Signature Version 4, whether signed in its headers or as a link.</summary>
sealed class SignedRequest
{
    const string Algorithm = "AWS4-HMAC-SHA256";
    const string UnsignedPayload = "UNSIGNED-PAYLOAD";
    const string SignatureParameter = "X-Amz-Signature";
    static readonly TimeSpan ClockSkew = TimeSpan.FromMinutes(15);

    readonly HttpRequest request;
    readonly string path;
    readonly bool isLink;

    public SignedRequest(HttpRequest request, string path)
    {
        this.request = request;
        this.path = path;
        isLink = request.Query.ContainsKey(SignatureParameter);
    }

    public string SecurityToken => Amz("Security-Token");

    public string AccessKeyId => Authorization("Credential").Split('/')[0];

    /// <summary>
    /// A link declares no hash of its body, so the fixed marker goes into its canonical form and
    /// VerifyPayload has nothing to compare.
    /// </summary>
    string PayloadHash => isLink ? UnsignedPayload : Amz("Content-SHA256");

    public void Verify(string secret, DateTimeOffset now)
    {
        // The credential is the key id and then the scope: day, region, service and a terminator.
        var scope = Authorization("Credential").Split('/')[1..];
        if (scope is not [_, _, "s3", "aws4_request"]) throw S3Error.AccessDenied();
        // Each result keys the next HMAC: the prefixed secret signs the day, that signs the
        // region, then the service, then the terminator.
        var signingKey = scope.Aggregate(Encoding.UTF8.GetBytes($"AWS4{secret}"), Sign);
        var digest = Sha256(Encoding.UTF8.GetBytes(CanonicalForm()));
        var signature = Sign(signingKey, $"{Algorithm}\n{Amz("Date")}\n{string.Join('/', scope)}\n{digest}");
        if (!ServerKey.Matches(Convert.ToHexStringLower(signature), Authorization("Signature")))
            throw new S3Error(403, "SignatureDoesNotMatch");
        if (!IsCurrent(now)) throw S3Error.AccessDenied();
    }

    /// <param name="sha256">Of the payload as it came, in lower-case hex.</param>
    public void VerifyPayload(string sha256)
    {
        if (PayloadHash != UnsignedPayload && PayloadHash != sha256) throw new S3Error(400, "XAmzContentSHA256Mismatch");
    }

    bool IsCurrent(DateTimeOffset now)
    {
        if (!DateTimeOffset.TryParseExact(Amz("Date"), "yyyyMMdd'T'HHmmss'Z'", null, DateTimeStyles.AssumeUniversal, out var signedAt))
            return false;
        // A link lives for its Expires seconds from signing; a missing or unreadable value counts
        // as 0.
        var life = isLink ? TimeSpan.FromSeconds(int.TryParse(Amz("Expires"), out var seconds) ? seconds : 0) : ClockSkew;
        var age = now - signedAt;
        // A negative age means that the client's clock runs ahead, which is borne for up to
        // fifteen minutes in either form.
        return age >= -ClockSkew && age <= life;
    }

    string CanonicalForm()
    {
        // The signature cannot cover itself, so it is left out. Both sides must sort alike, hence
        // the ordinal order of the escaped names.
        var query = request.Query
            .Where(parameter => parameter.Key != SignatureParameter)
            .Select(parameter => (Name: Uri.EscapeDataString(parameter.Key), Value: Uri.EscapeDataString(parameter.Value.ToString())))
            .OrderBy(parameter => parameter.Name, StringComparer.Ordinal)
            .Select(parameter => $"{parameter.Name}={parameter.Value}");
        var names = Authorization("SignedHeaders");
        // Each header ends in its own newline, so the join below leaves the blank line that the
        // format wants before the names.
        var headers = names.Split(';').Select(name => $"{name}:{Squeeze(request.Headers[name].ToString())}\n");
        return string.Join('\n', request.Method, path, string.Join('&', query), string.Concat(headers), names, PayloadHash);
    }

    string Amz(string name) => (isLink ? request.Query[$"X-Amz-{name}"] : request.Headers[$"X-Amz-{name}"]).ToString();

    /// <summary>
    /// From "Credential=a/b, Signature=ff" the field Signature gives "ff". An absent field gives an
    /// empty string, and an empty Credential then fails the scope check in Verify.
    /// </summary>
    string Authorization(string field)
    {
        if (isLink) return Amz(field);
        var fields = request.Headers.Authorization.ToString().Split(' ', ',');
        return fields.FirstOrDefault(text => text.StartsWith($"{field}=", StringComparison.Ordinal))?[(field.Length + 1)..] ?? "";
    }

    static string Squeeze(string value) => string.Join(' ', value.Split(' ', StringSplitOptions.RemoveEmptyEntries));

    static byte[] Sign(byte[] key, string text) => HMACSHA256.HashData(key, Encoding.UTF8.GetBytes(text));

    static string Sha256(ReadOnlySpan<byte> bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));
}
