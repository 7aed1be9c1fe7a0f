/*
 * Tests the chat room over real WebSockets: whose name a message carries, what is cleaned or
 * refused, how fast lines pass, and how the room is shared when many speak. ChatLine is one
 * player's socket: Say sends a message, Send sends raw bytes, Next returns a frame or null once
 * the line is closed, and Hear returns the chat item in a frame. The room's pace follows the
 * host's clock, which the tests move by hand, while the sockets work in real time. The load tests
 * therefore pause briefly before moving the clock, so that the server has read what was sent.
 */
using System.Net.WebSockets;
using System.Text;
using System.Text.Json.Nodes;

namespace Yunji.Server.Tests;

public class ChatTests
{
    [Fact]
    public async Task EveryoneHearsAMessageUnderItsTrueSender()
    {
        await using var host = await Host.Start();
        // The two are in different areas, and both hear everything: the room is shared by the
        // areas.
        var (one, two) = (await host.SignIn("甲"), await host.SignIn("乙", area: 2));
        using var first = await ChatLine.Open(one);
        using var second = await ChatLine.Open(two);
        // The name changes after the sockets are open, so the messages must carry the current name
        // and not the one from the time of connecting.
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
        // Imitates the frame that signs a socket out, which other players must not receive from a
        // sender.
        await noisy.Send("""{"type":1,"code":401,"data":"{\"msg\":\"out\"}"}"""u8.ToArray());
        await noisy.Say(new string('x', 201));
        // The clock stands still, so of these ten just the first three pass: that is as much as
        // one sender may say at once.
        for (var i = 1; i <= 10; i++)
            await noisy.Say($"{i}");
        // A frame of this size closes the line. Reading until null then makes sure that the server
        // is done with the noisy player before the quiet one speaks.
        await noisy.Send(new byte[20_000]);
        while (await noisy.Next() is not null) { }

        await quiet.Say("静");
        // The quiet player hears these four in a row, so nothing of the junk or the rest of the
        // flood came between them.
        foreach (var expected in new[] { "1", "2", "3", "静" })
            Assert.Equal(expected, (string?)(await quiet.Hear())["msg"]);
    }

    [Fact]
    public async Task ACrowdOfSpeakersGoesNoFasterThanTheRoomAndWaitsItsTurn()
    {
        await using var host = await Host.Start();
        using var listener = await ChatLine.Open(await host.SignIn("听"));
        var crowd = await Crowd(host, 40);

        foreach (var (speaker, line) in crowd.Index())
            await line.Say($"{speaker}");
        var heard = new HashSet<string>();
        // With the clock still, the room passes 21 of the 40 lines at once, and the check below
        // shows that a 22nd does not follow.
        while (heard.Count < 21)
            heard.Add((string)(await listener.Hear())["msg"]!);
        // The rest arrive over other connections, and must all be waiting before the clock moves.
        var next = listener.Hear();
        Assert.NotSame(next, await Task.WhenAny(next, Task.Delay(TimeSpan.FromSeconds(1))));
        // Each half second lets one more line through, so the 19 that wait take 9.5 seconds. The
        // pending read is kept in next and awaited later, so that no frame is lost between the
        // steps.
        while (heard.Count < 40)
        {
            host.Clock.Advance(TimeSpan.FromSeconds(0.5));
            heard.Add((string)(await next)["msg"]!);
            next = listener.Hear();
        }
        // The queue is empty now, but the room has saved up no slack, so even a single new line
        // waits for the next half second.
        await crowd[0].Say("后");
        Assert.NotSame(next, await Task.WhenAny(next, Task.Delay(TimeSpan.FromSeconds(0.5))));
        host.Clock.Advance(TimeSpan.FromSeconds(0.5));

        Assert.Equal("后", (string?)(await next)["msg"]);
        // Lines that had to wait were delayed and not dropped: all 40 speakers were heard.
        Assert.Equal(Enumerable.Range(0, 40).Select(speaker => $"{speaker}").ToHashSet(), heard);
        crowd.ForEach(line => line.Dispose());
    }

    [Fact]
    public async Task AFloodOfAccountsLeavesAPlayerAtAHumanPaceHeard()
    {
        await using var host = await Host.Start();
        using var listener = await ChatLine.Open(await host.SignIn("听"));
        using var honest = await ChatLine.Open(await host.SignIn("诚"));
        var flood = new List<ChatLine>();
        for (var flooder = 0; flooder < 12; flooder++)
            flood.Add(await ChatLine.Open(await host.SignIn($"刷{flooder}")));

        // Half of the flood tries every second, and half keeps to the fastest pace that the room allows one sender.
        for (var second = 0; second < 40; second++)
        {
            foreach (var (flooder, line) in flood.Index())
                if (flooder % 2 == 0 || second % 3 == 0)
                    await line.Say($"刷屏{second}");
            // The honest player says six lines, at seconds 0, 6, 12 and on to 30, and is silent
            // for the rest of the 40.
            if (second % 6 == 0 && second / 6 < 6)
                await honest.Say($"第{second / 6 + 1}句");
            await Task.Delay(30);
            host.Clock.Advance(TimeSpan.FromSeconds(1));
        }
        var said = Enumerable.Range(1, 6).Select(line => $"第{line}句").ToHashSet();
        var heard = new HashSet<string>();
        while (!said.IsSubsetOf(heard))
        {
            var next = listener.Hear();
            // Silence for a tenth of a second means that what is left waits for the clock, so the
            // clock moves on and the same read is awaited again.
            if (await Task.WhenAny(next, Task.Delay(TimeSpan.FromSeconds(0.1))) != next) host.Clock.Advance(TimeSpan.FromSeconds(1));
            heard.Add((string)(await next)["msg"]!);
        }

        JsonNode? refusal;
        // Skips the lines that were passed on, up to the first frame with another code. Flooder 0
        // tries every second, faster than the room allows one sender, so a refusal must be among
        // its frames.
        while ((refusal = await flood[0].Next()) is { } frame && (int)frame["code"]! == 200) { }
        Assert.Equal((0, 429, true), ((int)refusal!["type"]!, (int)refusal["code"]!, refusal["msg"]?.ToString() is { Length: > 0 }));
        flood.ForEach(line => line.Dispose());
    }

    [Theory]
    [InlineData(12)]
    [InlineData(40)]
    public async Task ACrowdKeepingThePaceLeavesAPlayerWhoSpeaksLessOftenHeardWithinSecondsAndIsToldTheRoomIsBusy(int size)
    {
        const int Lines = 12, Joins = 30;
        await using var host = await Host.Start();
        var honest = await ChatLine.Open(await host.SignIn("诚"));
        var crowd = await Crowd(host, size);
        // Recording starts before anyone speaks, because a frame's time is taken when it is read
        // and not from the frame.
        var toHonest = Record(honest, host.Clock);
        var toCrowd = crowd.Select(line => Record(line, host.Clock)).ToList();

        // Each of the crowd speaks every 3 s, the fastest that the room allows one sender, and the honest player every 5 s, as the
        // game does, from when the room has long been full.
        var start = host.Clock.GetUtcNow() + TimeSpan.FromSeconds(Joins);
        // The crowd speaks alone for the seconds from -30 to -1. Joins is added back before the
        // remainder is taken, since C# gives a negative remainder for a negative number: second
        // -29 gives 1, the turn of speakers 1, 4, 7 and on. Even 12 speakers send 4 lines a
        // second, twice the one per half second that the room passes.
        for (var second = -Joins; second < 5 * Lines + 5; second++)
        {
            foreach (var (speaker, line) in crowd.Index())
                if ((second + Joins) % 3 == speaker % 3)
                    await line.Say($"客{speaker}");
            // Line n is said at second 5n, the last at 55, and the loop runs to 64 so that this
            // one has time to arrive.
            if (second >= 0 && second % 5 == 0 && second / 5 < Lines)
                await honest.Say($"第{second / 5}句");
            await Task.Delay(50);
            host.Clock.Advance(TimeSpan.FromSeconds(1));
        }
        // Closing the lines is what ends the recordings, so it has to come before they are
        // awaited.
        honest.Dispose();
        crowd.ForEach(line => line.Dispose());

        var heard = (await toHonest).Where(frame => (int)frame.Frame["code"]! == 200)
            .ToLookup(frame => (string?)JsonNode.Parse((string)frame.Frame["data"]!)!["msg"], frame => frame.At);
        var late = Enumerable.Range(0, Lines).Select(line => (heard[$"第{line}句"].FirstOrDefault() - start).TotalSeconds - 5 * line);
        Assert.All(late, seconds => Assert.InRange(seconds, 0, 2));
        // The honest player got no refusal at all, while in the crowd some lines were refused, and
        // each time because the room was busy and not because the sender was too fast.
        Assert.All(await toHonest, frame => Assert.Equal(200, (int)frame.Frame["code"]!));
        var refusals = (await Task.WhenAll(toCrowd)).SelectMany(frames => frames).Where(frame => (int)frame.Frame["code"]! != 200).ToList();
        Assert.NotEmpty(refusals);
        Assert.All(refusals, frame => Assert.Equal((429, "说话的道友太多，请稍后再说"), ((int)frame.Frame["code"]!, (string?)frame.Frame["msg"])));
    }

    /// <summary>
    /// A hundred accounts that each speak every 20 s, more often together than the room can pass on, and a player every 5 s: the
    /// crowd's lines are fewer each, but the player is owed a share of the room and is heard within a round of those waiting.
    /// </summary>
    [Fact]
    public async Task ACrowdSpeakingLessOftenThanAPlayerLeavesHimHeardWithinARound()
    {
        // A hundred speakers with a line every 20 seconds send 5 a second, against the 2 that the
        // room passes, so the queue is full before the honest player begins at second 0.
        const int Size = 100, Every = 20, Joins = 30, Seconds = 150;
        await using var host = await Host.Start();
        var honest = await ChatLine.Open(await host.SignIn("诚"));
        var crowd = await Crowd(host, Size);
        var toHonest = Record(honest, host.Clock);

        var start = host.Clock.GetUtcNow() + TimeSpan.FromSeconds(Joins);
        for (var second = -Joins; second < Seconds; second++)
        {
            foreach (var (speaker, line) in crowd.Index())
                if ((second + Joins) % Every == speaker % Every)
                    await line.Say($"客{speaker}");
            if (second >= 0 && second % 5 == 0)
                await honest.Say($"第{second / 5}句");
            await Task.Delay(50);
            host.Clock.Advance(TimeSpan.FromSeconds(1));
        }
        honest.Dispose();
        crowd.ForEach(line => line.Dispose());

        // The first character tells the honest player's lines from the crowd's. The start and the
        // end are added as marks, so that silence there counts too: lines heard at 40 and 120
        // would give gaps of 40, 80 and 30 seconds, and none may exceed 101.
        var heard = (await toHonest).Where(frame => (int)frame.Frame["code"]! == 200
                && ((string?)JsonNode.Parse((string)frame.Frame["data"]!)!["msg"])!.StartsWith('第'))
            .Select(frame => (frame.At - start).TotalSeconds).ToList();
        // The README's word: heard at least once in every so many seconds as there are speakers waiting.
        Assert.All(heard.Prepend(0).Zip(heard.Append(Seconds)), gap => Assert.InRange(gap.Second - gap.First, 0, Size + 1));
    }

    [Fact]
    public async Task WhatCannotBeSeenIsNeitherRelayedNorTakenIntoAName()
    {
        await using var host = await Host.Start();
        // Holds a right-to-left override, a zero-width space and a bell character, which could
        // make a name look like another.
        var player = await host.SignIn("\u202e系统\u200b公告\u0007");
        Assert.Equal("系统公告", (string?)player.User["nickName"]);
        using var line = await ChatLine.Open(player);
        // The escape character goes, but the [31m after it is visible text and stays. Line
        // separators and private-use characters go as well.
        await line.Say("道友\u0000\u0007\u001b[31m好\u202e\u2028\uE000\U000F0000");
        var item = await line.Hear();
        Assert.Equal(("系统公告", "道友[31m好"), ((string?)item["nickName"], (string?)item["msg"]));
        // Nothing is left of this line after cleaning, so it is refused to its sender and not
        // relayed as an empty message.
        await line.Say("\u200b\u2029");
        var refusal = (await line.Next())!;
        Assert.Equal((0, 400), ((int)refusal["type"]!, (int)refusal["code"]!));

        var renamed = await player.Post("/user/updateById", new { nickName = "\u200d\ufeff" });
        Assert.Equal((400, "请输入昵称"), (renamed.Status, renamed.Msg));
        // Inside a name with visible letters, the joiner and the invisible tag character are taken
        // out and the name is accepted.
        await player.Do("/user/updateById", new { nickName = "青\u200d云\U000E0041子" });
        Assert.Equal(["青云子"], await player.Names("/user/getLinkUserList"));
    }

    [Theory]
    [InlineData("   ")]
    [InlineData("\u3000\u3000")] // full-width spaces
    [InlineData("\u00a0")]
    [InlineData("\u3164\u115f\u1160\uffa0")] // Hangul fillers, which draw as nothing
    [InlineData("\u2800")] // a blank braille cell
    [InlineData("\u0301\u0308")] // marks with no letter to sit on
    [InlineData(" \u20dd\u200b")]
    [InlineData("\U0001D159")] // the musical null notehead
    [InlineData("\u0378\U000E01F0")] // unassigned
    [InlineData("\uFFFE\uFFFF")] // not characters at all
    public async Task ANameOrALineThatShowsNothingIsEmptyAndAVisibleOneKeepsItsSpacesAndMarks(string blank)
    {
        await using var host = await Host.Start();
        var player = await host.SignIn("甲");
        using var line = await ChatLine.Open(player);
        var renamed = await player.Post("/user/updateById", new { nickName = blank });
        await line.Say(blank);
        var refusal = (await line.Next())!;

        Assert.Equal((400, "请输入昵称"), (renamed.Status, renamed.Msg));
        Assert.Equal((400, "消息不能为空"), ((int)refusal["code"]!, (string?)refusal["msg"]));
        // The same characters are kept between visible letters, as is the accent on the e. Just
        // the zero-width space is removed, so the row with a space, a circle mark and that
        // character keeps the first two.
        await player.Do("/user/updateById", new { nickName = $"青{blank}云e\u0301" });
        Assert.Equal([$"青{blank.Replace("\u200b", "")}云e\u0301"], await player.Names("/user/getLinkUserList"));
    }

    /// <summary>A half of a character, escaped in the item or in the frame around it, is dropped as what shows nothing is.</summary>
    [Theory]
    [InlineData("""{"type":0,"code":0,"data":"{\"msg\":\"\\ud800\"}"}""", 400, "消息不能为空")]
    [InlineData("""{"type":0,"code":0,"data":"{\"msg\":\"\ud800\"}"}""", 400, "消息不能为空")]
    [InlineData("""{"type":0,"code":0,"data":"{\"msg\":\"好\\udc00\\n\\u4e86\"}"}""", 200, "好了")]
    [InlineData(null, 400, "消息太长了")] // a frame larger than any message, after which the line is closed
    public async Task AFrameThatCannotBeReadAsItCameIsAnsweredAsTheRoomAnswers(string? frame, int code, string answer)
    {
        await using var host = await Host.Start();
        using var line = await ChatLine.Open(await host.SignIn("甲"));
        await line.Send(frame is null ? new byte[20_000] : Encoding.UTF8.GetBytes(frame));

        var reply = (await line.Next())!;
        // A message that is passed on carries its text in JSON inside the data string, while a
        // refusal has its text in the frame itself.
        Assert.Equal((code, answer), ((int)reply["code"]!, code == 200 ? (string?)JsonNode.Parse((string)reply["data"]!)!["msg"] : (string?)reply["msg"]));
        if (frame is null) Assert.Null(await line.Next());
    }

    [Fact]
    public async Task ANameStoredWithHiddenCharactersStillSignsInAndIsHeardCleaned()
    {
        await using var host = await Host.Start();
        var player = await host.SignIn("甲");
        // Writes to the database directly, past the cleaning that a sign-in or a rename does: an
        // override before the name and a bell after it.
        await host.Alter($"UPDATE roles SET nick_name = '\u202e甲' || char(7) WHERE id = {player.Id}");

        using var line = await ChatLine.Open(await host.SignIn("甲"));
        await line.Say("好");
        Assert.Equal("甲", (string?)(await line.Hear())["nickName"]);
    }

    [Fact]
    public async Task ANewSignInSignsTheOldSocketOut()
    {
        await using var host = await Host.Start();
        var old = await host.SignIn("甲");
        using var line = await ChatLine.Open(old);
        // The same role signs in again, which ends the older token. The open socket is told so by
        // a frame of type 1 with code 401 and is then closed, and the old token opens no new one.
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
        // The avatar travels with every message, and 2000 Chinese characters take at least 6000
        // bytes, so 5000 messages come to some 30 MB for the socket that does not read.
        await speaker.Do("/user/updateById", new { nickName = "甲", avatar = $$"""{"ext":"{{new string('长', 2000)}}"}""" });
        using var talking = await ChatLine.Open(speaker);
        using var stalled = await ChatLine.Open(await host.SignIn("乙"));

        for (var i = 0; i < MoreThanBuffersHold; i++)
        {
            // Five seconds between lines keep the speaker within the pace, so each line is passed
            // on.
            host.Clock.Advance(TimeSpan.FromSeconds(5));
            await talking.Say("在吗");
            // Reading the line back shows that the speaker is still served while the other socket
            // is stuck, and keeps the loop in step with the server.
            await talking.Next();
        }

        // Frames that were already buffered can still be read, so the loss of the connection shows
        // after some of them. The bound makes the test fail, and not hang, if the socket was left
        // open.
        await Assert.ThrowsAsync<WebSocketException>(async () =>
        {
            for (var i = 0; i < MoreThanBuffersHold; i++)
                await stalled.Next();
        });
    }

    /// <summary>Every frame that the line receives until it is closed, and when on the server's clock.</summary>
    /// <summary>So many accounts in the room, each on a line of its own, named 客0, 客1 and on.</summary>
    static async Task<List<ChatLine>> Crowd(Host host, int size)
    {
        // Accounts join one after another, so a line's index in the list is also the number in its
        // name. The caller disposes of the lines.
        var crowd = new List<ChatLine>();
        for (var speaker = 0; speaker < size; speaker++)
            crowd.Add(await ChatLine.Open(await host.SignIn($"客{speaker}")));
        return crowd;
    }

    /// <summary>
    /// Runs beside the test until the line closes or the test disposes of it, and returns the
    /// frames read so far in both cases. The time is read after the frame arrives, so it is right
    /// only if the clock has not been moved on in between.
    /// </summary>
    static async Task<List<(JsonNode Frame, DateTimeOffset At)>> Record(ChatLine line, TimeProvider clock)
    {
        var frames = new List<(JsonNode, DateTimeOffset)>();
        try
        {
            while (await line.Next() is { } frame)
                frames.Add((frame, clock.GetUtcNow()));
        }
        catch (Exception error) when (error is WebSocketException or ObjectDisposedException or OperationCanceledException)
        {
            // The test is done with the line.
        }
        return frames;
    }
}
