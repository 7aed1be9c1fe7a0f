namespace Yunji.Game;

// The sect arts: one level for each attribute, which strengthens every disciple of the sect.
public partial class HallSystem
{
    public const string AttrLevelKey = "attrLevel";

    const float DefaultAddition = 0.002f;

    static readonly Dictionary<StateType, float> additions = new()
    {
        [StateType.Health] = 1500,
        [StateType.Attack] = 100,
        [StateType.Defense] = 100,
        [StateType.Speed] = 15,
        [StateType.DamageAddition] = 0.001f,
        [StateType.DamageReduction] = 0.001f,
    };

    /// <summary>What one level of an art adds to its attribute.</summary>
    public static float GetAdditionPerLevel(StateType type) => additions.GetValueOrDefault(type, DefaultAddition);

    /// <summary>The signed-in player's levels.</summary>
    public static Attr GetStoredLevels() => Util.GetStore<Attr>(AttrLevelKey) ?? new Attr();

    /// <summary>The bonus of the given levels, or of the player's own. For a rival without any, pass an empty record.</summary>
    public static Attr GetAddition(Attr? levels = null)
    {
        levels ??= GetStoredLevels();
        var bonus = new Attr();
        foreach (var type in Attr.Fields) bonus[type] = GetAdditionPerLevel(type) * levels[type];
        return bonus;
    }
}
