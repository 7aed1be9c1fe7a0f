/*
 * Composes the plant and stone skills, which the constructor calls through Templates once hit and
 * targets are set. ThornForest staggers its targets through Volley, while Mountain loops over them
 * directly so that all are struck at the same moment; the others strike the effect's own centre.
 * Shadow serves the two falling things, Boulder and Mountain.
 */
namespace Yunji.Game;

sealed partial class SkillEffect
{
    static readonly Bits Rubble = new("Rock", 0.22f), Petals = new("Petal", 0.85f);

    void BindingVines()
    {
        Circle(Aura.Wood, hit + 0.5f);
        foreach (var side in new[] { -1, 1 })
        {
            // The coils grow wide and loose, then snap tight at the hit.
            Show("Vine", 0.05f, hit - 0.05f).At(0, -44).Rooted().Stretch(new Vector2(side, 0), new Vector2(side * 1.3f, 1))
                .Fading(0.08f, 0.01f);
            // Takes over as the first pair ends, at the same scale of 1.3, so the swap does not
            // show. Change both together.
            Show("Vine", hit, 0.6f).At(0, -44).Rooted().Fading(0.01f, 0.25f)
                .Stretch(new Vector2(side * 1.3f, 1), new Vector2(side * 0.85f, 0.85f), Ease.Back, 0.12f);
        }
        Impact("Jade", hit, size: 0.8f);
        Scatter(Leaves, hit, 7);
    }

    void LeafBlades()
    {
        for (var i = 0; i < 12; i++)
        {
            // Four steps of 0.27 turns make 1.08, so each wave of four comes from roughly every
            // quarter, 0.08 turns on from the wave before.
            var from = Heading(i * 0.27f) * 72;
            // Integer division puts the blades in three waves: i = 7 gives 7 / 4 = 1, so that one
            // lands at hit + 0.2.
            Missile(i % 3 == 0 ? "Petal" : "Leaf", hit + i / 4 * Beat, from, size: 1.2f, flight: hit);
        }
        Show("Swirl", 0, hit + 2 * Beat, 1.4f).Tinted(Aura.Wood).Spin(500).Fading(0.25f, 0.2f, 0.6f);
        for (var blow = 0; blow < 3; blow++) Impact("Jade", hit + blow * Beat, size: 0.7f);
        Scatter(Petals, hit + 2 * Beat, 10, reach: 62);
    }

    void ThornForest()
    {
        foreach (var (time, place) in Volley(1))
        {
            Show("Glow", 0, time + 0.3f, 1.5f).Tinted(Aura.Wood).At(place + Ground).Flat().Fading(0.25f, 0.2f);
            Show("Thorn", 0.1f, time - 0.1f, 0.3f).At(place + Ground).Sprout(0.25f);
            Show("Thorn", time - 0.06f, 0.8f, 0.9f).At(place + new Vector2(-12, -44)).Sprout().Fading(0.02f, 0.25f);
            // The second blow: a smaller thorn a Beat after the first, as Volley(1) gives each
            // target one time only.
            Show("Thorn", time + Beat - 0.06f, 0.6f, 0.65f).At(place + new Vector2(20, -48)).Sprout().Fading(0.02f, 0.25f);
            Scatter(Leaves, time, 4, place, 44);
        }
    }

    void Boulder()
    {
        Shadow(Ground, 1.3f);
        Show("Crack", hit, 0.7f, 0.9f).At(Ground).Fading(0.01f, 0.35f);
        Show("Rock", 0, hit + 0.12f, 1.1f).Move(new Vector2(-30, 150), new Vector2(0, -4), t => t * t * t, hit).Spin(-90)
            .Fading(0.15f, 0.05f);
        Impact("Gold", hit, Ground / 2);
        Dust(hit);
        // The with expression makes a larger copy and leaves the shared Rubble as it is.
        Scatter(Rubble with { Size = 0.36f }, hit + 0.06f, 7, reach: 58, sink: 40);
    }

    void StoneSpikes()
    {
        Show("Crack", 0, hit + 0.85f).At(Ground).Grow(0.2f, 1, over: hit).Fading(0.05f, 0.3f);
        foreach (var (step, x) in new[] { -100, -76, -52 }.Index())
        {
            Show("Spike", 0.05f + step * 0.1f, 0.4f, 0.3f + step * 0.1f).At(x, -42).Turned(-18).Sprout(0.1f);
        }
        Show("Spike", hit + Beat - 0.05f, 0.6f, 1.15f).At(0, -44).Sprout();
        foreach (var side in new[] { -1, 1 }) Show("Spike", hit - 0.05f, 0.8f, 0.75f).At(side * 18, -46).Turned(side * -20).Sprout();
        Dust(hit, size: 0.6f);
        Scatter(Rubble, hit + Beat, 6);
    }

    void Mountain()
    {
        var foot = new Vector2(0, -95);
        Shadow(foot, 3.4f);
        // Shockwave and Dust add Ground to their place and Shadow does not, so Ground is taken off
        // here to bring all three to foot.
        Shockwave(Aura.Earth, hit, foot - Ground, 2.6f);
        Show("Mountain", 0, hit + 0.65f, 1.25f).Rooted().Fading(0.3f, 0.35f, Standing)
            .Move(foot + new Vector2(0, 150), foot, t => MathF.Pow(t, 5), hit);
        Dust(hit, foot - Ground, 1.4f);
        foreach (var place in targets)
        {
            Impact("Gold", hit, place, 0.7f);
            Scatter(Rubble, hit, 3, place);
        }
    }

    /// <summary>The shadow that deepens under something about to land.</summary>
    void Shadow(Vector2 place, float size) => Show("Glow", 0, hit + 0.1f, size).Tinted(0xFF10181D).At(place).Flat().Fading(hit, 0.1f, 0.8f);
}
