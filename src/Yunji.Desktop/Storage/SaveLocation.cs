using System.Security.Cryptography;
using System.Text;

namespace Yunji.Desktop;

/// <summary>Where saves lie in the data folder. Servers number their accounts alike, so each gets a file of its own.</summary>
public static class SaveLocation
{
    /// <param name="server">The server that the player named, or none for the embedded one, whose port changes from run to run.</param>
    public static string Of(string dataFolder, Uri? server, bool offline)
    {
        var name = offline ? "offline" : server is null ? "embedded" : NameOf(server);
        return Path.Combine(dataFolder, "saves", name + ".db");
    }

    /// <summary>The save for a named server at another address, as the player may have played there before it moved.</summary>
    public static string? Elsewhere(string dataFolder, string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var server) ? Of(dataFolder, server, offline: false) : null;

    static string NameOf(Uri server)
    {
        var address = server.GetComponents(UriComponents.SchemeAndServer | UriComponents.Path, UriFormat.UriEscaped).TrimEnd('/');
        var readable = string.Concat(server.IdnHost.Take(40).Select(letter => char.IsAsciiLetterOrDigit(letter) ? letter : '-'));
        return $"server-{readable}-{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(address)), 0, 6)}";
    }
}
