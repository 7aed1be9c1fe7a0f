namespace Yunji.Game;

/// <summary>
/// The words and numbers over one fighter. They come one after another, each lifting the earlier ones, and keep to the
/// fighter's body: so they cover neither each other nor its own bar and marks.
/// </summary>
public sealed class FloatingTexts(Node fighter, Node textWrapper)
{
    const float Gap = 0.15f, Seconds = 0.9f, Lowest = -34, Highest = 40, Drift = 16, LiftSeconds = 0.06f, Pop = 1.2f, Margin = 2;

    static readonly Skin Ground = new BoxSkin(Palette.Well.Faded(0.7f), Palette.Well.Faded(0.7f), Color.Empty, Radius: 7);

    /// <summary>The texts now floating, the oldest first, with their heights and the times they came.</summary>
    readonly List<(Label Label, float Height, double Came)> floating = [];

    double nextTime;

    public IEnumerable<Label> Shown => floating.Select(text => text.Label);

    public void Show(Func<Label> build)
    {
        var delay = Math.Max(0, nextTime - fighter.Stage.Time);
        nextTime = fighter.Stage.Time + delay + Gap;
        if (delay == 0) Float(build());
        else fighter.After(delay, () => Float(build()));
    }

    void Float(Label label)
    {
        var height = label.FontSize + 3;
        textWrapper.Add(label.High(height).Pad(4, 0).Skinned(Ground).At(Anchor.Center));
        // A long text is read whole, even where it reaches over a neighbour for a moment; only the screen bounds it.
        var width = Math.Min(label.Size.X, (Stage.Width - 2 * Margin) / Pop);
        var room = Math.Max(0, (Stage.Width - Pop * width) / 2 - Margin);
        label.Wide(width).Pivot = new Vector2(0.5f, 0);
        var text = (label, height, fighter.Stage.Time);
        floating.Add(text);
        label.Tween(Seconds, t =>
        {
            var rise = Lowest + height / 2 + Lift(text) + Drift * t;
            // They go where the fighter goes, all together, so that its stack holds while it rushes and returns.
            label.Position = new Vector2(Math.Clamp(fighter.X, -room, room), fighter.Y + rise);
            label.Scale = new Vector2(float.Lerp(Pop, 1, Ease.Phase(t, 0, 0.1f)), Risen(text));
            label.Alpha = 1 - Math.Max(Ease.Phase(t, 0.8f, 1), Ease.Phase(rise, Highest, Highest + height));
        }, () =>
        {
            floating.Remove(text);
            label.Destroy();
        });
    }

    /// <summary>
    /// A new text unfolds upward from the foot of the stack, and lifts the earlier ones as it grows. It is reckoned from the
    /// times alone, so that every text of the stack gets the same answer within a frame, whichever moves first.
    /// </summary>
    float Lift((Label, float, double) text) => floating.Skip(floating.IndexOf(text) + 1).Sum(later => later.Height * Risen(later));

    float Risen((Label, float, double Came) text) => (float)Math.Min(1, (fighter.Stage.Time - text.Came) / LiftSeconds);
}
