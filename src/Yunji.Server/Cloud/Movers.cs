using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Yunji.Server;

/// <summary>
/// Who is moving a copy now. A role, and an address, moves one at a time, so a player who opens many slow transfers only keeps
/// back his own, and nothing that he does makes another player's copy wait.
/// </summary>
sealed class Movers
{
    /// <summary>A transfer that has just ended may not have let go yet when its player, who saw it end, begins the next.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(1);

    readonly HashSet<string> moving = [];
    TaskCompletionSource released = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>A lease on the role and the address, or none when either is still moving a copy after a moment.</summary>
    public async Task<IDisposable?> Enter(Role role, IPAddress? address)
    {
        // A line with no address, as through a local socket, comes from a proxy, which speaks for many.
        string[] names = address is null ? [$"role {role.Id}"] : [$"role {role.Id}", $"address {Household(address)}"];
        var waited = Stopwatch.StartNew();
        while (true)
        {
            Task next;
            lock (moving)
            {
                if (!names.Any(moving.Contains))
                {
                    moving.UnionWith(names);
                    return new Lease(this, names);
                }
                next = released.Task;
            }
            if (waited.Elapsed >= Patience) return null;
            await Task.WhenAny(next, Task.Delay(Patience - waited.Elapsed));
        }
    }

    /// <summary>One line of IPv6 holds a whole block of addresses, so the block counts as one.</summary>
    static string Household(IPAddress address)
    {
        if (address.IsIPv4MappedToIPv6) address = address.MapToIPv4();
        if (address.AddressFamily != AddressFamily.InterNetworkV6) return address.ToString();
        var bytes = address.GetAddressBytes();
        Array.Clear(bytes, 8, 8);
        return new IPAddress(bytes).ToString();
    }

    sealed class Lease(Movers movers, string[] names) : IDisposable
    {
        bool left;

        public void Dispose()
        {
            lock (movers.moving)
            {
                if (left) return;
                left = true;
                movers.moving.ExceptWith(names);
                movers.released.SetResult();
                movers.released = new(TaskCreationOptions.RunContinuationsAsynchronously);
            }
        }
    }
}
