namespace Yunji.Game;

/// <summary>The effect of one skill. Each is composed around the moment of its hit: gathering before it, fading after it.</summary>
sealed partial class SkillEffect : SpriteEffect
{
    /// <summary>The time between the blows of a skill that strikes more than once, as in the skill table.</summary>
    const float Beat = 0.2f;

    /// <summary>A picture that stands over fighters for a second or so lets them show through it.</summary>
    const float Standing = 0.75f;

    static readonly Dictionary<string, (float Hit, Action<SkillEffect> Compose)> Templates = new()
    {
        ["Skills/FlyingSword"] = (0.45f, effect => effect.FlyingSword()),
        ["Skills/CrossSlash"] = (0.25f, effect => effect.CrossSlash()),
        ["Skills/SwordRain"] = (0.55f, effect => effect.SwordRain()),
        ["Skills/GiantSword"] = (0.55f, effect => effect.GiantSword()),
        ["Skills/Fireball"] = (0.45f, effect => effect.Fireball()),
        ["Skills/FireLotus"] = (0.45f, effect => effect.FireLotus()),
        ["Skills/MeteorShower"] = (0.5f, effect => effect.MeteorShower()),
        ["Skills/IceSpikes"] = (0.4f, effect => effect.IceSpikes()),
        ["Skills/IceArrows"] = (0.4f, effect => effect.IceArrows()),
        ["Skills/Blizzard"] = (0.55f, effect => effect.Blizzard()),
        ["Skills/Thunderbolt"] = (0.3f, effect => effect.Thunderbolt()),
        ["Skills/ThunderOrb"] = (0.45f, effect => effect.ThunderOrb()),
        ["Skills/Thunderstorm"] = (0.45f, effect => effect.Thunderstorm()),
        ["Skills/BindingVines"] = (0.5f, effect => effect.BindingVines()),
        ["Skills/LeafBlades"] = (0.4f, effect => effect.LeafBlades()),
        ["Skills/ThornForest"] = (0.45f, effect => effect.ThornForest()),
        ["Skills/Boulder"] = (0.5f, effect => effect.Boulder()),
        ["Skills/StoneSpikes"] = (0.4f, effect => effect.StoneSpikes()),
        ["Skills/Mountain"] = (0.65f, effect => effect.Mountain()),
        ["Skills/Geyser"] = (0.4f, effect => effect.Geyser()),
        ["Skills/WaterOrb"] = (0.5f, effect => effect.WaterOrb()),
        ["Skills/Tide"] = (0.5f, effect => effect.Tide()),
        ["Skills/WindBlades"] = (0.3f, effect => effect.WindBlades()),
        ["Skills/Whirlwind"] = (0.4f, effect => effect.Whirlwind()),
        ["Skills/Tempest"] = (0.45f, effect => effect.Tempest()),
        ["Skills/TaijiSeal"] = (0.55f, effect => effect.TaijiSeal()),
        ["Skills/Talismans"] = (0.6f, effect => effect.Talismans()),
        ["Skills/SpringBreath"] = (0.45f, effect => effect.SpringBreath()),
        ["Skills/SweetRain"] = (0.55f, effect => effect.SweetRain()),
        ["Skills/JadeLotus"] = (0.45f, effect => effect.JadeLotus()),
        ["Skills/SoulReturn"] = (0.7f, effect => effect.SoulReturn()),
        ["Skills/Phoenix"] = (0.6f, effect => effect.Phoenix()),
    };

    readonly float hit;

    /// <summary>Where the targets of a whole-side skill stand, farthest first, so that near things are drawn over far ones.</summary>
    readonly Vector2[] targets;

    public SkillEffect(string template, Action onHit, IEnumerable<Vector2> targets) : base("SkillEffect")
    {
        (hit, var compose) = Templates[template];
        this.targets = [.. targets.OrderByDescending(target => target.Y)];
        compose(this);
        // Scheduled before the timeline, so that even one long frame hits before it ends the effect.
        After(hit, onHit);
        PlayOnce();
    }

    public static bool Has(string template) => Templates.ContainsKey(template);

    /// <summary>Something that flies in from an offset and is gone on arrival.</summary>
    EffectSprite Missile(string picture, float arrival, Vector2 from, Vector2 place = default, float size = 1, float flight = 0.35f) =>
        Show(picture, arrival - flight, flight, size).Fly(place + from, place - Vector2.Normalize(-from) * 14).Fading(0.1f, 0.01f);

    /// <summary>Every target on every blow, each a moment after the last so that the blows patter.</summary>
    IEnumerable<(float Time, Vector2 Place)> Volley(int blows) =>
        Enumerable.Range(0, blows)
            .SelectMany(blow => targets.Select((place, index) => (hit + blow * Beat + index * Beat / targets.Length, place)));
}
