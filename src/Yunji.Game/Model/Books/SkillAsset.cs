namespace Yunji.Game;

/// <summary>How a skill looks and sounds in battle. A generated skill takes its name from its asset.</summary>
public class SkillAsset : InventoryItemDetail
{
    public string? assetPrefabPath;
    public SkillType skillType;
    public ScopeUnit scopeUnit;
    public int hitTimes = 1;

    /// <summary>Seconds between two hits.</summary>
    public float hitInterval = 0.1f;

    /// <summary>One effect for each target in turn, instead of one that covers them all.</summary>
    public bool oneByOneFlag;

    public string? soundEffect;
}
