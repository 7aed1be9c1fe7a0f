/*
 * Keeps each role's best damage against each element's boss, and turns it into ranked lists and
 * prizes. Report checks a claim and stores it, Top reads one list back, and Settle walks the lists
 * through Top, mails the prizes and then deletes the rows. An element is a number from 0 to 4 that
 * indexes both the prize table here and the tables of BossDesigns, so their orders must agree.
 */
using System.Text.Json.Serialization;
using Microsoft.Data.Sqlite;

namespace Yunji.Server;

sealed record BossDamageRank(int Id, int UserId, string? NickName, int Area, float Damage, int FiveElement)
{
    /// <summary>
    /// Output only: a time inside a report is ignored, and Report stamps the row from the server's
    /// clock.
    /// </summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenReading)]
    public DateTimeOffset ChallengeTime { get; set; }
}

/// <summary>The damage rankings of 须弥幻境: one for each area and element, paid out when the season ends.</summary>
sealed class Bosses(Database db, Mailbox mailbox, TimeProvider clock)
{
    const int JadePerPrize = 100;

    static readonly (string Name, string Prize)[] Elements =
    [
        ("金", "RawMaterial_Alchemy1_1"),
        ("木", "RawMaterial_Alchemy2_1"),
        ("水", "RecruitTicket_4"),
        ("火", "LibraryTicket_4"),
        ("土", "EnergyElixir"),
    ];

    /// <summary>
    /// Arms are tried in order, so the fourth covers places 4 to 10 and the last covers 11 to 50,
    /// where Top ends.
    /// </summary>
    static int PrizeCount(int place) => place switch
    {
        1 => 25,
        2 => 20,
        3 => 15,
        <= 10 => 10,
        _ => 5,
    };

    public void Report(Role role, BossDamageRank report)
    {
        // Comes before the damage checks because MostDamage indexes its arrays by element.
        CheckElement(report.FiveElement);
        if (!float.IsFinite(report.Damage) || report.Damage < 0) throw Refusal.BadInput();
        // For element 3 the limit is 2.4e8 * (2 + 2) = 9.6e8.
        if (report.Damage > BossDesigns.MostDamage(report.FiveElement)) throw Refusal.BadInput("伤害超出幻境Boss所能承受，不予上榜");
        // An equal or lower damage leaves the row and its time alone, so in a tie whoever got
        // there first ranks higher.
        db.Execute("""
            INSERT INTO boss_damage (role, area, element, damage, time) VALUES (?1, ?2, ?3, ?4, ?5)
            ON CONFLICT (role, element) DO UPDATE SET damage = ?4, time = ?5 WHERE ?4 > damage
            """, role.Id, role.Area, report.FiveElement, report.Damage, clock.GetUtcNow().ToUnixTimeSeconds());
    }

    /// <summary>
    /// The ranked flag is set by LineUps.Publish, so a role whose published line-up holds no
    /// disciple is left out, and Settle sends it nothing.
    /// </summary>
    public List<BossDamageRank> Top(int area, int element) => db.Query("""
        SELECT b.id, role, nick_name, b.area, damage, element, time FROM boss_damage b JOIN roles r ON r.id = role
        WHERE b.area = ?1 AND element = ?2 AND ranked ORDER BY damage DESC, time, b.id LIMIT 50
        """, Read, area, CheckElement(element));

    /// <summary>Mails every ranking's rewards and empties the rankings. Gives the roles that got mail.</summary>
    public HashSet<int> Settle()
    {
        var rewarded = new HashSet<int>();
        foreach (var (area, element) in db.Query("SELECT DISTINCT area, element FROM boss_damage", r => (r.GetInt32(0), r.GetInt32(1))))
        {
            foreach (var (index, rank) in Top(area, element).Index())
            {
                Reward(rank.UserId, element, index + 1);
                rewarded.Add(rank.UserId);
            }
        }
        db.Execute("DELETE FROM boss_damage");
        return rewarded;
    }

    void Reward(int role, int element, int place)
    {
        // Place 2, for example, brings 20 of the element's prize and 20 * 100 = 2000 Jade.
        var (name, prize) = Elements[element];
        var count = PrizeCount(place);
        mailbox.Send(role, $"须弥幻境{name}榜奖励", $"恭喜掌门在上赛季须弥幻境{name}榜中位列第{place}名，特奉上排名奖励，请查收。",
            [new(prize, count), new("Jade", count * JadePerPrize)]);
    }

    static BossDamageRank Read(SqliteDataReader row) =>
        new(row.GetInt32(0), row.GetInt32(1), row.GetString(2), row.GetInt32(3), row.GetFloat(4), row.GetInt32(5))
        {
            ChallengeTime = row.GetTime(6),
        };

    static long CheckElement(int element) => Check.Range(element, 0, Elements.Length - 1);
}
