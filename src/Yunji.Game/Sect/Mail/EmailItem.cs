namespace Yunji.Game;

/// <summary>One mail, from the server or written by the device to hold what did not fit in the bag.</summary>
public class EmailItem : BaseEntity
{
    public string title = "";
    public string content = "";
    public DateTimeOffset createTime;
    public int fromUserId;
    public string fromUserName = "";
    public int toUserId;
    public bool readFlag;
    public bool receiveFlag;

    /// <summary>The attachments as the server sends them: the JSON text of a list of entries.</summary>
    public string ext = "";
    public List<InventoryItem> extList = [];

    public bool Claimable => extList.Count > 0 && !receiveFlag;

    /// <summary>Unread, or holding something to claim.</summary>
    public bool Waiting => Claimable || !(readFlag || receiveFlag);
}
