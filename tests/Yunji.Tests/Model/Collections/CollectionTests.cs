/*
 * Checks where things go when the player receives, spends or keeps them: the bag, the assets, the
 * disciple and pet lists, the mailbox and the line-up. `Bag.Add` takes a detail and a count and
 * routes them by kind, stacking goods, lengthening a held card and mailing what does not fit. Most
 * tests call `game.RestartHub()` before asserting, so they look at the state that outlasts a
 * restart and not just at objects in memory. Tests about age or expiry move `game.Clock` instead
 * of waiting.
 */
namespace Yunji.Tests;

public class CollectionTests
{
    readonly TestGame game = new();

    /// <summary>
    /// Read from `gm` on each use, so after `RestartHub()` the tests do not hold on to an earlier
    /// inventory object.
    /// </summary>
    static MyInventory Bag => gm.myInventory;

    /// <summary>
    /// Also asserts that the bag holds exactly one entry, so cards that failed to merge are caught
    /// here.
    /// </summary>
    static AdSkipCard HeldCard => (AdSkipCard)Assert.Single(Bag.list).detail;

    /// <summary>
    /// Only 3 + 4 - 2 = 5 stones may remain. Adding -5 is ignored, setting `count` on the entry
    /// from `Get` does not reach the stored stack, and removing 8 from 7 takes nothing and reports
    /// the shortage. The stones also keep their place behind the later elixir when more are added.
    /// </summary>
    [Fact]
    public void GoodsStackInPlaceAndAShortStackIsLeftAlone()
    {
        Bag.Add(new StarStone(), 3);
        Bag.Add(new EnergyElixir(1), 1);
        Bag.Add(new EnergyElixir(2), 1);
        Bag.Add(new StarStone(), 4);
        Bag.Add(new StarStone(), -5);
        Bag.Get(typeof(StarStone))!.count = 99;
        Bag.Remove("StarStone", 8);
        Bag.Remove("StarStone", 2);
        Bag.Remove("EnergyElixir_1", 1);

        Assert.Contains("星魂石数量不足", game.Texts);
        game.RestartHub();
        Assert.Equal(["EnergyElixir 1", "StarStone 5"], Bag.list.Select(entry => $"{entry.id} {entry.count}"));
    }

    [Fact]
    public void AGiftIsFoundByItsDetailWhateverIdTheServerGaveTheEntry()
    {
        Bag.Add(new StarStone(), 1);
        // The stones come without an entry id and must still join the existing stack, giving 1 + 2
        // = 3.
        InventoryItem.ReadList("""
            [{"count":2,"detail":{"$type":"StarStone, Yunji"}},{"id":"x","count":1,"detail":{"$type":"Equipment, Yunji"}}]
            """).ForEach(Bag.Add);
        Bag.Remove(Bag.EquipmentList[0].id, 1);

        Assert.Equal(3, Assert.Single(Bag.list).count.GetValue());
    }

    // A reply that recasts an award as another kind would have the player own one id twice, as a disciple and as a stack of tickets.
    [Theory]
    [InlineData("HeroInfo")]
    [InlineData("Equipment")]
    [InlineData("StarStone")]
    public void AnAwardIsTakenOnlyAsTheKindThatItsIdNames(string recast)
    {
        // Three dollar signs make `{{{recast}}}` the interpolation, so the single braces of the
        // JSON stay literal.
        var awards = InventoryItem.ReadList($$$"""
            [{"count":512,"detail":{"$type":"RecruitTicket, Yunji","quality":4,"id":"RecruitTicket_4"}},
             {"count":1,"detail":{"$type":"{{{recast}}}, Yunji","id":"RecruitTicket_4"}},
             {"count":1,"detail":{"$type":"HeroInfo, Yunji","id":"K3J9Q0ZP2A"}}]
            """);
        Assert.Equal(["RecruitTicket_4 RecruitTicket", "K3J9Q0ZP2A HeroInfo"], awards.Select(award => $"{award.id} {award.detail.GetType().Name}"));
    }

    // A spoilt record that calls a ticket a piece would have a second one lie beside the first under the same id.
    [Fact]
    public void GoodsReadAsPiecesStillStack()
    {
        var ticket = Util.FromJsonOrDefault<InventoryItem>(
            """{"count":1,"detail":{"$type":"RecruitTicket, Yunji","quality":4,"id":"RecruitTicket_4","addFlag":false}}""");
        Bag.Add(ticket!.detail, 1);
        Bag.Add(ticket.detail, 2);
        game.RestartHub();
        Assert.Equal([("RecruitTicket_4", 3)], Bag.list.Select(entry => (entry.id, entry.count)));
    }

    [Fact]
    public void MoreCardsThanTheCalendarHoldsStillMakeAValidCard()
    {
        // At 30 days a card this many would run past the last date a `DateTime` can hold. The
        // second `Add` then starts from an already extreme expiry and must not overflow either.
        Bag.Add(new AdSkipCard(), int.MaxValue);
        Bag.Add(new AdSkipCard(), 1);
        game.RestartHub();
        Assert.False(HeldCard.IsExpire());
    }

    [Fact]
    public void OnlyItemsReachTheBag()
    {
        Bag.Add(new Jade(), 500);
        Bag.Add(new ContributeVal(), 2);
        Bag.Add(new HeroInfo(), 3);
        Bag.Add(new HeroInfo { isPet = true }, 1);
        Bag.Add(new Pet(), 1);
        game.RestartHub();

        Assert.Empty(Bag.list);
        // Three copies of one `HeroInfo` make a single disciple, because a person does not stack.
        // Both the `HeroInfo` flagged `isPet` and the `Pet` go to the pet list.
        Assert.Equal((500, 2, 1, 2), (gm.myAsset.jade, gm.myAsset.contributeVal, gm.myHero.list.Count, gm.myPet.list.Count));
    }

    /// <summary>
    /// Equipment and books each keep 150 places and pets 100. The overflow is 100 pieces, 1 book
    /// and 1 pet, which gives the 102 letters.
    /// </summary>
    [Fact]
    public void WhatDoesNotFitIsMailedEvenToAFullMailbox()
    {
        for (var i = 0; i < 250; i++) Bag.Add(EquipmentBuilder.RandomEquipment(1), 1);
        for (var i = 0; i < 151; i++) Bag.Add(SkillBuilder.RandomSkill(new HeroBuilderConfig()), 1);
        Assert.Contains("包裹已满，物品已暂存在邮件中，请及时清理包裹", game.Texts);
        Assert.DoesNotContain("邮件空间已满", game.Texts);
        for (var i = 0; i < 101; i++) gm.myPet.Add(new HeroInfo { isPet = true });
        game.RestartHub();

        Assert.Equal((150, 150, 100, 102), (Bag.EquipmentCount, Bag.BookCount, gm.myPet.list.Count, gm.email.list.Count));
        // Letters are listed newest first, so the order is the reverse of the overflow: pet, book,
        // equipment.
        Assert.Equal([typeof(HeroInfo), typeof(Skill), typeof(Equipment)], gm.email.list.Take(3).Select(mail => mail.extList[0].type));
        Assert.Equivalent(new { title = "包裹已满", fromUserName = "系统邮件", toUserId = TestGame.AccountId }, gm.email.list[0]);
    }

    /// <summary>
    /// The limit is exclusive: a letter aged exactly `KeepSeconds` is already gone.
    /// </summary>
    [Theory]
    [InlineData(Email.KeepSeconds - 1, 1)]
    [InlineData(Email.KeepSeconds, 0)]
    public void MailIsKeptForFifteenDays(int age, int kept)
    {
        gm.email.Add([], "标题", "");
        game.Clock.Advance(TimeSpan.FromSeconds(age));
        game.RestartHub();
        Assert.Equal(kept, gm.email.list.Count);
    }

    /// <summary>
    /// A card is worth 30 days. After 25 days 5 remain, so two more give 5 + 60 = 65; after 31 days
    /// the card has lapsed and the 60 count from now, with no debt for the day missed.
    /// </summary>
    [Theory]
    [InlineData(25, 65)]
    [InlineData(31, 60)]
    public void AFurtherCardLengthensTheHeldOne(int daysLater, int daysLeft)
    {
        Bag.Add(new AdSkipCard(), 1);
        game.Clock.Advance(TimeSpan.FromDays(daysLater));
        Bag.Add(new AdSkipCard(), 2);
        game.RestartHub();
        Assert.Equal(Util.Now.AddDays(daysLeft), HeldCard.expireTime);
    }

    /// <summary>
    /// Days are rounded up, so 25 hours read as 2 days, while minutes are cut, so 59 seconds read
    /// as 0. With nothing left the card counts as expired.
    /// </summary>
    [Theory]
    [InlineData(90000, "2天到期")]
    [InlineData(7200, "2小时到期")]
    [InlineData(59, "0分钟到期")]
    [InlineData(0, "已过期")]
    public void ACardTellsTheTimeLeft(int secondsLeft, string text)
    {
        Bag.Add(new AdSkipCard(), 1);
        game.Clock.SetUtcNow(HeldCard.expireTime.ToUniversalTime().AddSeconds(-secondsLeft));
        Assert.Contains(text, HeldCard.GetDesc());
    }

    [Fact]
    public void TheLineUpSkipsWhoeverHasLeft()
    {
        var (stays, leaves, pet) = (HeroBuilder.RandomHero(), HeroBuilder.RandomHero(), PetBuilder.RandomPet(new HeroBuilderConfig()));
        gm.myHero.list.AddRange([stays, leaves]);
        gm.myPet.Add(pet);
        Assert.Equal(new HeroInfo?[6], gm.myHero.GetBattleArray());

        // Six slots are stored by id, the last one for the pet. An empty string and the id of a
        // disciple who has left must both read back as an empty slot, without moving the others.
        Util.SetStore(MyHero.BattleArrayKey, new[] { null, stays.id, leaves.id, "", null, pet.id });
        gm.myHero.Remove(leaves);

        Assert.Equal([null, stays, null, null, null, pet], gm.myHero.GetBattleArray());
        Assert.Same(pet, gm.myPet.GetCombatPet());
        // The pet adds no power of its own to the sum; only the disciple's figure counts.
        Assert.Equal(stays.GetPower(), gm.myHero.GetBattleArrayPower());
    }
}
