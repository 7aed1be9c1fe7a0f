namespace Yunji.Game;

/// <summary>A detail and a count: one entry of the bag, an award or a mail. Its id is its detail's.</summary>
public class InventoryItem : BaseEntity
{
    public EncryptInt count;

    /// <summary>The detail's class.</summary>
    public Type type = typeof(InventoryItemDetail);
    public InventoryItemDetail detail = new();

    public T? GetDetail<T>() where T : InventoryItemDetail => detail as T;
}
