namespace Yunji.Game;

/// <summary>
/// Remarks that rise in a picture, one every few seconds, each in a lane of its own and each line once at a time. A bubble
/// stands wholly inside the picture, drifts a little and fades, so that its edge never cuts one. Its node covers its parent.
/// </summary>
public sealed class FlavourBubbles(IReadOnlyList<string> dialogue) : View
{
    const float ShowSeconds = 10.5f, FadeSeconds = 0.6f, BubbleHeight = 25, LanePitch = 34, Margin = 6, Drift = 24;

    /// <summary>The bubble in each lane that holds one.</summary>
    readonly Dictionary<int, Label> lanes = [];

    protected override Node Template() => new Node("Bubbles").Cover();

    protected override void Start() => Run(ShowDialogue());

    IEnumerable<Wait> ShowDialogue()
    {
        while (true)
        {
            yield return Stage.Cosmetic.Next(2, 4);
            Say();
        }
    }

    void Say()
    {
        foreach (var gone in lanes.Where(lane => lane.Value.Destroyed).Select(lane => lane.Key).ToList()) lanes.Remove(gone);
        // The foot of a picture keeps its own pills and cells.
        var free = Enumerable.Range(0, Math.Max(3, (int)(Node.Bounds.Height / LanePitch) - 2)).Except(lanes.Keys).ToList();
        var unsaid = dialogue.Except(lanes.Values.Select(bubble => bubble.Text)).ToList();
        if (free.Count == 0 || unsaid.Count == 0) return;
        var lane = free[Stage.Cosmetic.Next(free.Count)];
        var bubble = lanes[lane] = Node.Add(Pill("Bubble", unsaid[Stage.Cosmetic.Next(unsaid.Count)]).High(BubbleHeight));
        Stage.Arrange();
        var room = Math.Max(0, Node.Bounds.Width - bubble.Size.X - 2 * Margin - Drift);
        var start = Margin + Drift + room * Stage.Cosmetic.NextSingle();
        bubble.At(Anchor.TopLeft, start, -Margin - lane * LanePitch);
        bubble.Tween(ShowSeconds, t =>
        {
            bubble.X = start - Drift * t;
            bubble.Alpha = Math.Clamp(Math.Min(t, 1 - t) * ShowSeconds / FadeSeconds, 0, 1);
        }, bubble.Destroy);
    }
}
