namespace Yunji.Game;

public partial class Email
{
    /// <summary>Grants and shows the attachments of the mails: all of them, or none when the bag cannot take them.</summary>
    public void Receive(params IEnumerable<EmailItem> mails)
    {
        var claimable = mails.Where(mail => mail.Claimable).ToList();
        var awards = claimable.SelectMany(mail => mail.extList).ToList();
        if (awards.Count == 0 || !Valid(awards)) return;
        foreach (var mail in claimable) mail.readFlag = mail.receiveFlag = true;

        // The mail keeps its own record of what it held, whatever becomes of the item.
        foreach (var award in awards) gm.myInventory.Add(award.detail, award.count);
        Store();
        gm.ShowAward(awards);
    }

    /// <summary>Removes the mails that have nothing more to offer.</summary>
    public void RemoveFinished()
    {
        list.RemoveAll(mail => !mail.Waiting);
        Store();
    }

    static bool Valid(List<InventoryItem> items)
    {
        var bag = gm.myInventory;
        bool Fits<T>(int held) => items.Count(item => item.detail is T) is var coming && (coming == 0 || held + coming <= bag.maxCapacity);

        return (Fits<Equipment>(bag.EquipmentCount) && Fits<Book>(bag.BookCount)) || gm.Refuse("包裹空间不足");
    }
}
