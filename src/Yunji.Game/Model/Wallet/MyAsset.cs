namespace Yunji.Game;

/// <summary>The wallet, with the sect master's own level. No amount goes below zero; whether it is enough is the spender's test.</summary>
public class MyAsset() : SelfStoringEntity(StoreKey)
{
    public const string StoreKey = "myAsset";

    public List<LiveSkill> liveSkills = [];
    [Within(1, Limits.MostSteps)] public EncryptInt level = 1;
    [Within(0, int.MaxValue)] public EncryptInt exp;

    /// <summary>Carried in saves; no rule reads it.</summary>
    public Attr? addition;

    EncryptLong maskedJade, maskedFairyStone;
    EncryptInt maskedEnergy = 200, maskedContributeVal, maskedBossChallengeTimes, maskedWishVal;

    public long jade
    {
        get => maskedJade;
        set
        {
            if (!Loading && value > jade) gm.gameProgress.jadeTotal += value - jade;
            SetShown(out maskedJade, Math.Max(0, value));
        }
    }

    public long fairyStone
    {
        get => maskedFairyStone;
        set
        {
            if (!Loading && value > fairyStone) gm.gameProgress.fairyStoneTotal += value - fairyStone;
            SetShown(out maskedFairyStone, Math.Max(0, value));
        }
    }

    public int energy { get => maskedEnergy; set => SetShown(out maskedEnergy, Math.Max(0, value)); }

    public int contributeVal { get => maskedContributeVal; set => Set(out maskedContributeVal, Math.Max(0, value)); }

    public int bossChallengeTimes { get => maskedBossChallengeTimes; set => Set(out maskedBossChallengeTimes, Math.Max(0, value)); }

    public int wishVal { get => maskedWishVal; set => Set(out maskedWishVal, Math.Max(0, value)); }

    public static MyAsset Init() => Util.GetStore<MyAsset>(StoreKey) ?? new MyAsset();

    /// <summary>Experience for the sect master, who may climb several levels on it.</summary>
    public void AddExp(int val)
    {
        var total = (long)val + exp;
        while (LevelConfig.GetLeaderLevelExp(level) is > 0 and var need && total >= need)
        {
            total -= need;
            level += 1;
        }

        exp = int.CreateSaturating(total);
        Store();
    }

    /// <summary>Sets an amount that the top bar shows.</summary>
    void SetShown<T>(out T masked, T value)
    {
        masked = value;
        if (!Loading) gm.myAssetEvent.Raise();
        Store();
    }
}
