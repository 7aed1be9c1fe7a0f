namespace Yunji.Engine;

/// <summary>An event that anyone may raise. A listener that throws does not keep the others from hearing it.</summary>
public class Signal<T>
{
    Action<T>[] listeners = [];

    public void Add(Action<T> listener) => listeners = [.. listeners, listener];

    public void Remove(Action<T> listener) => listeners = [.. listeners.Where(other => other != listener)];

    public void Raise(T value)
    {
        foreach (var listener in listeners) Stage.Current.Guard(() => listener(value));
    }
}

/// <summary>A signal that carries nothing.</summary>
public sealed class Signal : Signal<ValueTuple>
{
    public void Add(Action listener) => Add(_ => listener());

    public void Raise() => Raise(default);
}
