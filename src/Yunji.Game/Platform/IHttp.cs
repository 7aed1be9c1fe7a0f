namespace Yunji.Game;

public interface IHttp
{
    /// <summary>Whether any network is reachable. A game server on this computer counts as one.</summary>
    bool Reachable { get; }

    /// <summary>Sends a request. Exactly one reply follows, never before this returns; after 30 s it is a transport error.</summary>
    void Send(HttpCall call, Action<HttpReply> done);
}

/// <summary>A request to a full address. Its body goes out as UTF-8.</summary>
public sealed record HttpCall(HttpMethod Method, string Url, string? Body = null)
{
    public Dictionary<string, string> Headers { get; } = [];
}

/// <param name="Status">The HTTP status, or 0 when the exchange did not complete.</param>
/// <param name="Error">The transport's own words for a failure; empty on success.</param>
public sealed record HttpReply(int Status, string Body, string Error = "")
{
    public bool Succeeded => Status is > 0 and < 400;

    /// <summary>The tag by which the server knows what it sent, "" where it gave none.</summary>
    public string ETag { get; init; } = "";

    public static HttpReply TransportError(string error) => new(0, "", error);
}
