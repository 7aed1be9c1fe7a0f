/*
 * Draws a steady fire from one glow and five flames, and can add a short burst to it. The
 * constructor lays out the sprites and starts the endless loop itself; Flare builds a separate
 * child effect with its own timeline, which destroys itself after its last sprite.
 */
namespace Yunji.Game;

/// <summary>The fire under a furnace, about 90 units wide and 70 high. It burns until it is destroyed.</summary>
public sealed class FurnaceFlames : SpriteEffect
{
    static readonly Vector2 Hearth = new(0, -36);

    internal FurnaceFlames() : base("FurnaceFire")
    {
        Show("Glow", size: 1.9f).Tinted(Aura.Fire).At(0, -8).Pulse(0.7f, 0.35f);
        (float X, float Size, float Period)[] flames =
            [(-32, 0.5f, 0.37f), (32, 0.5f, 0.43f), (-18, 0.72f, 0.53f), (18, 0.72f, 0.47f), (0, 1, 0.61f)];
        foreach (var (x, size, period) in flames) Show("Flame", size: size).At(Hearth + new Vector2(x, 0)).Rooted().Flicker(period, 0.13f);
        PlayForever();
    }

    /// <summary>Roars up for a second.</summary>
    public void Flare()
    {
        // Child 0 is the glow, so the burst goes in above it and behind the flames.
        var flare = Insert(1, new SpriteEffect("Flare"));
        foreach (var (index, x) in new[] { -30, 30, 0 }.Index())
        {
            flare.Show("Fireball", index * 0.05f, 0.9f, x == 0 ? 1.4f : 0.95f).At(Hearth + new Vector2(x, 0)).Sprout(0.2f)
                .Flicker(0.17f + index * 0.03f).Fading(0.05f, 0.35f);
        }
        flare.Rise(Bits.Sparks(Aura.Gold), 0, 10, 0.6f);
        flare.PlayOnce();
    }
}
