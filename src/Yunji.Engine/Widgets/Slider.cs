/*
 * Turns a press or drag along the bar into a value, and the value back into the bar's filled share
 * and the knob's place. MoveTo stores the value, and arranging the content then sets both.
 */
namespace Yunji.Engine;

/// <summary>A value between two ends, set by pressing or dragging along a bar.</summary>
public class Slider : Node
{
    readonly Bar bar;
    readonly Node knob;
    float value;

    public Slider(string name, Bar bar, Node knob) : base(name, bar.FillWidth(), knob.At(Anchor.Left))
    {
        (this.bar, this.knob) = (bar, knob);
        Padding = new Edges(knob.Size.X / 2, 0);
        OnPress = MoveTo;
        OnDrag = drag => MoveTo(drag.Point);
    }

    public float Min { get; set => Relayout(ref field, value); }

    public float Max { get; set => Relayout(ref field, value); } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>Held within the ends. Setting it does not call <see cref="OnChanged"/>; only the player does.</summary>
    public float Value
    {
        // Clamped on reading, not on storing: 50 set while Max is 1 reads 1, and reads 50 once Max
        // is 100. The inner Max keeps Clamp from throwing when Max lies below Min.
        get => Math.Clamp(value, Min, Math.Max(Min, Max));
        set => Relayout(ref this.value, WholeNumbers ? MathF.Round(value) : value);
    }

    public Action<float>? OnChanged { get; set; }

    public override bool IsControl => true;

    protected override void ArrangeContent(Vector2 start, Vector2 room)
    {
        base.ArrangeContent(start, room);
        bar.Value = Max > Min ? (Value - Min) / (Max - Min) : 1;
        knob.X = bar.Value * room.X;
    }

    void MoveTo(Vector2 point)
    {
        var (before, track) = (Value, bar.Bounds);
        Value = float.Lerp(Min, Max, Math.Clamp((Points.ToCanvas(point).X - track.Left) / track.Width, 0, 1));
        // Compared as read back, so a drag that rounds or clamps to the same value stays silent.
        if (Value != before) OnChanged?.Invoke(Value);
    }
}
