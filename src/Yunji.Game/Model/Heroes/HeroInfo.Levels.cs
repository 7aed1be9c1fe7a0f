namespace Yunji.Game;

public partial class HeroInfo
{
    /// <summary>Climbs as far as the experience reaches. A disciple stops, full, at the end of a realm; a pet passes on.</summary>
    public void AddExp(int val)
    {
        long total = (long)exp.GetValue() + val;
        while (total >= LevelConfig.GetLevelExp(level) && (isPet || !LevelConfig.IsLevelStep(level)))
        {
            total -= LevelConfig.GetLevelExp(level);
            GainLevel();
        }
        exp = (int)Math.Min(total, LevelConfig.GetLevelExp(level));
        Store();
    }

    public void Upgrade()
    {
        GainLevel();
        Store();
    }

    /// <summary>A successful breakthrough into the next realm.</summary>
    public void Advance()
    {
        exp = 0;
        Upgrade();
    }

    public void SetLevel(int val)
    {
        level = val;
        exp = 0;
        Store();
    }

    /// <summary>Holds a stored level to the most that the player's own disciple or pet can reach. Far above it the experience curve
    /// runs past the largest integer. Enemies may stand higher, and are read as they are.</summary>
    public void HoldLevel() => level = Math.Min(level, isPet ? PetGrowth.maxPetLevel : LevelConfig.maxLevel);

    /// <summary>How many elixirs of a grade the disciple's realm allows.</summary>
    public int CanUseElixirNum(int elixirLevel) =>
        Math.Clamp((LevelConfig.GetStep(level) + 1) / Math.Max(elixirLevel, 1) * 10, 0, Elixir.MostPerGrade);

    /// <summary>Saves the collection that holds such records.</summary>
    public void Store()
    {
        if (isPet) gm.myPet.Store();
        else gm.myHero.Store();
    }

    void GainLevel()
    {
        level += 1;
        // Disciples (aptitude 1) earn 10 of each every 10 levels, as pets do.
        PetUtil.SetTalentPoint(this, level);
    }
}
