namespace Yunji.Game;

/// <summary>A detail and a count: one entry of the bag, an award or a mail. Its id is its detail's.</summary>
public class InventoryItem : BaseEntity
{
    public EncryptInt count;

    /// <summary>The detail's class.</summary>
    public Type type = typeof(InventoryItemDetail);
    public InventoryItemDetail detail = new();

    /// <summary>The entries in a JSON text from the server. Whatever cannot be read is left out.</summary>
    public static List<InventoryItem> ReadList(string? json) =>
        [.. Util.FromJsonOrDefault<List<InventoryItem?>>(json)?.OfType<InventoryItem>().Where(item => item.detail is not null) ?? []];

    public T? GetDetail<T>() where T : InventoryItemDetail => detail as T;
}
