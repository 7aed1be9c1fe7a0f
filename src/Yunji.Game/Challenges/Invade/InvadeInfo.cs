namespace Yunji.Game;

/// <summary>A pending invasion. Every enemy is in either <see cref="heroList"/> or <see cref="actionList"/>.</summary>
public sealed class InvadeInfo
{
    public const int TeamSize = 5;

    public EncryptInt memberNum = 25;
    public EncryptInt exp = 100;
    public EncryptInt fairyStone = 20000;
    public bool battleFlag;
    public List<InventoryItem> awardList = [];

    /// <summary>What a lost defence still earns.</summary>
    public List<InventoryItem> punishmentList = [];

    /// <summary>The enemies still waiting; the first goes in next.</summary>
    public List<HeroInfo> heroList = [];

    /// <summary>Every enemy sent onto the field so far.</summary>
    public List<HeroInfo> actionList = [];

    /// <summary>The enemies on the field, by slot.</summary>
    public HeroInfo?[] team = new HeroInfo?[TeamSize];

    public long invadeTime;
    public long interval = 1800;
}
