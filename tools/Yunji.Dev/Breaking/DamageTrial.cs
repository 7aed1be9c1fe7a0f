namespace Yunji.Dev;

/// <summary>Something spoilt, and what is then played. It fails by throwing.</summary>
public sealed record DamageTrial(string Name, Action<Driver, Monkey> Play);
