namespace Yunji.Game;

/// <summary>
/// Redeems gift codes. The server spends a code before its reply is on the way, so a redemption is kept until its awards are stored,
/// and one that was not heard to end is sent again at the next start: the server answers it with its own awards.
/// </summary>
public static class GiftCodes
{
    const string StoreKey = "giftCodeRedeeming";

    public static void Redeem(string code, Action answered, Action failed)
    {
        var redemption = Waiting.Find(waiting => waiting.code == code);
        if (redemption is null)
        {
            redemption = new GiftCode { code = code, attempt = Util.RandomID(16) };
            Util.SetStore(StoreKey, Waiting.Append(redemption).ToList());
        }
        Send(redemption, answered, failed);
    }

    /// <summary>Sends again the redemptions whose end an earlier run did not hear.</summary>
    public static void Resume() => Waiting.ForEach(redemption => Send(redemption, () => { }, () => { }));

    static List<GiftCode> Waiting => Util.GetStoreList<GiftCode>(StoreKey);

    static void Send(GiftCode redemption, Action answered, Action failed)
    {
        var body = new Dictionary<string, string?> { ["code"] = redemption.code, ["attempt"] = redemption.attempt };
        HttpUtil.Post<GiftCode>(gm, "/giftCode/convert", body, gift =>
        {
            // Another sending of the same redemption may have paid already.
            if (Forget(redemption)) Grant(gift);
            answered();
        }, (_, refused) =>
        {
            if (refused) Forget(redemption);
            failed();
        });
    }

    /// <summary>False when it was no longer waiting.</summary>
    static bool Forget(GiftCode redemption)
    {
        var waiting = Waiting;
        if (waiting.RemoveAll(kept => kept.attempt == redemption.attempt) == 0) return false;
        Util.SetStore(StoreKey, waiting);
        return true;
    }

    static void Grant(GiftCode? gift)
    {
        var awards = InventoryItem.ReadList(gift?.awards);
        if (awards.Count == 0) gm.ShowMsg("兑换失败");
        else Awards.Grant(awards);
    }
}
