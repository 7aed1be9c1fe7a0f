/*
 * Checks that a rival's line-up is either read soundly or refused, and that what is accepted can
 * be fought. Read sends a team through JSON and ReadLineUp, and HasLineUp gives the verdict.
 * Spoilt supplies the faulty teams, while Veteran and NewPet supply sound ones for the random
 * trial at the end. One test runs two games in a World to follow a line-up from its owner to a
 * challenger.
 */
using System.Text.RegularExpressions;

namespace Yunji.Tests;

public class RivalLineUpTests
{
    /// <summary>
    /// Every entry breaks one rule of the team's shape or of a disciple's values. The work is put
    /// off until the function is called, because heroes need a TestGame first.
    /// </summary>
    static readonly Dictionary<string, Func<HeroInfo, HeroInfo?[]>> Spoilt = new()
    {
        ["nobody"] = _ => new HeroInfo?[6],
        ["only a pet"] = _ => [null, null, null, null, null, NewPet()],
        ["seven slots"] = hero => [hero, null, null, null, null, null, null],
        ["a pet in front"] = hero => [hero, NewPet()],
        ["a disciple as the pet"] = hero => [hero, null, null, null, null, HeroBuilder.RandomHero()],
        ["twins"] = hero => [hero, hero],
        ["no attributes"] = hero => With(hero, () => hero.initAttr = new Attr()),
        ["endless level"] = hero => With(hero, () => hero.level = int.MaxValue),
        ["endless attack"] = hero => With(hero, () => hero.initAttr.attack = 1e30f),
        ["endless targets"] = hero => With(hero, () => hero.skills[0].randomNum = int.MaxValue),
        ["unknown role"] = hero => With(hero, () => hero.type = (HeroType)99),
    };

    public static TheoryData<string> Faults => [.. Spoilt.Keys];

    [Theory]
    [MemberData(nameof(Faults))]
    public void AnUnsoundLineUpCountsAsUnreadable(string fault)
    {
        _ = new TestGame();
        Assert.False(Read(Spoilt[fault](HeroBuilder.RandomHero())).HasLineUp);
    }

    [Fact]
    public void WhatPlayCanReachIsSound()
    {
        _ = new TestGame();
        for (var i = 0; i < 200; i++)
        {
            // The remainder of i by 4 walks through the four value modes, so each is tried fifty
            // times in the 200 rounds.
            var hero = HeroBuilder.RandomHero(new HeroBuilderConfig { level = 240, star = 12, valueMode = (ValueMode)(i % 4) });
            foreach (var type in Enum.GetValues<EquipmentType>())
                hero.equipments[(int)type] = EquipmentBuilder.RandomEquipment(type, 240, ValueMode.Max);
            var read = Read([hero, DefaultLeader.Build(), null, null, null, NewPet()]);
            // A refused disciple would give null here and fail the comparison; an altered value
            // that counts towards power would fail it too.
            Assert.Equal(hero.power, read.heroList[0]?.power);
        }
    }

    [Fact]
    public void ForeignTextsAndPicturesAreMadeHarmless()
    {
        _ = new TestGame();
        var hero = HeroBuilder.RandomHero();
        (hero.name, hero.skills[0].cover) = ("<size=999>大", "../../secrets");
        var read = Read([hero]).heroList[0]!;
        // Cleaning the name once more must change nothing, which means that no markup is left in
        // it.
        Assert.Equal(read.name, RichText.Plain(read.name));
        Assert.True(TestGame.Assets.Has(read.skills[0].cover));
    }

    [Fact]
    public void ALineUpIsFetchedOnceAndFoughtWithItsOwnersArts()
    {
        using var world = new World();
        var rival = world.NewGame(1);
        var (row, leader) = (new UserBattleArray { userId = Util.GetUserInfo().id }, gm.myHero.Leader!.id);
        rival.Put("myBattleArray", $"""[null,"{leader}",null,null,null,null]""");
        rival.Wait(610);

        var game = world.NewGame(2);
        // Gives the challenger an attack art, so that using it by mistake for the rival would show
        // up as a power other than 0.
        game.Put("attrLevel", """{"attack":5}""");
        var (fetch, fights) = (new LineUpFetch(gm), 0);
        void Challenge() => fetch.GetOpponent(row, () => fights++);
        // The combined delegate asks twice in one step, and the next line asks again. Two fights
        // and one getDetail call are expected from the three.
        game.Do(new Action(Challenge) + Challenge);
        game.Do(Challenge);
        Assert.Equal((2, leader, 0), (fights, row.heroList[1]?.id, row.addAttr?.power));
        Assert.Single(game.Network.Calls, call => call.Url.Contains("getDetail"));

        row = new UserBattleArray { userId = Util.GetUserInfo().id };
        game.Do(Challenge);
        game.Expect("获取用户信息失败");
        Assert.Equal(2, fights);
    }

    [Fact]
    public void WhateverPassesTheCheckCanBeFoughtToAnEnd()
    {
        using var game = Driver.NewGame();
        game.ArrangeLineUp(level: 60, withPet: true);
        string[] oddNumbers = ["-1", "0", "99", "999", "2147483647", "-2147483648"];
        var fought = 0;
        // Counts accepted teams, not tries. The limit of 1000 keeps the loop finite if nearly all
        // are refused, and the final check then reports the shortfall.
        for (var attempt = 0; attempt < 1000 && fought < 60; attempt++)
        {
            var text = Util.ToJson<HeroInfo?[]>([Veteran(), null, Veteran(), null, null, NewPet()]);
            // Finds numbers that follow a key, quoted or not, and swaps about 1.5 in 100 for an
            // odd one. A level of 60 may become 999, while most of the team stays sound.
            text = Regex.Replace(text, """(?<=":"?)-?[0-9.]+(?=[",}])""",
                number => Util.IsHit(0.015f) ? Util.RandomItem(oddNumbers) : number.Value);
            // Also placed in gm, so the battle finds the same rival there as in the team it is
            // given.
            var rival = gm.enemyBattleArray = new UserBattleArray { battleArray = text };
            rival.ReadLineUp();
            if (!rival.HasLineUp) continue;
            game.StartBattle(BattleType.Fight, () => rival.heroList);
            game.FinishBattle();
            fought++;
        }
        Assert.Equal(60, fought);
    }

    static HeroInfo Veteran() => HeroBuilder.RandomHero(new HeroBuilderConfig { level = 60, valueMode = ValueMode.Max });

    static HeroInfo NewPet() => PetBuilder.RandomPet(new HeroBuilderConfig { level = 240 });

    static HeroInfo?[] With(HeroInfo hero, Action change)
    {
        change();
        return [hero];
    }

    static UserBattleArray Read(HeroInfo?[] team)
    {
        // The literal null stands for an owner without arts, so only the team itself is judged.
        var record = new UserBattleArray { battleArray = Util.ToJson(team), addition = "null" };
        record.ReadLineUp();
        return record;
    }
}
