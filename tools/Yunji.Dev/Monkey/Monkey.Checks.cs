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
        var twice = Repeated(ids);
        // A spoilt save may also hold one mail several times, whose attachments are then granted as often.
        if (SpoiltSave) spoiltTwice ??= Repeated(ids.Concat(hub.email.list.SelectMany(mail => mail.extList).Select(item => item.id)));
        Require(twice.All(id => spoiltTwice?.Contains(id) == true), "One disciple, pet or item is owned twice.");
        Require(SpoiltSave || !game.Log.Skip(trustedLog).Any(line => line.StartsWith(LocalStore.UnreadablePrefix)),
            "The game cannot read what it stored.");
    }

    static HashSet<string> Repeated(IEnumerable<string> ids) => [.. ids.CountBy(id => id).Where(same => same.Value > 1).Select(same => same.Key)];

    /// <summary>Whether the save, or the cloud copy that the game takes, was spoilt on purpose. Until <see cref="ReadAgain"/> the game may find what
    /// it stored unreadable, and ids that it holds twice when it first shows them are the spoiling's own.</summary>
    public bool SpoiltSave { get; set; }

    /// <summary>Starts the game again, which must then read all that it has stored.</summary>
    public void ReadAgain()
    {
        (SpoiltSave, trustedLog) = (false, game.Log.Count);
        game.Restart();
        GoHome();
    }

    /// <summary>The limits that reading enforces must lie beyond all that play brings about.</summary>
    void CheckRecordsSurviveReading()
    {
        var hub = game.Hub;
        BaseEntity[] records = [hub.myAsset, hub.gameProgress, .. hub.myHero.list, .. hub.myPet.list, .. hub.myInventory.list];
        if (records.FirstOrDefault(record => $"{Util.Clone(record)}" != $"{record}") is { } changed)
            throw new DriverException($"Reading turns\n{changed}\ninto\n{Util.Clone(changed)}");
    }

    /// <summary>After a choice between two copies of the save, the game goes on with the one chosen, and nothing of the other.</summary>
    void CheckChoiceKept()
    {
        if (choice is not var (kept, dropped) || !AtHome) return;
        choice = null;
        var now = Marks(game.Hub);
        foreach (var mark in kept.Keys.Union(dropped.Keys).Where(mark => kept.GetValueOrDefault(mark) != dropped.GetValueOrDefault(mark)))
        {
            Require(now.GetValueOrDefault(mark) == kept.GetValueOrDefault(mark),
                $"The save holds {mark} {now.GetValueOrDefault(mark) ?? "none"}, where the copy chosen held "
                + $"{kept.GetValueOrDefault(mark) ?? "none"} and the other {dropped.GetValueOrDefault(mark) ?? "none"}.");
        }
    }

    /// <summary>Notes which copy the player keeps, by whatever tap it is kept.</summary>
    void HearChoice()
    {
        if (copies is null || heard == game.Stage || !Choosing) return;
        heard = game.Stage;
        game.Stage.Pointer.ButtonClicked.Add(button =>
        {
            // Closing the popup chooses nothing, and the player may come back to it.
            if (copies is not var (local, cloud) || button is not { Name: "Btn", Parent.Name: "Local" or "Cloud" }
                || !button.Lineage().Any(node => node.Components.OfType<SaveChoicePopup>().Any())) return;
            (choice, copies) = (button.Parent.Name == "Local" ? (local, cloud) : (cloud, local), null);
        });
    }

    bool Choosing => game.Sight.Nodes.SelectMany(node => node.Components).OfType<SaveChoicePopup>().Any();

    /// <summary>What tells two copies of a save apart: the leader's level, the stage reached, the pets and each disciple.</summary>
    static Dictionary<string, string> Marks(GameManager hub) => new Dictionary<string, string>
    {
        ["the leader's level"] = $"{hub.myAsset.level}",
        ["the stage"] = $"{hub.gameProgress.stageIndex}",
        ["pets"] = string.Join(' ', hub.myPet.list.Select(pet => pet.id).Order()),
    }.Concat(hub.myHero.list.Select(hero => KeyValuePair.Create($"disciple {hero.id}", $"{hero.name} at level {hero.level}")))
        .ToDictionary();

    void Require(bool holds, string fault)
    {
        if (!holds) throw new DriverException($"{fault}\n{game.Describe()}");
    }
}
