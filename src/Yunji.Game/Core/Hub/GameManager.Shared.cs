namespace Yunji.Game;

// What one screen tells another, at once through a signal or across a scene change through a field.
public partial class GameManager
{
    /// <summary>A skill effect has hit the target with this index.</summary>
    public readonly Signal<int> skillEvent = new();

    /// <summary>A fighter's talent has acted.</summary>
    public readonly Signal<(Hero fighter, Talent talent)> talentEvent = new();

    /// <summary>The life skills have produced these items.</summary>
    public readonly Signal<List<InventoryItem>> liveSkillEvent = new();

    /// <summary>Jade, fairy stones or energy have changed.</summary>
    public readonly Signal myAssetEvent = new();

    /// <summary>Something has changed that other open screens may show.</summary>
    public readonly Signal refreshEvent = new();

    /// <summary>Unix seconds of the last successful clock check; 0 while the device's clock is not trusted.</summary>
    public long now;

    // The battle about to start.
    public BattleType battleType = BattleType.Boss;
    public HeroInfo?[] enemyTeam = new HeroInfo?[6];
    public UserBattleArray? enemyBattleArray;
    public UserBattleArray? myBattleArray;
    public int currentStageIndex;

    /// <summary>When the arena fight under way began: it counts for that day.</summary>
    public DateTimeOffset arenaStartTime;

    /// <summary>Where a friendly fight returns to.</summary>
    public string fromScene = "Home";

    // The roster's filters.
    public string heroType = "All";
    public string fiveElement = "All";

    /// <summary>The disciple last chosen in the roster.</summary>
    public HeroInfo? currentHero { get; set; }
}
