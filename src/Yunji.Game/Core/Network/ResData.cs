namespace Yunji.Game;

public enum MsgType { Chat, Login, Email }

/// <summary>The envelope of every server reply, chat frame and cloud copy.</summary>
public sealed class ResData<T>
{
    public MsgType type;
    public int code;
    public string? msg;
    public T? data;
}
