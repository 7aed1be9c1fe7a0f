namespace Yunji.Game;

/// <summary>Anything that can lie in the bag, be granted, be mailed and be shown in an item cell.</summary>
public class InventoryItemDetail : BaseEntity
{
    public string name = "";

    /// <summary>A short label that the cell prints over the icon.</summary>
    public string alias = "";
    public string desc = "";
    public string icon = "";

    /// <summary>0 plain, 1 blue, 2 purple, 3 gold, 4 red.</summary>
    [Within(0, 4)] public int quality;

    /// <summary>Stackable: bag entries with equal ids merge.</summary>
    public bool addFlag = true;

    /// <summary>The player's lock against breaking down.</summary>
    public bool lockFlag;

    public InventoryItemDetail() { }

    public InventoryItemDetail(string name, string icon) => (this.name, this.icon) = (name, icon);

    /// <summary>Kinds that compute their power override the getter alone, which keeps it out of the stored form.</summary>
    public virtual int power { get; set; }

    /// <summary>The title of the description tip.</summary>
    public virtual string GetName() => name;

    /// <summary>The body of the tip.</summary>
    public virtual string GetDesc() => desc;

    /// <summary>The kind line of the tip.</summary>
    public virtual string GetCategory() => "";

    /// <summary>The side label of the cell.</summary>
    public virtual string GetExt() => "";

    /// <summary>The level label of the cell.</summary>
    public virtual string GetLevel() => "";

    /// <summary>The corner label of the cell.</summary>
    public virtual string GetInfo() => "";

    /// <summary>The power line above the body of the tip.</summary>
    public virtual string GetPowerVal() => "";
}
