namespace Yunji.Engine;

/// <summary>
/// Behaviour on a node. Its life: <see cref="OnCreated"/> when the node reaches the stage, <see cref="OnEnabled"/> whenever it shows,
/// <see cref="Start"/> once before its first frame, <see cref="Update"/> each frame, then <see cref="OnDisabled"/> and
/// <see cref="OnDestroyed"/>.
/// </summary>
public abstract class Component : StepOwner
{
    Node? node;
    bool created;
    List<Action>? listening;

    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is on no node yet.");

    /// <summary>Whether the node is on the stage and showing.</summary>
    public bool Enabled { get; private set; }

    public bool Started { get; private set; }

    public override bool Destroyed => node?.Destroyed ?? false;

    internal override bool Showing => Enabled;

    /// <summary>Cleared by the first call of the empty <see cref="Update"/>, so that idle components cost nothing.</summary>
    internal bool Updates { get; private set; } = true;

    internal bool Listed { get; set; }

    /// <summary>Hears the signal whenever this component is enabled, for as long as it lives.</summary>
    public void Listen<T>(Signal<T> signal, Action<T> handler)
    {
        void Hear(T value)
        {
            if (Enabled) handler(value);
        }

        signal.Add(Hear);
        (listening ??= []).Add(() => signal.Remove(Hear));
    }

    public void Listen(Signal signal, Action handler) => Listen(signal, _ => handler());

    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Runs after the opener has had its chance to fill this component's fields.</summary>
    protected virtual void Start() { }

    protected virtual void Update(float seconds) => Updates = false;

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    internal void Join(Node owner) => node = node is null ? owner : throw new InvalidOperationException("A component has one node.");

    internal void Sync()
    {
        if (!created && Node.OnStage)
        {
            created = true;
            Stage.Guard(OnCreated);
        }
        if (Enabled == Node.Visible) return;
        Enabled = !Enabled;
        if (Enabled) Stage.Register(this);
        Stage.Guard(Enabled ? OnEnabled : OnDisabled);
    }

    internal void StartOnce()
    {
        if (Started || !Enabled) return;
        Started = true;
        Stage.Guard(Start);
    }

    internal void Advance(float seconds)
    {
        if (Enabled && Started && Updates) UpdateGuarded(seconds);
    }

    internal void End()
    {
        listening?.ForEach(stop => stop());
        if (created) Stage.Guard(OnDestroyed);
    }

    void UpdateGuarded(float seconds) => Stage.Guard(() => Update(seconds));
}
