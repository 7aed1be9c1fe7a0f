/*
 * Turns a request body into one of the wire types, or ends the request with a Refusal. The public
 * Read has the private one gather the body through Whole and copy it to a rented array, where
 * Decode undoes the encoding in place before the JSON is read. The size limit is set first,
 * because it cannot change once reading has begun.
 */
using System.Buffers;
using System.Buffers.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Http.Features;

namespace Yunji.Server;

static class RequestBody
{
    /// <summary>Reads a record from the game's encoded JSON.</summary>
    public static Task<T> Read<T>(HttpRequest request, int limit) => Read(request, limit, body =>
    {
        try
        {
            return JsonSerializer.Deserialize(Decode(body), Wire.Of<T>()) ?? throw Refusal.BadInput();
        }
        catch (JsonException)
        {
            throw Refusal.BadInput();
        }
    });

    /// <summary>Waits for the whole body and lends its bytes to <paramref name="use"/>.</summary>
    static async Task<T> Read<T>(HttpRequest request, int limit, Func<Span<byte>, T> use)
    {
        var body = await Whole(request, limit);
        var length = (int)body.Length;
        var bytes = ArrayPool<byte>.Shared.Rent(length);
        try
        {
            // Decode needs one contiguous block that it may overwrite, and the pipe's buffer is
            // valid only until AdvanceTo.
            body.CopyTo(bytes);
            request.BodyReader.AdvanceTo(body.End);
            return use(bytes.AsSpan(0, length));
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(bytes);
        }
    }

    static async Task<ReadOnlySequence<byte>> Whole(HttpRequest request, int limit)
    {
        SetLimit(request, limit);
        try
        {
            while (true)
            {
                var read = await request.BodyReader.ReadAsync();
                if (read.IsCompleted) return read.Buffer;
                // Nothing is consumed but all is examined, so the next read waits for more and
                // still returns the body from its start.
                request.BodyReader.AdvanceTo(read.Buffer.Start, read.Buffer.End);
            }
        }
        catch (BadHttpRequestException error)
        {
            throw new Refusal(error.StatusCode, Incomplete);
        }
    }

    const string Incomplete = "请求内容过大或不完整";

    static void SetLimit(HttpRequest request, int limit) =>
        request.HttpContext.Features.GetRequiredFeature<IHttpMaxRequestBodySizeFeature>().MaxRequestBodySize = limit;

    /// <summary>The encoding is Base64 with a stray character near the front, placed by the first one, and one more "=".</summary>
    static Span<byte> Decode(Span<byte> text)
    {
        if (text is not [var first, _, _, .., (byte)'=']) return text;
        // In "eXyJ...=" the "e" is 101, and 101 % 10 is 1, so the "X" at index 1 is overwritten by
        // "e"; cutting both ends leaves "eyJ...".
        var stray = Math.Clamp(first % 10, 1, text.Length - 3);
        text[..stray].CopyTo(text[1..]);
        var base64 = text[1..^1];
        return Base64.DecodeFromUtf8InPlace(base64, out var length) == OperationStatus.Done ? base64[..length] : throw Refusal.BadInput();
    }
}
