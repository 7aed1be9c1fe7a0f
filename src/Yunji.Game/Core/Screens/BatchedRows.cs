namespace Yunji.Game;

/// <summary>Fills a long list a screenful each second, so that opening it never stalls.</summary>
public static class BatchedRows
{
    const int BatchSize = 20;

    /// <summary>The first rows come at once. A new filling ends the one under way.</summary>
    public static void ShowRowsInBatches<T>(this Node list, IEnumerable<T> items, Action<Node, T> fill)
    {
        list.StopSteps();
        list.RemoveAllObj();
        list.Run(Batches(list, [.. items], fill));
    }

    static IEnumerable<Wait> Batches<T>(Node list, List<T> items, Action<Node, T> fill)
    {
        foreach (var batch in items.Chunk(BatchSize))
        {
            foreach (var item in batch) fill(list.GetGameObject(), item);
            yield return 1f;
        }
    }
}
