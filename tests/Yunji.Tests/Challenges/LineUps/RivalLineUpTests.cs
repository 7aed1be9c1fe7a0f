/*
 * Checks how a rival's line-up is read, shown and fought when its data comes from elsewhere. Read
 * puts a team through JSON into a UserBattleArray and calls ReadLineUp, after which HasLineUp
 * tells whether it was accepted. Spoilt teams must be refused, while Peak and PeakPet build the
 * strongest ones that must pass. Other tests feed prepared network answers to the screens, or let
 * two games in one World meet. Tampered joins both sides: it damages a sound team step by step and
 * hands what is still accepted to real fights.
 */
using System.Text.RegularExpressions;

namespace Yunji.Tests;

public class RivalLineUpTests
{
    const int Fights = 20, WatchedSeconds = 14;

    /// <summary>
    /// Each entry turns one sound disciple into a team with a single fault. A sound team has six
    /// slots, the last for the pet. The entries are functions, so nothing is built until the test
    /// has created its TestGame.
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
        ["endless books"] = hero => With(hero, () => hero.skills.AddRange(Enumerable.Repeat(hero.skills[0], 50))),
        ["a talent that is no number"] = hero => With(hero, () => hero.talents = [new ShareDamage { damageRatio = float.NaN }]),
        ["unknown role"] = hero => With(hero, () => hero.type = (HeroType)99),
    };

    /// <summary>
    /// Only the names are passed to the theory; the test looks up the function, and a failure is
    /// reported under its readable name.
    /// </summary>
    public static TheoryData<string> Faults => [.. Spoilt.Keys];

    [Theory]
    [MemberData(nameof(Faults))]
    public void AnUnsoundLineUpCountsAsUnreadable(string fault)
    {
        // The object itself is not needed, but building it sets up the game state that the hero
        // builders and the reader work with.
        _ = new TestGame();
        Assert.False(Read(Spoilt[fault](HeroBuilder.RandomHero())).HasLineUp);
    }

    [Fact]
    public void WhatPlayCanReachIsSound()
    {
        _ = new TestGame();
        var arts = new Attr();
        // Raises each art to its highest level, so that the bonus read along with the team is as
        // large as play allows.
        foreach (var art in Attr.Fields) arts[art] = SectArts.maxLevel;
        for (var i = 0; i < 60; i++)
        {
            HeroInfo?[] team = [Peak(), Peak(), Peak(), HeroBuilder.RandomHero(), DefaultLeader.Build(), PeakPet()];
            // A disciple that has stood on a screen carries what was reckoned there.
            new Hero().SetHeroInfo(team[0]!, team, HallSystem.GetAddition(arts));
            // Slot by slot, equal power shows that nobody was refused and that no value counting
            // towards power was cut down.
            Assert.Equal(team.Select(hero => hero?.power), Read(team, arts).heroList.Select(hero => hero?.power));
        }
    }

    [Fact]
    public void DisciplesThatComeWithARankingRowAreCheckedToo()
    {
        using var game = Driver.NewGame();
        // The battleArray text is empty here, so the fault can only be met in the heroList that
        // arrives ready-made with the row.
        var row = new UserBattleArray { userId = 7, battleArray = "[]", heroList = Spoilt["endless attack"](HeroBuilder.RandomHero()) };
        game.Network.Answer("listTopByPower", 200, $$"""{"data":[{{Util.ToJson(row)}}]}""");
        game.Taps("RankBtn", "UserWrapper/User", "BattleBtn");
        game.Expect("获取用户信息失败");
    }

    [Fact]
    public void ForeignTextsPicturesAndPreyAreMadeHarmless()
    {
        _ = new TestGame();
        var hero = HeroBuilder.RandomHero();
        (hero.name, hero.skills[0].cover, hero.seizable) = ("<size=999>\u202e大\u200b", "../../secrets", true);
        var read = Read([hero]).heroList[0]!;
        // A clean name is one that the cleaners leave as it is. This avoids fixing the exact text
        // that remains.
        Assert.Equal(read.name, RichText.Plain(read.name));
        Assert.Equal(read.name, Printable.Visible(read.name));
        Assert.True(TestGame.Assets.Has(read.skills[0].cover));
        Assert.False(read.seizable);
    }

    [Fact]
    public void NamesFromAnOlderServerLoseWhatShowsNothingOnEveryScreenOfOthers()
    {
        using var game = Driver.NewGame();
        game.ArrangeLineUp();
        var me = Util.GetUserInfo().id;
        // A text-direction override, a control character and a zero-width space, as real
        // characters. In the raw strings below the same escapes stay plain text until the JSON is
        // parsed.
        const string Hidden = "\u202e\u0007\u200b";
        game.Network.Answer("listTopByPower", 200, """{"data":[{"userId":7,"nickName":"\u202e甲\u0007","battleArray":"[]"}]}""");
        game.Network.Answer("listTopByIntegral", 200, $$"""
            {"data":[{"userId":{{me}},"integral":1000,"state":1,"endTime":"2099-03-08T13:00:00Z"},
                     {"userId":7,"nickName":"\u202e甲\u0007","integral":1200}]}
            """);
        // The player attacks in one record and is attacked in the other, so both the target's and
        // the source's name are covered.
        game.Network.Answer("/record", 200, $$"""
            {"data":[{"battleNo":"a","sourceUserId":{{me}},"sourceChangeIntegral":10,"targetUserId":7,"targetNickName":"\u202e乙"},
                     {"battleNo":"b","sourceUserId":7,"sourceNickName":"丙\u200b","targetUserId":{{me}},"targetChangeIntegral":-10}]}
            """);
        game.Network.Answer("fiveElement=0", 200, """{"data":[{"userId":7,"nickName":"\u202e丁\u0007","damage":25000}]}""");
        // After finding the names it searches all the texts on the screen, so a hidden character
        // in any other label fails as well.
        void Shows(params string[] names)
        {
            foreach (var name in names) game.Expect(name);
            Assert.DoesNotContain(game.Texts, text => text.IndexOfAny(Hidden.ToCharArray()) >= 0);
        }

        game.Tap("RankBtn");
        Shows("甲 ");
        game.Tap("UserWrapper/User");
        Shows("甲 ");
        game.Escape();
        game.Escape();
        game.EnterTrialPlace("Arena");
        Shows("甲");
        game.Tap("RecordBtn");
        Shows("你战胜了乙", "丙打败了你");
        game.Escape();
        game.Escape();
        game.EnterTrialPlace("BossChallenge");
        game.Tap("FiveElementList/Jin");
        Shows(" 丁");
    }

    [Fact]
    public void ALineUpIsFetchedOnceAndFoughtWithItsOwnersArts()
    {
        using var world = new World();
        var rival = world.NewGame(1);
        // Taken before the second game is created, while the user info and gm belong to the rival.
        var (row, leader) = (new UserBattleArray { userId = Util.GetUserInfo().id }, gm.myHero.Leader!.id);
        rival.Put("myBattleArray", $"""[null,"{leader}",null,null,null,null]""");
        rival.Wait(610);

        var game = world.NewGame(2);
        // The challenger gets arts of its own. The rival has none, so the expected power of 0
        // shows that the owner's arts are used and not the challenger's.
        game.Put("attrLevel", """{"attack":5}""");
        var (fetch, fights) = (new LineUpFetch(gm), 0);
        // Captures the variable row, not its present value, so the row assigned further down is
        // the one fetched by later calls.
        void Challenge() => fetch.GetOpponent(row, () => fights++);
        // Two requests fall into one step and a third follows: together they lead to two fights
        // over a single getDetail call.
        game.Do(new Action(Challenge) + Challenge);
        game.Do(Challenge);
        Assert.Equal((2, leader, 0), (fights, row.heroList[1]?.id, row.addAttr?.power));
        Assert.Single(game.Network.Calls, call => call.Url.Contains("getDetail"));

        // This time the id is that of the second player, who has stored no line-up. The request
        // must fail with a message and start no fight.
        row = new UserBattleArray { userId = Util.GetUserInfo().id };
        game.Do(Challenge);
        game.Expect("获取用户信息失败");
        Assert.Equal(2, fights);
    }

    [Fact]
    public void WhateverPassesTheCheckCanBeLookedAtAndFoughtToAnEnd()
    {
        using var game = Driver.NewGame();
        using var surface = Driver.NewSurface();
        game.ArrangeLineUp(withPet: true);
        for (var fought = 0; fought < Fights; fought++)
        {
            var rival = Tampered([Peak(), null, null, null, null, PeakPet()]);
            game.Load("Home");
            // The popup gets the tampered record directly, so its details and its battle button
            // work on exactly the values that were let through.
            game.Do(() => new UserDetailPopup { userBattleArray = rival }.Open());
            foreach (var member in new[] { "Position/1/Tap", "PetWrapper/Tap" })
            {
                game.Tap(member);
                game.Draw(surface.Canvas);
                game.Escape();
            }
            game.Tap("BattleBtn");
            game.Wait(WatchedSeconds);
            // Draws in the middle of the fight, so that odd values must also survive painting. The
            // outcome does not matter afterwards, only that the battle ends.
            game.Draw(surface.Canvas);
            game.FinishBattle();
        }
    }

    /// <summary>Spoils one value after another, and keeps each change that the check lets through.</summary>
    static UserBattleArray Tampered(HeroInfo?[] team)
    {
        // JSON literals, spliced in unquoted as they stand. Many do not fit the field they land
        // in, such as true for a level.
        string[] oddValues =
        [
            "-1", "0", "3", "99", "-99", "2147483647", "-2147483648", "1e38", "true", "false", "null",
            "\"NaN\"", "\"\"", "\"../x\"", "\"<size=999>\"",
        ];
        // With the full course left in, many more of the random picks below would land on elixirs
        // instead of other values.
        team[0]!.elixirUses = team[0]!.elixirUses[..2];
        var record = Read(team);
        for (var change = 0; change < 150; change++)
        {
            var text = record.battleArray!;
            // Matches a string, number or word that follows a key and ends at a comma or brace. In
            // {"level":60,"star":3} it finds 60 and 3, while bare items inside arrays are left
            // alone.
            var value = Util.RandomItem(Regex.Matches(text, """(?<="\w+":)(?:"[^"]*"|[-\w.]+)(?=[,}])""").ToList());
            var changed = Read(text[..value.Index] + Util.RandomItem(oddValues) + text[(value.Index + value.Length)..]);
            // A refused change is dropped and the next one starts from the last accepted text, so
            // up to 150 accepted changes can pile up in one team.
            if (changed.HasLineUp) record = changed;
        }
        return record;
    }

    /// <summary>A disciple with all that a lifetime of play can give.</summary>
    static HeroInfo Peak()
    {
        var config = new HeroBuilderConfig { level = LevelConfig.maxLevel, star = HeroStarInfo.maxStar, valueMode = ValueMode.Max };
        var hero = HeroBuilder.RandomHero(config);
        hero.skills.Add(SkillBuilder.RandomSkill(config));
        hero.skills.ForEach(skill => skill.star = 1000);
        hero.talents.Add(Util.RandomItem(TalentBuilder.talentBuilders)(config));
        hero.elixirUses = [.. EnemyBuilder.FullElixirCourse(ElixirType.Health, StateType.Health)];
        foreach (var type in Enum.GetValues<EquipmentType>())
        {
            // The piece is then raised to as many stars as it has levels, and its trigram is
            // derived from the disciple's role as 1 + type.
            var piece = EquipmentBuilder.RandomEquipment(type, LevelConfig.maxLevel, ValueMode.Max, buildFlag: true, "欧冶子");
            (piece.star, piece.eightTrigrams) = (piece.level, (EightTrigrams)(1 + (int)hero.type));
            hero.equipments[(int)type] = piece;
        }
        return hero;
    }

    static HeroInfo PeakPet()
    {
        var config = new HeroBuilderConfig { level = PetGrowth.maxPetLevel, valueMode = ValueMode.Max };
        var pet = PetBuilder.RandomPet(config);
        pet.skills.Add(SkillBuilder.RandomSkill(config));
        (pet.aptitude, pet.loyaltyLevel) = (1f, PetLoyalty.maxLoyaltyLevel);
        pet.additions = [.. PetTalents.Choices(pet).Select(talent => (talent, PetTalents.maxTalentLevel))];
        return pet;
    }

    static HeroInfo NewPet() => PetBuilder.RandomPet(new HeroBuilderConfig { level = 240 });

    /// <summary>
    /// Applies the change to the captured hero before wrapping it, which lets each entry of Spoilt
    /// stay a single expression.
    /// </summary>
    static HeroInfo?[] With(HeroInfo hero, Action change)
    {
        change();
        return [hero];
    }

    static UserBattleArray Read(HeroInfo?[] team, Attr? arts = null) => Read(Util.ToJson(team), arts);

    /// <summary>
    /// Goes through text as a server answer would, so only what survives JSON is judged.
    /// </summary>
    static UserBattleArray Read(string team, Attr? arts = null)
    {
        var record = new UserBattleArray { battleArray = team, addition = Util.ToJson(arts) };
        record.ReadLineUp();
        return record;
    }
}
