namespace Yunji.Game;

/// <summary>A realm of cultivation and the levels that it spans.</summary>
public record LevelRange(string name, int start, int end);

/// <summary>The realms and the experience curves.</summary>
public static class LevelConfig
{
    /// <summary>A disciple's highest level. Pets reach twice as high.</summary>
    public static readonly EncryptInt maxLevel = 240;

    /// <summary>Levels in a realm.</summary>
    public static readonly EncryptInt levelStep = 30;

    public static readonly List<LevelRange> levelRanges =
    [
        new("炼气", 1, 30),
        new("筑基", 31, 60),
        new("结丹", 61, 90),
        new("元婴", 91, 120),
        new("化神", 121, 150),
        new("大乘", 151, 180),
        new("渡劫", 181, 210),
        new("飞升", 211, 240),
        new("神游", 241, 270),
        new("散仙", 271, 300),
    ];

    /// <summary>The realm of a level, counted from 0.</summary>
    public static int GetStep(int level) => (level - 1) / levelStep;

    /// <summary>Whether the level is the last of its realm, where a disciple needs a breakthrough.</summary>
    public static bool IsLevelStep(int level) => level % levelStep == 0;

    public static int GetLevelExp(int level) => level * (GetStep(level) + 1) * level switch
    {
        < 60 => 50,
        < 120 => 150,
        < 180 => 300,
        < 240 => 600,
        _ => 800,
    };

    public static int GetLeaderLevelExp(int level) => level * level switch
    {
        < 60 => 100,
        < 120 => 300,
        _ => 500,
    };

    /// <summary>The realm's name. Enemies and pets can outgrow the table; they stay in its last realm.</summary>
    public static string GetSetpName(int level) => levelRanges[Math.Clamp(GetStep(level), 0, levelRanges.Count - 1)].name;

    public static string GetSetpFullName(int level) => GetSetpName(level) + ((level - 1) % 30) switch
    {
        < 10 => "前期",
        < 20 => "中期",
        _ => "后期",
    };
}
