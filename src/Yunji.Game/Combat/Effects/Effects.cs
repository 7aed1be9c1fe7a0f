using static Yunji.Game.SpriteEffect;

namespace Yunji.Game;

/// <summary>
/// Every visual effect. Each starts when it is made and, unless it loops, destroys itself. Those for a fighter are drawn around the
/// middle of a body 80 units tall.
/// </summary>
public static class Effects
{
    /// <summary>Where the five fighters of the right-hand side stand, seen from the middle of that side.</summary>
    static readonly Vector2[] Formation = [new(-36, 45), new(-36, -45), new(36, 90), new(36, 0), new(36, -90)];

    /// <summary>
    /// The effect of a skill asset, or none for an unknown id. <paramref name="onHit"/> is called once, at the first impact, and effects
    /// of one asset hit in the order in which they were made. The blow comes from the left unless <paramref name="mirrored"/>.
    /// An asset that is not one-by-one covers a whole side: centre it there, and give the targets' offsets from that centre.
    /// </summary>
    public static Node? Skill(string assetId, Action onHit, bool mirrored = false, IEnumerable<Vector2>? targets = null)
    {
        var path = SkillAssetUtil.Get(assetId).assetPrefabPath;
        if (path is null || !SkillEffect.Has(path)) return null;
        var facing = new Vector2(mirrored ? -1 : 1, 1);
        return new SkillEffect(path, onHit, targets?.Select(target => target * facing) ?? Formation) { Scale = facing };
    }

    /// <summary>Power gathering in a caster's hand, for half a second.</summary>
    public static Node Conjure() => Once("Conjure", effect =>
    {
        effect.Show("Glow", 0, 0.5f, 1.2f).Tinted(Aura.Water).Fading(0.2f, 0.1f);
        effect.Show("Array", 0, 0.5f, 0.6f).Tinted(Aura.Gold).Spin(260).Grow(0.2f, 1, Ease.Back, 0.25f).Fading(0.08f, 0.1f);
        effect.Gather(Bits.Sparks(Aura.Frost), 0.36f, 7);
        effect.Impact("Steel", 0.3f, size: 0.6f);
    });

    /// <summary>A blow landing, for 0.3 seconds.</summary>
    public static Node Hit() => Once("Hit", effect =>
    {
        effect.Show("Ring", 0, 0.28f, 0.6f).Tinted(Aura.Gold).Grow(0.3f, 1).Fading(0.01f, 0.2f);
        effect.Impact("Gold", 0, size: 0.8f);
    });

    /// <summary>Loops. Every fighter may wear one at once, so it neither turns nor grows.</summary>
    public static Node Shield()
    {
        var effect = new SpriteEffect("Shield");
        effect.Show("Shield").Pulse(1.6f, 0.35f);
        return effect.PlayForever();
    }

    /// <summary>The light in which the acting fighter stands. Loops.</summary>
    public static Node Spotlight()
    {
        var effect = new SpriteEffect("Spotlight");
        effect.Show("Glow", size: 1.9f).Tinted(Aura.Gold);
        effect.Show("Array", size: 0.85f).Tinted(Aura.Gold).At(Ground).Flat();
        effect.Show("Ring", size: 0.95f).Tinted(Aura.Gold).At(Ground).Flat();
        return effect.PlayForever();
    }

    /// <summary>The golden bell. Loops.</summary>
    public static Node Invincible()
    {
        var effect = new SpriteEffect("Invincible");
        effect.Show("Bell").At(0, 6).Pulse(1.1f, 0.3f);
        effect.Show("Star").At(-30, 38).Pulse(0.9f, 1);
        effect.Show("Star", 0.45f).At(39, -28).Pulse(0.9f, 1);
        return effect.PlayForever();
    }

    /// <summary>A gourd that draws in what stands under it, for half a second. It belongs 100 units above the feet.</summary>
    public static Node Capture() => Once("Capture", effect =>
    {
        var mouth = new Vector2(0, -12);
        effect.Show("Beam", 0.05f, 0.45f, 0.7f).Tinted(Aura.Thunder).At(0, -55).Fading(0.05f, 0.1f, 0.65f)
            .Stretch(new Vector2(1.9f, 1), new Vector2(0.6f, 1), Ease.In);
        for (var i = 0; i < 4; i++)
        {
            effect.Show("Swirl", i * 0.06f, 0.3f, 1.1f).Tinted(Aura.Gold).Flat().Spin(900).Grow(1, 0.15f, Ease.In)
                .Move(new Vector2(0, -95), mouth, Ease.In).Fading(0.05f, 0.05f);
        }
        effect.Show("Gourd", 0, 0.5f).At(0, 18).Grow(0.3f, 1, Ease.Back, 0.15f).Flicker(0.16f, 0.06f).Fading(0.03f, 0.05f);
    });

    public static FurnaceFlames FurnaceFire() => new();

    /// <summary>A coin that hops and falls, for half a second.</summary>
    public static Node FallingCoin() => Once("Coin", effect =>
    {
        var drift = effect.Vary(-22, 22);
        effect.Show("Coin", 0, 0.5f).Tumble(effect.Vary(0.4f, 0.6f)).Follow(t => new Vector2(drift * t, 90 * t - 200 * t * t))
            .Fading(0.02f, 0.1f);
        effect.Show("Star", 0, 0.25f, 1.4f).Tinted(Aura.Gold).At(8, 8).Grow(0, 1, Ease.Arc);
    });

    public static Node LevelUp() => Once("LevelUp", effect =>
    {
        effect.Shockwave(Aura.Gold, 0);
        effect.Beam(Aura.Gold, 0, 0.9f);
        for (var i = 0; i < 3; i++)
        {
            effect.Show("Ring", i * 0.14f, 0.55f, 0.8f).Tinted(Aura.Gold).Flat().Move(Ground, new Vector2(0, 62), Ease.Out)
                .Fading(0.05f, 0.3f);
        }
        effect.Rise(Bits.Sparks(Aura.Gold), 0.05f, 10);
    });

    /// <summary>Breath gathers, then bursts out after half a second.</summary>
    public static Node Breakthrough() => Once("Breakthrough", effect =>
    {
        const float Burst = 0.5f;
        effect.Circle(Aura.Gold, 1.6f, size: 1.3f);
        effect.Gather(Bits.Sparks(Aura.Gold), Burst, 12, reach: 90);
        effect.Show("Rays", Burst, 1.1f, 1.9f).Tinted(Aura.Gold).Spin(35).Grow(0.2f, 1, over: 0.25f).Fading(0.03f, 0.7f, 0.55f);
        effect.Beam(Aura.Gold, Burst - 0.1f, 1, 1.3f);
        effect.Shockwave(Aura.Gold, Burst, size: 2.2f);
        effect.Impact("Gold", Burst, size: 1.5f);
        foreach (var side in new[] { -1, 1 })
        {
            effect.Show("FairCloud", Burst, 1.1f, 0.65f).Move(new Vector2(side * 20, -40), new Vector2(side * 66, -30), Ease.Out)
                .Fading(0.15f, 0.5f);
        }
        effect.Scatter(new Bits("Petal"), Burst, 12, reach: 100);
        effect.Rise(Bits.Sparks(Aura.Gold), Burst, 12);
    });

    static Node Once(string name, Action<SpriteEffect> compose) => new SpriteEffect(name).With(compose).PlayOnce();
}
