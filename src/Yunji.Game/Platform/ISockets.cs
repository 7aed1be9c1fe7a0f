namespace Yunji.Game;

public interface ISockets
{
    /// <summary>Starts connecting to a ws:// or wss:// address. The connection ends with one notice: closed or error.</summary>
    ISocket Connect(string url, SocketHandlers handlers);
}

public interface ISocket
{
    /// <summary>Sends one binary message. It is dropped unless the socket is open.</summary>
    void Send(byte[] message);

    /// <summary>Ends the connection. No handler runs afterwards.</summary>
    void Close();
}

/// <summary>Messages arrive as text. Neither a closing reason nor an error repeats the address, which holds the token.</summary>
public sealed record SocketHandlers(Action OnOpen, Action<string> OnMessage, Action<string> OnClose, Action<string> OnError);
