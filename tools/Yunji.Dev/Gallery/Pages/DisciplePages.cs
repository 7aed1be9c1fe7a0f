/*
 * Lists pictures of the disciple screen for a beginner, a trained disciple and one at the end of a
 * realm. Each page goes through Open, which makes the disciple inside the running game, sets it as
 * gm.currentHero and loads "HeroPanel"; the taps that follow lead to a tab or popup. Recruit adds
 * the disciple to the roster, and AtRealmEnd and Trained build on it and also stock the bag with
 * what their screens use up or offer.
 */
namespace Yunji.Dev;

/// <summary>The disciple screen, its tabs and its popups.</summary>
sealed class DisciplePages : IGalleryPages
{
    public IEnumerable<Page> Pages() =>
    [
        Page.InGame("disciples/beginner", game => Open(game, () => gm.myHero.Leader!)),
        Page.InGame("disciples/beginner-star", game => Open(game, () => Recruit(ValueMode.Min, 1)).Tap("Types/Star")),
        Page.InGame("disciples/beginner-chooser", game => Open(game, () => gm.myHero.Leader!).Tap("Ring")),
        Page.InGame("disciples/late", game => game.GrowLate().Taps("Nav/Follower", "HeroItem")),
        Veteran("attr"),
        Veteran("skills", "Types/Skill"),
        Veteran("talents", "Types/TalentState"),
        Veteran("elixirs", "Types/Elixir"),
        Veteran("elixir-uses", "Types/Elixir", "Detail"),
        Veteran("elixir-picker", "Types/Elixir", "UseElixirBtn", "InventoryPopup/InventoryItem"),
        Veteran("star", "Types/Star"),
        Veteran("star-result", "Types/Star", "StarBtn"),
        Veteran("elements", "FiveElementBtn"),
        Veteran("worn-piece", "Ring"),
        Veteran("worn-book", "SkillBtn"),
        Veteran("equipment-chooser", "Ring", "ChangeBtn"),
        Veteran("book-chooser", "SkillBtn", "ChangeBtn"),
        Veteran("level-up", "Upgrade"),
        Veteran("reborn", "RebirthBtn", "SubmitBtn"),
        Veteran("inherit-empty", "ExtendBtn"),
        Veteran("inherit", "ExtendBtn", "Target/InventoryItem", "HeroPopup/InventoryItem", "SubmitBtn"),
        Page.InGame("disciples/breakthrough", game => Open(game, () => AtRealmEnd(30))),
        Breaking("lightning", seconds: 0),
        Breaking("burst", seconds: 1.2),
        Breaking("result", seconds: 2.5),
        Page.InGame("disciples/max-level", game => Open(game, () => AtRealmEnd(LevelConfig.maxLevel))),
        Page.InGame("disciples/max-star", game => Open(game, () => AtRealmEnd(LevelConfig.maxLevel)).Tap("Types/Star")),
    ];

    /// <summary>
    /// Without taps the picture shows the panel as it opens, as "attr" does.
    /// </summary>
    static Page Veteran(string name, params string[] taps) => Page.InGame("disciples/" + name, game =>
    {
        Open(game, Trained);
        game.Taps(taps);
    });

    /// <summary>
    /// The three breaking pages repeat the same attempt in separate games and differ only in the
    /// time since the tap: 0, 1.2 and 2.5 seconds.
    /// </summary>
    static Page Breaking(string name, double seconds) => Page.InGame("disciples/breakthrough-" + name, game =>
    {
        Open(game, () => AtRealmEnd(30)).Tap("AdvanceBtn");
        game.Wait(seconds);
    });

    static Driver Open(Driver game, Func<HeroInfo> disciple)
    {
        // The disciple must be set before the panel is loaded, since the panel is given no
        // disciple of its own here. The function runs inside game.Do, because it reads and changes
        // the state of the running game.
        game.Do(() => gm.currentHero = disciple());
        game.Load("HeroPanel");
        return game;
    }

    static HeroInfo Recruit(ValueMode mode, int level)
    {
        var disciple = HeroBuilder.RandomHero(new HeroBuilderConfig(HeroType.Warrior) { valueMode = mode, level = level });
        // Added to the roster before the callers change it further; they go on working with the
        // same object.
        gm.myHero.Add(disciple);
        return disciple;
    }

    static HeroInfo AtRealmEnd(int level)
    {
        // The experience is filled to what the level asks for, and ten failed attempts are already
        // on record.
        var disciple = Recruit(ValueMode.Max, level);
        (disciple.exp, disciple.advanceFailTimes) = (LevelConfig.GetLevelExp(level), 10);
        // A renamed disciple's seal is drawn from the new name.
        if (level == LevelConfig.maxLevel) (disciple.name, disciple.star) = (disciple.avatar.heroName = "名字足足有十个字之长", HeroStarInfo.maxStar);
        // The elixir is chosen for this disciple, so it is fetched last, when level, star and
        // experience are final.
        gm.myInventory.Add(Breakthrough.GetAdvanceElixir(disciple), 3);
        return disciple;
    }

    static HeroInfo Trained()
    {
        // This recruit stays in the roster beside the trained one, so popups that choose a
        // disciple have one more to offer.
        Recruit(ValueMode.Max, 12);
        var disciple = Recruit(ValueMode.Max, 96);
        (disciple.star, disciple.exp) = (5, 36000);
        EnemyBuilder.Equip(disciple, 90, 6, ValueMode.Upper);
        var config = new HeroBuilderConfig(HeroType.Warrior) { valueMode = ValueMode.Max };
        // Of 500 random books the one with the longest description is kept, to try the layout with
        // the most text. The sequence is lazy, and MaxBy runs through it just once.
        var skills = Enumerable.Range(0, 500).Select(_ => SkillBuilder.RandomSkill(config));
        // Inserted at the front, so it becomes the first of the disciple's skills.
        disciple.skills.Insert(0, skills.MaxBy(skill => skill.GetDesc().Length)!);
        disciple.talents.Add(TalentBuilder.RandomTalent(config));
        FillBag();
        var elixirs = Catalogue.All.OfType<Elixir>().Where(elixir => elixir.type != ElixirType.Exp && elixir.level < 4);
        // Every third of the filtered elixirs is refined, those with index 0, 3, 6 and so on,
        // which leaves a mix of used and unused ones. Each gets a Refining of its own level.
        foreach (var elixir in elixirs.Where((_, index) => index % 3 == 0)) new Refining(disciple, elixir.level).Refine(elixir);
        return disciple;
    }

    static void FillBag()
    {
        foreach (var elixir in Catalogue.All.OfType<Elixir>()) gm.myInventory.Add(elixir, elixir.type == ElixirType.Exp ? 120 : 6);
        foreach (var goods in new Goods[] { new StarStone(), new Spirit(), new ExtendStone() }) gm.myInventory.Add(goods, 2400);
        // Each round draws a new random piece, so the bag gets thirty different entries instead of
        // one stack.
        for (var i = 0; i < 30; i++) gm.myInventory.Add(EquipmentBuilder.RandomEquipment(90), 1);
        for (var i = 0; i < 12; i++) gm.myInventory.Add(SkillBuilder.RandomSkill(new HeroBuilderConfig()), 1);
    }
}
