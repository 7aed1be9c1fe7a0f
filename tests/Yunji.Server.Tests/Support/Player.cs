using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Yunji.Server.Tests;

sealed record Reply(int Status, JsonNode Envelope)
{
    public string? Msg => (string?)Envelope["msg"];

    /// <summary>The data of a reply that must have succeeded.</summary>
    public JsonNode Data
    {
        get
        {
            Assert.True(Status == 200, $"{Status} {Msg}");
            return Envelope["data"]!;
        }
    }
}

/// <summary>Speaks to the server as the game does.</summary>
sealed class Player(Func<Uri> address)
{
    public const string Team = """[null,{"name":"林月"},null,null,null,null]""";
    public static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false }) { Timeout = TimeSpan.FromSeconds(30) };

    public Uri Address => address();
    public string? Token { get; set; }

    /// <summary>The player's address, as a proxy in front of the server names it.</summary>
    public string? ForwardedFor { get; init; }

    /// <summary>The loopback address that the requests come from, such as 127.0.0.2 for a proxy on another host.</summary>
    public IPAddress? From { get; init; }
    public JsonNode User { get; private set; } = new JsonObject();
    public int Id => (int)User["id"]!;
    public string ObjectName => $"{User["area"]}/{Id}_{User["username"]}.txt";

    public async Task<Player> SignIn(string name, int? area = 1)
    {
        var record = new { id = 0, openId = $"open-id-of-{name}", nickName = name, createTime = "0001-01-01T00:00:00" };
        User = (await Post($"/user/login?code=&area={area}", record)).Data;
        Token = (string?)User["token"];
        return this;
    }

    public Task<Reply> Get(string path) => Send(HttpMethod.Get, path, null);

    public Task<Reply> Post(string path, object body) => Send(HttpMethod.Post, path, Encode(JsonSerializer.Serialize(body)));

    public async Task<JsonNode[]> List(string path) => [.. (await Get(path)).Data.AsArray().Select(row => row!)];

    public async Task<string[]> Names(string path) => [.. (await List(path)).Select(row => (string)row["nickName"]!)];

    public async Task<int> Points() => (int)(await List("/userBattleArray/listTopByIntegral"))[0]["integral"]!;

    public Task Publish(long power, string team = Team) =>
        Do("/userBattleArray/sync", new { power = $"{power}", level = "7", battleArray = team, addition = """{"attack":"3"}""" });

    /// <summary>Fights as the arena does: a real opponent comes from the ranking, which the game fetches first.</summary>
    public async Task Fight(int target, bool won = true, string? battleNo = null, DateTimeOffset? began = null)
    {
        if (target != 0) await List("/userBattleArray/listTopByIntegral");
        _ = (await Report(target, won, battleNo, began)).Data;
    }

    /// <summary>A report without <paramref name="began"/> is one of a game that does not say when the fight began.</summary>
    public Task<Reply> Report(int target, bool won = true, string? battleNo = null, DateTimeOffset? began = null) =>
        Post("/userBattleArray/battle", new
        {
            targetUserId = target,
            targetNickName = "路人",
            successFlag = won,
            moreThenFlag = false,
            battleNo = battleNo ?? Guid.NewGuid().ToString("N")[..12],
            startTime = began,
        });

    /// <summary>Wins against made-up opponents up to the points at which the arena offers real ones.</summary>
    public async Task Climb()
    {
        for (var win = 0; win < 10; win++)
            await Fight(0);
    }

    public Task Strike(int fiveElement, float damage) => Do("/bossDamageRank/add", new { fiveElement, damage });

    public async Task Do(string path, object body) => _ = (await Post(path, body)).Data;

    public async Task<Reply> Send(HttpMethod method, string path, string? body)
    {
        using var request = new HttpRequestMessage(method, new Uri(Address, $"ys{path}"));
        if (Token is not null) request.Headers.Add("token", Token);
        if (ForwardedFor is not null) request.Headers.Add("X-Forwarded-For", ForwardedFor);
        if (body is not null) request.Content = new StringContent(body);
        request.Headers.ExpectContinue = body?.Length > 1_000_000;
        using var response = await (From is null ? Http : Via(From)).SendAsync(request);
        return new((int)response.StatusCode, JsonNode.Parse(await response.Content.ReadAsStringAsync())!);
    }

    static HttpClient Via(IPAddress from) => ByAddress.GetOrAdd(from, _ => new(new SocketsHttpHandler
    {
        UseProxy = false,
        ConnectCallback = async (context, cancel) =>
        {
            var socket = new Socket(from.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
            socket.Bind(new IPEndPoint(from, 0));
            await socket.ConnectAsync(context.DnsEndPoint, cancel);
            return new NetworkStream(socket, ownsSocket: true);
        },
    }));

    static readonly ConcurrentDictionary<IPAddress, HttpClient> ByAddress = [];

    static string Encode(string json)
    {
        var text = Convert.ToBase64String(Encoding.UTF8.GetBytes(json));
        return text.Insert(Math.Clamp(text[0] % 10, 1, text.Length - 1), "Q") + "=";
    }
}
