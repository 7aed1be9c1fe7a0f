/*
 * Fills a new game's roster, bag and mailbox to their capacities, raises its wealth and progress,
 * and restarts it. GrowLate does all the filling within one Do, with FillRoster and FillBag adding
 * random things made from LateConfig. The filling loops end only because each Add lengthens the
 * list that they count.
 */
namespace Yunji.Dev;

public sealed partial class Driver
{
    /// <summary>
    /// Plenty is multiplied for some assets: 500,000 jade and 450,000,000 fairy stones.
    /// </summary>
    const int LateLevel = 180, LateStage = 120, LateFloor = 300, Plenty = 50_000;

    /// <summary>Turns a new game into one played for months, with every list as long as it can be, and starts it again.</summary>
    public Driver GrowLate()
    {
        Do(() =>
        {
            FillRoster();
            FillBag();
            while (gm.email.list.Count < gm.email.maxCapacity)
                gm.email.Add(gm.myInventory.BuildItem(new Jade(), 10), "远方来信", "一点心意，请掌门笑纳。");
            (gm.myAsset.jade, gm.myAsset.fairyStone, gm.myAsset.contributeVal, gm.myAsset.energy) =
                (Plenty * 10, Plenty * 9000L, Plenty, 900);
            (gm.gameProgress.stageIndex, gm.gameProgress.towerIndex, gm.gameProgress.questIndex) = (LateStage, LateFloor, 80);
        });
        Restart();
        WaitUntil(() => Scene == "Home" && Hub.now > 0, 10);
        // The guide mask takes every touch, so it must go before the caller's first tap.
        DismissGuide();
        return this;
    }

    static void FillRoster()
    {
        while (gm.myHero.list.Count < gm.myHero.maxCapacity) gm.myHero.Add(HeroBuilder.RandomHero(LateConfig()));
        while (gm.myPet.list.Count < gm.myPet.maxCapacity) gm.myPet.Add(PetBuilder.RandomPet(LateConfig()));
        // The first 30 get level 180 and one piece of equipment of each type; the rest keep their
        // random levels.
        foreach (var hero in gm.myHero.list.Take(30))
        {
            hero.SetLevel(LateLevel);
            hero.equipments =
                [.. Enum.GetValues<EquipmentType>().Select(type => EquipmentBuilder.RandomEquipment(type, LateLevel, ValueMode.Max))];
        }
        // Renamed as far as the rename field allows, and alike up to their last characters, as players' names can be.
        foreach (var (hero, name) in gm.myHero.list.Zip(["欧阳剑心大漠孤烟直上", "欧阳剑心大江东去不回"])) hero.name = hero.avatar.heroName = name;
        (gm.myPet.list[0].name, gm.myPet.list[1].name) = ("九天十地吞云吐雾神兽", "九天十地吞云吐雾灵兽");
        // The line-up takes its disciples from the front of the roster, so they are among those
        // just trained, and the first pet follows them in the pet's slot.
        MyHero.StoreBattleArray(gm.myHero.list.Take(MyHero.PetSlot).Append(gm.myPet.list[0]));
    }

    static void FillBag()
    {
        var bag = gm.myInventory;
        foreach (var goods in Catalogue.All.Where(goods => goods is not (AdSkipCard or DirectExp)))
            bag.Add(goods, Util.RandomRange(20, 2000));
        while (bag.EquipmentCount < bag.maxCapacity) bag.Add(EquipmentBuilder.RandomEquipment(Util.RandomRange(1, LateLevel)), 1);
        // Books and equipment are counted apart, each up to the full capacity. A hit adds a skill
        // and a miss a talent.
        while (bag.BookCount < bag.maxCapacity)
            bag.Add(Util.IsHit() ? SkillBuilder.RandomSkill(LateConfig()) : TalentBuilder.RandomTalent(LateConfig()), 1);
    }

    /// <summary>
    /// Made anew for each disciple, pet or book, so that levels and value modes vary.
    /// </summary>
    static HeroBuilderConfig LateConfig() =>
        new() { level = Util.RandomRange(1, LateLevel), valueMode = (ValueMode)Util.RandomRange(0, 4) };
}
