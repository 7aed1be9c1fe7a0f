/*
 * Vets a line-up parsed from another player's JSON before it is shown or fought.
 * UserBattleArray.ReadLineUp calls IsSound for the whole team and its bonus first, and Tidy for
 * each member only if that passes. The IsSound overloads walk down from team to hero, to books and
 * gear, to the states and scopes inside them, and one false anywhere rejects the whole line-up.
 * Tidy then rewrites texts and pictures in place, which IsSound does not look at.
 */
namespace Yunji.Game;

/// <summary>Another player's line-up may hold anything. The limits lie far beyond what play can reach.</summary>
static class LineUpCheck
{
    const int MostLevel = 1000, MostCount = 100, MostStars = 10_000, LongestName = 24;
    const float MostBaseValue = 1e9f, MostRatio = 100;

    // The work of a battle is the product of these: every book casts every state, and each makes its holder count its elixirs again.
    const int LongestList = 6, MostElixirs = 400;

    /// <summary>
    /// Indexes below PetSlot are for disciples and PetSlot itself for the pet, so a shorter array
    /// simply has no pet, while a pet among the disciples or a repeated id fails.
    /// </summary>
    public static bool IsSound(HeroInfo?[] team, Attr bonus)
    {
        var members = team.OfType<HeroInfo>().ToList();
        var disciples = team.Take(MyHero.PetSlot).OfType<HeroInfo>().ToList();
        // The order counts: && stops at the first failure, so GetPanelAttr, which reckons with the
        // whole team, runs only on members whose numbers and book lists have passed.
        return team.Length <= MyHero.PetSlot + 1
            && disciples.Count > 0 && !disciples.Any(hero => hero.isPet)
            && team.ElementAtOrDefault(MyHero.PetSlot) is null or { isPet: true }
            && members.DistinctBy(hero => hero.id).Count() == members.Count
            && IsSound(bonus) && members.All(IsSound)
            && disciples.All(hero => CanFight(hero.initAttr) && CanFight(hero.GetPanelAttr(bonus, team)));
    }

    /// <summary>Makes the texts and pictures of a sound record fit to show, and takes away any claim to be a monster to capture.</summary>
    public static void Tidy(HeroInfo hero)
    {
        TidyTexts(hero);
        (hero.icon, hero.isMonster, hero.seizable) = ("", hero.isPet, false);
        foreach (var book in hero.skills.Concat<Book>(hero.talents).Concat(hero.talentStates))
        {
            TidyTexts(book);
            book.icon = book is Skill ? "Icons/Common/Skill" : "Icons/Common/Talent";
            if (book.cover is not null) book.cover = Shipped(book.cover) ?? "Icons/Skill/0";
        }
        foreach (var piece in hero.equipments.OfType<Equipment>())
        {
            TidyTexts(piece);
            // IsSound has made sure that the type is a defined one, so it gives a name for the
            // path.
            piece.icon = Shipped(piece.icon) ?? $"Icons/Equipment/{piece.type}/0";
            if (piece.author is not null) piece.author = Plain(piece.author);
        }
    }

    static bool CanFight(Attr attr) => IsSound(attr) && attr.health > 0;

    /// <summary>
    /// An enum can hold a number that has no name, hence IsDefined. The lengths of additions and
    /// elixirUses are tested before their entries, so an overlong list is refused without being
    /// walked.
    /// </summary>
    static bool IsSound(HeroInfo hero) =>
        Enum.IsDefined(hero.type) && Enum.IsDefined(hero.fiveElement) && Enum.IsDefined(hero.monsterType)
        && Within(hero.level, 1, MostLevel) && Within(hero.star, 0, MostCount) && Within(hero.loyaltyLevel, 0, MostLevel)
        && IsRatio(hero.aptitude) && IsSound(hero.initAttr)
        && AreSound(hero.skills) && AreSound(hero.talents) && AreSound(hero.talentStates)
        && hero.additions.Count <= MostCount
        && hero.additions.All(talent => Enum.IsDefined(talent.type) && Within(talent.count, 0, MostCount))
        && hero.elixirUses.Count <= MostElixirs && hero.elixirUses.All(IsSound)
        && hero.equipments.OfType<Equipment>().All(IsSound);

    static bool IsSound(ElixirUse use) => Enum.IsDefined(use.type) && Enum.IsDefined(use.stateType) && Within(use.level, 0, MostCount);

    static bool IsSound(Equipment piece) =>
        Enum.IsDefined(piece.type) && Enum.IsDefined(piece.fiveElement) && Enum.IsDefined(piece.eightTrigrams)
        && Within(piece.star, 0, MostStars) && IsSound(piece.attr);

    /// <summary>
    /// Base stats run from 0 to 1e9 and the others from -100 to 100; a stat is covered by being
    /// listed in Attr.Fields.
    /// </summary>
    static bool IsSound(Attr attr) =>
        Attr.Fields.All(stat => AttrUtil.IsBaseAttr(stat) ? Within(attr[stat], 0, MostBaseValue) : IsRatio(attr[stat]));

    static bool AreSound(IReadOnlyList<Book> books) => books.Count <= LongestList && books.All(IsSound);

    static bool IsSound(Book book) =>
        Within(book.star, 0, MostStars) && (book is not BaseScope scope || HasSoundReach(scope)) && HasSoundEffect(book);

    /// <summary>
    /// Tests the numbers that belong to one kind of book; the caller does star and reach. The last
    /// case accepts the remaining kinds, so a new kind with numbers of its own needs a case here.
    /// </summary>
    static bool HasSoundEffect(Book book) => book switch
    {
        Skill skill => Enum.IsDefined(skill.type) && Within(skill.cooldown, 0, MostCount)
            && AreRatios(skill.ignoreDefense, skill.arcaneValue) && AreSound(skill.states) && AreSound(skill.arcaneStates),
        State state => Enum.IsDefined(state.type) && Enum.IsDefined(state.scopeAttr) && IsRatio(state.probability)
            && Within(state.addTimes, 0, MostCount) && Within(state.maxAddTimes, 0, MostCount)
            && Within(state.surplusValue, 0, MostBaseValue),
        AddStateTalent talent => IsSound(talent.state),
        NormalAttackTalent talent => IsSound(talent.scope),
        SelfDestruct talent => IsSound(talent.scope),
        Rage talent => AreRatios(talent.healthRatio, talent.criticalStrike, talent.criticalDamage),
        Revive talent => IsRatio(talent.healthRatio),
        LockHealth talent => IsRatio(talent.healthRatio),
        Invincible talent => IsRatio(talent.attack) && Within(talent.round, 0, MostCount),
        ShareDamage talent => AreRatios(talent.damageRatio, talent.healthRatio, talent.reductionRatio),
        RemoveAndBounce talent => AreRatios(talent.ratio, talent.damageRatio),
        NormalAttackAddition talent => AreRatios(talent.value, talent.hit, talent.penetrate),
        _ => true,
    };

    static bool HasSoundReach(BaseScope scope) =>
        Enum.IsDefined(scope.scopeUnit) && Enum.IsDefined(scope.singleType) && Enum.IsDefined(scope.fiveElement)
        && Within(scope.randomNum, 0, MostCount) && IsRatio(scope.value);

    static bool AreRatios(params float[] values) => values.All(IsRatio);

    static bool IsRatio(float value) => Within(value, -MostRatio, MostRatio);

    /// <summary>
    /// NaN fails both comparisons, so it is rejected like a value out of range.
    /// </summary>
    static bool Within(float value, float least, float most) => value >= least && value <= most;

    /// <summary>
    /// An odd quality is pulled into range instead of sinking the line-up, since IsSound leaves it
    /// alone.
    /// </summary>
    static void TidyTexts(InventoryItemDetail item) =>
        (item.name, item.alias, item.desc, item.quality) =
            (Plain(item.name), Plain(item.alias), "", Math.Clamp(item.quality, 0, Qualities.Red));

    // These names are built into many coloured texts, so they lose the power to open a tag, and what would show nothing.
    static string Plain(string text) =>
        string.Concat(Printable.Visible(text.Replace('<', '＜').ReplaceLineEndings(" ")).EnumerateRunes().Take(LongestName));

    /// <summary>
    /// Gives null for a path outside Icons/ or one the resources lack, and the caller picks the
    /// default.
    /// </summary>
    static string? Shipped(string path) =>
        path.StartsWith("Icons/", StringComparison.Ordinal) && Stage.Current.Resources.Has(path) ? path : null;
}
