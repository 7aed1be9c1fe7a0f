namespace Yunji.Game;

/// <summary>What a summoning charm does: a battle against one beast that can be caught, a match for the line-up's strongest.</summary>
public static class PetSummoning
{
    const float HighestLevelRatio = 1.5f;

    public static void Begin(string charmId)
    {
        if (gm.myInventory.Count(charmId) < 1) return;
        if (gm.myHero.GetBattleArray().OfType<HeroInfo>().MaxBy(member => member.GetPower()) is not { } strongest)
        {
            ClosePopups();
            gm.PointToLineUp();
            return;
        }
        gm.myInventory.Remove(charmId, 1);
        gm.StartBattleAgainst(BattleType.Pet, Beast(strongest));
    }

    public static HeroInfo Beast(HeroInfo strongest)
    {
        int level = strongest.level;
        var config = new HeroBuilderConfig(HeroType.Warrior) { valueMode = ValueMode.Max, level = level, star = strongest.star };
        var beast = HeroBuilder.RandomHero(config);
        beast.skills.Add(SkillBuilder.RandomSkill(config));
        beast.talents.Add(TalentBuilder.RandomTalent(config));
        beast.isMonster = beast.seizable = true;
        beast.level = Util.RandomNum(level, (int)(level * HighestLevelRatio));
        return beast;
    }

    // The guide points at the navigation bar, which the tip and the bag would cover.
    static void ClosePopups()
    {
        foreach (var layer in Stage.Current.Canvas.Children.ToList()) layer.Child("Modal")?.First<Popup>()?.Close();
    }
}
