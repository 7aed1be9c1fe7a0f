namespace Yunji.Game;

public partial class Email
{
    /// <summary>Grants the attachments of the mails, all of them or none when the bag cannot take them, and shows those that
    /// reached the player.</summary>
    public void Receive(params IEnumerable<EmailItem> mails)
    {
        var claimable = mails.Where(mail => mail.Claimable).ToList();
        var awards = claimable.SelectMany(mail => mail.extList).ToList();
        if (awards.Count == 0 || !Valid(awards)) return;
        foreach (var mail in claimable) mail.readFlag = mail.receiveFlag = true;

        // The mail keeps its own record of what it held, whatever becomes of the item.
        List<InventoryItem> granted = [];
        foreach (var award in awards)
        {
            if (!IsTurnedBack(award)) granted.Add(award);
            gm.myInventory.Add(award.detail, award.count);
        }
        Store();
        if (granted.Count > 0) gm.ShowAward(granted);
    }

    /// <summary>A pet that finds the pet list full goes back into a mail of its own.</summary>
    static bool IsTurnedBack(InventoryItem award) => award.detail is HeroInfo { CountsAsPet: true } && gm.myPet.IsFull;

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
