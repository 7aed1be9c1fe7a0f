namespace Yunji.Game;

/// <summary>Lights the red dots: all of them when a main screen opens, and one kind when a feature has changed its inputs.</summary>
public sealed partial class RedPointSystem : Component
{
    public IReadOnlyList<RedPoint> redPoints { get; private set; } = [];

    /// <summary>Evaluates every kind, as soon as the clock is trusted.</summary>
    public void Init() => NextFrame(() => gm.WhenTimeKnown(this, StartInit));

    /// <summary>Evaluates one kind again. Before the first full pass it does nothing.</summary>
    public void Check(RedPointType type)
    {
        if (redPoints.FirstOrDefault(point => point.type == type) is not { } redPoint) return;
        redPoint.Evaluate();
        Show(redPoint);
    }

    public Node? GetRedPointObj(string path) => Stage.Canvas.Find(string.Join('/', path.Split('.').Skip(1)))?.Child("RedPoint");

    void StartInit()
    {
        redPoints = Kinds();
        foreach (var redPoint in redPoints) Stage.Guard(redPoint.Evaluate);
        foreach (var redPoint in redPoints) Show(redPoint);
    }

    // A place that several kinds share is lit while any of them is.
    void Show(RedPoint redPoint)
    {
        foreach (var (index, path) in redPoint.tracks.Index())
        {
            if (GetRedPointObj(path) is not { } badge) continue;
            badge.Active = redPoints.Any(other => other.remindFlag && other.tracks.Contains(path));
            if (index > 0) badge.ShowCount(redPoint.unreadCount);
        }
    }
}
