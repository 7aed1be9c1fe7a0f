namespace Yunji.Game;

/// <summary>What the game asks of the world outside it. Every callback of these services arrives on the main loop.</summary>
public sealed record Platform(Common Common, IHttp Http, ISockets Sockets, IObjectStore ObjectStore, ISecrets Secrets, IGameStore GameStore)
{
    public static Platform Current => RunningGame.Current.Platform;
}
