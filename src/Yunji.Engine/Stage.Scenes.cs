namespace Yunji.Engine;

public sealed partial class Stage
{
    const int MostRedirects = 8;

    readonly Dictionary<string, Func<Node>> scenes = [];
    string? requestedScene;

    public Signal<string> SceneLoaded { get; } = new();

    /// <summary>The root of the current scene. Popups and messages go under it, and leave with it.</summary>
    public Node Canvas { get; private set; }

    public string SceneName { get; private set; } = "";

    public void DefineScene(string name, Func<Node> build) => scenes[name] = build;

    /// <summary>Changes the scene at the end of the frame. The last request of a frame wins.</summary>
    public void LoadScene(string name) =>
        requestedScene = scenes.ContainsKey(name) ? name : throw new ArgumentException($"There is no scene named {name}.");

    /// <summary>Puts a node on the stage outside every scene, so that it survives scene changes.</summary>
    public T Keep<T>(T node) where T : Node => root.Add(node);

    static Node NewCanvas() => new Node("Canvas") { Z = -1 }.Sized(Width, Height);

    // A scene that sends the player elsewhere as it starts is never drawn.
    void LoadRequestedScene()
    {
        for (var i = 0; i < MostRedirects && requestedScene is { } name; i++)
        {
            requestedScene = null;
            Pointer.Cancel();
            Canvas.Destroy();
            (SceneName, Canvas) = (name, root.Add(NewCanvas()));
            Guard(() => Canvas.Add(scenes[name]()));
            SceneLoaded.Raise(name);
            StartComponents();
        }
    }
}
