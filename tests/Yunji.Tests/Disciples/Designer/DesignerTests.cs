/*
 * Plays the designer of wished-for disciples through its forms, then follows the designed team
 * into publishing, battle and the wish screen. Choose sets rows of the open form by their visible
 * text, Refused submits and expects a reason with nothing saved, and Submit expects the form to
 * close. After a refusal the form stays open with its choices, so the next call needs to change
 * only the offending row. Most checks read the team back through WishTeam.Load, which makes them
 * checks of what was saved.
 */
namespace Yunji.Tests;

public sealed class DesignerTests : IDisposable
{
    readonly Driver game = Driver.NewGame();

    /// <summary>
    /// The team is loaded anew at each use, so an assertion after an edit sees the saved result. A
    /// value to be compared across an edit has to be taken out first.
    /// </summary>
    static HeroInfo First => WishTeam.Load()[0];

    public void Dispose() => game.Dispose();

    [Fact]
    public void ADiscipleIsDesignedThroughEveryFormThenWishedForAndReceived()
    {
        game.DesignTeam(HeroType.Warrior);
        Tap("EditAttrBtn");
        // 生命 is already the first of the three states, so choosing it for the second makes a
        // duplicate. The correction changes the second row alone.
        Choose(("FiveElement", "火"), ("TalentState2", "生命"));
        Refused("天赋不能重复");
        Submit(("TalentState2", "吸血"));

        Tap("EditOutlineBtn");
        game.Type("Input", "云中君");
        Submit();

        Tap("SkillBox/Book[1]");
        // One form is refused for three reasons in turn: a stun given to friends, a shield given
        // to enemies, and the same shield twice. Each step mends the last reason and brings in the
        // next.
        Choose(("ScopeUnit", "随机"), ("SkillState1", "眩晕"), ("BuffType1", "对友方增益"));
        Refused("状态【眩晕】只能对敌方减益");
        Choose(("BuffType1", "对敌方减益"), ("SkillState2", "护盾"), ("BuffType2", "对敌方减益"));
        Refused("状态【护盾】只能对友方增益");
        Choose(("BuffType2", "对友方增益"), ("SkillState3", "护盾"), ("BuffType3", "对友方增益"));
        Refused("技能附加状态不能重复");
        Submit(("SkillState3", "暴击"), ("ScopeUnit3", "优先后排所有"));

        Tap("SkillBox/Book[2]", "Opt/Btn");
        Submit(("TalentType", "龙吟诀"), ("EmitType", "闪避"), ("StateType", "流失"), ("BuffType", "对敌方减益"));
        Tap("SkillBox/Book[3]");
        // The talent saved just before already has this type, so a second one is refused.
        Choose(("TalentType", "龙吟诀"));
        Refused("已经携带了同类型的心法");
        Submit(("TalentType", "绝命心经"), ("ScopeUnit", "全体"));

        Tap("EquipmentBox/InventoryItem[1]");
        Choose(("AttrMain", "攻击力"), ("FiveElement", "水"), ("Attr1", "命中"));
        Refused("特殊属性不能重复");
        Submit(("Attr1", "连击"));
        Tap("EquipmentBox/InventoryItem[1]", "Opt/Btn");
        Submit(("AttrMain", "攻击力"));

        Tap("ElixirUseBtn", "ElixirWrapper/Item[4]/InventoryItem", "SubmitBtn");
        // The restart makes the assertions that follow read the designed disciple from the save.
        game.Restart();

        var hero = First;
        Assert.Equal(("云中君", 240, 12, FiveElement.Huo), (hero.name, (int)hero.level, (int)hero.star, hero.fiveElement));
        Assert.Equal([StateType.Health, StateType.Leech, StateType.Speed], hero.talentStates.Select(state => state.type));
        Assert.True(hero.skills[1] is { scopeUnit: ScopeUnit.Random, randomNum: 3, cooldown: 3, removable: true });
        // The list pattern fixes the number and the order of the states as well as their fields.
        Assert.True(hero.skills[1].states is
        [
        { type: StateType.Stun, isBuff: false, scopeTarget: BaseScope.EnemySide },
        { type: StateType.Shield, isBuff: true, scopeTarget: BaseScope.OwnSide },
        { type: StateType.CriticalStrike, scopeUnit: ScopeUnit.BackRow },
        ]);
        Assert.True(hero.talents is
        [
            AddStateTalent { emitType: TalentEmitType.Dodge, state.type: StateType.Bleed },
            SelfDestruct { scope.scopeUnit: ScopeUnit.All },
        ]);
        var ring = hero.equipments[1]!;
        Assert.True(ring is { type: EquipmentType.Ring, fiveElement: FiveElement.Shui, quality: 4 });
        // The bounds are 55 and 60 for each of the 240 levels, so the attack lies between 13,200
        // and 14,400.
        Assert.InRange<float>(ring.attr.attack, 55 * 240, 60 * 240);
        // The ring was edited twice. The combo chosen the first time must outlast the second edit,
        // which changed only the main attribute.
        Assert.True(ring.attr.combo > 0 && ring.attr.criticalStrike == 0);
        Assert.Equal(StateType.CriticalStrike, Assert.Single(hero.elixirUses).stateType);
        // The saved team is packed as a published line-up and read back, so a designed disciple
        // must also be acceptable in that form.
        var published = new UserBattleArray { battleArray = Util.ToJson(WishTeam.Load()) };
        published.ReadLineUp();
        Assert.True(published.HasLineUp);

        // The first receipt costs 2000, so 500 of these 2500 points are left at the end.
        game.Do(() => gm.myAsset.wishVal = 2500);
        Tap("WishBtn");
        game.ChooseWishHero();
        Tap("ReceiveBtn");
        game.Restart();
        var arrival = Assert.Single(gm.myHero.list, disciple => disciple.name == "云中君");
        // The arrival is a new disciple with an id of its own, not the designed one moved over.
        Assert.NotEqual(hero.id, arrival.id);
        Assert.Equal((1, 0, 500), ((int)arrival.level, (int)arrival.star, gm.myAsset.wishVal));
        // A level 240 design arrives at level 1 with one skill and one talent, and without its
        // elixirs and equipment.
        Assert.True(arrival is { skills.Count: 1, talents: [AddStateTalent], elixirUses: [], equipments: [null, null, null, null] });
    }

    [Fact]
    public void AHealerWhoChangesRoleGetsAnInnateAttackAndIsOfferedNoMoreHealing()
    {
        game.DesignTeam(HeroType.Support);
        Tap("SkillBox/Book", "Opt/Btn");
        ChooseSoundStates();
        Submit(("SkillType", "回血"));
        Tap("SkillBox/Book[1]");
        Choose(("SkillType", "回血"));
        Refused("已经携带了同类型的武学");
        ChooseSoundStates();
        Submit(("SkillType", "攻击"));
        Tap("SkillBox/Book[2]", "Opt/Btn");
        Submit(("TalentType", "洗髓经"), ("NormalAttackType", "回血"));
        Assert.True(First.talents[0] is NormalAttackTalent { type: NormalAttackTalent.HealType, scope.scopeTarget: BaseScope.OwnSide });

        // The id is taken before the role changes. The innate skill in slot 0 is replaced by an
        // attack, while the learnt one in slot 1 must stay the same book.
        var kept = First.skills[1].id;
        Tap("EditAttrBtn");
        Submit(("HeroType", "法师"));
        Assert.True(First.skills[0] is { type: SkillType.Attack, removable: false });
        Assert.Equal(kept, First.skills[1].id);

        // The form is submitted with nothing chosen, so the result shows what it offers by itself
        // for the new role: an attack where healing stood before.
        Tap("SkillBox/Book[1]", "Opt/Btn");
        Submit();
        Assert.Equal(StateType.Attack, First.skills[1].states[0].type);
        Tap("SkillBox/Book[2]", "Opt/Btn");
        Submit();
        Assert.True(First.talents[0] is NormalAttackTalent { type: NormalAttackTalent.AttackType, scope.scopeTarget: BaseScope.EnemySide });
    }

    [Fact]
    public void TheTeamHoldsFiveInTheOrderArranged()
    {
        game.DesignTeam(HeroType.Tank, HeroType.Warrior, HeroType.Mage, HeroType.Support, HeroType.Tank);
        Assert.False(game.Has("AddBtn"));
        Tap("Hero[0]/UpBtn");
        game.Expect("已经在第一个了");
        Tap("Hero[4]/DownBtn");
        game.Expect("已经在最后一个了");
        Assert.Equal([false, true, true, true, true], Lit("UpBtn")); // the ends' arrows fade, as there is no way on
        Assert.Equal([true, true, true, true, false], Lit("DownBtn"));
        // From tank, warrior, mage, support, tank, moving the first down gives warrior, tank,
        // mage, support, tank. Moving index 3 up puts support before mage, and deleting index 4
        // drops the last tank. The add form is then closed without submitting, which must add
        // nobody.
        Tap("Hero[0]/DownBtn", "Hero[3]/UpBtn", "Hero[4]/DelBtn", "Dialog/确定", "AddBtn", "CloseBtn");
        Assert.Equal([HeroType.Warrior, HeroType.Tank, HeroType.Support, HeroType.Mage], WishTeam.Load().Select(hero => hero.type));
    }

    bool[] Lit(string arrow) => [.. game.FindAll("Hero/" + arrow).Select(button => button["Sign"].Alpha == 1)];

    [Fact]
    public void TwentyElixirsOfAGradeFitUntilTheyAreReset()
    {
        game.DesignTeam(HeroType.Tank);
        Tap("ElixirUseBtn", "SubmitBtn", "ElixirWrapper/InventoryItem");
        // Twenty uses fill the grade, and the submission inside Refused is the twenty-first.
        Tap([.. Enumerable.Repeat("SubmitBtn", 20)]);
        Refused("已达到炼化上限");
        // The limit counts each grade by itself, so one elixir of another grade still goes in.
        Tap("LevelWrapper/2", "ElixirWrapper/InventoryItem", "SubmitBtn", "CloseBtn");
        // CountBy keeps the order in which the grades first appear, so the full grade comes first.
        Assert.Equal([20, 1], First.elixirUses.CountBy(use => use.level).Select(grade => grade.Value));
        Tap("ElixirResetBtn");
        Assert.Empty(First.elixirUses);
    }

    [Fact]
    public void APublishedTeamIsFoughtWithTheWishTeamEvenAfterTheServerWasGone()
    {
        // The author plays a second game in the same world, so the team can reach this game only
        // through the server.
        var author = game.World.NewGame(2);
        author.DesignTeam();
        author.Tap("UploadBtn");
        author.Expect("请至少添加一个弟子");
        author.Tap("AddBtn");
        author.Tap("SubmitBtn");
        // A failed upload must not start the waiting time: once the server is back, the next
        // attempt succeeds straight away.
        author.Network.ServerDown = true;
        author.UploadWishTeam("不动如山");
        author.Expect("无法连接服务器");
        author.Network.ServerDown = false;
        author.UploadWishTeam("不动如山");
        author.Expect("上传成功");
        author.Tap("UploadBtn");
        author.Expect("已经上传过了，请稍后再上传");
        Assert.False(((Button)author.Find("UploadBtn")).LooksReady());
        // The wait between uploads is five minutes, or 300 seconds.
        author.Wait(300);
        Assert.True(((Button)author.Find("UploadBtn")).LooksReady());

        game.DesignTeam(HeroType.Mage, HeroType.Warrior, HeroType.Warrior);
        Tap("RankBtn");
        game.Expect("不动如山(作者:");
        // While the server is down the team's details cannot be opened, so there is no battle
        // button. The same tap must work once it is back.
        game.Network.ServerDown = true;
        Tap("RankWrapper/User");
        Assert.False(game.Has("BattleBtn"));
        game.Network.ServerDown = false;
        Tap("RankWrapper/User", "BattleBtn");
        Assert.True(game.FinishBattle());
        Tap("SubmitBtn");
        Assert.Equal("HeroBuilder", game.Scene);
    }

    [Fact]
    public void ANamelessTeamIsPublishedAndReplacedAfterFiveMinutes()
    {
        game.DesignTeam(HeroType.Tank);
        game.Taps("UploadBtn", "SubmitBtn", "RankBtn");
        // With no team name the text begins at the author's bracket.
        Assert.StartsWith("(作者:", game.TextOf("RankWrapper/Name"));
        game.Escape();
        // The last upload is put 295 seconds in the past, so one attempt falls within the 300
        // seconds and, after five more, the next is allowed.
        game.Put("wishSyncTime", $"{Util.UnixNow - 295}");
        game.Tap("UploadBtn");
        game.Expect("已经上传过了，请稍后再上传");
        game.Wait(5);
        game.UploadWishTeam("不动如山");
        game.Tap("RankBtn");
        Assert.StartsWith("不动如山(作者:", game.TextOf("RankWrapper/Name"));
    }

    [Fact]
    public void AWishedForDiscipleJoinsEvenAFullRoster()
    {
        game.DesignTeam(HeroType.Tank);
        game.Do(() =>
        {
            gm.myAsset.wishVal = 2000;
            while (gm.myHero.list.Count < gm.myHero.maxCapacity) gm.myHero.list.Add(HeroBuilder.RandomHero());
        });
        game.Taps("BackBtn", "WishBtn");
        game.ChooseWishHero();
        game.Tap("ReceiveBtn");
        game.Restart();
        // The roster is filled to its capacity of 150, so the wished-for disciple makes 151 and
        // stands last.
        Assert.Equal((151, First.name), (gm.myHero.list.Count, gm.myHero.list[^1].name));
    }

    [Fact]
    public void ThePrayerIsDailyAndEachReceiptRaisesTheStep()
    {
        game.DesignTeam(HeroType.Tank);
        Tap("BackBtn", "WishBtn", "PrayBtn");
        var prayed = gm.myAsset.wishVal;
        Assert.InRange(prayed, 10, 50);
        // The button has changed its label to 已祈福, and tapping it again must add nothing. The
        // receipt is refused for want of points and must cost nothing either.
        Tap("已祈福", "ReceiveBtn");
        game.Expect("灵愿值不足");
        Assert.Equal(prayed, gm.myAsset.wishVal);
        // This is the sum of the four receipts below: 2000 + 4000 + 5000 + 5000. It is set before
        // a disciple is chosen, so the next refusal can only be about the missing choice.
        game.Do(() => gm.myAsset.wishVal = 16000);
        Tap("ReceiveBtn");
        game.Expect("请先选择心愿弟子");
        game.ChooseWishHero();

        // A day passes during the restart, so the prayer must be on offer again.
        game.Restart(TimeSpan.FromDays(1));
        Tap("WishBtn");
        Assert.Equal("祈福", game.TextOf("PrayBtn"));
        // The cost rises with each receipt until it stays at 5000, as the last two steps show.
        foreach (var step in new[] { 2000, 4000, 5000, 5000 })
        {
            Assert.Equal($"{step}/{step}", game.TextOf("LevelInfo/Exp"));
            Tap("ReceiveBtn");
            game.WaitFor("恭喜您获得");
            // The notice of the gain is closed before the next round reads and taps the screen
            // beneath it.
            game.Escape();
        }
        Assert.Equal("0/5000", game.TextOf("LevelInfo/Exp"));
    }

    [Fact]
    public void EveryListOfTheSkillFormUnfoldsWithinItsPanelAndShowsItsOptionsWhole()
    {
        game.DesignTeam(HeroType.Support);
        Tap("SkillBox/Book[1]");
        var panel = game.Find<SkillBuilderPopup>().Node.Get<Frame>().Body.Bounds;
        // Rows that the current choices hide have no list to unfold, so only the visible ones are
        // taken.
        var dropdowns = game.Find<SkillBuilderPopup>().Node.Descendants().OfType<Dropdown>().Where(list => list.Visible).ToList();
        Assert.NotEmpty(dropdowns);
        foreach (var dropdown in dropdowns)
        {
            game.Tap(dropdown.Path);
            var menu = game.Find("DropdownMenu").Get<ScrollList>();
            Assert.True(panel.Contains(menu.Bounds), $"The list of {dropdown.Path} at {menu.Bounds} leaves its panel {panel}.");
            // A range of 0 means the menu does not scroll, so its options must all lie inside it.
            // A longer list may hold some out of view.
            if (menu.Range.Y == 0) Assert.All(menu.Content.Children, option => Assert.True(menu.Bounds.Contains(option.Bounds)));
            // Picking the value already set closes the menu without changing the form for the next
            // list.
            game.Tap($"DropdownMenu/Option{dropdown.Value}");
        }
    }

    void Tap(params string[] targets) => Array.ForEach(targets, game.Tap);

    void Choose(params (string Row, string Option)[] choices)
    {
        foreach (var (row, option) in choices)
        {
            var dropdown = row + "/Dropdown";
            // Single throws unless the text is offered exactly once, so choosing also checks that
            // the option exists. The list is read just before each pick, as an earlier pick may
            // have changed it.
            game.Pick(dropdown, game.Find(dropdown).Get<Dropdown>().Options.Index().Single(entry => entry.Item == option).Index);
        }
    }

    /// <summary>
    /// Three different states, each on a side it may affect, so that a refusal in the calling test
    /// can only be about the book's type.
    /// </summary>
    void ChooseSoundStates() => Choose(
        ("SkillState1", "回复生命"), ("BuffType1", "对友方增益"), ("SkillState2", "命中"), ("SkillState3", "闪避"));

    /// <summary>
    /// With no choices given, the form is submitted as it stands. The vanished button is the sign
    /// that it was accepted and closed.
    /// </summary>
    void Submit(params (string Row, string Option)[] choices)
    {
        Choose(choices);
        Tap("SubmitBtn");
        Assert.False(game.Has("SubmitBtn"));
    }

    void Refused(string reason)
    {
        // The saved text is compared before and after, so a refusal that still wrote part of the
        // form would be caught.
        var before = game.Stored("wishHeroList");
        Tap("SubmitBtn");
        game.Expect(reason);
        Assert.Equal(before, game.Stored("wishHeroList"));
    }
}
