/*
 * Turns minutes into items, for idle time and for sweeps alike. The store keeps only the second at
 * which counting began, and Minutes derives the rest from it and the present time. Claim and Sweep
 * check the clock and their own condition, then both go through Pay, which draws the income at the
 * player's frontier, grants it and tells the screens. Begin must run before Minutes is read for
 * the first time.
 */
using static Yunji.Game.Awards;

namespace Yunji.Game;

/// <summary>What the adventure earns while nobody fights: by the minute since the last claim, or two hours at once for energy.</summary>
public static class OfflineIncome
{
    public const int SweepEnergy = 50;

    const string StoreKey = "adventureIncomeTime";
    /// <summary>
    /// Amounts of time here are in minutes: the chest fills in 12 hours, or in 24 with the ad-skip
    /// card. Each five minutes give one draw for random finds.
    /// </summary>
    const int maxTimes = 720, SweepMinutes = 120, RareMinutes = 180, MinutesPerTurn = 5, MaxPieces = 5;

    /// <summary>The minutes that a claim would pay for now.</summary>
    public static int Minutes => (int)Math.Clamp((Util.UnixNow - Util.GetStore<long>(StoreKey)) / 60, 0, GetMaxTimes());

    public static int GetMaxTimes() => AdSkipCard.InForce ? 2 * maxTimes : maxTimes;

    /// <summary>Starts the clock, unless it runs already.</summary>
    public static void Begin()
    {
        // Zero stands for a clock that has never started. A running one is left alone, so
        // reopening the screen loses no income.
        if (Util.GetStore<long>(StoreKey) == 0) Util.SetStore(StoreKey, Util.UnixNow);
    }

    public static void Claim()
    {
        if (!gm.CheckTime()) return;
        // Read before the store is reset, as the reset brings Minutes back to zero.
        var minutes = Minutes;
        // The claim goes on with nothing to collect only if Refuse returns true.
        if (minutes == 0 && !gm.Refuse("还没有产生收益哦")) return;
        Util.SetStore(StoreKey, Util.UnixNow);
        Pay(minutes);
    }

    public static bool CanSweep => gm.myAsset.energy >= SweepEnergy;

    /// <summary>
    /// Leaves the idle clock untouched, so a sweep costs energy but none of the waiting income.
    /// </summary>
    public static void Sweep()
    {
        if (!gm.CheckTime()) return;
        if (!CanSweep && !gm.Refuse("体力不足")) return;
        gm.myAsset.energy -= SweepEnergy;
        Pay(SweepMinutes);
    }

    /// <summary>Draws the income of so many minutes at a frontier, and grants nothing.</summary>
    public static List<InventoryItem> GetOfflineIncome(int minutes, int stage)
    {
        // Whole turns only: 14 minutes give 2 draws.
        var turns = minutes / MinutesPerTurn;
        (InventoryItemDetail Goods, int FromMinutes, float Chance, int Most)[] finds =
        [
            (new RecruitTicket(Qualities.Red), RareMinutes, 0.01f, 2),
            (new DaLouElixir(), RareMinutes, 0.01f, 2),
            (new StarStone(), SweepMinutes, 0.02f, Util.RandomRange(8, 16)),
            (new RecruitTicket(), SweepMinutes, 0.05f, Util.RandomRange(5, 8)),
        ];
        // 120 minutes at stage 50 give 120 * 60 / 5 = 1440 fairy stones and 2400 experience, with
        // 24 draws for each find. That time admits star stones and plain tickets, but the red
        // tickets and elixirs need 180 minutes.
        List<InventoryItem> income =
        [
            Entry(new FairyStone(), minutes * (stage + 10) / 5),
            Entry(new DirectExp(), minutes * (stage + 10) / 3),
            .. Enumerable.Range(1, Hits(turns, 0.01f, MaxPieces))
                .Select(number => Entry(Piece(number, minutes, stage))),
            .. finds.Where(find => minutes >= find.FromMinutes)
                .Select(find => Entry(find.Goods, Hits(turns, find.Chance, find.Most))),
        ];
        // Finds without a hit have a count of zero and are dropped here.
        return income.FindAll(entry => entry.count > 0);
    }

    /// <summary>
    /// Counts the successes among independent draws, then caps them at the given maximum.
    /// </summary>
    static int Hits(int turns, float chance, int most) => Math.Min(most, Enumerable.Range(0, turns).Count(_ => Util.IsHit(chance)));

    static Equipment Piece(int number, int minutes, int stage)
    {
        // Stage 50 bounds the level by 22 and 26. Early stages would fall below 1, hence the
        // clamp.
        var level = Math.Clamp(Util.RandomNum(stage / 2 - 3, stage / 2 + 1), 1, LevelConfig.maxLevel);
        // Only the fifth piece can be perfect, so one income holds at most one such piece.
        var perfect = number == MaxPieces && minutes >= RareMinutes && Util.IsHit(0.25f);
        return EquipmentBuilder.RandomEquipment(level, perfect ? ValueMode.Max : ValueMode.Default);
    }

    /// <summary>
    /// The red point check and the event come after the grant, so listeners see the new assets.
    /// </summary>
    static void Pay(int minutes)
    {
        Grant(GetOfflineIncome(minutes, gm.gameProgress.stageIndex));
        gm.redPointSystem.Check(RedPointType.StageSweep);
        gm.myAssetEvent.Raise();
    }
}
