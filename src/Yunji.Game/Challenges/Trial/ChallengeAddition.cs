namespace Yunji.Game;

public enum ChallengeAdditionType { State, Restore, Revive }

/// <summary>A boon offered between two waves of the trial.</summary>
public class ChallengeAddition
{
    public ChallengeAdditionType type;
    public string icon = "";

    /// <summary>The share of health that a heal or a revival gives.</summary>
    public float value = 0.5f;

    /// <summary>Only a state boon has one, and it describes itself.</summary>
    public State? state;

    public string desc = "";
}
