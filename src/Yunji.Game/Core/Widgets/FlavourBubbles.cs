namespace Yunji.Game;

/// <summary>Remarks that drift across a picture, one every few seconds. Its node covers its parent, which should clip.</summary>
public sealed class FlavourBubbles(IReadOnlyList<string> dialogue) : View
{
    const float DriftSeconds = 10.5f, BubbleHeight = 25;

    int lane;

    protected override Node Template() => new Node("Bubbles").Cover();

    protected override void Start() => Run(ShowDialogue());

    IEnumerable<Wait> ShowDialogue()
    {
        while (true)
        {
            yield return Stage.Cosmetic.Next(2, 4);
            Drift(dialogue[Stage.Cosmetic.Next(dialogue.Count)]);
        }
    }

    void Drift(string line)
    {
        // Never the lane of the last one, so that two remarks do not cover each other.
        var lanes = Math.Max(2, (int)(Node.Bounds.Height / (BubbleHeight + 3)) - 1);
        lane = (lane + Stage.Cosmetic.Next(1, lanes)) % lanes;
        var bubble = Node.Add(Pill("Bubble", line).High(BubbleHeight).At(Anchor.TopLeft, Node.Bounds.Width, -6 - lane * (BubbleHeight + 3)));
        var (from, way) = (bubble.X, Node.Bounds.Width + 220);
        bubble.Tween(DriftSeconds, t => bubble.X = from - way * t, bubble.Destroy);
    }
}
