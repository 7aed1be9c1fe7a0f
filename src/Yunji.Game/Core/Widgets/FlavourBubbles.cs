namespace Yunji.Game;

/// <summary>Remarks that drift across a picture, one every few seconds. Its node covers its parent, which should clip.</summary>
public sealed class FlavourBubbles(IReadOnlyList<string> dialogue) : View
{
    const float DriftSeconds = 10.5f, BubbleHeight = 25, LanePitch = 28, WidestBubble = 230;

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
        // Moving on through the lanes keeps remarks from covering each other.
        var lanes = Math.Max(3, (int)(Node.Bounds.Height / LanePitch) - 1);
        lane = (lane + Stage.Cosmetic.Next(1, 3)) % lanes;
        var start = Node.Bounds.Width;
        var bubble = Node.Add(Pill("Bubble", line).High(BubbleHeight).At(Anchor.TopLeft, start, -6 - lane * LanePitch));
        bubble.Tween(DriftSeconds, t => bubble.X = float.Lerp(start, -WidestBubble, t), bubble.Destroy);
    }
}
