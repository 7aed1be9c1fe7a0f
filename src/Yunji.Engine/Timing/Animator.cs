namespace Yunji.Engine;

/// <summary>X, Y and Rotation are added to a node's rest pose; the others multiply it.</summary>
public enum Channel { X, Y, Rotation, ScaleX, ScaleY, Alpha }

/// <summary>Values of one channel of a named descendant ("" is the animator's own node), spread evenly over the clip and eased.</summary>
public sealed record Track(string Target, Channel Channel, params float[] Keys)
{
    public float At(float progress)
    {
        var place = progress * (Keys.Length - 1);
        var index = Math.Min((int)place, Keys.Length - 1);
        return float.Lerp(Keys[index], Keys[Math.Min(index + 1, Keys.Length - 1)], Ease.InOut(place - index));
    }
}

/// <summary>A named animation state. At its end it loops, goes on to <see cref="Next"/>, or holds its last pose.</summary>
public sealed record Clip(string Name, float Seconds, params Track[] Tracks)
{
    public bool Loops { get; init; }

    public string? Next { get; init; }

    public (float Seconds, string Name)[] Events { get; init; } = [];
}

/// <summary>Plays one clip at a time on the nodes under its own.</summary>
public sealed class Animator(params IEnumerable<Clip> clips) : Component
{
    readonly Dictionary<string, Clip> clips = clips.ToDictionary(clip => clip.Name);
    readonly Dictionary<Node, Pose> restPoses = [];
    (Track Track, Node Node)[] bound = [];
    Clip? playing;
    float time;

    public event Action<string>? Raised;

    public string? State { get; private set; }

    public bool Has(string state) => clips.ContainsKey(state);

    /// <summary>Starts a state from its beginning. Tracks whose node is absent are left out.</summary>
    public void Play(string state)
    {
        Stop();
        (playing, State, time) = (clips[state], state, 0);
        bound = [.. from track in playing.Tracks
                    let node = track.Target == "" ? Node : Node.Find(track.Target)
                    where node is not null
                    select (track, node)];
        foreach (var (_, node) in bound) restPoses.TryAdd(node, new Pose(node.Position, node.Rotation, node.Scale, node.Alpha));
        Apply(0);
    }

    /// <summary>Ends the state and puts the nodes back as they were before it.</summary>
    public void Stop()
    {
        foreach (var (node, rest) in restPoses) (node.Position, node.Rotation, node.Scale, node.Alpha) = rest;
        restPoses.Clear();
        (playing, State) = (null, null);
    }

    protected override void Update(float seconds)
    {
        if (playing is not { } clip) return;
        var before = time;
        time += seconds;
        foreach (var (at, name) in clip.Events)
        {
            if (at >= before && (at < time || time >= clip.Seconds)) Raised?.Invoke(name);
        }
        if (!ReferenceEquals(playing, clip) || Destroyed) return;
        if (clip.Loops) time %= clip.Seconds;
        Apply(Math.Min(1, time / clip.Seconds));
        if (time < clip.Seconds) return;
        playing = null;
        if (clip.Next is not null) Play(clip.Next);
    }

    void Apply(float progress)
    {
        foreach (var (track, node) in bound)
        {
            var (value, rest) = (track.At(progress), restPoses[node]);
            switch (track.Channel)
            {
                case Channel.X: node.X = rest.Position.X + value; break;
                case Channel.Y: node.Y = rest.Position.Y + value; break;
                case Channel.Rotation: node.Rotation = rest.Rotation + value; break;
                case Channel.ScaleX: node.Scale = node.Scale with { X = rest.Scale.X * value }; break;
                case Channel.ScaleY: node.Scale = node.Scale with { Y = rest.Scale.Y * value }; break;
                case Channel.Alpha: node.Alpha = rest.Alpha * value; break;
            }
        }
    }

    readonly record struct Pose(Vector2 Position, float Rotation, Vector2 Scale, float Alpha);
}
