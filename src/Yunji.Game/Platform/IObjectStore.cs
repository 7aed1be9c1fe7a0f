namespace Yunji.Game;

/// <summary>The service that keeps the cloud copies.</summary>
public interface IObjectStore
{
    /// <param name="honoursIfMatch">Whether the service itself refuses a write that names a tag other than that of the copy it
    /// holds. Where it does not, a conditional write reads the tag just before writing.</param>
    IObjectClient Connect(string endPoint, string accessKeyId, string accessKeySecret, string securityToken, bool honoursIfMatch = true);
}

public interface IObjectClient
{
    /// <summary>Uploads a text off the main loop, after every earlier upload of any client. Quitting waits a few seconds for it.</summary>
    /// <param name="over">The tag of the copy that this one may replace, "" where there must be none yet; null to replace any.</param>
    void Put(string bucket, string name, string content, Action<PutResult> done, string? over = null);

    /// <summary>An address from which a plain GET fetches the object. A missing object answers 404.</summary>
    string Link(string bucket, string name, TimeSpan validFor);
}

/// <summary>The stored object's tag, or why it was not stored.</summary>
/// <param name="Refused">The store holds another copy than the one that the write named, and kept it.</param>
public sealed record PutResult(string? ETag, string? Error, bool Refused = false)
{
    public bool Succeeded => Error is null;

    public static PutResult Conflict(string held) => new(null, $"the store holds another copy ({held})", Refused: true);
}
