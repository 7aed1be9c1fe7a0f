namespace Yunji.Game;

/// <summary>
/// The words and numbers over one fighter. They come one after another, each lifting the earlier ones, and keep to the
/// fighter's body: so they cover neither each other nor anyone's bar and marks.
/// </summary>
public sealed class FloatingTexts(Node fighter, Node textWrapper)
{
    const float Gap = 0.15f, Seconds = 0.9f, Lowest = -34, Highest = 40, Drift = 16, LiftSeconds = 0.06f;

    /// <summary>In sizes of its letters. A longer text shrinks, so as not to reach the next row of fighters.</summary>
    const float MostWidth = 6;

    static readonly Skin Ground = new BoxSkin(Palette.Well.Faded(0.7f), Palette.Well.Faded(0.7f), Color.Empty, Radius: 7);

    /// <summary>The heights of all texts shown so far, and how far the rise by them has got.</summary>
    float lifted, lift;

    Step? lifting;
    double nextTime;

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
        var width = Math.Min(label.Size.X, MostWidth * label.FontSize + 8);
        var room = Math.Max(0, (Stage.Width - width) / 2 - 2);
        label.Wide(width).X = Math.Clamp(fighter.X, -room, room);
        Lift(height);
        var (foot, entered) = (fighter.Y, lifted);
        label.Tween(Seconds, t =>
        {
            var rise = Lowest + height / 2 + lift - entered + Drift * t;
            label.Y = foot + rise;
            label.Scale = new Vector2(float.Lerp(1.2f, 1, Ease.Phase(t, 0, 0.1f)));
            label.Alpha = 1 - Math.Max(Ease.Phase(t, 0.8f, 1), Ease.Phase(rise, Highest, Highest + height));
        }, label.Destroy);
    }

    void Lift(float height)
    {
        var from = lift;
        lifted += height;
        lifting?.Stop();
        lifting = fighter.Tween(LiftSeconds, t => lift = float.Lerp(from, lifted, t));
    }
}
