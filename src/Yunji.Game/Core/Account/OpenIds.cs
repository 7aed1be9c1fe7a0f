using System.Security.Cryptography;
using System.Text;

namespace Yunji.Game;

/// <summary>
/// The open id is the key to an account, so each server is given one of its own, worked out from the kept secret and the server's
/// address as pairwise identifiers are: what one server is told lets nobody in on another.
/// </summary>
public static class OpenIds
{
    /// <param name="server">Its base address. Letter case and a closing slash make no other server.</param>
    public static string ForServer(string secret, string server) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(Encoding.UTF8.GetBytes(secret), Encoding.UTF8.GetBytes(Address(server))), 0, 16);

    /// <summary>
    /// Whether the secret stands for an account's open id on the server. A role made before servers had ids of their own was
    /// made with the secret itself, and keeps it.
    /// </summary>
    public static bool StandsFor(string secret, string openId, string server) => openId == secret || openId == ForServer(secret, server);

    static string Address(string server) =>
        new Uri(server).GetComponents(UriComponents.SchemeAndServer | UriComponents.Path, UriFormat.UriEscaped).TrimEnd('/');
}
