namespace Yunji.Game;

/// <summary>Small records that only this user can read and that never go into the cloud copy.</summary>
public interface ISecrets
{
    /// <summary>The record under a name, or null. Setting null removes it.</summary>
    string? this[string name] { get; set; }

    IEnumerable<string> Names { get; }
}
