namespace Yunji.Game;

/// <summary>Refills energy and boss attempts over real time, also for the time that the game was closed.</summary>
public class MyAssetTask : Component
{
    /// <summary>The moment, in unix seconds, from which the next energy point accrues.</summary>
    public const string EnergyTimeKey = "energyRecoverTime";

    /// <summary>The moment from which the next boss attempt accrues.</summary>
    public const string BossTimeKey = "bossChallengeTime";

    const float BossPollSeconds = 30;

    public readonly EncryptInt energyInterval = 300;
    public readonly EncryptInt bossInterval = 3600;
    public readonly EncryptInt maxEnergy = 200;
    public readonly EncryptInt maxBossTimes = 10;

    static bool ClockTrusted => gm.now > 0;

    protected override void Start() => Run(AwaitClockCheck());

    IEnumerable<Wait> AwaitClockCheck()
    {
        do yield return 1f;
        while (!ClockTrusted);
        Util.ByTimeAlone(CatchUpEnergy);
        Util.ByTimeAlone(UpdateBossTimes);
        Run(RefillBossTimes());
    }

    void CatchUpEnergy()
    {
        var now = Util.UnixNow;
        var last = Util.GetStore<long>(EnergyTimeKey);
        var (points, remainder) = Math.DivRem(last == 0 ? 0 : now - last, (long)energyInterval);

        // The device's clock has been set back.
        if (points < 0) return;
        GainEnergy(points);
        Util.SetStore(EnergyTimeKey, now - remainder);
        Run(RefillEnergy(firstWait: energyInterval - remainder));
    }

    IEnumerable<Wait> RefillEnergy(float firstWait)
    {
        for (var wait = firstWait; ; wait = energyInterval)
        {
            yield return wait;
            Util.ByTimeAlone(() =>
            {
                GainEnergy(1);
                Util.SetStore(EnergyTimeKey, Util.UnixNow);
            });
        }
    }

    /// <summary>Pills may lift energy above the maximum, and that is left alone.</summary>
    void GainEnergy(long points)
    {
        if (gm.myAsset.energy < maxEnergy) gm.myAsset.energy = (int)Math.Min(maxEnergy, gm.myAsset.energy + points);
    }

    IEnumerable<Wait> RefillBossTimes()
    {
        while (true)
        {
            yield return BossPollSeconds;
            if (ClockTrusted) Util.ByTimeAlone(UpdateBossTimes);
        }
    }

    void UpdateBossTimes()
    {
        var now = Util.UnixNow;
        var (attempts, remainder) = Math.DivRem(now - Util.GetStore<long>(BossTimeKey), (long)bossInterval);
        if (attempts < 1) return;
        gm.myAsset.bossChallengeTimes = (int)Math.Min(maxBossTimes, gm.myAsset.bossChallengeTimes + attempts);
        Util.SetStore(BossTimeKey, now - remainder);
    }
}
