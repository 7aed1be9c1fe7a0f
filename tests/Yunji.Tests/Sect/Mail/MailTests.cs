/*
 * Covers the mailbox from the server's reply to the player's bag: reading and ordering mail,
 * receiving what it holds, deleting it, and refusing when there is no room. The network is steered
 * to send broken, late or repeated replies, and restarts check that a reward is paid once. Several
 * tests compare gm.email and gm.myAsset with values taken before the mail came, so those must be
 * read first.
 */
using SkiaSharp;

namespace Yunji.Tests;

public sealed class MailTests : IDisposable
{
    readonly Driver game = Driver.NewGame();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(90000, "1天")]
    [InlineData(86399, "23小时")]
    [InlineData(3599, "59分钟")]
    [InlineData(-600, "0分钟")]
    public void TheTimeLeftIsRoundedDown(long seconds, string text) => Assert.Equal(text + "后过期", EmailPopup.ExpiryText(seconds));

    [Fact]
    public void ServerMailArrivesNewestFirstAndPaysOnce()
    {
        var jade = gm.myAsset.jade;
        EmailItem?[] mails =
        [
            new() { title = "旧信", createTime = Util.Now.AddHours(-1), ext = "[not json" },
            null,
            new() { title = "新信", createTime = Util.Now, ext = Util.ToJson(new[] { Awards.Entry(new Jade(), 70), Awards.Entry(new Jade(), -5000) })
                .Insert(1, """{"id":"Jade","count":7,"detail":null},{"id":"Jade","count":9,"detail":{"$type":"Wealth, Yunji"}},""") },
        ];
        var unreadable = """{"title":"坏信","createTime":{"day":1}}""";
        // The reply gains a fourth mail whose date can't be read, placed next to the null one.
        // Those two are dropped and the rest of the list survives, giving 2/100.
        game.Network.Answer("/email/list", 200, Util.ToJson(new ResData<EmailItem?[]> { data = mails }).Replace(",null,", $",null,{unreadable},"));
        game.Tap("EmailBtn");
        game.Network.Mend();
        game.Expect("2/100");
        // The server sent the older mail first, so index 0 being the new one shows that the list
        // is sorted by time.
        game.Tap("Wrapper/Email[0]");
        game.Tap("EmailDetail/Receive");
        Assert.False(game.Sees("5000"));
        Assert.Equal(jade + 70, gm.myAsset.jade);
        Assert.All(gm.myInventory.list, entry => Assert.NotEqual("", entry.detail.GetName()));
        game.Restart();

        game.Tap("EmailBtn");
        game.Tap("BatchReceiveBtn");
        game.Tap("BatchDeleteBtn");
        // The batch delete spares the old mail, whose attachment text is not valid JSON; it goes
        // only when deleted by itself.
        Assert.Equal((jade + 70, "旧信"), (gm.myAsset.jade, Assert.Single(gm.email.list).title));
        game.Tap("Wrapper/Email[0]");
        game.Tap("EmailDetail/Delete");
        game.WaitFor("暂无邮件", 1);
    }

    [Fact]
    public void ASeasonsRewardIsAnnouncedAndPaysOnce()
    {
        game.ArrangeLineUp();
        game.Wait(610);
        game.Do(() => HttpUtil.Post<object>(gm, "/bossDamageRank/add", new Dictionary<string, int> { ["damage"] = 900 }));
        var jade = gm.myAsset.jade;
        game.World.Clock.Advance(TimeSpan.FromDays(7));
        game.AwaitPush();
        Assert.Single(gm.email.list);
        Assert.True(game.Has("EmailBtn/RedPoint"));

        game.Tap("EmailBtn");
        game.Expect("须弥幻境金榜奖励");
        game.Tap("BatchReceiveBtn");
        game.Restart();
        // The wait after the restart gives the server time to send the mail again, so a second
        // copy or payment would show here.
        game.Wait(3);
        Assert.Equal((jade + 2500, 25), (gm.myAsset.jade, gm.myInventory.Count("RawMaterial_Alchemy1_1")));
        Assert.False(Assert.Single(gm.email.list).Waiting);
    }

    [Theory]
    [InlineData("cut", 60)]
    [InlineData("twice", 1)]
    [InlineData("deleted", 0)]
    public void ASeasonsRewardLostOnTheWayComesAgainButPaysOnce(string how, double lateness)
    {
        game.ArrangeLineUp();
        game.Wait(610);
        game.Do(() => HttpUtil.Post<object>(gm, "/bossDamageRank/add", new Dictionary<string, int> { ["damage"] = 900 }));
        var jade = gm.myAsset.jade;
        game.Network.Delay("/email/list", lateness);
        game.World.Clock.Advance(TimeSpan.FromDays(7));
        game.AwaitPush();
        if (how == "twice") game.Tap("EmailBtn");
        game.Network.Mend();
        if (how == "cut") game.Restart();
        game.Wait(3);

        // In the "twice" case the mailbox is already open and must be closed before its button can
        // be tapped again.
        game.Escape();
        game.Tap("EmailBtn");
        game.Tap("BatchReceiveBtn");
        if (how == "deleted") game.Tap("BatchDeleteBtn");
        game.Restart();
        game.Wait(3);
        game.Tap("EmailBtn");
        game.Wait(1);
        // The reward of 2500 jade is paid once in all three cases, and a deleted mail must not
        // return after the restart.
        Assert.Equal((jade + 2500, how == "deleted" ? 0 : 1), (gm.myAsset.jade, gm.email.list.Count));
    }

    [Fact]
    public void WhatTheBagCannotTakeStaysInTheMail()
    {
        InventoryItem NewBook() => gm.myInventory.BuildItem(SkillBuilder.RandomSkill(new HeroBuilderConfig()), 1);

        game.Do(() =>
        {
            while (gm.myInventory.BookCount < 148) gm.myInventory.Add(NewBook());
            gm.email.Add(NewBook(), "一本", "");
            gm.email.Add([NewBook(), NewBook()], "两本", "");
        });
        game.Tap("EmailBtn");
        // The three books would bring 148 to 151, over the limit of 150. The batch then takes
        // none, and the batch delete below finds nothing it may remove.
        game.Tap("BatchReceiveBtn");
        game.Expect("包裹空间不足");
        game.Tap("BatchDeleteBtn");
        game.Tap("两本");
        game.Tap("EmailDetail/Receive");
        Assert.Equal(150, gm.myInventory.BookCount);
        // The newest mail comes first: the pair was received on its own and filled the bag, while
        // the single book still waits.
        Assert.Equal([false, true], gm.email.list.Select(mail => mail.Claimable));
    }

    [Fact]
    public void AMailNamesWhatItHoldsAndLiesDimmedUnderTheGiftOnceReceived()
    {
        List<InventoryItem> gifts = [];
        game.Do(() =>
        {
            gifts = [gm.myInventory.BuildItem(new Jade(), 70), gm.myInventory.BuildItem(new RecruitTicket(4), 5)];
            gm.email.Add(gifts, "赠礼", "仙玉若干，招募券五张。");
        });
        game.Tap("EmailBtn");
        game.Tap("赠礼");
        var names = game.FindAll("EmailDetail/ExtList/Name").Select(name => name.Get<Label>().Text);
        Assert.Equal(gifts.Select(gift => gift.detail.name), names);

        game.Tap("EmailDetail/Receive");
        game.Wait(1);
        var letter = game.Find("EmailDetail/Letter").Bounds;
        using var surface = Driver.NewSurface();
        game.Draw(surface.Canvas);
        using var screen = surface.Snapshot();
        using var pixels = SKBitmap.FromImage(screen);
        // Bounds are in stage units and the picture in pixels, so the sampled point, 20 units
        // inside the letter's corner, has to be scaled.
        var scale = pixels.Width / Stage.Width;
        var paper = pixels.GetPixel((int)((letter.Left + 20) * scale), (int)((letter.Top + 20) * scale));
        // The brightest channel is tested, so the paper has to be dark in red, green and blue
        // alike.
        Assert.True(Math.Max(paper.Red, Math.Max(paper.Green, paper.Blue)) < 50, $"The letter under the gift shows as {paper}.");
    }

    [Theory]
    [InlineData("EmailDetail/Receive")]
    [InlineData("BatchReceiveBtn")]
    public void APetWithoutRoomLeavesItsMailAsItWas(string receive)
    {
        var (pet, jade) = (PetBuilder.RandomPet(new HeroBuilderConfig()), gm.myAsset.jade);
        game.Do(() =>
        {
            while (gm.myPet.list.Count < gm.myPet.maxCapacity) gm.myPet.Add(PetBuilder.RandomPet(new HeroBuilderConfig()));
            while (gm.email.list.Count < gm.email.maxCapacity - 1) gm.email.Add([], "问候", "");
            gm.email.Add([gm.myInventory.BuildItem(pet, 1), gm.myInventory.BuildItem(new Jade(), 70)], "赠礼", "");
        });
        game.Tap("EmailBtn");
        if (receive.StartsWith("EmailDetail")) game.Tap("赠礼");
        // Repeated refusals must not pay out the jade that lies beside the pet: a mail is received
        // whole or left alone.
        for (var tries = 0; tries < 3; tries++)
        {
            game.Tap(receive);
            game.Expect("宠物栏已满");
        }
        game.Wait(1);
        Assert.False(game.Has("AwardPanel"));
        game.Restart();
        Assert.Equal((100, 100, jade), (gm.email.list.Count, gm.myPet.list.Count, gm.myAsset.jade));
        Assert.True(gm.email.list[0] is { title: "赠礼", Claimable: true });
        // The same id after a restart shows that the stored pet is the one sent, not a newly drawn
        // one.
        Assert.Equal(pet.id, gm.email.list[0].extList[0].detail.id);
        game.Tap("EmailBtn");
        game.Expect("100/100");
    }

    [Fact]
    public void TheRefusalOfAnOpenLetterLeavesTheLetterReadable()
    {
        game.Do(() =>
        {
            while (!gm.myPet.IsFull) gm.myPet.Add(PetBuilder.RandomPet(new HeroBuilderConfig()));
            gm.email.Add([gm.myInventory.BuildItem(PetBuilder.RandomPet(new HeroBuilderConfig()), 1)], "赠礼", "灵宠一只。");
        });
        game.Tap("EmailBtn");
        game.Tap("赠礼");
        game.Tap("EmailDetail/Receive");
        var toast = game.Find<Msg>().Node.Bounds;
        var letter = game.Find<EmailDetail>().Node.Get<Frame>();
        // The refusal must overlap neither the title nor the body of the open letter, and must
        // still end above the bottom of the stage.
        Assert.False(toast.IntersectsWith(letter.Title.Bounds) || toast.IntersectsWith(letter.Body.Bounds), $"The toast lies at {toast}.");
        Assert.True(toast.Bottom < Stage.Height, $"The toast lies at {toast}.");
    }

    [Fact]
    public void MailIsFetchedOnReachingHomeButNotWhileARestoreIsPending()
    {
        int Fetches() => game.Network.Calls.Count(call => call.Url.Contains("/email/list"));

        game.Wait(3);
        // Reaching Home has already fetched at least once. With the flag set, the explicit call
        // below must add no request.
        var before = Fetches();
        Assert.NotEqual(0, before);
        game.Put("logoutFlag", "true");
        game.Do(() => gm.GetEmailList());
        Assert.Equal(before, Fetches());
    }
}
