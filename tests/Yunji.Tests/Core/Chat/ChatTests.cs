/*
 * Tests the chat with games that play against a World's server: what a line looks like to others,
 * when it is refused, and how the window copes with floods, lost connections and odd figures. Say
 * types and sends a line as a player would, and InTheRoom gives a speaker and a listener on one
 * server. Where the server would not produce the case at will, a test pushes a raw frame through
 * Network.Push or adds to gm.chat.msgList itself.
 */
using System.Net.WebSockets;
using System.Text.Json;

namespace Yunji.Tests;

public sealed class ChatTests
{
    [Fact]
    public void PlayersReadEachOtherLiterallyAndAtAMeasuredPace()
    {
        using var world = new World();
        var (speaker, listener) = InTheRoom(world);
        Say(speaker, "<b>道友请留步");
        speaker.Wait(2);
        Say(speaker, "再说一句");
        // Two seconds after the first line, 2 or 3 more are asked for, so the pace is about five
        // seconds a line.
        Assert.Matches("[23]秒后再发送", string.Concat(speaker.Texts));

        listener.Wait(0.1);
        Assert.Contains("b>道友请留步", listener.TextOf("CurrentBtn"));
        listener.Tap("CurrentBtn");
        // One message only: the line refused for its pace never reached the listener.
        Assert.Single(listener.FindAll("Wrapper/Message"));
    }

    [Fact]
    public void WhatCannotBeSeenIsNotSaidAndARefusedMessageIsExplained()
    {
        using var world = new World();
        var (speaker, listener) = InTheRoom(world);
        // Only the characters that cannot be seen go. The escape character is dropped, but the
        // [31m after it is plain text and stays.
        Say(speaker, "道友\u0000\u0007\u001b[31m好\u202e\u2028\uE000");
        speaker.Network.Push("""{"type":0,"code":429,"msg":"说话的道友太多，请稍后再说","data":null}""");
        speaker.Wait(0.1);
        speaker.Expect("说话的道友太多，请稍后再说");

        listener.Wait(0.1);
        Assert.EndsWith("：道友[31m好", listener.TextOf("CurrentBtn"));
    }

    /// <summary>
    /// Two refusals must be kept apart: the room being too busy, and this player writing too fast.
    /// At one line every 5 s the player may meet only the first.
    /// </summary>
    [Fact]
    public void APlayerWhoHasSaidMoreLatelyThanTheRestOfAFullRoomIsToldThatTheRoomIsBusy()
    {
        const int Others = 30;
        using var world = new World();
        var game = world.NewGame();
        game.Tap("ChatBtn");
        using var crowd = new Crowd(world.Server.Address, Others);
        var lines = Enumerable.Range(0, Others).Select(_ => new ClientWebSocket { Options = { Proxy = null } }).ToArray();
        foreach (var (role, other) in lines.Index())
            Await(async () =>
            {
                // Each role joins before its socket connects to the chat address for that role.
                await crowd.Join(role);
                await other.ConnectAsync(crowd.ChatAddress(role), default);
            });
        var greeting = JsonSerializer.SerializeToUtf8Bytes(new { type = 0, data = """{"msg":"道友们好"}""" });

        // The others say a line every 10 s each, three a second in all, which is more than the room passes; the player one every 5 s.
        var seen = new HashSet<string>();
        for (var second = 0; second < 60; second++)
        {
            // Roles with the same last digit speak together: in second 13 these are 3, 13 and 23.
            foreach (var other in lines.Where((_, role) => role % 10 == second % 10))
                Await(() => other.SendAsync(greeting, WebSocketMessageType.Text, true, default));
            if (second % 5 == 0) Say(game, $"第{second / 5}句");
            // This is real time, in which the server can take the crowd's frames from their
            // sockets before the game moves on by a second.
            Thread.Sleep(30);
            game.Wait(1);
            // Texts are gathered each second because a notice may be gone again by the end.
            seen.UnionWith(game.Texts);
        }
        Array.ForEach(lines, other => other.Dispose());

        Assert.Contains("说话的道友太多，请稍后再说", seen);
        Assert.DoesNotContain("发言太快了，请稍后再说", seen);
    }

    [Fact]
    public void ALineThatShowsNothingIsNotSent()
    {
        using var game = Driver.NewGame();
        game.Tap("ChatBtn");
        // U+3164 and U+2800 show nothing, yet .NET does not count them as white space, so a check
        // for white space alone would let this line through.
        Say(game, "\u3164 \u2800\u3000");
        game.Wait(1);
        Assert.False(((Button)game.Find("SendBtn")).LooksReady());
        Assert.Empty(gm.chat.msgList);
    }

    [Fact]
    public void ALostLineComesBackAndStopWordsAreMasked()
    {
        using var game = Driver.NewGame();
        game.Tap("ChatBtn");
        game.Network.DropSockets();
        game.Wait(10.5);
        // The expected text is the mask alone, so the character added after the stop word does not
        // survive either. Its arrival also proves that the connection is back.
        Say(game, game.Stage.Resources.Text("SensitiveStopWords/广告")!.Split(',', '\r', '\n')[0] + "啊");
        Assert.Equal("***", Assert.Single(gm.chat.msgList).msg);
    }

    [Fact]
    public void NewMessagesLeaveABrowsingPlayerWhereTheyAre()
    {
        using var game = Driver.NewGame();
        // The avatar is broken JSON, so the list must also cope with figures that it cannot read.
        void Hear(int count) => game.Do(() => gm.chat.msgList.AddRange(Enumerable.Repeat(new ChatItem { avatar = "{" }, count)));

        // Enough messages to make the list scroll; if they all fitted, its top and its end would
        // be the same offset.
        Hear(30);
        game.Tap("ChatBtn");
        var list = game.Find<ScrollList>();
        game.Do(list.ScrollToTop);
        Hear(1);
        Assert.Equal(0, list.Offset.Y);
        // After ten seconds without scrolling the player no longer counts as browsing, and the
        // next message takes the list to its end.
        game.Wait(10.1);
        Hear(1);
        Assert.Equal(list.Range, list.Offset);
    }

    [Fact]
    public void AFloodLeavesOnlyTheLatestHundredInMemory()
    {
        using var game = Driver.NewGame();
        game.Tap("ChatBtn");
        void Hear(params IEnumerable<int> messages)
        {
            foreach (var message in messages)
            {
                // The message is JSON text inside the frame's data, hence serialized twice.
                var item = JsonSerializer.Serialize(new { userId = 7, nickName = "客", msg = $"第{message}条" });
                game.Network.Push(JsonSerializer.Serialize(new { type = 0, code = 200, data = item }));
            }
            game.Wait(0.1);
        }

        Hear(Enumerable.Range(1, 250));
        // Of 1 to 250 the last hundred stay, 151 to 250; message 251 then pushes out 151, which
        // leaves 152 first.
        Assert.Equal(Enumerable.Range(151, 100).Select(message => $"第{message}条"), gm.chat.msgList.Select(item => item.msg));
        Hear(251);
        Assert.Contains("第251条", game.TextOf("CurrentBtn"));
        Assert.Equal(("第152条", "第251条"), (gm.chat.msgList[0].msg, gm.chat.msgList[^1].msg));
        Assert.EndsWith("第251条", game.TextOf("ChatBox/Wrapper"));
    }

    /// <summary>
    /// The figures hold missing parts, paths and control characters in place of part names, and a
    /// type name with a markup tag. The message must be shown all the same.
    /// </summary>
    [Theory]
    [InlineData("""{"face":null,"hair":null,"clothes":null,"skinColor":null,"heroName":null}""")]
    [InlineData("""{"face":"../../../etc/passwd","hair":"\u0000","clothes":"/","gender":77,"hairColor":"#"}""")]
    [InlineData("""{"$type":"HeroInfo, Yunji","heroName":"<size=900>"}""")]
    public void AStrangersFigureCannotBreakTheWindow(string avatar)
    {
        using var game = Driver.NewGame();
        game.Do(() => gm.chat.msgList.Add(new ChatItem { avatar = avatar, msg = "幸会" }));
        game.Tap("ChatBtn");
        using var surface = Driver.NewSurface();
        // Opening the window is not enough: a figure that fails only while it is painted would
        // show up here.
        game.Draw(surface.Canvas);
        Assert.Contains("幸会", game.TextOf("Wrapper/Message"));
    }

    /// <summary>
    /// Blocks the test until the work is done. Task.Run keeps continuations off the caller's
    /// synchronization context, where blocking could deadlock.
    /// </summary>
    static void Await(Func<Task> work) => Task.Run(work).GetAwaiter().GetResult();

    /// <summary>
    /// The chat must be open. A refusal is not reported here, so a test that expects one has to
    /// look for it.
    /// </summary>
    static void Say(Driver game, string text)
    {
        game.Type("ChatBox/Input", text);
        game.Tap("SendBtn");
    }

    /// <summary>Two players of one server, the first with the chat open.</summary>
    static (Driver Speaker, Driver Listener) InTheRoom(World world)
    {
        var speaker = world.NewGame(1);
        var listener = world.NewGame(2);
        // The listener's chat stays shut; lines reach it through CurrentBtn, which opens the
        // window when tapped.
        listener.Wait(0.2);
        speaker.Tap("ChatBtn");
        return (speaker, listener);
    }
}
