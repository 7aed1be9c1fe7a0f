using System.Security.Cryptography;
using System.Text;
using Yunji.Game;

namespace Yunji.Desktop;

/// <summary>
/// The desktop has no game store, so the account is an unguessable secret that is made once and kept with the secrets. Each server is
/// given an open id of its own, worked out from it.
/// </summary>
public sealed class LocalGameStore(Settings settings, SecretsFile secrets, IErrands errands, Action<string> openLink, string server)
    : IGameStore
{
    public void Init(string clientId) { }

    public void Login(Action<StoreProfile> done, Action<Exception> failed)
    {
        try
        {
            var secret = settings.OpenId ?? secrets.GetOrMake(OpenIds.SecretName, () => RandomNumberGenerator.GetHexString(32, lowercase: true));
            // A role made before servers had ids of their own was made with the secret itself: the sign-in tells the server once.
            var openId = OpenIds.ForServer(secret, server);
            errands.Post(() => done(new(openId, ProfileName(openId))));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            errands.Post(() => failed(error));
        }
    }

    public void CheckPlayTime(string gameId, string openId, Action<int, string> answered) =>
        errands.Post(() => answered(IGameStore.MayPlay, ""));

    public void EnterGame() { }

    public bool OpenUpdatePrompt() => Open(settings.UpdateLink);

    public bool HasUpdatePage => settings.UpdateLink is not null;

    public bool OpenCommunity() => Open(settings.CommunityLink);

    public bool HasCommunity => settings.CommunityLink is not null;

    bool Open(string? link)
    {
        if (link is not null) openLink(link);
        return link is not null;
    }

    // Others see the name, so its digits come from a hash and give nothing of the open id away.
    static string ProfileName(string openId) =>
        $"手机用户{BitConverter.ToUInt32(SHA256.HashData(Encoding.UTF8.GetBytes(openId))) % 10000:D4}";
}
