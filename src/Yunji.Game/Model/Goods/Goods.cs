using System.Text.Json.Serialization;

namespace Yunji.Game;

/// <summary>A stackable item. Its id is its class name, so that all of one kind share a stack; graded kinds add their grade.</summary>
public class Goods : InventoryItemDetail, IJsonOnDeserialized
{
    public Goods() => id = GetType().Name;

    /// <summary>Goods of one id always lie in one stack: read as a piece, a second purchase would lie beside the first under its id.</summary>
    void IJsonOnDeserialized.OnDeserialized() => addFlag = true;

    protected Goods(string name, int quality, string desc = "", string? icon = null) : this()
    {
        this.name = name;
        this.quality = quality;
        this.desc = desc;
        this.icon = icon ?? $"Icons/Common/{id}";
    }
}

// These four never lie in the bag: a grant credits the wallet.

public class FairyStone() : Goods("灵石", 0, "天机大陆通用货币");

public class Jade() : Goods("仙玉", 3, "天机大陆稀有货币");

public class DirectExp() : Goods("修为", 0);

public class ContributeVal() : Goods("门派贡献", 1, "学习门派秘法所需材料\n可通过<color=green>城门玩法、门派捐赠</color>获得");
