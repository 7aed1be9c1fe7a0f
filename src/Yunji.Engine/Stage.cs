using System.Collections.Concurrent;

namespace Yunji.Engine;

/// <summary>One running engine: its scenes, its frame loop, and the devices around it.</summary>
public sealed partial class Stage : IDisposable
{
    public const float Width = 375, Height = 667;

    [ThreadStatic] static Stage? current;

    readonly ConcurrentQueue<Action> posted = new();
    readonly Queue<Component> starting = new();
    readonly List<Component> enabled = [];
    readonly List<Step> steps = [];
    readonly Node root;
    bool hurried;

    public Stage(Resources resources, Random cosmetic, IHost? host = null, IAudio? audio = null)
    {
        Enter();
        (Resources, Cosmetic, Host) = (resources, cosmetic, host ?? new NoHost());
        Sound = new Sound(resources, audio);
        Pointer = new Pointer(this);
        Keyboard = new Keyboard(this);
        root = new Node("Stage").Sized(Width, Height);
        root.Enter();
        Canvas = root.Add(NewCanvas());
    }

    /// <summary>A handler or timed step threw. The game goes on.</summary>
    public event Action<Exception>? Failed;

    public event Action<string>? Logged;

    public event Action? FrameEnded;

    public static Stage Current => current ?? throw new InvalidOperationException("No stage is running on this thread.");

    public Resources Resources { get; }

    /// <summary>Draws that change no outcome: blinking, drifting clouds, mask keys.</summary>
    public Random Cosmetic { get; }

    public IHost Host { get; }

    public Sound Sound { get; }

    public Pointer Pointer { get; }

    public Keyboard Keyboard { get; }

    public Signal<bool> FocusChanged { get; } = new();

    public Signal Paused { get; } = new();

    public Signal Quitting { get; } = new();

    /// <summary>Game seconds since the start.</summary>
    public double Time { get; private set; }

    /// <summary>Game seconds that the current frame covers.</summary>
    public float DeltaTime { get; private set; }

    public float TimeScale { get; set; } = 1;

    public long Frame { get; private set; }

    public bool HasPostedWork => !posted.IsEmpty;

    /// <summary>Real seconds until a step is due: none during a tween. Endless ornaments do not count, so a loop may slow down.</summary>
    public double SecondsToNextStep =>
        hurried ? 0 : Math.Max(0, steps.Select(step => step.Due).DefaultIfEmpty(double.MaxValue).Min() - Time) / TimeScale;

    internal Node Root => root;

    /// <summary>Makes this the stage that nodes and components on this thread belong to.</summary>
    public void Enter() => current = this;

    /// <summary>Runs the action on the main loop, at the start of the next frame. Safe from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Asks for the next frame as a tween would. For what a component moves in its Update and the player watches.</summary>
    public void Hurry() => hurried = true;

    public void Log(string line) => Logged?.Invoke(line);

    public void Tick(double seconds)
    {
        Frame++;
        hurried = false;
        DeltaTime = (float)(seconds * TimeScale);
        Time += seconds * TimeScale;
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--) Guard(action);
        StartComponents();
        UpdateComponents();
        AdvanceSteps();
        StartComponents();
        LoadRequestedScene();
        Keyboard.DropHiddenFocus();
        Guard(FrameEnded);
    }

    /// <summary>Runs a handler so that its failure is reported and ends nothing else.</summary>
    public void Guard(Action? handler)
    {
        try
        {
            handler?.Invoke();
        }
        catch (Exception exception) when (Failed is not null)
        {
            Failed(exception);
        }
    }

    public void Dispose()
    {
        Enter();
        root.Destroy();
        rasters.Dispose();
    }

    internal void Schedule(Step step) => steps.Add(step);

    internal void Register(Component component)
    {
        if (!component.Started) starting.Enqueue(component);
        if (!component.Listed) enabled.Add(component);
        component.Listed = true;
    }

    void StartComponents()
    {
        while (starting.TryDequeue(out var component)) component.StartOnce();
    }

    void UpdateComponents()
    {
        for (var i = 0; i < enabled.Count; i++) enabled[i].Advance(DeltaTime);
        enabled.RemoveAll(component => !(component.Listed = component.Enabled && component.Updates));
    }

    void AdvanceSteps()
    {
        for (int i = 0, count = steps.Count; i < count; i++) steps[i].Advance(this);
        steps.RemoveAll(step => !step.Running);
    }
}
