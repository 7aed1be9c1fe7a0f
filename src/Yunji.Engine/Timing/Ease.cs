namespace Yunji.Engine;

/// <summary>Curves over 0 to 1, for tweens.</summary>
public static class Ease
{
    public static float In(float t) => t * t;

    public static float Out(float t) => 1 - MathF.Pow(1 - t, 3);

    public static float InOut(float t) => t * t * (3 - 2 * t);

    /// <summary>Overshoots a little, then settles.</summary>
    public static float Back(float t) => 1 + 2.7f * MathF.Pow(t - 1, 3) + 1.7f * MathF.Pow(t - 1, 2);

    /// <summary>Up to 1 at the middle and down to 0 again.</summary>
    public static float Arc(float t) => 4 * t * (1 - t);

    /// <summary>The progress of a phase that runs from one moment of the whole to another.</summary>
    public static float Phase(float t, float from, float to) => Math.Clamp((t - from) / (to - from), 0, 1);

    /// <summary>Swings between -1 and 1 once in each period.</summary>
    public static float Wave(float seconds, float period) => MathF.Sin(seconds * MathF.Tau / period);
}
