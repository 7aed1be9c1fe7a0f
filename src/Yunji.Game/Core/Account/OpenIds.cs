using System.Security.Cryptography;
using System.Text;

namespace Yunji.Game;

/// <summary>
/// The open id is the key to an account, so each server is given one of its own, worked out from the kept secret and the server's
/// address as pairwise identifiers are: what one server is told lets nobody in on another.
/// </summary>
public static class OpenIds
{
    /// <summary>Where the secrets keep the one made on this computer.</summary>
    public const string SecretName = "openId";

    /// <summary>The secret that the player named, or else the one made here. None before the first sign-in, or from a real store.</summary>
    public static string? Secret => Common.Current.openId ?? Platform.Current.Secrets[SecretName];

    /// <param name="server">Its base address. Letter case, a default port and a closing slash make no other server.</param>
    public static string ForServer(string secret, string server) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(Encoding.UTF8.GetBytes(secret), Encoding.UTF8.GetBytes(Address(server))), 0, 16);

    /// <summary>
    /// Whether the secret stands for an account's open id on the server. A role made before servers had ids of their own was
    /// made with the secret itself, and keeps it until its next sign-in.
    /// </summary>
    public static bool StandsFor(string secret, string openId, string server) => openId == secret || openId == ForServer(secret, server);

    /// <summary>One way of writing each server's address, which is also how the server lists its addresses.</summary>
    public static string Address(string server) =>
        new Uri(server).GetComponents(UriComponents.SchemeAndServer | UriComponents.Path, UriFormat.UriEscaped).TrimEnd('/');

    /// <summary>The address, or none when the text is no web address.</summary>
    public static string? AddressOrNone(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? Address(text) : null;
}
