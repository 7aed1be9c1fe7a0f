using System.Net;
using System.Net.Sockets;
using System.Threading.RateLimiting;

namespace Yunji.Server;

/// <summary>Limits the accounts that one address makes. Every account has its own daily allowances, so free ones would multiply them.</summary>
sealed class Founding : IDisposable
{
    const int Segments = 6;
    static readonly TimeSpan Window = TimeSpan.FromHours(1);

    readonly PartitionedRateLimiter<string>? limiter;

    /// <param name="perHour">No limit when not given.</param>
    public Founding(int? perHour)
    {
        if (perHour is not { } limit) return;
        ArgumentOutOfRangeException.ThrowIfLessThan(limit, 1);
        limiter = PartitionedRateLimiter.Create<string, string>(address => RateLimitPartition.GetSlidingWindowLimiter(address, _ => new()
        {
            PermitLimit = limit,
            Window = Window,
            SegmentsPerWindow = Segments,
            QueueLimit = 0,
        }));
    }

    public void Admit(IPAddress? client)
    {
        if (limiter is null) return;
        using var lease = limiter.AttemptAcquire(Household(client));
        if (!lease.IsAcquired) throw new Refusal(StatusCodes.Status429TooManyRequests, "新建账号过于频繁，请稍后再试");
    }

    /// <summary>One line of IPv6 holds a whole block of addresses, so the block counts as one.</summary>
    static string Household(IPAddress? client)
    {
        if (client is null) return "";
        if (client.IsIPv4MappedToIPv6) client = client.MapToIPv4();
        if (client.AddressFamily != AddressFamily.InterNetworkV6) return client.ToString();
        var bytes = client.GetAddressBytes();
        Array.Clear(bytes, 8, 8);
        return new IPAddress(bytes).ToString();
    }

    public void Dispose() => limiter?.Dispose();
}
