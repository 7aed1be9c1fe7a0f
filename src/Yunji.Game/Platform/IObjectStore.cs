namespace Yunji.Game;

/// <summary>The service that keeps the cloud copies.</summary>
public interface IObjectStore
{
    IObjectClient Connect(string endPoint, string accessKeyId, string accessKeySecret, string securityToken);
}

public interface IObjectClient
{
    /// <summary>Uploads a text off the main loop, after every earlier upload of any client. Quitting waits a few seconds for it.</summary>
    void Put(string bucket, string name, string content, Action<PutResult> done);

    /// <summary>An address from which a plain GET fetches the object. A missing object answers 404.</summary>
    string Link(string bucket, string name, TimeSpan validFor);
}

/// <summary>The stored object's tag, or why it was not stored.</summary>
public sealed record PutResult(string? ETag, string? Error)
{
    public bool Succeeded => Error is null;
}
