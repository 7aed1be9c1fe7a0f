using System.Net.WebSockets;

namespace Yunji.Server.Tests;

public class ChatTests
{
    [Fact]
    public async Task EveryoneHearsAMessageUnderItsTrueSender()
    {
        await using var host = await Host.Start();
        var (one, two) = (await host.SignIn("甲"), await host.SignIn("乙", area: 2));
        using var first = await ChatLine.Open(one);
        using var second = await ChatLine.Open(two);
        await one.Do("/user/updateById", new { nickName = "青云子", avatar = "{}" });

        foreach (var type in new[] { WebSocketMessageType.Binary, WebSocketMessageType.Text })
        {
            await first.Say("道友好", type);
            Assert.All([await first.Hear(), await second.Hear()], item => Assert.Equal(
                $"{one.Id} 青云子 {{}} 道友好 {host.Clock.GetUtcNow().ToUnixTimeSeconds()}",
                $"{item["userId"]} {item["nickName"]} {item["avatar"]} {item["msg"]} {item["date"]}"));
        }
    }

    [Fact]
    public async Task JunkAndFloodsAreNotPassedOn()
    {
        await using var host = await Host.Start();
        using var noisy = await ChatLine.Open(await host.SignIn("甲"));
        using var quiet = await ChatLine.Open(await host.SignIn("乙"));
        await noisy.Send("junk"u8.ToArray());
        await noisy.Send([]);
        await noisy.Send("""{"type":1,"code":401,"data":"{\"msg\":\"out\"}"}"""u8.ToArray());
        await noisy.Say(new string('x', 201));
        for (var i = 1; i <= 10; i++)
            await noisy.Say($"{i}");
        await noisy.Send(new byte[20_000]);
        while (await noisy.Next() is not null) { }

        await quiet.Say("静");
        foreach (var expected in new[] { "1", "2", "3", "静" })
            Assert.Equal(expected, (string?)(await quiet.Hear())["msg"]);
    }

    [Fact]
    public async Task ACrowdOfSpeakersGoesNoFasterThanTheRoom()
    {
        await using var host = await Host.Start();
        using var listener = await ChatLine.Open(await host.SignIn("听"));
        var crowd = new List<ChatLine>();
        for (var speaker = 0; speaker < 40; speaker++)
            crowd.Add(await ChatLine.Open(await host.SignIn($"客{speaker}")));

        foreach (var (speaker, line) in crowd.Index())
            await line.Say($"{speaker}");
        var heard = new HashSet<string>();
        while (heard.Count < 21)
            heard.Add((string)(await listener.Hear())["msg"]!);
        // The rest arrive over other connections, and must all have been turned away before the clock moves.
        await Task.Delay(TimeSpan.FromSeconds(1));
        host.Clock.Advance(TimeSpan.FromSeconds(0.5));
        await crowd[0].Say("后");

        Assert.Equal("后", (string?)(await listener.Hear())["msg"]);
        Assert.Subset(Enumerable.Range(0, 40).Select(speaker => $"{speaker}").ToHashSet(), heard);
        crowd.ForEach(line => line.Dispose());
    }

    [Fact]
    public async Task ANewSignInSignsTheOldSocketOut()
    {
        await using var host = await Host.Start();
        var old = await host.SignIn("甲");
        using var line = await ChatLine.Open(old);
        await host.SignIn("甲");

        var frame = (await line.Next())!;
        Assert.Equal((1, 401), ((int)frame["type"]!, (int)frame["code"]!));
        Assert.Null(await line.Next());
        await Assert.ThrowsAsync<WebSocketException>(() => ChatLine.Open(old));
    }

    [Fact]
    public async Task ASocketThatStopsReadingIsDroppedAndHoldsNobodyUp()
    {
        const int MoreThanBuffersHold = 5000;
        await using var host = await Host.Start();
        var speaker = await host.SignIn("甲");
        await speaker.Do("/user/updateById", new { nickName = "甲", avatar = $$"""{"ext":"{{new string('长', 2000)}}"}""" });
        using var talking = await ChatLine.Open(speaker);
        using var stalled = await ChatLine.Open(await host.SignIn("乙"));

        for (var i = 0; i < MoreThanBuffersHold; i++)
        {
            host.Clock.Advance(TimeSpan.FromSeconds(5));
            await talking.Say("在吗");
            await talking.Next();
        }

        await Assert.ThrowsAsync<WebSocketException>(async () =>
        {
            for (var i = 0; i < MoreThanBuffersHold; i++)
                await stalled.Next();
        });
    }
}
