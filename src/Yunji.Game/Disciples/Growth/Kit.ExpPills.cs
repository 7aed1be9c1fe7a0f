namespace Yunji.Game;

public static partial class Kit
{
    /// <summary>The row "Box", for the four grades of experience pills.</summary>
    public static Node ExpPillBox(float cellSize = CellSize) => Row("Box").Of(() => ItemCell(size: cellSize));

    /// <summary>Shows how many pills of each grade the bag holds.</summary>
    public static void ShowExpPills(this Node box) =>
        box.ShowRows(ExpPills.Grades, (InventoryItemPrefab cell, Elixir pill) => cell.Show(pill, gm.myInventory.Count(pill.id)));
}
