/*
 * Composes the thunder, water and wind skills. Thunderstorm, Tide and Tempest reach the targets
 * through Volley, and Thunderstorm also hangs a cloud over each; the rest play at the effect's
 * centre. Lightning, Splash and Tornado are helpers for these skills, and Tornado hands back its
 * sprite so that the caller can still place or move it. Sprites added later lie over earlier ones,
 * so the order of the calls matters as well as their times.
 */
namespace Yunji.Game;

sealed partial class SkillEffect
{
    static readonly Bits Drops = new("Drop", 0.7f), Leaves = new("Leaf", 0.7f);

    void Thunderbolt()
    {
        Show("Crack", hit, 0.7f, 0.8f).At(Ground).Fading(0.01f, 0.35f);
        Shockwave(Aura.Thunder, hit);
        Lightning(hit, default, 0.9f, flashes: 4);
        Show("StormCloud", 0, hit + 0.65f).At(0, 112).Grow(0.4f, 1, Ease.Back, 0.22f).Fading(0.12f, 0.25f);
        Show("Glow", 0.1f, hit, 0.9f).Tinted(Aura.Thunder).At(0, 104).Pulse(0.09f, 0.7f);
        Impact("Violet", hit, Ground / 2, 1.2f);
        Scatter(Bits.Sparks(Aura.Thunder), hit, 8, Ground / 2);
    }

    void ThunderOrb()
    {
        // The cube keeps the orb back at first: at t = 0.5 it is still at x = -96 of -110. The
        // sway is multiplied by t, so it starts from nothing.
        Show("ThunderOrb", 0, hit, 0.7f).Spin(1500).Grow(0.2f, 1, over: 0.2f)
            .Follow(t => new Vector2(-110 * (1 - t * t * t), 14 * Ease.Wave(t, 0.33f) * t)).Fading(0.08f, 0.01f);
        Show("ThunderOrb", hit, Beat + 0.25f, 1.35f).Spin(2300).Flicker(0.08f).Fading(0.01f, 0.2f);
        for (var blow = 0; blow < 2; blow++)
        {
            Show("Ring", hit + blow * Beat, 0.3f, 1.2f).Tinted(Aura.Thunder).Grow(0.3f, 1).Fading(0.01f, 0.2f);
            Scatter(Bits.Sparks(Aura.Thunder), hit + blow * Beat, 5, reach: 65);
        }
    }

    void Thunderstorm()
    {
        foreach (var (time, place) in Volley(3))
        {
            var point = place + new Vector2(Vary(-14, 14), 0);
            Lightning(time, point, 0.8f, flashes: 2);
            Impact("Violet", time, point + Ground / 2, 0.6f);
        }
        // One cloud for each target, not one for each blow. The last bolt strikes before hit + 3 *
        // Beat, so the clouds outlast the storm.
        foreach (var place in targets)
        {
            var above = place + new Vector2(0, 96);
            Show("StormCloud", 0, hit + 4 * Beat, 0.7f).Move(above - new Vector2(50, 0), above, Ease.Out, hit).Fading(0.25f, 0.25f, 0.9f);
        }
    }

    void Lightning(float time, Vector2 place, float size, int flashes)
    {
        const float Flash = 0.075f;
        for (var i = 0; i < flashes; i++)
        {
            // The flashes follow each other without a gap, the two pictures taking turns: four of
            // them fill 0.3 s from time.
            Show(i % 2 == 0 ? "Bolt" : "ForkedBolt", time + i * Flash, Flash, size).At(place + Ground).Rooted().Fading(0.01f, 0.02f);
        }
    }

    void Geyser()
    {
        Show("Swirl", 0, hit + 0.5f, 1.3f).Tinted(Aura.Water).At(Ground).Flat().Spin(-600).Grow(0.3f, 1, over: 0.3f);
        Beam(Aura.Water, hit - 0.1f, 0.6f, 0.9f);
        Show("WaterDragon", hit - 0.12f, 0.75f).Sprout(0.25f).Move(new Vector2(0, -50), new Vector2(0, -5), Ease.In).Flicker(0.3f, 0.05f);
        Splash(hit - 0.05f, default, 0.9f);
        Scatter(Drops, hit + Beat, 8, new Vector2(0, 25), sink: 50);
    }

    void WaterOrb()
    {
        var from = new Vector2(-110, 20);
        Gather(Drops, 0.25f, 6, from, 36);
        // Approach and lift both run on t cubed, which keeps them in step: at t = 0.5 the orb has
        // come an eighth of the way.
        Show("WaterOrb", 0, hit).Spin(-700).Grow(0.2f, 1, over: 0.2f).Fading(0.05f, 0.01f)
            .Follow(t => from * (1 - t * t * t) + new Vector2(0, 45 * Ease.Arc(t * t * t)));
        Shockwave(Aura.Water, hit);
        Shockwave(Aura.Water, hit + 0.15f);
        Splash(hit, default, 1.25f);
        Scatter(Drops, hit, 9, reach: 62, sink: 44);
    }

    void Tide()
    {
        // The farthest row comes first, so the nearer waves are drawn over it.
        foreach (var (row, y) in new[] { 85, 0, -85 }.Index())
        {
            Show("Wave", row * 0.07f, 1, 1.15f).Move(new Vector2(-150, y - 50), new Vector2(75, y - 50)).Rooted()
                .Stretch(new Vector2(1, 0.2f), Vector2.One, over: 0.35f).Fading(0.15f, 0.25f);
        }
        foreach (var (time, place) in Volley(1))
        {
            Splash(time + 0.1f, place, 0.7f);
            Scatter(Drops, time + Beat, 4, place, sink: 40);
        }
    }

    void Splash(float time, Vector2 place, float size) =>
        Show("Splash", time, 0.5f, size).At(place + new Vector2(0, -46)).Rooted().Grow(0.3f, 1, over: 0.2f).Fading(0.02f, 0.25f);

    void WindBlades()
    {
        foreach (var (blow, height) in new[] { 40, -30, 4 }.Index())
        {
            var (time, from) = (hit + blow * Beat, new Vector2(-115, height));
            // The blade runs on beyond the centre: the line to -from / 2 crosses it two thirds of
            // the way along.
            Show("WindBlade", time - hit, hit + 0.12f, 0.7f).Fly(from, -from / 2).Move(from, -from / 2, Ease.In).Fading(0.1f, 0.08f);
            Impact("Jade", time, size: 0.6f);
        }
        Show("Swirl", hit + 2 * Beat, 0.4f, 1.2f).Tinted(Aura.Wind).Spin(-700).Grow(0.4f, 1).Fading(0.02f, 0.3f);
    }

    void Whirlwind()
    {
        Show("Swirl", 0, hit + 0.5f, 1.2f).Tinted(Aura.Wind).At(Ground).Flat().Spin(-800).Grow(0.3f, 1, over: 0.3f);
        Tornado(hit - 0.2f, 0.9f, 1).At(0, -44).Sprout(0.25f);
        Impact("Jade", hit, size: 0.6f);
        Rise(Leaves, hit - 0.15f, 9, 0.55f);
    }

    void Tempest()
    {
        foreach (var (row, y) in new[] { 45, -40, -125 }.Index())
        {
            // Crosses from about x = -120 to 70; adding row * 0.2 shifts the sway, so the three
            // columns do not swing together.
            Tornado(row * 0.08f, 1.2f, 0.95f).Follow(t => new Vector2(-120 + 190 * t + 16 * Ease.Wave(t + row * 0.2f, 0.4f), y));
        }
        foreach (var (time, place) in Volley(3)) Impact("Jade", time, place, 0.45f);
        for (var i = 0; i < 10; i++)
        {
            var from = new Vector2(Vary(-150, -90), Vary(-120, 130));
            Show(i % 3 == 0 ? "Puff" : "Leaf", i * 0.08f, 0.5f, 0.75f).Move(from, from + new Vector2(210, 36));
        }
    }

    EffectSprite Tornado(float start, float seconds, float size) =>
        Show("Tornado", start, seconds, size).Rooted().Flicker(0.13f, 0.09f).Fading(0.15f, 0.25f, 0.92f);
}
