/*
 * Drafts a disciple at top star and level from a role, an element and three innate states. Role
 * and element live in config, the states in talentStateTypes, and each pick writes to one of them
 * before the base form redrafts. Draft works on a deep copy of heroInfo and draws the states anew
 * each time, so their figures may differ between drafts. A change of role also resets the states
 * and rebuilds the drop-downs.
 */
namespace Yunji.Game;

/// <summary>Designs a disciple's role, element and three innate states, at the top level and star.</summary>
public sealed class HeroBuilderPopup : DesignForm<HeroInfo>
{
    const int StateCount = 3;

    public required HeroInfo heroInfo;

    HeroBuilderConfig config = null!;
    StateType[] talentStateTypes = [];
    HeroFigure figure = null!;

    protected override Node Template() => PopupFrame("弟子资质",
        Vignette("Scenes/Popup/Recruit", 176,
            HeroFigure.Figure("Figure", out figure, 118, actionFlag: true).At(Anchor.Bottom, 0, 34),
            Column(Icon("RoleIcon", null, 36), Icon("ElementIcon", null, 36)).At(Anchor.TopLeft, 8, -8),
            Pill("HeroName", size: 14).At(Anchor.Bottom, 0, 6)),
        BaseAttrGrid().Pad(14, 7).Skinned(Skins.Well),
        Row(FormRow("HeroType", "弟子职业"), FormRow("FiveElement", "五行属性")).Spaced(14),
        Heading("先天天赋"),
        Column(Enumerable.Range(1, StateCount).Select(StateRow)),
        Footer());

    protected override void ReadChoices()
    {
        config = WishTeam.TopBand(heroInfo.type);
        config.fiveElement = Offered(heroInfo.fiveElement, FiveElementReact.Five);
        // Keeps only those inborn states that the config still offers.
        var inborn = heroInfo.talentStates.Select(state => state.type).Intersect(config.talentStates);
        // Inborn states come first and the offered ones fill up the rest without repeats: with C
        // inborn and A, B, C, D on offer, the choice is C, A, B.
        talentStateTypes = [.. inborn.Union(config.talentStates).Take(StateCount)];
        figure.hero = heroInfo;
    }

    protected override void Init()
    {
        BuildDrowdown(Enum.GetValues<HeroType>(), "HeroType", ChangeRole, config.heroType);
        BuildDrowdown(FiveElementReact.Five, "FiveElement", pick => config.fiveElement = pick, config.fiveElement);
        BuildDrowdowns(config.talentStates, "TalentState", talentStateTypes);
    }

    protected override string? Refusal() => HasRepeats(talentStateTypes) ? "天赋不能重复" : null;

    protected override HeroInfo Draft()
    {
        var hero = heroInfo.DeepCopy();
        (hero.star, hero.level) = (HeroStarInfo.maxStar, LevelConfig.maxLevel);
        (hero.type, hero.fiveElement) = (config.heroType, config.fiveElement);
        hero.initAttr = AttrBuilder.GetAttr(hero.type, ValueMode.Max);
        // Excluding the other offered states steers each draw to the chosen type.
        hero.talentStates = [.. talentStateTypes.Select(type => StateBuilder.TalentState(config, config.talentStates.Except([type])))];
        // Runs on the copy's skills, after its role is set, and only for roles other than support.
        if (hero.type != HeroType.Support) ReplaceSupportSkills(hero.skills);
        return hero;
    }

    protected override void ShowPreview(HeroInfo design)
    {
        Node.SetText("HeroName", $"{design.GetHeroName()}  {design.GetLevel()}");
        Node.SetSprite("RoleIcon", "Icons/Panel/" + design.type);
        Node.SetSprite("ElementIcon", "Icons/Element/" + design.fiveElement);
        Node.ShowBaseAttrs(design.GetPanelAttr());
        // Index 0 goes to Effect1, matching the rows that StateRow numbers from 1.
        foreach (var (index, state) in design.talentStates.Index()) Node.SetText($"Effect{index + 1}", state.GetInnateDesc());
    }

    static Node StateRow(int number) =>
        Row(Seal("", $"{number}", 12), FormCell("TalentState" + number), Prose("Effect" + number, size: 12).FillWidth(1.9f))
            .High(30).Spaced(8);

    void ChangeRole(HeroType role)
    {
        config.heroType = role;
        talentStateTypes = [.. config.talentStates.Take(StateCount)];
        // The drop-downs' handlers hold the old options and the old array, so without a rebuild
        // later picks would go to an array that Draft no longer reads. The redraft follows by
        // itself, as this method runs as a drop-down's pick.
        Init();
    }

    void ReplaceSupportSkills(List<Skill> skills)
    {
        // Set before the loop so that RandomSkill is handed a config asking for attack skills.
        config.skillType = SkillType.Attack;
        for (var slot = 0; slot < skills.Count; slot++)
        {
            // Attack skills keep their slots; a skill of another type has a newly drawn one put in
            // its slot.
            if (skills[slot].type != SkillType.Attack) WishTeam.PutBook(skills, SkillBuilder.RandomSkill(config), slot);
        }
    }
}
