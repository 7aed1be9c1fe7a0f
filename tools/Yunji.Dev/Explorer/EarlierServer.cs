using System.Text;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;

namespace Yunji.Dev;

/// <summary>
/// Stands before a server on loopback as a server of a build before servers moved: it lists no addresses, and signs in by the
/// open id alone, as it reads nothing of former ids, of a sign-in that may make no account or of a withheld secret.
/// </summary>
public sealed class EarlierServer : IAsyncDisposable
{
    static readonly string[] Unread = ["formerIds", "findOnly", "secretWithheld", "asksOldAddresses", "secretItself"];

    readonly WebApplication app;
    readonly HttpClient client;

    EarlierServer(WebApplication app, string server) => (this.app, client) = (app, new HttpClient { BaseAddress = new(server) });

    public static async Task<EarlierServer> StartAsync(string listens, string server)
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        builder.WebHost.UseUrls(listens);
        var app = builder.Build();
        var standIn = new EarlierServer(app, server);
        app.Run(standIn.Pass);
        await app.StartAsync();
        return standIn;
    }

    async Task Pass(HttpContext http)
    {
        if (http.Request.Path == "/ys/public/addresses")
        {
            http.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }
        var body = await new StreamReader(http.Request.Body).ReadToEndAsync();
        if (http.Request.Path == "/ys/user/login") body = AsRead(body);
        using var call = new HttpRequestMessage(new HttpMethod(http.Request.Method), http.Request.Path + http.Request.QueryString);
        if (http.Request.Method == "POST") call.Content = new StringContent(body, Encoding.UTF8, "text/plain");
        if (http.Request.Headers.TryGetValue("token", out var token)) call.Headers.Add("token", token.ToString());
        using var reply = await client.SendAsync(call);
        http.Response.StatusCode = (int)reply.StatusCode;
        await http.Response.WriteAsync(await reply.Content.ReadAsStringAsync());
    }

    /// <summary>The sign-in as the earlier build reads it. The game encodes the record; the envelope is left as it came.</summary>
    static string AsRead(string body)
    {
        var record = JsonNode.Parse(Util.Decode(body))!.AsObject();
        foreach (var member in Unread) record.Remove(member);
        return Util.Encode(record.ToJsonString());
    }

    public async ValueTask DisposeAsync()
    {
        client.Dispose();
        await app.DisposeAsync();
    }
}
