namespace Yunji.Game;

public partial class Email
{
    /// <summary>Whether a claim of these mails would be granted: there is something in them, and room for all of it.</summary>
    public static bool CanReceive(IEnumerable<EmailItem> mails) => Awards(mails) is { Count: > 0 } awards && Refusal(awards) is null;

    /// <summary>Grants the attachments of the mails and shows them: all of them, or none when the bag or the pet list cannot take
    /// them, which a toast <paramref name="toastY"/> above the middle of the screen says.</summary>
    public void Receive(IEnumerable<EmailItem> mails, float toastY = Msg.RestY)
    {
        var claimable = mails.Where(mail => mail.Claimable).ToList();
        var awards = Awards(claimable);
        if (awards.Count == 0) return;
        if (Refusal(awards) is { } refusal)
        {
            gm.Refuse(refusal, toastY);
            return;
        }
        foreach (var mail in claimable) mail.readFlag = mail.receiveFlag = true;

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

    static List<InventoryItem> Awards(IEnumerable<EmailItem> mails) =>
        [.. mails.Where(mail => mail.Claimable).SelectMany(mail => mail.extList)];

    /// <summary>Why the bag or the pet list cannot take these, or null when they can.</summary>
    static string? Refusal(List<InventoryItem> items)
    {
        var bag = gm.myInventory;
        bool Fits<T>(int held) => items.Count(item => item.detail is T) is var coming && (coming == 0 || held + coming <= bag.maxCapacity);

        if (!Fits<Equipment>(bag.EquipmentCount) || !Fits<Book>(bag.BookCount)) return "包裹空间不足";

        // A pet without room stays in its mail, which a second mail of its own would only crowd.
        var pets = items.Count(item => item.detail is HeroInfo { CountsAsPet: true });
        return pets == 0 || gm.myPet.list.Count + pets <= gm.myPet.maxCapacity ? null : "宠物栏已满，请先清理宠物栏";
    }
}
