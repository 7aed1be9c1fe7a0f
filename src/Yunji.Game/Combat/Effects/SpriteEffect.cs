/*
 * Plays a set of sprites against one clock and supplies the bursts, rings and showers of pieces
 * that effects are built from. Show makes each sprite, keeps it in the list and adds its node as a
 * child; the caller then chains its motion and fading. Once everything is shown, PlayOnce or
 * PlayForever drives Pose, which hands the time to all the sprites. Places are offsets from the
 * effect's centre with y upward, and times are seconds from the start.
 */
using SkiaSharp;

namespace Yunji.Game;

/// <summary>Sprites on one timeline, and the flourishes that effects share. It takes no room and lies on its parent's centre.</summary>
public class SpriteEffect : Node
{
    readonly List<EffectSprite> sprites = [];

    internal SpriteEffect(string name) : base(name) => Floating = true;

    /// <summary>Where the feet of a fighter are, seen from the middle of its body.</summary>
    internal static Vector2 Ground => new(0, -38);

    internal SpriteEffect PlayOnce()
    {
        // Read once, so show every sprite first: one added later cannot lengthen the play. Max
        // throws if there are no sprites, and a sprite left at the endless default duration needs
        // PlayForever.
        var length = sprites.Max(sprite => sprite.End);
        Tween(length, share => Pose(share * length), then: Destroy);
        return this;
    }

    internal SpriteEffect PlayForever()
    {
        Loop(Pose);
        return this;
    }

    internal float Vary(float low, float high) => float.Lerp(low, high, Stage.Cosmetic.NextSingle());

    internal EffectSprite Show(string picture, float start = 0, float seconds = float.PositiveInfinity, float size = 1)
    {
        sprites.Add(new EffectSprite(picture, start, seconds, size));
        Add(sprites[^1].Node);
        return sprites[^1];
    }

    internal void Impact(string color, float time, Vector2 place = default, float size = 1) =>
        Show("Impact" + color, time, 0.2f, size).At(place).Turned(Vary(0, 360)).Grow(0.55f, 1.15f).Fading(0.01f, 0.1f);

    /// <summary>
    /// Adds Ground itself, so place is the middle of a body, not its feet.
    /// </summary>
    internal void Shockwave(SKColor tint, float time, Vector2 place = default, float size = 1.3f) =>
        Show("Ring", time, 0.4f, size).Tinted(tint).At(place + Ground).Flat().Grow(0.3f, 1).Fading(0.01f, 0.25f);

    /// <summary>The wheel of trigrams that turns underfoot while a spell gathers.</summary>
    internal void Circle(SKColor tint, float seconds, float size = 0.85f) =>
        Show("Array", 0, seconds, size).Tinted(tint).At(Ground).Flat().Spin(110).Grow(0.3f, 1, over: 0.25f).Fading(0.1f, 0.25f);

    internal void Beam(SKColor tint, float time, float seconds, float size = 1) =>
        Show("Beam", time, seconds, size).Tinted(tint).At(Ground - new Vector2(0, 10)).Rooted()
            .Stretch(new Vector2(0.15f, 1), Vector2.One, over: 0.18f).Fading(0.06f, 0.35f, 0.6f);

    /// <summary>Pieces thrown outward that sink as they go.</summary>
    internal void Scatter(Bits bits, float time, int count, Vector2 place = default, float reach = 55, float sink = 24)
    {
        for (var i = 0; i < count; i++)
        {
            // Each piece gets its own slice of the circle and strays over at most 0.7 of it, which
            // keeps them apart: of four, piece 1 flies between 90 and 153 degrees.
            var throwAt = Heading((i + Vary(0, 0.7f)) / count) * reach * Vary(0.7f, 1.1f);
            Show(bits, time, Vary(0.4f, 0.6f)).Follow(t => place + throwAt * Ease.Out(t) - new Vector2(0, sink * t * t))
                .Spin(Vary(-400, 400));
        }
    }

    /// <summary>Pieces that spiral inward.</summary>
    internal void Gather(Bits bits, float seconds, int count, Vector2 place = default, float reach = 50)
    {
        for (var i = 0; i < count; i++)
        {
            // A local of the loop body, so each lambda keeps its own; i read inside the lambda
            // would already have reached count.
            var turn = (float)i / count;
            Show(bits, 0, seconds * Vary(0.8f, 1)).Follow(t => place + Heading(turn + t * 0.3f) * reach * (1 - t * t)).Fading(0.1f, 0.05f);
        }
    }

    /// <summary>Pieces that wind upward around a fighter.</summary>
    internal void Rise(Bits bits, float time, int count, float seconds = 0.7f)
    {
        for (var i = 0; i < count; i++)
        {
            // Steps of 0.38 turns, about 137 degrees, spread the pieces around the fighter
            // whatever their count.
            var (turn, height) = (i * 0.38f, Vary(75, 115));
            Show(bits, time + i * 0.04f, seconds).Fading(0.1f, 0.3f)
                .Follow(t => Ground + Heading(turn + t * 0.6f) * new Vector2(34, 9) + new Vector2(0, height * t));
        }
    }

    internal void Dust(float time, Vector2 place = default, float size = 0.8f)
    {
        foreach (var side in new[] { -1f, 1, -0.4f, 0.4f })
        {
            var from = place + Ground + new Vector2(side * 22 * size, 2);
            // The outer puffs rise by 6 and the inner ones sink by 2.4, before size is applied.
            Show("Puff", time, 0.55f, size).Tinted(0xFFE6D2AE).Fading(0.03f, 0.4f)
                .Move(from, from + new Vector2(side * 42, Math.Abs(side) * 14 - 8) * size, Ease.Out);
        }
    }

    /// <summary>
    /// Takes whole turns, not radians: 0.25 gives (0, 1), straight up.
    /// </summary>
    internal static Vector2 Heading(float turns) => new(MathF.Cos(turns * MathF.Tau), MathF.Sin(turns * MathF.Tau));

    EffectSprite Show(Bits bits, float start, float seconds) =>
        Show(bits.Picture, start, seconds, bits.Size).Tinted(bits.Tint ?? SKColors.White);

    /// <summary>
    /// Reaches sprites that have not begun or are already over too, so each must judge from the
    /// time whether to show.
    /// </summary>
    void Pose(float time)
    {
        foreach (var sprite in sprites) sprite.Pose(time);
    }
}
