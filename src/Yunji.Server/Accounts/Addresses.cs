using System.Security.Cryptography;
using System.Text;

namespace Yunji.Server;

/// <summary>
/// The addresses at which players reach this server, the present one first. A game that finds its old address among them asks that
/// address itself whether it names the new one back, and only then tells this server the open ids that it had there.
/// </summary>
sealed class Addresses
{
    public Addresses(IReadOnlyList<string> listed)
    {
        foreach (var address in listed)
            if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
                throw new ArgumentException($"The setting \"addresses\" holds \"{address}\", and an address begins with http:// or https://.");
        All = [.. listed.Select(Normal).Distinct()];
    }

    /// <summary>As the game writes them: letter case, a default port and a closing slash make no other address.</summary>
    public string[] All { get; }

    /// <summary>Whether players may have made sects at an address that the server had before.</summary>
    public bool Moved => All.Length > 1;

    /// <summary>
    /// The open ids that a game gives each of these addresses, worked out from the secret that an older game sends itself.
    /// It is the same sum as the game's.
    /// </summary>
    public IEnumerable<string> OpenIdsOf(string secret) => All.Select(address =>
        Convert.ToHexStringLower(HMACSHA256.HashData(Encoding.UTF8.GetBytes(secret), Encoding.UTF8.GetBytes(address)), 0, 16));

    static string Normal(string address) =>
        new Uri(address).GetComponents(UriComponents.SchemeAndServer | UriComponents.Path, UriFormat.UriEscaped).TrimEnd('/');
}
