namespace Yunji.Server;

/// <summary>What the server believes of a fight report. Names and scores of real players are its own.</summary>
/// <param name="StartTime">When the fight began, by the game's clock. Older games leave it out.</param>
sealed record BattleInfo(int TargetUserId, string? TargetNickName, bool SuccessFlag, string? BattleNo, DateTimeOffset? StartTime = null);

sealed record RecordItem(
    string BattleNo, DateTimeOffset CreateTime,
    int SourceUserId, string SourceNickName, int SourceChangeIntegral,
    int TargetUserId, string TargetNickName, int TargetChangeIntegral);

/// <summary>Arena points. A report counts only for a fight that the game could have offered.</summary>
sealed partial class Arena(Database db, TimeProvider clock, TimeZoneInfo zone)
{
    public const int StartingPoints = 1000;
    const int WinOverGenerated = 10;
    const int WinOverLower = 12;
    const int WinOverHigher = 18;
    const int Defeat = -10;
    const int GeneratedId = 0;
    const string Columns = "battle_no, time, source, source_name, source_change, target, target_name, target_change";

    public void Report(Role role, BattleInfo fight)
    {
        if (fight.BattleNo is not { Length: > 0 and <= 32 } || fight.TargetUserId == role.Id) throw Refusal.BadInput();
        db.Transact(() =>
        {
            // A report sent again, because its reply was lost, is the same fight.
            if (db.Number("SELECT 1 FROM fights WHERE source = ?1 AND battle_no = ?2", role.Id, fight.BattleNo) is not null) return;
            var day = CountingDay(role, fight.StartTime);
            var (opponentName, prize) = Opponent(role, fight);
            var (gain, loss) = fight.SuccessFlag ? (prize, Defeat) : (0, 0);
            db.Execute($"INSERT INTO fights ({Columns}, day) VALUES (?1, ?2, ?3, ?4, ?5, ?6, ?7, ?8, ?9)",
                fight.BattleNo, clock.GetUtcNow().ToUnixTimeSeconds(),
                role.Id, role.NickName, gain, fight.TargetUserId, opponentName, loss, day);
            AddPoints(role.Id, gain);
            AddPoints(fight.TargetUserId, loss);
            ForgetOldFights();
        });
    }

    /// <summary>The role's last fights on either side, newest first.</summary>
    public List<RecordItem> Records(Role role) =>
        db.Query($"SELECT {Columns} FROM fights WHERE source = ?1 OR target = ?1 ORDER BY id DESC LIMIT 50", row => new RecordItem(
            row.GetString(0), row.GetTime(1),
            row.GetInt32(2), row.GetString(3), row.GetInt32(4),
            row.GetInt32(5), row.GetString(6), row.GetInt32(7)), role.Id);

    public void ResetPoints() => db.Execute("UPDATE roles SET points = ?1 WHERE points <> ?1", StartingPoints);

    (string Name, int Prize) Opponent(Role role, BattleInfo fight)
    {
        if (fight.TargetUserId == GeneratedId) return (Check.Name(fight.TargetNickName), WinOverGenerated);
        var (name, points) = db.First("SELECT nick_name, points FROM roles WHERE id = ?1 AND area = ?2",
            row => (row.GetString(0), row.GetInt64(1)), fight.TargetUserId, role.Area);
        if (name is null) throw Refusal.NoSuchPlayer();
        CheckOffered(role, fight.TargetUserId);
        return (name, points < db.Number("SELECT points FROM roles WHERE id = ?1", role.Id) ? WinOverLower : WinOverHigher);
    }

    void AddPoints(int role, int change) => db.Execute("UPDATE roles SET points = max(0, points + ?2) WHERE id = ?1", role, change);
}
