namespace Yunji.Dev;

// What must hold whatever the player does.
public sealed partial class Monkey
{
    void CheckCounts()
    {
        if (game.Game.Hub is not { } hub) return;
        var wallet = hub.myAsset;
        Require(wallet is { jade: >= 0, fairyStone: >= 0, energy: >= 0, contributeVal: >= 0 }, "The wallet holds a negative amount.");
        Require(hub.myInventory.list.All(entry => entry.count > 0), "The bag holds an entry of no or less than no items.");
        List<HeroInfo> fighters = [.. hub.myHero.list, .. hub.myPet.list];
        Require(fighters.All(hero => hero.level > 0 && hero.exp >= 0 && hero.star >= 0 && hero.potencyPoint >= 0 && hero.talentPoint >= 0),
            "A disciple or pet has a negative count.");
        var ids = fighters.SelectMany(hero => hero.equipments.OfType<BaseEntity>().Append(hero))
            .Concat(hub.myInventory.list).Select(record => record.id);
        Require(ids.CountBy(id => id).All(same => same.Value == 1), "One disciple, pet or item is owned twice.");
        Require(!game.Log.Exists(line => line.StartsWith(LocalStore.UnreadablePrefix)), "The game cannot read what it stored.");
    }

    /// <summary>The limits that reading enforces must lie beyond all that play brings about.</summary>
    void CheckRecordsSurviveReading()
    {
        var hub = game.Hub;
        BaseEntity[] records = [hub.myAsset, hub.gameProgress, .. hub.myHero.list, .. hub.myPet.list, .. hub.myInventory.list];
        if (records.FirstOrDefault(record => $"{Util.Clone(record)}" != $"{record}") is { } changed)
            throw new DriverException($"Reading turns\n{changed}\ninto\n{Util.Clone(changed)}");
    }

    void Require(bool holds, string fault)
    {
        if (!holds) throw new DriverException($"{fault}\n{game.Describe()}");
    }
}
