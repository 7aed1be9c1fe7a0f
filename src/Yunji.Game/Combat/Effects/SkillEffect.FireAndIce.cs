/*
 * Composes the fire and ice skills around hit. Embers, Shards and Snow are only recipes, from
 * which Scatter, Gather and Rise make new sprites on each call. MeteorShower and Blizzard go
 * through Volley to reach the targets; the others play at the effect's own centre.
 */
namespace Yunji.Game;

sealed partial class SkillEffect
{
    static readonly Bits Embers = new("Flame", 0.25f), Shards = new("Icicle", 0.3f), Snow = new("Snowflake", 0.28f);

    void Fireball()
    {
        var from = new Vector2(-120, 55);
        Gather(Embers, 0.25f, 5, from, 34);
        // Leaves at 0 and arrives at hit, since the flight is as long as the wait; Missile stops
        // it 14 units short of the centre.
        Missile("Fireball", hit, from, flight: hit).Flicker(0.1f, 0.06f);
        Shockwave(Aura.Fire, hit);
        Show("Blast", hit, 0.45f, 1.1f).Grow(0.4f, 1, over: 0.22f).Fading(0.01f, 0.25f);
        Scatter(Embers, hit, 8, reach: 70, sink: -14);
    }

    void FireLotus()
    {
        Show("Glow", 0, hit + 0.7f, 1.6f).Tinted(Aura.Fire).At(0, -14).Fading(0.3f, 0.3f, 0.7f);
        foreach (var x in new[] { -24, 24, 0 })
        {
            // The centre pillar is added last to lie on top, and erupts a Beat after the other two
            // as the second blow.
            Show("Fireball", x == 0 ? hit + Beat - 0.06f : hit - 0.06f, 0.55f, x == 0 ? 1.3f : 0.85f).At(x, -40).Sprout().Flicker(0.14f)
                .Fading(0.05f, 0.15f, Standing);
        }
        Show("RedLotus", 0, hit + 0.8f).At(0, -54).Rooted().Stretch(new Vector2(0.15f, 0.4f), Vector2.One, Ease.InOut, hit)
            .Fading(0.1f, 0.3f, Standing);
        Rise(Embers, hit, 7, 0.55f);
    }

    void MeteorShower()
    {
        foreach (var place in targets) Show("Crack", hit, 1, 0.7f).At(place + Ground).Fading(0.2f, 0.4f);
        foreach (var (time, place) in Volley(3))
        {
            var point = place + new Vector2(Vary(-16, 16), Vary(-16, 6));
            // The flight must fit into the time before the first landing, or the meteor would
            // start before the timeline does: here 0.4 s against a hit at 0.5.
            Missile("Fireball", time, new Vector2(-105, 150), point, 0.65f, 0.4f);
            Show("Blast", time, 0.26f, 0.6f).At(point).Grow(0.5f, 1, over: 0.1f).Fading(0.01f, 0.15f);
        }
    }

    void IceSpikes()
    {
        Show("Snowflake", 0, hit + 0.4f, 1.8f).At(Ground).Flat().Spin(90).Grow(0.2f, 1, over: 0.3f);
        Gather(Snow, hit, 6, Ground / 2);
        Show("IceCluster", hit - 0.06f, 0.65f, 1.05f).At(0, -50).Sprout().Fading(0.02f, 0.12f, 0.92f);
        Impact("Steel", hit, size: 0.7f);
        // The cluster ends at hit + 0.59 and fades for its last 0.12 s, so the shards burst out
        // just as it begins to go.
        Scatter(Shards, hit + 0.48f, 9, new Vector2(0, -8), sink: 34);
    }

    void IceArrows()
    {
        foreach (var (blow, height) in new[] { 48, 8, 80 }.Index())
        {
            var (time, from) = (hit + blow * Beat, new Vector2(-105, height));
            // Each snowflake lasts until its own arrow lands: with hit at 0.4, the third runs from
            // 0.4 to 0.8 s.
            Show("Snowflake", time - hit, hit, 0.55f).At(from).Spin(240).Grow(0, 1, over: 0.15f);
            Missile("Icicle", time, from);
            Impact("Steel", time, size: 0.6f);
            Scatter(Shards, time, 4, reach: 44);
        }
        Show("Snowflake", hit + 2 * Beat, 0.45f, 1.3f).Grow(0.4f, 1, over: 0.2f).Fading(0.02f, 0.3f);
    }

    void Blizzard()
    {
        Show("Snowflake", 0, hit + 0.1f, 2).Spin(140).Grow(0.2f, 1).Fading(0.2f, 0.15f, 0.85f);
        foreach (var (time, place) in Volley(1))
        {
            Show("IceCluster", time - 0.05f, 0.7f, 0.8f).At(place + new Vector2(0, -48)).Sprout().Fading(0.02f, 0.15f, 0.9f);
            Impact("Steel", time + Beat, place, 0.6f);
            Scatter(Shards, time + 0.5f, 4, place, 40);
        }
        for (var i = 0; i < 28; i++)
        {
            var from = new Vector2(Vary(-140, -40), Vary(-90, 190));
            Show("Snowflake", i * 0.03f, 0.55f, i % 3 == 0 ? 0.42f : 0.24f).Move(from, from + new Vector2(170, -90));
        }
    }
}
