namespace Yunji.Game;

/// <summary>The mailbox, newest mail first.</summary>
public partial class Email
{
    /// <summary>A mail is kept for 15 days.</summary>
    public const int KeepSeconds = 15 * Durations.Day;

    const string StoreKey = "emailList";

    public readonly int maxCapacity = 100;
    public List<EmailItem> list = [];

    public void Init()
    {
        list = Util.GetStoreList<EmailItem>(StoreKey);
        list.RemoveAll(mail => Util.UnixNow >= mail.createTime.ToUnixTimeSeconds() + KeepSeconds);
    }

    public void Store() => Util.SetStore(StoreKey, list);

    /// <summary>A full mailbox still keeps the mail, and says nothing of it: its attachment exists nowhere else.</summary>
    public void Add(EmailItem emailItem)
    {
        if (Validate.IsEmpty(emailItem.fromUserName)) emailItem.fromUserName = "系统邮件";
        if (emailItem.toUserId == 0) emailItem.toUserId = Util.GetUserInfo().id;
        list.Insert(0, emailItem);
        Store();
    }

    public void Add(InventoryItem inventoryItem, string title, string content) => Add([inventoryItem], title, content);

    public void Add(List<InventoryItem> inventoryItems, string title, string content) =>
        Add(new EmailItem { title = title, content = content, extList = inventoryItems, createTime = Util.Now });

    public void Remove(EmailItem item)
    {
        list.Remove(item);
        Store();
    }
}
