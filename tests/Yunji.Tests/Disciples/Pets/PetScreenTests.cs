/*
 * Follows pets through the garden and their detail popup: levelling, feeding, talents, rerolls,
 * inheritance, fusion and filters. Each test adopts pets into a new game, opens one by its card
 * and works its tabs, with Refused for taps that must only give a reason and Confirmed for those
 * that ask first. A restart replaces the pet objects, so tests go on with the one from
 * AfterRestart or compare ids.
 */
namespace Yunji.Tests;

public sealed class PetScreenTests : IDisposable
{
    readonly Driver game = Driver.NewGame();

    public void Dispose() => game.Dispose();

    [Fact]
    public void APetIsLevelledFedAndTaughtAndStaysSo()
    {
        // Starting just below 10, the pet passes two multiples of ten on its way to 20 and earns
        // the points that are spent below.
        var pet = Adopt(level: 9);
        (pet.aptitude, pet.loyaltyExp) = (1f, 450);
        Open(pet);
        Refused("UpgradeBtn", "修为丹不足");
        game.Grant(ExpPills.Grades.First().id, 5000);
        game.Tap("UpgradeBtn");
        game.Tap("BatchUpgradeBtn");

        game.Tap("Types/Loyalty");
        Refused("LoyaltyBtn", "妖怪精魄不足");
        game.Grant("Essence", 11);
        game.Tap("Types/Loyalty");
        game.Tap("投喂10次");
        // Ten of the eleven essences are eaten, and one is too few for another batch.
        Assert.False(game.Has("BatchLoyaltyBtn"));

        game.Grant("DaLouElixir", 3);
        game.Tap("Types/Point");
        game.Tap("ConvertBtn");
        game.Tap("ConvertBtn");
        // Two conversions used up the potency points; this refusal must leave the third
        // DaLouElixir in the bag.
        Refused("ConvertBtn", "潜能点不足");

        game.Tap("Types/Talent");
        game.Tap("TalentBox/Health/Btn");
        game.Tap("TalentBox/Hit/Btn");
        Refused("TalentBox/Hit/Btn", "天赋点不足");
        game.Tap("LockBtn");
        string name = pet.name;
        game.Taps("EditBtn", "SubmitBtn");
        Assert.False(game.Has("ChangeNamePopup"));
        game.ExpectNo("包含敏感字符");
        Assert.Equal(name, pet.name);
        game.Tap("EditBtn");
        game.Type("Input", "阿黄");
        game.Tap("SubmitBtn");

        pet = AfterRestart(pet);
        // The 450 loyalty experience and ten feedings reach level 1 with 50 to spare.
        Assert.Equal<int>([20, 1, 50, 0, 0], [pet.level, pet.loyaltyLevel, pet.loyaltyExp, pet.talentPoint, pet.potencyPoint]);
        // Hit stands first although Health was learnt first; the order is part of what is
        // compared.
        Assert.Equal([(StateType.Hit, 1), (StateType.Health, 1)], pet.additions);
        Assert.Equal(("阿黄", true), (pet.name, pet.lockFlag));
        Assert.Equal((1, 1), (gm.myInventory.Count<Essence>(), gm.myInventory.Count<DaLouElixir>()));
    }

    [Fact]
    public void AResetRefundsTalentsAndARerollRecountsThePoints()
    {
        var pet = Adopt(level: 35);
        (pet.talentPoint, pet.additions) = (0, [(StateType.Hit, 3), (StateType.Health, 1)]);
        Open(pet, "Talent");
        Refused("ResetPointBtn", "洗髓丹不足");
        game.Grant("ElixirReset", 1);
        Confirmed("ResetPointBtn");
        // The pet had no free points, so the 100 are purely the refund for Hit 3 and Health 1.
        Assert.Equal(100, pet.talentPoint.GetValue());

        // Learns something again, so that the reroll has a talent to clear.
        game.Tap("TalentBox/Health/Btn");
        game.Tap("Types/Attr");
        Refused("ResetAptitudeBtn", "成长石不足");
        game.Grant("AptitudeTicket", 1);
        Confirmed("ResetAptitudeBtn");

        pet = AfterRestart(pet);
        Assert.Empty(pet.additions);
        // Every full ten levels give the aptitude times ten, rounded down. Level 35 has three of
        // them, so an aptitude of 1.25 would give 3 * 12 = 36.
        Assert.Equal(3 * (int)(pet.aptitude * 10f), pet.talentPoint.GetValue());
        // One sum for both, as it is 0 only when neither item is left.
        Assert.Equal(0, gm.myInventory.Count<AptitudeTicket>() + gm.myInventory.Count<ElixirReset>());
    }

    [Fact]
    public void ABatchThatOneLargePillCoversEndsWithoutComplaint()
    {
        var pet = Adopt();
        game.Grant(ExpPills.Grades.Last().id, 1);
        Open(pet);
        game.Tap("BatchUpgradeBtn");
        game.Expect("20级");
        // The batch uses up the only pill and must end quietly, not report that there is none for
        // a further level.
        game.ExpectNo("修为丹不足");
    }

    [Fact]
    public void AtTheTopNothingIsTaken()
    {
        var pet = Adopt(level: 478);
        (pet.loyaltyLevel, pet.talentPoint, pet.additions) = (5, 999, [(StateType.Health, 5)]);
        var pill = ExpPills.Grades.Last().id;
        game.Grant(pill, 1000000);
        game.Grant("Essence", 1);
        Open(pet);
        game.Tap("BatchUpgradeBtn");
        // Read after the batch, which may still spend pills on the way from 478 to 480; only the
        // refused taps from here on must cost nothing.
        var (left, points) = (gm.myInventory.Count(pill), pet.talentPoint.GetValue());
        Refused("UpgradeBtn", "宠物等级已经到达最高级了");
        game.Tap("Types/Loyalty");
        Refused("LoyaltyBtn", "忠诚度已经到到最高级了");
        game.Tap("Types/Talent");
        Refused("TalentBox/Health/Btn", "已达到当前最高等级");
        Assert.Equal<int>([480, points], [pet.level, pet.talentPoint]);
        Assert.Equal((left, 1), (gm.myInventory.Count(pill), gm.myInventory.Count<Essence>()));
    }

    [Fact]
    public void AnInheritanceGoesToARedPetAndOnlyOnce()
    {
        var (source, heir, gold) = (Adopt(level: 50), Adopt(quality: 4), Adopt(quality: 3));
        source.loyaltyLevel = 2;
        game.Grant("ExtendStone", 20);
        Open(source, "Extend");
        game.Tap("TargetBtn");
        // A chooser names its cells by pet id, so this shows that a pet below red is not even
        // offered.
        Assert.False(game.Has(gold.id));
        Choose(heir);
        Confirmed("ExtendBtn");
        // The target is cleared after the inheritance, so a second tap cannot pay again: ten of
        // the twenty stones remain.
        Refused("ExtendBtn", "请选择要继承的灵宠");

        (source, heir) = (AfterRestart(source), gm.myPet.Get(heir.id)!);
        Assert.Equal<int>([50, 2, 1, 0, 0], [heir.level, heir.loyaltyLevel, source.level, source.loyaltyLevel, source.talentPoint]);
        Assert.Equal(10, gm.myInventory.Count<ExtendStone>());
    }

    [Fact]
    public void ACopyOpensThePlayersOwnPetOrCanOnlyBeLookedAt()
    {
        var pet = Adopt();
        game.Do(() => gm.ShowAward([gm.myInventory.BuildItem(pet, 1)]));
        game.Tap("Award/InventoryItem");
        // The award shows the very pet in the garden, so the popup must edit that object and not a
        // copy.
        Assert.Same(pet, game.Find<PetDetailPopup>().pet);

        game.Escape();
        // With the pet gone from the garden, the same award entry opens a popup with attributes
        // but no controls.
        game.Do(() => gm.myPet.Remove(pet));
        game.Tap("Award/InventoryItem");
        Assert.True(game.Has("AttrBox"));
        Assert.DoesNotContain(["Types", "UpgradeBtn", "EditBtn", "LockBtn"], game.Has);
    }

    [Fact]
    public void AFusionTakesThreeFreePetsAndGivesOneOfTheirAverage()
    {
        HeroInfo[] sources = [Adopt(level: 10, quality: 4), Adopt(level: 11, quality: 4), Adopt(level: 13, quality: 3)];
        HeroInfo[] kept = [Adopt(), Adopt(), Adopt()];
        (sources[0].monsterType, kept[0].lockFlag) = (MonsterType.EvilEye, true);
        // The three kept pets are each unavailable for a different reason: one is locked, one is
        // travelling and one stands in the battle array.
        game.Do(() => TravelSystem.Dispatch([kept[1]], notBefore: 0));
        game.Do(() => MyHero.StoreBattleArray(null, null, null, null, null, kept[2]));
        game.Tap("Nav/MyPetList");
        Assert.Same(kept[2], game.Find("PetWrapper").Get<HeroItem>().heroInfo);
        game.Tap("MixinBtn");
        foreach (var (slot, pet) in sources.Index())
        {
            // Runs with zero, one and two slots filled, so every incomplete altar is refused.
            Refused("MixinPopup/MixinBtn", "请选择3只灵宠");
            game.Tap($"Box/Slot[{slot}]");
            // Neither the unavailable pets nor those already in earlier slots may be offered.
            Assert.DoesNotContain(kept.Concat(sources.Take(slot)), other => game.Has(other.id));
            Choose(pet);
        }
        game.Tap("MixinPopup/MixinBtn");
        game.WaitFor("恭喜您获得", 3);
        // Three kept pets and the newborn; the three sources are gone.
        Assert.Equal("4/100", game.TextOf("Num"));

        game.Restart();
        // Compares by id, since after the restart the garden holds other objects than those in
        // kept.
        var born = Assert.Single(gm.myPet.list.ExceptBy(kept.Select(pet => pet.id), pet => pet.id));
        // The level is the average rounded down, (10 + 11 + 13) / 3 = 11, and the monster type is
        // that of the pet in the first slot.
        Assert.Equal((11, MonsterType.EvilEye), (born.level.GetValue(), born.monsterType));
        Assert.InRange(born.quality, 3, 4);
    }

    [Fact]
    public void TheGardenFiltersByElement()
    {
        Adopt();
        Adopt().fiveElement = FiveElement.Mu;
        game.Tap("Nav/MyPetList");
        game.Tap("FiveElementList/Mu");
        game.Expect("1/100");
        game.Tap("FiveElementList/Huo");
        game.Expect("暂无灵宠");
        game.Tap("BackBtn");
        game.WaitUntil(() => game.Scene == "Home", 1);
    }

    /// <summary>
    /// The element is fixed to Jin so that the filter test knows what it gets; quality 1 to 4 maps
    /// to ValueMode 0 to 3.
    /// </summary>
    HeroInfo Adopt(int level = 1, int quality = 1)
    {
        var config = new HeroBuilderConfig(HeroType.Tank) { level = level, fiveElement = FiveElement.Jin };
        config.valueMode = (ValueMode)(quality - 1);
        var pet = PetBuilder.RandomPet(config);
        game.Do(() => gm.myPet.Add(pet));
        return pet;
    }

    void Open(HeroInfo pet, string tab = "Attr")
    {
        game.Tap("PetBtn");
        game.Wait(0.1);
        // Finds the card by object identity, so the pet must be the one now in the garden, not a
        // reference from before a restart.
        game.Tap(game.FindAll("PetWrapper/HeroItem").Single(card => card.Get<HeroItem>().heroInfo == pet));
        game.Tap("Types/" + tab);
    }

    void Choose(HeroInfo pet)
    {
        game.Tap(pet.id);
        game.Tap("HeroPopup/SubmitBtn");
    }

    void Refused(string button, string reason)
    {
        game.Tap(button);
        game.Expect(reason);
    }

    void Confirmed(string button)
    {
        game.Tap(button);
        game.Tap("Dialog/SubmitBtn");
    }

    /// <summary>
    /// The reference passed in is stale afterwards and serves only for its id; callers must go on
    /// with the returned pet.
    /// </summary>
    HeroInfo AfterRestart(HeroInfo pet)
    {
        game.Restart();
        return gm.myPet.Get(pet.id)!;
    }
}
