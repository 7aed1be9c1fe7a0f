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
        game.Network.Answer("/email/list", 200, Util.ToJson(new ResData<EmailItem?[]> { data = mails }).Replace(",null,", $",null,{unreadable},"));
        game.Tap("EmailBtn");
        game.Network.Mend();
        game.Expect("2/100");
        game.Tap("Wrapper/Email[0]");
        game.Tap("EmailDetail/Receive");
        Assert.False(game.Sees("5000"));
        Assert.Equal(jade + 70, gm.myAsset.jade);
        Assert.All(gm.myInventory.list, entry => Assert.NotEqual("", entry.detail.GetName()));
        game.Restart();

        game.Tap("EmailBtn");
        game.Tap("BatchReceiveBtn");
        game.Tap("BatchDeleteBtn");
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

        game.Escape();
        game.Tap("EmailBtn");
        game.Tap("BatchReceiveBtn");
        if (how == "deleted") game.Tap("BatchDeleteBtn");
        game.Restart();
        game.Wait(3);
        game.Tap("EmailBtn");
        game.Wait(1);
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
        game.Tap("BatchReceiveBtn");
        game.Expect("包裹空间不足");
        game.Tap("BatchDeleteBtn");
        game.Tap("两本");
        game.Tap("EmailDetail/Receive");
        Assert.Equal(150, gm.myInventory.BookCount);
        Assert.Equal([false, true], gm.email.list.Select(mail => mail.Claimable));
    }

    [Fact]
    public void APetWithoutRoomGoesBackToTheMailAndIsNotShownAsWon()
    {
        var pet = PetBuilder.RandomPet(new HeroBuilderConfig());
        game.Do(() =>
        {
            while (gm.myPet.list.Count < gm.myPet.maxCapacity) gm.myPet.Add(PetBuilder.RandomPet(new HeroBuilderConfig()));
            while (gm.email.list.Count < gm.email.maxCapacity - 1) gm.email.Add([], "问候", "");
            gm.email.Add([gm.myInventory.BuildItem(pet, 1), gm.myInventory.BuildItem(new Jade(), 70)], "赠礼", "");
        });
        game.Tap("EmailBtn");
        game.Tap("赠礼");
        game.Tap("EmailDetail/Receive");
        game.Expect("宠物栏已满，宠物已暂存在邮件中");
        game.ExpectNo("邮件空间已满");
        game.Wait(1);
        Assert.Equal(["仙玉"], game.FindAll("AwardPanel/Wrapper/Name").Select(name => name.Get<Label>().Text));
        Assert.Equal(101, gm.email.list.Count);
        Assert.Equal(pet.id, gm.email.list[0].extList[0].detail.id);
    }

    [Fact]
    public void MailIsFetchedOnReachingHomeButNotWhileARestoreIsPending()
    {
        int Fetches() => game.Network.Calls.Count(call => call.Url.Contains("/email/list"));

        game.Wait(3);
        var before = Fetches();
        Assert.NotEqual(0, before);
        game.Put("logoutFlag", "true");
        game.Do(() => gm.GetEmailList());
        Assert.Equal(before, Fetches());
    }
}
