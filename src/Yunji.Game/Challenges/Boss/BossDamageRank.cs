namespace Yunji.Game;

/// <summary>One row of a boss ranking. As a report it carries only the element and the damage; the server fills in the rest.</summary>
public sealed class BossDamageRank
{
    public int id;
    public int userId;
    public string? nickName;
    public int area;
    public float damage;
    public FiveElement fiveElement;
    public DateTimeOffset challengeTime;
}
