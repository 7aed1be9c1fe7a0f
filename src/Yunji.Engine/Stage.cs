namespace Yunji.Engine;

public sealed partial class Stage
{
    public Random Cosmetic { get; init; } = null!;

    public void Enter() { }

    public void Post(Action action) { }
}

public abstract class Component;
