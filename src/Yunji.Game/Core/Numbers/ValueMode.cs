namespace Yunji.Game;

/// <summary>The quarter of a range that a draw falls in, lowest first. <see cref="Default"/> draws the quarter too.</summary>
public enum ValueMode { Min, Lower, Upper, Max, Default }
