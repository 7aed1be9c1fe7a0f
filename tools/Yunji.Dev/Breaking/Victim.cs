using System.Diagnostics;
using Yunji.Desktop;

namespace Yunji.Dev;

/// <summary>
/// The process that <see cref="KillCommand"/> kills. The monkey plays, and between its steps tickets are traded for disciples.
/// The trades are numbered in the save and on standard output.
/// </summary>
public static class Victim
{
    const string CountKey = "trades";
    const int MostDisciples = 60;

    /// <summary>Runs out by itself, should its killer die first.</summary>
    static readonly TimeSpan Life = TimeSpan.FromMinutes(1);

    public static int Play(string folder, int seed)
    {
        using var world = OpenWorld(folder);
        var game = Install(world, folder, seed).Start();
        var monkey = new Monkey(game, seed) { Draws = false };
        for (var age = Stopwatch.StartNew(); age.Elapsed < Life;)
        {
            monkey.Fidget(1);
            if (game.Game.Hub is null) monkey.GoHome();
            game.Do(Trade);
            Console.WriteLine(Trades);
            CloudCheck.Upload(game, Trades);
        }
        return 1;
    }

    public static World OpenWorld(string folder, Action<string>? log = null) =>
        new(new Server.ServerSettings { DataFolder = Path.Combine(folder, EmbeddedServer.Folder) }, log: log);

    public static Driver Install(World world, string folder, int seed) => world.Install(seed, _ => new Settings { Data = folder });

    public static int Trades => Util.GetStore<int>(CountKey);

    /// <summary>Whether the wallet, the bag and the roster, which are stored apart, all tell of the same last trade.</summary>
    public static bool IsConsistent() =>
        gm.myAsset.addition?.health == Trades && Marks(gm.myHero.list) && Marks(gm.myInventory.list.Select(item => item.detail));

    public static void Trade()
    {
        var trade = Trades + 1;
        Util.SetStore(CountKey, trade);
        gm.myAsset.addition = new Attr { health = trade };
        gm.myInventory.Add(new RecruitTicket(Qualities.Plain), 1);
        var recruit = new Recruitment().RecruitOne();
        if (gm.myHero.list.Count > MostDisciples) gm.myHero.Remove(recruit);
        gm.myHero.list.ForEach(hero => hero.desc = $"{trade}");
        gm.myInventory.list.ForEach(item => item.detail.alias = $"{trade}");
    }

    static bool Marks(IEnumerable<InventoryItemDetail> records) =>
        records.Select(record => int.TryParse(record is HeroInfo ? record.desc : record.alias, out var trade) ? trade : 0)
            .DefaultIfEmpty().Max() == Trades;
}
