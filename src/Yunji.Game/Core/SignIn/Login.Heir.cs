namespace Yunji.Game;

// When the secrets are lost, or the server has forgotten the account, signing in makes a new role. The old one's sect is still here.
public partial class Login
{
    /// <summary>Whether a role that was never played has come from another account than the one played here before.</summary>
    static bool LeavesBehind(UserInfo before, UserInfo now) =>
        now.avatar == "" && now.id != before.id && (!now.existFlag || !OnePlayers(before.openId, now.openId) || now.area == before.area)
        && !SignedInToOnlyElsewhere(before.id);

    /// <summary>
    /// A save that the game went on with from an old address, whose sign-in here then failed or waited, is of the player's own sect
    /// there: the server has not lost it, and the list of roles shows it once that address answers.
    /// </summary>
    static bool SignedInToOnlyElsewhere(int role) => !AccountSecrets.RolesKeptAt(Common.Current.remoteUrl).Contains(role)
        && AccountSecrets.KeptAddresses().Any(address => AccountSecrets.RolesKeptAt(address).Contains(role));

    /// <summary>The secret itself and this server's own id of it are one player's, as a role made before servers had ids of their own
    /// is known by the one and later by the other.</summary>
    static bool OnePlayers(string before, string now) => before == now || OpenIds.Secret is { } secret
        && OpenIds.StandsFor(secret, before, Common.Current.remoteUrl) && OpenIds.StandsFor(secret, now, Common.Current.remoteUrl);

    void Admit(UserInfo account)
    {
        var before = Util.GetUserInfo();
        var sect = LeavesBehind(before, account) ? RoleSave.OnThisComputer(before.id) : null;
        if (sect is not { HasProgress: true } || RoleSave.OnThisComputer(account.id).HasProgress)
        {
            ToNext(account);
            return;
        }
        new Dialog
        {
            content = $"当前登录的是一个新账号，而本机留有掌门「{RichText.Literal(before.nickName)}」的进度。\n是否由新账号继承？",
            submitText = "继承进度",
            submitAction = () => ToNext(account, inherited: sect),
            cancelText = "重新开始",
            cancelAction = () => ToNext(account),
        }.Open();
    }
}
