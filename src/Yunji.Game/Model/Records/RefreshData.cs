using System.Text.Json.Serialization;

namespace Yunji.Game;

/// <summary>A feature's counters for one period, by default the local day.</summary>
public class RefreshData
{
    public string date = "";
    [Within(0)] public int maxTimes = 1;
    [Within(0)] public int currentTimes;

    /// <summary>How often the period's uses were reset.</summary>
    [Within(0)] public int resetTimes;

    /// <summary>The feature's own data for the period: an <see cref="IRecord"/> or a list of them.</summary>
    [JsonConverter(typeof(AnyRecordConverter))]
    public object? data;

    public int TimesLeft => maxTimes - currentTimes;

    public bool HasTimesLeft => currentTimes < maxTimes;

    public string Tally => $"{currentTimes}/{maxTimes}";

    /// <summary>The stored record while its period lasts, with the limit it was stored with; after that a fresh one.</summary>
    public static RefreshData Get(string name, int maxTimes, string? date = null)
    {
        date ??= Util.Today;
        if (Util.GetStore<RefreshData>(name) is { } stored && stored.date == date) return stored;
        var fresh = new RefreshData { date = date, maxTimes = maxTimes };
        Set(name, fresh);
        return fresh;
    }

    public static void Set(string name, RefreshData refreshData) => Util.SetStore(name, refreshData);

    /// <summary>Changes the period's record and stores it.</summary>
    public static RefreshData Change(string name, int maxTimes, Action<RefreshData> change, string? date = null)
    {
        var record = Get(name, maxTimes, date);
        change(record);
        Set(name, record);
        return record;
    }

    /// <summary>Counts so many of today's uses. Whether any are left is the caller's test.</summary>
    public static RefreshData Use(string name, int maxTimes, int times = 1) => Change(name, maxTimes, today => today.currentTimes += times);
}
