/*
 * Covers what a disciple wears and learns: rings, skills and talents, put on by hand or all at
 * once with ChangeAll. Things are bagged first and then chosen on the screen, and the checks after
 * a restart compare the disciple's slots with what is left in the bag, so that nothing is lost or
 * doubled. Pupil is of element Jin and level 1, which decides the bonus and the level limit.
 */
namespace Yunji.Tests;

public sealed class LoadoutTests : DiscipleScenario
{
    [Fact]
    public void APieceIsPutOnExchangedAndTakenOffByHand()
    {
        // The matching ring is the better one despite its lower attack: 100 plus 15% is 115,
        // against 110.
        var (plain, matching) = (Bagged(Ring("木戒", 110)), Bagged(Ring("金戒", 100, FiveElement.Jin)));
        Bagged(Ring("仙戒", 900, level: 2));
        Open();
        TapAndRead("Ring", "五行属金的装备将获得15%属性加成");
        game.ExpectNo("仙戒");
        Choose(plain);
        // The dot says that the bag holds something better than what is worn; it goes once the
        // matching ring is on.
        Assert.Contains("●", game.TextOf("Ring"));
        game.Tap("Ring");
        TapAndRead("ChangeBtn", "↑");
        Choose(matching);
        Assert.DoesNotContain("●", game.TextOf("Ring"));
        Restart();
        // Three rings were bagged and one is worn, so two in the bag means that the exchanged one
        // came back.
        Assert.Equal((matching.id, 2), (Pupil.equipments[1]?.id, gm.myInventory.EquipmentCount));

        Open();
        game.Taps("Ring", "TakeOffBtn");
        Restart();
        Assert.Equal((null, 3), (Pupil.equipments[1], gm.myInventory.EquipmentCount));
    }

    [Fact]
    public void OneTapTakesTheBestThatTheDiscipleMayWearAndNeverSomethingWorse()
    {
        // Makes room for a talent from the bag and lets Single below find just that one. The
        // innate skill stays at index 0, which is why the new one is expected at index 1.
        Pupil.talents.Clear();
        InventoryItemDetail[] best = [Ring("金戒", 100, FiveElement.Jin), Art(SkillType.Attack, 2), new Rage { quality = 3 }];
        InventoryItemDetail[] worse = [Ring("木戒", 110), Art(SkillType.Attack), new Rage { quality = 1 }];
        // Stronger than the best on paper, but barred by level or by role.
        InventoryItemDetail[] barred = [Ring("仙戒", 900, level: 2), Art(SkillType.Revive, 4), HealingArt()];
        foreach (var thing in best.Concat(worse).Concat(barred)) Bagged(thing);
        Open();
        // The second tap finds the best already in place and must change nothing.
        game.Taps("ChangeAll", "ChangeAll");
        Restart();
        Assert.Equal(best.Select(thing => thing.id), [Pupil.equipments[1]?.id, Pupil.skills[1].id, Pupil.talents.Single().id]);
    }

    [Theory]
    [InlineData(HeroType.Warrior, "revival", "该类型武学只能符咒师能装备")]
    [InlineData(HeroType.Warrior, "healing art", "该类型心法只能符咒师能装备")]
    [InlineData(HeroType.Support, "heal", "已经携带了同类型的武学")]
    [InlineData(HeroType.Support, "rage", "已经携带了同类型的心法")]
    [InlineData(HeroType.Support, "revival", null)]
    [InlineData(HeroType.Support, "healing art", null)]
    public void ABookIsTakenUpOrRefusedWithTheReason(HeroType role, string offered, string? refusal)
    {
        (Pupil.type, Pupil.skills, Pupil.talents) = (role, [HeroBuilder.Innate(Art(SkillType.Restore))], [HeroBuilder.Innate(new Rage())]);
        var book = Bagged<Book>(offered switch
        {
            "revival" => Art(SkillType.Revive),
            "heal" => Art(SkillType.Restore),
            "rage" => new Rage(),
            _ => HealingArt(),
        });
        Open();
        game.Tap(book is Skill ? "SkillBtn" : "TalentBtn");
        Choose(book);
        if (refusal is not null) game.Expect(refusal);
        // A refusal leaves the chooser open for another choice; success closes it.
        Assert.Equal(refusal is not null, game.Has("InventoryPopup"));
        Restart();
        // One innate skill and one innate talent make two; an accepted book makes three and leaves
        // the bag.
        Assert.Equal(refusal is null ? (3, 0) : (2, 1), (Pupil.skills.Count + Pupil.talents.Count, gm.myInventory.BookCount));
    }

    [Fact]
    public void AnExchangeFitsInAFullBagAndAPieceTakenOffGoesByMail()
    {
        Pupil.equipments[1] = Ring("旧戒", 1);
        // Fills the bag to the last place while the old ring is worn, so an exchange fits only if
        // the new ring's place is free for the old one.
        for (var i = 0; i < gm.myInventory.maxCapacity; i++) Bagged(Ring("木戒", 10));
        var mails = gm.email.list.Count;
        Open();
        game.Tap("ChangeAll");
        Assert.Equal(mails, gm.email.list.Count);
        game.Taps("Ring", "TakeOffBtn");
        // The mail holds 木戒 and not 旧戒, so the exchange did happen; the newest mail is first.
        Assert.Equal("木戒", gm.email.list[0].extList.Single().detail.name);
    }

    static NormalAttackTalent HealingArt() => new() { type = NormalAttackTalent.HealType, quality = 4 };
}
