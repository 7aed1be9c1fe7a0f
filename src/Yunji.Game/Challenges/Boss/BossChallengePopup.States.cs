namespace Yunji.Game;

// What the battle needs to know of a boss.
public partial class BossChallengePopup
{
    /// <summary>The payout of an attempt that deals the boss's whole health.</summary>
    public const int jadeNum = 60, fairyStoneNum = 20000;

    /// <summary>The states that every boss fights under.</summary>
    public static List<State> GetBossState() =>
    [
        GetBossStateByType(StateType.Attack, 0.8f, isBuff: true),
        GetBossStateByType(StateType.Defense, 0.3f, isBuff: false),
        GetBossStateByType(StateType.ResistantAbnormal, 0.8f, isBuff: true),
        GetBossStateByType(StateType.Health, 20, isBuff: true),
        GetBossStateByType(StateType.Hit, 3, isBuff: true),
        GetBossStateByType(StateType.Penetrate, 3, isBuff: true),
    ];

    public static State GetBossStateByType(StateType type, float value, bool isBuff) =>
        new(type, ScopeUnit.All) { removable = false, isBuff = isBuff, sustainRound = CombatSystem.maxRound, value = value };
}
