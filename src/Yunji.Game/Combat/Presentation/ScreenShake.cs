/*
 * Moves its node by random offsets of up to 6 units on each axis, fading to none within 0.3
 * seconds; a new shake first stops the running one.
 */
namespace Yunji.Game;

/// <summary>Jolts its node about for a moment.</summary>
public sealed class ScreenShake : Component
{
    const float shakeDuration = 0.3f, shakeAmount = 6;

    Step? shaking;

    public void Shake()
    {
        shaking?.Stop();
        shaking = Tween(shakeDuration, t => Node.Position = new Vector2(Jolt(), Jolt()) * (1 - t));
    }

    float Jolt() => shakeAmount * (2 * Stage.Cosmetic.NextSingle() - 1);
}
