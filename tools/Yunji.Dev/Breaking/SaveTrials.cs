using Yunji.Desktop;

namespace Yunji.Dev;

/// <summary>Each stored value spoilt in each way, and then the whole tour.</summary>
public static class SaveTrials
{
    /// <summary>One harm to a trial, which takes hours: for finding the one that made a shared trial fail.</summary>
    public static IEnumerable<DamageTrial> Alone(UsedWorld used) => used.Entries.SelectMany(HarmsTo).Select(harm => TrialOf([harm]));

    /// <summary>Harms to different keys share a tour, and those of each key are spread over all the trials.</summary>
    public static IEnumerable<DamageTrial> Shared(UsedWorld used)
    {
        var byKey = used.Entries.Select(entry => HarmsTo(entry).ToList()).ToList();
        var trials = Enumerable.Range(0, byKey.Max(harms => harms.Count)).Select(_ => new List<(string, Harm)>()).ToArray();
        var random = new Random(1);
        foreach (var harms in byKey)
        {
            random.Shuffle(trials);
            foreach (var (trial, harm) in trials.Zip(harms)) trial.Add(harm);
        }
        return trials.Select(TrialOf);
    }

    public static void TourAll(Monkey monkey)
    {
        foreach (var walk in Tour.Walks.Values)
        {
            monkey.Walk(walk);
            monkey.Fidget(1);
        }
        monkey.GoHome();
    }

    static IEnumerable<(string Key, Harm Harm)> HarmsTo((string Key, string Json) entry) =>
        Harm.To(entry.Json).Select(harm => (entry.Key, harm));

    static DamageTrial TrialOf(List<(string Key, Harm Harm)> harms) =>
        new(string.Join("; ", harms.Select(entry => $"{entry.Key} {entry.Harm.Name}")), (game, monkey) =>
        {
            using (var save = new SqlitePreferences(SaveLocation.Of(game.Settings.Data, server: null, offline: false)))
            {
                foreach (var (key, harm) in harms) save.Set(key, harm.Text());
                save.Flush();
            }
            monkey.SpoiltSave = true;
            game.Start();
            TourAll(monkey);
        });
}
