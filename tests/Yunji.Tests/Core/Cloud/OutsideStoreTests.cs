/*
 * Runs the game's S3ObjectStore against StandIn, a one-object S3 service on the loopback address,
 * and checks that a write naming a stale copy is refused while the newer content stays. Each Put
 * goes through the client's callback, which the test turns into a task, and then over HTTP to
 * StandIn.Answer, which keeps the content in Held. The theory varies whether the service honours a
 * write's condition and whether it answers HEAD. Where it ignores conditions it would take any
 * PUT, so there the refusal has to come from the client.
 */
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using Yunji.Desktop;

namespace Yunji.Tests;

/// <summary>The game's writes to an outside S3 service, which may or may not honour a write's condition.</summary>
public sealed class OutsideStoreTests
{
    /// <param name="answersHeads">A server of an earlier build answers reads and writes alone, and ignores a write's condition.</param>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public async Task AWriteOverAnotherCopyThanTheOneNamedIsRefusedAndTheCopyKept(bool honoursIfMatch, bool answersHeads)
    {
        using var service = new StandIn(honoursIfMatch, answersHeads);
        using var scratch = new ScratchFolder();
        // The delegate runs an action at once on the thread that hands it over, so the test needs
        // no game loop to deliver results.
        var store = new S3ObjectStore(new Route(service.Address), new BackgroundErrands(action => action()), "us-east-1",
            scratch["upload.txt"]);
        var client = store.Connect(service.Address, "id", "secret", "token", honoursIfMatch);
        // Turns the client's callback into a task that can be awaited. An empty "over" says that
        // no copy is expected yet, an ETag names the copy to replace, and null sets no condition.
        Task<PutResult> Put(string content, string? over)
        {
            var done = new TaskCompletionSource<PutResult>();
            client.Put("saves", "1/1_甲.txt", content, done.SetResult, over);
            return done.Task;
        }

        var first = await Put("一", over: "");
        Assert.True(first.Succeeded, first.Error);
        var second = await Put("二", first.ETag);
        Assert.True(second.Succeeded, second.Error);
        // Both are stale by now: the empty one claims that nothing is held, and the first tag
        // belongs to "一", which "二" has replaced.
        foreach (var stale in new[] { "", first.ETag })
            Assert.True((await Put("三", stale)).Refused);
        Assert.Equal("二", service.Held);

        // A write that names no copy, as the games of earlier builds make, replaces any.
        Assert.True((await Put("四", over: null)).Succeeded);
        Assert.Equal("四", service.Held);
    }

    /// <summary>Just enough of an S3 service for one object: its writes, its reads and their tags, the MD5 of the content.</summary>
    sealed class StandIn : IDisposable
    {
        readonly HttpListener listener = new();
        readonly bool honoursIfMatch, answersHeads;

        public StandIn(bool honoursIfMatch, bool answersHeads)
        {
            (this.honoursIfMatch, this.answersHeads) = (honoursIfMatch, answersHeads);
            // HttpListener needs a definite port in its prefix, so a socket opened on port 0 has
            // the system pick a free one. It must be stopped before the listener starts, or the
            // port would still be taken.
            using var probe = new TcpListener(IPAddress.Loopback, 0);
            probe.Start();
            Address = $"http://127.0.0.1:{((IPEndPoint)probe.LocalEndpoint).Port}";
            probe.Stop();
            listener.Prefixes.Add(Address + "/");
            listener.Start();
            // Left running without an await; Dispose ends it by closing the listener.
            _ = Serve();
        }

        public string Address { get; }
        public string? Held { get; private set; }

        /// <summary>
        /// Worked out afresh from Held on each read, so it matches the current content, quotes
        /// included, and is null before the first write.
        /// </summary>
        string? Tag => Held is null ? null : $"\"{Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(Held)))}\"";

        /// <summary>
        /// Takes one exchange at a time, so no two requests touch Held at once. Closing the
        /// listener makes the pending wait throw, and that ends the loop.
        /// </summary>
        async Task Serve()
        {
            while (listener.IsListening)
            {
                HttpListenerContext exchange;
                try
                {
                    exchange = await listener.GetContextAsync();
                }
                catch (Exception error) when (error is HttpListenerException or ObjectDisposedException)
                {
                    return;
                }
                Answer(exchange.Request, exchange.Response);
            }
        }

        void Answer(HttpListenerRequest request, HttpListenerResponse response)
        {
            using (response)
            {
                if (request.HttpMethod == "PUT")
                {
                    var (match, noneMatch) = (request.Headers["If-Match"], request.Headers["If-None-Match"]);
                    // With "二" held, an If-Match carrying the tag of "一" is refused, and so is an
                    // If-None-Match of "*". With nothing held, Tag is null, so any If-Match fails
                    // while "*" passes.
                    var held = honoursIfMatch && ((match is not null && match != Tag) || (noneMatch == "*" && Held is not null));
                    if (held)
                    {
                        Refuse(response, 412, "PreconditionFailed");
                        return;
                    }
                    // Held changes before the ETag header is set below, so the reply to a write
                    // carries the tag of the new content.
                    Held = new StreamReader(request.InputStream, Encoding.UTF8).ReadToEnd();
                }
                else if (request.HttpMethod == "HEAD" && !answersHeads)
                {
                    // Checked before the missing key, so such a server answers 405 to a HEAD
                    // whether or not it holds anything.
                    Refuse(response, 405, "MethodNotAllowed");
                    return;
                }
                else if (Held is null)
                {
                    Refuse(response, 404, "NoSuchKey");
                    return;
                }
                response.Headers["ETag"] = Tag;
                // A reply to HEAD has no body to take the length from, so the length is stated by
                // hand.
                if (request.HttpMethod == "HEAD") response.ContentLength64 = Encoding.UTF8.GetByteCount(Held!);
                if (request.HttpMethod == "GET") response.OutputStream.Write(Encoding.UTF8.GetBytes(Held!));
            }
        }

        static void Refuse(HttpListenerResponse response, int status, string code)
        {
            response.StatusCode = status;
            response.ContentType = "application/xml";
            response.OutputStream.Write(Encoding.UTF8.GetBytes($"<Error><Code>{code}</Code><Message>{code}</Message></Error>"));
        }

        public void Dispose() => listener.Close();
    }
}
