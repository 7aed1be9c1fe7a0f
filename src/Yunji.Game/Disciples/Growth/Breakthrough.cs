namespace Yunji.Game;

/// <summary>The step from the last level of a realm into the next, which takes a pill and some luck.</summary>
public static class Breakthrough
{
    /// <summary>By the realm being left. Every failure since the last success adds one in a hundred.</summary>
    static readonly float[] BaseChances = [0.9f, 0.8f, 0.6f, 0.4f, 0.2f, 0.1f, 0.05f, 0.04f, 0.03f];

    public static bool IsDue(HeroInfo hero) => LevelConfig.IsLevelStep(hero.level) && hero.exp >= LevelConfig.GetLevelExp(hero.level);

    public static AdvanceElixir GetAdvanceElixir(HeroInfo hero) => new(LevelConfig.GetStep(hero.level) + 1);

    public static float GetAdvanceRatio(HeroInfo hero)
    {
        var realm = Math.Clamp(LevelConfig.GetStep(hero.level), 0, BaseChances.Length - 1);
        return Util.Round(BaseChances[realm] + hero.advanceFailTimes / 100f, 2);
    }

    /// <summary>Spends the pill, whatever comes of it.</summary>
    public static bool Attempt(HeroInfo hero)
    {
        var isSuccess = Util.IsHit(GetAdvanceRatio(hero));
        gm.myInventory.Remove(GetAdvanceElixir(hero).id, 1);
        hero.advanceFailTimes = isSuccess ? 0 : hero.advanceFailTimes + 1;
        if (isSuccess) hero.Advance();
        else hero.Store();
        return isSuccess;
    }
}
