namespace Yunji.Game;

/// <summary>All that is ambient in one run of the game. Static names such as <c>gm</c> reach it through <see cref="Current"/>.</summary>
public sealed partial class RunningGame
{
    [ThreadStatic] static RunningGame? current;

    public static RunningGame Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    public required Stage Stage { get; init; }

    /// <summary>The device's clock and time zone.</summary>
    public required TimeProvider Clock { get; init; }

    /// <summary>The source of every draw that the rules make. Cosmetic draws use <see cref="Stage.Cosmetic"/>.</summary>
    public required Random Random { get; init; }

    public bool Online { get; init; } = true;

    public GameManager? Hub { get; set; }

    /// <summary>Makes this the game that static names mean on this thread. A test with several players switches between them.</summary>
    public RunningGame Enter()
    {
        Stage.Enter();
        return current = this;
    }
}
