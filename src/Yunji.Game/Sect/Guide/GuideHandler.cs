namespace Yunji.Game;

/// <summary>Walks the player through a sequence of taps, each named after the node to tap, across scenes if need be.</summary>
public sealed class GuideHandler : Component
{
    const float PauseBetweenTaps = 0.3f;

    /// <summary>For a button that may not be showing yet, the one that brings it out.</summary>
    static readonly Dictionary<string, string> Openers = new()
    {
        ["SubmitEnhancement"] = "EnhancementBtn",
        ["ContributeBtn"] = "ContributeType",
        ["AdvanceBtn"] = "Upgrade",
        ["Upgrade"] = "AdvanceBtn",
    };

    Queue<string> targetNames = [];
    Guide? mask;
    bool openerShown;

    public void Mask(params IEnumerable<string> names)
    {
        targetNames = new Queue<string>(names);
        openerShown = false;
        Exec();
    }

    /// <summary>After a tap on the mask: on to the next name when it hit the target, otherwise the sequence ends.</summary>
    public void Next(bool targetFlag) => Run(DoNext(targetNames, targetFlag));

    IEnumerable<Wait> DoNext(Queue<string> sequence, bool targetFlag)
    {
        yield return PauseBetweenTaps;

        // The tap may itself have started a new sequence.
        if (sequence != targetNames) yield break;
        if (targetFlag) Exec();
        else targetNames.Clear();
    }

    void Exec()
    {
        if (targetNames.TryPeek(out var head) && head == Stage.SceneName) targetNames.Dequeue();
        if (NextTarget() is not { } target) return;
        target.Reveal();
        mask?.Close();
        mask = new Guide(target).Open();
    }

    Node? NextTarget()
    {
        if (!targetNames.TryPeek(out var name)) return null;
        if (Find(name) is null && !openerShown && Openers.TryGetValue(name, out var opener))
        {
            openerShown = true;
            return Find(opener);
        }
        return Find(targetNames.Dequeue());
    }

    // The topmost popup or scene that shows such a node wins: one beneath it could not be tapped.
    Node? Find(string name) => Nav.navList.Contains(name)
        ? Stage.Canvas.Find("Nav/Wrapper")?.Child(name)
        : Stage.Canvas.Children.Reverse().SelectMany(layer => layer.Descendants())
            .FirstOrDefault(node => node.Visible && node.Name == name);
}
