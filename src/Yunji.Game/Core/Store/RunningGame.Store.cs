namespace Yunji.Game;

public sealed partial class RunningGame
{
    public required IPreferences Preferences { get; init; }

    public LocalStore Store => field ??= new LocalStore(Preferences, Stage);

    /// <summary>Cosmetic draws, which static tables also make before any game runs.</summary>
    internal static Random Cosmetic => current?.Stage.Cosmetic ?? Unseeded;

#pragma warning disable RS0030 // Ids must not repeat when a seeded game starts again over its own save.
    internal static Random Unseeded => Random.Shared;
#pragma warning restore RS0030
}
