namespace Yunji.Dev;

/// <summary>A freshly launched game is played to a screen, and its picture is saved under the name.</summary>
/// <param name="Name">Such as "items/market". The pages before one slash share contact sheets.</param>
public sealed record Page(string Name, Action<Driver> Reach)
{
    /// <summary>A page that is reached from the home screen of a new game.</summary>
    public static Page InGame(string name, Action<Driver> reach) => new(name, game => reach(game.PlayOpening()));

    /// <summary>A page that is reached from that home screen by taps alone.</summary>
    public static Page Tapped(string name, params string[] taps) => InGame(name, game => game.Taps(taps));
}
