/*
 * Rolls a whole invasion at once when CheckInvade wants one. GetInvadeInfo settles awards and
 * punishment, then SetHeroList turns each disciple into a Model, Outdo raises that to a build
 * setting, and GetHero makes the enemy from it. The column runs from the strongest down, and
 * ResetTeam later sends enemies out from its front.
 */
using static Yunji.Game.Awards;

namespace Yunji.Game;

// Draws an invasion: its awards, and a column of enemies modelled on the player's strongest disciples.
public sealed partial class InvadeSystem
{
    const int Contribution = 300, MostAwards = 5, SmallColumn = 20, LargeColumn = 25;

    static readonly HeroType[] FrontRoles = [HeroType.Tank, HeroType.Warrior];
    static readonly HeroType[] BackRoles = [HeroType.Warrior, HeroType.Mage, HeroType.Support];

    /// <summary>
    /// Rolled from the top until MostAwards, which counts the two fixed entries too, so a late one
    /// drops out once three before it have hit.
    /// </summary>
    static readonly (float chance, Func<InventoryItemDetail> make)[] Spoils =
    [
        (0.2f, () => new EnergyElixir(1)),
        (0.2f, () => gm.liveSkillTask.GetRawMaterial(RawMaterialType.Alchemy1)),
        (0.2f, () => gm.liveSkillTask.GetRawMaterial(RawMaterialType.Alchemy2)),
        (0.2f, () => new LibraryTicket(Qualities.Red)),
        (0.2f, () => new RecruitTicket(Qualities.Red)),
        (0.05f, () => new ExtendStone()),
    ];

    public InvadeInfo GetInvadeInfo()
    {
        var invasion = new InvadeInfo { battleFlag = Util.IsHit(0.2f), invadeTime = Util.UnixNow };
        invasion.awardList = [Entry(new FairyStone(), invasion.fairyStone), Entry(new ContributeVal(), Contribution)];
        foreach (var (chance, make) in Spoils)
        {
            if (Util.IsHit(chance) && invasion.awardList.Count < MostAwards) invasion.awardList.Add(Entry(make()));
        }
        invasion.punishmentList = [Entry(new FairyStone(), invasion.fairyStone / 2)];
        SetHeroList(invasion);
        return invasion;
    }

    static void SetHeroList(InvadeInfo invasion)
    {
        var models = gm.myHero.list.OrderByDescending(hero => hero.power)
            .Select(hero => new Model(hero.level, hero.star, hero.quality)).ToList();
        var average = Average([.. models.Take(InvadeInfo.TeamSize)]);
        // With 22 disciples the column has 20 places and the two weakest go unmatched; with 3,
        // places 3 to 19 use the average.
        invasion.memberNum = models.Count < LargeColumn ? SmallColumn : LargeColumn;
        for (var k = 0; k < invasion.memberNum; k++) invasion.heroList.Add(GetHero(Outdo(models.ElementAtOrDefault(k) ?? average, k)));
    }

    /// <summary>
    /// The casts drop fractions, so levels 10 and 11 give 10. LINQ's Average throws on an empty
    /// list, hence the fixed model.
    /// </summary>
    static Model Average(List<Model> best) => best.Count == 0
        ? new(0, 0, 1)
        : new((int)best.Average(model => model.Level), (int)best.Average(model => model.Star), (int)best.Average(model => model.Quality));

    /// <summary>
    /// The first two places in each run of TeamSize get front roles, matching the slots when
    /// ResetTeam fills an empty team.
    /// </summary>
    static HeroBuilderConfig Outdo(Model model, int place) => new()
    {
        level = Util.RandomRange(model.Level + 10, model.Level + 60),
        valueMode = (ValueMode)Math.Clamp(model.Quality - 1, (int)ValueMode.Min, (int)ValueMode.Max),
        star = Math.Clamp(Util.RandomRange(model.Star, model.Star + 3), 0, HeroStarInfo.maxStar),
        heroType = Util.RandomItem(place % InvadeInfo.TeamSize < 2 ? FrontRoles : BackRoles),
    };

    static HeroInfo GetHero(HeroBuilderConfig config)
    {
        var enemy = HeroBuilder.RandomHero(config);
        foreach (var type in Enum.GetValues<EquipmentType>())
        {
            var piece = EquipmentBuilder.RandomEquipment(type, config.level, config.valueMode, buildFlag: false);
            piece.star = config.level;
            enemy.equipments[(int)type] = piece;
        }
        // Must stay between building the hero and drawing the extra skill, which for a Support
        // then excludes the type held until now.
        if (config.heroType == HeroType.Support) config.skillType = Util.RandomValue<SkillType>(excludes: [config.skillType]);
        enemy.skills.Add(SkillBuilder.RandomSkill(config));
        foreach (var skill in enemy.skills) skill.star = config.star;
        enemy.talents.Add(TalentBuilder.RandomTalent(config));
        return enemy;
    }

    /// <summary>
    /// A class, so that ElementAtOrDefault gives null past the end and the average steps in.
    /// </summary>
    sealed record Model(int Level, int Star, int Quality);
}
