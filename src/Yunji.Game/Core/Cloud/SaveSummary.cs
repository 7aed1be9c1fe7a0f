namespace Yunji.Game;

/// <summary>What a player knows a save by, so that two copies of it can be told apart.</summary>
public sealed class SaveSummary
{
    /// <summary>The last play that the save holds.</summary>
    public DateTimeOffset time;
    public int level, stageIndex, pets;
    public long jade;
    public List<HeroInfo> disciples = [];

    public static SaveSummary Of(RoleSave save)
    {
        var asset = save.Own<MyAsset>(MyAsset.StoreKey);
        return new SaveSummary
        {
            time = save.Stamp.time,
            level = asset?.level ?? save.Stamp.level,
            jade = asset?.jade ?? 0,
            stageIndex = save.Own<GameProgress>(GameProgress.StoreKey)?.stageIndex ?? save.Stamp.stageIndex,
            pets = save.Own<List<object>>(MyPet.StoreKey)?.Count ?? 0,
            disciples = save.Own<List<HeroInfo?>>(MyHero.StoreKey)?.OfType<HeroInfo>().ToList() ?? [],
        };
    }

    /// <summary>What this copy holds and the other lacks, in the player's words, besides the level and the stages that a choice
    /// shows anyway.</summary>
    public List<string> Beyond(SaveSummary other)
    {
        List<string> found = [];
        foreach (var hero in disciples)
        {
            var theirs = other.disciples.Find(known => known.id == hero.id);
            // A name is quoted, so that it stands apart from the words around it.
            if (theirs is null) found.Add($"弟子“{hero.name}”");
            else if (theirs.name != hero.name) found.Add($"弟子名“{hero.name}”");
            else if (hero.level > theirs.level) found.Add($"“{hero.name}”{hero.level}级");
        }
        if (pets > other.pets) found.Add($"灵宠{pets}只");
        if (jade > other.jade) found.Add($"仙玉{jade}");
        return found;
    }
}
