namespace Yunji.Server;

// How long the arena remembers a fight: long enough for all that reads the fights, and no longer, or every role would add up to
// fifteen rows a day for as long as the server runs.
sealed partial class Arena
{
    /// <summary>
    /// The records show a role's latest fifty, which take three days or more at fifteen a day; a day's allowance looks back a day or
    /// two; and a report that the game sends again is known by its row, which must outlast any stretch that a game stays away.
    /// </summary>
    static readonly TimeSpan FightsKept = TimeSpan.FromDays(30);

    /// <summary>Each new fight takes a few rows past their time with it, so the table never waits for one large deletion.</summary>
    const int ForgottenAtOnce = 20;

    void ForgetOldFights() => db.Execute(
        "DELETE FROM fights WHERE id IN (SELECT id FROM fights WHERE time < ?1 ORDER BY time LIMIT ?2)",
        (clock.GetUtcNow() - FightsKept).ToUnixTimeSeconds(), ForgottenAtOnce);
}
