/*
 * Plays many users against a server over HTTP, with request bodies built in advance. Join logs a
 * role in and keeps its id and token in the shared roles array, which Send, Play and ChatAddress
 * then read. Play picks any role, and any other to look up, so all of them must have joined before
 * it is called.
 */
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Yunji.Dev;

/// <summary>Many players of one area, as the server sees them. Any reply that is not a success ends the bench.</summary>
sealed class Crowd(Uri server, int size) : IDisposable
{
    /// <summary>
    /// Leaves Chinese text as it is and escapes a quote in nested JSON as two characters, which
    /// keeps the size of an upload realistic.
    /// </summary>
    static readonly JsonSerializerOptions Plain = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
    static readonly string Figure = JsonSerializer.Serialize(new { face = "Face/Male/0", hair = "0", ext = new string('x', 160) });

    /// <summary>
    /// The slash at the end of "ys/" matters: without it, relative paths would replace that segment
    /// instead of going below it.
    /// </summary>
    readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new Uri(server, "ys/") };
    readonly (int Id, string Token)[] roles = new (int, string)[size];

    // Made beforehand, so that the bench times the server and not the making of requests.
    readonly byte[][] uploads = [.. Enumerable.Range(0, 257).Select(seed => Upload(new Random(seed)))];

    public async Task Join(int role)
    {
        using var login = await http.PostAsync("user/login?code=&area=1", new ByteArrayContent(Body(new { openId = $"player-{role}" })));
        var user = JsonNode.Parse(await login.Content.ReadAsStringAsync())!["data"]!;
        // Must be stored before the two calls below, as Send takes the role's token from here.
        roles[role] = ((int)user["id"]!, (string)user["token"]!);
        await Send(role, "user/updateById", Body(new { nickName = $"掌门{role}", avatar = Figure }));
        await Send(role, "userBattleArray/sync", uploads[role % uploads.Length]);
    }

    /// <summary>Uploads, rankings and details in equal parts.</summary>
    public Task Play(Random random)
    {
        var role = random.Next(size);
        // Of six equally likely numbers, two upload, one asks for each ranking and two ask for a
        // detail, so each kind gets a third.
        return random.Next(6) switch
        {
            0 or 1 => Send(role, "userBattleArray/sync", uploads[random.Next(uploads.Length)]),
            2 => Send(role, "userBattleArray/listTopByPower"),
            3 => Send(role, "userBattleArray/listTopByIntegral"),
            _ => Send(role, $"userBattleArray/getDetail?userId={roles[random.Next(size)].Id}"),
        };
    }

    /// <summary>
    /// Sends role 0's token, so that role should have joined.
    /// </summary>
    public Task AskTime() => Send(0, "public/now");

    public Uri ChatAddress(int role) => new($"ws://{server.Authority}/ys/chat?token={roles[role].Token}");

    async Task Send(int role, string path, byte[]? body = null)
    {
        using var request = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, path);
        request.Headers.Add("token", roles[role].Token);
        request.Content = body is null ? null : new ByteArrayContent(body);
        // Returns once the headers are in; the body is then read to its end and thrown away, so a
        // caller waits for the whole reply without keeping it in memory.
        using var reply = await http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead);
        await reply.EnsureSuccessStatusCode().Content.CopyToAsync(Stream.Null);
    }

    /// <summary>Six fighters in about 30 KB of text, as with a line-up that has its books and equipment.</summary>
    static byte[] Upload(Random random)
    {
        // Six fighters with 20 items of 12 attributes make 1440 random values. The same seed gives
        // the same upload.
        var team = Enumerable.Range(0, 6).Select(_ => new { name = "林月", items = Enumerable.Range(0, 20).Select(_ => Item()) });
        var battleArray = JsonSerializer.Serialize(team, Plain);
        return Body(new { power = $"{random.Next(1_000_000)}", level = "60", battleArray, addition = "null" });

        Dictionary<string, string> Item() => Enumerable.Range(0, 12).ToDictionary(i => $"attribute{i}", _ => $"{random.Next(10_000)}");
    }

    /// <summary>
    /// The body is Base64 text with an "A" put in after its first character and a "=" at its end:
    /// eyJh becomes eAyJh=.
    /// </summary>
    static byte[] Body(object record)
    {
        var base64 = Convert.ToBase64String(JsonSerializer.SerializeToUtf8Bytes(record, Plain));
        return Encoding.ASCII.GetBytes(base64.Insert(1, "A") + "=");
    }

    public void Dispose() => http.Dispose();
}
