/*
 * Sizes and places the in-flow children of a row, column or grid. The Measure methods report the
 * size that the content asks for within a width; the Arrange methods then give each child a slot
 * through ArrangeIn, which takes off its margin. Both passes share RowWidths and CellWidth, so
 * they agree on widths when given the same room.
 */
namespace Yunji.Engine;

// Rows, columns and grids.
public partial class Node
{
    /// <summary>
    /// Widths come first, since an item's height can depend on its width. Max throws on an empty
    /// list, so MeasureContent returns before this when nothing is in flow.
    /// </summary>
    Vector2 MeasureRow(List<Node> items, float within)
    {
        var widths = RowWidths(items, within);
        return new(widths.Sum() + Gaps(items.Count), items.Select((item, i) => item.Outer(widths[i]).Y).Max());
    }

    Vector2 MeasureColumn(List<Node> items, float within) =>
        new(items.Max(item => item.Outer(within).X), items.Sum(item => item.Outer(within).Y) + Gaps(items.Count));

    Vector2 MeasureGrid(List<Node> items, float within)
    {
        var cell = CellWidth(within);
        var rows = items.Chunk(Columns).Select(row => row.Max(item => item.Outer(cell).Y)).ToList();
        return new(within, rows.Sum() + Gaps(rows.Count));
    }

    float[] RowWidths(List<Node> items, float room)
    {
        // Null units make the whole sum null, so auto and filling items count as 0 here.
        var left = room - Gaps(items.Count) - items.Sum(item => item.Width.Units + item.Margin.Total.X ?? 0);
        var widths = new float[items.Count];
        foreach (var (i, item) in items.Index().Where(pair => !pair.Item.Width.Fills))
        {
            widths[i] = item.Outer(left).X;
            // Room 300, gap 10 and items of 50, auto 80 and fill: left starts at 230, and 150
            // remains for the fill.
            if (item.Width.Units is null) left -= widths[i];
        }
        return Share(widths, left, [.. items.Select(item => item.Width.Share)]);
    }

    float[] ColumnHeights(List<Node> items, Vector2 room)
    {
        float[] heights = [.. items.Select(item => item.Height.Fills ? 0 : item.Outer(room.X).Y)];
        return Share(heights, room.Y - Gaps(items.Count) - heights.Sum(), [.. items.Select(item => item.Height.Share)]);
    }

    static float[] Share(float[] lengths, float left, float[] shares)
    {
        var total = shares.Sum();
        // Overfull lines add nothing, and no shares means no division by zero.
        for (var i = 0; i < lengths.Length && total > 0; i++) lengths[i] += Math.Max(0, left) * shares[i] / total;
        return lengths;
    }

    void ArrangeLine(List<Node> items, int axis, float[] lengths, Vector2 start, Vector2 room)
    {
        var spare = room[axis] - lengths.Sum() - Gaps(items.Count);
        // Spare 40 among three items: Evenly puts 10 before, between and after; Between puts 20 in
        // each gap.
        var (lead, extra) = Justify switch
        {
            Justify.Center => (spare / 2, 0),
            Justify.End => (spare, 0),
            Justify.Between when items.Count > 1 => (0, spare / (items.Count - 1)),
            Justify.Evenly => (spare / (items.Count + 1), spare / (items.Count + 1)),
            _ => (0f, 0f),
        };
        start[axis] += lead;
        for (var i = 0; i < items.Count; i++)
        {
            room[axis] = lengths[i];
            items[i].ArrangeIn(start, room, new Vector2(Align.Fraction()));
            start[axis] += lengths[i] + Gap + extra;
        }
    }

    void ArrangeGrid(List<Node> items, Vector2 start, Vector2 room)
    {
        var cell = CellWidth(room.X);
        foreach (var row in items.Chunk(Columns))
        {
            var height = row.Max(item => item.Outer(cell).Y);
            // Counted in cells: two items in three columns start half a cell in.
            var lead = Justify == Justify.Center ? (Columns - row.Length) / 2f : 0;
            for (var i = 0; i < row.Length; i++)
            {
                row[i].ArrangeIn(start with { X = start.X + (lead + i) * (cell + Gap) }, new(cell, height), new(Align.Fraction(), 0));
            }
            start.Y += height + Gap;
        }
    }

    float CellWidth(float room) => (room - Gaps(Columns)) / Columns;

    float Gaps(int count) => Gap * Math.Max(0, count - 1);
}
