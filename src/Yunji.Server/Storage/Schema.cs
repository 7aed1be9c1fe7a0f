namespace Yunji.Server;

static class Schema
{
    /// <summary>Times are unix seconds. Line-up texts are large, so they stand apart from the rows that rankings read.</summary>
    public const string Tables = """
        CREATE TABLE IF NOT EXISTS roles (
            id        INTEGER PRIMARY KEY AUTOINCREMENT,
            account   BLOB NOT NULL,                -- digest of the open id
            area      INTEGER NOT NULL,
            username  TEXT NOT NULL UNIQUE,
            token     BLOB UNIQUE,                  -- digest of the session token
            last_used INTEGER NOT NULL DEFAULT 0,   -- 1 for the role of the account's latest sign-in
            created   INTEGER NOT NULL,
            nick_name TEXT NOT NULL,
            avatar    TEXT NOT NULL DEFAULT '',
            power     INTEGER NOT NULL DEFAULT 0,
            level     INTEGER NOT NULL DEFAULT 1,
            points    INTEGER NOT NULL,
            ranked    INTEGER NOT NULL DEFAULT 0,   -- 1 while the line-up has a disciple
            UNIQUE (account, area));
        CREATE INDEX IF NOT EXISTS roles_by_power ON roles (area, power DESC) WHERE ranked;
        CREATE INDEX IF NOT EXISTS roles_by_points ON roles (area, points DESC, power DESC) WHERE ranked;

        CREATE TABLE IF NOT EXISTS line_ups (role INTEGER PRIMARY KEY, addition TEXT NOT NULL, team BLOB NOT NULL);

        CREATE TABLE IF NOT EXISTS wishes (
            role INTEGER PRIMARY KEY, area INTEGER NOT NULL, name TEXT NOT NULL, power INTEGER NOT NULL, level INTEGER NOT NULL,
            ranked INTEGER NOT NULL, team BLOB NOT NULL);
        CREATE INDEX IF NOT EXISTS wishes_by_power ON wishes (area, power DESC) WHERE ranked;

        CREATE TABLE IF NOT EXISTS fights (
            id INTEGER PRIMARY KEY, battle_no TEXT NOT NULL, time INTEGER NOT NULL,
            source INTEGER NOT NULL, source_name TEXT NOT NULL, source_change INTEGER NOT NULL,
            target INTEGER NOT NULL, target_name TEXT NOT NULL, target_change INTEGER NOT NULL,
            UNIQUE (source, battle_no));
        CREATE INDEX IF NOT EXISTS fights_by_target ON fights (target);
        CREATE INDEX IF NOT EXISTS fights_by_time ON fights (source, time);
        CREATE INDEX IF NOT EXISTS fights_by_age ON fights (time);

        CREATE TABLE IF NOT EXISTS offers (         -- real players whom a role's arena may draw
            role INTEGER NOT NULL, target INTEGER NOT NULL, time INTEGER NOT NULL, PRIMARY KEY (role, target)) WITHOUT ROWID;

        CREATE TABLE IF NOT EXISTS boss_damage (    -- of the running season only
            id INTEGER PRIMARY KEY, role INTEGER NOT NULL, area INTEGER NOT NULL, element INTEGER NOT NULL,
            damage REAL NOT NULL, time INTEGER NOT NULL,
            UNIQUE (role, element));
        CREATE INDEX IF NOT EXISTS boss_damage_by_rank ON boss_damage (area, element, damage DESC, time);

        CREATE TABLE IF NOT EXISTS mails (          -- not yet stored by the game
            id INTEGER PRIMARY KEY, role INTEGER NOT NULL, title TEXT NOT NULL, content TEXT NOT NULL, awards TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS mails_by_role ON mails (role);

        CREATE TABLE IF NOT EXISTS redeemed (role INTEGER NOT NULL, code TEXT NOT NULL, PRIMARY KEY (role, code)) WITHOUT ROWID;
        CREATE TABLE IF NOT EXISTS gift_attempts (  -- of the games that send a redemption again until they have its awards
            role INTEGER NOT NULL, code TEXT NOT NULL, attempt TEXT NOT NULL, awards TEXT NOT NULL, PRIMARY KEY (role, code)) WITHOUT ROWID;

        CREATE TABLE IF NOT EXISTS foundings (      -- the new accounts of the last hour, by the addresses that made them
            household TEXT NOT NULL, time INTEGER NOT NULL);
        CREATE INDEX IF NOT EXISTS foundings_by_household ON foundings (household, time);
        CREATE INDEX IF NOT EXISTS foundings_by_time ON foundings (time);

        CREATE TABLE IF NOT EXISTS season (id INTEGER PRIMARY KEY CHECK (id = 1), ends INTEGER NOT NULL);

        CREATE TABLE IF NOT EXISTS open_ids (       -- digests of the other open ids of an account, such as those of a new address
            id BLOB PRIMARY KEY, account BLOB NOT NULL) WITHOUT ROWID;

        CREATE TABLE IF NOT EXISTS linked_accounts ( -- accounts of one player, such as one made afresh while an old address was silent
            account BLOB NOT NULL, other BLOB NOT NULL, PRIMARY KEY (account, other)) WITHOUT ROWID;
        """;

    /// <summary>Columns that came after their tables, which a database made before them lacks.</summary>
    public static readonly (string Table, string Column, string Type)[] Added =
    [
        ("mails", "key", "TEXT"),                   // names the mail to the game; rows made before it have none
        ("fights", "day", "INTEGER"),               // the start of the server's day that the fight counts for; older rows count by time
        ("roles", "per_server", "INTEGER NOT NULL DEFAULT 0"), // 1 when made by a game that gives each server an open id of its own
    ];

    /// <summary>Raised when a database has been brought up to this build once, and stored as its user version.</summary>
    public const int Version = 2;

    /// <summary>
    /// The names that other players see. Those stored before the server stripped what shows nothing lose it once, and one that is
    /// left showing nothing becomes what such a name becomes now: a role's is the name that a new role with none is given.
    /// </summary>
    public static readonly (string Table, string Column, string Blank)[] Names =
        [("roles", "nick_name", NoName), ("wishes", "name", ""), ("fights", "source_name", NoName), ("fights", "target_name", NoName)];

    const string NoName = "无名掌门";
}
