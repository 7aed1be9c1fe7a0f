namespace Yunji.Game;

/// <summary>The game store: its sign-in, its play-time service and its pages.</summary>
public interface IGameStore
{
    /// <summary>The play-time service's answers: the player may enter; the player closed its window.</summary>
    const int MayPlay = 500, CheckClosed = 9002;

    void Init(string clientId);

    /// <summary>Signs in and fetches the profile. A failure of the store's own kind is a <see cref="GameStoreException"/>.</summary>
    void Login(Action<StoreProfile> done, Action<Exception> failed);

    /// <summary>Asks the play-time service about a player; it answers with a code and a message.</summary>
    void CheckPlayTime(string gameId, string openId, Action<int, string> answered);

    /// <summary>Tells the play-time service that play begins.</summary>
    void EnterGame();

    /// <summary>Opens the page with the newest version. False when the settings name none, which the caller tells the player.</summary>
    bool OpenUpdatePrompt();

    /// <summary>Whether the settings name the page with the newest version, so that the way to it can be shown as open.</summary>
    bool HasUpdatePage { get; }

    /// <summary>Opens the players' community. False when the settings name none, which the caller tells the player.</summary>
    bool OpenCommunity();

    /// <summary>Whether the settings name the players' community, so that the way to it can be shown as open.</summary>
    bool HasCommunity { get; }
}

public sealed record StoreProfile(string OpenId, string Name);

public sealed class GameStoreException(int code, string message) : Exception(message)
{
    public const int Cancelled = 80002;

    public int Code => code;
}
