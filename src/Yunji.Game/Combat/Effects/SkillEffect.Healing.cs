/*
 * Composes the healing and reviving skills from rising pieces, beams, rings and blossoms. None of
 * them reads targets or calls Volley, so each plays once, at the effect's centre. The peak is at
 * hit: shapes open or descend until then and linger for half a second or more after it.
 */
namespace Yunji.Game;

sealed partial class SkillEffect
{
    void SpringBreath()
    {
        Circle(Aura.Wood, hit + 0.7f);
        Beam(Aura.Wood, hit - 0.15f, 0.8f, 0.9f);
        Rise(Leaves, 0.05f, 8, 0.9f);
        Rise(Petals, hit - 0.1f, 6);
        Scatter(Bits.Sparks(Aura.Wood), hit, 6, sink: -25);
    }

    void SweetRain()
    {
        for (var i = 0; i < 14; i++)
        {
            // Spreads the drops without chance, the same on every play: i = 0, 1, 2, 3 give x =
            // -32, -9, 14, -27, and x stays within -32 to 31.
            var x = i * 23 % 64 - 32;
            Show("Drop", 0.15f + i * 0.045f, 0.38f, 0.6f).Move(new Vector2(x, 58), new Vector2(x, -36), Ease.In).Fading(0.03f, 0.05f);
        }
        Show("FairCloud", 0, hit + 0.65f, 0.8f).Move(new Vector2(-28, 68), new Vector2(0, 68), Ease.Out, 0.3f).Fading(0.2f, 0.3f);
        for (var ripple = 0; ripple < 3; ripple++) Shockwave(Aura.Jade, hit + ripple * 0.16f, size: 0.95f);
        Show("Glow", hit - 0.1f, 0.6f, 1.5f).Tinted(Aura.Jade).Fading(0.1f, 0.4f, 0.6f);
        Rise(Bits.Sparks(Aura.Jade), hit, 5, 0.5f);
    }

    void JadeLotus()
    {
        Shockwave(Aura.Jade, 0.1f);
        Show("Rays", hit - 0.1f, 0.75f).Tinted(Aura.Jade).Spin(50).Grow(0.4f, 1, over: 0.3f).Fading(0.1f, 0.4f);
        // Opening takes exactly hit seconds, so the flower is full at that moment and then stands
        // for 0.75 s.
        Show("JadeLotus", 0, hit + 0.75f, 0.85f).At(0, -56).Rooted().Stretch(new Vector2(0.15f, 0.5f), Vector2.One, Ease.InOut, hit)
            .Fading(0.1f, 0.3f, Standing);
        Rise(Bits.Sparks(Aura.Jade), hit - 0.1f, 9);
    }

    void SoulReturn()
    {
        Circle(Aura.Spirit, hit + 0.6f);
        Beam(Aura.Spirit, hit - 0.1f, 0.75f);
        Show("Lantern", 0, hit + 0.55f, 0.85f).Move(new Vector2(0, 105), new Vector2(0, 70), Ease.Out, hit).Fading(0.25f, 0.3f);
        Gather(new Bits("Wisp"), hit, 7, reach: 70);
        Impact("Steel", hit);
        Shockwave(Aura.Spirit, hit);
        Rise(Bits.Sparks(Aura.Spirit), hit, 7);
    }

    void Phoenix()
    {
        Circle(Aura.Fire, hit + 0.5f);
        Gather(new Bits("Feather"), hit - 0.1f, 7, Ground / 2, 62);
        // Growth is counted from the sprite's start at 0.1, so the flame is full at hit - 0.05, as
        // the beam appears.
        Show("Flame", 0.1f, hit, 1.1f).At(0, -44).Rooted().Grow(0.2f, 1, Ease.In, hit - 0.15f).Flicker(0.14f);
        Beam(Aura.Gold, hit - 0.05f, 0.7f);
        Show("Phoenix", hit - 0.08f, 0.85f).Stretch(new Vector2(0.2f, 0.6f), Vector2.One, Ease.Back, 0.28f)
            .Move(default, new Vector2(0, 70), Ease.InOut).Fading(0.05f, 0.3f);
        Scatter(new Bits("Feather", 0.8f), hit, 8, reach: 68);
    }
}
