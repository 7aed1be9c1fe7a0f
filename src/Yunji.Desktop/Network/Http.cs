/*
 * Carries out HTTP calls through errands, off the main loop, and turns each outcome, failures
 * included, into an HttpReply, because work given to errands must not throw.
 */
using System.Text;
using Yunji.Game;

namespace Yunji.Desktop;

public sealed class Http(Route route, IErrands errands) : IHttp, IDisposable
{
    /// <summary>
    /// The 30 seconds cover the whole exchange, body included. A body over 64 &lt;&lt; 20 =
    /// 67,108,864 bytes throws, and so ends as a transport error.
    /// </summary>
    readonly HttpClient client = new(route.NewHandler()) { Timeout = TimeSpan.FromSeconds(30), MaxResponseContentBufferSize = 64 << 20 };

    public bool Reachable => route.Reachable;

    public void Send(HttpCall call, Action<HttpReply> done) => errands.Run(() => Exchange(call), done);

    public void Dispose() => client.Dispose();

    async Task<HttpReply> Exchange(HttpCall call)
    {
        try
        {
            using var request = Request(call);
            using var response = await client.SendAsync(request);
            var reply = new HttpReply((int)response.StatusCode, Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync()))
            {
                ETag = response.Headers.ETag?.ToString() ?? "",
            };
            return reply.Succeeded ? reply : reply with { Error = $"HTTP {reply.Status} {response.ReasonPhrase}" };
        }
        catch (Exception error)
        {
            return HttpReply.TransportError(error.Message);
        }
    }

    static HttpRequestMessage Request(HttpCall call)
    {
        var request = new HttpRequestMessage(call.Method, call.Url);
        if (call.Method != HttpMethod.Get) request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(call.Body ?? ""));
        foreach (var (name, value) in call.Headers)
        {
            // request.Headers refuses content headers, so they go on the body; a GET has no body
            // here, and its content headers are dropped.
            if (name.StartsWith("Content-", StringComparison.OrdinalIgnoreCase)) request.Content?.Headers.Add(name, value);
            else request.Headers.Add(name, value);
        }
        return request;
    }
}
