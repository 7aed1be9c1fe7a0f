namespace Yunji.Dev;

// The guide mask takes every touch. A tap on what it points at goes through it; any other touch waves it away first.
public sealed partial class Driver
{
    /// <summary>Longer than the guide takes to move on to its next target.</summary>
    const double GuideSeconds = 0.5;

    /// <summary>What the guide mask points at, while one shows.</summary>
    public Node? Pointed => Stage.Canvas.Child("Guide") is { Active: true } mask ? mask.Get<Guide>().target : null;

    public void DismissGuide()
    {
        if (Pointed is not null) Escape();
    }

    /// <summary>Taps wherever the guide points until it ends, and lists the names of what was tapped.</summary>
    public List<string> FollowGuide()
    {
        List<string> tapped = [];
        while (Pointed is { } target)
        {
            tapped.Add(target.Name);
            TapAt(Sight.Middle(target));
            Wait(GuideSeconds);
        }
        return tapped;
    }
}
