namespace Yunji.Game;

/// <summary>Hands out the rows of a list, reusing the hidden ones before it makes more from the list's row template.</summary>
public static class ObjectPool
{
    /// <summary>Redraws the list with one row for each item. A reused row keeps what it showed, so fill all of it.</summary>
    public static void ShowRows<T>(this Node list, IEnumerable<T> items, Action<Node, T> fill)
    {
        var shown = 0;
        foreach (var item in items) fill(Reuse(list.Children.ElementAtOrDefault(shown++) ?? NewRow(list)), item);
        foreach (var spare in list.Children.Skip(shown)) RemoveGameObject(spare);
    }

    /// <summary>Redraws a list whose rows are views, or hold one.</summary>
    public static void ShowRows<TView, T>(this Node list, IEnumerable<T> items, Action<TView, T> fill) where TView : View =>
        list.ShowRows(items, (Node row, T item) => fill(row.Get<TView>(), item));

    /// <summary>One more row: the first hidden one, else a new last one.</summary>
    public static Node GetGameObject(this Node list) => Reuse(list.Children.FirstOrDefault(row => !row.Active) ?? NewRow(list));

    public static void RemoveGameObject(Node row) => row.Active = false;

    public static void RemoveAllObj(this Node list)
    {
        foreach (var row in list.Children) RemoveGameObject(row);
    }

    static Node Reuse(Node row) => row.With(node => node.Active = true);

    static Node NewRow(Node list) =>
        list.Add(list.RowTemplate?.Invoke() ?? throw new InvalidOperationException($"{list} has no row template."));
}
