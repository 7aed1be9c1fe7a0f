/*
 * Talks to the server over HTTP as the game would, collects a gift code's awards and a week's
 * season mails, and checks each item against the game's own Catalogue. The calls depend on their
 * order: the login yields the token that the later ones send, the damage must be in before the
 * clock moves a week on, and the mails are read after that.
 */
using System.Text.Json.Nodes;
using Yunji.Server;

namespace Yunji.Tests;

/// <summary>The server shares no code with the game, so this holds its awards to the game's own goods.</summary>
public sealed class ServerAwardTests : IDisposable
{
    /// <summary>
    /// The order matters, since the awards are compared with this list item by item.
    /// </summary>
    static readonly string[] GiftIds =
    [
        "Jade", "FairyStone", "DirectExp", "ContributeVal", "EnhancementStone", "StarStone", "Spirit", "BookFragment", "ExtendStone",
        "ElixirReset", "SkillExpBook", "Essence", "DaLouElixir", "AptitudeTicket", "PetTicket", "AdSkipCard", "EnergyElixir_1",
        "RecruitTicket_0", "RecruitTicket_3", "LibraryTicket_0", "LibraryTicket_3",
    ];

    readonly World world = new(new ServerSettings { GiftCodes = { ["ALL"] = [.. GiftIds.Select(id => new Award(id, 3))] } });
    /// <summary>
    /// A system proxy could otherwise catch requests meant for the local test server.
    /// </summary>
    readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });

    [Fact]
    public void GiftsAndSeasonRewardsReadAsTheGamesOwnGoods()
    {
        _ = new TestGame();
        var user = Util.FromJson<UserInfo>(Ask("user/login?code=&area=", Util.ToJson(new UserInfo { openId = "player" })).ToJsonString())!;
        http.DefaultRequestHeaders.Add("token", user.token);
        // The line-up goes as JSON text inside the JSON, so it is serialised twice.
        Ask("userBattleArray/sync", Util.ToJson(new UserBattleArray { battleArray = Util.ToJson(new[] { new HeroInfo() }) }));
        // One entry in each of the five rankings. As the sole player this one leads them all, and
        // gets two rewards from each, ten in total.
        for (var element = 0; element < 5; element++)
            Ask("bossDamageRank/add", $$"""{"fiveElement":{{element}},"damage":2.0}""");
        world.Clock.Advance(TimeSpan.FromDays(7));

        var gifts = Util.FromJson<List<InventoryItem>>((string?)Ask("giftCode/convert", """{"code":"ALL"}""")["awards"])!;
        var rewards = Util.FromJson<List<EmailItem>>(Ask("email/list").ToJsonString())!
            .SelectMany(mail => Util.FromJson<List<InventoryItem>>(mail.ext)!).ToList();

        Assert.Equal(GiftIds, gifts.Select(item => item.id));
        Assert.Equal(
            ["九天龙鳞25", "仙玉2500", "七彩凤羽25", "仙玉2500", "红色招募券25", "仙玉2500", "红色藏书券25", "仙玉2500", "体力丹(大)25", "仙玉2500"],
            rewards.Select(item => $"{item.detail.name}{item.count}"));
        foreach (var item in gifts.Concat(rewards))
        {
            // Comparing the whole JSON catches a wrong name, quality or any other field that the
            // server spells out for itself.
            var own = Catalogue.Find(item.id);
            Assert.Equal((own.GetType(), Util.ToJson(own)), (item.type, Util.ToJson(item.detail)));
        }
    }

    /// <summary>
    /// Sends a GET when there is no body, otherwise a POST with the encoded text. A failing status
    /// throws, and the answer is what lies under "data".
    /// </summary>
    JsonNode Ask(string path, string? json = null)
    {
        using var request = new HttpRequestMessage(json is null ? HttpMethod.Get : HttpMethod.Post, $"{world.Server.Address}ys/{path}");
        if (json is not null) request.Content = new StringContent(Util.Encode(json));
        using var reply = http.Send(request).EnsureSuccessStatusCode();
        return JsonNode.Parse(reply.Content.ReadAsStream())!["data"]!;
    }

    public void Dispose()
    {
        http.Dispose();
        world.Dispose();
    }
}
