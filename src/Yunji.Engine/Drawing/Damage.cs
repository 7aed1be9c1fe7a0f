namespace Yunji.Engine;

/// <summary>Finds where two frames differ, so that a drifting cloud costs its own pixels and not the whole screen's.</summary>
static class Damage
{
    const int MostAreas = 24;

    /// <summary>Areas that do not overlap, and that together hold every pixel that may differ.</summary>
    public static List<SKRectI> Between(ReadOnlySpan<Mark> before, ReadOnlySpan<Mark> after)
    {
        var areas = new List<SKRectI>();
        while (before is [.., var old] && after is [.., var fresh] && old == fresh)
        {
            before = before[..^1];
            after = after[..^1];
        }
        for (var i = 0; i < Math.Max(before.Length, after.Length); i++)
        {
            if (i < before.Length && i < after.Length && before[i] == after[i]) continue;
            if (i < before.Length) Add(areas, before[i].Reach);
            if (i < after.Length) Add(areas, after[i].Reach);
        }
        return areas;
    }

    static void Add(List<SKRectI> areas, SKRectI area)
    {
        for (var i = areas.Count - 1; i >= 0; i--)
        {
            if (areas.Count < MostAreas && !areas[i].IntersectsWith(area)) continue;
            area = SKRectI.Union(area, areas[i]);
            areas.RemoveAt(i);
            // Grown, it may meet an area that it missed before.
            i = areas.Count;
        }
        areas.Add(area);
    }
}
