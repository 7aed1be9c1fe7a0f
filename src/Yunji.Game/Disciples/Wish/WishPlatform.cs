namespace Yunji.Game;

/// <summary>Turns wish value into fresh copies of a disciple of the wish team.</summary>
public static class WishPlatform
{
    const string WishHeroKey = "wishHeroId", PrayerKey = "wishRefreshTime";
    const int DailyPrayers = 1;

    /// <summary>The price of the first receipt, of the second, and of every later one.</summary>
    static readonly int[] wishStepVal = [2000, 4000, 5000];

    public static int Step => wishStepVal[Math.Clamp(gm.gameProgress.wishTimes, 0, wishStepVal.Length - 1)];

    public static bool CanPray => Prayers().HasTimesLeft;

    public static RefreshData Prayers() => RefreshData.Get(PrayerKey, DailyPrayers);

    public static HeroInfo? GetWishHero()
    {
        var id = Util.GetStore<string>(WishHeroKey);
        return WishTeam.Load().Find(hero => hero.id == id);
    }

    public static void Choose(HeroInfo hero) => Util.SetStore(WishHeroKey, hero.id);

    /// <summary>Uses today's prayer, and returns the wish value that it brought.</summary>
    public static int Pray()
    {
        var gain = Util.RandomNum(10, 50);
        gm.myAsset.wishVal += gain;
        RefreshData.Use(PrayerKey, DailyPrayers);
        return gain;
    }

    /// <summary>Pays the step, and adds the disciple to the sect with nothing but what they were born with.</summary>
    public static HeroInfo Receive(HeroInfo designed)
    {
        gm.myAsset.wishVal -= Step;
        gm.gameProgress.wishTimes++;
        var hero = designed.DeepCopy();
        (hero.id, hero.level, hero.star) = (Util.RandomID(), 1, 0);
        hero.elixirUses.Clear();
        Array.Clear(hero.equipments);
        hero.skills.RemoveAll(skill => skill.removable);
        hero.talents.RemoveAll(talent => talent.removable);
        gm.myHero.Add(hero);
        return hero;
    }
}
