/*
 * Holds the game's platform; reading Platform before it is set throws, so HasPlatform is the test
 * to make first.
 */
namespace Yunji.Game;

public sealed partial class RunningGame
{
    Platform? platform;

    public bool HasPlatform => platform is not null;

    public Platform Platform
    {
        get => platform ?? throw new InvalidOperationException("This game was made without a platform.");
        set => platform = value;
    }
}
