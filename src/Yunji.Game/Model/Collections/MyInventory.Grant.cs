namespace Yunji.Game;

public partial class MyInventory
{
    /// <summary>The title of the mail that holds what did not fit.</summary>
    public const string OverflowTitle = "包裹已满";

    /// <summary>Grants a copy of the detail, so the caller's own object never lies in the bag.</summary>
    public void Add(InventoryItemDetail? detail, int num)
    {
        if (detail is not null) Add(BuildItem(detail, num));
    }

    /// <summary>Grants anything at all: currencies go to the wallet, disciples and pets to their lists, the rest into the bag.</summary>
    public void Add(InventoryItem? item)
    {
        if (item is null || item.count <= 0) return;
        switch (item.detail)
        {
            case Jade:
                gm.myAsset.jade += item.count;
                break;
            case FairyStone:
                gm.myAsset.fairyStone += item.count;
                break;
            case DirectExp:
                gm.myAsset.AddExp(item.count);
                break;
            case ContributeVal:
                gm.myAsset.contributeVal = Sum(gm.myAsset.contributeVal, item.count);
                break;
            case HeroInfo { CountsAsPet: true } pet:
                gm.myPet.Add(pet);
                break;
            case HeroInfo hero:
                gm.myHero.Add(hero);
                break;
            case AdSkipCard card:
                AddCard(card, item.count);
                break;
            case { addFlag: true }:
                AddToStack(item);
                break;
            default:
                AddPiece(item);
                break;
        }
    }

    /// <summary>Whether the item fits. One that does not is mailed to the player.</summary>
    public bool CheckCapacity(InventoryItem item)
    {
        var held = item.detail switch { Equipment => EquipmentCount, Book => BookCount, _ => 0 };
        if (held < maxCapacity) return true;
        gm.email.Add(item, OverflowTitle, "");
        gm.ShowMsg("包裹已满，物品已暂存在邮件中，请及时清理包裹");
        return false;
    }

    void AddToStack(InventoryItem item)
    {
        if (Find(item.id) is { } stack) stack.count = Sum(stack.count, item.count);
        else list.Insert(0, BuildItem(item.detail, item.count));
        Store();
    }

    void AddPiece(InventoryItem item)
    {
        if (!CheckCapacity(item)) return;
        list.Insert(0, item);
        Store();
    }

    /// <summary>The bag holds one card at most; further cards lengthen it.</summary>
    void AddCard(AdSkipCard granted, int count)
    {
        var days = (long)granted.value * count;
        var entry = Find(granted.id);
        if (entry?.detail is not AdSkipCard held) list.Insert(0, BuildItem(Started(granted, days), 1));
        else if (held.permanentFlag) entry.count = Sum(entry.count, count);
        else held.expireTime = Later(held.IsExpire() ? Util.Now : held.expireTime, days);
        Store();
        RunningGame.Current.Store.FlushNextFrame();
    }

    static AdSkipCard Started(AdSkipCard granted, long days)
    {
        var card = (AdSkipCard)granted.Clone();
        card.useFlag = true;
        card.expireTime = Later(Util.Now, days);
        return card;
    }

    /// <summary>Stops short of the calendar's end, which a large enough gift would overrun.</summary>
    static DateTimeOffset Later(DateTimeOffset time, long days) =>
        time.AddDays(Math.Max(0, Math.Min(days, (DateTimeOffset.MaxValue - time).Days - 1)));

    /// <summary>Stops at the largest integer, where plain addition would turn a fortune into a debt.</summary>
    static int Sum(int held, int gained) => int.CreateSaturating((long)held + gained);
}
