namespace Yunji.Game;

/// <summary>One message of the world chat.</summary>
public class ChatItem : BaseEntity
{
    public int userId;
    public string? nickName;

    /// <summary>The JSON text of the sender's <see cref="Avatar"/>.</summary>
    public string? avatar;
    public string? msg;

    /// <summary>Unix seconds on the sender's device.</summary>
    public long date;
}
