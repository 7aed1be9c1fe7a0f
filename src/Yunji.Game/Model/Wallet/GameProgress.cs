/*
 * Keeps the player's running counts in masked fields behind plain properties. Each setter goes
 * through Set, which masks the value and then stores the whole record under StoreKey. While a save
 * is being read, Loading holds that back, so a half-read record never overwrites the stored one.
 * Init reads the record at the start.
 */
namespace Yunji.Game;

/// <summary>The counters that quests, achievements and the challenges read.</summary>
public class GameProgress() : SelfStoringEntity(StoreKey)
{
    /// <summary>
    /// The base class writes under this key and Init reads from it. With another key, existing
    /// progress would no longer be found.
    /// </summary>
    public const string StoreKey = "gameProgress";

    /// <summary>
    /// Ranks improve downwards, so the best rank starts at 1000 rather than 0, which no later rank
    /// could beat.
    /// </summary>
    EncryptInt maskedStageIndex, maskedQuestIndex, maskedTowerIndex, maskedChallengeIndex, maskedArenaMaxRank = 1000;
    EncryptInt maskedRecruitTimes, maskedRealizeTimes, maskedArenaTimes, maskedInvadeTimes, maskedTravelTimes;
    EncryptInt maskedMoneyTreeTimes, maskedCraftingTimes, maskedAlchemyTimes, maskedWishTimes, maskedCatchPetTimes;
    /// <summary>
    /// The setters in MyAsset add only increases to these: jade going from 100 to 150 adds 50, and
    /// spending it down to 30 takes nothing off.
    /// </summary>
    EncryptLong maskedJadeTotal, maskedFairyStoneTotal;

    /// <summary>The first adventure stage not yet won.</summary>
    [Within(0, Limits.MostSteps)] public int stageIndex { get => maskedStageIndex; set => Set(out maskedStageIndex, value); }

    /// <summary>
    /// Adding one reads the masked value, then sets and stores it, so every step is a write of the
    /// record.
    /// </summary>
    public int recruitTimes { get => maskedRecruitTimes; set => Set(out maskedRecruitTimes, value); }

    /// <summary>Books drawn in the library.</summary>
    public int realizeTimes { get => maskedRealizeTimes; set => Set(out maskedRealizeTimes, value); }

    public int arenaTimes { get => maskedArenaTimes; set => Set(out maskedArenaTimes, value); }

    /// <summary>The best arena rank so far; lower is better.</summary>
    public int arenaMaxRank { get => maskedArenaMaxRank; set => Set(out maskedArenaMaxRank, value); }

    [Within(0, Limits.MostSteps)] public int questIndex { get => maskedQuestIndex; set => Set(out maskedQuestIndex, value); }

    /// <summary>The next floor of the tower.</summary>
    [Within(0, Limits.MostSteps)] public int towerIndex { get => maskedTowerIndex; set => Set(out maskedTowerIndex, value); }

    [Within(0, Limits.MostSteps)] public int challengeIndex { get => maskedChallengeIndex; set => Set(out maskedChallengeIndex, value); }

    public int invadeTimes { get => maskedInvadeTimes; set => Set(out maskedInvadeTimes, value); }

    public int travelTimes { get => maskedTravelTimes; set => Set(out maskedTravelTimes, value); }

    /// <summary>All jade ever gained.</summary>
    public long jadeTotal { get => maskedJadeTotal; set => Set(out maskedJadeTotal, value); }

    /// <summary>All fairy stones ever gained.</summary>
    public long fairyStoneTotal { get => maskedFairyStoneTotal; set => Set(out maskedFairyStoneTotal, value); }

    public int moneyTreeTimes { get => maskedMoneyTreeTimes; set => Set(out maskedMoneyTreeTimes, value); }

    public int craftingTimes { get => maskedCraftingTimes; set => Set(out maskedCraftingTimes, value); }

    public int alchemyTimes { get => maskedAlchemyTimes; set => Set(out maskedAlchemyTimes, value); }

    public int wishTimes { get => maskedWishTimes; set => Set(out maskedWishTimes, value); }

    public int catchPetTimes { get => maskedCatchPetTimes; set => Set(out maskedCatchPetTimes, value); }

    /// <summary>
    /// A new record is not stored here; its first write comes when a property is set or Store is
    /// called.
    /// </summary>
    public static GameProgress Init() => Util.GetStore<GameProgress>(StoreKey) ?? new GameProgress();
}
