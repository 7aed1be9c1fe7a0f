namespace Yunji.Game;

/// <summary>Short trips of disciples and pets. The rules work on the stored list, as a reward may outlive the popup.</summary>
public static class TravelSystem
{
    /// <summary>Trips at once, and trips a day.</summary>
    public static readonly EncryptInt maxNum = 5, maxTimes = 25;

    public const int TripSeconds = 300;

    const string CounterKey = "travelRefreshData";

    /// <summary>The running and the unclaimed trips of those who are still with the sect.</summary>
    public static List<TravelTask> Trips => TravelTask.LoadAll().FindAll(trip => Traveller(trip) is not null);

    public static int TimesLeft => RefreshData.Get(CounterKey, maxTimes).TimesLeft;

    public static int FreePlaces => maxNum - Trips.Count;

    /// <summary>Whether there is an award to claim or a trip to start.</summary>
    public static bool Remind() => Trips.Exists(trip => trip.SecondsLeft <= 0) || (TimesLeft > 0 && FreePlaces > 0);

    public static HeroInfo? Traveller(TravelTask trip) => gm.myHero.Get(trip.heroId) ?? gm.myPet.Get(trip.heroId);

    /// <summary>Time alone ends a trip only once the clock is trusted.</summary>
    public static bool IsFinished(TravelTask trip) => trip.completeFlag || (gm.now != 0 && trip.SecondsLeft <= 0);

    /// <summary>Uses up a trip of today for each traveller. None sets out if the clock has been put back meanwhile.</summary>
    public static void Dispatch(IReadOnlyList<HeroInfo> travellers, long notBefore)
    {
        RefreshData.Use(CounterKey, maxTimes, travellers.Count);
        if (Util.UnixNow < notBefore) return;
        foreach (var traveller in travellers) AddTask(traveller, TripSeconds);
    }

    public static void FinishAll()
    {
        var tasks = Trips;
        foreach (var trip in tasks) (trip.interval, trip.completeFlag) = (0, true);
        Store(tasks);
    }

    /// <summary>Ends the finished trips. Experience goes to each traveller; the rest is granted and returned.</summary>
    public static List<InventoryItem> Claim()
    {
        var tasks = Trips;
        var finished = tasks.FindAll(IsFinished);
        if (finished.Count == 0) return [];
        foreach (var trip in finished)
        {
            foreach (var exp in trip.awardList.Where(IsExp)) Traveller(trip)?.AddExp(exp.count);
        }
        var claimed = InventoryItem.Merge(finished.SelectMany(trip => trip.awardList).Where(entry => !IsExp(entry)));
        foreach (var entry in claimed) gm.myInventory.Add(entry);
        Store([.. tasks.Except(finished)]);
        return claimed;
    }

    static void AddTask(HeroInfo traveller, int seconds)
    {
        var awardList = TravelAwards.BuildAwardList(traveller);
        Store([.. Trips, new TravelTask { heroId = traveller.id, interval = seconds, startTime = Util.UnixNow, awardList = awardList }]);
        gm.gameProgress.travelTimes++;
    }

    static bool IsExp(InventoryItem entry) => entry.detail is DirectExp;

    static void Store(List<TravelTask> tasks)
    {
        foreach (var trip in tasks) trip.completeFlag = IsFinished(trip);
        Util.SetStore(TravelTask.StoreKey, tasks);
    }
}
