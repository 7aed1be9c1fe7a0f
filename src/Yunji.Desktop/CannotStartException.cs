namespace Yunji.Desktop;

/// <summary>Why the game cannot start, in one line that the player can act on.</summary>
public sealed class CannotStartException(string message) : Exception(message);
