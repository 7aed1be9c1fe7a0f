namespace Yunji.Dev;

/// <summary>A step that could not be done, or a fault that the game logged meanwhile.</summary>
public sealed class DriverException(string message, Exception? cause = null) : Exception(message, cause);
