namespace Yunji.Game;

/// <summary>The few movements that the whole game shares.</summary>
public static class Motion
{
    /// <summary>Springs up from nothing.</summary>
    public static T PopIn<T>(this T node, float delay = 0) where T : Node
    {
        const float seconds = 0.22f;
        node.Tween(delay + seconds,
            t => node.Scale = new Vector2(t >= 1 ? 1 : Ease.Back(Ease.Phase(t * (delay + seconds), delay, delay + seconds))));
        return node;
    }

    /// <summary>Swells for a moment, to say that it changed.</summary>
    public static T Pulse<T>(this T node) where T : Node =>
        node.With(n => n.Tween(0.25, t => n.Scale = new Vector2(1 + 0.18f * Ease.Arc(t))));

    /// <summary>Floats up and down for ever, about where it stands now.</summary>
    public static T Bobbing<T>(this T node, float reach = 3, float period = 2.4f) where T : Node
    {
        var rest = node.Y;
        node.Loop(seconds => node.Y = rest + MathF.Round(2 * reach * Ease.Wave(seconds, period)) / 2);
        return node;
    }

    public static T Spinning<T>(this T node, float period) where T : Node =>
        node.With(n => n.Loop(seconds => n.Rotation = -360 * seconds / period));

    /// <summary>The steps that write a text into the label, one character at a time.</summary>
    public static IEnumerable<Wait> TypeOut(this Label label, string text, float secondsEach)
    {
        for (var length = 1; length <= text.Length; length++)
        {
            label.Text = text[..length];
            yield return secondsEach;
        }
    }

    /// <summary>Lets the node go after a while.</summary>
    public static T Lasting<T>(this T node, float seconds) where T : Node => node.With(n => n.After(seconds, n.Destroy));
}
