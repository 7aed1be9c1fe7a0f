namespace Yunji.Game;

/// <summary>The game's configuration. Every value comes from the program's settings.</summary>
public sealed record Common
{
    public static Common Current => Platform.Current.Common;

    /// <summary>The game server's base address, with its scheme and without a closing slash.</summary>
    public required string remoteUrl { get; init; }

    public required string storeClientId { get; init; }

    /// <summary>The game store's label, sent with a sign-in.</summary>
    public required string platform { get; init; }

    /// <summary>The store account that the player has asked for, if any.</summary>
    public string? openId { get; init; }

    /// <summary>The object store that keeps the cloud copies.</summary>
    public required string endPoint { get; init; }

    public required string bucketName { get; init; }

    /// <summary>The installed version, such as 1.2.3.</summary>
    public required string version { get; init; }
}
