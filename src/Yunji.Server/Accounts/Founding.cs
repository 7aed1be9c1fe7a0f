using System.Net;
using System.Net.Sockets;

namespace Yunji.Server;

/// <summary>Limits the accounts that one address makes. Every account has its own daily allowances, so free ones would multiply them.
/// The accounts made are kept in the database, so that a restart lifts no limit.</summary>
sealed class Founding
{
    // A line of IPv6 (a /64) has a block of addresses to itself, and a site (a /48) holds 65,536 lines: one home on some networks,
    // and what a tunnel gives anyone who asks. So a site may make a few lines' worth, however many lines it has.
    const int LinesOfASite = 4;
    static readonly TimeSpan Window = TimeSpan.FromHours(1);

    readonly Database db;
    readonly TimeProvider clock;
    readonly int? perHour;

    /// <param name="perHour">No limit when not given, and no new accounts at all when 0.</param>
    public Founding(Database db, TimeProvider clock, int? perHour) => (this.db, this.clock, this.perHour) = (db, clock, Checked(perHour));

    /// <summary>The setting, if the server can start with it.</summary>
    public static int? Checked(int? perHour) => perHour is null or >= 0
        ? perHour
        : throw new ArgumentException($"newAccountsPerHour is {perHour}: give 0 or more, or null for no limit.");

    /// <summary>Counts a new account against its address, or refuses it. Call it in the transaction that makes the account.</summary>
    public void Admit(IPAddress? client)
    {
        if (perHour is not { } limit) return;
        if (limit == 0) throw new Refusal(StatusCodes.Status403Forbidden, "本服暂不开放新账号");
        var now = clock.GetUtcNow().ToUnixTimeSeconds();
        var since = now - (long)Window.TotalSeconds;
        db.Execute("DELETE FROM foundings WHERE time <= ?1", since);
        var households = Households(client, limit);
        foreach (var (household, most) in households)
            if (db.Number("SELECT count(*) FROM foundings WHERE household = ?1 AND time > ?2", household, since) >= most)
                throw new Refusal(StatusCodes.Status429TooManyRequests, "新建账号过于频繁，请稍后再试");
        foreach (var (household, _) in households)
            db.Execute("INSERT INTO foundings (household, time) VALUES (?1, ?2)", household, now);
    }

    /// <summary>The groups of addresses that the client's counts against, each with the accounts that it may make in an hour.</summary>
    static (string Household, int Most)[] Households(IPAddress? client, int limit)
    {
        if (client is null) return [("", limit)];
        if (client.IsIPv4MappedToIPv6) client = client.MapToIPv4();
        if (client.AddressFamily != AddressFamily.InterNetworkV6) return [(client.ToString(), limit)];
        return [(Prefix(client, 64), limit), (Prefix(client, 48), LinesOfASite * limit)];
    }

    static string Prefix(IPAddress address, int bits)
    {
        var bytes = address.GetAddressBytes();
        Array.Clear(bytes, bits / 8, bytes.Length - bits / 8);
        return $"{new IPAddress(bytes)}/{bits}";
    }
}
