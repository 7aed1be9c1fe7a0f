using Yunji.Desktop;

namespace Yunji.Dev;

/// <summary>Each stored value spoilt in each way, and then the whole tour.</summary>
public static class SaveTrials
{
    public static IEnumerable<DamageTrial> Of(UsedWorld used) =>
        from entry in used.Entries
        from harm in Harm.To(entry.Json)
        select new DamageTrial($"{entry.Key} {harm.Name}", (game, monkey) =>
        {
            Overwrite(game, entry.Key, harm.Text());
            game.Start();
            TourAll(monkey);
        });

    public static void TourAll(Monkey monkey)
    {
        foreach (var walk in Tour.Walks.Values)
        {
            monkey.Walk(walk);
            monkey.Fidget(2);
        }
        monkey.GoHome();
    }

    static void Overwrite(Driver game, string key, string text)
    {
        using var save = new SqlitePreferences(SaveLocation.Of(game.Settings.Data, server: null, offline: false));
        save.Set(key, text);
        save.Flush();
    }
}
