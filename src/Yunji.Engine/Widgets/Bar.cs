namespace Yunji.Engine;

/// <summary>A track (the node's skin) that is filled from the left.</summary>
public class Bar(string name, Skin filling) : Node(name)
{
    Step? easing;
    float shown;

    public Skin Filling { get; set => Repaint(ref field, value); } = filling;

    /// <summary>The share filled, held within 0 and 1.</summary>
    public float Value
    {
        get => shown;
        set
        {
            easing?.Stop();
            Show(value);
        }
    }

    public void EaseTo(float value, float seconds = 0.3f)
    {
        easing?.Stop();
        var from = shown;
        easing = Tween(seconds, t => Show(float.Lerp(from, value, Ease.Out(t))));
    }

    protected override void DrawContent(Painter painter) => painter.Draw(Filling, Area, Area with { Right = Area.Width * shown });

    void Show(float value) => Repaint(ref shown, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1));
}
